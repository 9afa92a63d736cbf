using Stillhunt.Game.State;

namespace Stillhunt.Game.Hunt.Range;

/// <summary>
/// A target on the shooting range. Every hit knocks it down and earns its experience; it is never wounded, never
/// collected, and never counted in the hunt's result.
/// </summary>
public abstract class RangeTarget : BaseBeastClass
{
    /// <summary>The message by which its record sets it off: to stand, to run or to fly.</summary>
    public const string StartMessage = "StartMove";

    // The shot's own force would throw a target far out of the range.
    const float ShotForcePerPush = 50;

    protected RangeTarget(string kind) => name = kind;

    /// <summary>Its copy of the hunt clock, which its spawner sets at every tick.</summary>
    public long Time { get; set; }

    protected RangeRecord container { get; private set; } = null!;

    protected Body body => field ??= Owner.Get<Body>();

    protected BoxCollider targetCollider => field ??= Owner.Get<BoxCollider>();

    public void SetContainer(RangeRecord record) => container = record;

    public override bool IsGetResult() => true;

    public override void SetGetResult(bool value) { }

    public override void ActivateAutoloot() { }

    public override void SetResultHutingManager(ResultHuntingManager manager) { }

    /// <summary>Only tells the coin account of the hit: nothing takes a target away.</summary>
    public override void CheckGetScoreCollision(string collision) =>
        Score.AddScoreReceived(Expirience.experience[name]);

    [Message]
    public void KillBirdWithForce(Impact impact)
    {
        body.Frozen = Axes.None;
        Fall(impact.Force / ShotForcePerPush);
        container.Dead(Time);
        dead = true;
        CheckGetScoreCollision("");
    }

    /// <summary>How the hit sends it off its stand, its lane or its flight.</summary>
    protected abstract void Fall(Vector3 push);

    /// <summary>Turns it back as it was made and holds it so, to be hit again.</summary>
    protected void Stand()
    {
        Owner.Rotation = Quaternion.Identity;
        body.Frozen = Axes.Turning;
        dead = false;
    }
}
