using Corvana.Platform.Graphics;

namespace Corvana.Platform.Widgets;

/// <summary>A flat picture. It asks for no room of its own: give it a size, or let it fill.</summary>
public class Picture(string path) : Widget
{
    public string Path { get; set; } = path;

    /// <summary>Fills its bounds and is cropped, instead of being shown whole.</summary>
    public bool Covers { get; set; }

    public Rgba Tint { get; set; } = Rgba.White;

    protected override void Paint(IPainter painter)
    {
        base.Paint(painter);
        painter.Picture(Path, Bounds.Inset(Padding), Covers, Tint);
    }
}
