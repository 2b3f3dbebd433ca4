/*
 * Defines the building styles of the towns, each a list of widths paired with a function that
 * draws one building. A kind is an index into both: the number that picks a width must also be
 * passed to Building, which draws the mesh through Meshes.Once with the kind as key and turns it
 * into a "Town" object. Some styles read their widths from the static arrays, while others repeat
 * the numbers in their drawing code. The buildings drawn here stand on y = 0 around x = 0, with
 * doors and windows placed at the z of the front wall, so a change of depth must be carried
 * through to them.
 */
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>The kinds of building that one town is made of, and how wide each is along x.</summary>
public sealed record TownStyle(float[] Widths, Func<int, SceneObject> Building)
{
    /// <summary>
    /// Building has to handle each index below this count, so a new width also needs whatever the
    /// style looks up by kind, such as a case or a wall colour.
    /// </summary>
    public int Kinds => Widths.Length;
}

/// <summary>
/// The buildings of the towns across the road, a style for each kind of beach. Each faces +z, towards the road, and is 7 deep
/// or less.
/// </summary>
public static class Houses
{
    /// <summary>
    /// These arrays must stay above the properties that use them. Static initialisers run from top
    /// to bottom, so an array declared further down would still be null when its TownStyle is
    /// created.
    /// </summary>
    private static readonly float[] EasternWidths = [7, 8, 6];

    private static readonly float[] GlassWidths = [8, 7, 9];

    private static readonly float[] NeonWidths = [8, 7, 9, 6];

    private static readonly float[] FjordWidths = [6, 7.5f, 6.5f, 5];

    private static readonly float[] BasaltWidths = [6.5f, 8, 6];

    private static readonly float[] JungleWidths = [6, 8, 6.5f, 7];

    /// <summary>
    /// Takes both halves from Town, so the widths and the drawing code are kept there.
    /// </summary>
    public static TownStyle Coast { get; } = new(Town.Widths, Town.Building);

    /// <summary>Huts of cane under thatch, up on stilts.</summary>
    public static TownStyle Jungle { get; } = new(JungleWidths, kind => Meshes.Once(m =>
    {
        // Even kinds stand 1.6 up and odd ones 2.2. The stilts, the deck and the stairs all take
        // their height from floor.
        float width = JungleWidths[kind], floor = 1.6f + (kind % 2 * 0.6f);
        var cane = Rgba.Hex(0xE8C88A);
        m.Corners((width / 2) - 0.4f, 2.4f).Cylinder(0.16f, floor, DarkWood, 5);
        m.Up(floor).Box(width, 0.3f, 6, Boardwalk);
        // The 0.3 is the thickness of the deck, so the hut stands on top of it.
        var hut = m.Up(floor + 0.3f);
        hut.Box(width - 1.2f, 2.6f, 4.6f, cane);
        hut.At(0, 0, 2.32f).Door(DarkWood, 1.1f, 2);
        hut.At(-(width / 2) + 1.6f, 1, 2.3f).Window(0.9f, 0.8f, DarkWood, lit: false);
        hut.Up(2.6f).HipRoof(width + 0.6f, 2.4f + (kind % 3 * 0.4f), 6.4f, Thatch);
        // The stairs rise by floor plus the deck's 0.3, so they end level with its top, at 1.9 or
        // 2.5.
        m.At(width / 2 * 0.6f, 0, 3.4f).Stairs(1, floor + 0.3f, 1.4f, Boardwalk);
        // For kind 2 the roof is 3.2 high and peaks at 5.8 above the deck. The cone starts at 5,
        // inside the thatch, and its tip shows 0.4 above the peak.
        if (kind == 2) hut.Up(5).Cone(0.5f, 1.2f, Thatch.Darker(0.1f), 6);
        if (kind == 3) hut.At(0, 2.2f, 3.1f).Bunting(new(-2.5f, 0, 0), new(2.5f, 0, 0), Paint.Stripes(Orange, Lime, Magenta));
    }, kind).Still("Town"));

