/*
 * Checks what a new session makes of files that are damaged, missing, rejected, too new or locked.
 * The constructor saves 7 coins, then a test closes the session, spoils the folder in the callback
 * of Restart and opens it again. It then reads the troubles reported, the values loaded and the
 * files left behind. Troubles are taken out of a queue, so a second look shows only new ones.
 */
using Corvana.Platform.Storage;

namespace Corvana.Tests.Platform.Storage;

public sealed class RecoveryTests : StorageFixture
{
    /// <summary>
    /// A version above the 1 that the other files here carry, without the "values" they need, so it
    /// must be told from damage by its version.
    /// </summary>
    private const string Newer = """{ "version": 2, "chapters": [] }""";

    public RecoveryTests() => SaveCoins(7);

    /// <summary>
    /// Texts that each break one rule of the format, among them a text cut short, a wrong or
    /// missing version, a missing "values", a bare value, two types for one key, an unknown type
    /// and a key given twice. 4000000000 is beyond int.MaxValue, 2147483647, and 1e99 is beyond the
    /// range of a float.
    /// </summary>
    public static TheoryData<string> Garbage =>
    [
        "",
        "\0\0\0\0",
        "[]",
        """{ "version": 1, "values": { "Coins": { "int": 7""",
        """{ "version": 0, "values": {} }""",
        """{ "version": "1", "values": {} }""",
        """{ "version": 1 }""",
        FileWith(""" "Coins": 7 """),
        FileWith(""" "Coins": { "int": 7.5 } """),
        FileWith(""" "Coins": { "int": 4000000000 } """),
        FileWith(""" "Coins": { "int": 7, "bool": true } """),
        FileWith(""" "Coins": { "float": 1e99 } """),
        FileWith(""" "Coins": { "text": null } """),
        FileWith(""" "Coins": { "long": 7 } """),
        FileWith(""" "Coins": { "int": 7 }, "Coins": { "int": 8 } """),
    ];

    [Theory]
    [MemberData(nameof(Garbage))]
    public void A_damaged_file_is_put_aside_and_the_last_good_one_takes_its_place(string garbage)
    {
        Restart(() => Write(Main, garbage));
        Assert.Equal([SaveTrouble.Restored], TakeTroubles());
        Assert.Equal(7, SaveStore.Load(Coins));

        Restart();
        // The restored file was put back on the disk, so the next start finds nothing wrong.
        Assert.Empty(TakeTroubles());
        Assert.Equal(garbage, Read("Game.damaged-1.json"));
    }

    [Fact]
    public void No_cut_passes_for_a_whole_file_and_no_flipped_bit_makes_reading_throw()
    {
        var bytes = SaveFormat.Write(SaveContents.Empty.With("a", 1).With("b", 1e30f).With("c", true).With("ş", "я\n"));
        // The index is both the length of a cut and the place of a flipped byte. It stops at
        // Length - 2, so the last byte is neither flipped nor cut off alone.
        for (var index = 0; index < bytes.Length - 1; index++)
        {
            Assert.Equal(FileState.Damaged, SaveFormat.Read(bytes.AsMemory(0, index), out _));
            for (var bit = 0; bit < 8; bit++)
            {
                byte[] flipped = [.. bytes];
                flipped[index] ^= (byte)(1 << bit);
                // The result is ignored because a flip can leave a valid file: flipping bit 1 of
                // the digit 1 (0x31) gives 3 (0x33). The call just must not throw.
                SaveFormat.Read(flipped, out _);
            }
        }
    }

    [Fact]
    public void A_file_that_a_text_editor_saved_is_good()
    {
        // Adds a byte order mark and Windows line ends, as an editor may, and turns the saved 7
        // into 8 to show that the edited file is the one read, not the backup.
        Restart(() => Write(Main, "\ufeff" + Read(Main).Replace("7", "8").ReplaceLineEndings("\r\n")));
        Assert.Equal(8, SaveStore.Load(Coins));
    }

    [Fact]
    public void A_missing_file_and_damaged_preferences_are_restored()
    {
        Preferences.Set("Language", 3);
        Restart(() =>
        {
            File.Delete(At(Main));
            Write(PreferenceFile, FileWith(""" "Language": { "text": "3" } """));
        });

        // Two files were restored, but the player is told once.
        Assert.Equal([SaveTrouble.Restored], TakeTroubles());
        Assert.Equal((7, 3), (SaveStore.Load(Coins), Preferences.Get("Language")));
    }

