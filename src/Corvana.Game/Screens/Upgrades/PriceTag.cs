namespace Corvana.Game.Screens.Upgrades;

public static class PriceTag
{
    /// <summary>Stands in the place of the price once a line has been bought to its end.</summary>
    public const string Max = "MAX";
}
