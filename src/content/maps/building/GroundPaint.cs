/*
 * Mixes the colour of sunlit ground and lays shadows over it. The constructor measures each
 * cover's distance onto a grid, then paints one picture of 1024 by 1024 through Mix. After that
 * the picture is only read: At looks up a single place, and Under stretches it to the 2048 of the
 * shadow picture and darkens it through Light.
 */
using Stillhunt.Content.Maps.Land;

namespace Stillhunt.Content.Maps.Building;

/// <summary>The colour of the ground, by its height, slope, wetness and cover.</summary>
sealed class GroundPaint
{
    const int Side = Shadows.Side / 2;
    const float FurrowSpacing = 9;

    readonly Survey survey;
    readonly Palette palette;
    readonly (Cover Cover, HeightField Distance, Vector2 Across)[] covers;
    readonly Bitmap sunlit;

    public GroundPaint(Survey survey)
    {
        (this.survey, palette) = (survey, survey.Land.Palette);
        // Must be filled before the picture is painted, because Mix reads it for every pixel.
        covers =
        [
            .. survey.Land.Covers.Select(cover => (cover, survey.Measure(cover.Region.DistanceTo),
                cover.Furrows is { } heading ? Rotations.FromHeading(heading).Right.Plan / FurrowSpacing : default)),
        ];
        sunlit = Bitmap.Paint(Side, Side, at => Mix(survey.Origin + at * survey.Side));
    }

    public Color At(Vector2 place)
    {
        // A place beyond the ground gets the colour of the nearest edge pixel.
        var pixel = Vector2.Clamp(survey.InPicture(place) * Side, Vector2.Zero, new(Side - 1));
        return sunlit[(int)pixel.X, (int)pixel.Y];
    }

    /// <summary>What light of this much shadow does to a colour.</summary>
    public Color Light(float shadow) => Color.White.MixedWith(Color.Hex(palette.Shade), shadow);

    /// <summary>The picture of the whole ground. Shadows need twice as many pixels each way as colours do.</summary>
    public Bitmap Under(Shadows shadows)
    {
        var picture = new Bitmap(Shadows.Side, Shadows.Side);
        Parallel.For(0, Shadows.Side, y =>
        {
            for (var x = 0; x < Shadows.Side; x++)
            {
                // At x = 4 both columns read source column 2; at x = 5 they read 2 and 3 and
                // blend. Mean masks off each byte's lowest bit so that the shift can't spill into
                // the next byte: 5 and 8 give 6.
                var color = Mean(Mean(Sunlit(x, y), Sunlit(x + 1, y)), Mean(Sunlit(x, y + 1), Sunlit(x + 1, y + 1)));
                picture.Pixels[y * Shadows.Side + x] =
                    shadows.At(x, y) is > 0 and var shadow ? (Color.Unpack(color) * Light(shadow)).Packed : color;
            }
        });
        return picture;

        uint Sunlit(int x, int y) => sunlit.Pixels[Math.Min(y / 2, Side - 1) * Side + Math.Min(x / 2, Side - 1)];

        // Of all four bytes at once.
        static uint Mean(uint one, uint other) => (one & other) + (((one ^ other) & 0xFEFEFEFE) >> 1);
    }

    /// <summary>
    /// Later layers cover earlier ones, so water comes last. Distances are negative inside a
    /// region, which is why Ease gets its bounds in falling order.
    /// </summary>
    Color Mix(Vector2 place)
    {
        var (seed, (_, shore, wood, track)) = (survey.Land.Seed, survey.SpotAt(place));
        var (broad, fine) = (Noise.Layered(place / 55, seed + 1, 2), Noise.Layered(place / 7, seed + 4, 2));
        var rise = (survey.Ground.HeightAt(place) - Landscape.GroundLevel) / 8;
        var color = Color.Hex(palette.Open.Damp)
            .MixedWith(Color.Hex(palette.Open.Dry), 0.35f + MathF.Min(rise, 0.4f) + broad * 0.5f + fine * 0.12f)
            .MixedWith(Color.Hex(palette.Patches), Ease.Smooth(0.25f, 0.5f, Noise.At(place / 26, seed + 7) + fine * 0.35f) * 0.8f)
            .MixedWith(Color.Hex(palette.WoodFloor), Ease.Smooth(16, -10, wood + fine * 18) * (0.85f + broad * 0.3f));
        foreach (var (cover, distance, across) in covers)
        {
            if (Ease.Smooth(cover.Fade, 0, distance.HeightAt(place) + fine * cover.Fade * 0.7f) is > 0 and var share)
            {
                // The dot product grows by 1 for every 9 units across the furrows, which is one
                // full wave. Without furrows the vector is zero and so is the sine.
                var furrow = 0.06f * float.SinPi(2 * Vector2.Dot(place, across));
                color = color.MixedWith(Color.Hex(cover.Color).Shaded(1 + furrow + broad * 0.07f + fine * 0.03f), share);
            }
        }

        // Fades in over the first 20 units inside the border and is absent beyond it.
        var steepness = Ease.Smooth(0.985f, 0.93f, survey.Ground.NormalAt(place).Y) * Ease.Linear(0, -20, survey.Outside(place));
        return color
            .MixedWith(Color.Hex(palette.Track).Shaded(1 + fine * 0.08f), Ease.Smooth(0.7f, -0.3f, track + fine * 1.5f))
            .MixedWith(Color.Hex(palette.Shore), MathF.Max(steepness / 2, Ease.Smooth(7, 3, shore + fine * 4 + broad * 4)))
            .Shaded(1 - 0.18f * Ease.Smooth(2, 0, shore))
            .MixedWith(Color.Hex(palette.Water).Shaded(0.6f), Ease.Smooth(1, -30, shore));
    }
}
