/*
 * Supplies the fox's measures, its two rests and its way of falling, while WalkingScript runs the
 * legs and starts the rests through ManageMove.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Predators;

/// <summary>The fox.</summary>
public sealed class FoxMoveScript() : HarmlessScript(Species.Fox, changeOfGait: "RunStart", kind: new()
{
    Gait = new(Walk: 2.5f, Run: 9, RunTurning: 7),
    Playback = new(Walk: 0.8f),
    StandingBox = new(new(0, 0.2f, 0.15f), new(0.15f, 0.4f, 0.5f)),
    LyingBox = new(new(0, 0.15f, 0.15f), new(0.2f, 0.3f, 0.5f)),
    RunningBox = new(new(0, 0.25f, 0.1f), new(0.2f, 0.42f, 0.6f)),
    SleepSeconds = 8.15f,
    WakeSeconds = 3.1f,
})
{
    const float TrailingSeconds = 2.3f;
    const float SniffingSeconds = 8.1f;

    protected override bool MarksWounds => false;

    protected override long ManageMove() =>
        Dice.Whole(1, 2) == 1 ? Begin(Sleep(), putsOff: 12) : Begin(Search(), putsOff: 10);

    protected override void Collapse()
    {
        anim.Trigger("Dead");
        anim.SetBool("run", false);
    }

    /// <summary>It follows a scent for a few steps before it stops over it.</summary>
    IEnumerable<Wait> Search()
    {
        // Keeps the present speed, where the default of zero would stop it at once. At a walk of
        // 2.5 it trails for about 5.75 units.
        BeginRest(atSpeed: speed);
        anim.Trigger("Search");
        yield return Wait.Seconds(TrailingSeconds);
        speed = 0;
        yield return Wait.Seconds(SniffingSeconds);
        // If it took fright during the search, MoveToTarget finds flagRun set at a walking speed
        // and puts it back to a run.
        WalkOn();
    }
}
