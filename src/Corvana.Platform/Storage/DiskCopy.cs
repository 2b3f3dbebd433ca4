namespace Corvana.Platform.Storage;

/// <summary>One of the two copies that a <see cref="StoredFile"/> has on disk: what it held, and how to replace it.</summary>
internal sealed class DiskCopy
{
    private readonly string _path;

    /// <summary>Whether what lies at the path was loaded or written by this run. Nothing else is ever written over.</summary>
    private bool _isOurs;

    public DiskCopy(string path, Predicate<SaveContents> isValid)
    {
        _path = path;
        State = Read(out var contents);
        if (State == FileState.Good && !isValid(contents))
        {
            State = FileState.Damaged;
        }

        _isOurs = State == FileState.Good;
        Contents = _isOurs ? contents : SaveContents.Empty;
    }

    /// <summary>The state in which the copy was found.</summary>
    public FileState State { get; }

    /// <summary>What the copy held when it was found; empty unless it was good.</summary>
    public SaveContents Contents { get; }

    public bool IsProtected => State is FileState.Inaccessible or FileState.TooNew;

    /// <param name="keepOld">Puts what the disk holds aside, as "Name.replaced-1.json", even though it is ours.</param>
    public void Write(ReadOnlySpan<byte> bytes, bool keepOld = false)
    {
        if (!IsProtected)
        {
            Disk.Replace(_path, bytes, keepOld: keepOld || !_isOurs, asideAs: _isOurs ? "replaced" : "damaged");
            _isOurs = true;
        }
    }

    public void Remove()
    {
        if (!IsProtected)
        {
            Disk.Remove(_path, keepOld: !_isOurs);
            _isOurs = true;
        }
    }

    private FileState Read(out SaveContents contents)
    {
        contents = SaveContents.Empty;
        try
        {
            return SaveFormat.Read(File.ReadAllBytes(_path), out contents);
        }
        catch (Exception error) when (Disk.Refused(error))
        {
            return error is FileNotFoundException or DirectoryNotFoundException ? FileState.Missing : FileState.Inaccessible;
        }
    }
}
