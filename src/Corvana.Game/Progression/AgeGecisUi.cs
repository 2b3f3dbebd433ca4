namespace Corvana.Game.Progression;

/// <summary>The next-beach panel.</summary>
public sealed class AgeGecisUi : Component
{
    /// <summary>How many customers must be served before this beach can be left.</summary>
    public int makshizmet;

    /// <summary>The beach's name in capitals.</summary>
    public string _bolgeismibuyuk = "";

    /// <summary>False on the last beach, whose buy button is switched off.</summary>
    public bool HasNextBeach = true;
}
