/*
 * Gives the boar its sizes, speeds, rests and sounds, while the base classes run the legs and call
 * these overrides. The song starts with a fright, and is stopped by death or by RestoreState.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Ground;

/// <summary>The boar, which grunts as it bolts and mostly turns on whoever has wounded it.</summary>
public sealed class BoarMoveScript() : BoltingScript(Species.Boar, changeOfGait: "run_start", kind: new()
{
    Gait = new(Walk: 1.5f, Run: 12, RunTurning: 7),
    StandingBox = new(new(0, 0.45f, 0.15f), new(0.2f, 0.9f, 0.8f)),
    LyingBox = new(new(0.4f, 0.2f, 0.15f), new(0.6f, 0.4f, 1)),
    RunningBox = new(new(0, 0.55f, 0.15f), new(0.2f, 1.1f, 1)),
    SleepSeconds = 20.15f,
    WakeSeconds = 3.4f,
    ChargeAboveRoll = 30,
})
{
    const int FirstOfTwoAboveRoll = 50;

    public override void RestoreState()
    {
        base.RestoreState();
        song.Stop();
    }

    // Each delay is at least as long as its rest, so that the next decision does not fall within
    // it: SleepSeconds and WakeSeconds make 23.55 against 24, and the longer meal takes 4 against
    // 4.
    protected override long ManageMove() => Dice.Whole(1, 4) switch
    {
        1 => Begin(Sleep(), putsOff: 24),
        2 => Begin(Perform("search", seconds: 2.3f), putsOff: 3),
        3 => Begin(Eat(), putsOff: 4),
        _ => Begin(Perform("chrom", seconds: 1.9f), putsOff: 3),
    };

    protected override void SetOut()
    {
        base.SetOut();
        // A boar that is still frightened gets its run back in MoveToTarget, which finds flagRun
        // set at a walking speed and calls ResumeRunning.
        anim.SetBool("run", false);
    }

    protected override void StartRun()
    {
        song.PlayUnlessPlaying();
        base.StartRun();
    }

    protected override void Attack() => anim.Trigger("attack");

    protected override void ShowDeath()
    {
        song.Stop();
        base.ShowDeath();
    }

    protected override void Collapse() => anim.Trigger(Dice.RollsAbove(FirstOfTwoAboveRoll) ? "die1" : "die2");

    IEnumerable<Wait> Eat() =>
        Dice.RollsAbove(FirstOfTwoAboveRoll) ? Perform("eat1", seconds: 3) : Perform("eat2", seconds: 4);
}
