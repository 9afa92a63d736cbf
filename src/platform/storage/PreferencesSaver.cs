namespace Stillhunt.Platform.Storage;

/// <summary>Saves the preferences soon after each change, on a thread of its own, and once more at the end.</summary>
sealed class PreferencesSaver : IDisposable
{
    // Long enough to make one write of a dragged slider's many changes, short enough to leave a slow disk time.
    static readonly TimeSpan Gathering = TimeSpan.FromSeconds(0.25);

    readonly Preferences preferences;
    readonly PreferencesFile file;
    readonly Action<Exception> cannotWrite;
    readonly ManualResetEventSlim closing = new(false, spinCount: 0);

    // Not a task: while a scene is being built, the thread pool may have no thread to spare for a second or more.
    readonly Thread thread;
    int unsaved;

    public PreferencesSaver(Preferences preferences, PreferencesFile file, Action<Exception> cannotWrite)
    {
        this.preferences = preferences;
        this.file = file;
        this.cannotWrite = cannotWrite;
        preferences.Changed += MarkUnsaved;
        if (file.NeedsRepair)
            MarkUnsaved();
        thread = new(Run) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    /// <summary>Returns when the last change is on the disk, unless it is the saving itself that has failed.</summary>
    public void Dispose()
    {
        closing.Set();
        if (Thread.CurrentThread != thread)
            thread.Join();
    }

    void MarkUnsaved() => Volatile.Write(ref unsaved, 1);

    void Run()
    {
        while (!closing.Wait(Gathering))
            SaveIfChanged();
        SaveIfChanged();
    }

    void SaveIfChanged()
    {
        if (Interlocked.Exchange(ref unsaved, 0) == 0)
            return;

        try
        {
            file.Save(preferences);
        }
        catch (Exception failure) when (failure.IsFromDisk())
        {
            // A full disk may have room again later.
            MarkUnsaved();
            cannotWrite(failure);
        }
    }
}