    /// <summary>Whitewashed cubes with blue doors and shutters, a chapel with a blue dome among them.</summary>
    public static TownStyle WhiteTown { get; } = new([6, 8, 6, 7], kind => Meshes.Once(m =>
    {
        // The sizes are written out in each case, so a box width changed here must be changed in
        // the list of widths above too.
        switch (kind)
        {
            case 0:
                m.Box(6, 4.4f, 6, White, bevel: 0.2f).Up(4.4f).Box(6.2f, 0.3f, 6.2f, White);
                m.At(-1.4f, 0, 3).Door(Blue, 1.2f, 2.3f);
                m.At(1.4f, 1.4f, 3).Window(1.2f, 1.2f, shutters: Blue);
                m.At(1.6f, 4.7f, 1).Box(2.2f, 2.2f, 2.4f, White, bevel: 0.15f);
                break;
            case 1:
                m.Box(8, 3.8f, 6, White, bevel: 0.2f).Up(3.8f).Box(8.2f, 0.3f, 6.2f, White);
                // Stands on the roof slab, 3.8 + 0.3 up. Its front wall is at z = -0.6 + 2.2 =
                // 1.6, which is where its window goes.
                m.At(-1.8f, 4.1f, -0.6f).Box(4, 3.2f, 4.4f, White, bevel: 0.15f).Up(3.2f).Box(4.2f, 0.25f, 4.6f, White);
                m.At(0, 0, 3).Row(3, 2.4f).Door(Sky, 1, 2.2f);
                m.At(-1.8f, 5, 1.6f).Window(1.2f, 1.2f, shutters: Sky);
                // The posts start on the roof at 4.1 and are 2.2 tall, so they carry the pergola
                // slab at 6.3.
                m.At(2, 4.1f, 1.8f).Row(3, 1).Box(0.1f, 2.2f, 0.1f, DarkWood);
                m.At(2, 6.3f, 1.4f).Box(3.6f, 0.12f, 2.2f, PaleWood);
                m.At(3.4f, 0, 3.3f).Bush(0.7f, blossom: Magenta).Up(1.8f).Bush(0.7f, blossom: Magenta);
                break;
            case 2:
                m.Box(6, 5.2f, 6, White, bevel: 0.2f).Up(5.2f).Box(6.2f, 0.3f, 6.2f, White);
                // The dome is 0.1 wider than its drum and so overhangs it; the mast starts at the
                // dome's crown, one radius of 2.3 up.
                m.Up(5.5f).Cylinder(2.2f, 0.6f, White, 12).Up(0.6f).Dome(2.3f, Blue, 12, 4).Up(2.3f).Cylinder(0.08f, 0.9f, Gold, 4).Up(0.5f).Box(0.7f, 0.1f, 0.1f, Gold);
                m.At(0, 0, 3).Door(Blue, 1.4f, 2.8f);
                m.At(2.4f, 5.5f, 2.2f).Box(1.4f, 2.6f, 1.2f, White).Up(2.6f).Dome(0.75f, Blue, 8, 3);
                break;
            default:
                m.Box(7, 4, 6, White, bevel: 0.2f).Up(4).Box(7.2f, 0.3f, 6.2f, White, top: Rgba.Hex(0xEADFCF));
                m.At(1.2f, 0, 3).Door(Navy, 1.2f, 2.3f);
                m.At(-1.6f, 1.3f, 3).Window(1.3f, 1.3f, shutters: Navy);
                m.At(-2.8f, 4.3f, 2.6f).Stairs(1.2f, 1.4f, 1.6f, White);
                m.At(-2, 4.3f, 0.6f).Cylinder(0.6f, 0.7f, Terracotta, 6).Up(0.6f).Bush(0.7f, color: Green, blossom: Magenta);
                break;
        }
    }, kind).Still("Town"));

