namespace Corvana.Platform.Device;

/// <summary>The window's drawing area, which stands in for a phone's screen.</summary>
public static class Screen
{
    /// <summary>In pixels. The host keeps it up to date.</summary>
    public static Vector2 Size { get; set; } = new(1280, 800);

    /// <summary>The share of the screen's width and height at which the 3D view is drawn. Widgets are always sharp.</summary>
    public static Vector2 ViewScale { get; private set; } = Vector2.One;

    /// <summary>While set, the host keeps the display from dimming or sleeping for as long as the window is shown.</summary>
    public static bool StaysAwake { get; set; }

    /// <summary>Frames of the game per drawn picture.</summary>
    public static int VerticalSyncCount { get; set; } = 1;

    /// <summary>Sets the 3D view's resolution for a screen of a given size; it follows when the window is resized.</summary>
    public static void SetResolution(int width, int height, Vector2 onScreenOf) => ViewScale = new Vector2(width, height) / onScreenOf;

    internal static void Reset() => (ViewScale, VerticalSyncCount, StaysAwake) = (Vector2.One, 1, false);
}
