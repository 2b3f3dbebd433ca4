namespace Corvana.Platform.Graphics;

/// <summary>Shows a mesh where its object is.</summary>
public sealed class MeshView(Mesh mesh) : Visual<MeshView>
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = Material.Plain;

    /// <summary>Scenery, which is merged with its neighbours and so drawn cheaply. It may still move now and then.</summary>
    public bool IsStill { get; init; }

    /// <summary>Shadows are baked: a view that is not still keeps the shadow of the pose in which it appeared.</summary>
    public bool CastsShadow { get; init; }

    /// <summary>Only its shadow is drawn, which can then stay baked while another view of the mesh wobbles.</summary>
    public bool IsUnseen { get; init; }
}