    /// <summary>Sandstone houses with flat roofs and arched doors, a domed hall and a slim tower.</summary>
    public static TownStyle Oasis { get; } = new([7, 8, 6, 5], kind => Meshes.Once(m =>
    {
        var stone = Rgba.Hex(0xE9C68E).Mixed(Peach, kind * 0.08f);
        switch (kind)
        {
            // One drawing serves both kinds: kind 0 is 7 wide and 5 high, kind 2 is 6 wide and 7
            // high.
            case 0 or 2:
                float width = kind == 0 ? 7 : 6;
                m.Box(width, 5 + kind, 6, stone, bevel: 0.15f).Up(5 + kind).Box(width + 0.2f, 0.5f, 6.2f, stone.Lighter(0.1f));
                // The height is the wall's 5 + kind plus the 0.5 slab, so the two corner blocks
                // stand on the slab at the front.
                m.Up(5.5f + kind).MirroredX().At((width / 2) - 0.4f, 0, 2.7f).Box(0.6f, 0.6f, 0.5f, stone.Lighter(0.1f));
                m.At(0, 0, 3).Extrude(Outlines.Arch(1.6f, 2.6f), 0.1f, Rgba.Hex(0x1E6E7A));
                m.At(-(width / 2) + 1.4f, 2.6f, 3).Extrude(Outlines.Arch(0.9f, 1.2f), 0.1f, Window.Darker(0.2f));
                m.At(0, 3.4f, 3.2f).Awning(3, 1, Paint.Stripes(Terracotta, Cream), 5, 0.3f);
                break;
            case 1:
                m.Box(8, 5, 6, stone, bevel: 0.15f).Up(5).Box(8.2f, 0.4f, 6.2f, stone.Lighter(0.1f));
                // The mast starts 0.1 below the top of the 2.7 dome, so no gap shows where it
                // meets the curve.
                m.Up(5.4f).Cylinder(2.6f, 0.8f, stone, 12).Up(0.8f).Dome(2.7f, Rgba.Hex(0x2AA8A0), 12, 4).Up(2.6f).Cylinder(0.1f, 1, Gold, 4).Up(1).Sphere(0.25f, Gold, 6, 3);
                m.At(0, 0, 3).Row(3, 2.4f).Extrude(Outlines.Arch(1.3f, 2.4f), 0.1f, Rgba.Hex(0x8F4A2A));
                break;
            default:
                // The tower is only 3.6 deep, so its door and window sit at z = 1.8 and not at 3
                // as on the other houses.
                m.Box(3.6f, 12, 3.6f, stone, bevel: 0.15f).Up(12).Box(4.4f, 0.5f, 4.4f, stone.Lighter(0.12f));
                m.Up(12.5f).Cylinder(1.3f, 2.2f, stone, 8).Up(2.2f).Dome(1.4f, Gold, 8, 3).Up(1.3f).Cone(0.15f, 1, Gold, 4);
                m.At(0, 0, 1.8f).Extrude(Outlines.Arch(1.2f, 2.2f), 0.1f, Rgba.Hex(0x1E6E7A));
                m.At(0, 8, 1.8f).Extrude(Outlines.Arch(0.8f, 1.4f), 0.1f, Window.Darker(0.2f));
                break;
        }
    }, kind).Still("Town"));

    /// <summary>Cottages of dark lava stone under red roofs.</summary>
    public static TownStyle Basalt { get; } = new(BasaltWidths, kind => Meshes.Once(m =>
    {
        var stone = Rgba.Hex(0x4C4A54);
        // Gives heights of 4, 5.2 and 6.4 for kinds 0 to 2.
        float width = BasaltWidths[kind], height = 4 + (kind * 1.2f);
        m.Box(width, height, 6, stone, bevel: 0.2f).Up(height).GableRoof(width + 0.6f, 2.4f, 6.6f, kind == 1 ? Orange.Darker(0.1f) : Red, Rgba.Hex(0x4C4A54));
        m.At(-1, 0, 3).Door(Sun, 1.2f, 2.3f, White);
        m.At(1.5f, 1.2f, 3).Window(1.2f, 1.2f, White, lit: true);
        // Only kinds 1 and 2 are tall enough for a second row. It hangs 2 below the eaves, at 3.2
        // and 4.4, clear of the lower window, which ends at 2.4.
        if (height > 5) m.At(0, height - 2, 3).Row(2, 2.6f).Window(1, 1.1f, White, lit: kind == 2);
        // Starts at the eaves and rises 2.6, just past the 2.4 of the roof, so the cap sits above
        // the ridge whatever the height of the house.
        m.At((width / 2) - 1.2f, height, -1.5f).Box(0.9f, 2.6f, 0.9f, Rgba.Hex(0x3A3840)).Up(2.6f).Box(1.1f, 0.2f, 1.1f, Stone);
    }, kind).Still("Town"));

    /// <summary>Wooden houses of red, ochre and white under dark roofs.</summary>
    public static TownStyle Fjord { get; } = new(FjordWidths, kind => Meshes.Once(m =>
    {
        // One colour for each entry of FjordWidths; a kind beyond the end of either array throws.
        Rgba[] walls = [Rgba.Hex(0xB83A32), Rgba.Hex(0xE0A33A), White, Rgba.Hex(0x3E6E8A)];
        var wall = walls[kind];
        var planks = wall;
        float width = FjordWidths[kind], height = kind == 1 ? 7.2f : 5.2f;
        m.Box(width, height, 6, planks).Up(height).GableRoof(width + 0.5f, 3.2f, 6.8f, Rgba.Hex(0x3A4048), wall);
        var front = m.At(0, 0, 3);
        front.At(-1.2f, 0, 0).Door(White, 1.1f, 2.2f, White);
        front.At(1.3f, 1.1f, 0).Window(1, 1.2f, White, lit: true);
        front.At(0, height - 2.2f, 0).Row(2, 2.4f).Window(0.9f, 1.1f, White);
        // The stack runs from 1.4 to 3.4 above the walls, so it clears the 3.2-high roof by 0.2
        // before its cap.
        m.At((width / 2) - 1.2f, height + 1.4f, -1.2f).Box(0.8f, 2, 0.8f, Stone).Up(2).Box(1, 0.2f, 1, Slate);
    }, kind).Still("Town"));

