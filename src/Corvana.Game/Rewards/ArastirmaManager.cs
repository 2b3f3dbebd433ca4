namespace Corvana.Game.Rewards;

/// <summary>The research trips.</summary>
public sealed class ArastirmaManager
{
    /// <summary>The seconds that a trip takes.</summary>
    public static int arastirilanAcilmaSaniyesi;

    /// <summary>A trip is under way.</summary>
    public static bool ArastirmaBasladi;

    /// <summary>A finished trip waits to be opened.</summary>
    public static bool ArastirmaBitti;
}
