namespace Corvana.Game.Core;

/// <summary>
/// Every key of a save file. A member's name is the key's text, so renaming one loses what players have saved under it.
/// A "mark" is only ever tested for existence; a "switch" is 0 for on and 1 for off.
/// This file has the keys of the player and the flow of the game; the other groups lie beside it.
/// </summary>
public static partial class SaveKeys
{
    /// <summary>Mark: the first-run values have been written.</summary>
    public static readonly SaveKey<int> ilkkezgirisyaptim = new(nameof(ilkkezgirisyaptim));

    /// <summary>The player's random number, which the leaderboard knows them by.</summary>
    public static readonly SaveKey<int> Playerid = new(nameof(Playerid));

    /// <summary>The language, 1 to 5; absent until one is chosen.</summary>
    public static readonly SaveKey<int> Dilimiz = new(nameof(Dilimiz));

    /// <summary>Whether the player consents to personalised advertising.</summary>
    public static readonly SaveKey<bool> SetUserConsent = new(nameof(SetUserConsent));

    /// <summary>Mark: the privacy policy has been accepted.</summary>
    public static readonly SaveKey<bool> PrivacyPolicyAccepted = new(nameof(PrivacyPolicyAccepted));

    /// <summary>Mark: the file has been given the offline extras that older saves lack.</summary>
    public static readonly SaveKey<int> YeniGuncelleme23082021 = new(nameof(YeniGuncelleme23082021));

    /// <summary>Whether customers may come.</summary>
    public static readonly SaveKey<bool> insanlargelebilir = new(nameof(insanlargelebilir));

    /// <summary>1 once the tutorial is over.</summary>
    public static readonly SaveKey<int> AllGuidesDone = new(nameof(AllGuidesDone));

    /// <summary>The number of the current beach, 1 to 11.</summary>
    public static readonly SaveKey<int> AktifAge = new(nameof(AktifAge));

    /// <summary>The number of the beach whose flag is flown.</summary>
    public static readonly SaveKey<int> FlagNum = new(nameof(FlagNum));

    /// <summary>The head count after the last group arrived.</summary>
    public static readonly SaveKey<int> Soninsansayisi = new(nameof(Soninsansayisi));

    /// <summary>Earnings per second at the last snapshot.</summary>
    public static readonly SaveKey<double> SecondlyCash = new(nameof(SecondlyCash));

    /// <summary>When the game was last known to run, in UTC; offline earnings count from here.</summary>
    public static readonly SaveKey<DateTime> timesaved = new(nameof(timesaved));

    /// <summary>Mark: the Halloween event's prize has been paid.</summary>
    public static readonly SaveKey<int> halloweentamamlandi2021 = new(nameof(halloweentamamlandi2021));

    /// <summary>Mark: the New Year event's prize has been paid.</summary>
    public static readonly SaveKey<int> noeltamamlandi2021 = new(nameof(noeltamamlandi2021));

    /// <summary>Hours added to the two-hour limit of offline earnings.</summary>
    public static readonly SaveKey<int> ExtraOfflineHours = new(nameof(ExtraOfflineHours));

    /// <summary>Percent added to offline earnings.</summary>
    public static readonly SaveKey<int> ExtraOfflineEarning = new(nameof(ExtraOfflineEarning));

    /// <summary>The id of the cloud copy. Only older saves have it.</summary>
    public static readonly SaveKey<string> Cloudidvariable = new(nameof(Cloudidvariable));

    /// <summary>The PIN of the cloud copy. Only older saves have it.</summary>
    public static readonly SaveKey<string> Cloudpinvariable = new(nameof(Cloudpinvariable));

    /// <summary>The player's name on the leaderboard.</summary>
    public static readonly SaveKey<string> PlayerName = new(nameof(PlayerName));

    /// <summary>Mark: a name has been entered.</summary>
    public static readonly SaveKey<int> isimyazildimi = new(nameof(isimyazildimi));

    /// <summary>Noted by the cloud save; nothing depends on it.</summary>
    public static readonly SaveKey<int> AutoCloudSaveOpened = new(nameof(AutoCloudSaveOpened));

    /// <summary>Noted by the New Year event; nothing depends on it.</summary>
    public static readonly SaveKey<int> noelnewtext2021 = new(nameof(noelnewtext2021));
}
