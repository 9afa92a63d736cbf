using Stillhunt.Game.Animals.Common;

namespace Stillhunt.Game.Animals.Birds.Fowl;

/// <summary>The record of a partridge, which walks its legs until a hit sends it on a long flight out and back.</summary>
public sealed class PartridgeContainer(Birth birth) : WalkerRecord(birth), IBirdContainer
{
    /// <summary>The hunter has made it run on this leg.</summary>
    public bool isRunning { get; set; }

    /// <summary>It has been flushed, and has not begun to walk again.</summary>
    public bool isFlyAway { get; private set; }

    public override void MoveToFinish()
    {
        base.MoveToFinish();
        isRunning = isFlyAway = false;
    }

    /// <summary>It goes there, but it is no charge.</summary>
    public override void MoveToFinish(Vector3 target) => Order(nameof(PartridgeMoveScript.MoveToTarget), target);

    public void MoveToAway()
    {
        if (!isFlyAway)
            Order(nameof(PartridgeMoveScript.MoveToAway), GetAwayPosition());
        isFlyAway = true;
    }

    public void FlyToFinish()
    {
        GetFinishPosition();
        Order(nameof(PartridgeMoveScript.FlyToTarget), FinishPosition);
    }

    public Vector3 GetAwayPosition() => FarPoint.Draw(Dice, StartPosition);
}
