/*
 * Keeps the bear herd through BeastSpawner, and notes in the preferences that a bear has been
 * killed.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Predators;

/// <summary>A map's bears, which any fright may send at the hunter.</summary>
public sealed class BearSpawnScript() : BeastSpawner(Species.Bear, HerdKeys.Bear, chargesAt: Fright.Any)
{
    public override void Death()
    {
        base.Death();
        // Written only while the key is missing, so later kills leave the stored value alone.
        if (!Preferences.Has(Global.PARAMETER_PLAYER_KILL_BEAR))
            Preferences.Set(Global.PARAMETER_PLAYER_KILL_BEAR, 1);
    }

    protected override WalkerRecord NewRecord(Birth birth) => new BearContainer(birth);
}

public sealed class BearContainer(Birth birth) : WalkerRecord(birth), IBeastContainer;
