namespace Stillhunt.Platform;

/// <summary>One run of the game, with or without a window. It owns all the run's state; none is static.</summary>
public sealed class Runtime : IDisposable
{
    readonly Dictionary<Type, Component> singles = [];

    public Runtime(Host host, IContent content)
    {
        Host = host;
        Content = content;
        Clock = new(host.WallClock);
        Ui = new(this);
        Routines = new(Clock);
        Lives = new(Clock);
        Scenes = new(this);
    }

    public Host Host { get; }
    public IContent Content { get; }
    public Clock Clock { get; }
    public SceneLoader Scenes { get; }
    public InputState Input { get; } = new();
    public Stage Stage { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public UiSystem Ui { get; }
    public Mixer Mixer { get; } = new();

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1920, 1080);

    public bool KeepsScreenAwake { get; set; }
    public bool WantsToQuit { get; private set; }

    internal RoutineScheduler Routines { get; }
    internal Lives Lives { get; }

    /// <summary>Plays one frame. <paramref name="realSeconds"/> is the time since the last one.</summary>
    public void Frame(double realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        Lives.StartNewcomers();
        Ui.HandleInput();
        for (var step = 0; step < Clock.FrameSteps; step++)
        {
            Lives.Raise(Moment.PhysicsStep);
            Physics.Step();
        }

        Lives.Raise(Moment.Frame);
        Routines.ResumeDue();
        Lives.Raise(Moment.AfterFrame);
        Lives.DestroyDoomed();
        Scenes.SwitchIfLoaded();
        Lives.StartNewcomers();
        Mixer.HearFrom(Stage.MainCamera?.Owner);
        Input.EndFrame();
    }

    /// <summary>Tells every component that the application has paused or resumed.</summary>
    public void SetPaused(bool paused)
    {
        Mixer.IsPaused = paused;
        foreach (var component in Scenes.All<Component>())
            component.Guard(static (component, paused) => component.OnPauseChanged(paused), component, paused);
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>The kept instance of a <see cref="SingleInstance"/> class.</summary>
    public T Single<T>() where T : SingleInstance =>
        singles.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"No {typeof(T).Name} has been created yet.");

    /// <summary>Ends the run: every component is destroyed.</summary>
    public void Dispose()
    {
        Scenes.UnloadAll();
        Physics.Dispose();
    }

    internal bool TryKeepSingle(SingleInstance instance) => singles.TryAdd(instance.GetType(), instance);

    /// <summary>Logs a component's failure, and tells whether the run goes on.</summary>
    internal bool Survives(Exception failure, Component component)
    {
        Host.Log.Write($"{component} failed in scene \"{Scenes.ActiveName}\": {failure}");
        return Host.SurvivesFailures;
    }
}
