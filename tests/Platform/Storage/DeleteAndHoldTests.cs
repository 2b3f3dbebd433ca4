/*
 * Checks deleting a save file and holding back commits, by comparing what the store answers with
 * what lies on the disk. A change is made in memory, Commit closes the frame, and Flush waits for
 * the disk. A hold stands between the two: play goes on with the changed values while the files
 * keep those from before it.
 */
using Corvana.Platform.Storage;

namespace Corvana.Tests.Platform.Storage;

public sealed class DeleteAndHoldTests : StorageFixture
{
    private static readonly SaveKey<int> Gems = new("Gems");

    [Fact]
    public void A_deleted_file_leaves_the_disk_and_opens_again_as_new_and_untroubled()
    {
        SaveCoins(5);
        SaveStore.Delete("Game");
        // The store forgets the values at once, before the commit that takes the files away.
        Assert.False(SaveStore.Exists(Coins));
        Session.Commit();
        Session.Flush();

        Assert.False(File.Exists(At(Main)));
        // A missing main file is restored from its backup, so a backup left behind would bring the
        // deleted game back.
        Assert.False(File.Exists(At(Backup)));
        Restart();
        Assert.Null(SaveStore.Peek("Coins"));
        Assert.Empty(TakeTroubles());
    }

    [Fact]
    public void A_file_that_is_not_current_can_be_deleted_and_one_found_damaged_is_put_aside()
    {
        Write("Other.json", "{ not a file");
        Session.Close();
        Session = new StorageSession(Folder);
        SaveStore.Delete("Other");
        Session.Commit();
        Session.Flush();

        Assert.False(File.Exists(At("Other.json")));
        // Deleting a damaged file moves it aside under a new name, so its text is not lost.
        Assert.True(File.Exists(At("Other.damaged-1.json")));
        Assert.Throws<ArgumentOutOfRangeException>(() => SaveStore.Delete("Preferences"));
    }

    [Fact]
    public void What_is_saved_after_a_delete_is_all_that_the_file_holds()
    {
        SaveStore.Save(Gems, 3);
        SaveCoins(5);
        SaveStore.Delete("Game");
        // The delete and this save fall into the same commit, which must leave 6 coins and no
        // gems.
        SaveCoins(6);

        Restart();
        Assert.Equal(6, SaveStore.Load(Coins));
        Assert.False(SaveStore.Exists(Gems));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_held_no_change_reaches_the_disk_however_the_run_ends(bool inOrder)
    {
        SaveStore.Save(Gems, 3);
        Preferences.Set("Language", 4);
        SaveCoins(5);
        // What the frame changed before the hold is its own, and is kept.
        SaveStore.Save(Gems, 4);

        var hold = SaveStore.HoldCommits();
        SaveStore.Delete("Game");
        Preferences.Clear();
        SaveCoins(6);
        SaveStore.Save(Gems, 7);
        Session.Commit();
        if (inOrder) Session.Close();
        else Session.Abandon();
        // Ending the session, in order or not, does not count as releasing the hold.
        Assert.False(hold.IsReleased);

        Session = new StorageSession(Folder);
        SaveStore.CurrentFile = "Game";
        // The 5 was committed and the gems' 4 merely set before the hold, yet both survive; the 6,
        // the 7, the delete and the cleared preferences are gone.
        Assert.Equal((5, 4, 4), (SaveStore.Load(Coins), SaveStore.Load(Gems), Preferences.Get("Language")));
        Assert.Empty(TakeTroubles());
    }

    [Fact]
    public void Released_the_changes_go_to_the_disk_in_one_commit()
    {
        SaveStore.Save(Gems, 3);
        Preferences.Set("Language", 4);
        SaveCoins(5);

        var hold = SaveStore.HoldCommits();
        SaveStore.Delete("Game");
        Preferences.Clear();
        Preferences.Set("Language", 2);
        Assert.True(SaveCoins(6));
        // SaveCoins answered true under the hold although the disk still has 5, so during a hold
        // its answer does not mean that the new value was written.
        Assert.Equal(5, OnDisk(Main, "Coins"));

        hold.Release();
        // A second release must do no harm.
        hold.Release();
        Assert.True(SaveCoins(7));
        Assert.Equal(7, OnDisk(Main, "Coins"));
        Assert.Null(OnDisk(Main, "Gems"));
        // The backup has 7 as well, not the 5 from before the delete, so a later restore cannot
        // undo the delete.
        Assert.Equal(7, OnDisk(Backup, "Coins"));
        Assert.Equal(2, OnDisk(PreferenceFile, "Language"));
    }
}
