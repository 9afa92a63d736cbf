namespace Stillhunt.Game.Hunt.Range;

/// <summary>What a range spawner knows of one of its targets: where it sets off, and when it is due again.</summary>
/// <param name="timeResp">The seconds that it rests after a hit, and after a run or a flight.</param>
public abstract class RangeRecord(Vector3 startPosition, long timeResp)
{
    /// <summary>Where it stands, or sets off from, the next time it is sent.</summary>
    public Vector3 StartPosition { get; protected set; } = startPosition;

    public long TimeResp => timeResp;

    /// <summary>It has been hit and has not been sent again.</summary>
    public bool IsDead { get; private set; }

    /// <summary>The clock second of the last hit.</summary>
    public long TimeDeath { get; private set; }

    /// <summary>It has been sent and has neither arrived nor been hit.</summary>
    public bool IsMove { get; protected set; }

    /// <summary>Its next run or flight waits for a tick later than this.</summary>
    public long TimeStartMoving { get; set; }

    public RangeTarget MoveScript { get; private set; } = null!;

    public SceneObject GetPrefab() => MoveScript.Owner;

    /// <summary>Ties the record to its target, and the target to the record.</summary>
    public void SetMoveScript(RangeTarget script)
    {
        MoveScript = script;
        script.SetContainer(this);
    }

    public bool IsDueToMove(long time) => !IsMove && !IsDead && TimeStartMoving < time;

    public bool HasRested(long time) => IsDead && TimeDeath + timeResp < time;

    /// <summary>Puts the target at its start and sets it off.</summary>
    public void MoveToFinish()
    {
        GetPrefab().Position = StartPosition;
        IsDead = false;
        SetOff();
        IsMove = true;
    }

    /// <summary>It has arrived, or has been hit.</summary>
    public virtual void FinishMove(long time) => (IsMove, TimeStartMoving) = (false, time + timeResp);

    public void Dead(long time)
    {
        (IsDead, TimeDeath) = (true, time);
        FinishMove(time);
    }

    protected virtual void SetOff() => GetPrefab().Send(RangeTarget.StartMessage);
}
