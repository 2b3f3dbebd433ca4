using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Earners;

/// <summary>Money and crystals, as shapes.</summary>
public static class Valuables
{
    public static readonly Rgba Banknote = Rgba.Hex(0x3CC36B);

    private static readonly Paint Facets = Paint.Stripes(Violet, Violet.Lighter(0.3f), Rgba.Hex(0xB86BFF), Lilac, Violet, Violet.Lighter(0.45f));

    /// <summary>Flat, facing +z, one unit tall and centred on the pen.</summary>
    public static MeshBuilder DollarSign(this MeshBuilder m, Rgba color)
    {
        (float X, float Y)[] outer = [(0.3f, 0.2f), (0.2f, 0.4f), (-0.2f, 0.4f), (-0.33f, 0.2f), (-0.2f, -0.04f), (0, -0.08f)];
        (float X, float Y)[] inner = [(0.14f, 0.17f), (0.1f, 0.24f), (-0.1f, 0.24f), (-0.15f, 0.19f), (-0.1f, 0.1f), (0, 0.08f)];
        foreach (var half in (MeshBuilder[])[m, m.Rolled(180)])
        {
            half.Skin([[.. outer.Select(p => new Vector3(p.X, p.Y, 0))], [.. inner.Select(p => new Vector3(p.X, p.Y, 0))]], color, closed: false);
        }

        m.Up(-0.54f).Panel(0.11f, 1.08f, color);
        return m;
    }

    /// <summary>A tied sack, 1.6 tall, with its sign at +z.</summary>
    public static MeshBuilder Sack(this MeshBuilder m)
    {
        m.Lathe(
            [(0.5f, 0), (0.75f, 0.25f), (0.7f, 0.85f), (0.25f, 1.2f), (0.25f, 1.34f), (0.48f, 1.62f), (0, 1.45f)],
            Paint.Bands(Banknote, Banknote, Banknote, Gold, Banknote.Lighter(0.2f), Forest), sides: 7);
        m.At(0, 0.58f, 0.7f).Pitched(-4).Scaled(0.72f).Glowing().DollarSign(White);
        return m;
    }

    /// <summary>A wad of notes with a paper band, lying flat.</summary>
    public static MeshBuilder Wad(this MeshBuilder m)
    {
        m.Box(1.5f, 0.36f, 0.8f, Mint, top: Banknote).Box(0.36f, 0.4f, 0.86f, White);
        return m;
    }

    /// <summary>Upright, facing ±z and centred on the pen.</summary>
    public static MeshBuilder GoldCoin(this MeshBuilder m, float radius)
    {
        m.Glowing().Extrude(Outlines.Oval(radius * 2, radius * 2, 10), radius * 0.25f, Gold, edge: Orange);
        foreach (float side in (float[])[0, 180]) m.Turned(side).At(0, 0, (radius * 0.125f) + 0.03f).Scaled(radius * 1.35f).Glowing().DollarSign(White);
        return m;
    }

    /// <summary>A pointed crystal that grows from the pen.</summary>
    public static MeshBuilder Shard(this MeshBuilder m, float height)
    {
        m.Glowing().Scaled(height).Lathe([(0.13f, 0), (0.2f, 0.68f)], Facets, 6).Turned(60).Up(0.68f).Cone(0.2f, 0.32f, Facets, 6);
        return m;
    }

    /// <summary>A tall shard with smaller ones leaning out of its foot.</summary>
    public static MeshBuilder CrystalCluster(this MeshBuilder m, float height)
    {
        m.Shard(height).Turned(95).Ring(3, height * 0.12f).Pitched(32).Shard(height * 0.6f);
        return m;
    }

    /// <summary>A cut stone, centred on the pen.</summary>
    public static MeshBuilder Gem(this MeshBuilder m, float radius)
    {
        m.Glowing().Scaled(radius).Lathe([(0, -1.1f), (1, 0.15f)], Facets, 6)
            .Turned(60).Up(0.15f).Cylinder(1, 0.5f, Facets, 6, topRadius: 0.6f, top: Lilac.Lighter(0.4f));
        return m;
    }
}
