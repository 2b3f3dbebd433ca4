namespace Corvana.Game.Core;

// The settings page and the prompts that are answered once.
public static partial class SaveKeys
{
    /// <summary>Switch: background music.</summary>
    public static readonly SaveKey<int> Music = new(nameof(Music));

    /// <summary>Switch: sound effects.</summary>
    public static readonly SaveKey<int> Eff = new(nameof(Eff));

    /// <summary>Switch: the icons of bonus offers.</summary>
    public static readonly SaveKey<int> Adsclose = new(nameof(Adsclose));

    /// <summary>Switch: reminder notifications.</summary>
    public static readonly SaveKey<int> notifcationClose = new(nameof(notifcationClose));

    /// <summary>The graphics level: 1 low, 2 middle, 3 high.</summary>
    public static readonly SaveKey<int> grafikayar = new(nameof(grafikayar));

    /// <summary>Noted with the graphics level: 15 low, 12 middle, 1 high.</summary>
    public static readonly SaveKey<int> grafikresolution = new(nameof(grafikresolution));

    /// <summary>The theme: 0 normal, 1 space.</summary>
    public static readonly SaveKey<int> SPACEPACKAktif = new(nameof(SPACEPACKAktif));

    /// <summary>The rate prompt: 0 not answered, 1 rated, 2 declined.</summary>
    public static readonly SaveKey<int> Feedlendi = new(nameof(Feedlendi));

    /// <summary>Mark: the offer of a reward for following the game is over.</summary>
    public static readonly SaveKey<int> instagramtamamlandi = new(nameof(instagramtamamlandi));
}
