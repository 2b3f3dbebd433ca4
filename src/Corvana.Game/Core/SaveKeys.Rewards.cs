namespace Corvana.Game.Core;

// Research, parchments, cards, chests and boosters.
public static partial class SaveKeys
{
    /// <summary>Research trips made.</summary>
    public static readonly SaveKey<int> yapilantoplamarastirma = new(nameof(yapilantoplamarastirma));

    /// <summary>Whether a research trip is under way.</summary>
    public static readonly SaveKey<bool> ArastirmaBasladi = new(nameof(ArastirmaBasladi));

    /// <summary>The seconds that a research trip takes.</summary>
    public static readonly SaveKey<int> ArastirmaAcilmasiKacsn = new(nameof(ArastirmaAcilmasiKacsn));

    /// <summary>When the research trip began, in local time.</summary>
    public static readonly SaveKey<DateTime> ArastirmaUnlockTimeSave = new(nameof(ArastirmaUnlockTimeSave));

    /// <summary>The research reward on show: the parchment whose piece it brought, 0 for an empty one, −1 for none.</summary>
    public static readonly SaveKey<int> ResearchRewardParchment = new(nameof(ResearchRewardParchment));

    /// <summary>The piece, 1 to 4, that the research reward on show brought.</summary>
    public static readonly SaveKey<int> ResearchRewardPiece = new(nameof(ResearchRewardPiece));

    /// <summary>The money of the last research reward.</summary>
    public static readonly SaveKey<double> ResearchRewardMoney = new(nameof(ResearchRewardMoney));

    /// <summary>The crystals of the last research reward.</summary>
    public static readonly SaveKey<int> ResearchRewardCrystals = new(nameof(ResearchRewardCrystals));

    /// <summary>Whether the money and crystals of the last research reward have been paid.</summary>
    public static readonly SaveKey<bool> ResearchRewardPaid = new(nameof(ResearchRewardPaid));

    /// <summary>Parchments completed.</summary>
    public static readonly SaveKey<int> TamamlananParsomenler = new(nameof(TamamlananParsomenler));

    /// <summary>Standard chests held.</summary>
    public static readonly SaveKey<int> StandartKasa = new(nameof(StandartKasa));

    /// <summary>Golden chests held.</summary>
    public static readonly SaveKey<int> GoldenKasa = new(nameof(GoldenKasa));

    /// <summary>Chests taken from offers since the last free chest.</summary>
    public static readonly SaveKey<int> chestadsizlendi = new(nameof(chestadsizlendi));

    /// <summary>When the last free chest was taken, in UTC; absent until the cards have their first values.</summary>
    public static readonly SaveKey<DateTime> Woodchestfreetimer = new(nameof(Woodchestfreetimer));

    /// <summary>Mark: the cards are full, and the chests left over have been turned into crystals.</summary>
    public static readonly SaveKey<int> KutuSatmaArtikDoldu = new(nameof(KutuSatmaArtikDoldu));

    /// <summary>Mark: chests are no longer sold. Only older saves have it.</summary>
    public static readonly SaveKey<int> KutuSatmaArtik = new(nameof(KutuSatmaArtik));

    /// <summary>Bonus offers claimed.</summary>
    public static readonly SaveKey<int> kacreklamizlendi = new(nameof(kacreklamizlendi));

    /// <summary>The profit booster: 1 off, 2 on.</summary>
    public static readonly SaveKey<int> EarnBoosted = new(nameof(EarnBoosted));

    /// <summary>When the profit booster began, in UTC.</summary>
    public static readonly SaveKey<DateTime> EarnTimerPUS = new(nameof(EarnTimerPUS));

    /// <summary>The minutes that the profit booster runs for.</summary>
    public static readonly SaveKey<int> EarnerLastOdulint = new(nameof(EarnerLastOdulint));

    /// <summary>The speed booster: 1 off, 2 on.</summary>
    public static readonly SaveKey<int> SpeedBoosted = new(nameof(SpeedBoosted));

    /// <summary>When the speed booster began, in UTC.</summary>
    public static readonly SaveKey<DateTime> SpeedTimerPUS = new(nameof(SpeedTimerPUS));

    /// <summary>The minutes that the speed booster runs for.</summary>
    public static readonly SaveKey<int> SpeedLastOdulint = new(nameof(SpeedLastOdulint));

    /// <summary>The staff booster; it stays at 1.</summary>
    public static readonly SaveKey<int> CalisanSpeedBoosted = new(nameof(CalisanSpeedBoosted));

    /// <summary>When the staff booster began, in UTC.</summary>
    public static readonly SaveKey<DateTime> CalisanSpeedTimerPUS = new(nameof(CalisanSpeedTimerPUS));

    /// <summary>Set to 1 when the staff booster runs out.</summary>
    public static readonly SaveKey<int> CalisanSpeedBooster = new(nameof(CalisanSpeedBooster));

    /// <summary>Mark: a piece (1 to 4) of a parchment (1 to 16) has been found.</summary>
    public static SaveKey<int> ParsomenParca(int parchment, int piece) => new($"Parsomen{parchment}Parca{piece}");

    /// <summary>The names of the 18 cards, for <see cref="Card"/>.</summary>
    public static readonly IReadOnlyList<string> CardNames =
    [
        "kaydirak", "giftshop", "otel", "jetski", "wc", "cafe", "trambolin", "iskele", "atlikarinca",
        "jakuzi", "duck", "dondurma", "voleybol", "calisanhiz", "baloncu", "kristal", "sezlong", "veding",
    ];

    /// <summary>A card's bonus, 0 to 100 percent.</summary>
    public static SaveKey<int> Card(string name) => new($"{name}_kart");
}
