using Stillhunt.Game.State;

namespace Stillhunt.Content;

/// <summary>Brings a simulation into a scene the way a player gets there, single instances and all.</summary>
public static class Booting
{
    /// <summary>Plays through the first scene and the loading scene, until the scene has started.</summary>
    public static Simulation BootInto(this Simulation run, string scene)
    {
        if (!run.Scenes.CanLoad(scene))
            throw new ArgumentException($"There is no scene \"{scene}\".", nameof(scene));

        run.Preferences.Set(Global.SCENE_TARGET_NAME, scene);
        return run.Open(GameContent.FirstScene).Until(() => run.Scenes.ActiveName == scene);
    }

    /// <summary>Goes on from the scene that is open, through the loading scene, as a button that sends him does.</summary>
    public static Simulation TravelTo(this Simulation run, string scene, double withinSeconds = 10)
    {
        run.Preferences.Set(Global.SCENE_TARGET_NAME, scene);
        run.Scenes.Load(SceneName.Loading);
        return run.Until(() => run.Scenes.ActiveName == scene, withinSeconds);
    }
}
