/*
 * Draws a key as a small cap with either a symbol or a legend on it. WithKey gives a button its
 * keys and hangs a cap on it through AddKeyCap, which asks IconOf first and falls back on LegendOf
 * when that returns null.
 */
namespace Stillhunt.Content.Panels;

/// <summary>Shows the player which key does what.</summary>
public static class KeyCaps
{
    const float Height = 32;
    const float LetterWidth = 9;
    const float LetterSize = 19;

    /// <summary>Lets the keys press the button, which wears the first one's cap on its lower edge.</summary>
    public static Button WithKey(this Button button, params Key[] keys)
    {
        button.Keys = keys;
        // At least one key must be given, as the first is read here; the others work but are not
        // shown.
        button.Owner.AddKeyCap(keys[0], Anchor.Bottom);
        return button;
    }

    public static SceneObject AddKeyCap(this SceneObject parent, Key key, Vector2 anchor, float x = 0, float y = 0)
    {
        var cap = parent.AddImage("KeyCap", Theme.KeyCap).At(anchor, x, y, Height, Height).Owner;
        if (IconOf(key) is { } icon)
        {
            cap.AddIcon("Symbol", icon).Filling(3);
        }
        else
        {
            var legend = cap.AddLabel("Legend", LegendOf(key), LetterSize).InBold().Filling();
            // Widens the cap for each letter after the first: "Esc" gives 32 + 2 * 9 = 50.
            cap.Layout.Size += new Vector2((legend.Value.Length - 1) * LetterWidth, 0);
        }

        return cap;
    }

    static string LegendOf(Key key) => key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", "");

    static Drawing? IconOf(Key key) => key switch
    {
        Key.MouseLeft => Icons.MouseLeft,
        Key.MouseRight => Icons.MouseRight,
        Key.WheelUp or Key.WheelDown => Icons.MouseWheel,
        Key.Left => Icons.Back,
        Key.Right => Icons.Next,
        Key.Up => Icons.Up,
        Key.Down => Icons.Down,
        _ => null,
    };
}
