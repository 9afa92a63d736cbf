namespace Stillhunt.Game.Menus;

/// <summary>Makes the button on its own object lead to a scene.</summary>
public sealed class SceneButton : GameComponent
{
    public required string Scene { get; init; }

    protected override void OnCreated() => Owner.Get<Button>().Clicked += () => GoTo(Scene);
}
