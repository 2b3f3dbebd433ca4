namespace Corvana.Content.Models.Kit;

/// <summary>Decks and stairs, and what is let into a wall. Put the pen on the wall's face, with +z pointing out of it.</summary>
public static class Carpentry
{
    /// <summary>Planks that lie along x, two triangles each. Where people walk, keep it 0.15 high or less.</summary>
    public static MeshBuilder Deck(
        this MeshBuilder m, float width, float height, float depth, Rgba? color = null, float plank = 0.7f)
    {
        var wood = color ?? Palette.Boardwalk;
        m.Box(width, height - 0.02f, depth, wood.Darker(0.16f));
        int count = Math.Max(1, (int)MathF.Round(depth / plank));
        for (int i = 0; i < count; i++)
        {
            m.At(0, height, ((i + 0.5f) * depth / count) - (depth / 2))
                .Patch(width, (depth / count) - 0.07f, wood.Lighter(0.16f * Scatter.Share(i)));
        }

        return m;
    }

    /// <summary>Solid steps that begin at the pen and climb towards −z.</summary>
    public static MeshBuilder Stairs(this MeshBuilder m, float width, float height, float depth, Rgba color)
    {
        int count = Math.Max(2, (int)MathF.Round(height / 0.4f));
        for (int i = 0; i < count; i++)
        {
            m.At(0, 0, -(i + 0.5f) * depth / count)
                .Box(width, height * (i + 1) / count, depth / count, color, top: color.Lighter(0.12f));
        }

        return m;
    }

    /// <summary>Rises from the pen, its top leaning towards −z.</summary>
    public static MeshBuilder Ladder(this MeshBuilder m, float width, float height, Rgba color, float lean = 0)
    {
        var top = new Vector3(0, height, -lean);
        m.MirroredX().At(width / 2, 0, 0).Beam(Vector3.Zero, top, 0.15f, color);
        int rungs = Math.Max(2, (int)(height / 0.55f));
        for (int i = 0; i < rungs; i++)
        {
            m.At(top * (i + 0.6f) / rungs).Beam(new(-width / 2, 0, 0), new(width / 2, 0, 0), 0.11f, color, sides: 3);
        }

        return m;
    }

    /// <summary>Posts and two rails from point to point: a railing or a fence.</summary>
    public static MeshBuilder Railing(this MeshBuilder m, Vector3[] points, Rgba color, float height = 1, float spacing = 1.6f)
    {
        m.At(points[0]).Box(0.2f, height + 0.12f, 0.2f, color);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            int posts = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / spacing));
            for (int i = 1; i <= posts; i++) m.At(Vector3.Lerp(from, to, (float)i / posts)).Box(0.2f, height + 0.12f, 0.2f, color);
            m.Up(height - 0.08f).Beam(from, to, 0.14f, color);
            m.Up(height * 0.48f).Beam(from, to, 0.1f, color);
        }

        return m;
    }

    /// <summary>A framed window with a sill at the pen.</summary>
    public static MeshBuilder Window(
        this MeshBuilder m, float width, float height, Rgba? frame = null, Rgba? shutters = null, bool lit = false)
    {
        var wood = frame ?? Palette.White;
        m.At(0, 0, 0.04f).Panel(width, height, wood);
        var pane = m.MirroredX().At((width / 4) - 0.03f, 0.12f, 0.07f);
        (lit ? pane.Glowing() : pane).Panel((width / 2) - 0.15f, height - 0.24f, lit ? Palette.Lamplight : Palette.Window);
        m.At(0, -0.1f, 0.1f).Box(width + 0.2f, 0.12f, 0.24f, wood);
        if (shutters is { } color) m.MirroredX().At(width * 0.7f, 0, 0.06f).Panel(width * 0.38f, height, color);
        return m;
    }

    public static MeshBuilder Door(this MeshBuilder m, Rgba color, float width = 1.3f, float height = 2.4f, Rgba? frame = null)
    {
        m.Box(width + 0.3f, height + 0.15f, 0.14f, frame ?? Palette.White);
        m.At(0, 0, 0.1f).Panel(width, height, color);
        m.At(0, height * 0.55f, 0.13f).Panel(width * 0.6f, height * 0.32f, color.Lighter(0.3f));
        m.At(width * 0.32f, height * 0.38f, 0.13f).Panel(0.16f, 0.16f, Palette.Gold);
        return m;
    }
}
