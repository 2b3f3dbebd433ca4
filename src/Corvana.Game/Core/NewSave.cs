/*
 * Fills a save file that has never been started, working from one table of keys and fixed values.
 * The loader selects the file first and calls ilkkezgiris only if the ilkkezgirisyaptim key is
 * absent; the table writes that key, so later starts skip this step. Values that must be fresh for
 * each file are saved apart from the table, and the main game's file then gets higher percentages
 * than an event's. LastingKeys draws on the same table, so an entry added there also becomes a key
 * that a started file must have.
 */
namespace Corvana.Game.Core;

/// <summary>What a save file holds at its first start.</summary>
public static class NewSave
{
    /// <summary>The values that every file starts with, and that the loader may therefore read without asking.</summary>
    private static readonly Default[] Defaults =
    [
        Of(SaveKeys.grafikresolution, 1), Of(SaveKeys.grafikayar, 2), Of(SaveKeys.ilkkezgirisyaptim, 1), Of(SaveKeys.AllGuidesDone, 0),
        Of(SaveKeys.insangelmesaniyesi, 27), Of(SaveKeys.Sahilkapasitesi, 20), Of(SaveKeys.ArastirmaBasladi, false),

        Of(SaveKeys.insangelmehiziReklamupgkac, 1), Of(SaveKeys.insangelmehiziReklamSatiraktifmilestone, 1),
        Of(SaveKeys.Sahilkapasiteupgkac, 1), Of(SaveKeys.SahilkapasiteSatiraktifmilestone, 1),
        Of(SaveKeys.KonforSezlongTipiupgkac, 0), Of(SaveKeys.KonforSezlongTipiSatiraktifmilestone, 1),
        Of(SaveKeys.CanKurtaranupgkac, 0), Of(SaveKeys.CanKurtaranSatiraktifmilestone, 1),

        Of(SaveKeys.AktifAge, 1), Of(SaveKeys.AcilanToplamBolge, 0), Of(SaveKeys.Sezlongtipi, 1),
        Of(SaveKeys.SimdiyeKadarKazanilanPara, 0), Of(SaveKeys.SimdiyeKadarKesilenBilet, 0), Of(SaveKeys.GirisUcreti, 520),
        Of(SaveKeys.BogulaninsanSayisi, 0), Of(SaveKeys.CanKurtaranHizi, 0.1f), Of(SaveKeys.CanKurtaranAlindimi, true),

        .. PermanentUpgradeKeys.All.SelectMany(upgrade => new[] { Of(upgrade.Level, 0), Of(upgrade.Percent, 0) }),

        Of(SaveKeys.SecondlyCash, 100), Of(SaveKeys.Reputation, 100), Of(SaveKeys.Para, 20000), Of(SaveKeys.CRYSTAL, 20),
        Of(SaveKeys.Feedlendi, 0), Of(SaveKeys.EarnBoosted, 1), Of(SaveKeys.SpeedBoosted, 1),
        Of(SaveKeys.EarnerLastOdulint, 1), Of(SaveKeys.SpeedLastOdulint, 1),
        Of(SaveKeys.ArastirmaAcilmasiKacsn, 25), Of(SaveKeys.yapilantoplamarastirma, 0), Of(SaveKeys.TemizlenmisCopSayisi, 0),

        Of(SaveKeys.Eff, 0), Of(SaveKeys.Music, 0), Of(SaveKeys.Adsclose, 0), Of(SaveKeys.notifcationClose, 0),
        Of(SaveKeys.SPACEPACKAktif, 0),

        Of(SaveKeys.TamamlananParsomenler, 0), Of(SaveKeys.SonBogulmalar, 20), Of(SaveKeys.HizmetverileninsanSayisi, 0),
        Of(SaveKeys.Soninsansayisi, 0), Of(SaveKeys.FlagNum, 1), Of(SaveKeys.insanlargelebilir, false),
    ];

    /// <summary>The keys that no started file can be without.</summary>
    internal static IEnumerable<string> LastingKeys =>
        Defaults.Select(entry => entry.Key).Append(SaveKeys.Playerid.Text).Append(SaveKeys.timesaved.Text);

    /// <summary>Writes the first-run values into the current file.</summary>
    public static void ilkkezgiris()
    {
        // Drawn here because the table's values are fixed once, when the class is initialised;
        // LastingKeys therefore appends this key by hand, as it does timesaved.
        SaveStore.Save(SaveKeys.Playerid, Rng.Whole(0, 2_099_999_999));
        foreach (var entry in Defaults) entry.Save();
        SaveStore.Save(SaveKeys.CalisanSpeedBoosted, 1);
        SaveStore.Save(SaveKeys.timesaved, Clock.UtcNow);
        GrantOfflineExtras();

        // Event files stop here and keep the 0 percent from the table. The main file's values must
        // come after the loop, which would otherwise reset them to 0; the levels bought stay at 0.
        if (SaveStore.CurrentFile != SaveFiles.Main) return;
        SaveStore.Save(PermanentUpgradeKeys.Kazanc.Percent, 120);
        SaveStore.Save(PermanentUpgradeKeys.MusteriHizi.Percent, 25);
        SaveStore.Save(PermanentUpgradeKeys.ManagerHizi.Percent, 25);
    }

    /// <summary>Sixteen hours of offline earnings in all, at 80 % more. Files from before these existed get them too.</summary>
    public static void GrantOfflineExtras()
    {
        // Reminders.Rearm adds 2 to this, which makes the 16 hours.
        SaveStore.Save(SaveKeys.ExtraOfflineHours, 14);
        // A percentage on top: an estimate of 1000 becomes 1800.
        SaveStore.Save(SaveKeys.ExtraOfflineEarning, 80);
    }

    /// <summary>
    /// The lambda hides T, so keys of different value types fit in one array, and nothing is
    /// written until Save is invoked.
    /// </summary>
    private static Default Of<T>(SaveKey<T> key, T value) where T : notnull => new(key.Text, () => SaveStore.Save(key, value));

    private readonly record struct Default(string Key, Action Save);
}
