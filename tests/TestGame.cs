using Stillhunt.Content;
using Stillhunt.Lab;

namespace Stillhunt.Tests;

/// <summary>Runs of the real game, with the lab's scenes, that have come in through the first scene.</summary>
static class TestGame
{
    /// <summary>A run in which the scene has just been created and started.</summary>
    public static Simulation Open(string scene, Action<Preferences>? stored = null, string language = "en",
        int seed = 1, Func<Host, Host>? adjust = null) =>
        Prepare(stored, language, seed, adjust).BootInto(scene);

    /// <summary>The same for a scene that the test builds. It takes the place of any real one of that name.</summary>
    public static Simulation Play(Action<SceneObject> build, Action<Preferences>? stored = null, string name = "Test",
        string language = "en", int seed = 1, Func<Host, Host>? adjust = null) =>
        Prepare(stored, language, seed, adjust, new TestContent { OwnScene = new TestScene(build, name) })
            .BootInto(name);

    /// <summary>A run that has not loaded its first scene yet.</summary>
    public static Simulation Prepare(Action<Preferences>? stored = null, string language = "en", int seed = 1,
        Func<Host, Host>? adjust = null, IContent? content = null)
    {
        adjust ??= host => host;
        var run = new Simulation(
            content ?? Workbench.Content, host => adjust(host with { Language = language, Dice = new(seed) }));
        stored?.Invoke(run.Preferences);
        return run;
    }

    /// <summary>The only component of a kind in the run.</summary>
    public static T The<T>(this Simulation run) => Assert.Single(run.Scenes.All<T>());
}
