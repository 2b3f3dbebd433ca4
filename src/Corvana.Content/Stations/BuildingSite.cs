/*
 * Builds the model that fills an unsold plot. Build joins a yard mesh, a picture on its sign and a
 * navigation obstacle, and adds piles when the plot is on shore. Yard draws the ground, fence,
 * sign and cones that the variations share, then calls the small helpers for what stands inside.
 * Each helper draws from the builder's position that it is handed, so callers decide place and
 * turn.
 */
using Corvana.Content.Models.Kit;
using Corvana.Platform.Navigation;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Stations;

/// <summary>What stands on a plot until it is bought: a fenced site with a crane, a mixer or a timber frame.</summary>
public static class BuildingSite
{
    /// <summary>
    /// The fence, ground, sign, cones and obstacle are measured from these, but the things inside
    /// the yard stand at fixed places and must be moved by hand if these shrink.
    /// </summary>
    private const float HalfWidth = 4.2f, HalfDepth = 3.4f;

    public static SceneObject Build(PlotShape plot, int variation)
    {
        // The remainder picks the yard: 5 gives 2, the timber frame. The obstacle is 8.4 by 6.8,
        // the fenced rectangle without the sign and cones before and beside it.
        var site = new SceneObject("Building site", Yard(variation % 3).Still(), Poster()).With(NavigationObstacle.Box(HalfWidth * 2, HalfDepth * 2));
        if (!plot.IsOnShore) return site;
        site.AddChild(Meshes.Once(Piles).Still().At(0, 0, 6.5f));
        // The piles are a child and move along, so they end at 6.5 - 5 = 1.5 from the plot's
        // origin.
        return site.At(0, 0, -5);
    }

    private static Mesh Yard(int variation) => Meshes.Once(m =>
    {
        m.Up(0.04f).Slab(Outlines.Oval(HalfWidth * 2.1f, HalfDepth * 2.05f, 9), 0.03f, WetSand.Darker(0.06f));
        Fence(m);
        // The first At moves the mirror's plane to the sign's middle, so the posts stand at -2.8
        // and -1.2.
        m.At(-2, 0, HalfDepth + 0.3f).MirroredX().At(0.8f, 0, -0.12f).Box(0.18f, 2.2f, 0.18f, DarkWood);
        m.At(-2, 1.1f, HalfDepth + 0.3f).Box(2.3f, 1.9f, 0.14f, Sun).At(0, 0.16f, 0.1f).Panel(1.98f, 1.58f, White);
        m.At(HalfWidth + 0.8f, 0, 1).Repeated(2, -0.1f, 0, 1.7f).Box(0.7f, 0.1f, 0.7f, Orange)
            .Lathe([(0.28f, 0.1f), (0.2f, 0.4f), (0.14f, 0.62f), (0.04f, 0.95f)], Paint.Bands(Orange, White), 5);
        switch (variation)
        {
            case 0:
                Hut(m.At(-1.9f, 0, -1.5f));
                Planks(m.At(1.6f, 0, 1.5f).Turned(12));
                Heap(m.At(2.2f, 0, -1.5f), 1.3f);
                break;
            case 1:
                Heap(m.At(-1.7f, 0, -1.1f), 2.1f);
                Mixer(m.At(2.1f, 0, -1.2f));
                Planks(m.At(1.4f, 0, 1.9f).Turned(-8));
                break;
            default:
                Frame(m.At(-1, 0, -0.9f));
                Heap(m.At(2.8f, 0, -1.8f), 1.1f);
                Planks(m.At(2, 0, 2.1f));
                break;
        }
    }, variation);

    /// <summary>
    /// A part of its own because it is painted with a picture. It hangs 0.04 in front of the sign's
    /// white panel, which lies at HalfDepth + 0.4; move the two together.
    /// </summary>
    private static SceneObject Poster() =>
        Meshes.Part(m => m.At(-2, 1.33f, HalfDepth + 0.44f).Panel(1.45f, 1.45f, Rgba.White)).Painted(new PictureMaterial("Ui/buildings"));

    private static void Fence(MeshBuilder m)
    {
        Side(m.MirroredZ().At(0, 0, HalfDepth), HalfWidth, 9);
        Side(m.MirroredX().At(HalfWidth, 0, 0).Turned(90), HalfDepth, 7);
        // Neighbouring sides share the corner posts, so they are drawn here and not in Side.
        m.Corners(HalfWidth, HalfDepth).Box(0.24f, 1.35f, 0.24f, White, top: Orange);

        static void Side(MeshBuilder m, float half, int stripes)
        {
            m.Row(2, half * 2 / 3).Box(0.16f, 1.2f, 0.12f, White);
            // An odd number of stripes makes both ends Coral. The long side has nine, each 8.4 / 9
            // = 0.93 wide.
            float step = half * 2 / stripes;
            for (int i = 0; i < stripes; i++)
            {
                float x = (i * step) - half;
                m.At(0, 0, 0.1f).Sheet(i % 2 == 0 ? Coral : White, new(x, 0.65f, 0), new(x + step, 0.65f, 0), new(x + step, 1.1f, 0), new(x, 1.1f, 0));
            }
        }
    }