    /// <summary>Arcades and diners on the boulevard, their signs lit in neon.</summary>
    public static TownStyle Neon { get; } = new(NeonWidths, kind => Meshes.Once(m =>
    {
        Rgba[] walls = [Rgba.Hex(0x3C2E5E), Rgba.Hex(0x2E3C5E), Rgba.Hex(0x4A2E58), Rgba.Hex(0x2C4A5A)];
        Rgba[] neon = [Magenta, Rgba.Hex(0x22D8F0), Sun, Rgba.Hex(0x7CFF6A)];
        // Odd kinds are 8.5 high and even ones 5.
        float width = NeonWidths[kind], height = 5 + (kind % 2 * 3.5f);
        var glow = neon[kind];
        m.Box(width, height, 6, walls[kind]).Up(height).Box(width + 0.2f, 0.4f, 6.2f, walls[kind].Darker(0.2f));
        var front = m.At(0, 0, 3);
        // Glowing applies to what is drawn from the frame it returns, so it has to come before the
        // shape; front itself stays unlit for the window row below.
        front.At(0, 0.4f, 0.05f).Glowing().Panel(width - 1.6f, 2.2f, Lamplight.Mixed(glow, 0.25f));
        front.At(0, 2.9f, 0.1f).Glowing().Box(width - 0.6f, 0.18f, 0.12f, glow);
        // The sign takes the next kind's colour so that it differs from the strip below it. The
        // remainder wraps kind 3 round to the first colour.
        front.At(0, height - 1.2f, 0.2f).Glowing().Box(width * 0.6f, 1, 0.2f, neon[(kind + 1) % neon.Length]);
        // On the low buildings the sign already fills 3.8 to 4.8, where these windows would go. On
        // the tall ones it starts at 7.3 and leaves them room.
        if (height > 6) front.At(0, 4.2f, 0).Row(3, 2.2f).Window(1.2f, 1.4f, walls[kind].Darker(0.3f), lit: true);
        m.At((width / 2) - 0.5f, height, 2.4f).Glowing().Cylinder(0.12f, 2.6f, glow, 4).Up(2.6f).Sphere(0.35f, glow, 6, 3);
    }, kind).Still("Town"));

    /// <summary>Little beach huts in pastel colours under white roofs.</summary>
    public static TownStyle Huts { get; } = new([5, 5, 5, 5, 6], kind => Meshes.Once(m =>
    {
        Rgba[] walls = [Pink, Mint, Lemon, Sky, Lilac];
        var wall = walls[kind];
        // All the huts have the same size; the last kind's width of 6 only gives it more room.
        m.Box(4.4f, 3.6f, 5, wall).Up(3.6f).GableRoof(5, 1.8f, 5.6f, White, wall);
        m.At(0, 0, 2.5f).Door(White, 1.4f, 2.4f, wall.Darker(0.15f));
        m.At(0, 4.2f, 2.6f).Extrude(Outlines.Star(0.5f, 0.24f), 0.1f, Sun);
        m.At(1.6f, 0, 3.2f).Cylinder(0.35f, 0.6f, White, 6);
    }, kind).Still("Town"));

    /// <summary>False-fronted timber shops and adobe houses with beams through their walls.</summary>
    public static TownStyle Western { get; } = new([7, 6, 7.5f], kind => Meshes.Once(m =>
    {
        if (kind == 1)
        {
            var adobe = Rgba.Hex(0xD98A5A);
            m.Box(6, 4.4f, 6, adobe, bevel: 0.3f).Up(4.4f).Box(6, 0.3f, 6, adobe.Lighter(0.1f));
            // Pitching turns the upright cylinders to lie along z, so they show as beam ends in a
            // row across the front wall.
            m.At(0, 3.6f, 3).Row(4, 1.4f).Pitched(90).Cylinder(0.14f, 0.8f, DarkWood, 5);
            m.At(-1, 0, 3).Door(Teal, 1.1f, 2.2f, adobe.Darker(0.1f));
            m.At(1.5f, 1.2f, 3).Window(1, 1, Teal);
            return;
        }

        // Only kinds 0 and 2 get this far, and the widths repeat the first and last in the list
        // above.
        var wood = kind == 0 ? Rgba.Hex(0xB0703E) : Rgba.Hex(0x8FA0A0);
        float width = kind == 0 ? 7 : 7.5f;
        m.Box(width, 5, 5.4f, wood).Up(5).Box(width, 2.4f, 0.3f, wood).Up(2.4f);
        m.At(0, 0, 2.7f).Door(DarkWood, 1.6f, 2.3f);
        m.At(0, 2.6f, 3.6f).Box(width, 0.2f, 1.8f, PaleWood);
        // Three gaps of a third of width - 0.6 put the outer posts 0.3 in from the ends, at x =
        // ±3.2 for a width of 7. They are 2.6 tall, to meet the porch roof.
        m.At(0, 0, 4.3f).Row(4, (width - 0.6f) / 3).Cylinder(0.1f, 2.6f, PaleWood, 4);
        m.At(0, 5.8f, 2.9f).Panel(width - 1.6f, 1.1f, Cream).At(0, 0.3f, 0.03f).Panel(width - 2.8f, 0.5f, Terracotta);
        m.At(0, 3.4f, 2.7f).Row(2, 3).Window(1.2f, 1.2f, White);
    }, kind).Still("Town"));

