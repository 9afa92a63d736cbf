using Stillhunt.Content.Maps;

namespace Stillhunt.Lab.Shots;

/// <summary>Every hunting map from the camp, on the way to three habitats, through binoculars and from above.</summary>
sealed class MapShots : IShotList
{
    const float StalkingDistance = 95;

    static readonly Viewpoint FromCamp = new(Camp.Position.X, Camp.Position.Z, Camp.Heading);

    /// <summary>High over a corner, with the whole map below.</summary>
    public static readonly Viewpoint Aloft = new(20, 300, 62) { Height = 260, Pitch = 22 };

    public IEnumerable<Shot> Shots => HuntingMap.All.SelectMany(map => (Shot[])
    [
        Of(map, "camp", FromCamp),
        .. map.Habitats.Take(3).Select((habitat, i) => Of(map, $"place-{i + 1}", Toward(habitat.Centre))),
        Of(map, "zoom", FromCamp with { FieldOfView = 8 }),
        Of(map, "air", Aloft),
        new($"map-chart-{map.Name}", studio => studio.Photograph(map.Name, ShowChart, size: new(1000))),
    ]);

    static Shot Of(HuntingMap map, string name, Viewpoint viewpoint) => new($"map-{name}-{map.Name}", studio =>
        studio.Photograph(map.Name, run =>
        {
            viewpoint.TakeOver(run);
            run.Wait(8);
        }));

    /// <summary>Where a hunter who stalks toward a place from the camp first sees it.</summary>
    public static Viewpoint Toward(Vector2 target, float distance = StalkingDistance)
    {
        var way = (target - Camp.Position.Plan).AtHeight(0).Unit;
        var place = target - way.Plan * distance;
        return new(place.X, place.Y, Rotations.Looking(way).Heading);
    }

    static void ShowChart(Simulation run)
    {
        var camera = new Viewpoint(500, 500, 0) { Height = 500, Pitch = 90 }.TakeOver(run);
        (camera.OrthographicSize, camera.Layers) = (500, ViewLayers.Chart);
    }
}
