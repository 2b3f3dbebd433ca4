using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Upgrades;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;
using Corvana.Playtest;

namespace Corvana.Tests.Content.Pages.Business;

/// <summary>
/// The last beach, where the age multiplier is largest, with its lines one short of their ends and its last business far up
/// its income line: every price and pay is a finite amount, and its text reads back as that amount.
/// </summary>
public sealed class LastBeachLimitsTests : IDisposable
{
    /// <summary>The last business of the last beach (business number 21 at place 22), 900 income levels and 30 mega rows up.</summary>
    private const string FarUp = """
        include parts/open-beach.play
        set save:AktifAge int 11
        set save:Para text 1e200
        set save:insangelmehiziReklamupgkac int 249
        set save:insangelmehiziReklamSatiraktifmilestone int 10
        set save:Sahilkapasiteupgkac int 250
        set save:Sahilkapasitesi int 269
        set save:SahilkapasiteSatiraktifmilestone int 10
        set save:KonforSezlongTipiupgkac int 90
        set save:Sezlongtipi int 90
        set save:TemizlenmisCopSayisi int 4
        set save:CanKurtaranupgkac int 49
        set save:AcilanToplamBolge int 22
        set save:SatinAlinanBolge21 int 1
        set save:BolgeProccess21 float 3
        set save:BolgeParaartirici21 float 1050
        set save:BolgeKatlanMega21 float 1
        set save:BolgeProccessupgkac21 int 200
        set save:BolgeParaartiriciupgkac21 int 900
        set save:AktifSatirMilestoneBolgeProccess21 int 7
        set save:AktifSatirMilestoneBolgeParaartirici21 int 30
        set save:AktifSatirMilestoneMegaUpgrade21 int 37
        set save:BolgeMegaUpgradeEklenenPara21 text 1e130
        set save:BolgeMegaKazancKacX21 int 74
        set save:GenelUpgradeToplami21 int 1100
        kill
        until scene == Sahil11 within 8
        until OfflineEarnings._collectarea == true within 5
        tap OfflineEarnings.Collectit
        wait 1

        """;

    private readonly Playthrough _game = Plays.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Prices_pay_and_fees_of_the_last_beach_far_up_their_lines_are_finite_and_read_as_they_are()
    {
        _game.Run(FarUp + """
            tap MerkezUpgrades
            tap StaticsMerkez.OpenUpgrades
            tap MerkezUpgrades.SahilkapasiteUpgYap
            tap MerkezUpgrades.insangelmehiziReklamUpgYap
            tap MerkezUpgrades.KonforSezlongTipiUpgYap
            """);
        var centre = Scene.Components<MerkezUpgrades>().Single();
        // Each line's last level was bought: the fee counts every level on the beach and every business.
        Assert.Equal(("MAX", "MAX", "MAX"), (centre._Sahilkapasiteprice.Text, centre._insangelmehiziReklamprice.Text, centre._KonforSezlongTipiprice.Text));
        Assert.Equal(1700 * (0.5f * 600) * IntPow.Pow(1.07f, 250 + 251 + 91 + 22), GameManager.GirisUcreti, 1e-9 * GameManager.GirisUcreti);
        ReadsAs(centre.CanKurtaranaktifkacpara, centre._CanKurtaranprice);

        _game.Run("""
            tap StaticsMerkez.Closeit
            wait 0.5
            tap SceneObject[Name=Dukkan22]
            wait 0.5
            """);
        var panel = Scene.Components<UpgradeStationCanvas>().Single();
        Assert.Equal(21, panel._station!.NumKac);
        ReadsAs(panel.bolgeCesitlilikupgfiyatguncel, panel._bolgeCesitlilikupgfiyat);
        ReadsAs(panel.bolgeBeklemeupgfiyatguncel, panel._bolgeBeklemeupgfiyat);
        ReadsAs(UpgradeStationCanvas.ManagerFiyat, panel._hirefiyat);
        ReadsAs(UpgradeStationCanvas.PayPerCustomer, panel._ticketPriceBirim);
        ReadsAs(GameManager.Para, Scene.Components<TopCanvas>().Single()._para);

        // The till fills with those amounts, and the next buys still go through.
        _game.Run("""
            tap UpgradeStationCanvas.bolgeCesitlilikUpgYap
            tap UpgradeStationCanvas.bolgeBeklemeUpgYap
            wait 30
            """);
        var record = panel._station;
        Assert.Equal((901, 201), (panel.bolgeCesitlilikupgkac, panel.bolgeBeklemeupgkac));
        Assert.True(double.IsFinite(record._toplanmispara + record.SonKazandirdigiPara + GameManager.SimdiyeKadarKazanilanPara));
        ReadsAs(panel.bolgeCesitlilikupgfiyatguncel, panel._bolgeCesitlilikupgfiyat);
    }

    /// <summary>The amount is finite, and "$1,234.56 XY" gives it back to the two decimals that it shows.</summary>
    private static void ReadsAs(double amount, Label shown)
    {
        Assert.True(double.IsFinite(amount) && amount > 0, $"{amount} is no price.");
        string[] parts = shown.Text.TrimStart('$').Split(' ');
        double number = double.Parse(parts[0], NumberStyles.Number, CultureInfo.CurrentCulture);
        int power = parts.Length == 1 ? 0 : 3 * (ShortScaleString.ShortScaleReference.ToList().IndexOf(parts[1]) + 1);
        Assert.True(power >= 0 && parts.Length <= 2, $"\"{shown.Text}\" has no known suffix.");
        double back = number * Math.Pow(10, power);
        Assert.InRange(back, amount * 0.99, amount * 1.000001);
    }
}
