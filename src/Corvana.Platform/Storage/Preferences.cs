namespace Corvana.Platform.Storage;

/// <summary>Whole numbers that all save files share, kept as safely as they are.</summary>
public static class Preferences
{
    private static StoredFile File => StorageSession.Current.PreferenceFile;

    /// <summary>The number under a key, or 0 when there is none.</summary>
    public static int Get(string key) => File.Contents.Values.GetValueOrDefault(key) is int value ? value : 0;

    public static void Set(string key, int value) => File.Set(key, value);

    /// <summary>Forgets every number.</summary>
    public static void Clear() => File.Clear();
}
