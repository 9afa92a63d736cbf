using Stillhunt.Content.Panels;
using Stillhunt.Game.State;

namespace Stillhunt.Lab.Shots;

/// <summary>The loading screen in English and Arabic, six tenths of the way, and the level bar and counters with all that they can show.</summary>
sealed class StateShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Loading("loading", "en"),
        Loading("loading-arabic", "ar"),
        new("level-bar", studio => studio.Photograph(SceneName.Menu, ShowAll, StoreProgress)),
        new("level-bar-arabic", studio =>
            studio.Photograph(SceneName.Menu, ShowAll, StoreProgress, "ar", new(960, 720))),
    ];

    /// <summary>Six tenths of the way, which fills from the side where its language begins to read.</summary>
    static Shot Loading(string name, string language) => new(name, studio =>
    {
        using var run = studio.Open(SceneName.Menu, language: language).Open(SceneName.Loading);
        run.Scenes.All<LoadingScenes>().Single().SetProgress(0.6f);
        return studio.Photograph(run);
    });

    static void StoreProgress(Preferences stored)
    {
        stored.Set(LevelScript.KEY_CURRENT_LEVEL, 3);
        stored.Set(LevelScript.KEY_CURRENT_PROGRESS, 1300);
        stored.Set(ScoreManager.SCORE_RECEIVED_KEY, 3800);
    }

    static void ShowAll(Simulation run)
    {
        // The welcome stands over the header until it is closed.
        run.Click("Close welcome");
        run.Scenes.All<LevelScript>().Single().updatedText.Owner.Show();
        // As on the hunt's HUD, the wounds keep to the right-hand corner in every language.
        var hud = run.Scenes.Root.AddCanvas("HUD");
        hud.Get<Canvas>().KeepsSides = true;
        hud.AddWoundCounter();
        run.Runtime.Single<ScoreManager>().AddScoreWound(180);
        run.Wait(1);
    }
}
