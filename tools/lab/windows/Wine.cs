using System.Diagnostics;

namespace Stillhunt.Lab.Windows;

/// <summary>Runs Windows programs in a Wine prefix of the lab's own, on the screen that DISPLAY names.</summary>
sealed class Wine(string prefix)
{
    /// <summary>
    /// In the user's cache, not in the repository: a prefix links its drive Z: to the root of the file system, which
    /// tools that walk the repository would follow.
    /// </summary>
    public static string LabPrefix => Path.Combine(
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache
            ? cache
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
        "stillhunt-lab", "wine");

    /// <summary>Where the game keeps a player's files, as Windows names the folder for programs' local data.</summary>
    public string LocalAppData => Path.Combine(prefix, "drive_c", "users", Environment.UserName, "AppData", "Local");

    /// <summary>
    /// Keeps the prefix to this run until the lock is let go, as another run ends every program in it and deletes the
    /// player's folder; a second run waits for the first, saying so.
    /// </summary>
    public FileStream Hold()
    {
        var path = prefix + ".lock";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        for (var said = false; ; said = true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException)
            {
                if (!said)
                    Console.WriteLine($"Waiting for another run of the lab, which plays the game in {prefix}...");
                Thread.Sleep(TimeSpan.FromSeconds(2));
            }
        }
    }

    public void Prepare()
    {
        if (File.Exists(Path.Combine(prefix, "system.reg")))
            return;

        Console.WriteLine($"Making a Wine prefix in {prefix}...");
        using var boot = Run("wineboot", "--init");
        boot.WaitForExit();
        WaitForServer();
    }

    public Process Start(string program, params string[] arguments) => Run("wine", [program, .. arguments]);

    /// <summary>Ends what is left of the programs that ran in the prefix, and its server.</summary>
    public void EndAll()
    {
        using var end = Run("wineserver", "--kill");
        end.WaitForExit();
    }

    void WaitForServer()
    {
        using var wait = Run("wineserver", "--wait");
        wait.WaitForExit();
    }

    // What Wine and the sound library say on the way is no concern of the lab's, so it is read and dropped.
    Process Run(string name, params string[] arguments)
    {
        var command = new ProcessStartInfo(name, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        command.Environment["WINEPREFIX"] = prefix;
        command.Environment["WINEDEBUG"] = "-all";
        var process = Process.Start(command) ?? throw new InvalidOperationException($"{name} did not start.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }
}