    [Fact]
    public void With_no_good_copy_the_player_is_told_and_every_damaged_file_is_kept()
    {
        Restart(() => Write(Main, "first"));
        // The first restart has already put "first" aside and restored the main file. With both
        // copies damaged now, "second" must take the next free number and not replace "first".
        Restart(() =>
        {
            Write(Main, "second");
            Write(Backup, "third");
        });

        Assert.Equal([SaveTrouble.Unreadable], TakeTroubles());
        // No longer protected: the damaged copies are safely aside, so a new game may be written.
        Assert.False(SaveStore.Exists(Coins) || SaveStore.IsProtected);
        SaveCoins(1);
        Assert.Equal(1, OnDisk(Main, "Coins"));
        Assert.Equal(
            ("first", "second", "third"),
            (Read("Game.damaged-1.json"), Read("Game.damaged-2.json"), Read("Game.backup.damaged-1.json")));
    }

    [Fact]
    public void Preferences_past_mending_begin_again_and_the_player_hears_that_the_game_is_safe()
    {
        Preferences.Set("Language", 3);
        Restart(() =>
        {
            Write(PreferenceFile, "broken");
            Write(PreferenceFile.Replace(".json", ".backup.json"), "broken too");
        });

        Assert.Equal([SaveTrouble.PreferencesReset], TakeTroubles());
        Assert.Equal(7, SaveStore.Load(Coins));
        Assert.Equal(0, Preferences.Get("Language"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(""" "Coins": { "bool": true } """)]
    [InlineData(""" "Coins": { "int": -1 } """)]
    public void A_file_that_the_game_rejects_counts_as_damaged(string values)
    {
        // Set before Restart, since the file is judged when it is opened. The cases are a missing
        // key, a wrong type and a negative number; the first two offer no int to compare and must
        // count as rejected too.
        SaveStore.Validator = contents => contents.Load(Coins) >= 0;
        Restart(() => Write(Main, FileWith(values)));
        Assert.Equal([SaveTrouble.Restored], TakeTroubles());
        Assert.Equal(7, SaveStore.Load(Coins));
    }

    [Theory]
    [InlineData(Newer, "damaged")]
    [InlineData("damaged", Newer)]
    public void A_newer_format_is_told_and_nothing_on_the_disk_changes(string main, string backup)
    {
        Restart(() =>
        {
            Write(Main, main);
            Write(Backup, backup);
        });
        // GetFiles has read the folder by the time it returns and just the sorting waits, so these
        // are the names from before the saves below.
        var filesBefore = Directory.GetFiles(Folder).Order();

        Assert.Equal([SaveTrouble.TooNew], TakeTroubles());
        Assert.True(SaveStore.IsProtected);
        Preferences.Set("Prize", 0);
        SaveCoins(1);
        // Protection stops the writing, not the play: the new value lives on in memory.
        Assert.Equal(1, SaveStore.Load(Coins));
        Session.Close();

        Assert.Equal((main, backup), (Read(Main), Read(Backup)));
        Assert.Equal(filesBefore, Directory.GetFiles(Folder).Order());
    }

    [Fact]
    public void A_newer_backup_is_left_alone_while_an_older_file_plays_on()
    {
        Restart(() => Write(Backup, Newer));
        SaveCoins(8);
        Assert.Equal((8, Newer), (OnDisk(Main, "Coins"), Read(Backup)));
    }

    [Fact]
    public void A_file_that_will_not_open_is_never_written_over()
    {
        // The exclusive handle makes the file unreadable during the restart. It is closed again
        // before the save, so from then on only the store's protection keeps the 7 from being
        // replaced.
        using (File.Open(At(Main), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Restart();
        }

        Assert.Equal([SaveTrouble.Unreadable], TakeTroubles());
        Assert.True(SaveStore.IsProtected);
        SaveCoins(1);
        Restart();

        Assert.Empty(TakeTroubles());
        Assert.Equal(7, SaveStore.Load(Coins));
    }
}
