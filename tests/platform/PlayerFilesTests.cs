/*
 * Checks that preferences and logs survive restarts, damaged files and obstacles in the player's
 * folder. A test works in its own temporary folder, and a call to Play stands for one run of the
 * game: it opens the folder, hands over the preferences and closes again, so the next Play sees
 * only what reached the disk. Failures to write are collected in the shared complaints log.
 * Several tests play twice first, with levels 1 and 2, which leaves 2 in the preferences and 1 in
 * the backup. What blocks a file's place is expected under a numbered "damaged" name.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;

namespace Stillhunt.Tests.Platform;

public sealed class PlayerFilesTests : IDisposable
{
    /// <summary>
    /// Bounds the waits, so that a blocked game fails the test and doesn't hang it.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly TempFolder folder = new();
    readonly MemoryLog complaints = new();

    string PreferencesPath => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_of_every_kind_outlive_the_run()
    {
        Play(preferences =>
        {
            preferences.Set("level", "once a text");
            // The key changes its kind here, and the later number must replace the text.
            preferences.Set("level", int.MinValue);
            preferences.Set("volume", 0.1f);
            // NaN is refused and leaves 0.1 in place; the infinity below is refused too, and as
            // its key had no value before, it stays absent.
            preferences.Set("volume", float.NaN);
            preferences.Set("range", float.PositiveInfinity);
            preferences.Set("name", "\"лось\"\n");
        });

        Play(preferences =>
        {
            Assert.Equal(int.MinValue, preferences.Int("level"));
            Assert.Equal(0.1f, preferences.Float("volume"));
            Assert.False(preferences.Has("range"));
            Assert.Equal("\"лось\"\n", preferences.String("name"));
        });
    }

    [Fact]
    public void A_change_is_saved_while_the_game_runs() => Play(preferences =>
    {
        preferences.Set("level", 3);
        // The run is still open here, so the file can't come from the save on closing. Reading it
        // straight away relies on the file appearing under its name only when complete.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(PreferencesPath), Patience));
        Assert.Contains("\"level\": 3", File.ReadAllText(PreferencesPath));
    });

    [Fact]
    public void An_unchanged_value_touches_no_disk_and_allocates_nothing()
    {
        // Written without spaces after the colons, whereas a save writes them, so even a rewrite
        // of the same values would show in the final comparison.
        const string Stored = """{"ints":{"a":1},"floats":{"b":0.5},"strings":{"c":"x"}}""";
        File.WriteAllText(PreferencesPath, Stored);
        Play(preferences =>
        {
            // The first round does the work that happens once, such as compiling the methods, so
            // that the measured second round shows only what a repeated Set costs.
            SetAll();
            var before = GC.GetAllocatedBytesForCurrentThread();
            SetAll();
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

            void SetAll()
            {
                preferences.Set("a", 1);
                preferences.Set("b", 0.5f);
                preferences.Set("c", "x");
            }
        });
        Assert.Equal(Stored, File.ReadAllText(PreferencesPath));
    }

    /// <summary>
    /// The bad values are a text and a fraction among the whole numbers, a number one above the
    /// largest int, one beyond the range of float, a null, and half of a surrogate pair. A section
    /// of the wrong kind, as "floats" is in one row, is skipped as well while the good entry still
    /// counts.
    /// </summary>
    [Theory]
    [InlineData("""  "ints": {"bad": "3", "good": 7}  """)]
    [InlineData("""  "ints": {"bad": 2147483648, "good": 7}  """)]
    [InlineData("""  "ints": {"bad": 1.5, "good": 7}  """)]
    [InlineData("""  "floats": {"bad": 1e39}, "ints": {"good": 7}  """)]
    [InlineData("""  "strings": {"bad": null}, "floats": [], "ints": {"good": 7}  """)]
    [InlineData("""  "strings": {"bad": "\ud800"}, "ints": {"good": 7}  """)]
    public void A_bad_entry_is_absent_and_costs_no_other(string sections)
    {
        File.WriteAllText(PreferencesPath, "{" + sections + "}");
        Play(preferences => Assert.Equal((false, 7), (preferences.Has("bad"), preferences.Int("good"))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"ints": {"level": """)]
    [InlineData("""{"prefs": {"ints": {"level": 2}}}""")]
    [InlineData("""{"ints": [1, 2, 3], "floats": "x", "strings": null}""")]
    public void A_damaged_file_is_set_aside_and_the_backup_used(string damage)
    {
        // Saving 2 moves 1 into the backup, so finding 1 later proves that the backup was read.
        Play(preferences => preferences.Set("level", 1));
        Play(preferences => preferences.Set("level", 2));
        // The second round shows that the backup outlives its first use. One or two trailing
        // spaces tell the damaged files apart, so the checks below can see that neither overwrote
        // the other.
        foreach (var number in (int[])[1, 2])
        {
            File.WriteAllText(PreferencesPath, damage + new string(' ', number));
            Play(preferences => Assert.Equal(1, preferences.Int("level")));
            // Nothing was set in that run, so the recovered values were written back without a
            // change to prompt it.
            Assert.Contains("\"level\": 1", File.ReadAllText(PreferencesPath));
        }

        Assert.Equal(damage + " ", File.ReadAllText(folder["preferences.damaged-1.json"]));
        Assert.Equal(damage + "  ", File.ReadAllText(folder["preferences.damaged-2.json"]));
    }

    [Fact]
    public void A_file_larger_than_memory_is_set_aside_unread()
    {
        Play(preferences => preferences.Set("level", 1));
        Play(preferences => preferences.Set("level", 2));
        // Only the length is set, to 3 GiB or 3,221,225,472 bytes, which is more than one byte
        // array can hold.
        using (var file = File.OpenWrite(PreferencesPath))
            file.SetLength(3L << 30);

        Play(preferences => Assert.Equal(1, preferences.Int("level")));
        Assert.Equal(3L << 30, new FileInfo(folder["preferences.damaged-1.json"]).Length);
    }

    // Each would keep the game waiting, or reading, for ever.
    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("/dev/urandom")]
    [InlineData("a named pipe")]
    public async Task A_link_to_a_device_or_a_pipe_is_set_aside_unread(string leadsTo)
    {
        // Windows has neither these devices nor mkfifo, so there the test ends without checking
        // anything.
        if (OperatingSystem.IsWindows())
            return;

        Play(preferences => preferences.Set("level", 1));
        Play(preferences => preferences.Set("level", 2));
        File.Delete(PreferencesPath);
        if (leadsTo.StartsWith('/'))
            File.CreateSymbolicLink(PreferencesPath, leadsTo);
        else
            Process.Start("mkfifo", PreferencesPath).WaitForExit();

        // A blocked open can't be interrupted from here, so the run goes on another thread and
        // only the wait for it is limited.
        await Task.Run(() => Play(preferences => Assert.Equal(1, preferences.Int("level")))).WaitAsync(Patience);
        Assert.Contains("\"level\": 1", File.ReadAllText(PreferencesPath));
        var aside = new FileInfo(folder["preferences.damaged-1.json"]);
        // A link must have been moved as a link, with its target unchanged; the second half is for
        // the pipe, which has no target and shows as an empty, normal file.
        Assert.True(aside.LinkTarget == leadsTo || aside.Attributes == FileAttributes.Normal && aside.Length == 0);
    }

    [Theory]
    [InlineData("preferences.json")]
    [InlineData("preferences.backup.json")]
    public void A_folder_in_the_place_of_a_file_is_set_aside_and_saving_goes_on(string inTheWay)
    {
        Play(preferences => preferences.Set("level", 1));
        Play(preferences => preferences.Set("level", 2));
        File.Delete(folder[inTheWay]);
        // Something inside the folder makes it impossible to remove as an empty one, and shows at
        // the end that it was moved whole.
        Directory.CreateDirectory(Path.Combine(folder[inTheWay], "inside"));

        // The level is 1 when the folder took the place of the preferences and 2 when it took that
        // of the backup, so only its presence is checked.
        Play(preferences => Assert.NotNull(preferences.Int("level")));
        Play(preferences => preferences.Set("level", 3));
        Play(preferences => Assert.Equal(3, preferences.Int("level")));
        Assert.Empty(complaints.Lines);
        Assert.True(Directory.Exists(Path.Combine(folder["preferences.damaged-1.json"], "inside")));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_mentioned_once_and_the_game_plays_on()
    {
        // A file where a parent folder is needed makes it impossible to create the player's
        // folder.
        File.WriteAllText(folder["in the way"], "");
        using (var files = Open(Path.Combine(folder["in the way"], "stillhunt")))
        {
            files.Preferences.Set("level", 3);
            files.Log.Write("lost");
            files.Events.Write("lost");
            // The value comes from memory, as nothing could be saved.
            Assert.Equal(3, files.Preferences.Int("level"));
        }

        // Counted after closing, so a last attempt to save must not complain again.
        Assert.Single(complaints.Lines);
    }

    [Fact]
    public void A_save_that_failed_is_made_up_for()
    {
        Play(preferences =>
        {
            // The folder is gone and a file has its name, so that nothing can be written in it.
            Directory.Delete(folder.Path, recursive: true);
            File.WriteAllText(folder.Path, "");
            preferences.Set("level", 3);
            // Waits until a save has really failed; otherwise the folder could be back before the
            // first attempt.
            Assert.True(SpinWait.SpinUntil(() => complaints.Lines.Count > 0, Patience));
            File.Delete(folder.Path);
            Directory.CreateDirectory(folder.Path);
        });
        // The value wasn't set again after the failure, so it must have stayed due for saving.
        Play(preferences => Assert.Equal(3, preferences.Int("level")));
    }

    // A folder there would fail every save; a pipe would take the preferences, or their backup, away with it.
    [Theory]
    [InlineData("preferences.tmp", "a folder")]
    [InlineData("preferences.tmp", "a named pipe")]
    [InlineData("preferences.backup.tmp", "a folder")]
    public async Task Something_else_where_a_save_writes_first_is_set_aside(string name, string inTheWay)
    {
        if (inTheWay == "a folder")
            Directory.CreateDirectory(Path.Combine(folder[name], "inside"));
        else if (!OperatingSystem.IsWindows())
            Process.Start("mkfifo", folder[name]).WaitForExit();
        else
            return;

        await Task.Run(() =>
        {
            Play(preferences => preferences.Set("level", 1));
            // The second save is needed to reach the backup's temporary file, since only then is
            // there an older version to keep.
            Play(preferences => preferences.Set("level", 2));
        }).WaitAsync(Patience);
        Play(preferences => Assert.Equal(2, preferences.Int("level")));

        Assert.Empty(complaints.Lines);
        Assert.Contains("\"level\": 1", File.ReadAllText(folder["preferences.backup.json"]));
        Assert.True(Path.Exists(folder["preferences.damaged-1.json"]));
    }

    // A kill between taking the old one away and putting the new one in its place would leave none.
    [Fact]
    public void The_backup_is_replaced_and_never_removed()
    {
        Play(preferences => preferences.Set("level", 1));
        Play(preferences => preferences.Set("level", 2));
        // Starts after two saves, when a backup already exists, so the two saves below must
        // replace it twice: 1 becomes 2 and then 3.
        using var watcher = new FileSystemWatcher(folder.Path) { EnableRaisingEvents = true };
        // The watcher raises its events on other threads, hence a concurrent queue.
        var removed = new ConcurrentQueue<string>();
        watcher.Deleted += (_, removal) => removed.Enqueue(removal.Name!);
        Play(preferences => preferences.Set("level", 3));
        Play(preferences => preferences.Set("level", 4));

        // The watcher tells what happened in order, so once it has seen the marker it has seen the saves.
        using var seenToTheEnd = new ManualResetEventSlim();
        watcher.Created += (_, creation) =>
        {
            if (creation.Name == "marker")
                seenToTheEnd.Set();
        };
        File.WriteAllText(folder["marker"], "");
        Assert.True(seenToTheEnd.Wait(Patience));
        Assert.DoesNotContain("preferences.backup.json", removed);
        Assert.Contains("\"level\": 3", File.ReadAllText(folder["preferences.backup.json"]));
    }

    /// <summary>
    /// Play holds the folder while the inner Open tries to take it.
    /// </summary>
    [Fact]
    public void A_second_copy_declines() =>
        Play(_ => Assert.Throws<FolderInUseException>(() => Open(folder.Path)));

    // Without the lock a second copy would come in; a pipe would keep the game waiting as it opened it.
    [Theory]
    [InlineData("a folder")]
    [InlineData("a named pipe")]
    [InlineData("a socket")]
    [InlineData("a link that leads nowhere")]
    public async Task Something_else_where_the_lock_belongs_keeps_the_game_out(string inTheWay)
    {
        var lockPath = folder["lock"];
        // Stays open until the test ends; null for the other obstacles, which is how the branches
        // below know them.
        using var socket = inTheWay == "a socket" && !OperatingSystem.IsWindows()
            ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
            : null;
        if (inTheWay == "a folder")
            Directory.CreateDirectory(lockPath);
        else if (OperatingSystem.IsWindows())
            return;
        else if (inTheWay == "a named pipe")
            Process.Start("mkfifo", lockPath).WaitForExit();
        else if (socket is not null)
            socket.Bind(new UnixDomainSocketEndPoint(lockPath));
        else
            File.CreateSymbolicLink(lockPath, "/nonexistent/folder/lock");

        await Task.Run(() => Assert.Throws<UnusableFolderException>(() => Open(folder.Path))).WaitAsync(Patience);
        // The refusal must come before anything else is created, and must leave the obstacle where
        // it was.
        Assert.Equal([lockPath], Directory.GetFileSystemEntries(folder.Path));
    }

    // Opening a pipe to write would wait for a reader; a log that cannot be written costs the game nothing else.
    [Theory]
    [InlineData("game.log")]
    [InlineData("events.log")]
    public async Task A_log_that_is_a_pipe_is_not_waited_for(string log)
    {
        if (OperatingSystem.IsWindows())
            return;

        Process.Start("mkfifo", folder[log]).WaitForExit();
        var unlogged = new MemoryLog();
        await Task.Run(() =>
        {
            // Failures to log go to a callback of their own, apart from failures to save.
            using var files = new PlayerFiles(folder.Path, new SimulatedCalendar(),
                failure => complaints.Write(failure.Message), failure => unlogged.Write(failure.Message));
            files.Log.Write("lost, or kept");
            files.Events.Write("lost, or kept");
            files.Preferences.Set("level", 3);
            // One log is a pipe and the other an ordinary file, so a log failure is expected while
            // saving still works.
            Assert.Equal((false, true), (files.HasFailedToWrite, files.HasFailedToLog));
        }).WaitAsync(Patience);

        Play(preferences => Assert.Equal(3, preferences.Int("level")));
        Assert.Equal((0, 1), (complaints.Lines.Count, unlogged.Lines.Count));
    }

    [Fact]
    public void A_name_that_was_not_valid_text_makes_no_folder_of_another_name()
    {
        if (OperatingSystem.IsWindows())
            return;

        // U+FFFD is the character that decoding puts in place of bytes it can't read, so a path
        // holding it may not be the one the player meant.
        Assert.Throws<UnusableFolderException>(() => Open(folder["u\uFFFD"]));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void Logs_are_dated_line_by_line_and_keep_the_newest_within_their_cap()
    {
        using (var files = Open(folder.Path))
        {
            files.Events.Write("level_1");
            // Read while the files are open, so an event must reach the disk at once and not on
            // closing.
            Assert.NotEqual(0, new FileInfo(folder["events.log"]).Length);
            for (var line = 0; line < 100; line++)
                files.Log.Write(new string('я', line == 50 ? PlayerFiles.MostLogBytes : 20_000));
            files.Log.Write("newest");
        }

        Assert.Equal("2026-10-01T06:00:00.000Z level_1\n", File.ReadAllText(folder["events.log"]));
        Assert.EndsWith(" newest\n", File.ReadAllText(folder["game.log"]));
        // Two files remain, and the cap holds for them one by one, not for their sum.
        var logs = new DirectoryInfo(folder.Path).GetFiles("game*");
        Assert.Equal(2, logs.Length);
        Assert.All(logs, log => Assert.InRange(log.Length, 1, PlayerFiles.MostLogBytes));
    }

    PlayerFiles Open(string path) => new(path, new SimulatedCalendar(), failure => complaints.Write(failure.Message));

    /// <summary>
    /// Closing at the end saves what is outstanding and frees the folder; without that the next
    /// Play would be refused.
    /// </summary>
    void Play(Action<Preferences> run)
    {
        using var files = Open(folder.Path);
        run(files.Preferences);
    }
}
