/*
 * Builds the unmoving backdrop of a beach scene: six kinds of building and a band of hills with
 * trees. Building and Hills each hand Meshes.Once a shaping callback together with the values that
 * callback depends on, then name the result with Still. The private methods do the shaping by
 * chaining calls on a MeshBuilder. At, Up and Turned give a moved builder and leave the one they
 * were called on in place, so m stays at the foot of the building and can be reused for the next
 * piece.
 */
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>The town across the road, and the hills behind it. Each building faces +z, towards the road.</summary>
public static class Town
{
    /// <summary>
    /// Must agree with the cases in Building and with the length of Widths: a seventh building
    /// needs a new case, a new width and a higher number here.
    /// </summary>
    public const int Buildings = 6;

    /// <summary>Their widths along x; each is 7 deep or less.</summary>
    public static readonly float[] Widths = [6.5f, 7.5f, 7, 10, 5, 8];

    /// <summary>0: a white house with a blue dome, 1: a shop with an awning, 2: a cafe with a balcony, 3: a small hotel,
    /// 4: a clock tower, 5: two narrow houses.</summary>
    public static SceneObject Building(int variant) => Meshes.Once(m =>
    {
        // The remainder lets callers pass a running index, so 7 gives the shop. A negative variant
        // leaves a negative remainder and falls to the default arm.
        switch (variant % Buildings)
        {
            case 0: WhiteHouse(m); break;
            case 1: Shop(m); break;
            case 2: Cafe(m); break;
            case 3: Hotel(m); break;
            case 4: ClockTower(m); break;
            default: TwoHouses(m); break;
        }
    }, variant % Buildings).Still("Town");

    /// <summary>
    /// Green hills with trees and a few far houses, from the origin back to −z over a band as wide as asked, on a lawn that
    /// hides the ground beyond.
    /// </summary>
    public static SceneObject Hills(float width = 200, float depth = 70, int seed = 0) => Meshes.Once(m =>
    {
        // Shifted back by half its depth so that the lawn starts at z = 0, and raised 0.02 to lie
        // clear of ground at height zero.
        m.At(0, 0.02f, -depth / 2).Patch(width, depth, Rgba.Hex(0x8FD46B));
        // One column of hills per 11 units, rounded down: a width of 200 gives 18. Below 11 the
        // count is 0, the loop is skipped and just the lawn remains.
        int count = (int)(width / 11);
        for (int i = 0; i < count; i++)
        {
            // The middle of the i-th of count equal slots, centred on the origin. For 18 slots
            // over 200 the first lies at about -94.4 and the last at 94.4.
            float x = ((i + 0.5f) * width / count) - (width / 2);
            for (int row = 0; row < 3; row++)
            {
                // Numbers the hills so that each draws its own scatter values, and the same ones
                // on each build. The default width uses 0 to 53, so a step of 101 per seed lands
                // on fresh numbers. The last argument of each Scatter call separates one quantity
                // from another.
                int n = (i * 3) + row + (seed * 101);
                // Rows stand around z -14, -31 and -48 and grow by 4 each, so the rear ones show
                // above the front. The rows ignore depth: the largest back hill can reach -48 - 4
                // - 22 * 0.8 = -69.6, just inside the default 70, so a smaller depth needs nearer
                // rows.
                float z = -14 - (row * 17) + Scatter.Between(-4, 4, n, 1), size = Scatter.Between(9, 14, n, 2) + (row * 4);
                var green = row switch { 0 => Green, 1 => Green.Mixed(Forest, 0.35f), _ => Forest.Mixed(Sky, 0.15f) };
                float hx = x + Scatter.Between(-3, 3, n, 3), height = size * Scatter.Between(0.35f, 0.6f, n, 4);
                // The profile is one unit in radius and height, so the scale sets the real size:
                // size to either side, height upwards and a little less from front to back.
                m.At(hx, 0, z).Scaled(size, height, size * 0.8f)
                    .Lathe([(1, 0), (0.8f, 0.5f), (0.45f, 0.9f), (0, 1)], Paint.Stripes(green, green.Lighter(0.05f)), 7);
                // Front-row columns 1, 4, 7 and so on carry a house, set slightly below the summit
                // so that it sits in the slope.
                if (row == 0 && i % 3 == 1) FarHouse(m.At(hx, height * 0.88f, z).Turned(Scatter.Between(-15, 15, n, 10)));
            }

            for (int t = 0; t < 3; t++)
            {
                // Repeats the numbers used for the hills. The draws stay independent because trees
                // use channels 5 to 9, while hills use 1 to 4 and the house 10.
                int n = (i * 3) + t + (seed * 101);
                var tree = m.At(x + Scatter.Between(-5, 5, n, 5), 0, Scatter.Between(-3, -10, n, 6));
                if (Scatter.Share(n, 7) < 0.5f) tree.Cypress(Scatter.Between(3, 5, n, 8));
                else tree.Turned(Scatter.Between(0, 360, n, 9)).Palm(Scatter.Between(5, 7, n, 8), seed: n % 5);
            }
        }
    }, (width, depth, seed)).Still("Hills", castsShadow: false);

