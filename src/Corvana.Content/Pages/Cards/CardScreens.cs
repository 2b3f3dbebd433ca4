using Corvana.Content.Pages.Shop;
using Corvana.Game.Core;

namespace Corvana.Content.Pages.Cards;

/// <summary>The pages of cards and chests that a beach shows, and the chests that wait on its main screen.</summary>
/// <param name="Shop">The shop page with the chest panel, behind the bar's shop button.</param>
/// <param name="List">The collection, behind the bar's cards button.</param>
/// <param name="Chests">The chest page, which lies over the others.</param>
public sealed record CardScreens(SceneObject Shop, SceneObject List, SceneObject Chests, SceneObject Buttons)
{
    public static CardScreens Build(GameManager? driver)
    {
        var (chests, opener) = ChestPage.Build(driver);
        return new CardScreens(ShopPage.Build(), CardsListPage.Build(driver), chests, ChestButtons.Build(opener));
    }
}
