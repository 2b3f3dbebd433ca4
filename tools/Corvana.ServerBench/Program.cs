/*
 * Benchmarks the score server, run as a process of its own on a free port with a temporary data
 * folder, and prints one line per phase. The client can connect only once the server has printed
 * its certificate's hash, so that is read first. Run drives each phase from parallel lanes that
 * call Post or Board. The fill comes first, because later posts pick their ids from the players it
 * stored.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

// Measures the server on loopback: it stores the players, then reads boards and takes score posts, each for a while and
// from many connections at once. Usage: Corvana.ServerBench [players] [seconds per phase] [connections]
int players = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 100_000;
double seconds = args.Length > 1 ? double.Parse(args[1], CultureInfo.InvariantCulture) : 10;
int connections = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 32;
const string Key = "7305918264730591826473059182647";

string folder = Directory.CreateTempSubdirectory("corvana-bench-").FullName;
int port = FreePort();
// The path starts from this program's own build folder, so the server must already be built in
// release.
string program = Path.Combine(AppContext.BaseDirectory, "..", "..", "Corvana.Server", "release", "Corvana.Server.dll");
var start = new ProcessStartInfo("dotnet", [Path.GetFullPath(program), "--urls", $"https://127.0.0.1:{port}"])
{
    RedirectStandardOutput = true,
    Environment =
    {
        ["CORVANA_DATA"] = folder,
        ["CORVANA_SERVER_KEY"] = Key,
        ["CORVANA_RATELIMITS__BOARDSPERMINUTE"] = "100000000",
        ["CORVANA_RATELIMITS__SCOREPOSTSPERMINUTE"] = "100000000",
    },
};
using var server = Process.Start(start)!;
string sha256 = "";
// ReadLine blocks until the server prints something, and gives null if its output ends without the
// certificate line.
while (sha256.Length == 0 && server.StandardOutput.ReadLine() is { } line)
{
    // The prefix is 21 characters long. The hash must be in lower-case hex, since the client
    // compares it exactly.
    if (line.StartsWith("Certificate SHA-256: ", StringComparison.Ordinal)) sha256 = line[21..];
}

using var client = new HttpClient(new SocketsHttpHandler
{
    MaxConnectionsPerServer = connections,
    SslOptions = { RemoteCertificateValidationCallback = (_, certificate, _, _) => certificate is not null && Convert.ToHexStringLower(SHA256.HashData(certificate.GetRawCertData())) == sha256 },
})
{ BaseAddress = new Uri($"https://127.0.0.1:{port}") };

try
{
    // Bounded by count and not by time, so each id from 0 to players - 1 is posted once.
    var fill = await Run("fill", connections, TimeSpan.MaxValue, players, i => Post(i, i));
    Console.WriteLine(fill);
    Console.WriteLine(await Run("boards", connections, TimeSpan.FromSeconds(seconds), int.MaxValue, _ => Board()));
    Console.WriteLine(await Run("posts", connections, TimeSpan.FromSeconds(seconds), int.MaxValue, i => Post(Random.Shared.Next(players), i)));
    Console.WriteLine(await Run("mixed", connections, TimeSpan.FromSeconds(seconds), int.MaxValue,
        i => i % 3 == 0 ? Post(Random.Shared.Next(players), i) : Board()));
    server.Refresh();
    // Reads Linux's /proc, where VmHWM is the peak resident memory of the process, so it must
    // happen while the server still runs.
    string peak = File.ReadLines($"/proc/{server.Id}/status").First(line => line.StartsWith("VmHWM", StringComparison.Ordinal));
    Console.WriteLine($"server memory at its peak: {peak.Split(':')[1].Trim()}; database {new FileInfo(Path.Combine(folder, "corvana.db")).Length / 1_000_000.0:0.0} MB");
}
finally
{
    server.Kill();
    // The server must be gone before the folder that holds its database is deleted.
    server.WaitForExit();
    Directory.Delete(folder, recursive: true);
}

return 0;

async Task<string> Run(string name, int parallel, TimeSpan length, int count, Func<int, Task> request)
{
    // Each lane fills a list of its own, so adding a latency needs no lock.
    var latencies = new List<double>[parallel];
    int next = -1, failures = 0;
    var clock = Stopwatch.StartNew();
    await Task.WhenAll(Enumerable.Range(0, parallel).Select(async lane =>
    {
        var own = latencies[lane] = [];
        // The shared counter gives each number to one lane, from 0 up to count - 1. Time is
        // checked only before a request, so one under way is finished and counted, and a phase can
        // outlast its length.
        for (int i; (i = Interlocked.Increment(ref next)) < count && clock.Elapsed < length;)
        {
            long began = Stopwatch.GetTimestamp();
            try
            {
                await request(i);
            }
            catch (HttpRequestException)
            {
                Interlocked.Increment(ref failures);
            }

            // Failed requests are timed too, and so count in the total and the percentiles.
            own.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }
    }));
    double elapsed = clock.Elapsed.TotalSeconds;
    // Sorting lets an index stand for a percentile: of 1000 latencies, the median is at 500 and
    // the p99 at 990.
    var all = latencies.SelectMany(lane => lane).Order().ToArray();
    return string.Create(CultureInfo.InvariantCulture,
        $"{name}: {all.Length} requests in {elapsed:0.0} s = {all.Length / elapsed:0} per second; median {all[all.Length / 2]:0.00} ms, p99 {all[(int)(all.Length * 0.99)]:0.00} ms; {failures} failed");
}

async Task Board()
{
    using var reply = await client.GetAsync("/VorerIzeda/data/display.php");
    reply.EnsureSuccessStatusCode();
    await reply.Content.ReadAsByteArrayAsync();
}

async Task Post(int id, int round)
{
    double score = (id * 37.0) + round;
    string text = score.ToString(CultureInfo.InvariantCulture), name = $"Player {id}";
    // The hash takes the name unescaped, then the score text twice, as score and scorestring are
    // the same, then the key that the server was started with.
    string hash = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(name + text + text + Key)));
    using var reply = await client.GetAsync($"/VorerIzeda/data/addscore.php?uniqueID={id}&name={Uri.EscapeDataString(name)}&score={text}&scorestring={text}&hash={hash}");
    reply.EnsureSuccessStatusCode();
}

static int FreePort()
{
    // Port 0 makes the system pick a free one; the listener closes on return, so that the server
    // can bind it.
    using var listener = new TcpListener(IPAddress.Loopback, 0);
    listener.Start();
    return ((IPEndPoint)listener.LocalEndpoint).Port;
}