    private static void FarHouse(MeshBuilder m)
    {
        // Sunk by half a unit so that no gap shows where the hillside falls away under the walls.
        // The roof is stacked from the sunken base, so it starts at 2.4.
        m.Up(-0.5f).Box(3, 2.9f, 2.6f, White).Up(2.9f).HipRoof(3.6f, 1, 3.2f, Terracotta);
        m.At(0, 0.6f, 1.3f).Panel(0.8f, 0.9f, Window.Darker(0.1f));
    }

    private static void WhiteHouse(MeshBuilder m)
    {
        m.Box(6.5f, 4.2f, 6, White, bevel: 0.15f).Up(4.2f).Box(6.8f, 0.35f, 6.3f, White, top: Cream);
        // Starts at 4.55, the wall height of 4.2 plus the 0.35 roof slab. Changing either means
        // moving the drum.
        m.At(1.2f, 4.55f, -0.5f).Cylinder(1.5f, 0.5f, White, 10).Up(0.5f).Dome(1.55f, Blue, 10, 3).Up(1.5f).Cylinder(0.1f, 0.5f, White, 4);
        // The walls are 6 deep and centred, so the front face is at z = 3. Fittings placed on this
        // builder need no depth of their own.
        var front = m.At(0, 0, 3);
        front.At(-1.6f, 0, 0).Door(Blue, 1.2f, 2.3f);
        front.At(1.4f, 1.1f, 0).Window(1.4f, 1.4f, shutters: Blue);
        // After the quarter turn, local z points out of the side wall, so 3.25 is half the width
        // of 6.5.
        m.Turned(90).At(0, 1.3f, 3.25f).Row(2, 2.6f).Window(1.2f, 1.3f, shutters: Blue);
        m.At(-3.3f, 0, 3.2f).Bush(0.9f, blossom: Magenta).At(0.2f, 2.2f, 0.1f).Bush(0.6f, blossom: Magenta);
        m.At(-1.6f, 2.7f, 3).Box(1.8f, 0.12f, 0.6f, Blue);
    }

    private static void Shop(MeshBuilder m)
    {
        m.Box(7.5f, 6.6f, 6, Peach, bevel: 0.12f).Up(6.6f).GableRoof(8.2f, 2, 6.8f, Terracotta, Peach);
        var front = m.At(0, 0, 3);
        // Held 0.02 in front of the wall, since two surfaces in the same plane would flicker.
        front.At(0, 0, 0.02f).Panel(7.5f, 3, Cream);
        front.At(-2.2f, 0, 0).Door(Teal, 1.3f, 2.3f);
        front.At(1.3f, 0.6f, 0).Window(3.6f, 1.7f, Teal);
        front.At(0, 2.9f, 0).Awning(7.2f, 1.6f, Paint.Stripes(Teal, White), 9);
        front.At(0, 4, 0).Row(3, 2.3f).Window(1.2f, 1.5f, shutters: Teal);
        front.At(2.6f, 0, 0.7f).Box(1.4f, 0.7f, 0.8f, PaleWood)
            .At(0, 0.7f, 0).Row(3, 0.42f).Sphere(0.18f, Paint.Stripes(Orange, Lime, Red), 5, 2);
        m.Turned(90).At(0, 4, 3.75f).Window(1.2f, 1.5f, shutters: Teal);
    }

