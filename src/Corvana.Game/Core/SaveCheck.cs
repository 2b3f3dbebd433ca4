namespace Corvana.Game.Core;

/// <summary>Tells a save file that the game can play on from one that is damaged although it still parses.</summary>
public static class SaveCheck
{
    /// <summary>The largest sum that the money's text has a name for.</summary>
    private const double LargestSum = 1e303;

    public static bool IsSound(SaveContents file)
    {
        if (!SaveKeyTypes.Match(file)) return false;

        // The first-run values are written in one frame, and nothing before them, so a file that lacks both of these
        // two is new and empty. One that holds anything else has lost them, and would be played as a new game.
        if (!file.Exists(SaveKeys.ilkkezgirisyaptim) && !file.Exists(SaveKeys.Playerid)) return file.Values.Count == 0;

        return NewSave.LastingKeys.All(file.Values.ContainsKey)
            && file.Load(SaveKeys.AktifAge) >= 1 && file.Load(SaveKeys.AktifAge) <= SavedState.BeachCount
            && (!file.Exists(SaveKeys.Woodchestfreetimer) || HasCardsAndChests(file))
            && (!file.Exists(SaveKeys.YeniGuncelleme23082021) || HasOfflineExtras(file))
            && Enumerable.Range(0, SaveKeyTypes.BusinessCount).All(business => HasWhatOpeningWrote(file, business) && HasSensibleRates(file, business))
            && HasSensibleFigures(file);
    }

    /// <summary>
    /// The money, the counts, the beach's lines, the research trips made and the trip's length, the permanent percentages and
    /// the boosters (off at 1, on at 2) as play can leave them. A file that holds a negative sum, a capacity beyond the last
    /// upgrade, a pause of nothing between arrivals or a trip that ends before it starts parses, but would be played as a
    /// broken beach, or not at all. A negative count of trips would give the next trip a negative length, which the start
    /// after it would take for damage.
    /// </summary>
    private static bool HasSensibleFigures(SaveContents file)
    {
        double fee = Or(file, SaveKeys.GirisUcreti, 0) * SavedState.Multiplier(file.Load(SaveKeys.AktifAge));
        return In(Or(file, SaveKeys.Para, 0), 0, LargestSum) && In(Or(file, SaveKeys.SimdiyeKadarKazanilanPara, 0), 0, LargestSum)
            && In(fee, 0, LargestSum)
            && Or(file, SaveKeys.CRYSTAL, 0) >= 0 && Or(file, SaveKeys.HizmetverileninsanSayisi, 0) >= 0
            && Or(file, SaveKeys.SimdiyeKadarKesilenBilet, 0) >= 0 && Or(file, SaveKeys.BogulaninsanSayisi, 0) >= 0
            && In(Or(file, SaveKeys.AcilanToplamBolge, 0), 0, SaveKeyTypes.BusinessCount)
            && In(Or(file, SaveKeys.Sahilkapasitesi, 1), 1, Screens.MerkezUpgrades.CapacityEnd)
            && In(Or(file, SaveKeys.Sezlongtipi, 0), 0, Screens.MerkezUpgrades.CapacityEnd)
            && Or(file, SaveKeys.insangelmesaniyesi, 1) > 0 && Or(file, SaveKeys.CanKurtaranHizi, 1) > 0
            && Or(file, SaveKeys.ArastirmaAcilmasiKacsn, 0) >= 0 && Or(file, SaveKeys.yapilantoplamarastirma, 0) >= 0
            && PermanentUpgradeKeys.All.All(upgrade => Or(file, upgrade.Percent, 0) >= 0)
            && new[] { SaveKeys.EarnBoosted, SaveKeys.SpeedBoosted, SaveKeys.CalisanSpeedBoosted }.All(booster => In(Or(file, booster, 1), 1, 2));
    }

    private static bool HasSensibleRates(SaveContents file, int business) =>
        Or(file, SaveKeys.BolgeProccess(business), 1) > 0 && Or(file, SaveKeys.BolgeParaartirici(business), 1) > 0
        && In(Or(file, SaveKeys.BolgeMegaUpgradeEklenenPara(business), 0), 0, LargestSum);

    private static T Or<T>(SaveContents file, SaveKey<T> key, T absent) where T : notnull => file.Exists(key) ? file.Load(key) : absent;

    private static bool In(double value, double least, double most) => value >= least && value <= most;

    private static bool HasCardsAndChests(SaveContents file) =>
        SaveKeys.CardNames.Select(SaveKeys.Card).Concat([SaveKeys.chestadsizlendi, SaveKeys.StandartKasa, SaveKeys.GoldenKasa]).All(file.Exists);

    private static bool HasOfflineExtras(SaveContents file) =>
        file.Exists(SaveKeys.ExtraOfflineHours) && file.Exists(SaveKeys.ExtraOfflineEarning);

    /// <summary>A bought business's keys are written in the frame that opens it, and read once its mark is seen.</summary>
    private static bool HasWhatOpeningWrote(SaveContents file, int business) =>
        !file.Exists(SaveKeys.SatinAlinanBolge(business)) || new[]
        {
            SaveKeys.BolgeProccess(business).Text, SaveKeys.BolgeParaartirici(business).Text,
            SaveKeys.BolgeKatlanMega(business).Text, SaveKeys.BolgeProccessupgkac(business).Text,
            SaveKeys.BolgeParaartiriciupgkac(business).Text, SaveKeys.AktifSatirMilestoneBolgeProccess(business).Text,
            SaveKeys.AktifSatirMilestoneBolgeParaartirici(business).Text, SaveKeys.AktifSatirMilestoneMegaUpgrade(business).Text,
            SaveKeys.BolgeMegaUpgradeEklenenPara(business).Text, SaveKeys.BolgeMegaKazancKacX(business).Text,
            SaveKeys.GenelUpgradeToplami(business).Text,
        }.All(file.Values.ContainsKey);
}
