using Stillhunt.Content.Maps.Land;

namespace Stillhunt.Content.Maps.Building;

/// <summary>A landscape measured out on a grid, so that asking about a place costs next to nothing.</summary>
sealed class Survey
{
    public const float CellSize = 5;
    public const float ChunkSize = 100;

    /// <summary>How far the ground goes on beyond the border, at least.</summary>
    const float Margin = 200;

    const float WadingDepth = 2;
    const float BeachSlope = 0.11f;
    const float BankWidth = 55;
    const float LevelBlend = 35;

    readonly Region inside;

    public Survey(Landscape land)
    {
        Land = land;
        Side = MathF.Ceiling((MathF.Max(land.Size.X, land.Size.Y) + 2 * Margin) / ChunkSize) * ChunkSize;
        Origin = land.Centre - new Vector2(Side / 2);
        inside = Region.Plot(land.Centre.X, land.Centre.Y, land.Size.X, land.Size.Y);
        Shore = Measure(Region.AnyOf(land.Waters).DistanceTo);
        Clear = Measure(Region.AnyOf(land.Clearings.Select(clearing => clearing.Region)).DistanceTo);
        Track = Measure(Region.AnyOf(land.Tracks).DistanceTo, CellSize / 2);
        var woods = Region.AnyOf([.. land.Woods, new(ToOuterWoods)]);
        Wood = Measure(place => MathF.Max(woods.DistanceTo(place), -Clear.HeightAt(place)));
        Ground = Measure(HeightAt);
    }

    public Landscape Land { get; }

    /// <summary>The corner of the square of ground that has the least x and z.</summary>
    public Vector2 Origin { get; }

    public float Side { get; }
    public HeightField Ground { get; }

    // Distances to the nearest water, clearing, track and wood.
    public HeightField Shore { get; }
    public HeightField Clear { get; }
    public HeightField Track { get; }
    public HeightField Wood { get; }

    /// <summary>How far a place is beyond the border.</summary>
    public float Outside(Vector2 place) => inside.DistanceTo(place);

    public Spot SpotAt(Vector2 place) => new(place, Shore.HeightAt(place), Wood.HeightAt(place), Track.HeightAt(place));

    /// <summary>Where a place is on a picture of the whole ground, from 0 to 1.</summary>
    public Vector2 InPicture(Vector2 place) => (place - Origin) / Side;

    public HeightField Measure(Func<Vector2, float> valueAt, float cellSize = CellSize)
    {
        var points = (int)(Side / cellSize) + 1;
        var values = new float[points * points];
        Parallel.For(0, points, row =>
        {
            for (var column = 0; column < points; column++)
                values[row * points + column] = valueAt(Origin + new Vector2(column, row) * cellSize);
        });
        return new(Origin, cellSize, points, values);
    }

    float ToOuterWoods(Vector2 place)
    {
        var chance = Noise.Layered(place / 150, Land.Seed + 3, 2);
        return MathF.Max(chance * 50 - Outside(place) - 10, (chance + 1 - 2 * Land.OuterWoods) * 100);
    }

    float HeightAt(Vector2 place)
    {
        var (outside, shore) = (Outside(place), Shore.HeightAt(place));
        var beach = Landscape.WaterLevel + Math.Clamp(shore * BeachSlope, -WadingDepth, 3);
        var height = float.Lerp(
            beach, Land.Relief.HeightAt(place, outside, Land.Seed), Ease.Smooth(0, BankWidth + MathF.Max(outside, 0) / 2, shore));
        foreach (var (region, level) in Land.Clearings)
        {
            if (level is { } flat)
            {
                height = float.Lerp(height, flat,
                    Ease.Smooth(LevelBlend, CellSize, region.DistanceTo(place)) * Ease.Smooth(0, LevelBlend * 0.7f, shore));
            }
        }

        return height;
    }
}
