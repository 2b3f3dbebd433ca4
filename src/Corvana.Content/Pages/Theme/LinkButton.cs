namespace Corvana.Content.Pages.Theme;

/// <summary>A button that opens a page in the browser, and shows that it will.</summary>
public sealed class LinkButton : Button
{
    public LinkButton(Action open, string icon, string text = "") : this(open, icon, new Caption(text, 16) { Grow = 1, TextAlign = Align.Start })
    {
    }

    private LinkButton(Action open, string icon, Caption caption) : base(Tone.Quiet, open, new Row(
        new Icon(icon, 28),
        caption,
        new Icon("link", 20) { Tint = Colours.Sea })
    { Margin = (12, 0) })
    {
        (Text, MinHeight) = (caption, 48);
    }

    /// <summary>What it says.</summary>
    public Label Text { get; }
}
