using Corvana.Game.Core.Texts;

namespace Corvana.Game.Stations;

/// <summary>The economic side of a kind of station.</summary>
/// <param name="NumKac">The business number, which ends each of its save keys.</param>
/// <param name="Difficulty">The harder the work, the less a service pays.</param>
/// <param name="Card">The percentage of the card that raises its income.</param>
public sealed record Trade(int NumKac, Func<Lang, string> Name, float Difficulty, Func<int> Card)
{
    /// <summary>The base seconds of a service, where no beach may choose others.</summary>
    public float? FixedSeconds { get; init; }
}
