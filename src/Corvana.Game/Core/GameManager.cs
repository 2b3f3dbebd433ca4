namespace Corvana.Game.Core;

/// <summary>
/// The state that every scene shares, as statics that live as long as the process. The loader fills them from the save
/// file. This file has the three currencies and the only ways in which they may change.
/// </summary>
public sealed partial class GameManager : Component
{
    /// <summary>Money: the sum of its two halves.</summary>
    public static double Para;

    /// <summary>The halves of the money. Every gain goes to the first.</summary>
    public static double ParaDeposu, ParaDeposu2;

    /// <summary>Crystals: the sum of their two halves.</summary>
    public static int Crystal;

    /// <summary>The halves of the crystals. Every gain goes to the first.</summary>
    public static int CrystalDeposu, CrystalDeposu2;

    /// <summary>Reputation: the sum of its two halves.</summary>
    public static double Reputation;

    /// <summary>The halves of the reputation.</summary>
    public static double ReputationDeposu, ReputationDeposu2;

    /// <summary>Adds money, and saves nothing: that is up to the caller, or to the autosave.</summary>
    public static void PayIn(double amount)
    {
        ParaDeposu += amount;
        Para = ParaDeposu + ParaDeposu2;
    }

    /// <summary>Takes money that the caller knows to be there, and saves what is left.</summary>
    public static void Spend(double cost)
    {
        Para -= cost;
        ParaDeposu = ParaDeposu2 = Para * 0.5;
        SaveMoney();
    }

    /// <summary>Adds money and saves it at once, for a gain that must outlive a kill: a reward, a trade, a payout.</summary>
    public static void PayInAndSave(double amount)
    {
        PayIn(amount);
        SaveMoney();
    }

    public static void SaveMoney() => SaveStore.Save(SaveKeys.Para, Para);

    /// <summary>Adds crystals and saves them. The halves never hold more together than an int.</summary>
    public static void GainCrystals(int count)
    {
        Crystal = Counts.Add(CrystalDeposu + CrystalDeposu2, count);
        CrystalDeposu = Crystal - CrystalDeposu2;
        SaveStore.Save(SaveKeys.CRYSTAL, Crystal);
    }

    /// <summary>Changes the crystals, shares them between the halves without losing the odd one, and saves them.</summary>
    public static void SplitCrystals(int change)
    {
        Crystal = Counts.Add(Crystal, change);
        CrystalDeposu = Crystal / 2;
        CrystalDeposu2 = Crystal - CrystalDeposu;
        SaveStore.Save(SaveKeys.CRYSTAL, Crystal);
    }

    public static void ChangeReputation(double gain)
    {
        Reputation += gain;
        ReputationDeposu = ReputationDeposu2 = Reputation * 0.5;
    }

    /// <summary>Replaces the money, both halves, as a load does.</summary>
    public static void SetMoney(double money) => (Para, ParaDeposu, ParaDeposu2) = (money, money, 0);

    public static void SetCrystals(int count) => (Crystal, CrystalDeposu, CrystalDeposu2) = (count, count, 0);

    public static void SetReputation(double points) => (Reputation, ReputationDeposu, ReputationDeposu2) = (points, points, 0);

    public static void RecomputeTotals()
    {
        Para = ParaDeposu + ParaDeposu2;
        Crystal = CrystalDeposu + CrystalDeposu2;
        Reputation = ReputationDeposu + ReputationDeposu2;
    }
}
