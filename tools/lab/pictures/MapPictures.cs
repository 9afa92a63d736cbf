using Stillhunt.Content.Maps;
using Stillhunt.Content.Maps.Habitats;
using Stillhunt.Content.Scenes;
using Stillhunt.Lab.Shots;

namespace Stillhunt.Lab.Pictures;

/// <summary>
/// Each map's logo, the whole of it from high over a corner, and the loading pictures: two for each map, where its
/// first two herds that keep to the ground are first seen on the way from the camp.
/// </summary>
sealed class MapPictures : IPictureList
{
    const float SettlingSeconds = 8;
    const float ViewingDistance = 70;

    static readonly Vector2 LogoSize = new(640, 360);
    static readonly Vector2 LoadingSize = new(1920, 1080);

    public IEnumerable<Shot> Pictures =>
    [
        .. HuntingMap.All.Select(map => Of(map, $"Maps/{map.Name}", MapShots.Aloft with { FieldOfView = 50 }, LogoSize)),
        .. HuntingMap.All.SelectMany(map => Walkers(map).Select(habitat => (map, habitat)))
            .Take(LoadingScene.PictureCount)
            .Select((each, number) => Of(each.map, LoadingScene.PicturePath(number),
                MapShots.Toward(each.habitat.Centre, ViewingDistance) with { FieldOfView = 42, Pitch = 3 },
                LoadingSize)),
    ];

    // Flocks are seldom where their home is; walkers are.
    static IEnumerable<Habitat> Walkers(HuntingMap map) => map.Habitats.OfType<HomeRange>().Take(2);

    static Shot Of(HuntingMap map, string path, Viewpoint viewpoint, Vector2 size) => new(path, studio =>
        studio.Photograph(map.Name, run =>
        {
            viewpoint.TakeOver(run);
            run.Wait(SettlingSeconds);
        }, size: size));
}
