/*
 * Paints the land from straight above into a square bitmap, and makes the flat card that carries
 * such a picture in the scene. Ground and water are coloured pixel by pixel, then bulky fixtures
 * are drawn over them triangle by triangle. Card and picture both span exactly the land's size,
 * which keeps places on the map true.
 */
using Stillhunt.Content.Maps.Land;
using Stillhunt.Content.Models;

namespace Stillhunt.Content.Maps.Building;

/// <summary>The land as the minimap shows it: one painted card, with +z at the top.</summary>
static class Chart
{
    const int Side = 1024;

    /// <summary>The ground is so nearly flat that its slopes would not show as they are.</summary>
    const float Steepening = 2.2f;

    const float ShadowStrength = 0.45f;

    /// <summary>
    /// Points toward the light, which comes from the picture's upper left: −x is left and +z is up.
    /// </summary>
    static readonly Vector3 Lamp = new Vector3(-1, 1.5f, 1).Unit;

    public static Mesh Card(Landscape land)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(land.Centre.AtHeight(0), Rotations.FromAngles(90, 0, 0)))
            return mesh.Card(Vector3.Zero, land.Size).Smooth();
    }

    public static Bitmap Picture(Survey survey, GroundPaint paint, Shadows shadows, IEnumerable<Planted> planted)
    {
        var land = survey.Land;
        // The picture starts at least x and greatest z, and the negative span makes z fall as rows
        // go down: a share of (0.5, 0.25) is mid-width, a quarter below the +z edge. Pixel undoes
        // this same mapping.
        var (corner, span) = (new Vector2(land.Border.Least.X, land.Border.Most.Y), land.Size * new Vector2(1, -1));
        var picture = Bitmap.Paint(Side, Side, at => GroundAt(corner + at * span));
        // Nothing compares depths, so lower fixtures go first and taller ones cover them.
        foreach (var each in planted.Where(each => each.Fixture.Stature == Stature.Bulky).OrderBy(each => each.Fixture.Bounds.Most.Y * each.Scale))
            Draw(each);
        return picture;

        Color GroundAt(Vector2 place)
        {
            var slope = survey.Ground.NormalAt(place).Plan * Steepening;
            var shore = survey.Shore.HeightAt(place);
            var water = Color.Hex(land.Palette.Water).Shaded(1.1f).MixedWith(Color.White, 0.08f + 0.25f * Ease.Smooth(-22, 0, shore));
            return (paint.At(place) * paint.Light(shadows.At(place) * ShadowStrength))
                .Shaded(1 + Vector2.Dot(slope, Lamp.Plan))
                .MixedWith(water, Ease.Linear(0.7f, -0.7f, shore));
        }

        // Models are built from the bottom up, so their own order is near enough to the painter's.
        void Draw(Planted each)
        {
            // The third level of detail, or the last one where a fixture has fewer.
            var (mesh, placement) = (each.Fixture.Levels[Math.Min(2, each.Fixture.Levels.Length - 1)].Mesh, each.Placement);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                // The triangle's third corner gives the normal and colour for the whole facet.
                var facet = mesh.Vertices[mesh.Indices[i + 2]];
                if (facet.Normal.Y <= 0)
                    continue;

                var color = Color.Unpack(facet.Color).Shaded(0.7f + 0.45f * Vector3.Dot(placement.Rotation.Turn(facet.Normal), Lamp));
                Scanlines.Fill(picture.Pixels, Side, Pixel(i), Pixel(i + 1), Pixel(i + 2), color.Packed);
            }

            Vector2 Pixel(int index) => (placement.ToWorld(mesh.Vertices[mesh.Indices[index]].Position).Plan - corner) / span * Side;
        }
    }
}
