using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Ground;

/// <summary>A map's calves. A hit near one may send it running blindly through the hunter's spot.</summary>
public sealed class CalfSpawnScript() : BeastSpawner(Species.Calf, HerdKeys.Calf, chargesAt: Fright.HitNear)
{
    // Its log line begins with a Cyrillic letter.
    protected override string LoggedAs => "\u0441alf";

    protected override WalkerRecord NewRecord(Birth birth) => new CalfContainer(birth);
}

public sealed class CalfContainer(Birth birth) : WalkerRecord(birth, loggedAs: "Boar"), IBeastContainer;
