namespace Corvana.Game.Progression;

/// <summary>The next-beach panel.</summary>
public sealed class AgeGecisUi : Component
{
    /// <summary>How many customers must be served before this beach can be left.</summary>
    public int makshizmet;
}
