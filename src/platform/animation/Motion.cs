namespace Stillhunt.Platform.Animation;

/// <summary>One named state of an <see cref="Animator"/>.</summary>
/// <param name="Seconds">How long it takes to play once. It goes on being shown after that.</param>
/// <param name="Show">Poses a skeleton at rest for the seconds since the state was entered.</param>
public sealed record Motion(string Name, float Seconds, Action<Pose, float> Show)
{
    /// <summary>How long it takes to fade in over the motion before it.</summary>
    public float BlendSeconds { get; init; } = 0.25f;
}
