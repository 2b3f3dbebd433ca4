using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Game.Rewards.Research;

namespace Corvana.Game.Progression;

// What the player keeps from one beach to the next, noted from the old file and written into the new one, and the values
// with which the new beach starts. A key that is neither is dropped: the businesses, the follow reward, the speed booster's
// start, the full-cards mark and the cloud id and PIN that older files hold.
public sealed partial class AgeGecis
{
    public const double NewBeachMoney = 20000;

    /// <summary>The number of the beach being entered ("next age").</summary>
    public int nextage;

    // The noted values. GetVariable reads each from its save key, and SetVariable writes it into the new file.
    public int Crystal, playerid, music, effx, graphic, dil, ads, notifications;

    public double reputation;

    public int yapilantoplamarastirma, arastirmaacilmasn, tamamlananparsomenler;

    public bool arastirmabasladi;

    public DateTime? arastirmatimer;

    public int kazancbooster;

    public bool adssetconset;

    /// <summary>The earnings booster's start, if one was saved.</summary>
    public DateTime? EarnTimerPUS;

    public int kacreklamizlendi;

    public int extraofflinehours, extraofflineearrning;

    public int halloweentamamlandimi, noeltamamlandimi;

    public string? name;

    public int named;

    public int spacestationkullaniliyor;

    public DateTime? timefreechest;

    public bool chestlertukendi;

    /// <summary>The six permanent upgrades' crystal prices (0 where none was saved) and levels, in the order of <see cref="PermanentUpgradeKeys.All"/>.</summary>
    public readonly int[] PermanentPrices = new int[6], PermanentLevels = new int[6];

    /// <summary>1 for each parchment piece found, by parchment and piece from 1.</summary>
    public readonly int[,] Parsomen = new int[Parchment.Count + 1, Parchment.Pieces + 1];

    /// <summary>
    /// The research reward on show or unpaid, if any. The move carries it as it stands, so that the next beach pays it and
    /// shows it again, as a start does; its close then puts a parchment together whose last piece it brought.
    /// </summary>
    private (int Parchment, int Piece, double Money, int Crystals, bool Paid)? _researchReward;

    /// <summary>Step 1: the carried keys, and the earnings booster as it runs in memory.</summary>
    private void GetVariable()
    {
        nextage = SaveStore.Load(SaveKeys.AktifAge) + 1;
        Crystal = SaveStore.Load(SaveKeys.CRYSTAL);
        playerid = SaveStore.Load(SaveKeys.Playerid);
        music = SaveStore.Load(SaveKeys.Music);
        effx = SaveStore.Load(SaveKeys.Eff);
        graphic = SaveStore.Load(SaveKeys.grafikayar);
        // The language in force, which the file holds once one has been chosen.
        dil = SaveStore.Exists(SaveKeys.Dilimiz) ? SaveStore.Load(SaveKeys.Dilimiz) : GameManager.Language;
        ads = SaveStore.Load(SaveKeys.Adsclose);
        notifications = SaveStore.Load(SaveKeys.notifcationClose);
        reputation = SaveStore.Load(SaveKeys.Reputation);
        yapilantoplamarastirma = SaveStore.Load(SaveKeys.yapilantoplamarastirma);
        arastirmaacilmasn = SaveStore.Load(SaveKeys.ArastirmaAcilmasiKacsn);
        arastirmabasladi = SaveStore.Load(SaveKeys.ArastirmaBasladi);
        tamamlananparsomenler = SaveStore.Load(SaveKeys.TamamlananParsomenler);
        arastirmatimer = arastirmabasladi ? Optional(SaveKeys.ArastirmaUnlockTimeSave) : null;
        kazancbooster = GameManager.KazancBooster;
        adssetconset = SaveStore.Exists(SaveKeys.SetUserConsent) ? SaveStore.Load(SaveKeys.SetUserConsent) : true;
        EarnTimerPUS = Optional(SaveKeys.EarnTimerPUS);
        kacreklamizlendi = SaveStore.Exists(SaveKeys.kacreklamizlendi) ? SaveStore.Load(SaveKeys.kacreklamizlendi) : 0;
        extraofflinehours = SaveStore.Load(SaveKeys.ExtraOfflineHours);
        extraofflineearrning = SaveStore.Load(SaveKeys.ExtraOfflineEarning);
        halloweentamamlandimi = SaveStore.Exists(SaveKeys.halloweentamamlandi2021) ? 1 : 0;
        noeltamamlandimi = SaveStore.Exists(SaveKeys.noeltamamlandi2021) ? 1 : 0;
        if (SaveStore.Exists(SaveKeys.PlayerName)) (name, named) = (SaveStore.Load(SaveKeys.PlayerName), 1);
        spacestationkullaniliyor = SaveStore.Load(SaveKeys.SPACEPACKAktif);
        timefreechest = Optional(SaveKeys.Woodchestfreetimer);
        chestlertukendi = SaveStore.Exists(SaveKeys.KutuSatmaArtik);

        if (SaveStore.Exists(SaveKeys.ResearchRewardParchment))
        {
            _researchReward = (SaveStore.Load(SaveKeys.ResearchRewardParchment), SaveStore.Load(SaveKeys.ResearchRewardPiece),
                SaveStore.Load(SaveKeys.ResearchRewardMoney), SaveStore.Load(SaveKeys.ResearchRewardCrystals),
                SaveStore.Load(SaveKeys.ResearchRewardPaid));
        }
    }

