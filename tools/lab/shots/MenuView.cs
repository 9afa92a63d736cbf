using Stillhunt.Game.State;

namespace Stillhunt.Lab.Shots;

/// <summary>One of the things that the menu can show, and how a player comes to see it.</summary>
/// <param name="Clicks">The buttons that lead there from the map list.</param>
/// <param name="Connected">What the game is told by the publisher's servers, if anything.</param>
public sealed record MenuView(
    string Name, string[] Clicks, Action<Preferences>? Stored = null, Func<Host, Host>? Connected = null)
{
    const string ConfigurationAddress = "https://configuration.invalid/stillhunt.json";

    /// <summary>The narrowest of the usual shapes, two wide ones, the widest, and a window taller than it is wide.</summary>
    public static IReadOnlyList<Vector2> Screens { get; } =
        [new(1024, 768), new(1280, 720), new(1920, 1080), new(2560, 1080), new(720, 1050)];

    public static IReadOnlyList<MenuView> All { get; } =
    [
        new("welcome", []),
        new("maps", ["Close welcome", SceneName.Poland]),
        new("locked-map", ["Close welcome", SceneName.Siberia]),
        new("weapons", ["Close welcome", "Start", "Next", "Next"]),
        new("locked-weapon", ["Close welcome", "Start", "Previous"]),
        new("binoculars", ["Close welcome", "Start", "Binoculars", "Next", "Next"]),
        new("kit", ["Close welcome", "Start", "Next", "Kit"]),
        new("info", ["Close welcome", "Info"]),
        new("settings", ["Close welcome", "Settings"]),
        new("result", ["Close welcome"], StoreHunt),
        new("rating", ["Close welcome"], EndCountdown),
        new("news", ["Close welcome"], StoreCoins, AnnounceUpdate),
    ];

    public void Store(Preferences stored)
    {
        stored.Set(LevelScript.KEY_CURRENT_LEVEL, 3);
        stored.Set(LevelScript.KEY_CURRENT_PROGRESS, 1300);
        Stored?.Invoke(stored);
    }

    public void Reach(Simulation run)
    {
        foreach (var button in Clicks)
            run.Click(button);
        run.Point(PointerAction.Cancel, default).Wait(0.5);
    }

    static void StoreHunt(Preferences stored) => new ResultHuntingManager(stored)
    {
        ResultHunting = new() { countDeerAll = 2, countBoarAll = 1, countPheasantAll = 3, countPigeonAll = 12 },
    }.SaveObject();

    static void StoreCoins(Preferences stored) => stored.Set(ScoreManager.SCORE_RECEIVED_KEY, 12850);

    /// <summary>A newer version is out, and the game has a store page to get it from.</summary>
    static Host AnnounceUpdate(Host host)
    {
        var web = new SimulatedWeb();
        web.Answers[ConfigurationAddress] = new() { Text = """{"version": "99.0.0"}""" };
        return host with
        {
            Endpoints = new() { StoreWeb = "https://store.invalid/stillhunt" },
            RemoteConfiguration = new(ConfigurationAddress, web, host.WallClock),
        };
    }

    static void EndCountdown(Preferences stored)
    {
        stored.Set(Global.PARAMETER_RATE_US, 0);
        stored.Set(Global.PARAMETER_RATE_US_COUNT_SIGN_IN, 0);
    }
}
