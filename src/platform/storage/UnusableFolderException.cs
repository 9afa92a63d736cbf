namespace Stillhunt.Platform.Storage;

/// <summary>The game will not use a folder for the player's files, for the reason in the message.</summary>
public sealed class UnusableFolderException(string reason) : Exception(reason);
