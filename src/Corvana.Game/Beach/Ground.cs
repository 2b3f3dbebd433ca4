namespace Corvana.Game.Beach;

/// <summary>The level on which everybody walks and swims.</summary>
public static class Ground
{
    public const float Height = -0.61f;

    /// <summary>
    /// How far above it a person's origin rides: the base offset of a person's agent. A point that a person must come
    /// closer to than this, such as a queue spot, has to be placed at that height.
    /// </summary>
    public const float PersonOffset = 1.1f;

    public static Vector3 At(float x, float z) => new(x, Height, z);

    public static Vector3 Under(Vector3 point) => point with { Y = Height };
}
