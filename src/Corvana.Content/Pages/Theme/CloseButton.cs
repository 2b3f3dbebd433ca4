namespace Corvana.Content.Pages.Theme;

/// <summary>The coral cross that closes a page.</summary>
public sealed class CloseButton : Button
{
    public CloseButton(Action close) : base(Tone.Danger, close, new Row(new Icon("close", 26)) { Anchor = Anchor.Centre }) =>
        (Width, Height, Radius) = (48, 50, 15);
}
