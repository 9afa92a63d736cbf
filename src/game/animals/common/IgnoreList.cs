namespace Stillhunt.Game.Animals.Common;

/// <summary>The names of the objects that an animal bumps into once and then passes through.</summary>
public sealed class IgnoreList(params IEnumerable<string> names)
{
    readonly HashSet<string> names = [.. names];

    /// <summary>Nothing steers round its neighbours, so animals must not block each other.</summary>
    public static IgnoreList Animals { get; } = new(
        "hareLow(Clone)", "duck(Clone)", "Moose_low(Clone)", "Moose_cow_low(Clone)", "boar(Clone)",
        "boar_black(Clone)", "Deer_doe_low(Clone)", "Deer_stag_low(Clone)", "bear(Clone)", "Bear_low_b(Clone)",
        "wolf_low(Clone)", "GoosePrefab(Clone)", "Fox_low(Clone)", "Calf_low(Clone)", "pigeon(Clone)",
        "brindlet 1(Clone)");

    public IgnoreList With(params IEnumerable<string> more) => new(names.Concat(more));

    /// <summary>If the touched object is listed, the first colliders of the two no longer meet.</summary>
    public void Apply(SceneObject animal, SceneObject touched)
    {
        if (names.Contains(touched.Name))
            animal.Get<Collider>().Ignore(touched.Get<Collider>());
    }
}
