namespace Stillhunt.Game.Hunt.Movers;

/// <summary>How a <see cref="RigidBodyMoveScript"/> feels for the ground.</summary>
public sealed record AdvancedSettings
{
    public float groundCheckDistance { get; init; } = 0.01f;

    /// <summary>Ground that falls away by no more than this is followed.</summary>
    public float stickToGroundHelperDistance { get; init; } = 0.5f;

    public bool airControl { get; init; }

    /// <summary>The share by which the probe is thinner than the capsule.</summary>
    public float shellOffset { get; init; }
}
