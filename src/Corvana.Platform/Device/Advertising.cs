namespace Corvana.Platform.Device;

/// <summary>A local stand-in for an advertising service: it notes the player's consent, shows nothing and sends nothing.</summary>
public static class Advertising
{
    /// <summary>Whether advertising may be personalised; null until the game has said.</summary>
    public static bool? Consent { get; set; }
}
