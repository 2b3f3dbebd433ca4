namespace Corvana.Content.Pages.Theme;

/// <summary>A button that opens a page in the browser, and shows that it will.</summary>
public sealed class LinkButton : Button
{
    public LinkButton(Action open, string icon, string text) : base(Tone.Quiet, open, new Row(
        new Icon(icon, 28),
        new Caption(text, 16) { Grow = 1, TextAlign = Align.Start },
        new Icon("link", 20) { Tint = Colours.Sea })
    { Margin = (12, 0) })
    {
        MinHeight = 48;
    }
}