    private static void Cafe(MeshBuilder m)
    {
        m.Box(7, 6.4f, 6, Lemon, bevel: 0.12f).Up(6.4f).HipRoof(7.8f, 1.8f, 6.8f, Terracotta);
        var front = m.At(0, 0, 3);
        front.At(0, 0, 0.02f).Panel(7, 0.5f, Boardwalk);
        front.At(1.8f, 0, 0).Door(Coral, 1.3f, 2.3f);
        front.At(-1.6f, 0.6f, 0).Window(2.8f, 1.6f, Coral);
        front.At(-1.6f, 2.7f, 0).Awning(3.6f, 1.3f, Paint.Stripes(Coral, White), 5);
        front.At(0, 3.3f, 0.6f).Box(6.4f, 0.2f, 1.2f, White);
        // The balcony stacks up from its slab: that ends at 3.5, the posts are 0.9 tall and the
        // rail begins at 4.4. These heights must move together.
        front.At(0, 3.5f, 1.15f).Row(8, 0.8f).Box(0.1f, 0.9f, 0.1f, White);
        front.At(0, 4.4f, 1.15f).Box(6.4f, 0.1f, 0.12f, White);
        front.At(0, 3.5f, 0).Row(2, 3).Door(Coral, 1.1f, 2.1f, White);
        front.At(2.2f, 0, 1.6f).Cylinder(0.5f, 1, White, 7).Up(1).Cylinder(0.1f, 1.4f, White, 4)
            .Up(1.2f).Cone(1.2f, 0.6f, Paint.Stripes(Coral, White), 8);
        m.Turned(90).At(0, 1.2f, 3.5f).Window(1.2f, 1.4f, Coral);
        m.Turned(90).At(0, 4, 3.5f).Window(1.2f, 1.4f, Coral);
    }

    private static void Hotel(MeshBuilder m)
    {
        const float Storey = 3.2f, Floors = 4;
        m.Box(10, Storey * Floors, 6.5f, White, bevel: 0.15f).Up(Storey * Floors).Box(10.4f, 0.4f, 6.9f, Teal, top: White);
        var front = m.At(0, 0, 3.25f);
        front.At(0, 0, 0.02f).Panel(10, 0.6f, Teal);
        front.Door(Teal.Darker(0.2f), 2, 2.5f, Gold);
        front.At(0, 2.8f, 0).Awning(4, 1.6f, Paint.Stripes(Teal, White), 5, 0.4f);
        front.MirroredX().At(3.2f, 0.8f, 0).Window(2.4f, 1.5f);
        // Starts at 1 because the ground floor has the door and awning. Floors is 4, so balconies
        // are built at 3.2, 6.4 and 9.6.
        for (int floor = 1; floor < Floors; floor++)
        {
            var level = front.At(0, floor * Storey, 0);
            // Each At adds to the one before, so the parapet stands 0.15 above the slab's base and
            // at z 1.05, near the slab's outer edge of 1.1.
            level.Row(3, 3.2f).At(0, 0.1f, 0.55f).Box(2.6f, 0.15f, 1.1f, White)
                .At(0, 0.15f, 0.5f).Box(2.6f, 0.75f, 0.08f, floor % 2 == 0 ? Teal : Sky);
            level.Row(3, 3.2f).Door(Window, 1.2f, 2.1f, White);
        }

        m.At(-2.6f, Storey * Floors, -1).Cylinder(0.9f, 1.6f, Stone, 8).Up(1.6f).Cone(1, 0.5f, Slate, 8);
        m.At(1.5f, Storey * Floors, 0.5f).Parasol(Paint.Stripes(Coral, White), 1.2f, 2.2f);
        m.At(0, (Storey * Floors) + 0.4f, 3.3f).Extrude(Outlines.Star(0.9f, 0.42f), 0.2f, Sun, edge: Orange);
        // Two columns repeated over four storeys give eight windows, with the lowest at 1 and the
        // highest at 10.6.
        m.Turned(90).At(0, 0, 5).Row(2, 3).Repeated(4, 0, Storey, 0).At(0, 1, 0).Window(1.3f, 1.5f, shutters: Teal);
    }

