/*
 * Checks that a server that takes a connection but never answers neither holds up the caller nor
 * keeps its request open for ever.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Corvana.Platform.Web;
using Corvana.Tests.Game.Progression.Online;

namespace Corvana.Tests.Platform.Web;

public sealed class GameServerTests
{
    [Fact]
    public void A_server_that_never_answers_keeps_no_frame_waiting_and_is_given_up_after_ten_seconds()
    {
        // Nothing accepts on this listener, yet the system completes the connection, so the
        // request is left waiting for a reply; port 0 lets the system pick a free one.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var online = new OnlineGame($"127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}", "key", new string('0', 64));
        using var game = OnlineGame.Play(online.NewFolder(), seed: 1);

        var clock = Stopwatch.StartNew();
        var request = GameServer.Get("/VorerIzeda/data/display.php");
        Assert.True(clock.ElapsedMilliseconds < 100, $"{clock.ElapsedMilliseconds} ms");
        Assert.False(request.IsDone);

        GameServer.WaitForRequests();
        Assert.InRange(clock.Elapsed.TotalSeconds, GameServer.Timeout.TotalSeconds - 0.5, GameServer.Timeout.TotalSeconds + 3);
        Assert.Equal((0, "The server did not answer in time."), (request.Code, request.Error));
    }
}
