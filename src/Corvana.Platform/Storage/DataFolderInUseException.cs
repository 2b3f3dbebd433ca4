namespace Corvana.Platform.Storage;

/// <summary>Another running copy holds the data folder. The message is fit to show to the player.</summary>
public sealed class DataFolderInUseException(string folder, Exception cause)
    : IOException($"Corvana is already running: another copy is using the data folder {folder}.", cause);
