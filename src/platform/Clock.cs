namespace Stillhunt.Platform;

/// <summary>Game time. It passes in whole physics steps, so a wait ends on the same frame on every machine.</summary>
public sealed class Clock(TimeProvider wall)
{
    public const int FramesPerSecond = 30;
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    const int StepsPerFrame = StepsPerSecond / FramesPerSecond;
    const int MostStepsPerFrame = 6;

    double stepsOwed;

    /// <summary>The game time that this frame covers: 1/30 s, or up to 1/10 s after a slow frame.</summary>
    public float FrameSeconds => FrameSteps * StepSeconds;

    /// <summary>How long the last frame really took.</summary>
    public float RealFrameSeconds { get; private set; } = 1f / FramesPerSecond;

    /// <summary>Game time since the run began.</summary>
    public double Seconds => (double)Step / StepsPerSecond;

    /// <summary>The calendar's time, which goes on while the game is paused or closed.</summary>
    public DateTimeOffset UtcNow => wall.GetUtcNow();

    internal long Step { get; private set; }
    internal int FrameSteps { get; private set; } = StepsPerFrame;

    /// <summary>The step at which a wait begun now is over. Even the shortest lasts until the next frame.</summary>
    internal long StepAfter(float seconds) =>
        Step + Math.Max(1, (long)MathF.Ceiling(seconds * StepsPerSecond - 0.01f));

    internal void BeginFrame(double realSeconds)
    {
        RealFrameSeconds = (float)realSeconds;
        stepsOwed = Math.Clamp(stepsOwed + realSeconds * StepsPerSecond, StepsPerFrame, MostStepsPerFrame);
        FrameSteps = (int)stepsOwed;
        stepsOwed -= FrameSteps;
        Step += FrameSteps;
    }
}
