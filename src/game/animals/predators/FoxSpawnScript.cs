using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Predators;

/// <summary>A map's foxes. A hit near one may send it running blindly past the hunter.</summary>
public sealed class FoxSpawnScript() : BeastSpawner(Species.Fox, HerdKeys.Fox, chargesAt: Fright.HitNear)
{
    protected override WalkerRecord NewRecord(Birth birth) => new FoxContainer(birth);
}
