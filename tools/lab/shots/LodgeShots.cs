using Stillhunt.Content.Lodge;
using Stillhunt.Game.Hunt.Hud;
using Stillhunt.Game.Menus;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Lab.Shots;

/// <summary>The lodge as a hunter sees it from each side of its room, and from the yard and above.</summary>
sealed class LodgeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Standing("door", 410, 498, 0),
        Standing("hearth", 411, 520, 180, 4),
        Standing("east", 400, 509, 95, 2),
        Standing("west", 418, 509, 268, 2),
        Standing("beams", 410, 521, 180, -32),
        Standing("rack", 430, 503, 90, 6),
        Standing("table", 421, 514, 90, 28),
        Standing("trophies", 396, 499, 185, -2),
        Standing("board", 393, 502, 270, 0),
        Standing("porch", 410, 544, 180, 0),
        Standing("doorway", 408.2f, 526.4f, 215, 4, Trained),
        Standing("window", 420, 521, 20, 6, Trained),
        .. from station in Station.All
           where station.OpensAt > 0
           from language in Languages
           select Before(station, 0, language),
        .. from station in Station.All
           where station.OpensAt > 0
           select Before(station, station.OpensAt),
        Of("yard", new(404, 606, 172) { Height = 7 }),
        Of("air", new(470, 600, 225) { Height = 70, Pitch = 28 }),
        .. from station in Station.All
           from language in Languages
           from size in MenuView.Screens
           select AtStation(station.Name, language, size),
        .. from map in new[] { SceneName.Poland, SceneName.Siberia }
           from language in Languages
           from size in MenuView.Screens
           select AtStation(Station.Map, language, size, map),
        new("lodge-tutorial", studio => studio.Photograph(SceneName.Lodge, run => run.Wait(1), Newcomer)),
    ];

    /// <summary>Every language the game speaks, for the lengths of their words and their scripts.</summary>
    static readonly IEnumerable<string> Languages = LocalizationManager.Files.Keys;

    /// <summary>A player of level 3, who has been to the map table before.</summary>
    static void Seasoned(Preferences stored)
    {
        stored.Set(LevelScript.KEY_CURRENT_LEVEL, 3);
        stored.Set(LevelScript.KEY_CURRENT_PROGRESS, 1300);
        stored.Set(ScoreManager.SCORE_RECEIVED_KEY, 3800);
        stored.Set(Global.TRAINING_COMPLETE, 1);
    }

    /// <summary>A new player who has been to the map table.</summary>
    static void Trained(Preferences stored) => stored.Set(Global.TRAINING_COMPLETE, 1);

    /// <summary>A player of level 1 who has not yet been shown the way.</summary>
    static void Newcomer(Preferences stored)
    {
        stored.Set(LevelScript.KEY_CURRENT_LEVEL, 1);
        stored.Set(MenuJoysticScript.KEY_GET_LEVEL1, 1);
    }

    /// <summary>The hunter walks into the station's zone, and its panel opens; at the map table, a spot's card too.</summary>
    static Shot AtStation(string station, string language, Vector2 size, string? card = null) => new(
        $"lodge-panel-{station.ToLowerInvariant().Replace(' ', '-')}{(card is null ? "" : $"-{card.ToLowerInvariant()}")}"
        + $"-{language}-{size.X}",
        studio => studio.Photograph(SceneName.Lodge, run =>
        {
            var player = new Player(run).Wait(0.2);
            player.Capsule.Position = Station.Named(station).Stand + Vector3.Up * 3.5f;
            run.Wait(0.6);
            if (card is not null)
                run.Scenes.All<Point>().Single(point => point.sceneName == card).ShowPopup();
            run.Wait(0.3);
        }, Seasoned, language, size));

    /// <summary>The hunter stands there, looking that way, with his HUD.</summary>
    static Shot Standing(string name, float x, float z, float heading, float pitch = 0, Action<Preferences>? stored = null,
        string language = "en") =>
        new($"lodge-{name}", studio => studio.Photograph(SceneName.Lodge, run =>
        {
            var player = new Player(run).Wait(0.2);
            player.Capsule.Position = LodgeLayout.At(x, z, 3.5f);
            run.Wait(0.2);
            var look = Rotations.FromAngles(pitch, heading, 0).Forward;
            player.Face(player.Eye.Position + look * 20).Wait(1.2);
        }, stored, language));

    /// <summary>A few steps back from the station, looking at its sign, for a player of that level.</summary>
    static Shot Before(Station station, int level, string language = "en")
    {
        var back = Vector3.Transform(Vector3.Forward, Rotations.FromHeading(station.Facing));
        var at = station.Thing + back * 8;
        var look = Rotations.Looking(station.Sign - (at + Vector3.Up * 6.4f));
        return Standing($"sign-{station.Name.ToLowerInvariant().Replace(' ', '-')}-level-{level}-{language}", at.X, at.Z,
            look.Heading, look.Pitch, stored =>
            {
                stored.Set(LevelScript.KEY_CURRENT_LEVEL, level);
                stored.Set(Global.TRAINING_COMPLETE, 1);
            }, language);
    }

    static Shot Of(string name, Viewpoint viewpoint) => new($"lodge-{name}", studio =>
        studio.Photograph(SceneName.Lodge, run =>
        {
            viewpoint.TakeOver(run);
            run.Wait(1.5);
        }));
}
