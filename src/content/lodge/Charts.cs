using Stillhunt.Content.Lodge.Map;
using Stillhunt.Content.Maps;
using Stillhunt.Content.Panels;
using static Stillhunt.Platform.Graphics.PathData;

namespace Stillhunt.Content.Lodge;

/// <summary>What is painted in the room: the chart on the map table, the stations' signs and the card of targets.</summary>
static class Charts
{
    static readonly Vector2 ChartSize = new(1280, 720);
    static readonly Color Ink = Color.Hex(0x5A4630);

    /// <summary>An old chart of the world on paper, with a red pin at every hunting ground.</summary>
    public static Picture Parchment { get; } = new Drawing(ChartSize.X, ChartSize.Y,
    [
        new DrawingLayer(Rectangle(0, 0, ChartSize.X, ChartSize.Y)) { Fill = Color.Hex(0xC9B68C) },
        new(Rectangle(14, 14, ChartSize.X - 28, ChartSize.Y - 28)) { Fill = Color.Hex(0xB9C2B0) },
        new(WorldChart.Graticule(ChartSize, 30)) { Stroke = Ink with { A = 0.25f }, StrokeWidth = 1.5f },
        new(WorldChart.Outline(ChartSize)) { Fill = Color.Hex(0xE6D6AE), Stroke = Ink, StrokeWidth = 2 },
        new(Rectangle(14, 14, ChartSize.X - 28, ChartSize.Y - 28)) { Stroke = Ink, StrokeWidth = 4 },
        .. HuntingMap.All.Select(map =>
        {
            var at = WorldChart.Fraction(map.Place.Latitude, map.Place.Longitude);
            return new DrawingLayer(Circle(at.X * ChartSize.X, (1 - at.Y) * ChartSize.Y, 9))
            {
                Fill = Color.Hex(0xC23A2A),
                Stroke = Color.Hex(0x3A1A12),
                StrokeWidth = 2,
            };
        }),
    ]);

    /// <summary>A dark disc with an amber rim, for a station's white icon.</summary>
    public static Picture Disc { get; } = new Drawing(24, 24,
        new DrawingLayer(Circle(12, 12, 11.2f)) { Fill = Theme.Night with { A = 0.85f }, Stroke = Theme.Accent, StrokeWidth = 1.1f });

    /// <summary>An amber dot with a mark in it: here is something new.</summary>
    public static Picture Badge { get; } = new Drawing(24, 24,
        new DrawingLayer(Circle(12, 12, 11)) { Fill = Theme.Accent, Stroke = Theme.Night, StrokeWidth = 1.5f },
        new(Line(new(12, 5.5f), new(12, 13.5f))) { Stroke = Theme.Night, StrokeWidth = 3.2f },
        new(Circle(12, 18, 1.8f)) { Fill = Theme.Night });

    /// <summary>A dark cap with a pale rim, for a padlock, as on the world map's pins.</summary>
    public static Picture LockCap { get; } = new Drawing(24, 24,
        new DrawingLayer(Circle(12, 12, 11)) { Fill = Color.Hex(0x2C3531), Stroke = Theme.Paper, StrokeWidth = 1.6f });

    /// <summary>A dark plate with round ends, for a word under a sign.</summary>
    public static Picture Plaque { get; } = new Drawing(360, 96,
        new DrawingLayer(Circle(48, 48, 48)) { Fill = Color.Hex(0x1B2320) },
        new(Circle(312, 48, 48)) { Fill = Color.Hex(0x1B2320) },
        new(Rectangle(48, 0, 264, 96)) { Fill = Color.Hex(0x1B2320) });

    /// <summary>The targets of the yard, one above the other, painted on the left of a card.</summary>
    public static Picture TargetCard { get; } = new Drawing(300, 400,
    [
        new DrawingLayer(Rectangle(0, 0, 300, 400)) { Fill = Color.Hex(0xEDE4CC), Stroke = Color.Hex(0x4A3624), StrokeWidth = 10 },
        new(Circle(80, 80, 46) + Circle(80, 80, 28)) { Stroke = Color.Hex(0x2B2B2A), StrokeWidth = 9 },
        new(Circle(80, 80, 12)) { Fill = Color.Hex(0xC8342A) },
        new(Boar(new(80, 205), 1.6f)) { Fill = Color.Hex(0x3E3026) },
        new(Circle(80, 320, 40)) { Fill = Color.Hex(0xF0662A), Stroke = Color.Hex(0x8A3A14), StrokeWidth = 5 },
    ]);

    /// <summary>A running boar in profile, facing left, about 80 long at size 1.</summary>
    public static string Boar(Vector2 middle, float size) => Polygon(
        from corner in new Vector2[]
        {
            new(-40, -2), new(-30, -14), new(-12, -22), new(14, -24), new(30, -16), new(40, -4), new(38, 10), new(30, 12),
            new(34, 28), new(26, 28), new(18, 14), new(-10, 14), new(-20, 28), new(-28, 28), new(-24, 10), new(-36, 8),
            new(-46, 6), new(-46, 0),
        }
        select middle + corner * size / 1.6f);
}
