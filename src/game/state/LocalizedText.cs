namespace Stillhunt.Game.State;

/// <summary>Puts a key's text, in the player's language, into the text on its own object.</summary>
public sealed class LocalizedText : GameComponent
{
    public required string key { get; init; }

    protected override void OnStarted() => Owner.Get<Text>().Value = TextFor(key);
}
