namespace Corvana.Platform.Graphics;

/// <summary>How a mesh is painted. The plain kind shows the mesh's own colours.</summary>
public class Material
{
    public static Material Plain { get; } = new();

    /// <summary>Multiplies the colours; a faded tint makes the whole mesh see-through.</summary>
    public Rgba Tint { get; init; } = Rgba.White;

    /// <summary>How far the material's pattern, if it has one, is shifted, in lengths of that pattern.</summary>
    public Vector2 Offset { get; set; }
}

/// <summary>Stretches a picture over the mesh's width (x) and height (y): a flag, a sign. For meshes of few triangles.</summary>
public sealed class PictureMaterial(string picture) : Material
{
    public string Picture => picture;
}
