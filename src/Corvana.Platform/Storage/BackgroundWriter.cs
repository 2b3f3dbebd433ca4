namespace Corvana.Platform.Storage;

/// <summary>
/// Writes committed files on a thread of its own. Of several commits that wait, only the newest is written; what the
/// disk refuses stays and is tried again.
/// </summary>
internal sealed class BackgroundWriter
{
    /// <summary>Keeps a value that changes in every frame from keeping the disk busy.</summary>
    public static readonly TimeSpan UsualRest = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan RestAfterFailure = TimeSpan.FromSeconds(1);

    private readonly TimeSpan _restAfterWrite;
    private readonly DataFolder _folder;
    private readonly Action _onOutage;
    private readonly Thread _thread;

    // The gate guards the fields below it, and is never held while the disk works.
    private readonly object _gate = new();
    private readonly List<(StoredFile File, SaveContents Contents)> _waiting = [];
    private long _roundsBegun;
    private long _roundsEnded;
    private long _roundAwaited;
    private bool _isFailing;
    private bool _isStopping;

    /// <param name="onOutage">Called on the writing thread at the first of a run of failures.</param>
    /// <param name="restAfterWrite">How long it waits after a write before the next, unless hurried.</param>
    public BackgroundWriter(DataFolder folder, Action onOutage, TimeSpan restAfterWrite)
    {
        _restAfterWrite = restAfterWrite;
        _folder = folder;
        _onOutage = onOutage;
        _thread = new Thread(Run) { Name = "Save writer", IsBackground = true };
        _thread.Start();
    }

    /// <summary>Takes the changed files as one commit. A file reaches the disk only after those before it in the list.</summary>
    public void Commit(List<StoredFile> files)
    {
        lock (_gate)
        {
            var changed = files.FindAll(file => file.NeedsCommit);
            _waiting.RemoveAll(entry => changed.Contains(entry.File));
            _waiting.AddRange(changed.Select(file => (file, file.Commit())));
            _waiting.Sort((first, second) => files.IndexOf(first.File) - files.IndexOf(second.File));
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Has everything that waits tried as soon as the round under way, if any, is over, and does not wait for it.</summary>
    public void Hurry()
    {
        lock (_gate)
        {
            if (_waiting.Count == 0) return;
            _roundAwaited = _roundsBegun + 1;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Has everything that waits tried at once, and tells whether it is all on the disk.</summary>
    public bool Flush()
    {
        lock (_gate)
        {
            _roundAwaited = _roundsBegun + 1;
            Monitor.PulseAll(_gate);
            while (_waiting.Count > 0 && _roundsEnded < _roundAwaited && !_isStopping)
            {
                Monitor.Wait(_gate);
            }

            _roundAwaited = 0;
            return _waiting.Count == 0;
        }
    }

    /// <summary>Flushes, then ends the thread.</summary>
    public bool Stop()
    {
        var isWritten = Flush();
        lock (_gate)
        {
            _isStopping = true;
            Monitor.PulseAll(_gate);
        }

        _thread.Join();
        return isWritten;
    }

    private void Run()
    {
        var rest = TimeSpan.Zero;
        while (BeginRound(rest) is { } round)
        {
            var written = round.TakeWhile(entry => TryWrite(entry.File, entry.Contents)).ToList();
            var failed = written.Count < round.Length;
            rest = failed ? RestAfterFailure : _restAfterWrite;
            lock (_gate)
            {
                if (failed && !_isFailing)
                {
                    _onOutage();
                }

                _isFailing = failed;
                _waiting.RemoveAll(written.Contains);
                _roundsEnded++;
                Monitor.PulseAll(_gate);
            }
        }
    }

    /// <summary>Waits for work and for the rest to be over, which a flush or a hurry cuts short. Null when it is time to stop.</summary>
    private (StoredFile File, SaveContents Contents)[]? BeginRound(TimeSpan rest)
    {
        var restBegan = TimeProvider.System.GetTimestamp();
        lock (_gate)
        {
            while (!_isStopping)
            {
                var restLeft = rest - TimeProvider.System.GetElapsedTime(restBegan);
                if (_waiting.Count == 0)
                {
                    Monitor.Wait(_gate);
                }
                else if (restLeft > TimeSpan.Zero && _roundAwaited <= _roundsBegun)
                {
                    Monitor.Wait(_gate, restLeft);
                }
                else
                {
                    _roundsBegun++;
                    return [.. _waiting];
                }
            }

            return null;
        }
    }

    private bool TryWrite(StoredFile file, SaveContents contents)
    {
        try
        {
            // A folder that could not be locked at the start may have become writable, and someone else's, since.
            if (!_folder.TryLock())
            {
                return false;
            }

            file.Write(contents);
            return true;
        }
        catch (Exception error) when (Disk.Refused(error))
        {
            return false;
        }
    }
}
