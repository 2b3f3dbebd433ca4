using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Offers;

namespace Corvana.Content.Pages.Offers;

/// <summary>
/// The bonus-offer hub and its reward panel, which the influencer's offer shows.
/// <code>
///   A NEW INFLUENCER
///   a few words
///   (her portrait)  (crystal) +12        or    (cash) + $125,000
///   [ Get Reward (instant) ] [ Maybe Later ]      a gleam sweeps over the get button
/// </code>
/// </summary>
public static class RewardPanel
{
    public static Canvas Build()
    {
        Label crystals, cash, title, subtitle, later, get;
        SceneObject crystalsShown, cashShown, customersShown, speedShown, done;
        Picture marker;
        Button getButton, laterButton;
        var dialog = new Dialog(
            title = new Heading { MaxLines = 2 },
            subtitle = new Paragraph(size: 18),
            // The panel shows only the influencer's offer: her portrait stands beside what she brings.
            new Row(new Picture("Offers/influencer") { Width = 104, Height = 104, Anchor = Anchor.AcrossMiddle }, new Widget(
                crystalsShown = Reward(new Icon("crystal", 58), crystals = new Caption(size: 34)),
                cashShown = Reward(new Icon("cash", 58), cash = new Caption(size: 34)),
                customersShown = Reward(new Picture("Offers/boat") { Width = 64, Height = 64 }, new Icon("people", 52)),
                speedShown = Reward(new Icon("manager", 58), new Icon("running", 52)),
                // The done mark: a green seal that comes down beside the reward once it is granted.
                done = new Widget(new Icon("check", 40) { Anchor = Anchor.Centre })
                {
                    Anchor = Anchor.Right,
                    Width = 64,
                    Height = 64,
                    Margin = (0, 0, 6, 0),
                    Background = Boxes.Glossy(Colours.Green, 32) with { Border = (3, Rgba.White) },
                    Active = false
                }.Popping())
            { MinHeight = 86, Grow = 1 })
            { Gap = 8, Padding = (6, 0) },
            new Row(
                getButton = new Button(Tone.Go, null, get = new Caption(size: 19), marker = MarkerPlace(7.1f, 26)) { Grow = 1.4f },
                laterButton = new Button(Tone.Quiet, null, later = new Caption(size: 18)) { Grow = 1 })
            { Gap = 10 });
        var shine = getButton.AddChild(Shine());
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
            MusteriRewardUi = customersShown,
            CalisanSpeedRewardUi = speedShown,
            _rewardget = getButton,
            _maybelater = laterButton,
            _rewardGetLoadingBtnUstu = shine,
            _markerPlace = marker,
            _done = done
        };
        (getButton.Clicked, laterButton.Clicked) = (hub.RewardShow, hub.MaybeLater);
        dialog.Add(new Rewardsuionenable { _hub = hub });
        return new Canvas(dialog) { Name = RewardAdsManager.ObjectName, Order = Layers.Pages }.With(hub);
    }

    /// <summary>The instant-reward marker: a lightning badge that says the reward comes without an advert.</summary>
    public static void AddTo(AssetCatalog catalog) => catalog.AddTemplate(RewardAdsManager.MarkerPath, () => new InstantMarker());

    /// <summary>
    /// The marker is drawn large and placed scaled down, on the middle of the button's part that it stands on, whatever that
    /// part's size; it takes no room of its own.
    /// </summary>
    private sealed class InstantMarker : Widget
    {
        private const float Size = 104;

        protected override Vector2 MeasureContent(Vector2 room) => Vector2.Zero;

        protected override void Paint(IPainter painter)
        {
            var centre = Bounds.Centre;
            painter.Picture("Offers/instant", new Area(centre.X - (Size / 2), centre.Y - (Size / 2), Size, Size), cover: false, Rgba.White);
        }
    }

    private static Row Reward(Widget picture, Widget amount) => new(picture, amount) { Anchor = Anchor.Centre, Gap = 12, Active = false };

    /// <summary>
    /// The part of an offer button that the instant-reward marker stands on, lowered by as much as the marker is raised on it,
    /// so that the marker comes to stand in the middle of the button's height.
    /// </summary>
    public static Picture MarkerPlace(float raised, float size) =>
        new("Offers/instant") { Width = size, Height = size, Margin = (0, raised, 0, -raised) };

    /// <summary>A gleam that sweeps over the get button now and then while its reward waits. It takes no presses.</summary>
    private static Widget Shine()
    {
        var gleam = new Widget { Anchor = new Anchor(Align.Start, Align.Fill), Width = 22, Background = new BoxStyle(Rgba.White.Faded(0.32f), 11) };
        var sweep = new Widget(gleam) { Clips = true, Margin = (4, 2, 4, 7), Name = "Shine" };
        gleam.Looping(2.4f, (band, t) =>
        {
            band.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(-24));
            band.LocalPosition = new Vector3(float.Lerp(-40, sweep.Bounds.Size.X + 40, Ease.InOut(Ease.Between(t, 0, 0.45f))), 0, 0);
        });
        return sweep;
    }
}
