/*
 * Defines stag and doe as two sets of numbers and rests over one shared base. DeerMoveScript puts
 * its own RunningBox into whichever kind it is given, so one set by a derived class would be lost.
 * WalkingScript calls ManageMove during a leg, and the seconds it gives back put off the next
 * decision.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Ground;

/// <summary>What stag and doe have in common: a narrower box at a run.</summary>
public abstract class DeerMoveScript(BeastKind kind)
    : LargeBeastScript(Species.Deer, kind with { RunningBox = new(new(0, 0.55f, 0.15f), new(0.2f, 1.1f, 1)) })
{
    public override void RestoreState()
    {
        base.RestoreState();
        // Comes after the base call, so flagRun is already clear and the speed is back at a walk.
        ShowRunning();
    }
}

/// <summary>The stag.</summary>
public sealed class DeerBMoveScript() : DeerMoveScript(new()
{
    Gait = new(Walk: 2, Run: 12, RunTurning: 7),
    Playback = new(Walk: 0.7f),
    FirstSpeed = 2,
    StandingBox = new(new(0, 0.65f, 0.3f), new(0.35f, 1.3f, 1.3f)),
    LyingBox = new(new(0.1f, 0.25f, 0), new(0.6f, 0.5f, 1)),
    SleepSeconds = 15,
    WakeSeconds = 2,
})
{
    protected override long ManageMove() => Dice.Whole(1, 3) switch
    {
        1 => Begin(Hold("eat", seconds: 11.5f), putsOff: 15),
        2 => Begin(Sleep(), putsOff: 20),
        _ => Begin(Hold("idle", seconds: 7.5f), putsOff: 15),
    };
}

/// <summary>The doe.</summary>
public sealed class DeerGMoveScript() : DeerMoveScript(new()
{
    Gait = new(Walk: 1.5f, Run: 12, RunTurning: 7),
    StandingBox = new(new(0, 0.55f, 0.3f), new(0.3f, 1.1f, 1)),
    LyingBox = new(new(0, 0.2f, 0), new(0.6f, 0.4f, 1)),
    SleepSeconds = 14,
    WakeSeconds = 2,
})
{
    // The doe's eat and idle are triggers that play by themselves, where the stag's are flags held
    // for the length of the rest.
    protected override long ManageMove() => Dice.Whole(1, 3) switch
    {
        1 => Begin(Perform("eat", seconds: 12.5f), putsOff: 20),
        2 => Begin(Sleep(), putsOff: 20),
        _ => Begin(Perform("idle", seconds: 8), putsOff: 15),
    };
}
