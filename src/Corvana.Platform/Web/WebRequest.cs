namespace Corvana.Platform.Web;

/// <summary>One request to the game's server. It runs in the background; a routine looks at <see cref="IsDone"/> each frame.</summary>
public sealed class WebRequest
{
    private volatile bool _isDone;

    public bool IsDone => _isDone;

    /// <summary>What went wrong, with the status code where there was one; null after a reply of 2xx.</summary>
    public string? Error { get; private set; }

    /// <summary>The status of the reply, or 0 when none came.</summary>
    public int Code { get; private set; }

    public byte[] Data { get; private set; } = [];

    public string Text => System.Text.Encoding.UTF8.GetString(Data);

    internal void End(int code, byte[] data, string? error)
    {
        (Code, Data, Error) = (code, data, error);
        _isDone = true;
    }
}
