/*
 * Answers for the whole herd when the hunter comes near, a shot lands or a bird dies. Flags on
 * each record keep the same order from being given twice.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Birds.Fowl;

/// <summary>A map's partridges. All that are near the hunter run, and all that are near a hit take wing.</summary>
public sealed class PartridgeSpawnScript() : WalkerSpawner<PartridgeContainer>(Species.Partridge, HerdKeys.Partridge)
{
    public override void RunAfterFear(Vector3 position)
    {
        foreach (var partridge in Herd)
        {
            // Birds already flushed need no test here, since MoveToAway ignores a second call.
            if (partridge.IsAbout && partridge.IsWithin(distanceNearHit, position))
                partridge.MoveToAway();
        }
    }

    public override void Death()
    {
        base.Death();
        Analytics.SendOnce(Analytics.MESSAGE_PLAYER_KILL_PARTRIDGE);
        // The killing hit is recorded before this runs, so the last bird's death sends both
        // messages.
        if (CountAlive() == 0)
            Analytics.SendMessageKillAllPartridge();
    }

    protected override PartridgeContainer NewRecord(Birth birth) => new(birth);

    protected override void Alert()
    {
        foreach (var partridge in Herd)
        {
            if (partridge is { IsAbout: true, isRunning: false, isFlyAway: false }
                && partridge.IsWithin(distanceWorked, player.Position))
            {
                partridge.GetMovingScript().Run();
                // Holds until MoveToFinish clears it for the next leg.
                partridge.isRunning = true;
            }
        }
    }
}
