using Corvana.Game.Beach.Rescue;
using Corvana.Game.Rewards;
using Corvana.Game.Rewards.Research;
using Corvana.Game.Screens;
using Corvana.Platform.Device;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Game.Core;

/// <summary>Reads the current save file into the shared state, for the loader and for whatever else replaces that file.</summary>
public static class SavedState
{
    private static readonly float[] AgeMultipliers = [1, 10, 50, 100, 300, 500, 700, 900, 1200, 1500, 1700];

    public static int BeachCount => AgeMultipliers.Length;

    /// <summary>The multiplier of a beach, numbered from 1; beyond the last, the last one's.</summary>
    public static float Multiplier(int beach) => AgeMultipliers[Math.Clamp(beach, 1, BeachCount) - 1];

    /// <summary>Sets the multiplier of the saved beach.</summary>
    public static void GetAgex()
    {
        int age = SaveStore.Load(SaveKeys.AktifAge);
        if (age >= 1 && age <= BeachCount) AgeKatlangac = AgeMultipliers[age - 1];
    }

    /// <summary>
    /// The beach's counters and economy, the crystals and the reputation, as both a start and the move to the next beach
    /// read them; the money is left to each. Comes after <see cref="GetAgex"/>.
    /// </summary>
    public static void LoadBeach()
    {
        insangelmesaniyesi = SaveStore.Load(SaveKeys.insangelmesaniyesi);
        SahilKapasitesi = SaveStore.Load(SaveKeys.Sahilkapasitesi);
        SezlongTipi = SaveStore.Load(SaveKeys.Sezlongtipi);
        AcilanToplamBolge = SaveStore.Load(SaveKeys.AcilanToplamBolge);
        SimdiyeKadarKazanilanPara = SaveStore.Load(SaveKeys.SimdiyeKadarKazanilanPara);
        SimdiyeKadarKesilenBilet = SaveStore.Load(SaveKeys.SimdiyeKadarKesilenBilet);
        GirisUcreti = SaveStore.Load(SaveKeys.GirisUcreti) * AgeKatlangac;
        BogulaninsanSayisi = SaveStore.Load(SaveKeys.BogulaninsanSayisi);
        CanKurtaranHizi = SaveStore.Load(SaveKeys.CanKurtaranHizi);
        CanKurtaranAlindimi = SaveStore.Load(SaveKeys.CanKurtaranAlindimi);
        SetCrystals(SaveStore.Load(SaveKeys.CRYSTAL));
        ArastirmaManager.arastirilanAcilmaSaniyesi = SaveStore.Load(SaveKeys.ArastirmaAcilmasiKacsn);
        TemizlenmisCopSayisi = SaveStore.Load(SaveKeys.TemizlenmisCopSayisi);
        SpackeAktif = SaveStore.Load(SaveKeys.SPACEPACKAktif);
        TamamlananParsomenler = SaveStore.Load(SaveKeys.TamamlananParsomenler);
        BogulmaScript.Son20 = SaveStore.Load(SaveKeys.SonBogulmalar);
        HizmetverileninsanSayisi = SaveStore.Load(SaveKeys.HizmetverileninsanSayisi);
        SetReputation(SaveStore.Load(SaveKeys.Reputation));
        FlagNum = SaveStore.Load(SaveKeys.FlagNum);
        SonAktifinsanSayisi = SaveStore.Load(SaveKeys.Soninsansayisi);
    }

    /// <summary>Comes after <see cref="GetAgex"/>, since the entrance fee is saved without the multiplier.</summary>
    public static void LoadStatics()
    {
        LoadBeach();
        SetMoney(SaveStore.Load(SaveKeys.Para));
        CameraHandler.KayitliOrthoSize = 25;
        insanlargelebilir = SaveStore.Load(SaveKeys.insanlargelebilir);
        Rated = SaveStore.Load(SaveKeys.Feedlendi);
        AgeNumarasi = SaveStore.Load(SaveKeys.AktifAge);
        AktifinsanSayisi = 0;
        ArastirmaManager.ArastirmaBitti = false;
        GoldenKasa = SaveStore.Load(SaveKeys.GoldenKasa);
        StandartKasa = SaveStore.Load(SaveKeys.StandartKasa);
        Chestinapppurchase.adsizlendi = SaveStore.Load(SaveKeys.chestadsizlendi);

        if (SaveStore.Exists(SaveKeys.Dilimiz))
        {
            Language = SaveStore.Load(SaveKeys.Dilimiz);
            Preferences.Set(PreferenceKeys.Language, Language);
        }

        if (!SaveStore.Exists(SaveKeys.YeniGuncelleme23082021))
        {
            NewSave.GrantOfflineExtras();
            SaveStore.Save(SaveKeys.YeniGuncelleme23082021, 1);
        }

        if (SaveStore.Exists(SaveKeys.SetUserConsent)) Advertising.Consent = SaveStore.Load(SaveKeys.SetUserConsent);
    }

    public static void LoadPermanents()
    {
        LoadPercentages();
        NotificationDurum = SaveStore.Load(SaveKeys.notifcationClose);
        MenuGeneralSettings.EfektOnOf = SaveStore.Load(SaveKeys.Eff);
    }

    /// <summary>The six permanent percentages, which crystals and parchments raise.</summary>
    public static void LoadPercentages()
    {
        PermanentProccess = SaveStore.Load(PermanentUpgradeKeys.Proccess.Percent);
        PermanentKazanc = SaveStore.Load(PermanentUpgradeKeys.Kazanc.Percent);
        PermanentReputation = SaveStore.Load(PermanentUpgradeKeys.Reputation.Percent);
        PermanentAdvertising = SaveStore.Load(PermanentUpgradeKeys.Advertising.Percent);
        PermanentMusteriHizi = SaveStore.Load(PermanentUpgradeKeys.MusteriHizi.Percent);
        PermanentManagerHizi = SaveStore.Load(PermanentUpgradeKeys.ManagerHizi.Percent);
    }

    /// <summary>The research trip and the boosters. The staff booster never outlasts a start.</summary>
    public static void Others()
    {
        ArastirmaManager.ArastirmaBasladi = SaveStore.Load(SaveKeys.ArastirmaBasladi);
        KazancBooster = SaveStore.Load(SaveKeys.EarnBoosted);
        BoosterProccess = SaveStore.Load(SaveKeys.SpeedBoosted);
        CalisanSpeedBooster = 1;
    }
}
