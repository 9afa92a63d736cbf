using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Birds.Fowl;

/// <summary>A map's pheasants. They sit tight, and go up one at a time when the hunter or a hit comes near.</summary>
public sealed class PheasantSpawnScript() : WalkerSpawner<PheasantContainer>(Species.Pheasant, HerdKeys.Pheasant)
{
    public override void RunAfterFear(Vector3 position) => FirstWithin(distanceNearHit, position)?.MoveToFinish();

    public override void Death()
    {
        base.Death();
        Analytics.SendOnce(Analytics.MESSAGE_PLAYER_KILL_PHEASANT);
        if (CountAlive() == 0)
            Analytics.SendMessageKillAllPheasant();
    }

    protected override PheasantContainer NewRecord(Birth birth) => new(birth);

    protected override void Alert() => FirstWithin(distanceWorked, player.Position)?.MoveToFinish();

    protected override void SendOff(PheasantContainer animal) => animal.SitDown();

    // Sending it on its way would flush it.
    protected override void StartAfresh(PheasantContainer animal) { }
}
