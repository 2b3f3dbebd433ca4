using Corvana.Game.Core;
using Corvana.Game.Rewards.Offers;
using Corvana.Game.Screens;
using Corvana.Platform.Navigation;

namespace Corvana.Game.Beach.Visitors;

/// <summary>A tap on the waiting celebrity opens her offer. She is still waiting on her tour, so a tap then opens it again.</summary>
public sealed class VipMusteriClick : Component
{
    public required VipMusteri _vip;
    public required RewardAdsManager _ads;

    private NavigationAgent? _nav;

    protected override void OnStart()
    {
        _nav = Owner.Get<NavigationAgent>();
        if (_nav is null) return;
        _nav.AvoidancePriority = 0;
        _nav.AvoidsOthers = false;
    }

    protected override void OnTap()
    {
        if (GameManager.GuideDone != 1 || GameManager.PageAcildi || CameraHandler.flag || !_vip._musteribekliyor) return;
        GameManager.PageAcildi = true;
        _vip.ReklamBarGoster();
        RewardAdsManager.RewardNum = RewardKind.Influencer;
        _ads.TextAyarla();
    }
}
