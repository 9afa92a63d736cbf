using Stillhunt.Game.Animals.Common;

namespace Stillhunt.Game.Animals.Birds.Fowl;

/// <summary>
/// The record of a pheasant. It sits at its start point, and its finish point is the far point that it flies to when
/// it is flushed. It counts as moving from the moment that it has been sat down.
/// </summary>
public sealed class PheasantContainer : WalkerRecord, IBirdContainer
{
    public PheasantContainer(Birth birth) : base(birth) => isMove = true;

    public override void GetFinishPosition() => FinishPosition = FarPoint.Draw(Dice, StartPosition);

    public void GetFinishPositionPoint() => FinishPosition = DrawOtherPoint();

    /// <summary>It has vanished in the distance, and will turn up at another of the points.</summary>
    public override void MovingFinish(long time)
    {
        GetFinishPositionPoint();
        base.MovingFinish(time);
    }

    public void SitDown()
    {
        GetPrefab().Position = StartPosition;
        isMove = true;
    }
}
