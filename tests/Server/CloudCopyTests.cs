/*
 * Checks that the server keeps an uploaded save copy under its tag, gives it back for that tag,
 * and holds to its limits on file names, sizes and wrong guesses. Most of this goes through a
 * TestServer. The last test runs the server as a process of its own, twice over one data folder,
 * since it has to be killed between the upload and the download.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using Corvana.Server;

namespace Corvana.Tests.Server;

public sealed class CloudCopyTests
{
    private const string Address = ServerApp.TransferPath + "?webfilename=SaveData.json&tag=";

    [Fact]
    public async Task A_copy_comes_back_as_it_was_sent_and_its_tag_is_kept_only_as_a_hash()
    {
        await using var server = await TestServer.StartAsync();
        using (var client = server.Client())
        {
            byte[] file = Encoding.UTF8.GetBytes("{ \"a save\": true }");
            Assert.Equal(HttpStatusCode.OK, (await client.PostAsync(Address + "adalovelace0x7f", new ByteArrayContent(file))).StatusCode);
            Assert.Equal(file, await client.GetByteArrayAsync(Address + "adalovelace0x7f"));
            Assert.Equal(HttpStatusCode.NotFound, (await client.GetAsync(Address + "adalovelace0x7e")).StatusCode);
        }

        // Stopped before its folder is read, so that the search sees the files as the server
        // leaves them.
        await server.StopAsync();
        byte[] everything = [.. Directory.GetFiles(server.Folder).SelectMany(File.ReadAllBytes)];
        Assert.Equal(-1, everything.AsSpan().IndexOf("adalovelace0x7f"u8));
        // The upload itself has to be found in the same bytes, or the missing tag would prove
        // nothing, as in an empty folder.
        Assert.NotEqual(-1, everything.AsSpan().IndexOf("a save"u8));
    }

    /// <summary>
    /// Each row gives a name for the failure message, an address, a size in bytes and the expected
    /// code. The last size is one byte past LargestFile, the smallest upload that is too large.
    /// </summary>
    public static TheoryData<string, string, int, HttpStatusCode> BadTransfers => new()
    {
        { "a file name that is a path", ServerApp.TransferPath + "?webfilename=../../server-secrets.bin&tag=ada1", 10, HttpStatusCode.BadRequest },
        { "a file name that is no save's", ServerApp.TransferPath + "?webfilename=SaveData.exe&tag=ada1", 10, HttpStatusCode.BadRequest },
        { "no tag", ServerApp.TransferPath + "?webfilename=SaveData.json", 10, HttpStatusCode.BadRequest },
        { "an empty file", Address + "ada1", 0, HttpStatusCode.BadRequest },
        { "a file above a megabyte", Address + "ada1", CloudCopies.LargestFile + 1, HttpStatusCode.RequestEntityTooLarge },
    };

    [Theory]
    [MemberData(nameof(BadTransfers))]
    public async Task A_bad_upload_is_refused_and_stores_nothing(string what, string address, int size, HttpStatusCode code)
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Client();
        var reply = await client.PostAsync(address, new ByteArrayContent(new byte[size]));
        Assert.True(reply.StatusCode == code, $"{what}: {reply.StatusCode}");
        // Asked for under the good file name and the tag that the rows use; 404 means that the
        // refused upload left no copy there.
        Assert.Equal(HttpStatusCode.NotFound, (await client.GetAsync(Address + "ada1")).StatusCode);
    }

    [Fact]
    public async Task A_file_of_a_megabyte_is_taken()
    {
        await using var server = await TestServer.StartAsync();
        using var client = server.Client();
        // LargestFile itself is allowed; together with the refused row of one byte more, this pins
        // the limit from both sides.
        Assert.Equal(HttpStatusCode.OK, (await client.PostAsync(Address + "ada1", new ByteArrayContent(new byte[CloudCopies.LargestFile]))).StatusCode);
    }

    [Fact]
    public async Task Wrong_guesses_are_throttled_even_for_the_right_tag()
    {
        await using var server = await TestServer.StartAsync(TestServer.Generous with { WrongTagsPerHour = 3 });
        using var client = server.Client();
        await client.PostAsync(Address + "ada1234", new ByteArrayContent([1, 2, 3]));
        var codes = new List<HttpStatusCode>();
        foreach (string pin in new[] { "0000", "0001", "0002", "0003" }) codes.Add((await client.GetAsync(Address + "ada" + pin)).StatusCode);
        // The first three wrong guesses use up the limit and get 404, and the fourth gets 429. The
        // right tag then gets 429 too, so the answer does not tell whether a tag exists.
        codes.Add((await client.GetAsync(Address + "ada1234")).StatusCode);
        Assert.Equal([HttpStatusCode.NotFound, HttpStatusCode.NotFound, HttpStatusCode.NotFound, HttpStatusCode.TooManyRequests, HttpStatusCode.TooManyRequests], codes);
    }

    [Fact]
    public async Task The_self_made_certificate_is_kept_and_an_acknowledged_upload_outlives_a_kill()
    {
        string folder = Directory.CreateTempSubdirectory("corvana-server-").FullName;
        try
        {
            var (first, sha256, host) = StartProcess(folder);
            using (var client = TestServer.Pinned(sha256, "https://" + host))
            {
                var reply = await client.PostAsync(Address + "ada1234", new ByteArrayContent("kept"u8.ToArray()));
                Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
            }

            // A kill gives the server no chance to write on its way out, so only what was stored
            // by then can come back. The wait makes sure that the old process is gone before
            // another opens the folder.
            first.Kill();
            first.WaitForExit();

            var (second, sameSha256, sameHost) = StartProcess(folder);
            // An equal hash means that the second start used the certificate kept in the folder,
            // so a client that pins it goes on working even if the port differs.
            Assert.Equal(sha256, sameSha256);
            using (var client = TestServer.Pinned(sha256, "https://" + sameHost))
            {
                Assert.Equal("kept", await client.GetStringAsync(Address + "ada1234"));
            }

            second.Kill();
            second.WaitForExit();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The server as a friend runs it: its own process, its data and key in the environment, a free port.</summary>
    private static (Process Server, string Sha256, string Host) StartProcess(string folder)
    {
        int port = FreePort();
        var start = new ProcessStartInfo("dotnet", [ServerProgram, "--urls", $"https://127.0.0.1:{port}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["CORVANA_DATA"] = folder, ["CORVANA_SERVER_KEY"] = TestServer.Key },
        };
        var server = Process.Start(start)!;
        string sha256 = "";
        // Reads up to the line with the certificate hash. If the server exits before printing it,
        // ReadLine gives null, the loop ends and the empty hash fails the match below.
        for (string? line; (line = server.StandardOutput.ReadLine()) is not null;)
        {
            if (line.StartsWith("Certificate SHA-256: ", StringComparison.Ordinal))
            {
                sha256 = line["Certificate SHA-256: ".Length..];
                break;
            }
        }

        Assert.Matches("^[0-9a-f]{64}$", sha256);
        return (server, sha256, $"127.0.0.1:{port}");
    }

    /// <summary>The server's own build, beside this one, which has what it needs to run by itself.</summary>
    private static string ServerProgram =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Corvana.Server", "release", "Corvana.Server.dll"));

    /// <summary>
    /// Port 0 makes the system choose; disposing the listener on return frees the port for the
    /// server to bind.
    /// </summary>
    private static int FreePort()
    {
        using var listener = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
