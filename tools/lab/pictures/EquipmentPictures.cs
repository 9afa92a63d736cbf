using Stillhunt.Content.Models.Weapons;
using Stillhunt.Lab.Shots;

namespace Stillhunt.Lab.Pictures;

/// <summary>The weapons and binoculars, as the menus show them.</summary>
sealed class EquipmentPictures : IPictureList
{
    // From a little above, or a side-by-side would look like a single barrel.
    static readonly Quaternion AtWeapon = Rotations.FromAngles(18, 270, -4);
    static readonly Quaternion AtBinoculars = Rotations.FromAngles(32, 218, 0);

    /// <summary>Enough for blued steel to stand out from a dark panel.</summary>
    static readonly Color Brightening = Color.White.Shaded(1.28f);

    public IEnumerable<Shot> Pictures =>
    [
        .. Armoury.Names.Select(name =>
            Picture($"WeaponsImages/{name}", Armoury.Display(name), AtWeapon, new(960, 320), margin: 1.04f)),

        // Each is framed more tightly than the one before, so that they are seen to grow.
        .. Binoculars.Names.Select((name, rank) => Picture(
            $"BinocularsImages/{name}", Binoculars.Display(name), AtBinoculars, new(480, 400), 1.45f - 0.08f * rank)),
    ];

    static Shot Picture(string path, Template model, Quaternion looking, Vector2 size, float margin) =>
        new(path, studio =>
        {
            using var table = new Turntable(studio, model, Color.Clear);
            table.Model.AllBelow<MeshView>().ForEach(view => view.Material = view.Material with { Tint = Brightening });
            return table.Photograph(looking, size, margin);
        });
}
