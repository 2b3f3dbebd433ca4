using System.Collections.Concurrent;

namespace Corvana.Platform.Storage;

/// <summary>
/// One run's hold on the data folder, and what stands behind <see cref="SaveStore"/> and <see cref="Preferences"/>.
/// Values change in memory at once, and go to the disk a whole frame at a time. For the loop's thread only.
/// </summary>
public sealed class StorageSession : IDisposable
{
    private const string PreferencesName = "Preferences";

    private static StorageSession? _current;

    private readonly DataFolder _folder;
    private readonly BackgroundWriter _writer;
    private readonly ConcurrentQueue<SaveTrouble> _troubles = new();

    /// <summary>
    /// The open files in the order of writing. The preferences come last: they carry things from one save file to
    /// another, and must not forget one before the file that received it is safe.
    /// </summary>
    private readonly List<StoredFile> _files = [];
    private StoredFile? _saveFile;
    private int _holds;
    private bool _isHurried;

    /// <exception cref="DataFolderInUseException">Another copy is running on the folder.</exception>
    public StorageSession(string dataFolder) : this(dataFolder, BackgroundWriter.UsualRest)
    {
    }

    /// <param name="dataFolder">The folder of the files.</param>
    /// <param name="restAfterWrite">How long the writer waits after a write before the next, unless hurried.</param>
    internal StorageSession(string dataFolder, TimeSpan restAfterWrite)
    {
        _folder = new DataFolder(dataFolder);
        _folder.TryLock();
        _writer = new BackgroundWriter(_folder, () => Report(SaveTrouble.CannotWrite), restAfterWrite);
        PreferenceFile = OpenExpendable(PreferencesName, contents => contents.Values.Values.All(value => value is int));
        if (PreferenceFile.Trouble is { } trouble)
        {
            // Losing them costs a setting or two, never a game, and the player must not be told otherwise.
            bool isReset = trouble == SaveTrouble.Unreadable && !PreferenceFile.IsProtected;
            Report(isReset ? SaveTrouble.PreferencesReset : trouble);
        }
        _current = this;
    }

    internal static StorageSession Current => _current ?? throw new InvalidOperationException("No storage session is open.");

    internal StoredFile PreferenceFile { get; }

    internal StoredFile SaveFile => _saveFile ?? Select(SaveStore.DefaultFile);

    /// <summary>
    /// Ends a frame: its writes go to the disk together. Never waits, and is free when nothing changed. While a
    /// <see cref="CommitHold"/> is held it does nothing: what changed waits for the frame in which the last hold is released.
    /// </summary>
    public void Commit()
    {
        if (_holds > 0) return;
        if (_files.Exists(static file => file.NeedsCommit))
        {
            _writer.Commit(_files);
        }

        if (_isHurried)
        {
            _writer.Hurry();
            _isHurried = false;
        }
    }

    /// <summary>Has the next commit, or the first after the holds are released, written without the writer's rest.</summary>
    internal void Hurry() => _isHurried = true;

    /// <summary>Waits until what has been committed is on the disk. False if the disk refused it.</summary>
    public bool Flush() => _writer.Flush();

    /// <summary>Commits, waits for the disk and gives up the folder. False if the disk refused the last writes.</summary>
    public bool Close()
    {
        Commit();
        return End();
    }

    /// <summary>Ends as a kill between two frames would: what was committed reaches the disk, and nothing more.</summary>
    public void Abandon() => End();

    void IDisposable.Dispose() => Close();

    internal StoredFile Select(string name)
    {
        ArgumentOutOfRangeException.ThrowIfEqual(name, PreferencesName);
        _saveFile = _files.Find(file => file.Name == name) ?? OpenSave(name);
        if (_saveFile.IsProtected)
        {
            // What the preferences hand over to this file will never be safe, so they must keep it.
            PreferenceFile.Protect();
        }

        return _saveFile;
    }

    /// <summary>A save file, opened if need be, without making it the current one.</summary>
    internal StoredFile Find(string name)
    {
        ArgumentOutOfRangeException.ThrowIfEqual(name, PreferencesName);
        return _files.Find(file => file.Name == name) ?? OpenSave(name);
    }

    internal IEnumerable<StoredFile> Files => _files;

    internal CommitHold HoldCommits()
    {
        Commit();
        _holds++;
        return new CommitHold(this);
    }

    internal void ReleaseCommits() => _holds--;

    internal void Delete(string name) => Find(name).Delete();

    internal bool TryTakeTrouble(out SaveTrouble trouble) => _troubles.TryDequeue(out trouble);

    private StoredFile OpenSave(string name)
    {
        var file = Open(name, SaveStore.Accepts);
        if (file.WasFoundBlank)
        {
            // The player left without agreeing to a new game, so one must not begin unannounced now.
            Report(SaveTrouble.Unreadable);
        }

        return file;
    }

    /// <summary>Opens a file whose loss costs the player nothing, so that its troubles go untold.</summary>
    internal StoredFile OpenExpendable(string name, Predicate<SaveContents> isValid)
    {
        var file = new StoredFile(_folder.Location, name, isValid);
        _files.Insert(Math.Max(0, _files.Count - 1), file);
        return file;
    }

    private StoredFile Open(string name, Predicate<SaveContents> isValid)
    {
        var file = OpenExpendable(name, isValid);
        if (file.Trouble is { } trouble)
        {
            Report(trouble);
        }

        return file;
    }

    private void Report(SaveTrouble trouble)
    {
        if (!_troubles.Contains(trouble))
        {
            _troubles.Enqueue(trouble);
        }
    }

    private bool End()
    {
        var isWritten = _writer.Stop();
        _folder.Dispose();
        if (_current == this)
        {
            _current = null;
        }

        return isWritten;
    }
}
