namespace Corvana.Game.Core;

// One set for each business, numbered 0 to 21. All are absent until the business is bought.
public static partial class SaveKeys
{
    /// <summary>Mark: the business has been bought.</summary>
    public static SaveKey<int> SatinAlinanBolge(int business) => new($"SatinAlinanBolge{business}");

    /// <summary>Its speed level, from 1.</summary>
    public static SaveKey<float> BolgeProccess(int business) => new($"BolgeProccess{business}");

    /// <summary>Its income level, from 1.</summary>
    public static SaveKey<float> BolgeParaartirici(int business) => new($"BolgeParaartirici{business}");

    /// <summary>Its mega factor; it stays at 1.</summary>
    public static SaveKey<float> BolgeKatlanMega(int business) => new($"BolgeKatlanMega{business}");

    /// <summary>The count of its speed upgrades, from 1.</summary>
    public static SaveKey<int> BolgeProccessupgkac(int business) => new($"BolgeProccessupgkac{business}");

    /// <summary>The count of its income upgrades, from 1.</summary>
    public static SaveKey<int> BolgeParaartiriciupgkac(int business) => new($"BolgeParaartiriciupgkac{business}");

    /// <summary>The milestone that its speed upgrade is working towards.</summary>
    public static SaveKey<int> AktifSatirMilestoneBolgeProccess(int business) =>
        new($"AktifSatirMilestoneBolgeProccess{business}");

    /// <summary>The milestone that its income upgrade is working towards.</summary>
    public static SaveKey<int> AktifSatirMilestoneBolgeParaartirici(int business) =>
        new($"AktifSatirMilestoneBolgeParaartirici{business}");

    /// <summary>The milestone that its mega upgrade is working towards.</summary>
    public static SaveKey<int> AktifSatirMilestoneMegaUpgrade(int business) => new($"AktifSatirMilestoneMegaUpgrade{business}");

    /// <summary>The money that its mega upgrades add to every service.</summary>
    public static SaveKey<double> BolgeMegaUpgradeEklenenPara(int business) => new($"BolgeMegaUpgradeEklenenPara{business}");

    /// <summary>The multiplier that its next mega upgrade shows.</summary>
    public static SaveKey<int> BolgeMegaKazancKacX(int business) => new($"BolgeMegaKazancKacX{business}");

    /// <summary>The sum of its upgrades.</summary>
    public static SaveKey<int> GenelUpgradeToplami(int business) => new($"GenelUpgradeToplami{business}");

    /// <summary>Its till; absent until the till is first emptied.</summary>
    public static SaveKey<double> BolgeToplanmisPara(int business) => new($"BolgeToplanmisPara{business}");

    /// <summary>Mark: it has a manager.</summary>
    public static SaveKey<bool> ManagerVarmi(int business) => new($"ManagerVarmi{business}");
}
