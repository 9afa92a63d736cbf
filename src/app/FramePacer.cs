namespace Stillhunt.App;

/// <summary>Keeps the frames to thirty a second by sleeping through what each one leaves of its time.</summary>
public sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    readonly long origin = clock.GetTimestamp();
    TimeSpan lastFrame;
    TimeSpan due;

    TimeSpan Now => clock.GetElapsedTime(origin);

    /// <summary>Returns when the next frame is due, with the seconds since the last one began.</summary>
    public double WaitForFrame()
    {
        // Counted from when the last frame was due, so that oversleeping does not add up. Time lost to a
        // slow frame is not made up for: that would rush everything that goes by the frame.
        due += Period;
        var spare = due - Now;
        if (spare > TimeSpan.Zero)
            sleep(spare);
        else
            due -= spare;

        var before = lastFrame;
        lastFrame = Now;
        return (lastFrame - before).TotalSeconds;
    }
}
