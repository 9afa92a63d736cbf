namespace Stillhunt.Game.Animals.Common;

/// <summary>An animal that keeps its object for the whole hunt, and goes in legs from point to point.</summary>
public abstract class HerdRecord : AnimalRecord
{
    protected HerdRecord(Birth birth) : base(birth.IsAlive, birth.HitPoints)
    {
        (position, Dice) = (birth.Points, birth.Host.Dice);
        GetStartPosition();
        GetFinishPosition();
    }

    public Vector3 StartPosition { get; protected set; }
    public Vector3 FinishPosition { get; protected set; }

    /// <summary>It has been sent off and has not arrived yet.</summary>
    public bool isMove { get; set; }

    /// <summary>The next leg waits for a tick later than this.</summary>
    public long TimeStartMoving { get; set; }

    /// <summary>Alive and to be seen. One that has just been revived stays hidden until its first leg.</summary>
    public bool IsAbout => IsAlive && GetPrefab().IsShown;

    /// <summary>Dead, and its carcass collected or cleared away.</summary>
    public bool CanBeRevived => !IsAlive && !GetPrefab().IsShown;

    protected Dice Dice { get; }

    /// <summary>The points that it moves between.</summary>
    protected IReadOnlyList<Vector3> position { get; set; }

    public bool IsDueToMove(long time) => IsAlive && !isMove && TimeStartMoving < time;

    public void GetStartPosition() => StartPosition = Dice.Pick(position);

    public virtual void GetFinishPosition() => FinishPosition = DrawOtherPoint();

    /// <summary>Sends the animal on its next leg.</summary>
    public abstract void MoveToFinish();

    public override void MovingFinish(long time)
    {
        StartPosition = FinishPosition;
        GetFinishPosition();
        isMove = false;
        TimeStartMoving = time;
    }

    /// <summary>Brings it back to life where its last leg began.</summary>
    public virtual void Revive()
    {
        IsAlive = true;
        isMove = false;
        GetPrefab().Position = StartPosition;
    }

    /// <summary>One of the herd's points other than the start point.</summary>
    protected Vector3 DrawOtherPoint() => Dice.PickOther(position, StartPosition);

    /// <summary>Starts the script's routine of that name toward a point.</summary>
    protected virtual void Order(string message, Vector3 target)
    {
        GetPrefab().Send(message, target);
        isMove = true;
    }

    protected override void Die(long time)
    {
        base.Die(time);
        isMove = false;
    }
}
