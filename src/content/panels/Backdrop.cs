/*
 * Composes one picture of vector layers, painted from back to front: sky, four ridges, then the
 * knoll with its trees, stag and grass. Each outline is path text in a space of 1920 by 1080 where
 * y grows downward, so a height is subtracted from a level. Variation comes from noise with fixed
 * seeds, not from a random source. The picture is made on first use and then shared.
 */
using static Stillhunt.Platform.Graphics.PathData;

namespace Stillhunt.Content.Panels;

/// <summary>A stag on a ridge at sunrise, drawn for the screens that have no land behind them.</summary>
public static class Backdrop
{
    const float Width = 1920;
    const float Height = 1080;
    const float Facet = 40;
    const float StagX = 1290;

    static readonly Vector2 Sun = new(1262, 555);
    static readonly Color Glow = Color.Hex(0xFFD591);

    // From the horizon to the viewer. Each fades downward into the mist of its valley.
    static readonly Ridge[] Ridges =
    [
        new(Level: 560, Relief: 250, Breadth: 420, Trees: 0, Top: 0xA98F88, Mist: 0xEDB986, Seed: 14),
        new(Level: 650, Relief: 150, Breadth: 480, Trees: 0, Top: 0x7C7C7E, Mist: 0xD6A87E, Seed: 5),
        new(Level: 740, Relief: 80, Breadth: 560, Trees: 34, Top: 0x506462, Mist: 0xAE9672, Seed: 23),
        new(Level: 840, Relief: 70, Breadth: 700, Trees: 72, Top: 0x2F4744, Mist: 0x66705C, Seed: 8),
    ];

    static readonly (float X, float Height)[] NearTrees =
        [(30, 700), (175, 520), (300, 350), (390, 210), (1700, 250), (1800, 430), (1915, 600)];

    /// <summary>
    /// The order of the parts is the order of painting, so a later one covers those before it.
    /// </summary>
    static readonly Lazy<Drawing> Dawn =
        new(() => new(Width, Height, [.. Sky(), .. Ridges.SelectMany(Paint), .. Knoll()]));

    public static Picture Picture => Dawn.Value;

    public static Image AddBackdrop(this SceneObject canvas) =>
        canvas.AddImage("Backdrop", Picture, fit: PictureFit.Cover).Filling();

    static DrawingLayer[] Sky()
    {
        var whole = Rectangle(0, 0, Width, Height);
        // Range takes a start and a count, so the places run from -3 to 4: the leader at 0, three
        // on one side and four on the other.
        var skein = string.Concat(Enumerable.Range(-3, 8).Select(Goose));
        int[] air = [0x1B3040, 0x2C4757, 0x4F626C, 0x867A77, 0xC09578, 0xF0B272, 0xFAC885];
        float[] halo = [0.85f, 0.4f, 0.16f, 0.05f, 0];
        return
        [
            new(whole) { Fill = Ink.Linear(default, new(0, 660), [.. air.Select(rgb => Color.Hex(rgb))]) },
            new(whole) { Fill = Ink.Radial(Sun, 720, [.. halo.Select(opacity => Glow with { A = opacity })]) },
            new(Circle(Sun.X, Sun.Y, 150)) { Fill = Color.Hex(0xFFF0C8) },
            new(skein) { Stroke = Color.Hex(0x25373C), StrokeWidth = 2.6f },
        ];
    }

    /// <summary>One of a skein, by its place before or behind the leader.</summary>
    static string Goose(int place)
    {
        // The distance from the leader sets x and the signed place sets y, which spreads the birds
        // into a V with its point at the left. Before the noise, place -3 is at (658, 320) and
        // place 4 at (704, 425).
        var body = new Vector2(520 + 46 * Math.Abs(place), 365 + 15 * place + 8 * Noise.Hash(place, 0, 1));
        var beat = 2 + 8 * Noise.Hash(place, 1, 1);
        return Line(body + new Vector2(-13, -beat), body + new Vector2(-5, -4), body, body + new Vector2(5, -4),
            body + new Vector2(13, -beat));
    }

