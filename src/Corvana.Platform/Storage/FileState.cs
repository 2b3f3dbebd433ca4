namespace Corvana.Platform.Storage;

/// <summary>What was found where a file should be.</summary>
internal enum FileState
{
    Good,
    Missing,
    Damaged,

    /// <summary>There is a file, and it may well be good, but it would not open.</summary>
    Inaccessible,
    TooNew,
}
