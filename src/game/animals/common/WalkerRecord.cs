using Stillhunt.Game.Hunt;

namespace Stillhunt.Game.Animals.Common;

/// <summary>The record of an animal that shrugs off weak hits, can be sent at the hunter, and revives whole.</summary>
public abstract class WalkerRecord : HerdRecord
{
    readonly ILineLog log;

    /// <param name="loggedAs">The word that stands for it in the debug log.</param>
    protected WalkerRecord(Birth birth, string loggedAs = "Deer") : base(birth)
    {
        log = birth.Host.Log;
        maxHP = birth.HitPoints;
        log.Write($"{loggedAs} alive  {IsAlive}");
    }

    public int maxHP { get; }

    /// <summary>It is on a leg toward the hunter, and nothing frightens it until that ends.</summary>
    public bool isSeeHunter { get; set; }

    public BaseMoveScript GetMovingScript() => (BaseMoveScript)MoveScript;

    public override void MoveToFinish() => Order(nameof(BaseMoveScript.MoveToTarget), FinishPosition);

    /// <summary>Sends it at the hunter. The next leg still counts from the finish point.</summary>
    public virtual void MoveToFinish(Vector3 target)
    {
        Order(nameof(BaseMoveScript.MoveToTarget), target);
        GetMovingScript().SetAttackPersonage();
        isSeeHunter = true;
    }

    public override void MovingFinish(long time)
    {
        isSeeHunter = false;
        base.MovingFinish(time);
    }

    public override void Death(long time) => throw new NotSupportedException("Only a hit kills a walking animal.");

    public override void Revive()
    {
        log.Write("set IS ALIVE True");
        base.Revive();
        Heal();
    }

    /// <summary>Leaves it calm and unhurt, though no more alive than it was.</summary>
    public void Heal()
    {
        GetMovingScript().RestoreState();
        HitPoint = maxHP;
    }

    protected override void Order(string message, Vector3 target)
    {
        GetPrefab().Send(nameof(BaseMoveScript.AbortFlyToTarget));
        base.Order(message, target);
    }

    protected override bool IsHurtBy(int energy) => CheckPossibleHit.isCheckPossibleHit(maxHP, energy);

    protected override void Die(long time)
    {
        base.Die(time);
        log.Write("IS ALIVE False");
    }
}
