/*
 * Stocks a map with pigeons and brindlets as herds: each sealed class passes its species to the
 * shared base and builds its own record type, while the base fixes the herd's numbers and leaves
 * both fright hooks empty.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Birds.Perching;

public sealed class BrindletSpawnScript() : PerchingSpawner(Species.Brindlet)
{
    protected override PerchingRecord NewRecord(Birth birth) => new BrindletContainer(birth);
}

public sealed class PigeonSpawnScript() : PerchingSpawner(Species.Pigeon)
{
    protected override PerchingRecord NewRecord(Birth birth) => new PigeonContainer(birth);
}

/// <summary>A map's pigeons or brindlets, whose points are perches. Nothing frightens them.</summary>
public abstract class PerchingSpawner : HerdSpawner<PerchingRecord>
{
    protected PerchingSpawner(string species) : base(species, HerdKeys.Brindlet)
    {
        Size = 14;
        timeSpawn = 300;
    }

    /// <summary>
    /// Hands the clock straight to StartMove, so renaming this method also changes the message name
    /// that senders must use.
    /// </summary>
    [Message]
    public void StartFly(long clock) => StartMove(clock);

    public override void RunAfterFear(Vector3 position) { }

    protected override void Alert() { }
}
