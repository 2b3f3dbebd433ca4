/*
 * Plays the game on save files that are damaged, too new, impossible to open or impossible to
 * write, and checks the notice shown and what becomes of the files. The constructor plays a first
 * start and closes the game, leaving a good save and its backup in the data folder. Each test then
 * tampers with the files while the game is closed, restarts it through RestartAndExpect and goes
 * on by script.
 */
using Corvana.Game.Core.Texts;
using Corvana.Playtest;

namespace Corvana.Tests.Game.Core;

public sealed class SaveTroubleNoticeTests : IDisposable
{
    private const string Garbage = "{ \"version\": 1, \"val";

    private readonly Playthrough _game = Plays.Start();

    public SaveTroubleNoticeTests()
    {
        // A new game starts with 20 crystals, so 77 later proves that the backup was loaded and
        // not a fresh start.
        _game.Run("until scene == Languages within 6\nset save:CRYSTAL int 77");
        _game.Close();
    }

    private string Main => Path.Combine(_game.DataFolder, "SaveData.json");

    private string Backup => Path.Combine(_game.DataFolder, "SaveData.backup.json");

    private string PutAside => Path.Combine(_game.DataFolder, "SaveData.damaged-1.json");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Four kinds of damage: an empty file, JSON cut off midway, a value that does not read as its
    /// key's type, and a lone Para whose text is a number but which is still no complete save.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(Garbage)]
    [InlineData("""{ "version": 1, "values": { "Para": { "text": "lots" } } }""")]
    [InlineData("""{ "version": 1, "values": { "Para": { "text": "5" } } }""")]
    public void A_damaged_save_is_put_aside_and_the_last_good_one_is_played(string damaged)
    {
        File.WriteAllText(Main, damaged);

        RestartAndExpect(texts => texts.Restored);
        // The second restart must be silent: once the player has gone on, the main file is good
        // again.
        _game.Run("""
            until scene == Languages within 6
            tap SaveTroubleNotice.GoOn
            expect SaveTroubleNotice.Dialog == false
            expect GameManager.Crystal == 77
            restart
            wait 1
            expect SaveTroubleNotice.Dialog == false
            """);

        Assert.Equal(damaged, File.ReadAllText(PutAside));
    }

    [Fact]
    public void With_no_good_copy_a_new_game_begins_only_when_the_player_says_so()
    {
        File.WriteAllText(Main, Garbage);
        File.WriteAllText(Backup, Garbage);

        RestartAndExpect(texts => texts.Unreadable);
        // Ten seconds without a tap must leave the save without Para, so no new game is written
        // behind the notice. The 20 crystals afterwards are those of a new game.
        _game.Run("""
            wait 10
            expect save:Para == absent
            tap SaveTroubleNotice.GoOn
            until scene == Languages within 6
            expect GameManager.Crystal == 20
            """);

        Assert.Equal(Garbage, File.ReadAllText(PutAside));
    }

    [Fact]
    public void A_player_who_quits_instead_of_beginning_anew_is_asked_again()
    {
        File.WriteAllText(Main, Garbage);
        File.WriteAllText(Backup, Garbage);

        RestartAndExpect(texts => texts.Unreadable);
        // Quitting must not count as consent: if it wrote a fresh save, the next start would find
        // a good file and show no notice.
        _game.Run("tap SaveTroubleNotice.Quit");

        RestartAndExpect(texts => texts.Unreadable);
    }

    [Fact]
    public void A_save_from_a_newer_version_is_left_alone_and_the_only_way_on_is_out()
    {
        const string newer = """{ "version": 999 }""";
        File.WriteAllText(Main, newer);

        RestartAndExpect(texts => texts.TooNew);
        LeaveTheDeadEnd();

        Assert.Equal(newer, File.ReadAllText(Main));
    }

    [Fact]
    public void A_save_that_will_not_open_is_a_dead_end_too()
    {
        string backup = File.ReadAllText(Backup);
        // The file has to go first, since a folder cannot be created under the name of an existing
        // file. The folder then makes the path exist but fail to open.
        File.Delete(Main);
        Directory.CreateDirectory(Main);

        RestartAndExpect(texts => texts.CannotOpen);
        LeaveTheDeadEnd();

        // The backup is good, yet it is neither played nor changed: a save that cannot be opened
        // is not treated as a damaged one.
        Assert.Equal(backup, File.ReadAllText(Backup));
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_and_saving_resumes()
    {
        // A folder where the draft belongs stops even a user whom permissions would not.
        var obstacle = Directory.CreateDirectory(Main + ".tmp");

        RestartAndExpect(texts => texts.CannotWrite);
        // The folder still blocks writing while 78 is set, so a second failure occurs without a
        // second notice.
        _game.Run("""
            tap SaveTroubleNotice.GoOn
            until scene == Languages within 6
            set save:CRYSTAL int 78
            wait 1
            expect SaveTroubleNotice.Dialog == false
            """);
        obstacle.Delete();

        // The second of waiting lets the save be written now that the folder is gone; 78 must
        // still be there after the kill.
        _game.Run("wait 1\nkill\nexpect save:CRYSTAL == 78");
    }

    /// <summary>
    /// Takes a selector, not a string, so that the expected text is looked up after the restart, in
    /// the language then in force.
    /// </summary>
    private void RestartAndExpect(Func<SaveTroubleTexts, string> message)
    {
        _game.Run("restart\nuntil SaveTroubleNotice.Dialog == true within 1");
        Assert.Equal(message(SaveTroubleTexts.Get), _game["SaveTroubleNotice.Message"]);
    }

    /// <summary>
    /// The wait shows that loading does not carry on by itself, and the missing OK button that
    /// quitting is the only choice. The game has stopped on return, so the files can be compared.
    /// </summary>
    private void LeaveTheDeadEnd() => _game.Run("""
        wait 10
        expect scene == Loading
        expect SaveTroubleNotice.OkButton == false
        tap SaveTroubleNotice.Quit
        expect running == false
        """);
}
