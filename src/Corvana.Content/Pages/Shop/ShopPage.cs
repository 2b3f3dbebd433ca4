using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Cards;

namespace Corvana.Content.Pages.Shop;

/// <summary>
/// The shop page behind the bar's shop button. It holds the chest panel under a line that says what chests are for.
/// <code>
///   shop  SHOP                          x
///   what the cards in chests do
///   [ chest ]  [ golden chest ]
/// </code>
/// </summary>
public static class ShopPage
{
    public static SceneObject Build()
    {
        var words = new Paragraph(size: 19);
        var note = new Column(new Widget(new Icon("gift", 64) { Opacity = 0.45f }) { Anchor = Anchor.Centre }, words) { Gap = 10, Padding = (0, 18), Active = false };
        var page = new StorePage
        {
            _title = new Heading(),
            _subtitle = new Paragraph(size: 17),
            _standardName = ChestPanel.Name(),
            _goldenName = ChestPanel.Name(),
            _nochests = words,
            _nochestsNote = note
        };
        return new PageFrame("shop", page._title, page.Close, page._subtitle, ChestPanel.Build(page._standardName, page._goldenName), note)
        { Colour = Colours.Sea, Name = "Shop" }.With(page);
    }
}
