using Corvana.Platform.Graphics;

namespace Corvana.Platform.Widgets;

/// <summary>What a host draws widgets with. Areas are in widget units; <see cref="Transform"/> takes them to pixels.</summary>
public interface IPainter
{
    Matrix3x2 Transform { get; set; }

    float Opacity { get; set; }

    /// <summary>In pixels; nothing is drawn outside it.</summary>
    Area Clip { get; set; }

    void Box(Area area, in BoxStyle style);

    /// <summary>One line, whose box of <see cref="TextStyle.LineHeight"/> begins at a point.</summary>
    void Text(string line, Vector2 topLeft, in TextStyle style);

    /// <summary>A picture that keeps its shape: whole inside the area, or covering it and cropped.</summary>
    void Picture(string path, Area area, bool cover, Rgba tint);
}
