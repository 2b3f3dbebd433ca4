using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens.Upgrades;

/// <summary>
/// Another place that sells a beach-wide line besides the centre page: the centre writes the same texts, bar and state into
/// it as into its own widgets.
/// </summary>
public sealed class LineWidgets
{
    public required Label Title, Level, Price;

    public required Gauge Bar;

    public required Control Button;

    /// <summary>"Not enough money": shown by a refused buy, and hidden again by itself.</summary>
    public required Label NotEnoughMoney;

    /// <summary>The lounger line's: stands over the button while litter is in the way, with the capacity that clears it.</summary>
    public SceneObject? Limiter;

    public Label? LimiterText;
}
