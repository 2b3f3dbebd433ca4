namespace Corvana.Platform.Device;

/// <summary>The debug log. Nothing reads it back, and nobody hears it unless a host listens.</summary>
public static class Log
{
    public static event Action<string>? Written;

    public static void Write(string line) => Written?.Invoke(line);
}
