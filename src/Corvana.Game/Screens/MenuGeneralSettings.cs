namespace Corvana.Game.Screens;

/// <summary>The settings page.</summary>
public sealed class MenuGeneralSettings
{
    /// <summary>The switch for sound effects: 0 on, 1 off.</summary>
    public static int EfektOnOf;
}
