/*
 * Decides where each fixture of a landscape stands. Sow places the landmarks first and reserves
 * room around them, then takes the sowings in their listed order. For each sowing, SowRow proposes
 * plants row by row in parallel, and Fits then drops bulky ones whose cell is already taken.
 * Chances are hashed from column, row and seed, so the result doesn't depend on how the threads
 * run.
 */
using Stillhunt.Content.Maps.Land;
using Stillhunt.Content.Models;

namespace Stillhunt.Content.Maps.Building;

/// <summary>One copy of a fixture, where it stands.</summary>
readonly record struct Planted(Fixture Fixture, Vector3 Position, float Heading, float Scale)
{
    public Placement Placement => new(Position, Rotations.FromHeading(Heading), Scale);
}

/// <summary>Finds the places of everything that stands on a landscape.</summary>
sealed class Sower(Survey survey)
{
    /// <summary>Bulky things keep at least this far apart, so that the hunter is never wedged between two.</summary>
    const float Elbow = 7;

    /// <summary>How far beyond the border small plants can still be made out.</summary>
    const float Verge = 70;

    const float LargestFoot = 12;
    const float HareHeight = 2.2f;
    const float AnkleHeight = 0.7f;

    /// <summary>
    /// Cells of Elbow by Elbow that bulky things may no longer use. Only changed outside the
    /// parallel loop, as a HashSet can't take writes from several threads.
    /// </summary>
    readonly HashSet<Vector2> taken = [];

    public List<Planted> Sow()
    {
        var land = survey.Land;
        var all = land.Landmarks
            .Select(mark => new Planted(mark.Fixture, Stand(mark.Place, mark.Footing), mark.Heading, mark.Scale))
            .ToList();
        all.ForEach(MakeRoomFor);
        foreach (var (number, sowing) in land.Sowings.Index())
        {
            var rows = new List<Planted>[(int)(survey.Side / sowing.Spacing)];
            // Steps of 10 keep the seeds of sowings apart, since SowRow adds 0 to 5 to them.
            Parallel.For(0, rows.Length, row => rows[row] = SowRow(sowing, row, rows.Length, land.Seed + 10 * number));
            all.AddRange(rows.SelectMany(row => row).Where(Fits));
        }

        return all;
    }

    static Vector2 CellOf(Vector2 place) => Vector2.Round(place / Elbow);

    Vector3 Stand(Vector2 place, Footing footing) =>
        place.AtHeight(footing == Footing.Water ? Landscape.WaterLevel : survey.Ground.HeightAt(place));

    List<Planted> SowRow(Sowing sowing, int row, int columns, int seed)
    {
        var sown = new List<Planted>();
        for (var column = 0; column < columns; column++)
        {
            // Strays by up to 0.9 of the spacing, which hides the grid but keeps each plant in its
            // own square.
            var place = survey.Origin + new Vector2(column + Chance(0) * 0.9f, row + Chance(1) * 0.9f) * sowing.Spacing;
            var (kind, spot) = (sowing.Kinds[(int)(Chance(2) * sowing.Kinds.Length)], survey.SpotAt(place));
            if (Chance(3) < sowing.Where.OddsAt(spot) * Tolerance(kind, place) && MayStand(kind, spot, sowing.Footing))
            {
                var scale = float.Lerp(sowing.Scale.Least, sowing.Scale.Most, Chance(5));
                sown.Add(new(kind, Stand(place, sowing.Footing), Chance(4) * 360, scale));
            }

            float Chance(int what) => Noise.Hash(column, row, seed + what);
        }

        return sown;
    }

    // Small game must not be lost in tall herbs.
    float Tolerance(Fixture kind, Vector2 place) =>
        kind.Bounds.Most.Y > HareHeight && kind.Stature == Stature.Slight && survey.Clear.HeightAt(place) < 0 ? 0.3f : 1;

    bool MayStand(Fixture kind, Spot spot, Footing footing)
    {
        var isBulky = kind.Stature == Stature.Bulky;
        // A third of the footprint's diagonal, at most LargestFoot: 30 gives 10, and 60 gives 12
        // rather than 20.
        var room = isBulky ? MathF.Min(kind.Bounds.Size.Plan.Length() / 3, LargestFoot) : 0.8f;
        return (footing != Footing.DryLand || spot.Shore > 4)
            && spot.Track > (kind.Bounds.Most.Y < AnkleHeight ? -Elbow : room)
            && (isBulky ? survey.Clear.HeightAt(spot.Place) > room : survey.Outside(spot.Place) < Verge);
    }

    bool Fits(Planted planted)
    {
        if (planted.Fixture.Stature != Stature.Bulky)
            return true;
        if (taken.Contains(CellOf(planted.Position.Plan)))
            return false;

        // Not only a test: it reserves room, so earlier plants win. With obstacles that is 3 by 3
        // cells, which keeps later bulky things at least 7 away; without, just its own cell.
        Take(planted.Position.Plan, planted.Fixture.Obstacles.Count > 0 ? Elbow : 0);
        return true;
    }

    /// <summary>
    /// A footprint with a diagonal of 40 at scale 1 gives 20 + 7 = 27, so 3 cells each way.
    /// Landmarks themselves are never turned away.
    /// </summary>
    void MakeRoomFor(Planted landmark) =>
        Take(landmark.Position.Plan, landmark.Fixture.Bounds.Size.Plan.Length() / 2 * landmark.Scale + Elbow);

    void Take(Vector2 place, float radius)
    {
        var cells = (int)(radius / Elbow);
        for (var x = -cells; x <= cells; x++)
        {
            for (var z = -cells; z <= cells; z++)
                taken.Add(CellOf(place) + new Vector2(x, z));
        }
    }
}
