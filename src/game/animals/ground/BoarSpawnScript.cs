using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Ground;

/// <summary>A map's boars, which any fright may send at the hunter.</summary>
public sealed class BoarSpawnScript() : BeastSpawner(Species.Boar, HerdKeys.Boar, chargesAt: Fright.Any)
{
    protected override WalkerRecord NewRecord(Birth birth) => new BoarContainer(birth);
}

public sealed class BoarContainer(Birth birth) : WalkerRecord(birth, loggedAs: "Boar"), IBeastContainer;
