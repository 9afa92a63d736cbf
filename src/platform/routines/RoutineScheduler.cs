namespace Stillhunt.Platform.Routines;

/// <summary>Resumes the run's routines, in the order in which they were started.</summary>
sealed class RoutineScheduler(Clock clock)
{
    readonly List<Routine> routines = [];

    public void Start(Component owner, string? name, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, name, steps.GetEnumerator());
        routines.Add(routine);
        routine.ResumeIfDue(clock);
    }

    /// <summary>Stops the component's routines of that name, or all of them for no name.</summary>
    public void Stop(Component owner, string? name = null)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && (name is null || routine.Name == name))
                routine.Stop();
        }
    }

    public void ResumeDue()
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue(clock);
        routines.RemoveAll(static routine => routine.IsOver);
    }
}
