namespace Corvana.Platform.Storage;

/// <summary>Holds back the commits of a storage session until it is released; see <see cref="SaveStore.HoldCommits"/>.</summary>
public sealed class CommitHold : IDisposable
{
    private StorageSession? _session;

    internal CommitHold(StorageSession session) => _session = session;

    public bool IsReleased => _session is null;

    /// <summary>Lets the end of this frame commit what has waited, unless another hold is still held. Once is enough.</summary>
    public void Release()
    {
        _session?.ReleaseCommits();
        _session = null;
    }

    void IDisposable.Dispose() => Release();
}
