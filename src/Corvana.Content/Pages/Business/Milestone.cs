/*
 * Builds the milestone card of the business panel and returns it with the parts that change later.
 * BusinessPanel passes the labels, bar and animator to UpgradeStationCanvas and places the card in
 * its column. The texts and the bar's value are not set here; the flash is the only behaviour
 * defined here, and it touches just the badge, the trophy and the card's background.
 */
using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens.Upgrades;

namespace Corvana.Content.Pages.Business;

/// <summary>
/// The way to the next mega milestone, at which the business's pay doubles. It flashes when one is reached.
/// <code>
///   trophy  Next Milestone     star 30     ( x2 )
///           ========----------------
/// </code>
/// </summary>
internal sealed record Milestone(Widget Card, Label Title, Label Threshold, Label Multiplier, Gauge Bar, Animator Flash)
{
    private const float FlashSeconds = 0.7f;

    public static Milestone Build()
    {
        var title = new Label(new TextStyle(16, Colours.Ink)) { TextAlign = Align.Start, Grow = 1, MaxLines = 2 };
        var threshold = new Label(new TextStyle(16, Colours.Ink));
        var multiplier = new Label(TextStyles.OnColour(22, Colours.Orange));
        var bar = new ProgressBar(Colours.Orange.Lighter(0.1f)) { Height = 20 };
        var trophy = new Icon("trophy", 40) { Anchor = Anchor.Centre };
        var goal = new Row(new Icon("star", 20), threshold) { Gap = 3, Padding = (8, 2, 10, 2), Background = Boxes.Pill };
        // The radius of 29 is half the side of 58, which makes the badge a circle.
        var badge = new Widget(multiplier) { Width = 58, Height = 58, Background = Boxes.Glossy(Colours.Orange, 29) with { Lip = (4, Colours.Orange.Darker(0.3f)) } };
        var middle = new Column(new Row(title, goal) { Gap = 6 }, bar) { Grow = 1, Gap = 6, Anchor = Anchor.AcrossMiddle };
        var card = new Row(new Widget(trophy) { Width = 50, Height = 50 }, middle, badge) { Gap = 10, Padding = 10, Background = Boxes.Well };
        // The state's name comes from UpgradeStationCanvas, so that both sides use the same one.
        // Ignoring the time scale lets the flash play while game time is slowed or stopped.
        var flash = new Animator { IsCosmetic = true, IgnoresTimeScale = true }
            .Add("rest", AnimationClip.Still)
            .Add(UpgradeStationCanvas.MilestoneState, new AnimationClip(FlashSeconds, t =>
            {
                // What remains of the flash. At 0.5 the trophy stands at 1.15 times its size and
                // the fill is 0.3 of the way from sand to sun.
                float left = 1 - Ease.Out(t);
                badge.LocalScale = new Vector3(1 + (0.45f * Ease.Arch(t)));
                trophy.LocalScale = new Vector3(1 + (0.3f * left));
                card.Background = Boxes.Well with { Fill = Colours.Sand.Mixed(Colours.Sun, 0.6f * left) };
            }));
        return new Milestone(card.With(flash), title, threshold, multiplier, bar, flash);
    }
}
