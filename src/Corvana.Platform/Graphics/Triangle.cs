namespace Corvana.Platform.Graphics;

/// <summary>How a face takes the light.</summary>
public enum Finish : byte
{
    Matte,

    /// <summary>Shows its own colour whatever the light: lamps, neon, lit windows.</summary>
    Glowing,

    /// <summary>Matte with a fine speckle, for level ground.</summary>
    Grainy
}

/// <summary>A flat face, seen from the side on which its corners run anticlockwise. Faded colours make it see-through.</summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, Rgba ColorA, Rgba ColorB, Rgba ColorC)
{
    public Finish Finish { get; init; }

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public bool IsSeeThrough => (ColorA.A & ColorB.A & ColorC.A) != byte.MaxValue;

    public Triangle Flipped => this with { B = C, C = B, ColorB = ColorC, ColorC = ColorB };

    public Triangle Transformed(in Matrix4x4 matrix) =>
        this with { A = Vector3.Transform(A, matrix), B = Vector3.Transform(B, matrix), C = Vector3.Transform(C, matrix) };
}
