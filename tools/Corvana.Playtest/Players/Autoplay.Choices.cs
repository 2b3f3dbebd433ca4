/*
 * Lists what could be bought at this moment, each with a price, an estimated gain per second and
 * the tap that buys it. Spend ranks the list by the time to save up plus the time to earn the
 * price back, and lists again after each buy. Gains rest on the recent income and ticket rates in
 * _rates and on the components that _seen finds. Nothing here taps: Buy follows the page, tab,
 * target and record in the winning choice.
 */
using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Upgrades;
using Corvana.Game.Stations;
using Corvana.Platform.Storage;

namespace Corvana.Playtest.Players;

// What there is to buy, and what each buy is likely to bring in.
internal sealed partial class Autoplay
{
    internal enum Tab { None, Buildings, Upgrades }

    /// <summary>Something that can be bought now or later: its price, what it is likely to add per second, and where.</summary>
    internal sealed record Choice(string What, double Price, double Gain, Where Where, Tab Tab, string Target, SahilEklentiler? Record = null);

    /// <summary>
    /// Yields nothing unless both the centre and the business panel are in the scene, which leaves
    /// Spend without a best choice and ends its loop.
    /// </summary>
    private IEnumerable<Choice> Choices()
    {
        var records = Records.OrderBy(record => record.kacincisirada).ToArray();
        var bought = records.Where(record => record.alinmis).ToArray();
        var centre = _seen.All<MerkezUpgrades>().FirstOrDefault();
        var panel = _seen.All<UpgradeStationCanvas>().FirstOrDefault();
        if (centre is null || panel is null) yield break;

        double entrance = _rates.Tickets * GameManager.WithIncomeBonus(GameManager.GirisUcreti * GameManager.KazancBooster);
        // Income above the estimated ticket money counts as services. The clamp matters because
        // past sales are valued at the present fee, which can exceed what was earned.
        double services = Math.Max(0, _rates.Income - entrance);
        double pays = bought.Sum(Pay);
        // Services a business sells per second, as the beach has lately been going.
        double visits = pays > 0 && services > 0 ? services / pays : 0.03;
        // The floor of 1 keeps this gain at 0.07 or more, even before any ticket is sold.
        double feeGain = FeeGrowth * Math.Max(entrance, 1);

        Choice? next = null;
        var card = _seen.All<BuyStationCanvas>().FirstOrDefault(card => card._KacinciSirada == GameManager.AcilanToplamBolge && !card._bolge.alinmis);
        if (card is not null)
        {
            // A newcomer shares the visits: with 3 businesses bought, each is reckoned at 3/4 of
            // its present visits. With none bought, only the fee gain remains.
            double gain = (visits * Pay(card._bolge) * bought.Length / (bought.Length + 1.0)) + feeGain;
            int needed = card.kactaacilsin + MerkezUpgrades.CapacityOverLevel - GameManager.SahilKapasitesi;
            next = new Choice($"business {card._KacinciSirada + 1}", card._fiyatStr, gain, Where.Centre, Tab.Buildings,
                $"BuyStationCanvas[_KacinciSirada={card._KacinciSirada}].SatinAlSimdi", card._bolge);
            // Held back until capacity suffices, but next is still kept, because its gain feeds
            // the capacity estimate below.
            if (needed <= 0 && GameManager.CanKurtaranAlindimi) yield return next;
        }

        if (GameManager.SahilKapasitesi < MerkezUpgrades.CapacityEnd)
        {
            double gain = feeGain;
            int needed = card is null ? 0 : card.kactaacilsin + MerkezUpgrades.CapacityOverLevel - GameManager.SahilKapasitesi;
            // The levels that stand between the beach and its next business share what that business would bring.
            if (next is not null && needed > 0) gain += next.Gain / needed * Math.Min(1, Money / Math.Max(next.Price, 1) + 0.25);
            // Near full, a further place is worth the average income of a place: 200 per second
            // over 50 places adds 4.
            if (GameManager.AktifinsanSayisi >= GameManager.SahilKapasitesi - 1) gain += _rates.Income / GameManager.SahilKapasitesi;
            yield return new Choice("capacity", centre.Sahilkapasiteaktifkacpara, gain, Where.Centre, Tab.Upgrades, "MerkezUpgrades.SahilkapasiteUpgYap");
        }

        if (centre.insangelmehiziReklamupgkac < MerkezUpgrades.AdvertisingEnd)
        {
            float longest = GameManager.insangelmesaniyesi - (GameManager.insangelmesaniyesi / 100 * GameManager.PermanentAdvertising) + 1;
            double mean = Math.Clamp((0.5 + longest) / 2, 1, 30);
            bool full = GameManager.AktifinsanSayisi >= GameManager.SahilKapasitesi - 1;
            // More arrivals add nothing to a full beach. Otherwise a shorter mean wait raises the
            // gain: income 100 and mean 4 give 1.125 on top of the fee gain.
            double gain = feeGain + (full ? 0 : _rates.Income * 0.045 / mean);
            yield return new Choice("advertising", centre.insangelmehiziReklamaktifkacpara, gain, Where.Centre, Tab.Upgrades,
                "MerkezUpgrades.insangelmehiziReklamUpgYap");
        }

        int loungerCap = MerkezUpgrades.LoungerLimit + (MerkezUpgrades.LoungerLimitPerCleaning * GameManager.TemizlenmisCopSayisi);
        if (centre.KonforSezlongTipiupgkac < Math.Min(loungerCap, centre._sezlonger.Owner.Children.Count))
        {
            yield return new Choice("loungers", centre.KonforSezlongTipiaktifkacpara, feeGain, Where.Centre, Tab.Upgrades,
                "MerkezUpgrades.KonforSezlongTipiUpgYap");
        }

        foreach (var record in bought)
        {
            double rate = visits * Pay(record);
            var line = IncomeLine(record, panel);
            // With a rate of 10, a plain level adds 0.62, one that opens a row 3.72, and a mega
            // level a further 10.
            double gain = rate * IncomeStep * (line.Row ? 6 : 1) + (line.Mega ? rate : 0);
            yield return new Choice($"income {record.kacincisirada}", line.Price, gain, Where.Business, Tab.None,
                "UpgradeStationCanvas.bolgeCesitlilikUpgYap", record);
            if (!record.ManagerAtanmismi)
            {
                yield return new Choice($"manager {record.kacincisirada}", record.ManagerFiyat, Math.Max(rate, 1) * ManagerShare, Where.Business,
                    Tab.None, "UpgradeStationCanvas.HireManager", record);
            }
        }
    }

