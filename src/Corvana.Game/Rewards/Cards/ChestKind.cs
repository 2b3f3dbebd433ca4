using Corvana.Game.Core;

namespace Corvana.Game.Rewards.Cards;

/// <summary>
/// What sets one kind of chest apart: which cards it can hold and how many it gives (a tenth of a second each). Each kind keeps
/// its own pool of the cards that are still below 100, for the life of the process.
/// </summary>
public sealed class ChestKind
{
    /// <summary>The balloon seller, the crystals in the sea and the vending machine only come in golden chests.</summary>
    public static readonly ChestKind Standard = new(SaveKeys.StandartKasa, [.. Enumerable.Range(0, 14), 16], draws: 3);

    public static readonly ChestKind Golden = new(SaveKeys.GoldenKasa, [.. Enumerable.Range(0, 18)], draws: 6);

    public const int FullCard = 100, CardStep = 5;

    private readonly List<int> _myInts = [];

    private ChestKind(SaveKey<int> countKey, int[] cards, int draws) => (CountKey, Cards, Draws) = (countKey, cards, draws);

    public SaveKey<int> CountKey { get; }

    /// <summary>The cards that may enter the pool, in ascending order.</summary>
    public IReadOnlyList<int> Cards { get; }

    public int Draws { get; }

    /// <summary>The pool as last rebuilt, which draws read.</summary>
    public int[] AcilmisBolgeNums { get; private set; } = [];

    /// <summary>The chests of this kind that the player holds.</summary>
    public ref int Count => ref (this == Standard ? ref GameManager.StandartKasa : ref GameManager.GoldenKasa);

    /// <summary>Rebuilds the pool from the cards as they are now: a full card leaves it.</summary>
    public void CheckKarts()
    {
        foreach (int card in Cards)
        {
            if (Kartlar.Value(card) > FullCard - 1) RemoveToList(card);
            else AddToList(card);
        }

        AcilmisBolgeNums = [.. _myInts];
    }

    public void AddToList(int value)
    {
        if (!_myInts.Contains(value)) _myInts.Add(value);
    }

    public void RemoveToList(int value) => _myInts.Remove(value);

    /// <summary>One card from the pool, or none when every card of the chest is full.</summary>
    public int? Draw() => AcilmisBolgeNums.Length == 0 ? null : AcilmisBolgeNums[Rng.Whole(0, AcilmisBolgeNums.Length - 1)];

    /// <summary>Takes one chest and saves the count.</summary>
    public void Take()
    {
        Count--;
        SaveStore.Save(CountKey, Count);
    }
}
