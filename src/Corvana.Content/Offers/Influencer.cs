using Corvana.Content.Beaches;
using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Earners;
using Corvana.Content.Models.People;
using Corvana.Game.Beach.Ambient;
using Corvana.Game.Beach.Visitors;
using Corvana.Game.Rewards.Offers;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;

namespace Corvana.Content.Offers;

/// <summary>
/// The influencer: her convoy draws up on the coast road by the way out, with two bodyguards at the kerb; she walks in
/// with two photographers at her heels and waits on the promenade to be tapped, under a heart that bobs over her head so
/// that she is found at a glance among the customers.
/// </summary>
public static class Influencer
{
    public static SceneObject Build(BeachPlan plan, RewardAdsManager hub)
    {
        var celebrity = Figure.Build(Staff.Celebrity, name: "Influencer");
        var agent = new NavigationAgent { BaseOffset = Figure.Centre, Speed = 3 };
        celebrity.With(agent, new BoxCollider(ColliderRole.Tappable, new Vector3(1.6f, 3, 1.6f)));

        var limousine = Road.Car(CarKind.Convertible, Models.Kit.Palette.Ink, speed: 0).At(0, -Figure.Centre, -6).Turned(90);
        // The convoy's origin is where the celebrity's middle is, on the exit point.
        var convoy = new SceneObject("Convoy",
            limousine,
            Staff.Worker(Staff.Bodyguard(who: 1)).At(-2.2f, -Figure.Centre, -2),
            Staff.Worker(Staff.Bodyguard(who: 2)).At(2.2f, -Figure.Centre, -2),
            celebrity,
            Photographer(celebrity, who: 1, aside: new Vector3(-1.6f, 0, -1.2f)),
            Photographer(celebrity, who: 4, aside: new Vector3(1.6f, 0, -1.2f))).Hidden();

        var vip = new VipMusteri
        {
            _musteri = agent,
            _kafile = convoy,
            _rewardadsCanvas = hub,
            _beklemealani = new SceneObject("Influencer waits").At(plan.InfluencerWaits + Standing),
            _gezilenNokta1 = new SceneObject("Tour 1").At(plan.InfluencerTour[0] + Standing),
            _gezilenNokta2 = new SceneObject("Tour 2").At(plan.InfluencerTour[1] + Standing),
            _cikisalani = new SceneObject("Influencer leaves").At(plan.InfluencerExit + Standing)
        };
        var sign = new SceneObject("Heart").With(new Sprite("Ui/heart", 2.4f)).Looping(0.8f, (it, t) =>
            it.At(0, 3f + (0.35f * Ease.Wave(t)), 0).Scaled(1 + (0.08f * Ease.Wave(t + 0.25f))));
        celebrity.AddChild(sign.Hidden());
        celebrity.With(new VipMusteriClick { _vip = vip, _ads = hub }, new SignWhileWaiting(vip, sign));
        hub._vipmusteri = vip;
        return new SceneObject(nameof(VipMusteri), convoy, vip._beklemealani, vip._gezilenNokta1, vip._gezilenNokta2, vip._cikisalani).With(vip);
    }

    private sealed class SignWhileWaiting(VipMusteri vip, SceneObject sign) : Component
    {
        protected override void OnAfterFrame() => sign.Active = vip._musteribekliyor;
    }

    /// <summary>Where a figure's middle is when it stands on a point: the points are met with the rules' own distances.</summary>
    private static Vector3 Standing => new(0, Figure.Centre, 0);

    private static SceneObject Photographer(SceneObject celebrity, int who, Vector3 aside)
    {
        var agent = new NavigationAgent { BaseOffset = Figure.Centre, Speed = 3.4f };
        return Figure.Build(Staff.Photographer(who), name: "Photographer").At(aside)
            .With(agent, new FotocuFollower { _nav = agent, _target = celebrity });
    }
}
