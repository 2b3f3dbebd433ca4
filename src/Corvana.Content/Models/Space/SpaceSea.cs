namespace Corvana.Content.Models.Space;

/// <summary>The sea of the space theme: glowing teal shallows over violet depths, strewn with starlight.</summary>
public static class SpaceSea
{
    public static readonly Rgba Shallows = Rgba.Hex(0x4DF2D8);
    public static readonly Rgba Depths = Rgba.Hex(0x4A1FA8);

    public static WaterMaterial Material() => new(Shallows, Depths) { Foam = Rgba.Hex(0xF6DDFF), Glints = 3.4f };
}
