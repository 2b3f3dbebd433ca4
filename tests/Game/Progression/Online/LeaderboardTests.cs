/*
 * Checks the online leaderboard from the player's side: which names may be entered, what rows two
 * players see, and what remains on screen when no server answers. OnlineGame directs the game to a
 * server and gives each player a data folder, Name drives the screen to post a score, and Rows
 * reads back the list as tuples. Because Rows goes through the static Scrolllist.instance5, the
 * players take turns, each game being closed before the next one starts.
 */
using Corvana.Content.Pages.Leaderboard;
using Corvana.Game.Screens;
using Corvana.Platform.Widgets;
using Corvana.Playtest;
using Corvana.Tests.Server;

namespace Corvana.Tests.Game.Progression.Online;

public sealed class LeaderboardTests
{
    /// <summary>
    /// The length bounds are tested on both sides: "Al" has two characters and fails where "Ada"
    /// has three, and the last accepted name has twenty where the refused one has twenty-one.
    /// </summary>
    [Theory]
    [InlineData("Ada", true)]
    [InlineData("Zeynep Sultan Kaya 1", true)] // twenty
    [InlineData("Al", false)]
    [InlineData("Zeynep Sultan Kaya 12", false)]
    [InlineData("Bob; Jr", false)]
    [InlineData("Bob\tJr", false)] // the server would refuse every post under it
    public void A_name_is_taken_only_if_the_board_can_carry_it(string name, bool taken) =>
        Assert.Equal(taken, Corvana.Game.Progression.Online.NameSettings.IsTaken(name));

    [Fact]
    public async Task Two_players_see_each_other_ranked_each_with_their_own_row_red()
    {
        await using var server = await TestServer.StartAsync();
        using var online = new OnlineGame(server);
        string adaFolder = online.NewFolder();
        using (var ada = OnlineGame.Play(adaFolder, seed: 3))
        {
            Name(ada, "Ada", reputation: 5000);
            Assert.Equal([("1", "Ada", "5,000", true)], Rows());
            ada.Close();
        }

        using (var bob = OnlineGame.Play(online.NewFolder(), seed: 4))
        {
            // This first name must be refused, so the script below finds the button disabled and
            // no PlayerName in the save before it types a valid one.
            Name(bob, "Bob; Jr", reputation: 300);
            // A ";" would shift every row, so the name is not taken.
            bob.Run("""
                expect NameSettings._setname.Interactable == false
                expect save:PlayerName == absent
                type NameSettings._field "Bob & Co"
                tap NameSettings.SetName
                wait 3
                """);
            Assert.Equal([("1", "Ada", "5,000", false), ("2", "Bob & Co", "300", true)], Rows());
            // The second place stands on silver, and Bob's own row is tinted besides its red name.
            var second = Scrolllist.instance5!.ScrollContain.Children.Where(row => !row.IsGone).ElementAt(1).Get<ScoreEntry>();
            Assert.Equal(second.PodiumBadges[0], second._badge.Background);
            Assert.Equal(second.OwnRow, ((Widget)second.Owner).Background);
            bob.Close();
        }

        // Reopening Ada's folder with fresh set to false keeps her saved name, so opening the
        // board is enough to post the new score and no name is typed.
        using var adaAgain = OnlineGame.Play(adaFolder, seed: 3, fresh: false);
        adaAgain.Run("""
            set GameManager.ReputationDeposu 5250
            tap MainPageButtonsVb.OpenLeaders
            wait 3
            """);
        Assert.Equal([("1", "Ada", "5,250", true), ("2", "Bob & Co", "300", false)], Rows());
        Assert.Equal(1, Scrolllist.instance5!.yourPosition);
    }

    [Fact]
    public void A_board_that_cannot_be_reached_leaves_the_list_empty_and_the_loading_notice_off()
    {
        // Nothing is expected to listen on port 1 of the local machine, so the request fails
        // without a server being started.
        using var online = new OnlineGame("127.0.0.1:1", TestServer.Key, new string('0', 64));
        using var game = OnlineGame.Play(online.NewFolder(), seed: 3);
        Name(game, "Ada", reputation: 100);
        game.Run("""
            expect Scrolllist.LoadingText == false
            expect count:ScoreEntry == 0
            expect Scrolllist._myname == Ada
            """);
        Assert.StartsWith("There was an error", game["log"]);
    }

    /// <summary>
    /// The reputation is set before the board opens, so that it is the score posted with the name.
    /// The final wait gives the exchange with the server time to finish before Rows is read. The
    /// name is placed between quotes in the script, so it must not contain one itself.
    /// </summary>
    private static void Name(Playthrough game, string name, double reputation) => game.Run($"""
        set GameManager.ReputationDeposu {reputation}
        set GameManager.ReputationDeposu2 0
        wait 0.1
        tap MainPageButtonsVb.OpenLeaders
        type NameSettings._field "{name}"
        tap NameSettings.SetName
        wait 3
        """);

    /// <summary>Each row's rank, name and reputation, and whether its name and rank are red.</summary>
    private static (string, string, string, bool)[] Rows() =>
    [
        .. Scrolllist.instance5!.ScrollContain.Children.Where(row => !row.IsGone).Select(row => row.Get<ScoreEntry>()).Select(entry => (
            entry._rank.Text, entry.ScoreText.Text, entry.RepKac.Text,
            IsRed(entry.ScoreText) && IsRed(entry._rank)))
    ];

    private static bool IsRed(Label label) => label.Style.Colour == ScoreRow.Own;
}
