namespace Corvana.Game.Rewards.Offers;

/// <summary>The seven bonus offers, as the screen that offers one sets it before the hub grants it.</summary>
public enum RewardKind
{
    None = 0,
    CustomerBoat = 1,
    Influencer = 2,
    WheelSpin = 3,
    OfflineDouble = 4,
    StaffSpeed = 5,
    ProfitDouble = 6,
    Chest = 7
}
