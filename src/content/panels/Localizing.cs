using Stillhunt.Game.State;

namespace Stillhunt.Content.Panels;

/// <summary>Ties a text to the language files.</summary>
public static class Localizing
{
    /// <summary>It shows the key's text in the player's language.</summary>
    public static Text Localized(this Text text, string key)
    {
        text.Owner.Add(new LocalizedText { key = key });
        return text;
    }
}
