using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Range;

/// <summary>
/// Five pop-up targets. Its object's first 25 children are their points, five for each target in target order; a
/// target stands at one of the first four of its own, drawn anew every time it is knocked down. The template
/// carries a <see cref="MoveTargetScript"/>, a <see cref="BoxCollider"/> and a <see cref="Body"/>, whose gravity,
/// mass and drag decide how a knocked target falls.
/// </summary>
public sealed class TargetSpawnScript()
    : RangeSpawner<TargetContainer, MoveTargetScript>(targetCount: 5, pointsPerTarget: 5)
{
    protected override TargetContainer NewRecord(IReadOnlyList<Vector3> points) => new(points, Dice);
}

/// <summary>A pop-up target as its spawner keeps it: it stands until hit, and rises 20 seconds later.</summary>
public sealed class TargetContainer(IReadOnlyList<Vector3> points, Dice dice)
    : RangeRecord(DrawFrom(points, dice), timeResp: 20)
{
    // The last point of each target's five is never drawn.
    const int DrawnPoints = 4;

    readonly Vector3[] positions = [.. points];

    /// <summary>A target only ever leaves its stand by being hit, and then picks where it will rise.</summary>
    public override void FinishMove(long time)
    {
        StartPosition = DrawFrom(positions, dice);
        IsMove = false;
    }

    static Vector3 DrawFrom(IReadOnlyList<Vector3> points, Dice dice) => points[dice.Whole(0, DrawnPoints - 1)];
}

/// <summary>A pop-up target, which a hit knocks flat and makes passable until it stands again.</summary>
public sealed class MoveTargetScript() : RangeTarget(Species.Target)
{
    /// <summary>In radians a second: it lies flat about a quarter of a second after the hit.</summary>
    const float TippingSpin = 6;

    [Message]
    public void StartMove()
    {
        targetCollider.IsTrigger = false;
        Ready();

        // Whatever speed it fell with would carry it straight off its point again.
        body.ComeToRest();
    }

    protected override void Fall(Vector3 push)
    {
        Analytics.SendOnce(Analytics.MESSAGE_PLAYER_KILL_TARGET);
        body.AddForce(push);
        targetCollider.IsTrigger = true;

        // Passable, it drops through the ground; tipping over the way it was hit, it is seen to fall.
        if (push.Plan != Vector2.Zero)
            body.Spin = Vector3.Normalize(Vector3.Cross(Vector3.Up, push with { Y = 0 })) * TippingSpin;
    }
}
