namespace Stillhunt.Platform.Storage;

/// <summary>The folder with the player's preferences and logs, held by one copy of the game at a time.</summary>
public sealed class PlayerFiles : IDisposable
{
    public const int MostLogBytes = 1024 * 1024;

    readonly Action<Exception> cannotWrite;
    readonly Action<Exception> cannotLog;
    readonly FileStream? claim;
    readonly FileLog log;
    readonly FileLog events;
    readonly PreferencesSaver saver;
    Exception? firstWriteFailure;
    Exception? firstLogFailure;

    /// <param name="cannotWrite">
    /// Told of the first write of the player's progress that fails, on any thread. Everything then goes on working,
    /// unsaved.
    /// </param>
    /// <param name="cannotLog">
    /// Told of the first line that a log cannot take, on any thread, unless the progress has failed to be saved
    /// already; by default, <paramref name="cannotWrite"/> is. The game goes on without that log.
    /// </param>
    /// <exception cref="FolderInUseException">Another copy of the game holds the folder.</exception>
    /// <exception cref="UnusableFolderException">The game would not keep the player's files where they belong.</exception>
    public PlayerFiles(
        string folder, TimeProvider clock, Action<Exception> cannotWrite, Action<Exception>? cannotLog = null)
    {
        (this.cannotWrite, this.cannotLog) = (cannotWrite, cannotLog ?? cannotWrite);
        // Bytes that are not UTF-8, in a name from the command line or the environment, come as U+FFFD: the folder
        // that would be made under that name is not the one the player named.
        if (!OperatingSystem.IsWindows() && folder.Contains('\uFFFD', StringComparison.Ordinal))
            throw new UnusableFolderException($"The name of the folder {folder} is not valid text.");

        claim = Claim(folder);
        LogPath = Path.Combine(folder, "game.log");
        log = new(LogPath, clock, NoteLogFailure);
        events = new(Path.Combine(folder, "events.log"), clock, NoteLogFailure);

        var file = new PreferencesFile(folder, log);
        Preferences = file.Load();
        saver = new(Preferences, file, NoteWriteFailure);
    }

    public Preferences Preferences { get; }
    public ILineLog Log => log;
    public ILineLog Events => events;
    public string LogPath { get; }

    /// <summary>Whether the player's progress has failed to be saved.</summary>
    public bool HasFailedToWrite => Volatile.Read(ref firstWriteFailure) is not null;

    /// <summary>Whether a log has failed to take a line, which may then be missing from it.</summary>
    public bool HasFailedToLog => Volatile.Read(ref firstLogFailure) is not null;

    public void Dispose()
    {
        saver.Dispose();
        events.Dispose();
        log.Dispose();
        claim?.Dispose();
    }

    // The system lets go of an open file however its process ends, so a crash never leaves the folder locked.
    FileStream? Claim(string folder)
    {
        var lockPath = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(lockPath) && SmallFile.IsPipe(lockPath))
                throw new UnusableFolderException($"{lockPath} is a pipe, where the game keeps its lock: move it away.");

            return new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception failure) when (failure.IsFileInUse())
        {
            throw new FolderInUseException(folder);
        }
        catch (Exception failure) when (failure.IsFromDisk() && SmallFile.IsTaken(lockPath))
        {
            // Going on without the lock would let a second copy in.
            throw new UnusableFolderException(Directory.Exists(lockPath)
                ? $"{lockPath} is a folder, where the game keeps its lock: move it away."
                : $"{lockPath}, where the game keeps its lock, cannot be opened: move it away. {failure.Message}");
        }
        catch (Exception failure) when (failure.IsFromDisk())
        {
            // Nothing is there and nothing can be made: a folder the player may only read, which plays unsaved.
            NoteWriteFailure(failure);
            return null;
        }
    }

    void NoteWriteFailure(Exception failure)
    {
        if (Interlocked.CompareExchange(ref firstWriteFailure, failure, null) is null)
            cannotWrite(failure);
    }

    // Where the progress could not be saved either, the player has heard of the folder already.
    void NoteLogFailure(Exception failure)
    {
        if (Interlocked.CompareExchange(ref firstLogFailure, failure, null) is null && !HasFailedToWrite)
            cannotLog(failure);
    }
}
