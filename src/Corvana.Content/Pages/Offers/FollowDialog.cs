/*
 * Builds the follow offer as two scene objects: one that holds the sign in the world, and a canvas
 * with the dialog. A single instagramFollow component joins them, since it holds references to
 * both and its methods answer the dialog's two buttons and the sign's. Because the component needs
 * the finished widgets, the widgets are made first and their click handlers are assigned
 * afterwards.
 */
using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Offers;

namespace Corvana.Content.Pages.Offers;

/// <summary>
/// The social-follow reward: a sign over the beach, and its dialog.
/// <code>
///   FOLLOW US               x
///       ( follow )
///            (crystal +50)
///   And earn 50 Crystals
///   [ (heart) (link) ]
/// </code>
/// </summary>
public static class FollowDialog
{
    /// <param name="at">Where the sign stands in the world.</param>
    public static IEnumerable<SceneObject> Build(Vector3 at)
    {
        Label title, subtitle;
        Button close, yes;
        // The close button is given a null handler because the component that answers it does not
        // exist yet; the handlers must be assigned before the dialog is used.
        var dialog = new Dialog(
            new Row(title = new Heading { Grow = 1, TextAlign = Align.Start, MaxLines = 2 }, close = new CloseButton(null!)) { Gap = 10 },
            Hero(),
            subtitle = new Paragraph(size: 20) { Style = new TextStyle(20, Colours.Ink) },
            yes = new Button(Tone.Go, null, new Icon("heart", 32), new Icon("link", 28)));
        var signButton = new Button(Tone.Quiet, null, new Picture("Offers/follow") { Width = 54, Height = 54 }) { Radius = 30 };
        var sign = new SceneObject("Follow sign", new PinnedCanvas(signButton)).At(at).Hidden();
        var follow = new instagramFollow { _world = sign, _instagramUi = dialog, _title = title, _subtitle = subtitle };
        // The sign starts hidden, and the follow component is attached to its parent below instead
        // of to the sign itself.
        sign.With(new instagramSign { _follow = follow });
        (close.Clicked, yes.Clicked, signButton.Clicked) = (follow.Close2, follow.Feedbacknow, follow.Tapped);
        return [new SceneObject(instagramFollow.ObjectName, sign).With(follow), new Canvas(dialog) { Name = "FollowUs", Order = Layers.Pages }];
    }

    /// <summary>The follow picture on a sunny disc that breathes, and the reward pinned to its side.</summary>
    private static Widget Hero()
    {
        // The disc's scale is 1 plus 0.04 times the wave, so a wave value of 1 makes the 150 disc
        // 156 across.
        var disc = new Widget(new Picture("Offers/follow") { Width = 112, Height = 112, Anchor = Anchor.Centre })
        {
            Anchor = Anchor.Centre,
            Width = 150,
            Height = 150,
            Background = Boxes.Glossy(Colours.Sea.Lighter(0.75f), 75) with { Border = (4, Rgba.White) }
        }.Looping(2.4f, (widget, t) => widget.LocalScale = new Vector3(1 + (0.04f * Ease.Wave(t))));
        // The figure comes from the same constant on instagramFollow that the component exposes,
        // so the label changes with it.
        var reward = new Row(new Icon("crystal", 34), new Caption("+" + instagramFollow.Crystals, size: 26) { Style = TextStyles.OnColour(26, Colours.Violet) })
        {
            Anchor = Anchor.BottomRight,
            Gap = 6,
            Padding = (12, 6, 16, 8),
            Margin = (0, 0, 70, 0),
            Background = Boxes.Glossy(Colours.Violet, BoxStyle.Round) with { Border = (3, Rgba.White), Lip = (3, Colours.Violet.Darker(0.3f)) }
        }.Popping();
        return new Widget(disc, reward) { Height = 160 };
    }
}
