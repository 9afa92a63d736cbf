/*
 * Watches the mean rate of the latest 50 frames and raises alarms the first time it is below a
 * limit. OnFrame keeps the window filled, SummFPS takes its mean and Judge compares that with the
 * limits. Once an alarm has gone out, flagStop ends the measuring for this object.
 */
namespace Stillhunt.Game.State;

/// <summary>Reports, once, a scene that runs too slowly.</summary>
public sealed class FPSCounter : GameComponent
{
    const int WindowFrames = 50;

    static readonly (float Rate, string Message)[] Alarms =
    [
        (6, Analytics.MESSAGE_FPS_LOW6),
        (8, Analytics.MESSAGE_FPS_LOW8),
        (10, Analytics.MESSAGE_FPS_LOW10),
        (12, Analytics.MESSAGE_FPS_LOW12),
    ];

    readonly Queue<float> sum = new(WindowFrames);
    bool flagStop;

    /// <summary>The mean rate of the latest frames.</summary>
    public float SummFPS()
    {
        var total = 0f;
        foreach (var rate in sum)
            total += rate;
        return total / Math.Max(sum.Count, 1);
    }

    protected override void OnFrame()
    {
        if (flagStop)
            return;

        if (sum.Count == WindowFrames)
            sum.Dequeue();
        sum.Enqueue(1 / Clock.RealFrameSeconds);
        // Only a full window is judged, so the first 49 frames raise no alarm.
        if (sum.Count == WindowFrames)
            Judge(SummFPS());
    }

    void Judge(float mean)
    {
        foreach (var (rate, message) in Alarms)
        {
            // The loop runs through all the limits: a mean of 7 sends the alarms for 8, 10 and 12,
            // while exactly 12 sends none.
            if (mean >= rate)
                continue;

            flagStop = true;
            Analytics.SendMessage(message + ActiveScene);
        }
    }
}
