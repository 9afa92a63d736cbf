using Stillhunt.Content.Maps;
using Stillhunt.Game.State;
using Stillhunt.Game.State.Catalogue;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Lab.Bench;

/// <summary>
/// On a hunting map, with a scoped rifle and the strongest binoculars: a look all round the camp, a walk out into the
/// land, then the land ahead through the binoculars and through the scope.
/// </summary>
sealed class MapRoute : IRoute
{
    const float LookHeight = 2;

    public bool Suits(string scene) => SceneName.Maps.Contains(scene);

    public void Store(Preferences preferences) => preferences.Equip(Snipe_308.name, Binocular_8d.name);

    public IEnumerable<int> Walk(Simulation run)
    {
        var player = new Player(run);
        yield return 90;

        var camp = Camp.Position;
        foreach (var (x, z) in new[] { (1f, 0f), (0f, 1f), (-1f, 0f), (0f, -1f), (1f, 0f) })
        {
            player.Face(camp + new Vector3(x * 100, LookHeight, z * 100));
            yield return 45;
        }

        run.Input.Press(Key.W);
        yield return 240;

        run.Input.Release(Key.W);
        var ahead = player.Eye.Position + (Vector2.Normalize(player.Eye.Forward.Plan) * 200).AtHeight(0);
        player.Face(ahead).Tap(Key.B).Wait(0.2).Tap(Key.WheelUp).Tap(Key.WheelUp);
        yield return 120;

        player.Tap(Key.B).Aim();
        yield return 120;
    }
}
