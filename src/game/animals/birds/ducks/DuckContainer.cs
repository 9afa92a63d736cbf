using Stillhunt.Game.Animals.Common;

namespace Stillhunt.Game.Animals.Birds.Ducks;

/// <summary>The four points of one duck's visit: from the sky onto the water, across it, and into the sky again.</summary>
public readonly record struct Visit(
    Vector3 PositionsStart, Vector3 PositionStartWater, Vector3 PositionEndWater, Vector3 PositionEnd);

/// <summary>One duck of a map's pool. It has an object only during a visit, and its wounds never heal.</summary>
public sealed class DuckContainer(bool isAlive) : AnimalRecord(isAlive, FirstHitPoints), IBirdContainer
{
    const int FirstHitPoints = 20;

    public Visit Visit { get; private set; }

    /// <summary>The number of its flock.</summary>
    public int Tag { get; private set; }

    /// <summary>It is under way: flying in, swimming or flying out.</summary>
    public bool IsFly { get; private set; }

    /// <summary>It has been frightened off.</summary>
    public bool IsAway { get; set; }

    /// <summary>It has no object.</summary>
    public bool IsDestroy { get; private set; } = true;

    public bool IsReady => IsAlive && IsDestroy;

    public bool CanBeRevived => !IsAlive && IsDestroy;

    public DuckFlyingScript GetMovingScript() => (DuckFlyingScript)MoveScript;

    public void Join(int tag, Visit visit) => (Tag, Visit, IsDestroy, IsAway) = (tag, visit, false, false);

    public void FlyToFinish()
    {
        IsFly = true;
        GetPrefab().Send(nameof(DuckFlyingScript.MoveToTarget), Visit.PositionStartWater);
    }

    public void SwimToTarget()
    {
        GetPrefab().Position = Visit.PositionStartWater;
        GetPrefab().Send(nameof(DuckFlyingScript.SwimToTarget), Visit.PositionEndWater);
    }

    public void FlyToEnd()
    {
        GetMovingScript().AbortFlyToTarget();
        GetMovingScript().AnimationFlyStart();
        GetPrefab().Send(nameof(DuckFlyingScript.FlyToTarget), Visit.PositionEnd);
    }

    /// <summary>It has flown out of sight, and is free for another flock.</summary>
    public override void MovingFinish(long time)
    {
        IsFly = false;
        DestroyPrefab();
    }

    public void DestroyPrefab()
    {
        GetPrefab().Hide();
        GetPrefab().Destroy();
        IsDestroy = true;
    }

    public void Revive() => IsAlive = true;

    protected override void Die(long time)
    {
        base.Die(time);
        IsFly = false;
    }
}
