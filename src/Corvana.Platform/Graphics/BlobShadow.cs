namespace Corvana.Platform.Graphics;

/// <summary>A soft round shadow under something that moves. It grows and turns with its object.</summary>
public sealed class BlobShadow(float radius) : Visual<BlobShadow>
{
    public float Radius { get; set; } = radius;

    /// <summary>Length (z) over width (x): more than 1 for a car or a boat.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The height in the world at which it lies, for things that fly or jump; otherwise its object's own.</summary>
    public float? Level { get; set; }
}
