namespace Stillhunt.Game.State;

/// <summary>Leaves the first scene at once.</summary>
public sealed class StartScript : GameComponent
{
    protected override void OnStarted() => GoToStoredTarget();
}
