namespace Corvana.Platform.Storage;

/// <summary>The file operations that saving rests on.</summary>
internal static class Disk
{
    /// <summary>Whether the file system said no, as opposed to the program being at fault.</summary>
    public static bool Refused(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Writes a file so that a kill or a power cut at any moment leaves the old one or the new one, whole.</summary>
    /// <param name="keepOld">Puts the old file, if there is one, aside under a free name such as "Name.damaged-1.json".</param>
    /// <param name="asideAs">The word in that name.</param>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, bool keepOld, string asideAs = "damaged")
    {
        var draft = path + ".tmp";
        try
        {
            using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, bytes, fileOffset: 0);
                RandomAccess.FlushToDisk(file);
            }

            if (keepOld && File.Exists(path))
            {
                // In one step, because an empty place would look like a new game after a kill.
                File.Replace(draft, path, FreeNameBeside(path, asideAs));
            }
            else
            {
                File.Move(draft, path, overwrite: true);
            }
        }
        catch (Exception error) when (Refused(error) && File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Takes a file off the disk, if it is there.</summary>
    /// <param name="keepOld">Puts it aside under a free name instead, such as "Name.damaged-1.json".</param>
    public static void Remove(string path, bool keepOld)
    {
        if (!File.Exists(path)) return;
        if (keepOld) File.Move(path, FreeNameBeside(path, "damaged"));
        else File.Delete(path);
    }

    private static string FreeNameBeside(string path, string word) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $"{word}-{number}{Path.GetExtension(path)}"))
        .First(name => !Path.Exists(name));
}
