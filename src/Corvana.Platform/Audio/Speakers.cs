namespace Corvana.Platform.Audio;

public static class Speakers
{
    /// <summary>Set by the host. Without one the game runs silent, and no sound is ever synthesised.</summary>
    public static IAudioOutput? Output { get; set; }
}
