namespace Corvana.Platform.Storage;

/// <summary>The file operations that saving rests on.</summary>
internal static class Disk
{
    /// <summary>Whether the file system said no, as opposed to the program being at fault.</summary>
    public static bool Refused(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Writes a file so that a kill or a power cut at any moment leaves the old one or the new one, whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".tmp";
        try
        {
            using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, bytes, fileOffset: 0);
                RandomAccess.FlushToDisk(file);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (Refused(error) && File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Renames a file, if there is one, to the first free name of the form "Name.damaged-1.json".</summary>
    public static void PutAside(string path)
    {
        for (var number = 1; File.Exists(path); number++)
        {
            var aside = Path.ChangeExtension(path, $"damaged-{number}{Path.GetExtension(path)}");
            if (!Path.Exists(aside))
            {
                File.Move(path, aside);
            }
        }
    }
}
