using System.Collections.Concurrent;

namespace Stillhunt.Content.Models.Plants;

/// <summary>What all plants have in common.</summary>
static class Growth
{
    /// <summary>Turning by this each time spreads any number of shoots evenly round a stem.</summary>
    public const float GoldenAngle = 137.5f;

    /// <summary>How far a trunk goes on below its foot, so that it never floats on a slope.</summary>
    public const float Root = 2.5f;

    public static readonly Material Leaves = new() { Softness = 0.8f, Sway = 0.5f };

    /// <summary>Up to where each of a tree's levels of detail is drawn.</summary>
    static readonly float[] TreeReaches = [88, 205, 430, 800, float.PositiveInfinity];

    static readonly ConcurrentDictionary<object, Fixture[]> Grown = [];

    /// <summary>
    /// Grows fixtures once for each key. A map asks for the same plants and stones every time it is laid out, and
    /// they take longer to build than the rest of its description.
    /// </summary>
    /// <param name="key">Equal for equal fixtures: a record, or a tuple of the builder's name and its arguments.</param>
    public static Fixture[] Kept(object key, Func<Fixture[]> grow) => Grown.GetOrAdd(key, _ => grow());

    public static Fixture Kept(object key, Func<Fixture> build) => Kept(key, () => [build()])[0];

    /// <summary>One fixture for each seed, grown side by side. Each must be grown from its own dice.</summary>
    public static Fixture[] Each<T>(IEnumerable<T> seeds, Func<T, int, Fixture> grow)
    {
        var all = seeds.ToArray();
        var grown = new Fixture[all.Length];
        Parallel.For(0, all.Length, i => grown[i] = grow(all[i], i));
        return grown;
    }

    /// <summary>The seeds of a builder's call, as part of a key: arrays are only equal to themselves.</summary>
    public static string Seeds(params int[] seeds) => string.Join(' ', seeds);

    /// <summary>A level direction, by its heading in degrees.</summary>
    public static Vector3 Outward(float heading) => Rotations.FromHeading(heading).Forward;

    /// <param name="levelOf">Builds a level of detail, 0 being the finest and 4, for trees across the map, the coarsest.</param>
    public static Fixture Tree(float height, Func<int, MeshBuilder> levelOf) => new(
    [
        .. TreeReaches.Select((reach, level) => new Detail(
            levelOf(level).Rework(corner => corner with { Sway = Ease.Smooth(0.25f, 1, corner.Position.Y / height) })
                .Faceted(),
            reach)),
    ])
    { Material = Leaves };

    /// <summary>Leaves are warm and light where they see the sky, and cool and dark where they do not.</summary>
    public static Color Sunned(this Color leaf, float exposure) =>
        (leaf * Color.White.MixedWith(leaf, 0.4f) * new Color(0.86f, 0.86f, 0.98f))
            .MixedWith(leaf * new Color(1.12f, 1.09f, 0.95f), exposure);

    /// <summary>The trunk of a tree that is far away: three facets.</summary>
    public static MeshBuilder Spike(this MeshBuilder mesh, Vector3 top, float radius, Color bark) =>
        mesh.Tube([(Vector3.Down * Root, radius * 1.5f), (top, 0)], 3, bark, closed: false);
}
