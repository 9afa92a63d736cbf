using Stillhunt.Content.Maps;

namespace Stillhunt.Lab.Shots;

/// <summary>Every hunting map from the camp, on the way to three habitats, through binoculars and from above.</summary>
sealed class MapShots : IShotList
{
    const float StalkingDistance = 95;

    static readonly Viewpoint FromCamp = new(Camp.Position.X, Camp.Position.Z, Camp.Heading);

    public IEnumerable<Shot> Shots => HuntingMap.All.SelectMany(map => (Shot[])
    [
        Of(map, "camp", FromCamp),
        .. map.Habitats.Take(3).Select((habitat, i) => Of(map, $"place-{i + 1}", Toward(habitat.Centre))),
        Of(map, "zoom", FromCamp with { FieldOfView = 8 }),
        Of(map, "air", new(20, 300, 62) { Height = 260, Pitch = 22 }),
        new($"map-chart-{map.Name}", studio => studio.Photograph(map.Name, ShowChart, size: new(1000))),
    ]);

    static Shot Of(HuntingMap map, string name, Viewpoint viewpoint) => new($"map-{name}-{map.Name}", studio =>
        studio.Photograph(map.Name, run =>
        {
            viewpoint.TakeOver(run);
            run.Wait(8);
        }));

    static Viewpoint Toward(Vector2 target)
    {
        var way = (target - Camp.Position.Plan).AtHeight(0).Unit;
        var place = target - way.Plan * StalkingDistance;
        return new(place.X, place.Y, Rotations.Looking(way).Heading);
    }

    static void ShowChart(Simulation run)
    {
        var camera = new Viewpoint(500, 500, 0) { Height = 500, Pitch = 90 }.TakeOver(run);
        (camera.OrthographicSize, camera.Layers) = (500, ViewLayers.Chart);
    }
}
