namespace Stillhunt.Game.Hunt.Range;

/// <summary>
/// Keeps a set of range targets going on the hunt clock. Its object's first children are the targets' points, so
/// many for each target and target after target; the targets, made from <see cref="target"/>, are added after them.
/// </summary>
/// <typeparam name="TRecord">What it keeps of each target.</typeparam>
/// <typeparam name="TTarget">The script that the template must carry, with a body.</typeparam>
public abstract class RangeSpawner<TRecord, TTarget>(int targetCount, int pointsPerTarget) : Spawner
    where TRecord : RangeRecord where TTarget : RangeTarget
{
    bool hasTicked;

    public required Template target { get; init; }

    /// <summary>In the order of their points.</summary>
    public List<TRecord> targetList { get; } = [];

    [Message]
    public void StartMove(long clock)
    {
        time = clock;
        if (!start)
            return;

        if (!hasTicked)
            FirstTick();
        hasTicked = true;
        foreach (var record in targetList)
            Tend(record);
    }

    protected abstract TRecord NewRecord(IReadOnlyList<Vector3> points);

    /// <summary>The hunt's first tick, before any target is sent.</summary>
    protected virtual void FirstTick() { }

    protected override void OnCreated()
    {
        var needed = targetCount * pointsPerTarget;
        if (Owner.Children.Count < needed)
            throw new InvalidOperationException($"{this} needs {needed} points ahead of any other child.");

        Vector3[] points = [.. Owner.Children.Take(needed).Select(static point => point.Position)];
        foreach (var own in points.Chunk(pointsPerTarget))
        {
            var record = NewRecord(own);
            var instance = target.Spawn(Owner, record.StartPosition, Quaternion.Identity);
            record.SetMoveScript(instance.Get<TTarget>());
            targetList.Add(record);
        }
    }

    void Tend(TRecord record)
    {
        record.MoveScript.Time = time;
        if (record.IsDueToMove(time))
        {
            record.GetPrefab().Show();
            record.MoveToFinish();
            record.TimeStartMoving = time;
        }

        if (record.HasRested(time))
        {
            record.GetPrefab().Show();
            record.MoveToFinish();
        }
    }
}
