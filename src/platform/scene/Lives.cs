/*
 * A component's life stage and its being active are tracked apart, so it can be switched off and
 * on without being started twice. Begin creates a batch and enables those whose object is active.
 * Enable queues a component that has not started, and Raise empties that queue before it calls a
 * moment's listeners. Doomed objects and components wait until DestroyDoomed passes them on to
 * End.
 */
namespace Stillhunt.Platform.Scenes;

enum LifeStage { Built, Created, Started, Destroyed }

/// <summary>Takes the run's components through their lives: created, enabled, started, called, destroyed.</summary>
sealed class Lives(Clock clock)
{
    readonly Dictionary<Moment, Roster<Component>> listeners = new()
    {
        [Moment.PhysicsStep] = new(),
        [Moment.Frame] = new(),
        [Moment.AfterFrame] = new(),
    };

    readonly Queue<Component> newcomers = [];
    readonly Queue<Component> doomedComponents = [];
    readonly PriorityQueue<SceneObject, long> doomedObjects = new();

    /// <summary>All are created before the first is enabled.</summary>
    public void Begin(List<Component> components)
    {
        foreach (var component in components)
        {
            component.LifeStage = LifeStage.Created;
            component.Guard(static component => component.OnCreated());
        }

        // Activity is checked anew here, so a component whose object was hidden during OnCreated
        // is not enabled.
        components.ForEach(FollowOwner);
    }

    /// <summary>Enables or disables the component, if its object's activity has changed.</summary>
    public void FollowOwner(Component component)
    {
        if (component.LifeStage is LifeStage.Built or LifeStage.Destroyed)
            return;

        if (!component.Owner.IsActive)
            Disable(component);
        else if (!component.IsActive)
            Enable(component);
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // Entries can be out of date. A component disabled before its start is skipped and
            // queued again when enabled; if that puts it in twice, the second entry finds it
            // Started.
            if (!component.IsActive || component.LifeStage != LifeStage.Created)
                continue;

            component.LifeStage = LifeStage.Started;
            // Enlisting comes before OnStarted, so that if the callback hides the object, Disable
            // can take the component off the rosters again.
            Enlist(component);
            component.Guard(static component => component.OnStarted());
        }
    }

    public void Raise(Moment moment)
    {
        StartNewcomers();
        foreach (var component in listeners[moment])
            moment.Call(component);
    }

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void Doom(SceneObject doomed, float afterSeconds) =>
        doomedObjects.Enqueue(doomed, afterSeconds > 0 ? clock.StepAfter(afterSeconds) : clock.Step);

    public void DestroyDoomed()
    {
        // The earliest step comes out first, so the loop may stop at the first object not yet due:
        // at step 100, those due at 98 and 100 go, and 101 waits.
        while (doomedObjects.TryPeek(out _, out var step) && step <= clock.Step)
            doomedObjects.Dequeue().DestroyNow();

        while (doomedComponents.TryDequeue(out var component))
        {
            End(component);
            component.Owner.Forget(component);
        }
    }

    public void End(Component component)
    {
        if (component.LifeStage == LifeStage.Destroyed)
            return;

        // Set before the callbacks, so that FollowOwner ignores the component if one of them shows
        // its object again.
        component.LifeStage = LifeStage.Destroyed;
        Disable(component);
        component.Guard(static component => component.OnDestroyed());
        // Disable has already stopped the routines; this ends those that OnDisabled or OnDestroyed
        // started.
        component.StopAllRoutines();
    }

    void Enable(Component component)
    {
        component.IsActive = true;
        if (component.LifeStage == LifeStage.Started)
            Enlist(component);
        else
            newcomers.Enqueue(component);
        component.Guard(static component => component.OnEnabled());
    }

    void Disable(Component component)
    {
        component.StopAllRoutines();
        if (!component.IsActive)
            return;

        component.IsActive = false;
        foreach (var roster in listeners.Values)
            roster.Remove(component);
        component.Guard(static component => component.OnDisabled());
    }

    void Enlist(Component component)
    {
        foreach (var (moment, roster) in listeners)
        {
            if (moment.Concerns(component))
                roster.Add(component);
        }
    }
}
