using System.Reflection;
using Stillhunt.Content;
using Stillhunt.Desktop.Texts;
using Stillhunt.Game.State;

namespace Stillhunt.Lab;

/// <summary>The game's content together with the lab's own, and runs of it.</summary>
public static class Workbench
{
    public static Assembly Assembly { get; } = typeof(Workbench).Assembly;
    public static GameContent Content { get; } = new(Assembly);

    /// <summary>The scenes that a player can stay in, and the lab's.</summary>
    public static IEnumerable<string> Scenes => Content.SceneNames.Except([GameContent.FirstScene, SceneName.Loading]);

    /// <summary>A run that has got as far as the first frame of a scene.</summary>
    public static Simulation Open(string scene, Action<Preferences>? stored = null, string language = "en", int seed = 1,
        Func<Host, Host>? adjust = null)
    {
        var run = new Simulation(Content, host => (adjust ?? (same => same))(host with
        {
            Language = language,
            Dice = new(seed),
            TextMeasure = new Typesetter(),

            // As a publisher's would, so that the pictures show the button that goes there. The lab opens nothing.
            Endpoints = host.Endpoints with { SocialPage = "https://example.org/stillhunt" },
        }));
        stored?.Invoke(run.Preferences);
        return run.BootInto(scene);
    }

    /// <summary>The folder of the repository that the lab was built in.</summary>
    internal static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Stillhunt.slnx")))
            folder = folder.Parent ?? throw new UsageException("The lab must run from inside the repository.");
        return folder.FullName;
    }

    internal static IEnumerable<string> ScenesAskedFor(string? name) =>
        name is null ? Scenes
        : Scenes.Contains(name) ? [name]
        : throw new UsageException($"There is no scene \"{name}\". There are: {string.Join(", ", Scenes)}.");
}
