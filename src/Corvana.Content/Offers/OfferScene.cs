using Corvana.Content.Beaches;
using Corvana.Content.Pages.Offers;
using Corvana.Game.Rewards.Offers;

namespace Corvana.Content.Offers;

/// <summary>What a beach needs for its bonus offers: the hub with its panel, the wheel, the boat, the influencer and the sign.</summary>
public sealed class OfferScene
{
    private OfferScene(RewardAdsManager hub, SceneObject influencer, IEnumerable<SceneObject> parts) =>
        (Hub, Influencer, Parts) = (hub, influencer, parts);

    public RewardAdsManager Hub { get; }

    /// <summary>What the settings page's offers switch hides with the offer icons.</summary>
    public SceneObject Influencer { get; }

    public IEnumerable<SceneObject> Parts { get; }

    public static OfferScene Build(BeachPlan plan, Rgba boatHull)
    {
        var panel = RewardPanel.Build();
        var hub = panel.Get<RewardAdsManager>();
        var wheel = WheelPage.Build();
        hub._spin = wheel.Children[0].Get<Spinner>();
        var boat = CustomerBoat.Build(plan, boatHull);
        hub._gemimanager = boat.Get<GemiManager>();
        var influencer = Offers.Influencer.Build(plan, hub);
        return new OfferScene(hub, influencer,
            [panel, wheel, boat, influencer, .. FollowDialog.Build(plan.Gate + new Vector3(-9, 3.2f, 9))]);
    }
}
