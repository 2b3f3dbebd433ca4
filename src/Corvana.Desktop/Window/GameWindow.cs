using Corvana.Content;
using Corvana.Desktop.Drawing;
using Corvana.Desktop.World;
using Corvana.Platform;
using Corvana.Platform.Device;
using Raylib_cs;

namespace Corvana.Desktop.Window;

/// <summary>The one native window, and the drawing of the game into it.</summary>
public sealed class GameWindow : IDisposable
{
    private static readonly int[] IconSizes = [32, 64, 128];

    /// <summary>The folders of the pictures that the first screens show: the loading screen, and a beach's bar and flag.</summary>
    private static readonly string[] FirstPictures = ["Splash/", "Ui/", "BeachFlags/"];

    private readonly WorldRenderer _world = new();
    private readonly WidgetPainter _widgets = new();
    private bool _showsHand;

    /// <summary>Where no window can be had, this ends the process with one line that says so.</summary>
    public GameWindow(int width, int height, bool waitForDisplay)
    {
        NativeHeap.KeepLargeBlocksApart();
        // After the heap's settings, since parsing allocates through Skia on other threads.
        SvgPictures.Prepare(Pictures.Paths.Where(path => FirstPictures.Any(folder => path.StartsWith(folder, StringComparison.Ordinal))));
        DisplayGuard.Install();
        // Without AlwaysRun, raylib would block the loop for as long as the window is minimised.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "Corvana");
        DisplayGuard.Remove();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Math.Min(width, 360), Math.Min(height, 480));
        SetIcon();
        Screen.Size = Size;
    }

    public Vector2 Size => new(Math.Max(Raylib.GetScreenWidth(), 1), Math.Max(Raylib.GetScreenHeight(), 1));

    /// <summary>How many triangles the last picture of the world held.</summary>
    public int Triangles => _world.Triangles;

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool WantsToClose => Raylib.WindowShouldClose();

    /// <summary>Draws and shows a picture, and takes in the window's events.</summary>
    public void Draw(Engine engine)
    {
        Compose(engine);
        Raylib.EndDrawing();
        if (_showsHand == engine.Input.IsOverControl) return;
        _showsHand = !_showsHand;
        Raylib.SetMouseCursor(_showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    /// <summary>Takes in the window's events without drawing.</summary>
    public void Poll() => Raylib.PollInputEvents();

    /// <summary>Draws a picture and writes it as a PNG file. False if the file could not be written.</summary>
    public bool SavePicture(Engine engine, string file)
    {
        Compose(engine);
        var picture = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        bool written = Raylib.ExportImage(picture, file);
        Raylib.UnloadImage(picture);
        return written;
    }

    public void Dispose()
    {
        _world.Dispose();
        _widgets.Dispose();
        Raylib.CloseWindow();
    }

    private static unsafe void SetIcon()
    {
        var bitmaps = IconSizes.Select(size => SvgPictures.Render("app", size, size)).ToList();
        fixed (Image* images = bitmaps.Select(Textures.AsImage).ToArray()) Raylib.SetWindowIcons(images, bitmaps.Count);
        bitmaps.ForEach(bitmap => bitmap.Dispose());
    }

    private void Compose(Engine engine)
    {
        engine.PrepareToDraw();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        _world.Draw();
        _widgets.Draw(engine.Canvases);
    }
}
