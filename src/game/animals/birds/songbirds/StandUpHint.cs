/*
 * Decides from the goose colliders around the player whether the stand-up button blinks. StandUp
 * stores the posture and clears the blink; each Show then updates the blink for seated and
 * standing in turn, and paints the face only while it is on.
 */
using Stillhunt.Game.Hunt.Hud;

namespace Stillhunt.Game.Animals.Birds.Songbirds;

/// <summary>Blinks the stand-up button when a hunter in a hide ought to change his posture.</summary>
public sealed class StandUpHint(SceneObject player, TwoFaces buttonStndUp)
{
    const string Goose = "GoosePrefab(Clone)";
    const float InRange = 30;
    const float InSight = 70;

    readonly List<Collider> near = [];

    bool flipped;
    bool standUp;

    public void StandUp(bool stand) => (standUp, flipped) = (stand, false);

    /// <param name="lit">The face that it shows now, if it blinks.</param>
    public void Show(PhysicsWorld physics, bool lit)
    {
        HelpStandUp(physics);
        HelpSeatDown(physics);
        if (flipped)
            buttonStndUp.Show(lit);
    }

    /// <summary>
    /// Only ever switches the blink on. A goose at 25 starts it for a seated hunter, and at 50 it
    /// goes on, until HelpSeatDown finds none within 70.
    /// </summary>
    void HelpStandUp(PhysicsWorld physics) => flipped |= !standUp && IsGooseWithin(physics, InRange);

    void HelpSeatDown(PhysicsWorld physics)
    {
        var isGooseInSight = IsGooseWithin(physics, InSight);
        if (standUp)
        {
            flipped = !isGooseInSight;
        }
        else if (!isGooseInSight)
        {
            flipped = false;
            buttonStndUp.Show(false);
        }
    }

    bool IsGooseWithin(PhysicsWorld physics, float radius)
    {
        physics.FindWithin(player.Position, radius, near);
        return near.Exists(static collider => collider.Owner.Name == Goose);
    }
}
