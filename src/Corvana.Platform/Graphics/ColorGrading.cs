namespace Corvana.Platform.Graphics;

/// <summary>On a camera's object: passes everything that the camera draws through a colour table.</summary>
public sealed class ColorGrading : Scenes.Component
{
    public ColorTable Table { get; set; } = ColorTable.Neutral;
}
