namespace Corvana.Game.Core;

// Modes, switches and the page guard.
public sealed partial class GameManager
{
    /// <summary>The values of <see cref="SpackeAktif"/>.</summary>
    public const int NormalTheme = 0, SpaceTheme = 1, HalloweenTheme = 100;

    /// <summary>Customers may come.</summary>
    public static bool insanlargelebilir;

    /// <summary>1 once the tutorial is over.</summary>
    public static int GuideDone;

    /// <summary>1 English, 2 Spanish, 3 Russian, 4 French, 5 Turkish; 0 until the player has chosen.</summary>
    public static int Language;

    /// <summary>The answer to the rate prompt: 0 none yet, 1 rated, 2 declined.</summary>
    public static int Rated;

    /// <summary>Reminder notifications: 0 on, 1 off.</summary>
    public static int NotificationDurum;

    /// <summary>The beach's theme.</summary>
    public static int SpackeAktif;

    /// <summary>The number of the flag that the beach flies.</summary>
    public static int FlagNum;

    /// <summary>The screen's size in pixels, as the loader found it.</summary>
    public static Vector2 telefonResolution;

    /// <summary>The left and the right x bound of the swimming zone.</summary>
    public static float insanyuzmeeksisol, insanyuzmeartisag;

    /// <summary>A page is open, so the world takes no taps. It is a flag, not a count: any page that closes clears it.</summary>
    public static bool PageAcildi;
}
