using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Rewards.Offers;
using Corvana.Game.Screens;
using Corvana.Platform.Navigation;

namespace Corvana.Game.Beach.Visitors;

/// <summary>
/// The influencer's visits. Every few minutes a celebrity comes with a convoy and waits to be tapped; a claimed offer takes
/// her on a tour of the beach before she leaves, a declined one sends her away at once. An unanswered visit has no end.
/// </summary>
public sealed class VipMusteri : Component
{
    public const int CrystalReward = 1, MoneyReward = 2;

    private const float VisitSeconds = 180, FirstVisitAt = 40, TourSeconds = 10, Near = 1;

    /// <summary>The reward of the current offer: 1 crystals, 2 money.</summary>
    public static int VipRewardNum;

    /// <summary>The celebrity's agent.</summary>
    public required NavigationAgent _musteri;

    /// <summary>The convoy, shown for a visit; the celebrity arrives with it.</summary>
    public required SceneObject _kafile;

    /// <summary>She is coming ("the customer is coming"), waiting to be tapped, leaving ("making the exit").</summary>
    public bool _musterigeliyor, _musteribekliyor, _cikisyapiyor;

    /// <summary>The bonus-offer panel.</summary>
    public required RewardAdsManager _rewardadsCanvas;

    /// <summary>Her waiting spot ("waiting area"), the two points of her tour ("visited point") and her exit.</summary>
    public required SceneObject _beklemealani, _gezilenNokta1, _gezilenNokta2, _cikisalani;

    /// <summary>Seconds towards her next visit ("customer timer").</summary>
    public float musteritimer;

    /// <summary>Opens the influencer's offer with a newly drawn reward.</summary>
    public void ReklamBarGoster()
    {
        if (!_musteribekliyor || CameraHandler.flag) return;
        RewardAdsManager.RewardNum = RewardKind.Influencer;
        VipRewardNum = Rng.Whole(CrystalReward, MoneyReward);
        _rewardadsCanvas.ShowPanel();
        GameManager.PageAcildi = true;
        musteritimer = 0;
    }

    /// <summary>The tour after a claim, then the way out.</summary>
    public IEnumerable<Wait> _vipgeziyor()
    {
        _musteri.SetDestination(_gezilenNokta1.Position);
        yield return Wait.Seconds(TourSeconds);
        _musteri.SetDestination(_gezilenNokta2.Position);
        yield return Wait.Seconds(TourSeconds);
        VipGidiyor();
    }

    /// <summary>"The VIP is going": she leaves for her exit.</summary>
    public void VipGidiyor()
    {
        _cikisyapiyor = true;
        _musterigeliyor = _musteribekliyor = false;
        musteritimer = -20;
        _musteri.SetDestination(_cikisalani.Position);
    }

    protected override void OnCreate()
    {
        _kafile.Position = _cikisalani.Position;
        musteritimer = FirstVisitAt;
    }

    protected override void OnFrame()
    {
        if (GameManager.GuideDone == 1) musteritimer += Clock.FrameTime;
        var at = _musteri.Owner.Position;
        if (musteritimer > VisitSeconds && !_musterigeliyor && !_musteribekliyor)
        {
            _kafile.Position = _cikisalani.Position;
            _kafile.Active = true;
            _musterigeliyor = true;
            _musteri.SetDestination(_beklemealani.Position);
            musteritimer = 0;
            _cikisyapiyor = false;
        }

        if (Vector3.Distance(at, _beklemealani.Position) < Near && !_musteribekliyor && !_cikisyapiyor)
        {
            // She is counted as waiting a step short of her spot: she stops there, so that a tap lands where she stands.
            _musteri.Stop();
            _musteri.Owner.LocalRotation = Quaternion.Identity;
            _musteribekliyor = true;
            infosShower.Giveinfo(Lang.Get.infoboxunlu, infosShower.People);
        }

        if (Vector3.Distance(at, _cikisalani.Position) < Near && !_musterigeliyor && _cikisyapiyor)
        {
            _kafile.Active = false;
            _cikisyapiyor = _musterigeliyor = _musteribekliyor = false;
            musteritimer = 0;
        }
    }
}
