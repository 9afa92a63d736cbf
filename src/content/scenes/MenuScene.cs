using Stillhunt.Content.Panels;
using Stillhunt.Game.State;

namespace Stillhunt.Content.Scenes;

/// <summary>Where the player comes back to between hunts.</summary>
public sealed class MenuScene : IScenePlan
{
    public string Name => SceneName.Menu;

    public void Build(SceneObject root, IProgress<float> progress)
    {
        var canvas = root.AddCanvas("Menu screen");
        canvas.AddBackdrop();
        canvas.AddLevelBar();
        canvas.AddCoinCounter();
    }
}
