/*
 * Moves the holder of a weapon and not the weapon, so the sway adds to whatever pose the gun is
 * in. An animator without bones calls Swing, which eases one strength toward its goal and scales
 * all the motion by it.
 */
namespace Stillhunt.Content.Models.Weapons;

/// <summary>Swings the weapon's holder in step with the hunter while the bool "Walk" is set.</summary>
public sealed class WalkSway
{
    const float StrideSeconds = 0.76f;
    const float SettlingSeconds = 0.22f;
    const float WhileRaised = 0.06f;

    /// <summary>
    /// Poses nothing: it is there so that StateSeconds runs over one stride.
    /// </summary>
    static readonly Motion[] Motions = [new("sway", StrideSeconds, (_, _) => { })];

    float strength;

    WalkSway() { }

    /// <summary>Gives the holder, which rests at its parent's origin, its own animator.</summary>
    public static Animator Dress(SceneObject holder) => holder.Add(new Animator(new(), Motions, new WalkSway().Swing));

    void Swing(Animator animator)
    {
        var holder = animator.Owner;
        var goal = !animator.Bool("Walk") ? 0 : IsRaised(holder) ? WhileRaised : 1;
        strength = Ease.Approach(strength, goal, animator.Runtime.Clock.FrameSeconds / SettlingSeconds);

        var side = float.SinPi(2 * animator.StateSeconds / StrideSeconds) * strength;
        // Two bobs go to each swing from side to side, one for each foot. At full strength the
        // height runs from -0.062 to -0.018.
        var bob = float.CosPi(4 * animator.StateSeconds / StrideSeconds) * strength;
        holder.LocalPosition = new(0.045f * side, 0.022f * bob - 0.04f * strength, 0);
        holder.LocalRotation = Rotations.FromAngles(0.3f * bob, 0.5f * side, -0.9f * side);
    }

    /// <summary>
    /// The bool "Scoped" is read from the weapons' own animators beneath the holder; a child
    /// without one counts as not raised.
    /// </summary>
    static bool IsRaised(SceneObject holder)
    {
        for (var i = 0; i < holder.Children.Count; i++)
        {
            if (holder.Children[i].Find<Animator>()?.Bool("Scoped") == true)
                return true;
        }

        return false;
    }
}
