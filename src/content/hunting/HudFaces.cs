using Stillhunt.Content.Panels;

namespace Stillhunt.Content.Hunting;

/// <summary>
/// The HUD's round buttons. Each is as large as a thumb needs, but only a disc in its middle is drawn, so that it
/// hides little of the land.
/// </summary>
public static class HudFaces
{
    /// <summary>The disc's share of the button's width.</summary>
    public const float DiscShare = 0.62f;

    const float IconShare = 0.34f;

    public static Drawing Plain { get; } = Disc(Theme.Night with { A = 0.5f }, Theme.Paper with { A = 0.3f });

    public static Drawing Dull { get; } = Disc(Theme.Night with { A = 0.3f }, Theme.Paper with { A = 0.14f });

    public static Drawing Bright { get; } = Disc(Theme.Night with { A = 0.55f }, Theme.Paper, edgeWidth: 2);

    public static Drawing Green { get; } = Disc(Color.Hex(0x3F6B2E, 0.75f), Theme.Good, edgeWidth: 2);

    public static Drawing Disc(Color fill, Color edge, float edgeWidth = 1.2f, float share = DiscShare) => new(100, 100,
        new DrawingLayer(PathData.Circle(50, 50, 50 * share)) { Fill = fill, Stroke = edge, StrokeWidth = edgeWidth });

    /// <summary>It wears its first key's cap on the disc's lower edge.</summary>
    public static Button AddHudButton(this SceneObject parent, string name, Picture icon, params Key[] keys)
    {
        const float edge = (1 - IconShare) / 2;
        var button = parent.AddButton(name, Plain);
        button.Owner.AddIcon("Icon", icon).Spanning(edge, edge, 1 - edge, 1 - edge);
        button.Keys = keys;
        if (keys is [var key, ..])
            button.Owner.AddKeyCap(key, new(0.5f, (1 - DiscShare) / 2), y: -6);
        return button;
    }

    /// <summary>For what a script positions: the point of its parent it is measured from, and its own pivot.</summary>
    public static T From<T>(this T widget, float x, float y, float pivotX = 0.5f) where T : Component
    {
        widget.At(new(x, y)).Layout.Pivot = new(pivotX, 0.5f);
        return widget;
    }
}
