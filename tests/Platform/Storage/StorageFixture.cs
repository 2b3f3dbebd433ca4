using Corvana.Platform.Storage;

namespace Corvana.Tests.Platform.Storage;

/// <summary>An empty data folder with a session on it, and ways to look at the disk behind the store's back.</summary>
public abstract class StorageFixture : IDisposable
{
    protected const string Main = "Game.json";
    protected const string Backup = "Game.backup.json";
    protected const string PreferenceFile = "Preferences.json";
    protected static readonly SaveKey<int> Coins = new("Coins");

    private readonly (string, Predicate<SaveContents>?) _settingsBefore = (SaveStore.DefaultFile, SaveStore.Validator);

    protected StorageFixture()
    {
        (SaveStore.DefaultFile, SaveStore.Validator) = ("Game", null);
        Session = new StorageSession(Folder);
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("corvana-storage-").FullName;

    protected StorageSession Session { get; set; }

    public void Dispose()
    {
        Session.Abandon();
        Directory.Delete(Folder, recursive: true);
        (SaveStore.DefaultFile, SaveStore.Validator) = _settingsBefore;
    }

    protected static List<SaveTrouble> TakeTroubles()
    {
        var troubles = new List<SaveTrouble>();
        while (SaveStore.TryTakeTrouble(out var trouble))
        {
            troubles.Add(trouble);
        }

        return troubles;
    }

    protected static string FileWith(string values) => $$"""{ "version": 1, "values": { {{values}} } }""";

    protected string At(string name) => Path.Combine(Folder, name);

    protected string Read(string name) => File.ReadAllText(At(name));

    protected void Write(string name, string text) => File.WriteAllText(At(name), text);

    protected object? OnDisk(string name, string key)
    {
        Assert.Equal(FileState.Good, SaveFormat.Read(File.ReadAllBytes(At(name)), out var contents));
        return contents.Values.GetValueOrDefault(key);
    }

    /// <summary>Closes the session, does something to the folder, and opens the default file in a new session.</summary>
    protected void Restart(Action? meanwhile = null)
    {
        Session.Close();
        meanwhile?.Invoke();
        Session = new StorageSession(Folder);
        SaveStore.CurrentFile = SaveStore.DefaultFile;
    }

    /// <summary>Plays one frame that saves the coins, and tells whether it reached the disk.</summary>
    protected bool SaveCoins(int coins)
    {
        SaveStore.Save(Coins, coins);
        Session.Commit();
        return Session.Flush();
    }
}
