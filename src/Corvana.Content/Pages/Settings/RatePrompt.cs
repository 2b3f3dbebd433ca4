using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Settings;

/// <summary>
/// The dialog that asks for a rating, and the timer that brings it out.
/// <code>
///   HELP US!          x
///      * * *
///   a few words
///   [ * OKAY ]
/// </code>
/// </summary>
public static class RatePrompt
{
    public static (Widget Dialog, SceneObject Opener) Build()
    {
        var rate = new RateUs();
        var dialog = new Dialog(
            new Row(rate._title = new Heading { Grow = 1, TextAlign = Align.Start, MaxLines = 2 }, new CloseButton(rate.Close2)) { Gap = 10 },
            new Row(new Icon("star", 56), new Icon("star", 76), new Icon("star", 56)) { Anchor = Anchor.Centre, Gap = 6 },
            rate._subtitle = new Paragraph(size: 19),
            new Button(Tone.Go, rate.Feedbacknow, new Icon("star", 30), rate._btntext = new Caption()));
        return (dialog.With(rate), new SceneObject("RateUsOpener").With(new RateUsOpener { _rater = dialog }));
    }
}
