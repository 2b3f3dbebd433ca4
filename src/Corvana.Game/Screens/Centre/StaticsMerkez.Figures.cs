/*
 * Fills the centre page's statistics tab from the running totals in GameManager. OnOpen calls
 * WriteLabels once for the captions in the present language, and OnFrame then calls WriteFigures
 * to refresh the values beside them. Most values are only formatted, but the two fees are worked
 * out here from the entrance price, the permanent income percentage and the booster.
 */
using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens.Centre;

// The statistics tab: thirteen figures of the beach, each under its label, written every frame while the page is open.
public sealed partial class StaticsMerkez
{
    /// <summary>
    /// None of these labels is marked required, so the compiler does not insist on them: every pair
    /// must be set before the page opens, or the first write to a missing one throws.
    /// </summary>
    public Label sahilkapasite = null!, sahilkapasiteDATA = null!;
    public Label sahilaktifinsan = null!, sahilaktifinsanDATA = null!;
    public Label sahilgirisucreti = null!, sahilgirisucretiDATA = null!;
    public Label sahipolunanisletmesayisi = null!, sahipolunanisletmesayisiDATA = null!;
    public Label encokkazandiran = null!, encokkazandiranDATA = null!;
    public Label sahilkalite = null!, sahilkaliteDATA = null!;
    public Label simdiyekadargiren = null!, simdiyekadargirenDATA = null!;
    public Label bogulanlar = null!, bogulanlarDATA = null!;
    public Label kazanilantoplampara = null!, kazanilantoplamparaDATA = null!;
    public Label markadegeri = null!, markadegeriDATA = null!;
    public Label sezlongfiyati = null!, sezlongfiyatiDATA = null!;
    public Label sayginlik = null!, sayginlikDATA = null!;
    public Label hizmetedilmis = null!, hizmetedilmisDATA = null!;

    /// <summary>The entrance fee as a customer pays it at the gate, with the booster and the permanent income bonus.</summary>
    public static double FeeAtTheGate
    {
        get
        {
            // Held as a double, so the percentage keeps its fraction. A price of 200 with a 10
            // percent bonus and a booster of 2 gives (200 + 20) * 2 = 440.
            double fee = GameManager.GirisUcreti;
            return (fee + (fee / 100 * GameManager.PermanentKazanc)) * GameManager.KazancBooster;
        }
    }

    /// <summary>A lounger costs three entrances, with the booster and the bonus applied in the same way.</summary>
    public static double LoungerFee
    {
        get
        {
            // The booster comes before the percentage here, but both only multiply: 200 * 3 * 2 =
            // 1200, plus 10 percent is 1320, three times the 440 at the gate.
            double fee = GameManager.GirisUcreti * 3 * GameManager.KazancBooster;
            return fee + (fee / 100 * GameManager.PermanentKazanc);
        }
    }

    private void WriteLabels(Lang texts)
    {
        sahilkapasite.Text = texts.sahilkapasite;
        sahilaktifinsan.Text = texts.sahilaktifinsan;
        sahilgirisucreti.Text = texts.sahilgirisucreti;
        sahipolunanisletmesayisi.Text = texts.sahipolunanisletmesayisi;
        encokkazandiran.Text = texts.encokkazandiran;
        sahilkalite.Text = texts.sahilkalite;
        simdiyekadargiren.Text = texts.simdiyekadargiren;
        bogulanlar.Text = texts.bogulanlar;
        kazanilantoplampara.Text = texts.kazanilantoplampara;
        markadegeri.Text = texts.markadegeri;
        sezlongfiyati.Text = texts.sezlongfiyati;
        sayginlik.Text = texts.sayginlik;
        hizmetedilmis.Text = texts.hizmetedilmis;
    }

    /// <summary>
    /// Runs whichever tab is showing, so the figures are already current when the player switches
    /// to this one.
    /// </summary>
    private void WriteFigures()
    {
        sahilkapasiteDATA.Text = Whole(GameManager.SahilKapasitesi);
        sahilaktifinsanDATA.Text = Whole(GameManager.AktifinsanSayisi);
        sahilgirisucretiDATA.Text = MoneyText.Of(FeeAtTheGate);
        sahipolunanisletmesayisiDATA.Text = Whole(GameManager.AcilanToplamBolge);
        encokkazandiranDATA.Text = GameManager.EnCokKazandiranisletme;
        // The sign goes before the number, so 85 reads "%85".
        sahilkaliteDATA.Text = "%" + Whole(GameManager.SahilKalitesi);
        simdiyekadargirenDATA.Text = Whole(GameManager.SimdiyeKadarKesilenBilet);
        bogulanlarDATA.Text = Whole(GameManager.BogulaninsanSayisi);
        kazanilantoplamparaDATA.Text = MoneyText.Of(GameManager.SimdiyeKadarKazanilanPara);
        markadegeriDATA.Text = MoneyText.Of(GameManager.MarkaDegeri);
        sezlongfiyatiDATA.Text = MoneyText.Of(LoungerFee);
        sayginlikDATA.Text = MoneyText.Plain(GameManager.Reputation);
        hizmetedilmisDATA.Text = Whole(GameManager.HizmetverileninsanSayisi);
    }

    /// <summary>
    /// Invariant digits without grouping, whatever the device's culture: 12500 gives "12500".
    /// </summary>
    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
