namespace Stillhunt.Game.Menus;

/// <summary>Marks the button that leads to its page, for as long as that page is open.</summary>
public sealed class PageMarker : Component
{
    public required SceneObject Mark { get; init; }

    protected override void OnCreated() => Mark.Hide();

    protected override void OnEnabled() => Mark.Show();

    protected override void OnDisabled() => Mark.Hide();
}
