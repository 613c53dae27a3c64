namespace Brickvolley.Engine.Storage;

/// <summary>Another running copy of the program holds the data folder.</summary>
public sealed class FolderInUseException(string folder, Exception cause)
    : IOException($"Another copy is already running on the data folder {folder}.", cause);
