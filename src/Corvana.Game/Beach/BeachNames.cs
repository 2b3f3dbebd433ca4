namespace Corvana.Game.Beach;

/// <summary>The names by which the rules find objects on a beach.</summary>
public static class BeachNames
{
    /// <summary>The gate.</summary>
    public const string Start = nameof(Start);

    /// <summary>The two exits. The way to either should pass within 8 units of the gate.</summary>
    public const string Cikis1 = nameof(Cikis1), Cikis2 = nameof(Cikis2);

    /// <summary>Carries the businesses' approach points.</summary>
    public const string YerlerBolgeler = nameof(YerlerBolgeler);

    /// <summary>The sea's trigger volume. Swimmers go as far as z = 16 to 41.</summary>
    public const string Deniz = nameof(Deniz);

    /// <summary>The lifeguard's home.</summary>
    public const string CanKurtaranHome = nameof(CanKurtaranHome);

    /// <summary>The deep water's trigger volume.</summary>
    public const string Derinyer = nameof(Derinyer);

    /// <summary>The centre building, and the point before it where the station managers pay in.</summary>
    public const string MerkezGiris = nameof(MerkezGiris), ManagerToplanmaAlani = nameof(ManagerToplanmaAlani);

    /// <summary>The vending machine, and the balloon seller at the exit.</summary>
    public const string VendingMachine = nameof(VendingMachine), BaloncuCikis = nameof(BaloncuCikis);

    /// <summary>A customer who came on foot.</summary>
    public const string insan = nameof(insan);
}
