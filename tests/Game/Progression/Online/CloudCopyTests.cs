/*
 * Carries saves through a cloud server started for each test and checks what the game does with
 * them. Every game has a data folder of its own and is driven by a script of taps, waits and
 * expectations, in which Typed fills in the id and PIN. An upload stores the save under that pair;
 * a download replaces the local save and restarts the game. The other tests give the download
 * nothing, an unusable copy or a failing connection, and expect the error marker and no restart.
 */
using Corvana.Game.Core;
using Corvana.Game.Progression.Online;
using Corvana.Platform.Storage;
using Corvana.Tests.Server;

namespace Corvana.Tests.Game.Progression.Online;

public sealed class CloudCopyTests
{
    /// <summary>Opens the settings page and types an id and a PIN into the cloud panel.</summary>
    private const string Typed = """
        tap MainPageButtonsVb.OpenMenu
        type CloudData.idarea "Ada.L"
        type CloudData.pinarea "X7k9"
        wait 0.2
        """;

    [Fact]
    public async Task A_save_carried_to_another_data_folder_plays_on_there_and_the_file_it_replaced_is_kept()
    {
        await using var server = await TestServer.StartAsync();
        using var online = new OnlineGame(server);
        string first = online.NewFolder(), second = online.NewFolder();

        string playerId;
        // The two games have different seeds and so different player ids, which tell later whose
        // save is in play.
        using (var ada = OnlineGame.Play(first, seed: 3))
        {
            // The id and PIN are typed with capitals and must show in lower case, the form in
            // which they are used as a key.
            ada.Run($"""
                set save:CRYSTAL int 321
                {Typed}
                expect CloudData.idarea == "ada.l"
                expect CloudData.pinarea == "x7k9"
                expect CloudData._host contains {server.Host}
                tap CloudData.Upld
                until CloudData.Saved == true within 5
                expect CloudData.wrong == false
                expect save:AutoCloudSaveOpened == 1
                """);
            playerId = ada["save:Playerid"];
            ada.Close();
        }

        using var elsewhere = OnlineGame.Play(second, seed: 5);
        Assert.NotEqual(playerId, elsewhere["save:Playerid"]);
        elsewhere.Run($"""
            {Typed}
            tap CloudData.Downld
            until log == downloaded within 5
            # The page closed at once does not stop the restart; the beach saves meanwhile, and all of it is dropped: the
            # copy is what the next start reads.
            tap MenuGeneralSettings.Closeit
            set save:CRYSTAL int 5
            until scene == Loading within 2
            until scene == Sahil1 within 10
            expect save:Playerid == {playerId}
            expect GameManager.Crystal == 321
            expect save:AutoCloudSaveOpened == 1
            until GameManager.AktifinsanSayisi > 0 within 30
            """);
        string kept = Path.Combine(second, SaveFiles.Main + ".replaced-1.json");
        Assert.True(File.Exists(kept));
        // As the first game's player id is not in it, the kept file is the one this folder had
        // before, not the downloaded copy.
        Assert.DoesNotContain(playerId, File.ReadAllText(kept));
    }

    [Fact]
    public async Task A_download_under_an_id_and_PIN_that_hold_nothing_shows_the_error_marker()
    {
        await using var server = await TestServer.StartAsync();
        using var online = new OnlineGame(server);
        using var game = OnlineGame.Play(online.NewFolder(), seed: 5);
        // Nothing was uploaded under this pair. The scene is still Sahil1 two seconds after the
        // error, so no restart followed.
        game.Run($"""
            {Typed}
            tap CloudData.Downld
            until CloudData.wrong == true within 5
            expect log == "404:404 Not Found"
            wait 2
            expect scene == Sahil1
            expect save:AutoCloudSaveOpened == absent
            """);
    }

    [Fact]
    public async Task A_copy_that_is_no_whole_save_is_refused_and_the_local_file_stays()
    {
        await using var server = await TestServer.StartAsync();
        using var online = new OnlineGame(server);
        using (var client = server.Client())
        {
            // A copy is filed under id and PIN joined in lower case, so this is the tag that the
            // game asks for after Typed.
            string tag = Uri.EscapeDataString("ada.lx7k9");
            // The body is readable JSON but holds no values, so it has to be refused for its
            // contents and not for its form.
            await client.PostAsync($"{CloudData.TransferAddress}?webfilename={CloudData.WebFileName}&tag={tag}", new ByteArrayContent("{\"version\":1,\"values\":{}}"u8.ToArray()));
        }

        using var game = OnlineGame.Play(online.NewFolder(), seed: 5);
        string before = game["save:Playerid"];
        game.Run($"""
            {Typed}
            tap CloudData.Downld
            until CloudData.wrong == true within 5
            wait 2
            expect scene == Sahil1
            expect save:Playerid == {before}
            """);
        // A refused copy must leave no hold on the main save.
        Assert.False(SaveStore.IsHeld(SaveFiles.Main));
    }

    /// <summary>
    /// The first text only explains a failed assertion; the second picks the set-up in the switch
    /// below.
    /// </summary>
    public static TheoryData<string, string> Troubles => new()
    {
        { "a server that is down", "down" },
        { "a certificate that is not the pinned one", "wrong pin" },
    };

    [Theory]
    [MemberData(nameof(Troubles))]
    public async Task A_failed_transfer_shows_the_error_marker_and_changes_no_save(string what, string trouble)
    {
        await using var server = await TestServer.StartAsync();
        // The first case has a host where nothing answers; the second has the right host but
        // expects another certificate, so the connection itself must be refused.
        using var online = trouble switch
        {
            "down" => new OnlineGame("127.0.0.1:1", TestServer.Key, server.CertificateSha256),
            "wrong pin" => new OnlineGame(server.Host, TestServer.Key, new string('0', 64)),
            _ => new OnlineGame(server),
        };
        using var game = OnlineGame.Play(online.NewFolder(), seed: 5);
        string before = game["save:Playerid"];
        game.Run($"""
            {Typed}
            tap CloudData.Downld
            until CloudData.wrong == true within 5
            tap CloudData.Upld
            until CloudData.wrong == true within 5
            wait 2
            expect scene == Sahil1
            expect save:Playerid == {before}
            expect save:AutoCloudSaveOpened == absent
            """);
        // A failure is logged with a colon after its code, as in the 404 above, so a colon shows
        // that an error was reported.
        Assert.True(game["log"].Contains(':'), what);
    }
}
