using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;
using static Stillhunt.Content.Range.RangeLayout;

namespace Stillhunt.Lab.Bench;

/// <summary>On the range: a look over the field, the far row through the binoculars, and a shot at the near row.</summary>
sealed class RangeRoute : IRoute
{
    public bool Suits(string scene) => scene == SceneName.Range;

    public void Store(Preferences preferences) { }

    public IEnumerable<int> Walk(Simulation run)
    {
        var player = new Player(run);
        yield return 150;

        player.Face(At(FarRow.Middle, 0, 4)).Tap(Key.B).Wait(0.2).Tap(Key.WheelUp).Tap(Key.WheelUp);
        yield return 150;

        player.Tap(Key.B).Face(At(NearRow.Middle, 0, 2.7f)).Aim();
        yield return 60;

        player.Fire();
        yield return 90;

    }
}
