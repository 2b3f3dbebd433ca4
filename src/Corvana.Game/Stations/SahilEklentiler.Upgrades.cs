using Corvana.Game.Core;

namespace Corvana.Game.Stations;

// The levels, and the ways in which the upgrade panel raises them.
public sealed partial class SahilEklentiler
{
    /// <summary>The speed level.</summary>
    public float ProccesSec = 1;

    /// <summary>The income level.</summary>
    public float Paraartirici = 1;

    /// <summary>The money that mega upgrades add to every service.</summary>
    public double MegaUpgradeEklenenPara;

    /// <summary>The sum of its upgrades.</summary>
    public int genelupgradetoplami;

    /// <summary>One speed upgrade.</summary>
    public void BolgeBeklemeAyarlandi()
    {
        SaveStore.Save(SaveKeys.BolgeProccess(NumKac), ProccesSec += 0.01f);
        _scaleupganim.Play(BounceState);
    }

    /// <summary>Raises the income level by <paramref name="ekle"/>.</summary>
    public void BolgeCesitlilikAyarlandi(int ekle)
    {
        SaveStore.Save(SaveKeys.BolgeParaartirici(NumKac), Paraartirici += ekle);
        _scaleupganim.Play(BounceState);
    }

    /// <summary>A mega upgrade: from now on every service pays its present pay on top.</summary>
    /// <param name="megaUpgkacx">The panel's new mega row.</param>
    public void istasyonMegaUpgradeAyarlandi(int megaUpgkacx)
    {
        SaveStore.Save(SaveKeys.BolgeMegaKazancKacX(NumKac), 2 * megaUpgkacx);
        SaveStore.Save(SaveKeys.BolgeMegaUpgradeEklenenPara(NumKac), MegaUpgradeEklenenPara = UnboostedPay);
    }
}
