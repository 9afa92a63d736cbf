namespace Stillhunt.Game.Menus;

/// <summary>Closes the popups of all the world map's spots at once.</summary>
/// <remarks>Wiring: <see cref="popups"/> holds every spot's <see cref="Point.popUP"/>.</remarks>
public sealed class ClosePopup : Component
{
    public required IReadOnlyList<Image> popups { get; init; }

    public void ClosePopupClick()
    {
        foreach (var popup in popups)
        {
            popup.Owner.Hide();
            popup.Owner.FindAbove<Point>()?.showLock();
        }
    }
}
