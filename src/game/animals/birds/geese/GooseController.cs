using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.Hunt.Walking;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Birds.Geese;

/// <summary>The hide: a marker that leads the hunter to it, and two buttons for as long as he is inside.</summary>
public sealed class GooseController : GameComponent
{
    bool isSitDown;

    public required Button seetDown { get; init; }

    /// <summary>Lit while he sits.</summary>
    public required TwoFaces seetDownFace { get; init; }

    public required Button decoy { get; init; }

    public required MoveScript moveScript { get; init; }

    public required GooseSpawnScript spawnScript { get; init; }

    public required SceneObject marker { get; init; }

    [Message]
    public void ActivateControll(bool inside)
    {
        seetDown.Owner.IsShown = decoy.Owner.IsShown = inside;
        marker.IsShown = !inside;
    }

    public void SitDown()
    {
        // The events are named after the posture that he leaves.
        Analytics.SendOnce(isSitDown ? Analytics.MESSAGE_GOOSE_SIT : Analytics.MESSAGE_GOOSE_STAND);
        isSitDown = !isSitDown;
        seetDownFace.Show(isSitDown);
        moveScript.Owner.Send(nameof(MoveScript.SeetDown), isSitDown);
        spawnScript.ChangeDistance(isSitDown);
    }

    public void Decoy()
    {
        Analytics.SendOnce(Analytics.MESSAGE_GOOSE_DECOY);
        spawnScript.Owner.Send(nameof(GooseSpawnScript.AddBird));
    }
}
