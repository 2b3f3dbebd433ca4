namespace Corvana.Content.Pages.Theme;

/// <summary>A line to type into, in a white box that a click gives the keyboard.</summary>
public sealed class Field : TextField
{
    public Field(float size = 20) : base(new Label(new TextStyle(size, Colours.Ink)) { Anchor = Anchor.Left, TextAlign = Align.Start })
    {
        Height = 50;
        Padding = (16, 0);
        Background = new BoxStyle(Rgba.White, 14) { Border = (2, Colours.SandEdge), Lip = (3, Colours.SandEdge) };
    }
}
