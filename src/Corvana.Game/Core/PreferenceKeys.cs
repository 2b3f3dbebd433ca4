namespace Corvana.Game.Core;

/// <summary>The keys of the preferences, which carry a few numbers between the main game and the events.</summary>
public static class PreferenceKeys
{
    /// <summary>The chosen language, 1 to 5.</summary>
    public const string Language = nameof(Language);

    /// <summary>1 while the New Year event's prize waits for the main game.</summary>
    public const string AndroidCheckerGL2021 = nameof(AndroidCheckerGL2021);

    /// <summary>1000 while the New Year event's prize waits.</summary>
    public const string AndroidAddedGR2021 = nameof(AndroidAddedGR2021);

    /// <summary>1 while the Halloween event's prize waits for the main game. Only earlier versions wrote it.</summary>
    public const string AndroidCheckerHL2021 = nameof(AndroidCheckerHL2021);

    /// <summary>Above 1 while the Halloween event's prize waits. Only earlier versions wrote it.</summary>
    public const string AndroidAddedCR2021 = nameof(AndroidAddedCR2021);
}
