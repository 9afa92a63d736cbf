using Stillhunt.Content.Maps;
using Stillhunt.Lab.Shots;

namespace Stillhunt.Lab.Pictures;

/// <summary>Each map's land as it lies before the camp, wide enough to stand behind the menu on any screen.</summary>
sealed class VistaPictures : IPictureList
{
    // Past the tent and above the grass, with the horizon high, because the menu covers the lower third.
    static readonly Viewpoint Lookout =
        new(Camp.Position.X + 26, Camp.Position.Z, Camp.Heading) { Height = 14, Pitch = 2, FieldOfView = 44 };

    public IEnumerable<Shot> Pictures => HuntingMap.All.Select(map => new Shot($"Vistas/{map.Name}", studio =>
        studio.Photograph(map.Name, Compose, size: new(2560, 1080))));

    static void Compose(Simulation run)
    {
        Lookout.TakeOver(run);
        run.Wait(8);
    }
}
