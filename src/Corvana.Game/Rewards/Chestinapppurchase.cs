namespace Corvana.Game.Rewards;

/// <summary>The chest panel.</summary>
public sealed class Chestinapppurchase
{
    /// <summary>Chests claimed through the offer since the last free one.</summary>
    public static int adsizlendi;
}
