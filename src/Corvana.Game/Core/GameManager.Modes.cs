namespace Corvana.Game.Core;

public sealed partial class GameManager
{
    /// <summary>1 English, 2 Spanish, 3 Russian, 4 French, 5 Turkish; 0 until the player has chosen.</summary>
    public static int Language;

    /// <summary>A page is open, so the world takes no taps and the cash sound is quiet.</summary>
    public static bool PageAcildi;
}
