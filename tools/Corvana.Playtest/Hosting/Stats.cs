using System.Diagnostics;
using System.Text.Json.Nodes;
using Corvana.Desktop.Window;
using Corvana.Game.Beach.Customers;
using Corvana.Platform;
using Corvana.Platform.Scenes;
using Raylib_cs;

namespace Corvana.Playtest.Hosting;

/// <summary>Measures what frames cost.</summary>
internal static class Stats
{
    /// <summary>Runs some frames, drawing each if there is a window, and gives one line of JSON.</summary>
    public static string Measure(SimulatedGame game, long frames)
    {
        frames = Math.Max(frames, 1);
        double[] steps = new double[frames], draws = new double[frames];
        long allocated = 0;
        for (int i = 0; i < frames; i++)
        {
            var engine = game.Engine;
            long bytes = GC.GetAllocatedBytesForCurrentThread(), began = Stopwatch.GetTimestamp();
            game.Step();
            steps[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (game.Window is { } window) draws[i] = TimeDrawing(window, engine);
        }

        var figures = new JsonObject
        {
            ["customers"] = Scene.Components<insan>().Count(customer => customer.IsRunning),
            ["step_ms"] = Math.Round(steps.Average(), 4),
            ["step_p99_ms"] = Percentile(steps, 0.99),
            ["alloc_bytes"] = allocated / frames
        };
        if (game.Window is { } drawn) (figures["draw_ms"], figures["triangles"]) = (Percentile(draws, 0.5), drawn.Triangles);
        return figures.ToJsonString();
    }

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
}
