namespace Corvana.Game.Core;

public sealed partial class GameManager
{
    /// <summary>1 English, 2 Spanish, 3 Russian, 4 French, 5 Turkish; 0 until the player has chosen.</summary>
    public static int Language;
}
