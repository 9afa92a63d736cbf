/*
 * Supplies the calf's measures and its two rests, while WalkingScript walks the legs and calls
 * ManageMove when a decision is due.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Ground;

/// <summary>The moose calf.</summary>
public sealed class CalfMoveScript() : HarmlessScript(Species.Calf, changeOfGait: "runStart", kind: new()
{
    Gait = new(Walk: 1.5f, Run: 10, RunTurning: 7),
    Playback = new(Walk: 0.8f, Run: 1.2f),
    StandingBox = new(new(0, 0.32f, 0), new(0.2f, 0.65f, 0.6f)),
    LyingBox = new(new(0.05f, 0.15f, 0), new(0.2f, 0.3f, 0.6f)),
    RunningBox = new(new(0, 0.33f, 0), new(0.2f, 0.65f, 0.6f)),
    SleepSeconds = 8.15f,
    WakeSeconds = 1.1f,
})
{
    // Each delay outlasts its rest: SleepSeconds and WakeSeconds make 9.25 against 12, and the
    // search takes 16.5 against 17.
    protected override long ManageMove() =>
        Dice.Whole(1, 2) == 1 ? Begin(Sleep(), putsOff: 12) : Begin(Perform("search", seconds: 16.5f), putsOff: 17);

    protected override void Collapse() => anim.Trigger("die");
}
