using Corvana.Content.Pages.Theme;
using Corvana.Game.Progression.Event;

namespace Corvana.Content.Pages.Event;

/// <summary>
/// The New Year event on a main beach: its button on the right-hand side, and the dialog that it opens.
/// <code>
///   GO TO THE EVENT!      x
///   o o o o o o o o o o o o
///     [ a snowy beach ]
///   a few words
///   [ tree  OKAY ]
/// </code>
/// </summary>
public static class EventEntry
{
    /// <returns>The button, over the beach with the counters, and the dialog, over the other pages.</returns>
    public static IEnumerable<SceneObject> Build()
    {
        var dress = Festive.NewYear;
        var ui = new HalloweenUi();
        ui.newtext = new Icon("exclamation", 34).Looping(1.2f, (badge, t) => badge.Scaled(1 + (0.12f * Ease.Arch(t))));
        ui.hallowenbtn = Wobbling(dress.RoundButton(dress.Emblem, ui.HalloweenOpen, ui.newtext));
        ui.hallowenbtn.Name = "hallowenbtn";
        ui.hallowenbtn.Active = false;
        ui._dialog = dress.Dialog(
            // As wide on the left as the cross on the right, so that the title stands in the middle as on every page.
            new Row(new Widget { Width = 48 }, ui._title = new Heading { Grow = 1, MaxLines = 2 }, new CloseButton(ui.Close2)) { Gap = 10 },
            new Picture("Event/card") { Height = 170 },
            ui._subtitle = new Paragraph(size: 18),
            new Button(dress.Go, ui.Gecisyap, new Icon(dress.Emblem, 32), ui._btntext = new Caption()));
        return
        [
            new Canvas(new Widget(ui.hallowenbtn) { Anchor = Anchor.Right, Margin = (0, 0, 12, 150) }) { Name = "NoelEtkinlik", Order = Layers.MainScreen }.With(ui),
            new Canvas(ui._dialog) { Name = "NoelEtkinlikSayfasi", Order = Layers.Pages }
        ];
    }

    /// <summary>Now and then the button rocks, and asks to be pressed.</summary>
    private static T Wobbling<T>(T button) where T : Widget =>
        button.Looping(4, (widget, t) => widget.LocalRotation = Rotations.Euler(0, 0, t < 0.25f ? 7 * Ease.Wave(6 * t) * (1 - (t / 0.25f)) : 0));
}
