/*
 * Gathers the colours that the models share in read-only static fields. Initialisers run from top
 * to bottom, so Festive has to stay below the colours it lists, or it would pick up default
 * values. Festive is a single array, and Paint keeps the reference it is given, so writing to one
 * element would recolour whatever draws from it afterwards.
 */
namespace Corvana.Content.Models.Kit;

/// <summary>The world's colours. For a shade of one, use <see cref="Rgba.Lighter"/> or <see cref="Rgba.Darker"/>.</summary>
public static class Palette
{
    public static readonly Rgba Sand = Rgba.Hex(0xF7DEA0);
    public static readonly Rgba WetSand = Rgba.Hex(0xE3C07F);
    public static readonly Rgba Shallows = Rgba.Hex(0x5FE0D5);
    public static readonly Rgba Deep = Rgba.Hex(0x1C8FD1);

    /// <summary>
    /// Slightly off 0xFFFFFF. Parasol and flag poles, the cord of the bunting and the shirt front
    /// behind a tie take it directly.
    /// </summary>
    public static readonly Rgba White = Rgba.Hex(0xFFFBF2);
    public static readonly Rgba Cream = Rgba.Hex(0xFCEBC8);
    /// <summary>
    /// Leads Festive, so bunting without a paint of its own starts with it and returns to it at
    /// every sixth pennant.
    /// </summary>
    public static readonly Rgba Coral = Rgba.Hex(0xFF6B5E);
    public static readonly Rgba Red = Rgba.Hex(0xE8413C);
    public static readonly Rgba Orange = Rgba.Hex(0xFF9A3D);
    public static readonly Rgba Sun = Rgba.Hex(0xFFC93C);
    public static readonly Rgba Lemon = Rgba.Hex(0xFFE97A);
    public static readonly Rgba Lime = Rgba.Hex(0xA5DB4F);
    public static readonly Rgba Green = Rgba.Hex(0x5DBB63);
    public static readonly Rgba Forest = Rgba.Hex(0x2F8F5B);
    public static readonly Rgba Mint = Rgba.Hex(0x9BEBC9);
    public static readonly Rgba Teal = Rgba.Hex(0x1FB8B0);
    public static readonly Rgba Sky = Rgba.Hex(0x7CCDF7);
    public static readonly Rgba Blue = Rgba.Hex(0x3A8DEB);
    public static readonly Rgba Navy = Rgba.Hex(0x2B4C8C);
    public static readonly Rgba Violet = Rgba.Hex(0x9B5CF6);
    public static readonly Rgba Lilac = Rgba.Hex(0xC9A8F7);
    public static readonly Rgba Pink = Rgba.Hex(0xFF9EC4);
    public static readonly Rgba Magenta = Rgba.Hex(0xF0479B);
    public static readonly Rgba Peach = Rgba.Hex(0xFFC29E);

    public static readonly Rgba Boardwalk = Rgba.Hex(0xC98F5A);
    public static readonly Rgba PaleWood = Rgba.Hex(0xE6B981);
    /// <summary>
    /// ThatchRoof mixes 12% of this into every other stripe of its straw, so a change here shows
    /// there too.
    /// </summary>
    public static readonly Rgba DarkWood = Rgba.Hex(0x8F5B3A);
    /// <summary>
    /// The straw that ThatchRoof falls back on when it gets no colour.
    /// </summary>
    public static readonly Rgba Thatch = Rgba.Hex(0xDB9F45);
    public static readonly Rgba Terracotta = Rgba.Hex(0xDB6F47);
    public static readonly Rgba Stone = Rgba.Hex(0xBDB6B0);
    public static readonly Rgba Steel = Rgba.Hex(0xC5D2DE);
    public static readonly Rgba Slate = Rgba.Hex(0x6C7A92);
    public static readonly Rgba Asphalt = Rgba.Hex(0x666E82);
    public static readonly Rgba Ink = Rgba.Hex(0x24405A);
    public static readonly Rgba Gold = Rgba.Hex(0xFFC21F);
    public static readonly Rgba Window = Rgba.Hex(0x6FC3EA);
    public static readonly Rgba Lamplight = Rgba.Hex(0xFFEBA8);

    /// <summary>See-through.</summary>
    public static readonly Rgba Glass = Rgba.Hex(0xBDEBFF).Faded(0.4f);

    /// <summary>For bunting, balloons and confetti.</summary>
    public static readonly Rgba[] Festive = [Coral, Sun, Teal, White, Blue, Pink];
}
