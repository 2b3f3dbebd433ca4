using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Offers;

namespace Corvana.Content.Pages.Offers;

/// <summary>
/// The fortune wheel's page.
/// <code>
///                     x
///          (the wheel)
///   [ spin ]  or  [ another spin ]
///   prize: (picture) 30 You Won Crystal   [ ok ]
/// </code>
/// </summary>
public static class WheelPage
{
    /// <summary>Laps of the wheel and of the pointer in one second at a playback speed of 1.</summary>
    private const float LapSeconds = 2;

    public static Canvas Build()
    {
        Spinner spin = null!;
        var face = new WheelFace { Anchor = Anchor.Centre };
        var wheelTurn = new Animator(new AnimationClip(LapSeconds, t => spin.WheelTurn = t) { Loops = true }) { Speed = 0, Enabled = false };
        var pointerTurn = new Animator(new AnimationClip(LapSeconds, t => spin.PointerTurn = t) { Loops = true }) { Speed = 0, Enabled = false };
        Label speed, crystals, money, earnings, offer;
        SceneObject speedShown, crystalsShown, moneyShown, earningsShown;
        Button closeButton = null!, spinButton, offerButton, done;
        var prize = new Column(
            speedShown = Prize("running", speed = new Caption(size: 22)),
            crystalsShown = Prize("crystal", crystals = new Caption(size: 22)),
            moneyShown = Prize("money-bag", money = new Caption(size: 22)),
            earningsShown = Prize("double-profit", earnings = new Caption(size: 22)))
        { Anchor = Anchor.Centre, Active = false };

        var dialog = new Dialog(
            new Row(new Picture("Offers/wheel") { Width = 44, Height = 44 }, new Widget { Grow = 1 }, closeButton = new CloseButton(null!)),
            face.With(wheelTurn, pointerTurn),
            spinButton = new Button(Tone.Go, null, new Icon("sparkle", 34), new Icon("upgrade", 34)) { Width = 200, Anchor = Anchor.Centre },
            offerButton = new Button(Tone.Crystal, null, new Picture("Offers/instant") { Width = 30, Height = 30 }, offer = new Caption()),
            prize,
            done = new Button(Tone.Go, null, new Icon("check", 34)) { Width = 200, Anchor = Anchor.Centre, Active = false });
        spin = new Spinner
        {
            _spinarea = wheelTurn,
            _spinChooser = pointerTurn,
            close = closeButton,
            _buton = spinButton,
            _spinonubutonu = offerButton,
            _Odulyazisi = prize,
            _closepencere = done,
            _proccessOdul = speedShown,
            _crystalOdul = crystalsShown,
            _saatlikkazancOdul = moneyShown,
            _kazancxOdul = earningsShown,
            _proccessText = speed,
            _crystaltext = crystals,
            _saatlikkazancText = money,
            _kazancxText = earnings,
            _watchadstext = offer
        };
        face.spinner = spin;
        (spinButton.Clicked, offerButton.Clicked, done.Clicked) = (spin.RotateSpin, spin.SpinOffer, spin.SpinClose);
        closeButton.Clicked = spin.SpinClose;
        return new Canvas(dialog.With(spin)) { Name = "Spin", Order = Layers.Pages };
    }

    private static Row Prize(string icon, Label words) =>
        new(new Icon(icon, 40), words) { Anchor = Anchor.Centre, Gap = 10, Active = false };
}
