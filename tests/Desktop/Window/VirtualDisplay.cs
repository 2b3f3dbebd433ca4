using System.Buffers.Binary;
using System.Diagnostics;
using Corvana.Platform.Graphics;
using Corvana.Platform.Widgets;

namespace Corvana.Tests.Desktop.Window;

/// <summary>An X server of a test's own, exactly as large as the game's window, with a mouse and a keyboard.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public static readonly Area Whole = new(0, 0, 1280, 800);

    private readonly Process _server;
    private readonly string _frameBuffer;

    public VirtualDisplay(string folder)
    {
        string[] options = ["-displayfd", "1", "-screen", "0", "1280x800x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset", "-nocursor"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
        _frameBuffer = Path.Combine(folder, "Xvfb_screen0");
    }

    public string Name { get; }

    /// <summary>Runs xdotool's commands.</summary>
    public void Do(string commands)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The pixels of an area, row by row. The server keeps its screen in an XWD file: a header, a palette, BGRX rows.</summary>
    public Rgba[][] Look(Area area)
    {
        byte[] file = File.ReadAllBytes(_frameBuffer);
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * field));
        int start = Header(0) + (12 * Header(19)), stride = Header(12);
        Rgba At(int x, int y) => Rgba.Hex(BitConverter.ToInt32(file, start + (y * stride) + (4 * x)) & 0xFFFFFF);

        var columns = Enumerable.Range((int)area.Position.X, (int)area.Size.X);
        return [.. Enumerable.Range((int)area.Position.Y, (int)area.Size.Y).Select(y => columns.Select(x => At(x, y)).ToArray())];
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket and lock file with it.
        using (var request = Process.Start("sh", ["-c", $"kill {_server.Id}"])) request.WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
    }
}
