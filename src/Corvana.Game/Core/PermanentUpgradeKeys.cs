namespace Corvana.Game.Core;

/// <summary>The three save keys of an upgrade that is bought with crystals and kept from beach to beach.</summary>
public sealed class PermanentUpgradeKeys
{
    /// <summary>The service speed of businesses.</summary>
    public static readonly PermanentUpgradeKeys Proccess = new("permanentProccessUpg");

    /// <summary>Earnings.</summary>
    public static readonly PermanentUpgradeKeys Kazanc = new("permanentKazancUpg");

    /// <summary>Reputation gained.</summary>
    public static readonly PermanentUpgradeKeys Reputation = new("permanentReputationUpg");

    /// <summary>Advertising, which brings customers sooner.</summary>
    public static readonly PermanentUpgradeKeys Advertising = new("permanentAdsUpg");

    /// <summary>The walking speed of customers.</summary>
    public static readonly PermanentUpgradeKeys MusteriHizi = new("permanentMusteriHiziUpg");

    /// <summary>The walking speed of managers.</summary>
    public static readonly PermanentUpgradeKeys ManagerHizi = new("ManagerHiziUpg");

    public static readonly IReadOnlyList<PermanentUpgradeKeys> All =
        [Proccess, Kazanc, Reputation, Advertising, MusteriHizi, ManagerHizi];

    private PermanentUpgradeKeys(string name)
    {
        Name = name;
        Percent = new($"Permanent{name}yuzde");
        Level = new($"Permanent{name}level");
        Price = new($"Permanent{name}CRYSTALprice");
    }

    /// <summary>What the three keys have between "Permanent" and their ending.</summary>
    public string Name { get; }

    /// <summary>The bonus in percent.</summary>
    public SaveKey<float> Percent { get; }

    /// <summary>The levels bought.</summary>
    public SaveKey<int> Level { get; }

    /// <summary>The next level's price in crystals; absent until the upgrade is first shown.</summary>
    public SaveKey<int> Price { get; }
}
