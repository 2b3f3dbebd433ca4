namespace Corvana.Platform.Graphics;

/// <summary>A picture, centred on its object, that faces the camera and is drawn in front of the world.</summary>
public sealed class Sprite(string picture, float size) : Visual<Sprite>
{
    public string Picture { get; set; } = picture;

    /// <summary>Its height in world units, before its object's scale.</summary>
    public float Size { get; set; } = size;

    public Rgba Tint { get; set; } = Rgba.White;
}
