namespace Corvana.Game.Core;

/// <summary>Tells a save file that the game can play on from one that is damaged although it still parses.</summary>
public static class SaveCheck
{
    public static bool IsSound(SaveContents file)
    {
        if (!SaveKeyTypes.Match(file)) return false;

        // The first-run values are written in one frame, so a file has either all of them or neither of these two.
        if (!file.Exists(SaveKeys.ilkkezgirisyaptim) && !file.Exists(SaveKeys.Playerid)) return true;

        return NewSave.LastingKeys.All(file.Values.ContainsKey)
            && file.Load(SaveKeys.AktifAge) >= 1 && file.Load(SaveKeys.AktifAge) <= SavedState.BeachCount
            && (!file.Exists(SaveKeys.Woodchestfreetimer) || HasCardsAndChests(file))
            && (!file.Exists(SaveKeys.YeniGuncelleme23082021) || HasOfflineExtras(file));
    }

    private static bool HasCardsAndChests(SaveContents file) =>
        SaveKeys.CardNames.Select(SaveKeys.Card).Concat([SaveKeys.chestadsizlendi, SaveKeys.StandartKasa, SaveKeys.GoldenKasa]).All(file.Exists);

    private static bool HasOfflineExtras(SaveContents file) =>
        file.Exists(SaveKeys.ExtraOfflineHours) && file.Exists(SaveKeys.ExtraOfflineEarning);
}
