/*
 * Builds a flat badge that hangs level above a habitat for the minimap, and returns the
 * LiveCounter that holds its number. AddTo stacks badge, icon, tag and two digits as cards that
 * share one mesh and differ in material, place and size. The counter receives the two digit views
 * and the ten digit materials to choose from. Showing makes the material for each card here, and
 * for the hide's pin too.
 */
using Stillhunt.Content.Panels;
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Content.Herds;

/// <summary>A species' badge and live counter on the minimap. Its measures are the land's: a map is 1000 across.</summary>
static class HerdMarker
{
    const float Altitude = 60;
    const float BadgeSize = 124;
    const float IconSize = 104;

    static readonly Vector2 TagPlace = new(0, -72);
    static readonly Vector2 TagSize = new(84, 54);
    static readonly Vector2 DigitSize = new(36, 58);

    static readonly Mesh Card = new MeshBuilder().Card(Vector3.Zero, Vector2.One).Smooth();

    static readonly Material Badge = Showing(new Drawing(128, 128, new DrawingLayer("M4 64a60 60 0 1 0 120 0a60 60 0 1 0-120 0z")
    {
        Fill = Theme.Paper with { A = 0.88f },
        Stroke = Theme.Night,
        StrokeWidth = 5,
    }));

    static readonly Material Tag = Showing(new Drawing(84, 54, new DrawingLayer("M27 1h30a26 26 0 0 1 0 52h-30a26 26 0 0 1 0-52z")
    {
        Fill = Theme.Night,
    }));

    /// <summary>
    /// The index is the digit shown, so the order must stay 0 to 9.
    /// </summary>
    static readonly Material[] Digits =
    [
        .. Enumerable.Range(0, 10).Select(digit =>
            Showing(new TextPicture(digit.InDecimal(), 72, 116) { Bold = true, Color = Theme.Paper })),
    ];

    public static LiveCounter AddTo(SceneObject place, string species)
    {
        var marker = place.AddChild("Marker", Vector3.Up * Altitude);
        marker.LocalRotation = Rotations.Looking(Vector3.Down);

        Lay("Badge", Badge, Vector2.Zero, new(BadgeSize));
        // A species without a picture gets no icon. Otherwise the longer side becomes IconSize and
        // the shape is kept: 200 by 100 turns into 104 by 52.
        if (PackagedPictures.Find($"Animals/{species}") is { } icon)
            Lay("Icon", Showing(icon), Vector2.Zero, icon.Size * IconSize / MathF.Max(icon.Size.X, icon.Size.Y));
        Lay("Tag", Tag, TagPlace, TagSize);

        // The digits stand 14.4 to either side of the tag's middle, so their cards, 36 wide,
        // overlap by 7.2.
        var halfStep = new Vector2(DigitSize.X * 0.4f, 0);
        return new()
        {
            numberDecimal = Lay("Tens", Digits[0], TagPlace - halfStep, DigitSize),
            numberHunderet = Lay("Units", Digits[0], TagPlace + halfStep, DigitSize),
            mats = Digits,
        };

        // Each card lies a little nearer to the camera than the last.
        MeshView Lay(string name, Material material, Vector2 centre, Vector2 size)
        {
            // The count is read before the new card is added: the badge lies at 0, the icon at -1,
            // and the tag at -2, or at -1 when there is no icon.
            var card = marker.AddChild(name, new(centre, -marker.Children.Count));
            card.LocalScale = new(size, 1);
            return card.Add(new MeshView(Card, material) { Layer = ViewLayers.Chart });
        }
    }

    public static Material Showing(Picture picture) =>
        new() { Picture = picture, Finish = Finish.Translucent, IsLit = false, Haze = 0 };
}
