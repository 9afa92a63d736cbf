namespace Stillhunt.Platform.Scenes;

/// <summary>A piece of behaviour or appearance on a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    /// <summary>The object that this component is on.</summary>
    public SceneObject Owner
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");
        internal set;
    }

    /// <summary>The run that this component lives in, known from <see cref="OnCreated"/> on.</summary>
    public Runtime Runtime => Owner.Runtime ?? throw new InvalidOperationException($"{this} is not in a scene yet.");

    /// <summary>True from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    public bool IsActive { get; internal set; }

    protected Clock Clock => Runtime.Clock;
    protected Dice Dice => Runtime.Host.Dice;
    protected Preferences Preferences => Runtime.Host.Preferences;

    internal LifeStage LifeStage { get; set; }

    /// <summary>Runs the routine's first step at once. A hidden object starts none, and hiding it ends them.</summary>
    public void StartRoutine(IEnumerable<Wait> steps, string? name = null)
    {
        if (Owner.IsActive)
            Runtime.Routines.Start(this, name, steps);
    }

    /// <summary>Stops the routines started under this name, or by the message of this name.</summary>
    public void StopRoutines(string name) => Runtime.Routines.Stop(this, name);

    public void StopAllRoutines() => Runtime.Routines.Stop(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Runtime.Lives.Doom(this);

    public override string ToString() => $"{GetType().Name} on \"{Owner.Path}\"";

    /// <summary>Once, when the whole scene or instance has been built and wired, also on a hidden object.</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Every time the object becomes active.</summary>
    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first frame in which the object is active.</summary>
    protected internal virtual void OnStarted() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every component's <see cref="OnFrame"/> and all routines.</summary>
    protected internal virtual void OnAfterFrame() { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    /// <summary>Every time the object stops being active, also before it is destroyed.</summary>
    protected internal virtual void OnDisabled() { }

    /// <summary>Once, also when the scene unloads or the run ends.</summary>
    protected internal virtual void OnDestroyed() { }

    protected void Log(string line) => Runtime.Host.Log.Write(line);

    /// <summary>Calls into this component, so that its failure is put down to it and not to the caller.</summary>
    internal void Guard<TTarget, TArgument>(Action<TTarget, TArgument> call, TTarget target, TArgument argument)
    {
        try
        {
            call(target, argument);
        }
        catch (Exception failure) when (Runtime.Survives(failure, this))
        {
            // Logged by the filter; the player's game goes on.
        }
    }

    internal void Guard(Action<Component> call) => Guard(static (component, call) => call(component), this, call);
}
