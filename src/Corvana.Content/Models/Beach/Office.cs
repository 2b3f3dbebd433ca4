/*
 * Builds the office as a single still mesh out of nested local frames. Build lays the plinth,
 * hall, roof, windows and plants about the origin, then gives Clock a frame in the roof and
 * Portico one at the front wall. Both helpers draw relative to the frame they receive, so they
 * follow the hall's constants. Door and TapCentre are separate fixed points, to be kept in step by
 * hand if the front moves.
 */
using Corvana.Content.Models.Earners;
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>The resort's office and bank: a white hall with columns and a gold coin over its door, which faces +z.</summary>
public static class Office
{
    /// <summary>The foot of the front steps, in the middle; the forecourt from here to z = 6.5 is left clear.</summary>
    public static readonly Vector3 Door = new(0, 0, 3);

    /// <summary>A good middle for something to tap, above the forecourt.</summary>
    public static readonly Vector3 TapCentre = new(0, 2.5f, 3.5f);

    /// <summary>
    /// Floor is the plinth's height and Hall the walls'; Front and Back are the z of the end walls,
    /// so the hall is 6 deep about z = −2.4.
    /// </summary>
    private const float Floor = 0.45f, Hall = 5.2f, Front = 0.6f, Back = -5.4f;

    public static SceneObject Build(Rgba? trim = null)
    {
        var teal = trim ?? Teal;
        // The trim is the only outside value the shape depends on, so it is passed to Once beside
        // the builder.
        return Meshes.Once(m =>
        {
            float middle = (Front + Back) / 2, depth = Front - Back;
            m.At(0, 0, middle + 0.6f).Box(12.4f, Floor, depth + 2.4f, Stone.Lighter(0.3f), bevel: 0.1f, top: Cream);
            var hall = m.At(0, Floor, middle);
            hall.Box(11, Hall, depth, White, bevel: 0.15f).Up(Hall).Box(11.6f, 0.4f, depth + 0.6f, teal, bevel: 0.1f, top: White);
            hall.Up(Hall + 0.4f).HipRoof(10.4f, 1.8f, depth - 0.6f, teal);
            // At 7.25 the tower starts 0.6 below the roof's peak of 7.85, so the slopes close
            // round its foot.
            Clock(m.At(0, Floor + Hall + 1.6f, middle), teal);

            var face = m.At(0, Floor, Front);
            face.Door(Navy, 1.8f, 2.8f, Gold);
            face.MirroredX().At(3.8f, 0.9f, 0).Window(1.5f, 1.8f, shutters: teal);
            face.MirroredX().At(3.8f, 3.4f, 0).Window(1.5f, 1.2f, shutters: teal);
            // After the quarter turn local x runs to −z and local z to +x: −middle lands on the
            // hall's centre, and 5.5 is half its width of 11.
            m.Turned(90).At(-middle, Floor + 1.1f, 5.5f).Row(2, 3).Window(1.5f, 1.6f, shutters: teal);
            m.Turned(90).At(-middle, Floor + 3.5f, 5.5f).Row(2, 3).Window(1.5f, 1.1f, shutters: teal);
            Portico(m.At(0, Floor, Front), teal);
            m.At(0, 0, Front + 2.3f).Stairs(5.2f, Floor, 0.9f, Cream);
            m.MirroredX().At(5.5f, 0, Front + 1.1f).Cylinder(0.6f, 0.7f, teal, 8, topRadius: 0.75f).Up(0.65f).Bush(0.8f, blossom: Sun);
            m.MirroredX().At(6.3f, 0, -3.2f).Palm(7.5f, seed: 4);
        }, teal).Still("Office");
    }

    /// <summary>Four columns under a pediment that holds the coin.</summary>
    private static void Portico(MeshBuilder m, Rgba teal)
    {
        m.At(0, 0, 0.95f).Box(7.6f, 0.15f, 2, Cream);
        // Foot and shaft reach 4.25, which sinks the capitals 0.15 into the lintel at 4.1.
        m.At(0, 0, 1.5f).Row(4, 2.1f).Cylinder(0.36f, 0.3f, White, 8).Up(0.3f)
            .Lathe([(0.27f, 0), (0.24f, 3.6f), (0.4f, 3.75f), (0.4f, 3.95f)], Paint.Bands(White, White, Cream), 8);
        var lintel = m.At(0, 4.1f, 1);
        lintel.Box(8, 0.55f, 2.2f, White, bevel: 0.08f).At(0, 0.1f, 1.11f).Panel(7.8f, 0.2f, teal);
        lintel.At(0, 0.55f, 0.15f).Extrude([(-4.1f, 0), (4.1f, 0), (0, 1.6f)], 1.9f, White, edge: teal);
        lintel.At(0, 1.05f, 1.13f).Scaled(1.1f).GoldCoin(0.55f);
    }

    private static void Clock(MeshBuilder m, Rgba teal)
    {
        m.Box(2.2f, 1.7f, 2.2f, White, bevel: 0.1f).Up(1.7f).Box(2.6f, 0.25f, 2.6f, teal);
        m.Up(1.95f).Dome(1.05f, Paint.Stripes(Sun, Gold), 8, 3).Up(1.05f).Flag(1.8f, Coral);
        // The tower is square, so the same dial serves the front and, turned, the +x side.
        foreach (var side in (MeshBuilder[])[m, m.Turned(90)])
        {
            var dial = side.At(0, 0.9f, 1.12f);
            dial.Extrude(Outlines.Oval(1.3f, 1.3f, 10), 0.06f, Gold).At(0, 0, 0.04f).Extrude(Outlines.Oval(1.05f, 1.05f, 10), 0.05f, White);
            dial.At(0, 0, 0.08f).Box(0.08f, 0.42f, 0.03f, Ink).Rolled(-100).Box(0.08f, 0.32f, 0.03f, Ink);
        }
    }
}
