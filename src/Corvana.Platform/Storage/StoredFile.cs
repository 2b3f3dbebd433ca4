namespace Corvana.Platform.Storage;

/// <summary>
/// An open file: its values in memory, and on disk a main copy and a backup. The backup is written right after the
/// main copy and with the same bytes, so falling back on it loses one write at most.
/// </summary>
internal sealed class StoredFile
{
    private readonly DiskCopy _main;
    private readonly DiskCopy _backup;
    private SaveContents? _committed;

    /// <summary>Contents took the place of the file whole, and the file that they replace is to be kept at the next write.</summary>
    private volatile bool _keepsOld;

    public StoredFile(string folder, string name, Predicate<SaveContents> isValid)
    {
        if (name.Length == 0 || !name.All(char.IsAsciiLetterOrDigit))
        {
            throw new ArgumentException($"A file's name is letters and digits, which \"{name}\" is not.", nameof(name));
        }

        Name = name;
        _main = new DiskCopy(Path.Combine(folder, $"{name}.json"), isValid);
        _backup = new DiskCopy(Path.Combine(folder, $"{name}.backup.json"), isValid);

        var source = _main.State is FileState.Good or FileState.TooNew ? _main : _backup;
        Contents = source.Contents;
        IsProtected = _main.IsProtected || source.IsProtected;
        Trouble = (_main.State, _backup.State) switch
        {
            (FileState.Good, _) or (FileState.Missing, FileState.Missing) => null,
            (FileState.TooNew, _) or (_, FileState.TooNew) => SaveTrouble.TooNew,
            (FileState.Missing or FileState.Damaged, FileState.Good) => SaveTrouble.Restored,
            _ => SaveTrouble.Unreadable,
        };

        // After trouble the next commit mends the disk, whether or not anything was saved.
        _committed = Trouble is null ? Contents : null;
    }

    public string Name { get; }

    public SaveContents Contents { get; private set; }

    /// <summary>What went wrong while opening, if anything.</summary>
    public SaveTrouble? Trouble { get; }

    /// <summary>The disk holds a file without a single value, which is what takes the place of one that was past saving.</summary>
    public bool WasFoundBlank => _main.State == FileState.Good && _main.Contents.Values.Count == 0;

    /// <summary>What the disk holds must stay as it is, so changes live in memory only.</summary>
    public bool IsProtected { get; private set; }

    public bool NeedsCommit => Contents != _committed && !IsProtected;

    /// <summary>Takes no more changes until <see cref="Release"/>, so that what stands now is what the next start reads.</summary>
    public bool IsHeld { get; private set; }

    public void Protect() => IsProtected = true;

    public void Set(string key, object value)
    {
        if (!IsHeld) Contents = Contents.With(key, value);
    }

    public void Replace(SaveContents contents)
    {
        if (IsHeld) return;
        Contents = contents;
        _keepsOld = true;
    }

    public void Hold() => IsHeld = true;

    public void Release() => IsHeld = false;

    /// <summary>Forgets every value. Committed as it is, the file leaves the disk; saved to again, it is written anew.</summary>
    public void Delete()
    {
        if (!IsHeld) Contents = SaveContents.Deleted;
    }

    /// <summary>Forgets every value, and keeps an empty file on the disk.</summary>
    public void Clear()
    {
        if (!IsHeld) Contents = SaveContents.Empty;
    }

    public SaveContents Commit() => _committed = Contents;

    /// <summary>Puts committed contents on the disk. This alone is called on the writing thread.</summary>
    public void Write(SaveContents contents)
    {
        if (ReferenceEquals(contents, SaveContents.Deleted))
        {
            // The backup goes first, so that a kill in between leaves the main copy, which is no trouble to open.
            _backup.Remove();
            _main.Remove();
            return;
        }

        var bytes = SaveFormat.Write(contents);
        bool keepsOld = _keepsOld;
        _main.Write(bytes, keepOld: keepsOld);
        if (keepsOld) _keepsOld = false;
        _backup.Write(bytes);
    }
}
