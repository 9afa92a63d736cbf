namespace Stillhunt.Game.Animals.Common;

/// <summary>The orders that an animal takes from its <see cref="WalkerRecord"/> and its spawner.</summary>
public abstract class BaseMoveScript(string species) : AnimalScript(species)
{
    protected WalkerRecord Record => (WalkerRecord)container;

    /// <summary>It follows the hunter, on this leg and on every later one.</summary>
    protected bool isAttackPersonage { get; set; }

    public override int getEnergy() => container.HitPoint;

    [Message]
    public void AbortFlyToTarget() => StopAllRoutines();

    public virtual void SetAttackPersonage() => isAttackPersonage = true;

    /// <summary>One leg.</summary>
    [Message]
    public abstract IEnumerable<Wait> MoveToTarget(Vector3 target);

    /// <summary>Makes a revived animal what it was before its first fright.</summary>
    public abstract void RestoreState();

    public abstract void Run();
}
