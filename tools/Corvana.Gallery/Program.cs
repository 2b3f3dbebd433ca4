/*
 * Parses the command line, finds the exhibits, then draws each at one or more moments in a hidden
 * window and saves the pictures as one sheet. Each exhibit has its own Showroom, disposed before
 * the next begins, while the renderer and sheet are shared. The exit code is 0 when saved, 1 when
 * saving fails and 2 for a faulty command line.
 */
using System.Diagnostics;
using Corvana.Desktop.World;
using Corvana.Gallery;
using Corvana.Platform.Device;
using Corvana.Platform.Time;
using Raylib_cs;

Options options;
Exhibit[] exhibits;
try
{
    options = new Options(args);
    // The spread runs the whole search inside the try, before a window is opened.
    exhibits = [.. options.Models.SelectMany(Exhibit.Named)];
}
catch (FormatException mistake)
{
    Console.Error.WriteLine($"{mistake.Message}\n\n{Options.Usage}");
    return 2;
}

// With several exhibits and several moments each exhibit gets a row of its own; otherwise the
// sheet is roughly square, so 7 pictures take 3 columns.
int count = exhibits.Length * options.Moments;
int columns = options.Columns
    ?? (exhibits.Length > 1 && options.Moments > 1 ? options.Moments : (int)Math.Ceiling(Math.Sqrt(count)));
// Fewer columns give larger cells: with 3, 16 / 3 is 5 in whole numbers, and 400x320 * 5 / 4 is
// 500x400.
var cell = options.Cell ?? (count == 1 ? new Vector2(1280, 800) : new Vector2(400, 320) * Math.Clamp(16 / columns, 2, 8) / 4);

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
// Raylib reads these flags when the window is created, so they must be set before InitWindow.
Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
Raylib.InitWindow((int)cell.X, (int)cell.Y, "Gallery");
Screen.Size = cell;
using var renderer = new WorldRenderer();
using var sheet = new ContactSheet(cell, count, columns);
foreach (var exhibit in exhibits)
{
    using var showroom = new Showroom(exhibit, options);
    Console.WriteLine($"{exhibit.Name}: {showroom.Triangles} triangles");
    if (options.MeasuredFrames > 0) Measure(showroom);
    for (int moment = 1; moment <= options.Moments; moment++)
    {
        // With --time 3 and --strip 6 the stops are 0.5, 1 and so on up to 3.
        showroom.RunUntil(options.Seconds * moment / options.Moments);
        Raylib.BeginDrawing();
        renderer.Draw();
        string note = options.Moments > 1 ? $"{Clock.Time:0.00} s" : $"({showroom.Triangles})";
        sheet.TakePicture(count == 1 ? null : $"{exhibit.Name} {note}");
        Raylib.EndDrawing();
    }
}

return sheet.Save(options.Output) ? 0 : 1;

void Measure(Showroom showroom)
{
    Screen.SetResolution(10, 10, new Vector2(11));
    double first = Frame();
    // These frames warm things up and are not counted.
    for (int i = 0; i < 30; i++) Frame();
    var busyBefore = Environment.CpuUsage.TotalTime;
    double[] times = [.. Enumerable.Range(0, options.MeasuredFrames).Select(_ => Frame()).Order()];
    // This is processor time over all threads, so it can exceed the time a frame takes.
    double busy = (Environment.CpuUsage.TotalTime - busyBefore).TotalMilliseconds / times.Length;
    Console.WriteLine($"{renderer.Triangles} drawn: first frame {first:0} ms, median {times[times.Length / 2]:0.0} ms, "
        + $"best {times[0]:0.0} ms, processor time {busy:0.0} ms");

    double Frame()
    {
        long start = Stopwatch.GetTimestamp();
        // The scene moves on by a fixed 0.01 s however long the frame took, so a slow machine is
        // given the same steps as a fast one.
        showroom.RunUntil(Clock.Time + 0.01);
        Raylib.BeginDrawing();
        renderer.Draw();
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
