namespace Corvana.Platform.Storage;

/// <summary>The folder that holds everything the player keeps, and the lock that gives it to one running copy.</summary>
public sealed class DataFolder(string path) : IDisposable
{
    private FileStream? _lock;

    /// <summary><c>CORVANA_DATA</c> if it is set, or else a folder in the user's application data.</summary>
    public static string Default =>
        Environment.GetEnvironmentVariable("CORVANA_DATA") is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(ApplicationData, "Corvana");

    public string Location { get; } = Path.GetFullPath(path);

    // Without the option, an account that has no such folder yet gets an empty path.
    private static string ApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>How a file that is held elsewhere is reported: a sharing violation, or EWOULDBLOCK.</summary>
    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>
    /// Creates the folder and takes its lock, which the operating system gives back however the process ends.
    /// False when the folder cannot be written to; it may be tried again.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another copy holds the lock.</exception>
    public bool TryLock()
    {
        try
        {
            Directory.CreateDirectory(Location);
            // Reading is enough to lock, and works in a folder that has become read-only.
            _lock ??= new FileStream(Path.Combine(Location, ".lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            throw new DataFolderInUseException(Location, error);
        }
        catch (Exception error) when (Disk.Refused(error))
        {
            return false;
        }
    }

    public void Dispose()
    {
        _lock?.Dispose();
        _lock = null;
    }
}
