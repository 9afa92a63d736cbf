using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Range;

/// <summary>
/// Four boar targets that run their lanes over and over, each at its own time. Its object's first eight children
/// are the lanes' ends: start, then finish, of target 0, then of target 1, and so on. A boar is pushed along the
/// world's -z whatever the lane, so every lane must run from its start toward -z. The template carries a
/// <see cref="MoveTargetBoarScript"/>, a <see cref="BoxCollider"/> and a <see cref="Body"/>, whose mass decides
/// how fast a boar runs.
/// </summary>
public sealed class TargetBoarSpawnScrit()
    : RangeSpawner<TargetBoarContainer, MoveTargetBoarScript>(targetCount: 4, pointsPerTarget: 2)
{
    const int EarliestStart = 1;
    const int LatestStart = 19;

    protected override TargetBoarContainer NewRecord(IReadOnlyList<Vector3> points) => new(points[0], points[1]);

    // Staggered, so that the boars never run as one line.
    protected override void FirstTick()
    {
        foreach (var boar in targetList)
            boar.TimeStartMoving = time + Dice.Whole(EarliestStart, LatestStart);
    }
}

/// <summary>A boar target as its spawner keeps it: 30 seconds after a run, or after a hit, it runs again.</summary>
public sealed class TargetBoarContainer(Vector3 startPosition, Vector3 finishPosition)
    : RangeRecord(startPosition, timeResp: 30)
{
    /// <summary>The end of its lane, toward -z from its start.</summary>
    public Vector3 FinishPosition => finishPosition;

    protected override void SetOff() => GetPrefab().Send(RangeTarget.StartMessage, FinishPosition);
}

/// <summary>A boar target, pushed down its lane, which a hit throws off it to fall away.</summary>
public sealed class MoveTargetBoarScript() : RangeTarget(Species.TargetBoar)
{
    const float RunningDrag = 0.5f;
    const float Arrived = 1;
    const int LeastPush = 100;
    const int MostPush = 149;

    // A hit does not stop the run: the pushing goes on, and adds to that of the next run until both arrive.
    [Message]
    public IEnumerable<Wait> StartMove(Vector3 finish)
    {
        Ready();
        var distanceToTarget = Owner.Position.DistanceTo(finish);
        targetCollider.IsTrigger = true;
        (body.HasGravity, body.IsKinematic, body.Velocity, body.Drag) = (false, false, Vector3.Zero, RunningDrag);
        while (distanceToTarget >= Arrived)
        {
            body.AddForce(-Owner.Forward * Dice.Whole(LeastPush, MostPush) * Clock.FrameSeconds);
            distanceToTarget = Owner.Position.DistanceTo(finish);
            yield return Wait.Frame;
        }

        // It waits where its lane ends; coasting on, a boar pushed by two runs at once would leave the range.
        body.ComeToRest();
        container.FinishMove(Time);
    }

    protected override void Fall(Vector3 push)
    {
        body.AddForce(push);
        body.HasGravity = true;
        targetCollider.IsTrigger = true;
    }
}
