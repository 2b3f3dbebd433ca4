using Corvana.Game.Core;
using Corvana.Game.Core.Texts;

namespace Corvana.Game.Screens.Permanent;

/// <summary>
/// One of the bonuses that crystals buy: its save keys, its texts and the percentage of the game state that it feeds.
/// The managers' speed has keys of its own but is not sold, so it has no kind.
/// </summary>
public sealed class PermanentKind
{
    /// <summary>"Transaction speed": faster service in every business.</summary>
    public static readonly PermanentKind Proccess = new(PermanentUpgradeKeys.Proccess,
        lang => lang.permanenthiztitle, lang => lang.permanenthizsubtitle, value => GameManager.PermanentProccess = value);

    /// <summary>"Beach income": every business and the passive earners pay more.</summary>
    public static readonly PermanentKind Kazanc = new(PermanentUpgradeKeys.Kazanc,
        lang => lang.permanentbilettitle, lang => lang.permanentbiletsubtitle, value => GameManager.PermanentKazanc = value);

    /// <summary>More reputation for every customer served.</summary>
    public static readonly PermanentKind Reputation = new(PermanentUpgradeKeys.Reputation,
        lang => lang.permanentreptitle, lang => lang.permanentrepsubtitle, value => GameManager.PermanentReputation = value);

    /// <summary>Customers arrive sooner.</summary>
    public static readonly PermanentKind Advertising = new(PermanentUpgradeKeys.Advertising,
        lang => lang.permanentreklamttitle, lang => lang.permanentreklamsubtitle, value => GameManager.PermanentAdvertising = value);

    /// <summary>Customers walk faster.</summary>
    public static readonly PermanentKind MusteriHizi = new(PermanentUpgradeKeys.MusteriHizi,
        lang => lang.permanentinsanhiztitle, lang => lang.permanentinsanhizsubtitle, value => GameManager.PermanentMusteriHizi = value);

    /// <summary>In the order in which the page lists them.</summary>
    public static readonly IReadOnlyList<PermanentKind> All = [Proccess, Kazanc, Reputation, Advertising, MusteriHizi];

    private readonly Func<Lang, string> _title, _subtitle;
    private readonly Action<float> _apply;

    private PermanentKind(PermanentUpgradeKeys keys, Func<Lang, string> title, Func<Lang, string> subtitle, Action<float> apply) =>
        (Keys, _title, _subtitle, _apply) = (keys, title, subtitle, apply);

    public PermanentUpgradeKeys Keys { get; }

    public string Title => _title(Lang.Get);

    public string Subtitle => _subtitle(Lang.Get);

    /// <summary>Puts a new stored percentage into the game state.</summary>
    public void Apply(float percent) => _apply(percent);

    public override string ToString() => Keys.Name;
}
