namespace Stillhunt.Game.Hunt.Movers;

/// <summary>How fast a <see cref="RigidBodyMoveScript"/> goes.</summary>
public sealed record MovementSettings
{
    public float ForwardSpeed { get; init; } = 8;

    public float BackwardSpeed { get; init; } = 4;

    public float StrafeSpeed { get; init; } = 4;

    /// <summary>The share of its push that is left on a slope of so many degrees.</summary>
    public Func<float, float> SlopeCurveModifier { get; init; } = degrees => Ease.Smooth(90, 0, degrees);

    public float CurrentTargetSpeed { get; private set; } = 8;

    public void UpdateDesiredTargetSpeed(Vector2 input) => CurrentTargetSpeed = input switch
    {
        { Y: > 0 } => ForwardSpeed,
        { Y: < 0 } => BackwardSpeed,
        { X: not 0 } => StrafeSpeed,
        _ => CurrentTargetSpeed,
    };
}
