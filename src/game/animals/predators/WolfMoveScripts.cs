using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Predators;

/// <summary>A wolf. However hurt, it never counts as wounded.</summary>
public abstract class WolfMoveScript(WolfKind kind) : LargeBeastScript(Species.Wolf, kind)
{
    const float SearchSeconds = 17;

    protected override bool MarksWounds => false;

    protected override long ManageMove() => Dice.Whole(1, 3) switch
    {
        1 => Begin(Hold("howl", kind.HowlSeconds), kind.PutsOff.Howl),
        2 => Begin(Sleep(), kind.PutsOff.Other),
        _ => Begin(Hold("search", SearchSeconds, kind.SearchSpeed), kind.PutsOff.Other),
    };

    protected override void Attack()
    {
        if (kind.Growls)
            song.PlayUnlessPlaying();
    }
}

/// <summary>The wolf that kills without a sound.</summary>
public sealed class WolfBlackMoveScript() : WolfMoveScript(new());

/// <summary>The fastest wolf, and the only one that keeps walking while it searches.</summary>
public sealed class WolfGrayMoveScript() : WolfMoveScript(new()
{
    Gait = new(Walk: 1.3f, Run: 15, RunTurning: 12),
    WakeSeconds = 1,
    HowlSeconds = 6,
    SearchSpeed = 2,
    PutsOff = (Howl: 10, Other: 20),
    ChargeAboveRoll = 20,
    Growls = true,
})
{
    protected override void KeepAttacking()
    {
        speed = 0;
        flagRun = true;
        anim.SetBool("attack", true);
    }
}

/// <summary>The tall wolf of the snow.</summary>
public sealed class WolfWhiteMoveScript() : WolfMoveScript(new()
{
    StandingBox = new(new(0, 0.55f, 0.15f), new(0.2f, 1.1f, 1)),
    LyingBox = new(new(0.3f, 0.2f, 0.15f), new(0.6f, 0.4f, 1)),
    ChargeAboveRoll = 20,
    Growls = true,
});
