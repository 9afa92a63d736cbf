using Stillhunt.Game.Hunt;

namespace Stillhunt.Game.Animals.Common;

/// <summary>What the scene gives every animal spawner.</summary>
/// <param name="positionPoint">The places where the species lives.</param>
public sealed record SpawnSite(Hunter Hunter, IReadOnlyList<Vector3> positionPoint, LiveCounter Counter);
