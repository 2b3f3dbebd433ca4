using Corvana.Game.Core;

namespace Corvana.Game.Rewards;

/// <summary>The cards: 18 percentages from 0 to 100, each of which raises one part of the beach.</summary>
public sealed class Kartlar
{
    /// <summary>Income of the slides, the gift shops and market, the hotels, the banana ride and canoes, and the cabins.</summary>
    public static int kaydirak_kart, giftshop_kart, otel_kart, jetski_kart, wc_kart;

    /// <summary>Income of the cafes, the trampoline, the pier jump, the carousel and the jacuzzi.</summary>
    public static int cafe_kart, trambolin_kart, iskele_kart, atlikarinca_kart, jakuzi_kart;

    /// <summary>The duck, which raises nothing; income of the ice-cream counters and of volleyball; the staff's speed.</summary>
    public static int duck_kart, dondurma_kart, voleybol_kart, calisanhiz_kart;

    /// <summary>The balloon seller, the crystals in the sea, the lounger fee and the vending machine.</summary>
    public static int baloncu_kart, kristal_kart, sezlong_kart, veding_kart;

    /// <summary>So long ago that a new player's free chest is already waiting.</summary>
    private static readonly DateTime FirstFreeChest = new(2021, 2, 25, 1, 31, 23);

    /// <summary>A card's value, by its place in <see cref="SaveKeys.CardNames"/>.</summary>
    public static ref int Value(int card)
    {
        switch (card)
        {
            case 0: return ref kaydirak_kart;
            case 1: return ref giftshop_kart;
            case 2: return ref otel_kart;
            case 3: return ref jetski_kart;
            case 4: return ref wc_kart;
            case 5: return ref cafe_kart;
            case 6: return ref trambolin_kart;
            case 7: return ref iskele_kart;
            case 8: return ref atlikarinca_kart;
            case 9: return ref jakuzi_kart;
            case 10: return ref duck_kart;
            case 11: return ref dondurma_kart;
            case 12: return ref voleybol_kart;
            case 13: return ref calisanhiz_kart;
            case 14: return ref baloncu_kart;
            case 15: return ref kristal_kart;
            case 16: return ref sezlong_kart;
            case 17: return ref veding_kart;
            default: throw new ArgumentOutOfRangeException(nameof(card));
        }
    }

    /// <summary>Gives a save file that has no cards and chests yet their first values.</summary>
    public static void ifZero()
    {
        if (SaveStore.Exists(SaveKeys.Woodchestfreetimer)) return;
        foreach (string card in SaveKeys.CardNames) SaveStore.Save(SaveKeys.Card(card), 0);
        SaveStore.Save(SaveKeys.Woodchestfreetimer, FirstFreeChest);
        SaveStore.Save(SaveKeys.chestadsizlendi, 0);
        SaveStore.Save(SaveKeys.StandartKasa, 0);
        SaveStore.Save(SaveKeys.GoldenKasa, 0);
    }

    /// <summary>
    /// Writes the cards and the chests held into the fresh save file of the next beach, which keeps them; the offers taken
    /// since the last free chest start again from none there.
    /// </summary>
    public static void AgeGecisKartlar()
    {
        for (int card = 0; card < SaveKeys.CardNames.Count; card++) SaveStore.Save(SaveKeys.Card(SaveKeys.CardNames[card]), Value(card));
        SaveStore.Save(SaveKeys.chestadsizlendi, 0);
        SaveStore.Save(SaveKeys.StandartKasa, GameManager.StandartKasa);
        SaveStore.Save(SaveKeys.GoldenKasa, GameManager.GoldenKasa);
    }

    /// <summary>Loads the cards from the save file.</summary>
    public static void LoadingKartsonStart()
    {
        for (int card = 0; card < SaveKeys.CardNames.Count; card++) Value(card) = SaveStore.Load(SaveKeys.Card(SaveKeys.CardNames[card]));
    }
}