    static IEnumerable<DrawingLayer> Paint(Ridge ridge)
    {
        // Land and trees share this ink, whose ends are fixed by the ridge's level, so a tree
        // melts into the slope it stands on.
        var ink = Ink.Linear(new(0, ridge.Level - ridge.Relief / 2 - ridge.Trees), new(0, ridge.Level + 130),
            Color.Hex(ridge.Top), Color.Hex(ridge.Mist));
        yield return new(Land(ridge.At)) { Fill = ink };
        // Trees stand a quarter of their height apart, 8.5 for a ridge of 34. The test for trees
        // must stay in the condition: with none the step is zero, and the loop would not end.
        for (var x = 0f; ridge.Trees > 0 && x < Width; x += ridge.Trees / 4)
        {
            // The grove changes slowly along the ridge and thins or thickens whole stretches,
            // while the hash sets neighbours apart.
            var grove = Noise.At(new(x / 170, 0.5f), ridge.Seed);
            var vigour = 0.6f + grove / 2 + 0.45f * Noise.Hash((int)x, 0, ridge.Seed);

            // Sunk to the waist, or the mist behind would show in specks between the lower boughs.
            if (vigour > 0.62f)
                yield return new(Spruce(new(x, ridge.At(x) + ridge.Trees / 2), ridge.Trees * vigour)) { Fill = ink };
        }
    }

    static IEnumerable<DrawingLayer> Knoll()
    {
        var ink = Ink.Linear(new(0, 500), new(0, Height), Color.Hex(0x1E2B29), Color.Hex(0x0F1816));
        // One ink covers everything here, so the shapes merge into a single silhouette and their
        // order does not show. Trees are sunk by an eighth of their height, 25 for one of 200, to
        // hide their feet in uneven ground.
        return NearTrees.Select(tree => Spruce(new(tree.X, KnollAt(tree.X) + tree.Height / 8), tree.Height))
            .Concat(StagOutline.Standing(new(StagX, KnollAt(StagX) + 8), 330))
            .Concat(Enumerable.Sequence(400, 1700, 5).Select(Blade))
            .Append(Land(KnollAt))
            .Select(outline => new DrawingLayer(outline) { Fill = ink });
    }

    /// <summary>
    /// The hump runs from 520 to 2120, so its middle, 1320, lies 30 to the right of the stag. It
    /// lifts the ground by up to 205 from a base of 975.
    /// </summary>
    static float KnollAt(float x) =>
        975 - 205 * Ease.Hump(520, 2 * StagX - 460, x) + 7 * Noise.At(new(x / 70, 0), 3);

    /// <summary>
    /// Neighbouring blades share the smooth noise and so grow in tufts; the hash then varies each
    /// one's length and lean. The root lies 6 below the ground, so no gap shows.
    /// </summary>
    static string Blade(int x)
    {
        var root = new Vector2(x, KnollAt(x) + 6);
        var length = (22 + 20 * Noise.At(new(x / 34f, 0), 6)) * (0.5f + Noise.Hash(x, 0, 6));
        var tip = root + length * new Vector2(Noise.Hash(x, 1, 6) - 0.4f, -1);
        return Polygon(root - new Vector2(2.5f, 0), tip, root + new Vector2(2.5f, 0));
    }

    /// <summary>
    /// Follows the level from left to right, then closes along the bottom edge. Facet has to divide
    /// Width, as 40 goes 48 times into 1920, or the last point would fall short of the right edge.
    /// </summary>
    static string Land(Func<float, float> level) => Polygon(
    [
        .. Enumerable.Sequence(0, Width, Facet).Select(x => new Vector2(x, level(x))),
        new(Width, Height),
        new(0, Height),
    ]);

    static string Spruce(Vector2 foot, float height)
    {
        // Taller trees get more tiers instead of longer ones: 6 at a height of 210, 15 at 700.
        var tiers = 3 + (int)(height / 55);

        // Goes from the top down, with a bough's tip and then the notch beneath it for each tier.
        // Notches cut back to half the reach, but the lowest goes nearly to the trunk.
        IEnumerable<Vector2> Side(int side) =>
            from tier in Enumerable.Range(1, tiers)
            let down = (float)tier / tiers
            let reach = side * height * (0.02f + 0.2f * down) * (0.8f + 0.4f * Noise.Hash(tier, side, (int)foot.X))
            let y = height * (0.93f * down - 1)
            let notch = new Vector2(reach * (tier == tiers ? 0.08f : 0.5f), y - height / tiers / 8)
            from corner in new[] { new Vector2(reach, y), notch }
            select foot + corner;

        var trunk = new Vector2(height / 60, 0);
        // Down the right side, across the trunk and up the left. The left side is reversed to keep
        // the outline from crossing itself.
        return Polygon([foot - new Vector2(0, height), .. Side(1), foot + trunk, foot - trunk, .. Side(-1).Reverse()]);
    }

    /// <param name="Trees">How tall they grow on it.</param>
    sealed record Ridge(float Level, float Relief, float Breadth, float Trees, int Top, int Mist, int Seed)
    {
        public float At(float x) => Level - Relief * Noise.Layered(new(x / Breadth, 0.5f), Seed, 4);
    }
}
