using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Offers;

namespace Corvana.Content.Pages.Offers;

/// <summary>
/// The bonus-offer hub and its reward panel, which the influencer's offer shows.
/// <code>
///   A NEW INFLUENCER
///   a few words
///      (crystal) +12        or    (cash) + $125,000
///   [ (instant) Get Reward ] [ Maybe Later ]
/// </code>
/// </summary>
public static class RewardPanel
{
    public static Canvas Build()
    {
        Label crystals, cash, title, subtitle, later, get;
        SceneObject crystalsShown, cashShown, done, marker;
        Button getButton, laterButton;
        var dialog = new Dialog(
            title = new Heading { MaxLines = 2 },
            subtitle = new Paragraph(size: 18),
            new Widget(
                crystalsShown = Reward("crystal", crystals = new Caption(size: 34)),
                cashShown = Reward("cash", cash = new Caption(size: 34)),
                done = new Row(new Icon("check", 64)) { Anchor = Anchor.Centre, Active = false })
            { MinHeight = 86 },
            new Row(
                getButton = new Button(Tone.Go, null, marker = new Widget { Width = 34, Height = 34 }, get = new Caption()) { Grow = 1 },
                laterButton = new Button(Tone.Quiet, null, later = new Caption(size: 18)) { Grow = 1 })
            { Gap = 10 });
        var hub = new RewardAdsManager
        {
            _panel = dialog,
            _odulTitle = title,
            _odulSUBTitle = subtitle,
            _nothanks = later,
            _videoizle = get,
            _odulBONUSCrystal = crystals,
            _odulBONUSCash = cash,
            VipRewardCrystalsUi = crystalsShown,
            CashRewardUi = cashShown,
            _rewardget = getButton,
            _maybelater = laterButton,
            _markerPlace = marker,
            _done = done
        };
        (getButton.Clicked, laterButton.Clicked) = (hub.RewardShow, hub.MaybeLater);
        dialog.Add(new Rewardsuionenable { _hub = hub });
        return new Canvas(dialog) { Name = RewardAdsManager.ObjectName, Order = Layers.Pages }.With(hub);
    }

    /// <summary>The instant-reward marker: a lightning badge that says the reward comes without an advert.</summary>
    public static void AddTo(AssetCatalog catalog) =>
        catalog.AddTemplate(RewardAdsManager.MarkerPath, () => new Picture("Offers/instant") { Width = 34, Height = 34 });

    private static Row Reward(string icon, Label amount) =>
        new(new Icon(icon, 58), amount) { Anchor = Anchor.Centre, Gap = 12, Active = false };
}
