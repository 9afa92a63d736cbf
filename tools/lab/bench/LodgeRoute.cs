using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;
using static Stillhunt.Content.Lodge.LodgeLayout;

namespace Stillhunt.Lab.Bench;

/// <summary>
/// In the lodge: a look round the room from the fire, a walk out through the door onto the porch, and the yard's
/// targets through the binoculars.
/// </summary>
sealed class LodgeRoute : IRoute
{
    public bool Suits(string scene) => scene == SceneName.Lodge;

    public void Store(Preferences preferences) => preferences.Set(Global.TRAINING_COMPLETE, 1);

    public IEnumerable<int> Walk(Simulation run)
    {
        var player = new Player(run);
        yield return 90;

        foreach (var (x, z) in new[] { (440f, 500f), (410f, 488f), (384f, 505f), (400f, 525f) })
        {
            player.Face(At(x, z, 6));
            yield return 45;
        }

        player.WalkTo(new(DoorX, Porch.Z + 3), withinSeconds: 8);
        player.Face(At(DoorX, 590, 3));
        yield return 90;

        player.Tap(Key.B).Wait(0.2).Tap(Key.WheelUp);
        yield return 120;
    }
}
