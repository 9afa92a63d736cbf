using Stillhunt.Game.Animals.Common;
using Stillhunt.Game.State;

namespace Stillhunt.Game.Animals.Predators;

/// <summary>A bear's numbers, beyond those of any beast.</summary>
public sealed record BearKind : BeastKind
{
    public BearKind() => ChargeAboveRoll = 5;

    public float SearchSpeed { get; init; }

    /// <summary>The seconds by which any rest puts off the next decision.</summary>
    public required int RestPutsOff { get; init; }
}

/// <summary>A bear, which hardly ever lets a hit go unanswered.</summary>
public abstract class BearMoveScript(BearKind kind) : LargeBeastScript(Species.Bear, kind)
{
    protected const float RestSeconds = 17;

    protected static Box Lying => new(new(0, 0.4f, 0.5f), new(1, 0.8f, 1));

    public override void RestoreState()
    {
        base.RestoreState();
        anim.SetBool("attack", false);
    }

    protected override long ManageMove() => Begin(putsOff: kind.RestPutsOff, rest: Dice.Whole(1, 4) switch
    {
        1 => Hold("eat", RestSeconds),
        2 => Sleep(),
        3 => Hold("idle", RestSeconds),
        _ => Hold("search", RestSeconds, kind.SearchSpeed),
    });

    protected override void Attack() => song.PlayUnlessPlaying();

    protected override void KeepAttacking() => anim.SetBool("attack", true);
}

/// <summary>The bear that the hunter cannot outrun. It searches at a trot.</summary>
public sealed class BearGrayMoveScript() : BearMoveScript(new()
{
    Gait = new(Walk: 1.7f, Run: 14, RunTurning: 7),
    StandingBox = new(new(0, 0.6f, 0.2f), new(0.6f, 1.15f, 1.2f)),
    LyingBox = Lying,
    SleepSeconds = RestSeconds,
    WakeSeconds = 2,
    SearchSpeed = 4,
    RestPutsOff = 20,
})
{
    protected override void Attack()
    {
        KeepAttacking();
        base.Attack();
    }
}

/// <summary>The slower and heavier bear.</summary>
public sealed class BearGrizliMoveScript() : BearMoveScript(new()
{
    Gait = new(Walk: 1.7f, Run: 10, RunTurning: 5),
    StandingBox = new(new(0, 0.65f, 0.2f), new(0.5f, 1.25f, 1.3f)),
    LyingBox = Lying,
    SleepSeconds = RestSeconds,
    WakeSeconds = 3.4f,
    RestPutsOff = 17,
});
