namespace Corvana.Platform.Storage;

/// <summary>Something about saving that the player must be told.</summary>
public enum SaveTrouble
{
    /// <summary>The file was damaged or missing, and the last good copy was loaded. A damaged file is put aside.</summary>
    Restored,

    /// <summary>
    /// Either the file was damaged and had no good copy, so it was put aside and a new one begins; or it could not be
    /// opened, and then <see cref="SaveStore.IsProtected"/> holds.
    /// </summary>
    Unreadable,

    /// <summary>A newer version wrote the file. It is left untouched, so nothing of this run is saved to it.</summary>
    TooNew,

    /// <summary>The disk is full or read-only. Told once; saving resumes by itself when it can.</summary>
    CannotWrite,

    /// <summary>
    /// The preferences were damaged and had no good copy, so they begin again. The save files are not touched by it.
    /// </summary>
    PreferencesReset,
}
