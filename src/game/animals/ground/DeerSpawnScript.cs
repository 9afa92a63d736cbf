/*
 * Keeps the deer herd through BeastSpawner, and logs a count of the animals at each save and
 * restore.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Ground;

/// <summary>A map's stags and does.</summary>
public sealed class DeerSpawnScript() : BeastSpawner(Species.Deer, HerdKeys.Deer)
{
    public override void RestoreState()
    {
        // Without a save there is no count to log, but the base call is still made.
        if (Saved.Exists)
            Log($"restore {Saved.Count}");
        base.RestoreState();
    }

    public override void SaveState()
    {
        Log($"save {Alive}");
        base.SaveState();
    }

    protected override WalkerRecord NewRecord(Birth birth) => new DeerContainer(birth);
}

public sealed class DeerContainer(Birth birth) : WalkerRecord(birth), IBeastContainer;
