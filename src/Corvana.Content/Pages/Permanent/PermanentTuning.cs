using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens.Permanent;

namespace Corvana.Content.Pages.Permanent;

/// <summary>What each permanent bonus costs, how far one level takes it and where it stops.</summary>
/// <param name="FirstPrice">Crystals for the first level; the level after L costs L × (first price + L).</param>
/// <param name="Step">Percent per level.</param>
/// <param name="Cap">Levels are sold while the steps sold are below it, so a step that does not divide it passes it once.</param>
public sealed record PermanentTuning(PermanentKind Kind, string Icon, Rgba Colour, int FirstPrice, float Step, int Cap)
{
    /// <summary>
    /// The most that service speed may reach: past it, the time that a customer spends in the sea or on a lounger runs out
    /// too soon, and further on turns negative.
    /// </summary>
    public const float ServiceSpeedCeiling = 140;

    /// <summary>What the four parchments of service speed grant together (4 + 8 + 12 + 16).</summary>
    public const float ParchmentServiceSpeed = 40;

    public static readonly IReadOnlyList<PermanentTuning> All =
    [
        // Capped so that the crystals and every parchment together reach the ceiling and no more.
        new(PermanentKind.Proccess, "stopwatch", Colours.Sea, FirstPrice: 10, Step: 5, Cap: 100),
        new(PermanentKind.Kazanc, "money-bag", Colours.Green, FirstPrice: 15, Step: 10, Cap: 200),
        new(PermanentKind.Reputation, "star", Colours.Sun, FirstPrice: 5, Step: 2, Cap: 50),
        new(PermanentKind.Advertising, "megaphone", Colours.Orange, FirstPrice: 10, Step: 3, Cap: 50),
        new(PermanentKind.MusteriHizi, "running", Colours.Coral, FirstPrice: 10, Step: 5, Cap: 75)
    ];

    /// <summary>The percentage that the last level brings the steps to, which may pass the cap by less than a step.</summary>
    public float Highest => Step * MathF.Ceiling(Cap / Step);
}
