/*
 * Builds the two chest buttons in a column on the main screen's layer; both start inactive, and
 * the CheckChestAvaliable component on the column holds them and handles their taps.
 */
using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Cards;

namespace Corvana.Content.Pages.Cards;

/// <summary>The two chests that wait on the main screen, at its right, while one of their kind is held.</summary>
public static class ChestButtons
{
    public static SceneObject Build(KartKasaAc chests)
    {
        // Created before its buttons, since they take its click methods; both null! members are
        // filled right below.
        var check = new CheckChestAvaliable { _standard = null!, _golden = null!, _kartkasaac = chests };
        check._standard = Opener("Cards/chest", check.ClickStandard);
        check._golden = Opener("Cards/golden-chest", check.ClickGolden);
        return new Canvas(new Column(check._standard, check._golden) { Anchor = Anchor.Right, Margin = (10, 0), Gap = 8 }.With(check))
        { Name = "ChestButtons", Order = Layers.MainScreen };
    }

    private static Control Opener(string picture, Action open)
    {
        var button = new Button(Tone.Quiet, open, new Row(new Picture(picture) { Width = 58, Height = 58 }) { Margin = 4 })
        {
            Width = 76,
            Height = 76,
            Radius = 22,
            Active = false,
            Pressed = open
        };
        // The swing is in radians, 0.08 being about 4.6 degrees, and grows to full over the first
        // 0.35 of each loop, 0.56 seconds.
        return button.Looping(1.6f, (widget, t) => widget.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.08f * Ease.Wave(t) * Ease.Between(t, 0, 0.35f)));
    }
}
