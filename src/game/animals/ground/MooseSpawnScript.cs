/*
 * Keeps the moose herd through BeastSpawner, and supplies a MooseContainer as the record of each
 * animal, bull or cow alike.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Ground;

/// <summary>A map's moose, bulls and cows.</summary>
public sealed class MooseSpawnScript() : BeastSpawner(Species.Moose, HerdKeys.Moose)
{
    protected override WalkerRecord NewRecord(Birth birth) => new MooseContainer(birth);
}

public sealed class MooseContainer(Birth birth) : WalkerRecord(birth, loggedAs: "Boar"), IBeastContainer;
