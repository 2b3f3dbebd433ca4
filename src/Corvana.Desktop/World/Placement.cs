using Corvana.Platform.Graphics;

namespace Corvana.Desktop.World;

/// <summary>A view as it was when it was baked into the scenery or the shadows.</summary>
internal sealed class Placement(MeshView view)
{
    public readonly Matrix4x4 ToWorld = view.Owner.ToWorld;

    public Mesh Mesh { get; } = view.Mesh;

    public Material Material { get; } = view.Material;

    public bool Matches(MeshView now) => Mesh == now.Mesh && Material == now.Material && ToWorld == now.Owner.ToWorld;

    public Triangle InWorld(in Triangle triangle) => triangle.Transformed(ToWorld);
}
