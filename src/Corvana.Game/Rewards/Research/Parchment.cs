using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;

namespace Corvana.Game.Rewards.Research;

/// <summary>
/// One of the sixteen parchments that research trips find in four pieces. Put together, it adds its points once to a
/// permanent percentage, on top of what crystals have bought of it.
/// </summary>
public sealed class Parchment
{
    public const int Count = 16, Pieces = 4;

    /// <summary>The title of a number that has no parchment.</summary>
    public const string OtherTitle = "Sirelle";

    private static readonly string[] Titles =
    [
        "Thonis", "Heracleion", "Canopus", "Dwarka", "Gondwana", "Antikythera", "Helike", "Pagodas",
        "Titicaca", "Royal", "Naval", "Brenok", "Kastrel", "Meravel", "Tolvane", "Dorvan",
    ];

    /// <summary>Numbers 1 to 16, in order.</summary>
    public static readonly IReadOnlyList<Parchment> All = [.. Enumerable.Range(1, Count).Select(number => new Parchment(number))];

    private Parchment(int number)
    {
        Number = number;
        // Four for each of service speed, customer speed, income and the managers' speed, in that order.
        (Bonus, Points) = ((number - 1) / 4) switch
        {
            0 => (ParchmentBonus.Proccess, 4 * number),
            1 => (ParchmentBonus.MusteriHizi, 2 * number),
            2 => (ParchmentBonus.Kazanc, 2 * number),
            _ => (ParchmentBonus.ManagerHizi, number)
        };
    }

    public int Number { get; }

    public ParchmentBonus Bonus { get; }

    /// <summary>Percentage points that the whole parchment adds.</summary>
    public int Points { get; }

    public string Title => Titles[Number - 1];

    /// <summary>Whether all four pieces have been found.</summary>
    public bool IsComplete => Enumerable.Range(1, Pieces).All(HasPiece);

    /// <summary>For example "+4% Transaction Speed Increase".</summary>
    public string BonusText => $"+{Points.ToString(CultureInfo.InvariantCulture)}% {Bonus.Text(Lang.Get)}";

    /// <summary>The parchment of a number, if there is one.</summary>
    public static Parchment? Of(int number) => number is >= 1 and <= Count ? All[number - 1] : null;

    /// <summary>For example "Thonis Parchment"; a number without a parchment has a title too.</summary>
    public static string TitleText(int number) => $"{Of(number)?.Title ?? OtherTitle} {Lang.Get.parsomen}";

    public bool HasPiece(int piece) => SaveStore.Exists(SaveKeys.ParsomenParca(Number, piece));

    /// <summary>Adds the points to the stored percentage and to the game state.</summary>
    internal void Grant()
    {
        var key = Bonus.Keys.Percent;
        float percent = SaveStore.Load(key) + Points;
        SaveStore.Save(key, percent);
        Bonus.Apply(percent);
    }
}

/// <summary>The four permanent percentages that parchments raise.</summary>
public sealed class ParchmentBonus
{
    public static readonly ParchmentBonus Proccess = new(PermanentUpgradeKeys.Proccess, lang => lang.bolgehiziartti, p => GameManager.PermanentProccess = p);

    public static readonly ParchmentBonus MusteriHizi = new(PermanentUpgradeKeys.MusteriHizi, lang => lang.musterihiziartti, p => GameManager.PermanentMusteriHizi = p);

    public static readonly ParchmentBonus Kazanc = new(PermanentUpgradeKeys.Kazanc, lang => lang.kazancarttı, p => GameManager.PermanentKazanc = p);

    public static readonly ParchmentBonus ManagerHizi = new(PermanentUpgradeKeys.ManagerHizi, lang => lang.managerhizlandi, p => GameManager.PermanentManagerHizi = p);

    private ParchmentBonus(PermanentUpgradeKeys keys, Func<Lang, string> text, Action<float> apply) => (Keys, Text, Apply) = (keys, text, apply);

    public PermanentUpgradeKeys Keys { get; }

    public Func<Lang, string> Text { get; }

    internal Action<float> Apply { get; }
}
