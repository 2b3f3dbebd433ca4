/*
 * Checks when the session's writer puts frames on the disk, and what is there if the run stops,
 * the disk refuses or another copy holds the folder. Save and Set change memory, Commit hands over
 * a finished frame, and the writer works through it in the background until Flush or Close waits
 * for it. Several tests place a folder where the temporary file should go, which makes writing
 * fail until it is removed.
 */
using Corvana.Platform.Storage;

namespace Corvana.Tests.Platform.Storage;

public sealed class StorageSessionTests : StorageFixture
{
    [Fact]
    public void A_kill_keeps_every_finished_frame_and_nothing_of_the_next()
    {
        for (var frame = 1; frame <= 1000; frame++)
        {
            SaveStore.Save(Coins, frame);
            Preferences.Set("Frame", frame);
            Session.Commit();
        }

        // These changes have no commit, so they belong to an unfinished frame and must vanish.
        SaveStore.Save(Coins, -1);
        Preferences.Set("Frame", -1);
        // Ends the session without Close, as a kill would. No Flush came before it, so the loop
        // gives no sign of how far the disk had got.
        Session.Abandon();
        Restart();

        Assert.Equal((1000, 1000), (SaveStore.Load(Coins), Preferences.Get("Frame")));
    }

    [Fact]
    public async Task The_file_holds_whole_frames_at_every_moment()
    {
        SaveStore.Poke("Twin", 0);
        SaveCoins(0);
        var playing = Task.Run(() =>
        {
            for (var frame = 1; frame <= 50; frame++)
            {
                // Twin and the coins get the same number in one commit. A reader who finds them
                // different has seen half a frame.
                SaveStore.Poke("Twin", frame);
                SaveCoins(frame);
            }
        });

        // Reads the file while it is being replaced, so it must be complete whenever it is opened.
        while (!playing.IsCompleted)
        {
            Assert.Equal(FileState.Good, SaveFormat.Read(File.ReadAllBytes(At(Main)), out var contents));
            Assert.Equal(contents.Values["Coins"], contents.Values["Twin"]);
        }

        // A failure in the playing task ends the loop as well; awaiting it makes the test fail.
        await playing;
    }

    [Fact]
    public void A_frame_that_changes_nothing_allocates_and_writes_nothing()
    {
        SaveCoins(5);
        // With the file gone, a needless write would show, because it would bring the file back.
        File.Delete(At(Main));
        SaveStore.Save(Coins, 5);

        // Counts this thread alone, so the writer's own allocations do not disturb the result.
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        Session.Commit();
        SaveStore.TryTakeTrouble(out _);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);

        Session.Close();
        Assert.False(File.Exists(At(Main)));
    }

    [Fact]
    public void A_refusing_disk_is_told_once_and_saving_resumes_with_no_further_write()
    {
        SaveCoins(1);
        var obstacle = Directory.CreateDirectory(At(Main + ".tmp"));

        Assert.False(SaveCoins(2));
        Assert.Equal([SaveTrouble.CannotWrite], TakeTroubles());
        Assert.False(SaveCoins(3));
        // The second failure in a row stays silent.
        Assert.Empty(TakeTroubles());
        Assert.Equal(1, OnDisk(Main, "Coins"));

        obstacle.Delete();
        // No further commit is made here: the writer tries again by itself and writes the newest
        // frame, 3.
        Assert.True(SpinWait.SpinUntil(() => OnDisk(Main, "Coins") is 3, TimeSpan.FromMinutes(1)));

        // Lets the writer finish before the obstacle comes back.
        Session.Flush();
        obstacle.Create();
        Assert.False(SaveCoins(4));
        // Writing had worked in between, so a new failure is told again.
        Assert.Equal([SaveTrouble.CannotWrite], TakeTroubles());
    }

    [Fact]
    public void A_hurried_commit_is_written_in_the_writers_rest_and_the_next_waits_it_out()
    {
        Session.Close();
        Session = new StorageSession(Folder, restAfterWrite: TimeSpan.FromHours(1));
        SaveCoins(1);

        SaveStore.Save(Coins, 2);
        SaveStore.Hurry();
        Session.Commit();
        // A minute is far less than the hour of rest, so the 2 can arrive in time only because of
        // Hurry.
        Assert.True(SpinWait.SpinUntil(() => OnDisk(Main, "Coins") is 2, TimeSpan.FromMinutes(1)));

        SaveStore.Save(Coins, 3);
        Session.Commit();
        // An absent write cannot be waited for, so this leaves the writer a moment in which to
        // make the mistake.
        Thread.Sleep(200);
        Assert.Equal(2, OnDisk(Main, "Coins"));
    }

    [Fact]
    public void The_preferences_never_get_ahead_of_the_save_file()
    {
        Preferences.Set("Prize", 1000);
        SaveCoins(0);
        var obstacle = Directory.CreateDirectory(At(Main + ".tmp"));

        Preferences.Set("Prize", 0);
        SaveCoins(1000);
        // The prize is still there because the coins it was changed into could not be written.
        // Were the preferences written first, a kill here would leave neither.
        Assert.Equal(1000, OnDisk(PreferenceFile, "Prize"));

        obstacle.Delete();
        Assert.True(Session.Close());
        Assert.Equal((1000, 0), (OnDisk(Main, "Coins"), OnDisk(PreferenceFile, "Prize")));
    }

    [Fact]
    public void A_second_copy_is_turned_away_and_the_first_goes_on()
    {
        var error = Assert.Throws<DataFolderInUseException>(() => new StorageSession(Folder));
        Assert.Contains(Folder, error.Message);
        Assert.True(SaveCoins(1));
    }

    [Fact]
    public void A_folder_that_cannot_be_created_is_locked_and_written_once_it_can()
    {
        var folder = StartOnBlockedFolder();
        Assert.False(SaveCoins(1));
        Assert.Equal([SaveTrouble.CannotWrite], TakeTroubles());

        File.Delete(At("blocked"));

        // Flush alone writes the frame committed while the folder was blocked.
        Assert.True(Session.Flush());
        Assert.Equal(1, OnDisk(Path.Combine(folder, Main), "Coins"));
        // The lock could not be taken at the start, so it must have been taken when the folder was
        // made.
        Assert.Throws<DataFolderInUseException>(() => new StorageSession(folder));
    }

    [Fact]
    public void A_folder_that_appears_late_is_not_written_while_in_use_and_its_save_is_kept()
    {
        var folder = StartOnBlockedFolder();
        SaveStore.Save(Coins, 1);
        File.Delete(At("blocked"));
        using (var otherCopy = new DataFolder(folder))
        {
            otherCopy.TryLock();
            // The folder is a full path, and Path.Combine then drops the test folder that At puts
            // before it.
            Write(Path.Combine(folder, Main), FileWith(""" "Coins": { "int": 99 } """));
            Assert.False(SaveCoins(2));
        }

        Assert.True(Session.Flush());
        // The other copy's file is sound, but it is put aside and not overwritten.
        Assert.Equal(99, OnDisk(Path.Combine(folder, "Game.damaged-1.json"), "Coins"));
    }

    /// <summary>
    /// A file named "blocked" stands where the parent folder should be, so "blocked/data" cannot be
    /// made until it is deleted. The constructor must get through this without throwing.
    /// </summary>
    private string StartOnBlockedFolder()
    {
        Session.Close();
        Write("blocked", "a file where a folder is needed");
        var folder = Path.Combine(At("blocked"), "data");
        Session = new StorageSession(folder);
        return folder;
    }
}
