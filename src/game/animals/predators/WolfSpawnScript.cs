using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Predators;

/// <summary>A map's wolves, which any fright may send at the hunter.</summary>
public sealed class WolfSpawnScript() : BeastSpawner(Species.Wolf, HerdKeys.Wolf, chargesAt: Fright.Any)
{
    protected override WalkerRecord NewRecord(Birth birth) => new WolfContainer(birth);
}

public sealed class WolfContainer(Birth birth) : WalkerRecord(birth), IBeastContainer;
