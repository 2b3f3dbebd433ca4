using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Corvana.Desktop.Window;
using Corvana.Game.Beach.Customers;
using Corvana.Platform;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Playtest.Scripts;
using Raylib_cs;

namespace Corvana.Playtest.Hosting;

/// <summary>Measures what frames cost.</summary>
internal static class Stats
{
    /// <summary>
    /// Runs some frames, drawing each if there is a window, and gives one line of JSON. The saves that the frames make
    /// are counted: a step commits them, and the save writer's thread puts them on the disk while the next frames run.
    /// </summary>
    public static string Measure(SimulatedGame game, long frames)
    {
        frames = Math.Max(frames, 1);
        double[] steps = new double[frames], draws = new double[frames];
        long allocated = 0;
        var saveFile = new FileInfo(Path.Combine(game.DataFolder, $"{SaveStore.CurrentFile}.json"));
        var lastWrite = WrittenAt(saveFile);
        int writes = 0;
        var writerTime = SaveWriterTime();
        long faults = MinorFaults();
        for (int i = 0; i < frames; i++)
        {
            var engine = game.Engine;
            long bytes = GC.GetAllocatedBytesForCurrentThread(), began = Stopwatch.GetTimestamp();
            game.Step();
            steps[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (game.Window is { } window) draws[i] = TimeDrawing(window, engine);
            if (WrittenAt(saveFile) is var written && written != lastWrite) (lastWrite, writes) = (written, writes + 1);
        }

        game.Engine.Storage.Flush();
        var figures = new JsonObject
        {
            ["customers"] = Scene.Components<insan>().Count(customer => customer.IsRunning),
            ["step_ms"] = Math.Round(steps.Average(), 4),
            ["step_p99_ms"] = Percentile(steps, 0.99),
            ["alloc_bytes"] = allocated / frames,
            ["save_writes"] = writes,
            ["save_writer_ms"] = Math.Round((SaveWriterTime() - writerTime).TotalMilliseconds / frames, 4),
            ["page_faults"] = (MinorFaults() - faults) / frames,
            ["resident_mb"] = Math.Round(Environment.WorkingSet / 1048576.0, 1),
            ["managed_mb"] = Math.Round(GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0, 1)
        };
        if (game.Window is { } drawn) (figures["draw_ms"], figures["triangles"]) = (Percentile(draws, 0.5), drawn.Triangles);
        return figures.ToJsonString();
    }

    /// <summary>
    /// Runs until a scene has been built, and gives one line of JSON: the frame that built and started it, and with a
    /// window its first picture, which brings its meshes and pictures to the renderer.
    /// </summary>
    public static string MeasureBuilding(SimulatedGame game, string scene, long frames)
    {
        if (Scene.Name == scene) throw new ScriptException($"The scene is {scene} already.");
        for (long i = 0; i < frames; i++)
        {
            var engine = game.Engine;
            long began = Stopwatch.GetTimestamp();
            game.Step();
            double step = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            if (Scene.Name != scene) continue;
            var figures = new JsonObject { ["scene"] = scene, ["build_ms"] = Math.Round(step, 2) };
            if (game.Window is { } window) figures["first_draw_ms"] = Math.Round(TimeDrawing(window, engine), 2);
            return figures.ToJsonString();
        }

        throw new ScriptException($"The scene is {Scene.Name}, not {scene}.");
    }

    /// <summary>
    /// A yardstick for the machine rather than the game: runs some frames as <see cref="Measure"/> does, and after each
    /// step times a fixed walk along a chain of small objects scattered over the heap, each on a memory line of its own.
    /// The walk does the same work every time, so what it costs after a drawn frame against after a bare step is what
    /// drawing does to the processor's caches. Gives one line of JSON.
    /// </summary>
    public static string MeasureColdWalk(SimulatedGame game, long frames)
    {
        frames = Math.Max(frames, 1);
        var chain = Chain.Scattered(ChainLength);
        double walking = 0;
        for (long i = 0; i < frames; i++)
        {
            var engine = game.Engine;
            game.Step();
            long began = Stopwatch.GetTimestamp();
            GC.KeepAlive(chain.Walk(ChainLength));
            walking += Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            if (game.Window is { } window) TimeDrawing(window, engine);
        }

        return new JsonObject { ["links"] = ChainLength, ["walk_ms"] = Math.Round(walking / frames, 4) }.ToJsonString();
    }

    /// <summary>About as many memory lines as a step on the full beach reads.</summary>
    private const int ChainLength = 4000;

    private static unsafe double TimeDrawing(GameWindow window, Engine engine)
    {
        long began = Stopwatch.GetTimestamp();
        window.Draw(engine);
        // Drawing is only queued; reading a pixel back waits until the renderer has really done it.
        Raylib.MemFree(Rlgl.ReadScreenPixels(1, 1));
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    private static double Percentile(double[] times, double share) =>
        Math.Round(times.Order().ElementAt((int)Math.Ceiling(times.Length * share) - 1), 4);

    /// <summary>The page faults that the process has had without reading the disk: each is a page of memory taken anew.</summary>
    private static long MinorFaults() => File.Exists("/proc/self/stat") ? StatField("/proc/self/stat", 10) : 0;

    /// <summary>A number from a Linux stat file, counted from 1 as in proc(5).</summary>
    private static long StatField(string file, int number)
    {
        // The name, the second field, stands in brackets and may hold spaces.
        string[] fields = File.ReadAllText(file).Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return long.Parse(fields[number - 3], CultureInfo.InvariantCulture);
    }

    private static DateTime WrittenAt(FileInfo file)
    {
        file.Refresh();
        return file.Exists ? file.LastWriteTimeUtc : default;
    }

    /// <summary>The processor time that the save writer's thread has had, as Linux counts it (in hundredths of a second).</summary>
    private static TimeSpan SaveWriterTime()
    {
        if (!Directory.Exists("/proc/self/task")) return TimeSpan.Zero;
        foreach (string task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                if (File.ReadAllText(Path.Combine(task, "comm")).Trim() != "Save writer") continue;
                string stat = Path.Combine(task, "stat");
                return TimeSpan.FromSeconds((StatField(stat, 14) + StatField(stat, 15)) / 100.0);
            }
            catch (IOException)
            {
                // The thread ended meanwhile.
            }
        }

        return TimeSpan.Zero;
    }
}

/// <summary>A link of a chain that is walked to time the memory: with its header it fills a memory line of 64 bytes.</summary>
internal sealed class Chain
{
    private Chain? _next;
    private Filling _filling;

    /// <summary>A closed chain of so many links, picked at random from four times as many, so that each is far from the next.</summary>
    public static Chain Scattered(int length)
    {
        var pool = new Chain[length * 4];
        for (int i = 0; i < pool.Length; i++) (pool[i] = new Chain())._filling[4] = i;
        int[] picked = [.. Enumerable.Range(0, pool.Length).OrderBy(_ => Random.Shared.Next()).Take(length)];
        for (int i = 0; i < length; i++) pool[picked[i]]._next = pool[picked[(i + 1) % length]];
        return pool[picked[0]];
    }

    public long Walk(int links)
    {
        long sum = 0;
        var link = this;
        for (int i = 0; i < links; i++) (sum, link) = (sum + link._filling[4], link._next!);
        return sum;
    }

    [InlineArray(5)]
    private struct Filling
    {
        private long _first;
    }
}
