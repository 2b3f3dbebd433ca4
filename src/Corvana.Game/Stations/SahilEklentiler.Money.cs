using Corvana.Game.Core;

namespace Corvana.Game.Stations;

// Prices, pay and the till. Where a figure is a float, it is one on purpose: the prices depend on its rounding.
public sealed partial class SahilEklentiler
{
    /// <summary>The purchase price. The first nine places have their own, whatever a beach sets here.</summary>
    public double SonFiyat;

    /// <summary>The price of the manager.</summary>
    public double ManagerFiyat;

    /// <summary>The base pay of one service.</summary>
    public double kazandirdigi_ilkPara;

    /// <summary>The base prices of the speed upgrade and of the income upgrade.</summary>
    public double BolgeProccessupgfiyat, BolgeParaartiriciupgfiyat;

    /// <summary>The income per second, as last worked out.</summary>
    public double SonKazandirdigiPara;

    /// <summary>The till: money earned and not yet carried off.</summary>
    public double _toplanmispara;

    /// <summary>The percentage of its card.</summary>
    public int KartYuzdesi;

    /// <summary>The seconds of one service at its speed level, without any bonus.</summary>
    public float BirislemKacSaniyeSuruyor => baslatildigi_ilkSaniye / ProccesSec;

    /// <summary>The pay of one service before the booster and the percentages.</summary>
    private double BasePay => PayOf(MegaUpgradeEklenenPara, kazandirdigi_ilkPara, Paraartirici);

    /// <summary>The pay of one service with the percentages, before the booster.</summary>
    public double UnboostedPay => GameManager.WithIncomeBonus(BasePay, KartYuzdesi);

    /// <summary>The pay of one service before the booster and the percentages: each income level adds 6.2 %.</summary>
    /// <param name="megaAdded">What the mega upgrades add.</param>
    /// <param name="basePay">The pay at the first level.</param>
    public static double PayOf(double megaAdded, double basePay, float incomeLevel) =>
        megaAdded + (basePay * IntPow.Pow(1.062f, (int)incomeLevel));

    /// <summary>Pays one service into the till.</summary>
    public void Cashver()
    {
        CardEarnings();
        double pay = GameManager.WithIncomeBonus(BasePay * GameManager.KazancBooster, KartYuzdesi);
        _toplanmispara += pay;
        GameManager.SimdiyeKadarKazanilanPara += pay;
        ShowTill();
    }

    /// <summary>Works out the income per second.</summary>
    public void SuanNeKazandiriyor() => SonKazandirdigiPara = alinmis ? UnboostedPay / BirislemKacSaniyeSuruyor : 0;

    /// <summary>"Set the money to 0": a manager empties the till, which is shown and saved; returns what it held.</summary>
    public double Parayi0la()
    {
        double taken = _toplanmispara;
        _toplanmispara = 0;
        ShowTill();
        SaveStore.Save(SaveKeys.BolgeToplanmisPara(NumKac), _toplanmispara);
        return taken;
    }

    private void ShowTill() => _toplananparatext.Text = _toplanmispara > 0 ? MoneyText.Of(_toplanmispara) : "$0.00";

    /// <summary>Reads its card.</summary>
    private void CardEarnings() => KartYuzdesi = trade.Card();

    /// <summary>Sets the prices of the business and of its manager.</summary>
    private void EkstraFiyatEkleyici()
    {
        float scale = GameManager.AgeKatlangac * 0.5f;
        SonFiyat = kacincisirada switch
        {
            1 => 6000,
            2 => scale * 7e5f,
            3 => scale * 1e7f,
            4 => scale * 9.8e8f,
            5 => scale * 8e10f,
            6 => scale * 9.25e12f,
            7 => scale * 2.043e15,
            8 => scale * 1.290543e17,
            9 => scale * 4.404290543e19,
            _ => SonFiyat
        };
        ManagerFiyat = SonFiyat * 20 * GameManager.AgeNumarasi;
    }

    private void DeriveFromPrice()
    {
        int place = kacincisirada;
        kazandirdigi_ilkPara = 1000 + (SonFiyat / (CalismaZorlugu + 55 - (baslatildigi_ilkSaniye / 3)) * place);
        BolgeParaartiriciupgfiyat = SonFiyat / ((3 * place) + 27) / (place + 0.1f);
        BolgeProccessupgfiyat = SonFiyat / ((3 * place) + 13) / (place + 0.1f);
    }
}