    private static void ClockTower(MeshBuilder m)
    {
        m.Box(5, 1, 5, Stone.Lighter(0.2f), bevel: 0.1f).Up(1).Box(4, 11, 4, Cream, bevel: 0.12f);
        m.Up(1).Repeated(3, 0, 3.5f, 0).Up(2.9f).Box(4.3f, 0.25f, 4.3f, Terracotta);
        // The plinth of 1 and the shaft of 11 end at 12, where the belfry begins. Its parts are
        // measured from here: floor slab to 0.4, upper slab from 2.8 to 3.2, then the roof.
        var top = m.Up(12);
        top.Box(4.6f, 0.4f, 4.6f, White).Up(0.4f).Corners(1.7f, 1.7f).Box(0.5f, 2.6f, 0.5f, White);
        top.Up(0.4f).Lathe([(0.7f, 0), (0.6f, 2.2f)], Gold, 6).Up(2.4f).Box(4.6f, 0.4f, 4.6f, White);
        top.Up(3.2f).HipRoof(5, 2.8f, 5, Terracotta).Up(2.8f).Flag(1.8f, Coral);
        // Dresses the front and one side with the same dial and windows. The shaft is square, so
        // 2.02 clears the wall on both.
        foreach (var side in (MeshBuilder[])[m, m.Turned(90)])
        {
            var dial = side.At(0, 9.8f, 2.02f);
            dial.Extrude(Outlines.Oval(2.4f, 2.4f, 12), 0.08f, Gold).At(0, 0, 0.06f).Extrude(Outlines.Oval(2, 2, 12), 0.06f, White);
            // A box rises from its own origin, here the dial's centre, so rolling it swings the
            // hand about that end. The long hand points straight up and the short one a third of a
            // turn away.
            dial.At(0, 0, 0.11f).Box(0.14f, 0.8f, 0.03f, Ink).Rolled(-120).Box(0.14f, 0.6f, 0.03f, Ink);
            side.At(0, 2.5f, 2.02f).Window(1, 1.6f, Terracotta).Up(3.4f).Window(1, 1.6f, Terracotta);
        }

        m.At(0, 1, 2.02f).Door(Terracotta.Darker(0.2f), 1.3f, 2.2f);
    }

    private static void TwoHouses(MeshBuilder m)
    {
        (Rgba Wall, Rgba Trim, float X, float Height)[] houses = [(Mint, Coral, -2, 7.4f), (Lilac, Sun, 2, 6.2f)];
        // Each house is 4 wide and centred 2 from the middle, so they share the line x = 0 and
        // together fill the 8 given in Widths.
        foreach (var (wall, trim, x, height) in houses)
        {
            var house = m.At(x, 0, 0);
            house.Box(4, height, 6, wall, bevel: 0.1f).Up(height).GableRoof(4.5f, 1.6f, 6.6f, Terracotta, wall);
            var front = house.At(0, 0, 3);
            front.At(-0.6f, 0, 0).Door(trim, 1.1f, 2.2f);
            front.At(1.1f, 1, 0).Window(1, 1.2f, trim);
            front.At(0, 3.4f, 0).Window(1.6f, 1.5f, shutters: trim);
            front.At(0, 3.2f, 0.35f).Box(2.4f, 0.12f, 0.7f, White).At(0, 0.12f, 0.33f).Box(2.4f, 0.6f, 0.06f, White);
        }

        m.Turned(90).At(0, 1.4f, 4.05f).Row(2, 3).Window(1, 1.3f, Sun);
        m.At(0, 0, 3.4f).Cylinder(0.4f, 0.5f, Terracotta, 6).Up(0.45f).Bush(0.5f, blossom: Sun);
    }

    /// <summary>A slim dark tree, like those on the hills. Hundreds stand there, so only one planted near the sand is shaped as a
    /// flame, shaded darker below and lighter at the tip.</summary>
    internal static MeshBuilder Cypress(this MeshBuilder m, float height, bool near = false)
    {
        // The trunk reaches 0.3 of the height while the crown starts at 0.2, so the two overlap.
        // At height 5 the trunk ends at 1.5 and a far crown runs from 1 to 5.
        m.Cylinder(0.18f, height * 0.3f, DarkWood, 4);
        var crown = m.Up(height * 0.2f);
        if (near)
        {
            (float, float)[] flame = [(0.4f, 0), (height * 0.19f, height * 0.22f), (height * 0.15f, height * 0.5f), (height * 0.07f, height * 0.72f), (0, height * 0.82f)];
            crown.Lathe(flame, Paint.Bands(Forest.Darker(0.06f), Forest, Forest.Lighter(0.08f), Forest.Lighter(0.16f)), 6);
        }
        else crown.Lathe([(0.5f, 0), (height * 0.2f, height * 0.3f), (0, height * 0.8f)], Paint.Stripes(Forest, Forest.Lighter(0.1f)), 6);

        // Returns the builder at the tree's foot, not the raised crown, so further chained calls
        // start from the ground.
        return m;
    }
}
