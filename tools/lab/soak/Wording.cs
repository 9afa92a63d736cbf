using static System.FormattableString;

namespace Stillhunt.Lab.Soak;

/// <summary>How the soak names what it has seen, the same in every culture.</summary>
static class Wording
{
    public static string Describe(SceneObject thing) =>
        Invariant($"\"{thing.Path}\" ({(thing.IsShown ? "shown" : "hidden")}) at {Place(thing.Position)}");

    public static string Place(Vector3 point) => Invariant($"({point.X:F1}, {point.Y:F1}, {point.Z:F1})");

    public static string Minutes(double seconds) => Invariant($"{seconds / 60:F1} min");

    /// <summary>A moment of the soak's game time, as minutes and seconds.</summary>
    public static string Moment(double seconds) => Invariant($"{(int)seconds / 60}:{(int)seconds % 60:D2}");
}