    /// <summary>
    /// The same figure divides services into visits and multiplies them back, so a boost common to
    /// all businesses ends up in visits.
    /// </summary>
    private static double Pay(SahilEklentiler record) => record.UnboostedPay;

    /// <summary>The next income level of a business, priced as its panel prices it.</summary>
    private static (double Price, bool Row, bool Mega) IncomeLine(SahilEklentiler record, UpgradeStationCanvas panel)
    {
        // Levels come from the save by the business's number, so its panel need not be open on it.
        int number = record.NumKac;
        int count = SaveStore.Load(SaveKeys.BolgeParaartiriciupgkac(number));
        int row = SaveStore.Load(SaveKeys.AktifSatirMilestoneBolgeParaartirici(number));
        int speedCount = SaveStore.Load(SaveKeys.BolgeProccessupgkac(number));
        int megaRow = SaveStore.Load(SaveKeys.AktifSatirMilestoneMegaUpgrade(number));
        float growth = record.kacincisirada < 5 ? 1.09f : 1.15f;
        double price = record.BolgeParaartiriciupgfiyat * panel.KacinciBolgeAgeSectionSet * IntPow.Pow(growth, count + row + number);
        int max = UpgradeStationCanvas.MilestoneMaxLevels;
        // Row is strict and mega is not: with max 10 and both rows at 2, level 21 is the first to
        // set Row, while a combined count of 20 already sets Mega.
        return (price, count + 1 > max * row, count + 1 + speedCount >= max * megaRow);
    }
}
