namespace Stillhunt.Game.Animals.Common;

/// <summary>What a new member of a herd starts with.</summary>
/// <param name="Points">The places between which the herd moves.</param>
public readonly record struct Birth(Host Host, IReadOnlyList<Vector3> Points, bool IsAlive, int HitPoints);
