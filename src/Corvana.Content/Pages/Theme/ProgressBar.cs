namespace Corvana.Content.Pages.Theme;

/// <summary>A glossy bar in a sunken track. Its children lie over it.</summary>
public sealed class ProgressBar : Gauge
{
    public ProgressBar(Rgba colour, params IEnumerable<SceneObject> over) : base(Boxes.Glossy(colour, BoxStyle.Round), over) =>
        (Height, Padding, Background) = (24, 2, new BoxStyle(Colours.SandEdge, BoxStyle.Round));
}
