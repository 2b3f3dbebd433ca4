namespace Corvana.Platform.Graphics;

/// <summary>A shape of flat, coloured triangles. It never changes, so any number of views may share it.</summary>
public sealed class Mesh
{
    private readonly Triangle[] _triangles;

    public Mesh(IEnumerable<Triangle> triangles)
    {
        _triangles = [.. triangles];
        foreach (var triangle in _triangles) Extent = Extent.Including(triangle.A).Including(triangle.B).Including(triangle.C);
    }

    public ReadOnlySpan<Triangle> Triangles => _triangles;

    public Extent Extent { get; } = Extent.Empty;
}
