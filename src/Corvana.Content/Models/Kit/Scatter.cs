namespace Corvana.Content.Models.Kit;

/// <summary>Irregularity that is the same on every run, and leaves the game's dice alone.</summary>
public static class Scatter
{
    /// <summary>From 0 to 1.</summary>
    public static float Share(int index, int seed = 0)
    {
        uint hash = ((uint)(index + 1) * 0x9E3779B1) ^ ((uint)seed * 0x7FEB352D);
        hash = (hash ^ (hash >> 15)) * 0x846CA68B;
        return ((hash ^ (hash >> 16)) & 0xFFFF) / 65535f;
    }

    public static float Between(float low, float high, int index, int seed = 0) => float.Lerp(low, high, Share(index, seed));
}
