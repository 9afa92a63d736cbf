using Stillhunt.Content.Lodge;
using Stillhunt.Game.State;
using Stillhunt.Lab.Hunting;

namespace Stillhunt.Lab.Shots;

/// <summary>The lodge's world map as a newcomer sees it, every ground but the first locked, on every shape of screen.</summary>
sealed class WorldMapShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        from size in MenuView.Screens
        select new Shot($"lodge-world-map-newcomer-{size.X}", studio => studio.Photograph(SceneName.Lodge, run =>
        {
            new Player(run).Wait(0.2).Capsule.Position = Station.Named(Station.Map).Stand + Vector3.Up * 3.5f;
            run.Wait(0.9);
        }, stored => stored.Set(Global.TRAINING_COMPLETE, 1), size: size));
}
