namespace Stillhunt.Platform.Routines;

/// <summary>A piece of a component's behaviour that waits and resumes.</summary>
sealed class Routine(Component owner, string? name, IEnumerator<Wait> steps)
{
    long dueStep;

    public Component Owner => owner;
    public string? Name => name;
    public bool IsOver { get; private set; }

    /// <summary>Stopped from inside, a routine still runs as far as its next wait.</summary>
    public void Stop() => IsOver = true;

    public void ResumeIfDue(Clock clock)
    {
        if (IsOver || dueStep > clock.Step)
            return;

        try
        {
            if (steps.MoveNext())
                dueStep = clock.StepAfter(steps.Current.Duration);
            else
                Stop();
        }
        catch (Exception failure) when (owner.Runtime.Survives(failure, owner))
        {
            Stop();
        }
    }
}
