namespace Hornabbles.Engine.Storage;

/// <summary>Another copy of the game is running on the same data folder.</summary>
public sealed class DataFolderInUseException(string folder, Exception cause)
    : Exception($"The game is already running with its save in {folder}. Close the other copy first.", cause);
