namespace Corvana.Game.Core;

// Money, the beach's counters and the upgrades of the whole beach.
public static partial class SaveKeys
{
    /// <summary>Money.</summary>
    public static readonly SaveKey<double> Para = new(nameof(Para));

    /// <summary>Crystals.</summary>
    public static readonly SaveKey<int> CRYSTAL = new(nameof(CRYSTAL));

    /// <summary>Reputation, which the leaderboard ranks.</summary>
    public static readonly SaveKey<double> Reputation = new(nameof(Reputation));

    /// <summary>Money earned on this beach so far.</summary>
    public static readonly SaveKey<double> SimdiyeKadarKazanilanPara = new(nameof(SimdiyeKadarKazanilanPara));

    /// <summary>Tickets sold on this beach so far.</summary>
    public static readonly SaveKey<int> SimdiyeKadarKesilenBilet = new(nameof(SimdiyeKadarKesilenBilet));

    /// <summary>Customers served.</summary>
    public static readonly SaveKey<int> HizmetverileninsanSayisi = new(nameof(HizmetverileninsanSayisi));

    /// <summary>Customers who drowned.</summary>
    public static readonly SaveKey<int> BogulaninsanSayisi = new(nameof(BogulaninsanSayisi));

    /// <summary>The safety score, out of 20, that recent drownings leave.</summary>
    public static readonly SaveKey<float> SonBogulmalar = new(nameof(SonBogulmalar));

    /// <summary>Pieces of litter cleared.</summary>
    public static readonly SaveKey<int> TemizlenmisCopSayisi = new(nameof(TemizlenmisCopSayisi));

    /// <summary>Businesses opened.</summary>
    public static readonly SaveKey<int> AcilanToplamBolge = new(nameof(AcilanToplamBolge));

    /// <summary>Whether the lifeguard is hired.</summary>
    public static readonly SaveKey<bool> CanKurtaranAlindimi = new(nameof(CanKurtaranAlindimi));

    /// <summary>Seconds between two arrivals.</summary>
    public static readonly SaveKey<float> insangelmesaniyesi = new(nameof(insangelmesaniyesi));

    /// <summary>How many customers the beach holds.</summary>
    public static readonly SaveKey<int> Sahilkapasitesi = new(nameof(Sahilkapasitesi));

    /// <summary>The kind of sun lounger.</summary>
    public static readonly SaveKey<int> Sezlongtipi = new(nameof(Sezlongtipi));

    /// <summary>The lifeguard's speed.</summary>
    public static readonly SaveKey<float> CanKurtaranHizi = new(nameof(CanKurtaranHizi));

    /// <summary>The entrance fee before the beach's multiplier.</summary>
    public static readonly SaveKey<double> GirisUcreti = new(nameof(GirisUcreti));

    /// <summary>The level of the advertising upgrade.</summary>
    public static readonly SaveKey<int> insangelmehiziReklamupgkac = new(nameof(insangelmehiziReklamupgkac));

    /// <summary>The level of the capacity upgrade.</summary>
    public static readonly SaveKey<int> Sahilkapasiteupgkac = new(nameof(Sahilkapasiteupgkac));

    /// <summary>The level of the sun lounger upgrade.</summary>
    public static readonly SaveKey<int> KonforSezlongTipiupgkac = new(nameof(KonforSezlongTipiupgkac));

    /// <summary>The level of the lifeguard upgrade.</summary>
    public static readonly SaveKey<int> CanKurtaranupgkac = new(nameof(CanKurtaranupgkac));

    /// <summary>The milestone that the advertising upgrade is working towards.</summary>
    public static readonly SaveKey<int> insangelmehiziReklamSatiraktifmilestone =
        new(nameof(insangelmehiziReklamSatiraktifmilestone));

    /// <summary>The milestone that the capacity upgrade is working towards.</summary>
    public static readonly SaveKey<int> SahilkapasiteSatiraktifmilestone = new(nameof(SahilkapasiteSatiraktifmilestone));

    /// <summary>The milestone of the sun lounger upgrade; it stays at 1.</summary>
    public static readonly SaveKey<int> KonforSezlongTipiSatiraktifmilestone = new(nameof(KonforSezlongTipiSatiraktifmilestone));

    /// <summary>The milestone of the lifeguard upgrade; it stays at 1.</summary>
    public static readonly SaveKey<int> CanKurtaranSatiraktifmilestone = new(nameof(CanKurtaranSatiraktifmilestone));
}
