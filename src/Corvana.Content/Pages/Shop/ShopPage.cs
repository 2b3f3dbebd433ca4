using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Cards;

namespace Corvana.Content.Pages.Shop;

/// <summary>The shop page behind the bar's shop button. It holds the chest panel.</summary>
public static class ShopPage
{
    public static SceneObject Build()
    {
        var page = new StorePage { _title = new Heading(), _nochests = new Paragraph(size: 19) { Margin = (0, 24), Active = false } };
        return new PageFrame("shop", page._title, page.Close, ChestPanel.Build(), page._nochests) { Colour = Colours.Sea, Name = "Shop" }.With(page);
    }
}
