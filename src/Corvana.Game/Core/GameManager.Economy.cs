namespace Corvana.Game.Core;

// The counters of the current beach, and the figures that decide what it earns.
public sealed partial class GameManager
{
    /// <summary>Customers on the beach now.</summary>
    public static int AktifinsanSayisi;

    /// <summary>Customers served on this beach, counted as they leave.</summary>
    public static int HizmetverileninsanSayisi;

    /// <summary>The head count that the save had noted at its last group arrival.</summary>
    public static int SonAktifinsanSayisi;

    /// <summary>Steps of litter cleared on this beach.</summary>
    public static int TemizlenmisCopSayisi;

    /// <summary>Customers drowned on this beach.</summary>
    public static int BogulaninsanSayisi;

    /// <summary>Entrance tickets sold on this beach.</summary>
    public static int SimdiyeKadarKesilenBilet;

    /// <summary>Lifetime earnings of this beach.</summary>
    public static double SimdiyeKadarKazanilanPara;

    /// <summary>Parchments completed.</summary>
    public static int TamamlananParsomenler;

    /// <summary>Businesses opened on this beach.</summary>
    public static int AcilanToplamBolge;

    /// <summary>Standard and golden chests held.</summary>
    public static int StandartKasa, GoldenKasa;

    /// <summary>How many customers may be on the beach at once.</summary>
    public static int SahilKapasitesi;

    /// <summary>The base seconds between two arrivals.</summary>
    public static float insangelmesaniyesi;

    /// <summary>The entrance fee, with the beach's multiplier in it.</summary>
    public static double GirisUcreti;

    /// <summary>The number of the current beach, 1 to 11.</summary>
    public static int AgeNumarasi;

    /// <summary>The current beach's multiplier of fees and prices.</summary>
    public static float AgeKatlangac;

    /// <summary>How many sun loungers stand on the beach.</summary>
    public static int SezlongTipi;

    /// <summary>The lifeguard's training level.</summary>
    public static float CanKurtaranHizi;

    /// <summary>The beach's quality.</summary>
    public static int SahilKalitesi;

    /// <summary>Brand value: lifetime earnings times quality.</summary>
    public static double MarkaDegeri;

    /// <summary>What all businesses together earned per second at the last snapshot.</summary>
    public static double kazanchesaplaparasi;

    /// <summary>The name of the business that earns most.</summary>
    public static string EnCokKazandiranisletme = "";

    /// <summary>Percent added to service speed.</summary>
    public static float PermanentProccess;

    /// <summary>Percent added to income.</summary>
    public static float PermanentKazanc;

    /// <summary>Each point adds 0.1 to every gain of reputation.</summary>
    public static float PermanentReputation;

    /// <summary>Percent by which the time between arrivals shrinks.</summary>
    public static float PermanentAdvertising;

    /// <summary>Percent added to the customers' walking speed.</summary>
    public static float PermanentMusteriHizi;

    /// <summary>Percent added to the managers' walking speed.</summary>
    public static float PermanentManagerHizi;

    /// <summary>The income booster: 1 off, 2 on.</summary>
    public static int KazancBooster = 1;

    /// <summary>The service-speed booster: 1 off, 2 on.</summary>
    public static int BoosterProccess = 1;

    /// <summary>The staff-speed booster: 1 off, 2 on.</summary>
    public static int CalisanSpeedBooster = 1;

    /// <summary>An amount with the permanent income percentage, and that of a card, on top.</summary>
    public static double WithIncomeBonus(double amount, int cardPercent = 0) => amount + (amount / 100 * (PermanentKazanc + cardPercent));
}
