namespace Stillhunt.Content.Maps.Building;

/// <summary>The ground as it is seen: square chunks of uneven facets, which grow coarser with distance.</summary>
static class GroundMesh
{
    /// <summary>How far a chunk's edge hangs down, to fill the crack between it and a coarser neighbour.</summary>
    const float Skirt = 3;

    /// <summary>The share of a cell by which inner corners are off the grid, so that no rows show.</summary>
    const float Stray = 0.3f;

    const float Mottling = 0.035f;

    static readonly (int Cells, float Reach)[] Levels = [(20, 70), (10, 190), (5, float.PositiveInfinity)];

    public static Detail[][] Chunks(Survey survey)
    {
        var across = (int)(survey.Side / Survey.ChunkSize);
        var chunks = new Detail[across * across][];
        Parallel.For(0, chunks.Length, i =>
        {
            var corner = survey.Origin + new Vector2(i % across, i / across) * Survey.ChunkSize;
            chunks[i] = Array.ConvertAll(Levels, level => new Detail(Chunk(survey, corner, level.Cells, i), level.Reach));
        });
        return chunks;
    }

    static Mesh Chunk(Survey survey, Vector2 corner, int cells, int seed)
    {
        var (mesh, dice, points) = (new MeshBuilder(), new Dice(seed), cells + 1);
        var places = new Vector2[points * points];
        for (var i = 0; i < places.Length; i++)
        {
            var (column, row) = (i % points, i / points);
            var stray = new Vector2(Off(column), Off(row));
            places[i] = corner + (new Vector2(column, row) + stray) * Survey.ChunkSize / cells;
            Add(i, depth: 0);
        }

        for (var cell = 0; cell < cells * cells; cell++)
        {
            var near = cell / cells * points + cell % cells;
            var (a, b, c, d) = dice.Chance(0.5f)
                ? (near, near + points, near + points + 1, near + 1)
                : (near + 1, near, near + points, near + points + 1);
            mesh.Triangle(a, b, c, Facet()).Triangle(a, c, d, Facet());
        }

        // A chunk of the coarsest level never borders a coarser one, and a finer neighbour hangs its own skirt.
        if (cells > Levels[^1].Cells)
        {
            foreach (var (first, step) in (ReadOnlySpan<(int, int)>)[(0, 1), (cells, points), (places.Length - 1, -1), (cells * points, -points)])
            {
                for (var at = first; at != first + cells * step; at += step)
                    mesh.Quad(at, at + step, Add(at + step, Skirt), Add(at, Skirt));
            }
        }

        return mesh.Faceted();

        float Off(int line) => line % cells == 0 ? 0 : dice.Between(-Stray, Stray);

        Color Facet() => Color.White.Shaded(1 - dice.Between(0, 2 * Mottling));

        int Add(int point, float depth) => mesh.Add(new Corner(
            places[point].AtHeight(survey.Ground.HeightAt(places[point]) - depth), Color.White, Uv: survey.InPicture(places[point])));
    }
}