    /// <summary>White walls in dark timber frames under curving dark roofs, with red lanterns.</summary>
    public static TownStyle Eastern { get; } = new(EasternWidths, kind => Meshes.Once(m =>
    {
        float width = EasternWidths[kind], height = kind == 1 ? 7 : 4;
        var roof = Rgba.Hex(0x3E4656);
        // The roof's curve is made from two tapers: this shallow skirt at the eaves, then a
        // steeper one that starts on top of it, 0.6 higher, and closes to a short ridge.
        m.Box(width, height, 5.6f, White).Up(height).Taper(width + 2.4f, 0.6f, 7.6f, width + 1.6f, 6.8f, roof);
        m.Up(height + 0.6f).Taper(width + 1.2f, 1.6f, 6.4f, 1.2f, 1, roof.Lighter(0.08f));
        m.MirroredX().At((width / 2) + 1, height + 0.4f, 3.6f).Cone(0.25f, 0.7f, roof, 4);
        var front = m.At(0, 0, 2.8f);
        // The posts are spaced so that the outer two, each 0.3 wide, end 0.05 inside the corners
        // of the wall.
        front.At(0, 0, 0.03f).Row(3, (width - 0.4f) / 2).Panel(0.3f, height, Rgba.Hex(0x5A3A2E));
        front.At(0, 0, 0).Door(Rgba.Hex(0xF2E8D0), 2, 2.4f, Rgba.Hex(0x5A3A2E));
        if (kind == 1)
        {
            // The two-storey house gets a second skirt of roof between its floors. It ends at 4.1,
            // just under the upper windows at 4.4.
            m.Up(3.6f).Taper(width + 2, 0.5f, 7.2f, width + 1.4f, 6.6f, roof);
            front.At(0, 4.4f, 0).Row(2, 3).Window(1.4f, 1.2f, Rgba.Hex(0x5A3A2E), lit: true);
        }

        front.MirroredX().At(1.9f, 2.2f, 0.6f).Glowing().Sphere(0.38f, Red, 8, 4);
    }, kind).Still("Town"));

    /// <summary>Hotels of glass and white stone with gold crowns.</summary>
    public static TownStyle Glass { get; } = new(GlassWidths, kind => Meshes.Once(m =>
    {
        float width = GlassWidths[kind], height = 12 + (kind * 4);
        var glass = Rgba.Hex(0x6EC4EC);
        // The glass is height less the 2.6 of the ground floor, so the white slab starts exactly
        // at height and the gold crown stands on it at height + 0.5.
        m.Box(width, 2.6f, 6, White).Up(2.6f).Box(width - 0.6f, height - 2.6f, 5.4f, glass).Up(height - 2.6f).Box(width, 0.5f, 6, White);
        m.At(0, height + 0.5f, 0).Box(width * 0.5f, 1.4f, 3, Gold, bevel: 0.1f);
        // The cast rounds down, which gives 3, 4 and 6 bands for heights of 12, 16 and 20 and
        // keeps the top one below the roof. At z = 2.72 they lie just in front of the glass, whose
        // face is at 2.7.
        m.At(0, 3.4f, 2.72f).Repeated((int)((height - 4) / 2.6f), 0, 2.6f, 0).Panel(width - 1, 0.35f, White);
        m.At(0, 0, 3).Door(Palette.Window.Darker(0.15f), 2.4f, 2.3f, Gold);
        m.At(0, 2.7f, 3.1f).Box(width, 0.2f, 1.6f, Gold);
        m.MirroredX().At((width / 2) - 1, 0, 3.8f).Cylinder(0.5f, 0.6f, White, 8).Up(0.5f).Bush(0.6f, color: Green);
    }, kind).Still("Town"));
}
