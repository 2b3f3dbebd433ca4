namespace Corvana.Platform.Graphics;

/// <summary>Moving water that hides what is under it. Its mesh is coloured with <see cref="FromShore"/>.</summary>
public sealed class WaterMaterial(Rgba shallow, Rgba deep) : Material
{
    /// <summary>The greatest distance from the shore that a mesh can state.</summary>
    public const float OpenWater = 51;

    public Rgba Shallow => shallow;

    public Rgba Deep => deep;

    public Rgba Foam { get; init; } = Rgba.White;

    /// <summary>The strength of the sparkle; well above 1 it reads as a field of stars.</summary>
    public float Glints { get; init; } = 1;

    /// <summary>The corner colour that stands for a distance from the shore. Waves lap over the first three units.</summary>
    public static Rgba FromShore(float distance) => new((byte)MathF.Round(Math.Clamp(distance / OpenWater, 0, 1) * 255), 0, 0);
}
