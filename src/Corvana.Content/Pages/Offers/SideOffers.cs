using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Offers;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Offers;

/// <summary>
/// The three side offer icons, of which the bar shows one at a time: the boat with the customers it brings, the wheel, and
/// staff speed. Each wears the bar of the 15 s for which it stays.
/// </summary>
public static class SideOffers
{
    public static IEnumerable<SceneObject> Build(MainPageButtonsVb bar)
    {
        var count = new Label(TextStyles.OnColour(18, Colours.Coral)) { Anchor = Anchor.BottomRight };
        var ship = Icon("Offers/boat", Tone.Plain, bar.OpenShip, new Widget(count) { Anchor = Anchor.BottomRight, Padding = (0, 0, 4, 14) });
        var spin = Icon("Offers/wheel", Tone.Crystal, bar.OpenSpin);
        var staff = Icon("Ui/running", Tone.Go, bar.OpenManagerspeed);
        staff.Pressed = bar.OpenManagerspeed;
        (bar._shipsagicon, bar._spinsagicon, bar._managersagicon, bar._gemiinsansayisi) = (ship, spin, staff, count);
        ship.Name = "ship";
        spin.Name = "spin";
        staff.Name = "managerspeed";
        return [ship, spin, staff];
    }

    private static Button Icon(string picture, Tone tone, Action claim, params IEnumerable<SceneObject> over)
    {
        var timeLeft = new ProgressBar(Colours.Sun) { Height = 8, Padding = 1, Maximum = ReklamBtnSure.Seconds, Anchor = Anchor.AcrossBottom };
        var button = new Button(tone, claim, new Row(new Widget([new Picture(picture) { Width = 58, Height = 58 }, .. over])) { Margin = (6, 6, 6, 12) })
        {
            Width = 78,
            Radius = 22,
            Active = false
        };
        button.AddChild(new Widget(timeLeft) { Anchor = Anchor.AcrossBottom, Margin = (10, 0, 10, 9) });
        return button.With(new ReklamBtnSure { _slider = timeLeft });
    }
}
