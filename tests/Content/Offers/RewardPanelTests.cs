/*
 * Takes the reward panel through two openings in one scene. Static fields pick the reward before
 * each call to ShowPanel, and Game.Run moves time on so that the panel can be read at set moments.
 * The second opening builds on what the first left behind, so the order of the steps matters.
 */
using Corvana.Content.Pages.Offers;
using Corvana.Game.Beach.Visitors;
using Corvana.Game.Core;
using Corvana.Game.Rewards.Offers;
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;
using Corvana.Tests.Game.Screens;

namespace Corvana.Tests.Content.Offers;

/// <summary>The reward panel of the influencer's offer, from its opening to its close after the grant.</summary>
public sealed class RewardPanelTests : ScreenFixture
{
    public RewardPanelTests() => Scene.Add(RewardPanel.Build());

    private static RewardAdsManager Hub => The<RewardAdsManager>();

    private (bool Crystals, bool Cash, bool Customers, bool Speed) Displays() =>
        (Hub.VipRewardCrystalsUi.Active, Hub.CashRewardUi.Active, Hub.MusteriRewardUi.Active, Hub.CalisanSpeedRewardUi.Active);

    [Fact]
    public void The_gleam_stays_on_the_get_button_which_takes_the_tap_until_the_grant_has_been_shown()
    {
        RewardAdsManager.RewardNum = RewardKind.Influencer;
        VipMusteri.VipRewardNum = VipMusteri.CrystalReward;
        GameManager.PageAcildi = true;
        Hub.ShowPanel();
        Game.Run(0.5);
        Assert.True(Hub._rewardGetLoadingBtnUstu.Active);
        Assert.Equal((true, false, false, false), Displays());
        // Read before the tap, so that the grant is measured as a difference and not against a
        // fixed balance.
        int crystals = GameManager.Crystal;

        Click((Widget)Hub._rewardget);
        Assert.Equal(crystals + Hub.VipRewardCrystal, GameManager.Crystal);
        Assert.True(Hub._done.Active);
        // The page guard is let go with the tap itself, while the panel is still up.
        Assert.False(GameManager.PageAcildi);
        // One second after the tap the gleam is still lit; by 1.2 seconds the gleam, the done mark
        // and the panel are gone.
        Game.Run(1);
        Assert.True(Hub._rewardGetLoadingBtnUstu.Active);
        Game.Run(0.2);
        Assert.Equal((false, false, false), (Hub._rewardGetLoadingBtnUstu.Active, Hub._done.Active, Hub._panel.Active));

        // The next opening shows it again, with the money this time; the marker stays the one put on at the first.
        VipMusteri.VipRewardNum = VipMusteri.MoneyReward;
        Hub.ShowPanel();
        Game.Run(0.5);
        Assert.True(Hub._rewardGetLoadingBtnUstu.Active);
        Assert.Equal((false, true, false, false), Displays());
        var marker = Assert.IsAssignableFrom<Widget>(Assert.Single(Hub._markerPlace.Children));
        Assert.Equal((new Vector3(0, 7.1f, 0), new Vector3(0.24f)), (marker.LocalPosition, marker.LocalScale));
        Assert.Equal(Rgba.Clear, Hub._markerPlace.Tint);
    }
}
