/*
 * Sorts the visible copies of a scatter into one list per level of detail, then hands each list to
 * SurfacePainter as a single instanced draw. Whole patches are tested first, and the copies are
 * looked at one by one just in those that pass. The lists are reused from call to call.
 */
using System.Runtime.InteropServices;

namespace Stillhunt.Desktop.World;

/// <summary>Picks the copies of a scatter that are in sight, and draws each level of detail in one call.</summary>
sealed class ScatterPainter(SurfacePainter surfaces)
{
    /// <summary>The share of its reach from which a copy shrinks away.</summary>
    const float ShrinksFrom = 0.75f;

    readonly List<List<Scatter.Copy>> chosen = [];

    public void Draw(Scatter scatter, in Sight sight)
    {
        var levels = scatter.Levels;
        while (chosen.Count < levels.Length)
            chosen.Add([]);

        foreach (var (copies, bounds) in scatter.Patches)
        {
            var (centre, radius) = (bounds.Centre, bounds.Radius);
            if (sight.SeemingDistance(centre, radius) < levels[^1].Reach && sight.Sees(centre, radius))
                Choose(scatter, copies, sight);
        }

        for (var level = 0; level < levels.Length; level++)
        {
            // The span looks into the list's own storage, so the list must not change until the
            // draw returns. Clearing afterwards leaves it empty for the next scatter.
            if (chosen[level].Count > 0)
                surfaces.Draw(levels[level].Mesh, scatter.Material, CollectionsMarshal.AsSpan(chosen[level]));
            chosen[level].Clear();
        }
    }

    void Choose(Scatter scatter, Scatter.Copy[] copies, in Sight sight)
    {
        var reach = scatter.Levels[^1].Reach;
        foreach (var copy in copies)
        {
            var distance = sight.SeemingDistance(copy.Position);
            var (centre, radius) = scatter.SphereOf(copy);
            if (distance >= reach || !sight.Sees(centre, radius))
                continue;

            // With a reach of 100, a copy starts to shrink at 75 and is gone at 100, so it doesn't
            // pop out of view.
            var size = Ease.Smooth(1, ShrinksFrom, distance / reach);
            // The index stays within the lists because copies at or beyond the last reach were
            // skipped above.
            chosen[Detail.LevelAt(scatter.Levels, distance)]
                .Add(copy with { Width = copy.Width * size, Height = copy.Height * size });
        }
    }
}
