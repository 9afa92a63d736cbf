using static Stillhunt.Platform.Graphics.PathData;

namespace Stillhunt.Content.Panels;

/// <summary>A stag on a ridge at sunrise, drawn for the screens that have no land behind them.</summary>
public static class Backdrop
{
    const float Width = 1920;
    const float Height = 1080;
    const float Facet = 60;
    const float StagX = 1290;

    static readonly Vector2 Sun = new(1300, 575);
    static readonly Color Glow = Color.Hex(0xFFD591);

    // From the horizon to the viewer. Each fades downward into the mist of its valley.
    static readonly Ridge[] Ridges =
    [
        new(Level: 560, Relief: 250, Breadth: 420, Trees: 0, Top: 0xA98F88, Mist: 0xEDB986, Seed: 14),
        new(Level: 650, Relief: 150, Breadth: 480, Trees: 0, Top: 0x7C7C7E, Mist: 0xD6A87E, Seed: 5),
        new(Level: 740, Relief: 80, Breadth: 560, Trees: 34, Top: 0x506462, Mist: 0xAE9672, Seed: 23),
        new(Level: 840, Relief: 70, Breadth: 700, Trees: 72, Top: 0x2F4744, Mist: 0x66705C, Seed: 8),
    ];

    static readonly Lazy<Drawing> Dawn = new(() => new(Width, Height, [.. Sky(), .. Ridges.SelectMany(Paint), .. Knoll()]));

    public static Image AddBackdrop(this SceneObject canvas) =>
        canvas.AddImage("Backdrop", Dawn.Value, fit: PictureFit.Cover).Filling();

    static DrawingLayer[] Sky()
    {
        var whole = Rectangle(0, 0, Width, Height);
        Color[] air = [Color.Hex(0x1D3440), Color.Hex(0x46616A), Color.Hex(0xB08F78), Color.Hex(0xF6B76E)];
        return
        [
            new(whole) { Fill = Ink.Linear(default, new(0, Sun.Y), air) },
            new(whole) { Fill = Ink.Radial(Sun, 760, Glow with { A = 0.8f }, Glow with { A = 0.2f }, Glow with { A = 0 }) },
            new(Circle(Sun.X, Sun.Y - 90, 120)) { Fill = Color.Hex(0xFFF0C8), Blur = 2 },
            new(string.Concat(Enumerable.Range(-3, 8).Select(Goose))) { Stroke = Color.Hex(0x25373C), StrokeWidth = 2.6f },
        ];
    }

    /// <summary>One of a skein, by its place before or behind the leader.</summary>
    static string Goose(int place)
    {
        var body = new Vector2(640 + 46 * Math.Abs(place), 300 + 15 * place + 8 * Noise.Hash(place, 0, 1));
        var beat = 2 + 8 * Noise.Hash(place, 1, 1);
        return Line(body + new Vector2(-13, -beat), body + new Vector2(-5, -4), body, body + new Vector2(5, -4),
            body + new Vector2(13, -beat));
    }

    static IEnumerable<DrawingLayer> Paint(Ridge ridge)
    {
        var ink = Ink.Linear(new(0, ridge.Level - ridge.Relief / 2 - ridge.Trees), new(0, ridge.Level + 130),
            Color.Hex(ridge.Top), Color.Hex(ridge.Mist));
        yield return new(Land(ridge.At)) { Fill = ink };
        for (var x = 0f; ridge.Trees > 0 && x < Width; x += ridge.Trees / 4)
        {
            var vigour = 0.6f + Noise.At(new(x / 170, 0.5f), ridge.Seed) / 2 + Noise.Hash((int)x, 0, ridge.Seed) * 0.45f;
            if (vigour > 0.62f)
                yield return new(Spruce(new(x, ridge.At(x) + 6), ridge.Trees * vigour)) { Fill = ink };
        }
    }

    static IEnumerable<DrawingLayer> Knoll()
    {
        static float Ground(float x) => 985 - 175 * Ease.Hump(560, 2 * StagX - 500, x) + 9 * Noise.At(new(x / 70, 0), 3);

        (float X, float Height)[] trees = [(30, 700), (175, 520), (300, 350), (390, 210), (1700, 250), (1800, 430), (1915, 600)];
        return trees.Select(tree => Spruce(new(tree.X, Ground(tree.X) + 10), tree.Height))
            .Concat(StagOutline.Standing(new(StagX, Ground(StagX) + 8), 300))
            .Append(Land(Ground))
            .Select(outline => new DrawingLayer(outline) { Fill = Color.Hex(0x14201E) });
    }

    static string Land(Func<float, float> level) =>
        Polygon([.. Enumerable.Sequence(0, Width, Facet).Select(x => new Vector2(x, level(x))), new(Width, Height), new(0, Height)]);

    static string Spruce(Vector2 foot, float height)
    {
        var tiers = 3 + (int)(height / 55);

        IEnumerable<Vector2> Side(int side) =>
            from tier in Enumerable.Range(1, tiers)
            let down = (float)tier / tiers
            let reach = side * height * (0.02f + 0.2f * down) * (0.8f + 0.4f * Noise.Hash(tier, side, (int)foot.X))
            let y = height * (0.93f * down - 1)
            from corner in new Vector2[] { new(reach, y), new(reach * (tier == tiers ? 0.08f : 0.5f), y - height / tiers / 8) }
            select foot + corner;

        var trunk = new Vector2(height / 60, 0);
        return Polygon([foot - new Vector2(0, height), .. Side(1), foot + trunk, foot - trunk, .. Side(-1).Reverse()]);
    }

    /// <param name="Trees">How tall they grow on it.</param>
    sealed record Ridge(float Level, float Relief, float Breadth, float Trees, int Top, int Mist, int Seed)
    {
        public float At(float x) => Level - Relief * Noise.Layered(new(x / Breadth, 0.5f), Seed, 4);
    }
}
