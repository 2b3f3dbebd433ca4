using Corvana.Content.Pages.Theme;
using Corvana.Game.Core;
using Corvana.Game.Rewards.Cards;

namespace Corvana.Content.Pages.Cards;

/// <summary>
/// The collection, behind the bar's cards button.
/// <code>
///   cards  MY CARDS                    x
///   what the cards do
///   [picture] SLIDES        +35% Income
///             =====7/20======---------
///   ... one line per card, in card order
/// </code>
/// </summary>
public static class CardsListPage
{
    public static SceneObject Build(GameManager? driver)
    {
        var page = new CardsPage { _title = new Heading(), _subtitle = new Paragraph(size: 16) { Margin = (4, 0, 4, 4) }, _gm = driver };
        var list = new Column(SaveKeys.CardNames.Select(_ => CardView.Line())) { Name = "Content", Gap = 8 };
        return new PageFrame("cards", page._title, page.Close, page._subtitle, list) { Colour = Colours.Coral, Name = "KartlarListe" }.With(page);
    }
}