    /// <summary>Step 2: the permanent upgrades' levels, and their prices where they were saved.</summary>
    private void PermanentOthersGet()
    {
        foreach (var (index, upgrade) in PermanentUpgradeKeys.All.Index())
        {
            PermanentLevels[index] = SaveStore.Load(upgrade.Level);
            PermanentPrices[index] = SaveStore.Exists(upgrade.Price) ? SaveStore.Load(upgrade.Price) : 0;
        }
    }

    /// <summary>Step 3: which parchment pieces have been found.</summary>
    private void ParsomenGet()
    {
        foreach (var (parchment, piece) in AllPieces) Parsomen[parchment, piece] = SaveStore.Exists(SaveKeys.ParsomenParca(parchment, piece)) ? 1 : 0;
    }

    /// <summary>Step 7: the carried keys, into the file that step 4 emptied.</summary>
    private void SetVariable()
    {
        SaveStore.Save(PermanentUpgradeKeys.Proccess.Percent, GameManager.PermanentProccess);
        SaveStore.Save(PermanentUpgradeKeys.Kazanc.Percent, GameManager.PermanentKazanc);
        SaveStore.Save(PermanentUpgradeKeys.Reputation.Percent, GameManager.PermanentReputation);
        SaveStore.Save(PermanentUpgradeKeys.Advertising.Percent, GameManager.PermanentAdvertising);
        SaveStore.Save(PermanentUpgradeKeys.MusteriHizi.Percent, GameManager.PermanentMusteriHizi);
        SaveStore.Save(PermanentUpgradeKeys.ManagerHizi.Percent, GameManager.PermanentManagerHizi);
        SaveStore.Save(SaveKeys.AktifAge, nextage);
        GameManager.AgeNumarasi = nextage;
        SaveStore.Save(SaveKeys.grafikayar, graphic);
        SaveStore.Save(SaveKeys.Music, music);
        SaveStore.Save(SaveKeys.Eff, effx);
        SaveStore.Save(SaveKeys.Adsclose, ads);
        SaveStore.Save(SaveKeys.notifcationClose, notifications);
        SaveStore.Save(SaveKeys.ArastirmaAcilmasiKacsn, arastirmaacilmasn);
        SaveStore.Save(SaveKeys.yapilantoplamarastirma, yapilantoplamarastirma);
        SaveStore.Save(SaveKeys.ArastirmaBasladi, arastirmabasladi);
        if (EarnTimerPUS is { } earnStart) SaveStore.Save(SaveKeys.EarnTimerPUS, earnStart);
        SaveStore.Save(SaveKeys.EarnerLastOdulint, PowerUpTimers.Earn.KacMinDeger);
        if (halloweentamamlandimi == 1) SaveStore.Save(SaveKeys.halloweentamamlandi2021, 1);
        if (noeltamamlandimi == 1) SaveStore.Save(SaveKeys.noeltamamlandi2021, 1);
        if (arastirmatimer is { } tripStart) SaveStore.Save(SaveKeys.ArastirmaUnlockTimeSave, tripStart);
        SaveStore.Save(SaveKeys.TamamlananParsomenler, tamamlananparsomenler);
        SaveStore.Save(SaveKeys.Playerid, playerid);
        SaveStore.Save(SaveKeys.CRYSTAL, Crystal);
        SaveStore.Save(SaveKeys.Reputation, reputation);
        if (dil > 0) SaveStore.Save(SaveKeys.Dilimiz, dil);
        if (named == 1 && name is not null) SaveStore.Save(SaveKeys.PlayerName, name);
        SaveStore.Save(SaveKeys.SPACEPACKAktif, spacestationkullaniliyor == GameManager.SpaceTheme ? GameManager.SpaceTheme : GameManager.NormalTheme);
        if (kacreklamizlendi > 0) SaveStore.Save(SaveKeys.kacreklamizlendi, kacreklamizlendi);
        if (timefreechest is { } freeChest) SaveStore.Save(SaveKeys.Woodchestfreetimer, freeChest);
        if (chestlertukendi) SaveStore.Save(SaveKeys.KutuSatmaArtik, 1);
        Kartlar.AgeGecisKartlar();
        SaveStore.Save(SaveKeys.ExtraOfflineHours, extraofflinehours);
        SaveStore.Save(SaveKeys.ExtraOfflineEarning, extraofflineearrning);
        SaveStore.Save(SaveKeys.YeniGuncelleme23082021, 1);

        if (_researchReward is { } reward)
        {
            SaveStore.Save(SaveKeys.ResearchRewardParchment, reward.Parchment);
            SaveStore.Save(SaveKeys.ResearchRewardPiece, reward.Piece);
            SaveStore.Save(SaveKeys.ResearchRewardMoney, reward.Money);
            SaveStore.Save(SaveKeys.ResearchRewardCrystals, reward.Crystals);
            SaveStore.Save(SaveKeys.ResearchRewardPaid, reward.Paid);
        }
    }

