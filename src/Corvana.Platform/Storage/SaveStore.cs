namespace Corvana.Platform.Storage;

/// <summary>Typed values under keys, in whichever save file is current. Needs an open <see cref="StorageSession"/>.</summary>
public static class SaveStore
{
    /// <summary>The file that is current until one is chosen. It outlives sessions.</summary>
    public static string DefaultFile { get; set; } = "Save";

    /// <summary>
    /// Judges each file as it is opened: one that it rejects, or in which it loads an absent or mistyped key, counts as
    /// damaged. It outlives sessions, and must accept whatever the game can have saved at the end of any frame.
    /// </summary>
    public static Predicate<SaveContents>? Validator { get; set; }

    /// <summary>The name of the file that every other member works on. Setting it opens the file.</summary>
    public static string CurrentFile
    {
        get => File.Name;
        set => StorageSession.Current.Select(value);
    }

    /// <summary>The current file is too new or would not open. It is left as it is, and this run saves nothing to it.</summary>
    public static bool IsProtected => File.IsProtected;

    private static StoredFile File => StorageSession.Current.SaveFile;

    /// <exception cref="ArgumentException">The value is a number that is not finite.</exception>
    public static void Save<T>(SaveKey<T> key, T value) where T : notnull => File.Set(key.Text, value);

    /// <inheritdoc cref="SaveContents.Load"/>
    public static T Load<T>(SaveKey<T> key) where T : notnull => File.Contents.Load(key);

    public static bool Exists<T>(SaveKey<T> key) where T : notnull => File.Contents.Exists(key);

    /// <summary>
    /// Empties a whole save file, current or not. Like any change it reaches the disk at the end of the frame: a file that
    /// is still empty then is removed, one that has been saved to since is written with only the new values.
    /// </summary>
    public static void Delete(string name) => StorageSession.Current.Delete(name);

    /// <summary>
    /// Has what this frame commits written as soon as the writer is free, without the rest that it takes between writes.
    /// Never waits. For the saves that a kill must not find behind; the frequent ones are better left to the rest.
    /// </summary>
    public static void Hurry() => StorageSession.Current.Hurry();

    /// <summary>
    /// Commits what has changed so far, then keeps every later change of every file in memory until the hold is released,
    /// and commits them then, together. What the disk holds goes straight from the state before to the state after; a run
    /// that ends while it is held leaves the disk as it was.
    /// </summary>
    public static CommitHold HoldCommits() => StorageSession.Current.HoldCommits();

    /// <summary>For tools: the int, float, bool or string under a key (numbers and instants as their text), or null.</summary>
    public static object? Peek(string key) => File.Contents.Values.GetValueOrDefault(key);

    /// <summary>For tools: saves a value of any type that a <see cref="SaveKey{T}"/> may have.</summary>
    public static void Poke(string key, object value) => File.Set(key, value);

    /// <summary>A file's values as they stand now, in the bytes that it has on the disk once they are committed.</summary>
    public static byte[] Export(string file) => SaveFormat.Write(StorageSession.Current.Find(file).Contents);

    /// <summary>
    /// Puts the values of a whole file, given as its bytes, in the place of a file's, if they are sound: they parse, the
    /// <see cref="Validator"/> and <paramref name="isWhole"/> accept them. When they are written, the file that they replace
    /// is put aside as "Name.replaced-1.json". False, and nothing changed, if they are not sound or the file is held.
    /// </summary>
    public static bool TryReplace(string file, byte[] bytes, Predicate<SaveContents> isWhole)
    {
        var stored = StorageSession.Current.Find(file);
        if (stored.IsHeld || stored.IsProtected) return false;
        if (SaveFormat.Read(bytes, out var contents) != FileState.Good || !Accepts(contents) || !isWhole(contents)) return false;
        stored.Replace(contents);
        return true;
    }

    /// <summary>From now until <see cref="ReleaseHolds"/>, the file keeps what it holds, and saves to it are dropped.</summary>
    public static void Hold(string file) => StorageSession.Current.Find(file).Hold();

    public static bool IsHeld(string file) => StorageSession.Current.Find(file).IsHeld;

    /// <summary>A new start of the game reads the held files and may save to them again.</summary>
    public static void ReleaseHolds()
    {
        foreach (var file in StorageSession.Current.Files) file.Release();
    }

    /// <summary>Hands over, once, the next thing that the player should be told.</summary>
    public static bool TryTakeTrouble(out SaveTrouble trouble) => StorageSession.Current.TryTakeTrouble(out trouble);

    internal static bool Accepts(SaveContents contents)
    {
        try
        {
            return Validator?.Invoke(contents) ?? true;
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidCastException)
        {
            return false;
        }
    }
}