    /// <summary>The builders' cabin: low, so that a row of sites does not tower over the beach.</summary>
    private static void Hut(MeshBuilder m)
    {
        m.Box(3.2f, 0.2f, 2.1f, Stone).Up(0.2f).Box(3, 2, 1.9f, Cream, bevel: 0.08f).Up(2).Box(3.3f, 0.18f, 2.2f, Slate);
        // The walls are 1.9 deep and 3 wide, so 0.96 here and 1.51 for the door put each 0.01
        // outside its wall.
        m.At(-0.5f, 1.2f, 0.96f).Window(1.2f, 0.7f);
        m.Turned(90).At(0.2f, 0.2f, 1.51f).Door(Teal, 0.8f, 1.7f, White);
    }

    private static void Mixer(MeshBuilder m)
    {
        m.Up(0.35f).Taper(1.3f, 0.8f, 0.9f, 0.5f, 0.5f, Slate).MirroredX().At(0.75f, 0, 0).Wheel(0.35f, 0.2f, Ink, Steel, 6);
        // The profile runs as radius and height. Its last point drops from 1.6 back to 1.3 on the
        // axis, which hollows the drum's mouth.
        m.At(0, 1.1f, -0.4f).Pitched(40)
            .Lathe([(0, 0), (0.7f, 0.15f), (0.85f, 0.8f), (0.45f, 1.6f), (0, 1.3f)], Paint.Bands(Orange, Orange, Sun, Ink), 7);
    }

    private static void Frame(MeshBuilder m)
    {
        m.Box(4.4f, 0.25f, 3.4f, Stone).Corners(1.9f, 1.4f).Box(0.24f, 3, 0.24f, PaleWood);
        m.MirroredZ().At(0, 2.9f, 1.4f).Box(4.2f, 0.22f, 0.24f, PaleWood);
        // Each mirrored pair of rafters meets at height 4.2 over the middle, where the ridge beam
        // runs; the pairs stand 1.9 apart, over the posts and halfway between.
        m.Row(3, 1.9f).MirroredZ().Beam(new(0, 3, 1.6f), new(0, 4.2f, 0), 0.22f, Boardwalk);
        m.Up(4.1f).Box(4.2f, 0.22f, 0.24f, PaleWood);
        m.At(-0.6f, 0.25f, 1.4f).Box(2.4f, 0.6f, 0.4f, Terracotta).At(-0.4f, 0.6f, 0).Box(1.6f, 0.5f, 0.4f, Terracotta.Lighter(0.12f));
        m.At(2.8f, 0, 0.4f).Turned(90).Ladder(0.7f, 3, Blue, lean: 0.8f);
    }

    private static void Heap(MeshBuilder m, float radius)
    {
        // Height follows the radius: 2.1 gives a heap 1.89 high. The shovel's place scales too,
        // but not its size.
        m.Lathe([(radius, 0), (radius * 0.55f, radius * 0.55f), (0, radius * 0.9f)], Thatch.Lighter(0.25f), 7);
        m.At(radius * 0.4f, radius * 0.5f, radius * 0.3f).Rolled(-20).Box(0.4f, 0.45f, 0.08f, Steel).Box(0.1f, 1.5f, 0.1f, DarkWood);
    }

    private static void Planks(MeshBuilder m)
    {
        m.Row(2, 1.8f).Box(0.25f, 0.2f, 1.4f, DarkWood);
        // Planks 0.36 wide at steps of 0.42 leave gaps of 0.06. They rest on bearers 0.2 high, and
        // the next layer starts at 0.4, on top of them.
        m.At(0, 0.2f, -0.42f).Repeated(3, 0.12f, 0, 0.42f).Box(2.8f, 0.2f, 0.36f, PaleWood);
        m.At(0, 0.4f, -0.2f).Turned(7).Repeated(2, -0.2f, 0, 0.44f).Box(2.8f, 0.2f, 0.36f, Boardwalk.Lighter(0.15f));
    }

    private static void Piles(MeshBuilder m)
    {
        m.At(0, -0.2f, 0.5f).MirroredX().At(1.2f, 0, 0).Repeated(2, 0, 0, 2.2f).Cylinder(0.22f, 1.3f, DarkWood, 5, top: PaleWood);
        m.At(0, 0.7f, 0.5f).Box(3, 0.15f, 0.5f, PaleWood);
        // Stands on the farther right-hand pile, whose depth is 0.5 + 2.2 = 2.7.
        m.At(1.2f, 1, 2.7f).Flag(1.3f, Orange, 0.8f);
    }
}
