using Stillhunt.Content.Hunting;
using Stillhunt.Content.Panels;

namespace Stillhunt.Content.Lodge.Panels;

/// <summary>
/// What every station's panel has: a veil over the room, a plate with the station's icon and name, and a close button
/// that Esc presses too. Everything else is laid on <see cref="Body"/>.
/// </summary>
sealed class StationPanel
{
    public const float Padding = 40;
    const float HeaderHeight = 84;
    const float CloseSize = 72;

    public StationPanel(SceneObject root, Station station, Vector2 size)
    {
        Canvas = root.AddCanvas($"{station.Name} panel", Stacking.Panel);
        Canvas.Hide();
        Canvas.AddVeil();
        Plate = Canvas.AddPanel("Panel").At(Anchor.Center, 0, 0, size.X, size.Y);
        Plate.Add(new Fitting { Largest = size });
        var header = Plate.AddElement("Header").Across(1, -Padding, HeaderHeight, Padding);
        header.AddIcon("Icon", station.Icon, Theme.Accent).Docked(Anchor.Left, 0, 0, 60, 60);
        header.AddLabel("Title", size: Theme.TitleSize).Localized(station.Title).InBold().Aligned(Anchor.Left)
            .Filling().Layout.Place(44, 0, -88 - CloseSize, 0);
        Close = Plate.AddIconButton("Close", Icons.Close)
            .Docked(Anchor.TopRight, -Padding + 8, -Padding + 6, CloseSize, CloseSize).WithKey(Key.Escape);

        Body = Plate.AddElement("Body").Filling();
        Body.Layout.Place(0, -(HeaderHeight + 16) / 2, -2 * Padding, -2 * Padding - HeaderHeight - 16);
    }

    /// <summary>Shown by the station's zone.</summary>
    public SceneObject Canvas { get; }

    public SceneObject Plate { get; }

    /// <summary>Below the header, inside the padding.</summary>
    public SceneObject Body { get; }

    public Button Close { get; }

    /// <summary>Keeps the plate inside a narrow screen, whose canvas is less wide than the plate was drawn.</summary>
    sealed class Fitting : Component
    {
        const float Margin = 24;

        public required Vector2 Largest { get; init; }

        protected override void OnStarted() =>
            this.KeepLaidOut(canvas => this.Layout.Size = Vector2.Min(Largest, canvas - new Vector2(2 * Margin)));
    }
}
