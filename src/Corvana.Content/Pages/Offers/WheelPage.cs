using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Offers;

namespace Corvana.Content.Pages.Offers;

/// <summary>
/// The fortune wheel's page.
/// <code>
///   wheel      LUCKY WHEEL           x
///          (the wheel)
///   [ SPIN NOW! ]  or  [ (instant) another spin ]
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
        // At rest the pointer swings gently on its pin over the prize, as if the wheel had only just let it go.
        var pointerRest = new Animator(new AnimationClip(1.6f, t => spin.PointerSway = PointerSway(t)) { Loops = true }) { Enabled = false, IsCosmetic = true };
        Label speed, crystals, money, earnings, offer, title, spinWords;
        SceneObject speedShown, crystalsShown, moneyShown, earningsShown;
        Button closeButton = null!, spinButton, offerButton, done;
        var prize = new Column(
            speedShown = Prize("running", speed = new Caption(size: 22)),
            crystalsShown = Prize("crystal", crystals = new Caption(size: 22)),
            moneyShown = Prize("money-bag", money = new Caption(size: 22)),
            earningsShown = Prize("double-profit", earnings = new Caption(size: 22)))
        { Anchor = Anchor.Centre, Active = false };
        // The prize drops in from under the wheel and settles where it belongs.
        var prizeDrop = new Animator(new AnimationClip(0.45f, t => prize.LocalPosition = new Vector3(0, 46 * (1 - Ease.Back(t)), 0)))
        { Enabled = false, IgnoresTimeScale = true };
        prize.With(prizeDrop);
        var loading = new Icon("stopwatch", 28) { Active = false }.Looping(1.2f, (icon, t) => icon.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.Tau * t));

        var dialog = new Dialog(
            new Row(
                new Picture("Offers/wheel") { Width = 44, Height = 44 },
                title = new Heading { Grow = 1, MaxLines = 2 },
                new Widget(closeButton = new CloseButton(null!)) { Width = 48, Height = 50 })
            { Gap = 8 },
            face.With(wheelTurn, pointerTurn, pointerRest),
            spinButton = new Button(Tone.Go, null, new Icon("sparkle", 30), spinWords = new Caption(size: 24)) { MinWidth = 220, Anchor = Anchor.Centre },
            offerButton = new Button(Tone.Crystal, null, new Picture("Offers/instant") { Width = 30, Height = 30 }, offer = new Caption(), loading),
            prize,
            done = new Button(Tone.Go, null, new Icon("check", 34)) { Width = 200, Anchor = Anchor.Centre, Active = false });
        spin = new Spinner
        {
            _spinarea = wheelTurn,
            _spinChooser = pointerTurn,
            _chooserpinanim = pointerRest,
            _spindown = prizeDrop,
            _yukleniyorico = loading,
            _title = title,
            _spinText = spinWords,
            _spinonubutonuBtn = offerButton,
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

    /// <summary>Degrees of the pointer at rest.</summary>
    private static float PointerSway(float t) => 7 * Ease.Wave(t);

    private static Row Prize(string icon, Label words) =>
        new(new Icon(icon, 40), words) { Anchor = Anchor.Centre, Gap = 10, Active = false };
}
