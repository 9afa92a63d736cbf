namespace Stillhunt.Platform.Storage;

/// <summary>Two copies of the game on one folder would overwrite each other's progress.</summary>
public sealed class FolderInUseException(string folder)
    : Exception($"Another copy of the game is already running with the files in {folder}.");
