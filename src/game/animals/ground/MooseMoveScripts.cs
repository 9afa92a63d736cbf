/*
 * Describes bull and cow by their numbers and their choice of rests, and leaves the walking and
 * fleeing to the base classes. ManageMove starts a rest beside the leg, and gives back the seconds
 * that put off the next decision.
 */
using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Ground;

/// <summary>The bull, who now and then breaks into a trot for no reason.</summary>
public sealed class MooseBMoveScript() : LargeBeastScript(Species.Moose, new()
{
    Gait = new(Walk: 2, Run: 10, RunTurning: 5),
    Playback = new(Walk: 0.8f),
    StandingBox = new(new(0, 0.75f, 0.5f), new(0.4f, 1.5f, 1.3f)),
    LyingBox = new(new(0.1f, 0.3f, 0), new(0.6f, 0.6f, 1.3f)),
    SleepSeconds = 17,
    WakeSeconds = 3.4f,
})
{
    // The last choice does not stop the bull: at speed 5 for 20 seconds he covers about 100 units,
    // where a walk would cover 40. He is still steered along the arc, since his speed stays above
    // zero.
    protected override long ManageMove() => Dice.Whole(1, 3) switch
    {
        1 => Begin(Hold("eat", seconds: 17), putsOff: 17),
        2 => Begin(Sleep(), putsOff: 17),
        _ => Begin(Hold("faster", seconds: 20, atSpeed: 5), putsOff: 20),
    };
}

/// <summary>The cow.</summary>
public sealed class MooseGMoveScript() : LargeBeastScript(Species.Moose, new()
{
    Gait = new(Walk: 1.7f, Run: 10, RunTurning: 5),
    StandingBox = new(new(0, 0.75f, 0.5f), new(0.4f, 1.5f, 1.4f)),
    LyingBox = new(new(0, 0.3f, 0), new(0.6f, 0.6f, 1)),
    SleepSeconds = 17,
    WakeSeconds = 3.4f,
})
{
    protected override long ManageMove() =>
        Begin(Dice.Whole(1, 2) == 1 ? Hold("eat", seconds: 17) : Sleep(), putsOff: 17);
}
