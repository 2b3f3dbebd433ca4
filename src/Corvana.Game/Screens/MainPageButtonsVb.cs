using Corvana.Game.Rewards.Research;
using Corvana.Game.Screens.Permanent;

namespace Corvana.Game.Screens;

/// <summary>The main screen's button bar ("Vb" is "and so on").</summary>
public sealed partial class MainPageButtonsVb : Component
{
    /// <summary>The pages. A beach that lacks one has that button switched off.</summary>
    public SceneObject? _permanentUpgs, _Menu, _ages, _leaderboard, _buycrystal, _x2profitpage, _crystalexchange;

    /// <summary>The cards page.</summary>
    public SceneObject? _kartlar;

    /// <summary>The research submarine, whose page the research button opens.</summary>
    public ArastirmaGemisi? _research;

    public void OpenPermanent() => Open(_permanentUpgs);

    public void OpenMenu() => Open(_Menu);

    public void OpenAges() => Open(_ages);

    public void OpenLeaders() => Open(_leaderboard);

    public void OpenShop() => Open(_buycrystal);

    public void OpenX2Profit() => Open(_x2profitpage);

    public void OpenExchange() => Open(_crystalexchange);

    /// <summary>Opens the cards page ("kartlar").</summary>
    public void OpenKarts() => Open(_kartlar);

    /// <summary>Leads the camera to the submarine and opens its page, as its signs do.</summary>
    public void OpenResearch() => _research?.GoToSubmarine();

    public void ClosePermanent() => _permanentUpgs?.Find<PermanentPage>()?.ClosePermanent();

    private static void Open(SceneObject? page)
    {
        if (page is not null) Page.Open(page);
    }
}
