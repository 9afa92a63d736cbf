using Stillhunt.Game.Animals.Birds.Flying;
using Stillhunt.Game.Animals.Common;

namespace Stillhunt.Game.Animals.Birds.Geese;

/// <summary>One goose of the flock that was called last.</summary>
public sealed class GooseContainer(Vector3 startPosition, Vector3 finishPosition)
    : AnimalRecord(isAlive: true, FirstHitPoints), IBirdContainer
{
    const int FirstHitPoints = 40;

    /// <summary>Where it appears, and where it vanishes when it has turned back.</summary>
    public Vector3 StartPosition => startPosition;

    /// <summary>It has been sent toward the decoy.</summary>
    public bool IsFly { get; private set; }

    public FlyingScript FlyingScript => (FlyingScript)MoveScript;

    public void FlyToFinish()
    {
        GetPrefab().Send(nameof(FlyingScript.FlyToTargetGoose), finishPosition);
        IsFly = true;
    }

    public void FlyToStart() => GetPrefab().Send(nameof(FlyingScript.FlyToTargetGoose), startPosition);

    public void AbortFly()
    {
        GetPrefab().Send(nameof(FlyingScript.AbortFlyToTarget));
        FlyToStart();
    }

    public override void MovingFinish(long time) => IsFly = false;
}
