using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Offers;

namespace Corvana.Content.Pages.Offers;

/// <summary>
/// The social-follow reward: a sign over the beach, and its dialog.
/// <code>
///   FOLLOW US               x
///        (follow)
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
        var dialog = new Dialog(
            new Row(title = new Heading { Grow = 1, TextAlign = Align.Start, MaxLines = 2 }, close = new CloseButton(null!)) { Gap = 10 },
            new Row(new Picture("Offers/follow") { Width = 96, Height = 96 }) { Anchor = Anchor.Centre },
            new Row(subtitle = new Paragraph(size: 20), new Icon("crystal", 34)) { Anchor = Anchor.Centre, Gap = 8 },
            yes = new Button(Tone.Go, null, new Icon("heart", 32), new Icon("link", 28)));
        var signButton = new Button(Tone.Quiet, null, new Picture("Offers/follow") { Width = 54, Height = 54 }) { Radius = 30 };
        var sign = new SceneObject("Follow sign", new PinnedCanvas(signButton)).At(at).Hidden();
        var follow = new instagramFollow { _world = sign, _instagramUi = dialog, _title = title, _subtitle = subtitle };
        sign.With(new instagramSign { _follow = follow });
        (close.Clicked, yes.Clicked, signButton.Clicked) = (follow.Close2, follow.Feedbacknow, follow.Tapped);
        return [new SceneObject(instagramFollow.ObjectName, sign).With(follow), new Canvas(dialog) { Name = "FollowUs", Order = Layers.Pages }];
    }
}
