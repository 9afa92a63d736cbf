namespace Stillhunt.Lab.Shots;

/// <summary>Every scene, as a new player first sees it.</summary>
sealed class SceneShots : IShotList
{
    public IEnumerable<Shot> Shots => Workbench.Scenes.Select(scene =>
        new Shot($"scene-{scene}", studio => studio.Photograph(scene, run => run.Wait(1.5))));
}
