namespace Stillhunt.Desktop.Window;

/// <summary>This machine can't show the game. The message is one line for the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