    /// <summary>Step 9: each level, and each price that is not 0.</summary>
    private void PermanentOthersSet()
    {
        foreach (var (index, upgrade) in PermanentUpgradeKeys.All.Index())
        {
            if (PermanentPrices[index] != 0) SaveStore.Save(upgrade.Price, PermanentPrices[index]);
            SaveStore.Save(upgrade.Level, PermanentLevels[index]);
        }
    }

    /// <summary>Step 10: the pieces found, each as a 1.</summary>
    private void ParsomenSet()
    {
        foreach (var (parchment, piece) in AllPieces)
        {
            if (Parsomen[parchment, piece] == 1) SaveStore.Save(SaveKeys.ParsomenParca(parchment, piece), 1);
        }
    }

    /// <summary>Step 11: the new beach's starting values. After it the file is whole.</summary>
    private void SonraAl()
    {
        SaveStore.Save(SaveKeys.ilkkezgirisyaptim, 1);
        SaveStore.Save(SaveKeys.grafikresolution, 1);
        SaveStore.Save(SaveKeys.insangelmesaniyesi, 30f);
        SaveStore.Save(SaveKeys.Sahilkapasitesi, 20);
        SaveStore.Save(SaveKeys.Sezlongtipi, 1);
        SaveStore.Save(SaveKeys.insangelmehiziReklamupgkac, 1);
        SaveStore.Save(SaveKeys.Sahilkapasiteupgkac, 1);
        SaveStore.Save(SaveKeys.KonforSezlongTipiupgkac, 0);
        SaveStore.Save(SaveKeys.CanKurtaranupgkac, 0);
        SaveStore.Save(SaveKeys.insangelmehiziReklamSatiraktifmilestone, 1);
        SaveStore.Save(SaveKeys.SahilkapasiteSatiraktifmilestone, 1);
        SaveStore.Save(SaveKeys.KonforSezlongTipiSatiraktifmilestone, 1);
        SaveStore.Save(SaveKeys.CanKurtaranSatiraktifmilestone, 1);
        SaveStore.Save(SaveKeys.CanKurtaranHizi, 0.1f);
        SaveStore.Save(SaveKeys.TemizlenmisCopSayisi, 0);
        SaveStore.Save(SaveKeys.GirisUcreti, 520);
        SaveStore.Save(SaveKeys.AllGuidesDone, 1);
        SaveStore.Save(SaveKeys.AcilanToplamBolge, 0);
        SaveStore.Save(SaveKeys.SimdiyeKadarKazanilanPara, 0);
        SaveStore.Save(SaveKeys.SimdiyeKadarKesilenBilet, 0);
        SaveStore.Save(SaveKeys.BogulaninsanSayisi, 0);
        SaveStore.Save(SaveKeys.HizmetverileninsanSayisi, 0);
        SaveStore.Save(SaveKeys.Soninsansayisi, 0);
        SaveStore.Save(SaveKeys.SonBogulmalar, 20f);
        SaveStore.Save(SaveKeys.CanKurtaranAlindimi, true);
        SaveStore.Save(SaveKeys.SecondlyCash, 100);
        SaveStore.Save(SaveKeys.Para, NewBeachMoney);
        SaveStore.Save(SaveKeys.insanlargelebilir, true);
        SaveStore.Save(SaveKeys.Feedlendi, 1);
        SaveStore.Save(SaveKeys.PrivacyPolicyAccepted, true);
        SaveStore.Save(SaveKeys.FlagNum, nextage);
        SaveStore.Save(SaveKeys.timesaved, Clock.UtcNow);
        SaveStore.Save(SaveKeys.EarnBoosted, kazancbooster);
        SaveStore.Save(SaveKeys.SpeedBoosted, 1);
        SaveStore.Save(SaveKeys.SpeedLastOdulint, 1);
        SaveStore.Save(SaveKeys.SetUserConsent, adssetconset);
    }

    private static IEnumerable<(int Parchment, int Piece)> AllPieces =>
        from parchment in Enumerable.Range(1, Parchment.Count)
        from piece in Enumerable.Range(1, Parchment.Pieces)
        select (parchment, piece);

    private static DateTime? Optional(SaveKey<DateTime> key) => SaveStore.Exists(key) ? SaveStore.Load(key) : null;
}
