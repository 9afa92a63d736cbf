using Stillhunt.Content.Maps;
using Stillhunt.Game.State;

namespace Stillhunt.Lab.Windows;

/// <summary>
/// How a player comes from the menu into a scene: what he has stored, and the buttons that he clicks, in English unless
/// the route says otherwise. A route without clicks ends at the menu.
/// </summary>
sealed record Route(string Scene, string[] Clicks, Action<Preferences>? Stored = null, string Language = "en")
{
    /// <summary>
    /// The menu in every language, each set in the fonts that the machine finds for it; then the range from the
    /// welcome, the lodge from the menu, and each map from the map list.
    /// </summary>
    public static IEnumerable<Route> All =>
    [
        .. LocalizationManager.Files.Keys.Select(language => new Route(SceneName.Menu, [], Language: language)),
        new(SceneName.Range, ["Begin"]),
        new(SceneName.Lodge, ["Close welcome", "Lodge"]),
        .. HuntingMap.All.Select(map => new Route(map.Name, ["Close welcome", map.Name, "Start", "Start"], OpenEveryMap)),
    ];

    /// <summary>What it is asked for by, and what its pictures are named after.</summary>
    public string Name => Clicks is [] ? $"{Scene}-{Language}" : Scene;

    /// <summary>
    /// Where the clicks fall in a window of this size, from its top left corner as the screen counts, found by playing
    /// the route in a simulation first.
    /// </summary>
    /// <exception cref="InvalidOperationException">The route does not lead into its scene.</exception>
    public IReadOnlyList<Vector2> Points(Vector2 windowSize)
    {
        using var run = Workbench.Open(SceneName.Menu, Stored);
        run.Runtime.ScreenSize = windowSize;
        run.Frames(2);
        var points = new List<Vector2>();
        foreach (var name in Clicks)
        {
            var buttons = run.Scenes.All<Button>().Where(it => it.IsActive && it.Owner.Name == name).ToList();
            if (buttons is not [var button])
                throw new InvalidOperationException($"{buttons.Count} buttons named \"{name}\" are shown.");
            // The game counts its pixels upwards, the screen downwards.
            var point = run.ScreenPoint(button, Anchor.Center);
            points.Add(new(point.X, windowSize.Y - point.Y));
            run.Click(button).Wait(Pause);
        }

        run.Until(() => run.Scenes.ActiveName == Scene, withinSeconds: 20);
        return points;
    }

    /// <summary>Between two clicks, in the simulation and in the window alike.</summary>
    public const double Pause = 1.5;

    static void OpenEveryMap(Preferences stored) =>
        stored.Set(LevelScript.KEY_CURRENT_LEVEL, HuntingMap.All.Max(map => map.Level));
}
