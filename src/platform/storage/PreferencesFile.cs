using System.Text.Json;

namespace Stillhunt.Platform.Storage;

/// <summary>The preferences on disk. At every moment the file, or failing that its backup, is whole.</summary>
sealed class PreferencesFile(string folder, ILineLog log)
{
    // A career's preferences take a few kilobytes. Anything far larger is damage, and would be read whole.
    const int MostBytes = 16 * 1024 * 1024;

    readonly string current = Path.Combine(folder, "preferences.json");
    readonly string backup = Path.Combine(folder, "preferences.backup.json");
    readonly string unfinished = Path.Combine(folder, "preferences.tmp");
    readonly string formerOnTheWay = Path.Combine(folder, "preferences.backup.tmp");

    /// <summary>Unreadable files, and folders, that lie where a save would put its own.</summary>
    readonly List<string> damaged = [];

    /// <summary>What was loaded is not what the file holds, so it should be saved even if nothing changes.</summary>
    public bool NeedsRepair { get; private set; }

    public Preferences Load()
    {
        // A save cannot put a file where a folder is, nor make a folder its backup.
        foreach (var path in (string[])[current, backup])
        {
            if (Directory.Exists(path))
            {
                log.Write($"{Path.GetFileName(path)} is a folder.");
                damaged.Add(path);
            }
        }

        if (TryRead(current) is { } preferences)
        {
            NeedsRepair = damaged.Count > 0;
            return preferences;
        }

        var restored = TryRead(backup);
        if (restored is not null)
            log.Write("The preferences are taken from the backup.");
        NeedsRepair = restored is not null || damaged.Count > 0;
        return restored ?? new();
    }

    public void Save(Preferences preferences)
    {
        // Our own leftover is a file, written over. A folder there would fail every save, and a pipe or a link would
        // take the bytes elsewhere and then stand in the place of the preferences or their backup.
        foreach (var path in (string[])[unfinished, formerOnTheWay])
        {
            if (IsInTheWay(path))
            {
                log.Write($"{Path.GetFileName(path)} is not a file.");
                damaged.Add(path);
            }
        }

        SetAsideDamaged();
        using (var stream = File.Create(unfinished))
        {
            PreferencesFormat.Write(stream, preferences);
            stream.Flush(flushToDisk: true);
        }

        if (!File.Exists(current))
        {
            File.Move(unfinished, current);
            return;
        }

        // Replacing the backup itself would take the old one away before the new one is in its place. As it is, a
        // process killed at any moment leaves a whole file and, if there was one before, a backup.
        File.Replace(unfinished, current, formerOnTheWay);
        File.Move(formerOnTheWay, backup, overwrite: true);
    }

    Preferences? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return PreferencesFormat.Read(SmallFile.Read(path, MostBytes));
        }
        catch (Exception failure) when (failure is JsonException || failure.IsFromDisk())
        {
            log.Write($"{Path.GetFileName(path)} cannot be read: {failure.Message}");
            damaged.Add(path);
            return null;
        }
    }

    void SetAsideDamaged()
    {
        foreach (var path in damaged.Where(SmallFile.IsTaken).ToList())
        {
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.Combine(folder, $"preferences.damaged-{number}.json"))
                .First(candidate => !Path.Exists(candidate));
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
            log.Write($"{Path.GetFileName(path)} is set aside as {Path.GetFileName(aside)}.");
        }

        damaged.Clear();
    }

    static bool IsInTheWay(string path)
    {
        if (Directory.Exists(path) || new FileInfo(path).LinkTarget is not null)
            return true;
        if (!File.Exists(path))
            return false;

        try
        {
            return SmallFile.IsPipe(path);
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
