namespace Corvana.Game.Core;

/// <summary>Tells a save file that the game can play on from one that is damaged although it still parses.</summary>
public static class SaveCheck
{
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
            && Enumerable.Range(0, SaveKeyTypes.BusinessCount).All(business => HasWhatOpeningWrote(file, business));
    }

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
