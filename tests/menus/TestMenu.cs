using Stillhunt.Content;
using Stillhunt.Game.State;

namespace Stillhunt.Tests.Menus;

/// <summary>The real menu, as a player sees it who has been welcomed before.</summary>
static class TestMenu
{
    public static Simulation Open(int level = 0, Action<Preferences>? stored = null, Func<Host, Host>? adjust = null)
    {
        var run = TestGame.Prepare(stored, adjust: adjust);
        run.Preferences.Set(Global.PARAMETER_START(run.Runtime.Host), "start");
        run.Preferences.Set(LevelScript.KEY_CURRENT_LEVEL, level);
        return run.BootInto(SceneName.Menu);
    }

    extension(Simulation run)
    {
        /// <summary>All the words that are on the screen.</summary>
        public List<string> Words => [.. run.Scenes.All<Text>().Where(text => text.IsActive).Select(text => text.Value)];

        public bool Shows(string name) => run.Scenes.Named(name).IsActive;

        /// <summary>The scene that the loading scene was last asked for.</summary>
        public string Destination()
        {
            run.Until(() => run.Scenes.ActiveName == SceneName.Loading);
            return run.Events.Lines.Last().Replace(Analytics.MESSAGE_MAP_STARTED, "");
        }
    }
}
