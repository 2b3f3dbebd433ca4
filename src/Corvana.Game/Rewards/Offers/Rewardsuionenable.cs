namespace Corvana.Game.Rewards.Offers;

/// <summary>Tells the hub each time its reward panel is shown.</summary>
public sealed class Rewardsuionenable : Component
{
    public required RewardAdsManager _hub;

    protected override void OnEnable() => _hub.AddOnEnable();
}
