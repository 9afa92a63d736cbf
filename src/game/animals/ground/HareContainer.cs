using Stillhunt.Game.Animals.Common;

namespace Stillhunt.Game.Animals.Ground;

/// <summary>The record of a hare. Every hit hurts it, and a revival does not heal it.</summary>
public sealed class HareContainer(Birth birth) : HerdRecord(birth with { HitPoints = FirstHitPoints }), IBeastContainer
{
    const int FirstHitPoints = 50;

    /// <summary>It has been frightened on this leg.</summary>
    public bool IsRun { get; set; }

    public BeastMoveScript GetMovingScript() => (BeastMoveScript)MoveScript;

    public override void MoveToFinish() => Order(nameof(BeastMoveScript.MoveToTarget), FinishPosition);

    // A hare sits a second longer between legs than other game.
    public override void MovingFinish(long time) => base.MovingFinish(time + 1);
}
