namespace Stillhunt.Platform;

/// <summary>A run without a window, disk or wall clock, for tests and the lab. Any failure is thrown.</summary>
public sealed class Simulation : IDisposable
{
    const double FrameSeconds = 1.0 / Clock.FramesPerSecond;

    /// <param name="adjust">Replaces parts of the host: the preferences, the dice, the language.</param>
    public Simulation(IContent content, Func<Host, Host>? adjust = null)
    {
        var host = new Host { Preferences = new(), Log = Log, Events = Events, WallClock = Calendar, Dice = new(1) };
        Runtime = new(adjust?.Invoke(host) ?? host, content);
    }

    public Runtime Runtime { get; }
    public MemoryLog Log { get; } = new();
    public MemoryLog Events { get; } = new();
    public SimulatedCalendar Calendar { get; } = new();

    /// <summary>After every frame that it plays, for checks that have to see each one.</summary>
    public event Action? FramePlayed;

    public Preferences Preferences => Runtime.Host.Preferences;
    public InputState Input => Runtime.Input;
    public SceneLoader Scenes => Runtime.Scenes;

    /// <summary>Loads a scene and plays the frame at whose end it appears.</summary>
    public Simulation Open(string scene)
    {
        Scenes.Load(scene);
        return Frames(1);
    }

    public Simulation Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            // Rounded up, so that thirty frames never fall short of a second.
            Calendar.Now += TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Clock.FramesPerSecond + 1);
            Runtime.Frame(FrameSeconds);
            FramePlayed?.Invoke();
        }

        return this;
    }

    public Simulation Wait(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Plays until something is so, and throws if that takes too long.</summary>
    public Simulation Until(Func<bool> done, double withinSeconds = 10)
    {
        for (var end = Runtime.Clock.Seconds + withinSeconds; !done(); Frames(1))
        {
            if (Runtime.Clock.Seconds >= end)
                throw new TimeoutException($"Still waiting after {withinSeconds} s in \"{Scenes.ActiveName}\".");
        }

        return this;
    }

    /// <summary>Presses a key and lets it go, and plays the frame that sees it.</summary>
    public Simulation Tap(Key key)
    {
        Input.Press(key);
        Input.Release(key);
        return Frames(1);
    }

    public void Dispose() => Runtime.Dispose();
}
