using Stillhunt.Game.Animals.Birds.Flying;
using Stillhunt.Game.Animals.Common;

namespace Stillhunt.Game.Animals.Birds.Perching;

public sealed class BrindletContainer(Birth birth) : PerchingRecord(birth);

public sealed class PigeonContainer(Birth birth) : PerchingRecord(birth);

/// <summary>The record of a bird that flies from perch to perch. Every hit hurts it, and a revival does not heal it.</summary>
public abstract class PerchingRecord(Birth birth) : HerdRecord(birth with { HitPoints = FirstHitPoints }), IBirdContainer
{
    const int FirstHitPoints = 3;

    static readonly Vector2[] Ring =
    [
        new(333.6f, 515.6f), new(405.8f, 567.3f), new(442.1f, 632.3f), new(474.8f, 706.7f), new(441.1f, 768.8f),
        new(428, 839.8f), new(358.7f, 837.7f), new(306, 860.8f), new(237.1f, 835.3f), new(189, 750.2f),
        new(168.4f, 687.8f), new(167.1f, 619.2f), new(197.3f, 563.1f), new(248.7f, 515),
    ];

    public void FlyToFinish() => Order(nameof(FlyingScript.FlyToTarget), FinishPosition);

    public override void MoveToFinish() => FlyToFinish();

    public override void MovingFinish(long time)
    {
        base.MovingFinish(time);
        TimeStartMoving += Dice.Whole(10, 29);
    }

    public override void Revive()
    {
        base.Revive();
        GetPrefab().TurnLevel();
    }

    /// <summary>Gives it a ring of points in the air in place of its flock's perches.</summary>
    public void InitPosition() => position = [.. Ring.Select(place => place.AtHeight(Dice.Whole(35, 49)))];
}
