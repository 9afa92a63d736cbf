using Stillhunt.Game.Hunt;

namespace Stillhunt.Game.Animals.Common;

/// <summary>A beast that does the hunter no harm. Sent at him, it runs once through the spot where he stood.</summary>
public abstract class HarmlessScript(string species, BeastKind kind, string changeOfGait)
    : BoltingScript(species, kind with { DecisionGap = (20, 24) }, changeOfGait)
{
    // Nothing steers round him, so a hunter who stands in its way would hold it there, running on the spot.
    static readonly IgnoreList Ignored = IgnoreList.Animals.With(Hunter.BodyName);

    protected override bool KillsOnContact => false;

    protected override IgnoreList PassesThrough => Ignored;

    public override void SetAttackPersonage() { }

    protected override void Flinch() { }

    protected override void SetOut()
    {
        base.SetOut();
        ShowGait(isRunning: false);
    }
}
