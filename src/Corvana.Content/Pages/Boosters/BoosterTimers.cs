using Corvana.Content.Pages.Theme;
using Corvana.Game.Progression;

namespace Corvana.Content.Pages.Boosters;

/// <summary>
/// The running boosters on the main screen, one pill each under the offers, each shown only while its booster runs.
/// <code>
///   (x2 cash  9:59)
///   (stopwatch 1:59)
///   (running  2:59)
/// </code>
/// </summary>
public static class BoosterTimers
{
    public static Column Build()
    {
        var timers = new PowerUpTimers { _earnkackaldi = Countdown(), _speedkackaldi = Countdown(), _calisanspeedkackaldi = Countdown() };
        return new Column(
            Holder("double-profit", Colours.Green, timers._earnkackaldi),
            Holder("stopwatch", Colours.Sea, timers._speedkackaldi),
            Holder("running", Colours.Orange, timers._calisanspeedkackaldi))
        { Name = "Boosters", Anchor = Anchor.TopLeft, Gap = 6 }.With(timers);
    }

    private static Label Countdown() => new(new TextStyle(19, Colours.Ink), "0:00");

    private static Widget Holder(string icon, Rgba colour, Label countdown) => new Row(new Icon(icon, 34), countdown)
    {
        Gap = 6,
        Padding = (6, 3, 14, 5),
        Background = Boxes.Pill with { Lip = (4, colour.Lighter(0.2f)) },
        Active = false
    };
}
