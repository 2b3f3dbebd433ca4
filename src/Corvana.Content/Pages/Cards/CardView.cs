using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Cards;

namespace Corvana.Content.Pages.Cards;

/// <summary>
/// One card. In the collection it is a line; as a chest's reward it is a tile that pops up.
/// <code>
///   [picture]  SLIDES              line:  [picture] SLIDES   +35% Income
///   +5% Income                            ====7/20=====------------
///   [+1=====]
/// </code>
/// </summary>
public static class CardView
{
    public static Widget Line()
    {
        var (show, tile) = Parts(64, inCollection: true);
        show.title.TextAlign = Align.Start;
        show.profit.TextAlign = Align.End;
        var body = new Column(new Row(show.title, show.profit) { Gap = 8 }, show._slider) { Grow = 1, Gap = 6, Anchor = Anchor.AcrossMiddle };
        return Group(show, new Row(tile, body) { Gap = 12, Padding = 10 }, Boxes.Well);
    }

    /// <param name="delay">Seconds before it pops up, so that the cards of one chest come one after another.</param>
    public static Widget Reward(float delay)
    {
        var (show, tile) = Parts(56, inCollection: false);
        // Room for a name of two lines and a bonus of one on every tile, so that the tiles of a row stand equally high, and as
        // high before their texts are written as after.
        (show.title.MaxLines, show.title.MinHeight, show.profit.MinHeight) = (2, 2 * show.title.Style.LineHeight, show.profit.Style.LineHeight);
        var view = Group(show, new Column(tile, show.title, show.profit, show._slider) { Gap = 3, Padding = (8, 6) }, Boxes.Panel with { Radius = 18 });
        (view.Grow, view.MinWidth) = (1, 112);
        view.Active = false;
        const float pop = 0.3f;
        return view.With(new Animator(new AnimationClip(delay + pop, t =>
        {
            float shown = Ease.Between(t, delay / (delay + pop), 1);
            view.LocalScale = new Vector3(float.Lerp(0.4f, 1, Ease.Back(shown)));
            view.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (1 - shown) * 0.5f);
            view.Opacity = MathF.Min(1, shown * 3);
        }))
        { IgnoresTimeScale = true });
    }

    private static (KartShow Show, Widget Tile) Parts(float size, bool inCollection)
    {
        var icons = new Widget(CardPictures.All.Select(path => new Picture(path) { Active = false, Padding = 6 })) { Width = size, Height = size };
        var show = new KartShow
        {
            InCollection = inCollection,
            title = new Label(new TextStyle(17, Colours.Ink)) { MaxLines = 1 },
            profit = new Label(new TextStyle(15, Colours.Green)),
            process = new Label(new TextStyle(14, Colours.Ink)) { Anchor = Anchor.Centre },
            _slider = null!,
            _group = null!,
            _kartsicon = icons
        };
        show._slider = new ProgressBar(Colours.Sun, show.process);
        return (show, new Widget(icons) { Background = Boxes.Glossy(Colours.Sea.Lighter(0.6f), 14), Anchor = Anchor.Centre });
    }

    private static Widget Group(KartShow show, Widget content, BoxStyle background)
    {
        var group = new Widget(content) { Background = background };
        show._group = group;
        return group.With(show);
    }
}
