/*
 * Lays a flat sheet of square cells at water level wherever water is near, more opaque towards the
 * middle. Neighbouring cells share their corners through a dictionary, so each corner is added to
 * the mesh once.
 */
using Stillhunt.Content.Maps.Land;

namespace Stillhunt.Content.Maps.Building;

/// <summary>The surface of a landscape's waters. It reaches in under the banks, which draw its outline.</summary>
static class WaterMesh
{
    const float CellSize = 20;
    const float ClearestOpacity = 0.55f;
    const float DeepOpacity = 0.9f;
    const float DeepFrom = -25;

    public static Mesh Of(Survey survey)
    {
        var (mesh, cells) = (new MeshBuilder(), (int)(survey.Side / CellSize));
        var corners = new Dictionary<(int, int), int>();
        for (var cell = 0; cell < cells * cells; cell++)
        {
            var (x, z) = (cell % cells, cell / cells);
            // A cell's centre is at most 14.1 from its corners, so a limit of 16 also takes in
            // cells that water barely touches.
            if (survey.Shore.HeightAt(PlaceOf(x + 0.5f, z + 0.5f)) < CellSize * 0.8f)
                mesh.Quad(At(x, z), At(x, z + 1), At(x + 1, z + 1), At(x + 1, z));
        }

        return mesh.Smooth();

        Vector2 PlaceOf(float x, float z) => survey.Origin + new Vector2(x, z) * CellSize;

        int At(int x, int z)
        {
            if (corners.TryGetValue((x, z), out var corner))
                return corner;

            // Halfway down to DeepFrom, at -12.5, the opacity is 0.725.
            var opacity = float.Lerp(ClearestOpacity, DeepOpacity, Ease.Linear(0, DeepFrom, survey.Shore.HeightAt(PlaceOf(x, z))));
            return corners[(x, z)] =
                mesh.Add(PlaceOf(x, z).AtHeight(Landscape.WaterLevel), Color.Hex(survey.Land.Palette.Water, opacity));
        }
    }
}
