namespace Corvana.Platform.Graphics;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where its line crosses a height.</summary>
    public Vector3 AtHeight(float y) => Origin + (Direction * ((y - Origin.Y) / Direction.Y));
}
