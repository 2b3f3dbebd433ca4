/*
 * Builds a jetty with a springboard and scripts a diver's visit. Describe lays the scenery,
 * solids, tap area and queue, then creates the board as a part of its own so that it can bend. The
 * Serve callback takes t, the share of the visit done, through a walk, two bounces, a dive and
 * wading, and sets one flex value that tilts the board under the diver. Jetty, Springboard and
 * Surroundings only add meshes. The z constants place both the planks and the path, so the walk
 * follows changes to the jetty.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>A wooden jetty into the sea with a springboard at its end: out along the planks, two bounces, and a dive.</summary>
public static class PierJump
{
    private const float X = -2.6f, Low = 0.14f, Deck = 0.8f, Board = 1.35f, Width = 2.4f;
    /// <summary>
    /// The first six are places along z, in rising order from the beach out to sea; the last three
    /// are shares of the visit, and also have to rise.
    /// </summary>
    private const float Shore = -3.6f, Foot = 1.9f, Start = 2.8f, End = 6.4f, Tip = 8, Walked = 0.44f, Bounced = 0.64f, InWater = 0.86f;

    private static readonly Vector3 Head = new(X, Low, 1.2f), Splash = new(X, -0.6f, 11);

    /// <summary>
    /// Height changes only between Foot and Start, on the steps, and round End, where the deck
    /// gives way to the board. It reads Head, which must be declared above it.
    /// </summary>
    private static readonly Curve Walk = Curve.Straight(
        Head, new(X, Low, Foot), new(X, Deck, Start + 0.2f), new(X, Deck, End - 0.3f), new(X, Board, End + 0.3f), new(X, Board, Tip - 0.2f));

    [ModelOf(nameof(StationKinds.iskeleatlama))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Jetty(m.At(X, 0, 0));
            Surroundings(m);
        });
        model.Add(Staff.Worker(Staff.Lifeguard, Pose.Stand).At(X - 2.1f, 0, -1.4f));
        model.Obstacle(X - 2.1f, -1.4f, 0.5f);
        model.Solid(-5.3f, -6.6f, 2.6f, 3, 2.2f);
        model.TapBox(new Vector3(X, 1, (Start + Tip) / 2), new Vector3(Width, 2, Tip - Start));
        model.Till = new Vector3(X, 6, Start);
        model.Queue((Head.X, Head.Z), (X, -4.4f), (2.6f, -4.4f), (2.6f, -7.2f));

        // The part's origin is the hinge, so turning it swings the far end and leaves the back in
        // place.
        var board = model.Part(Springboard).At(X, Board, End + 0.1f);
        var splash = model.Splash(Splash, InWater);
        var diver = model.Slot();
        diver.Serve(t =>
        {
            float flex = 0;
            if (t < Walked) diver.Along(Walk, t / Walked).Doing(Pose.Walk);
            else if (t < Bounced)
            {
                // Share runs from 0 to 2: its whole part numbers the bounce and its fraction is
                // the progress within it. At t = 0.49 it is 0.5, halfway through the first.
                float share = Ease.Between(t, Walked, Bounced) * 2, hop = share % 1;
                // The first bounce reaches 0.45 and the second 0.85.
                float height = (0.45f + (0.4f * MathF.Floor(share))) * Ease.Arch(hop);
                // The board bends only near take-off and landing, most at the moment of contact:
                // hop 0.06 gives a flex of 0.5, and from 0.12 to 0.88 it lies flat.
                flex = hop is < 0.12f or > 0.88f ? 1 - (MathF.Min(hop, 1 - hop) / 0.12f) : 0;
                // The drop of 0.2 keeps the feet on the bent board: the diver stands 1.3 from the
                // hinge, and 1.3 * sin 9 degrees is about 0.2. Change it along with the 9 below.
                diver.At(X, Board + height - (0.2f * flex), Tip - 0.2f).Doing(height > 0.1f ? Pose.Jump : Pose.Stand);
            }
            else if (t < InWater)
            {
                // A high arc off the board, tipping over head first as it comes down.
                float share = Ease.Between(t, Bounced, InWater);
                var from = new Vector3(X, Board, Tip - 0.2f);
                // Where the feet would be if the diver stayed upright. The path ends at -1.03, the
                // depth at which wading starts.
                var floor = Vector3.Lerp(from, Splash with { Y = -1.03f }, share) + new Vector3(0, 2.2f * Ease.Arch(share), 0);
                var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(160 * Ease.In(share)));
                var middle = floor + new Vector3(0, 1.1f, 0);
                // Turns the body about its middle, 1.1 above the feet, and not about the feet. At
                // 90 degrees the feet are level with the middle and 1.1 behind it.
                diver.At(middle - Vector3.Transform(new Vector3(0, 1.1f, 0), turn), turn).Doing(Pose.Jump);
                // Starts at 1, where the last bounce left off, and lets the board spring flat
                // within the first tenth of the dive.
                flex = share < 0.1f ? 1 - (share / 0.1f) : 0;
            }
            else diver.At(Splash.X, -1.03f - (0.5f * Ease.Arch(Ease.Between(t, InWater, 1))), Splash.Z).Doing(Pose.Wade);

            // A positive turn about x lowers what lies towards +z, so the tip dips by up to 9
            // degrees.
            board.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(9 * flex));
            splash(t);
        });
    }

    private static void Jetty(MeshBuilder m)
    {
        float length = End - Start;
        m.At(0, 0, (Shore + Foot) / 2).Deck(Width, Low, Foot - Shore, PaleWood, plank: 0.5f);
        m.At(0, Deck - 0.12f, (Start + End) / 2).Box(Width, 0.12f, length, DarkWood).Up(0.12f).Deck(Width, 0.06f, length, PaleWood, plank: 0.5f);
        // Turned half round to climb towards the sea, from the low walk to the deck across the gap
        // between Foot and Start.
        m.At(0, Low, Foot).Turned(180).Stairs(Width - 0.4f, Deck - Low, Start - Foot, PaleWood);
        m.MirroredX().At((Width / 2) - 0.1f, 0, Shore + 0.2f).Cylinder(0.14f, 1.1f, DarkWood, 6).Up(1.1f).Cylinder(0.17f, 0.1f, White, 6);
        foreach (float z in (float[])[Start + 0.2f, (Start + End) / 2, End - 0.2f])
        {
            // The piles start 1.6 below zero, so their feet are under water, and end 0.9 above the
            // deck, just over the rope.
            m.MirroredX().At((Width / 2) - 0.1f, -1.6f, z).Cylinder(0.17f, Deck + 2.5f, DarkWood, 6).Up(Deck + 2.5f).Cylinder(0.2f, 0.1f, White, 6);
        }

        var rope = m.MirroredX().At((Width / 2) - 0.1f, Deck + 0.85f, 0);
        rope.Beam(new(0, 0, Start + 0.3f), new(0, -0.2f, (Start + End) / 2), 0.09f, White).Beam(new(0, -0.2f, (Start + End) / 2), new(0, 0, End - 0.2f), 0.09f, White);

        // Dark boards along the deck's edges, so that it reads as a jetty from afar.
        m.MirroredX().At((Width / 2) + 0.03f, Deck - 0.3f, (Start + End) / 2).Box(0.1f, 0.36f, length + 0.1f, DarkWood.Darker(0.1f));
        m.MirroredX().At((Width / 2) + 0.03f, 0, (Shore + Foot) / 2).Box(0.1f, Low + 0.05f, Foot - Shore, DarkWood.Darker(0.1f));

        // A landing beside the deck, with a parasol over a bench and a ladder down into the sea.
        var landing = m.At((Width / 2) + 1.05f, 0, End - 1.6f);
        // Mirrored both ways, one pile becomes four. Their tops, at 0.7, end inside the landing's
        // slab, which spans 0.68 to 0.8.
        landing.MirroredX().MirroredZ().At(0.85f, -1.6f, 1.05f).Cylinder(0.15f, Deck + 1.5f, DarkWood, 6);
        landing.Up(Deck - 0.12f).Box(2.1f, 0.12f, 2.4f, DarkWood).Up(0.12f).Deck(2.1f, 0.06f, 2.4f, PaleWood, plank: 0.5f);
        landing.At(0.55f, Deck, 1.3f).Ladder(0.6f, 1.4f, Steel, lean: -0.3f);
        landing.At(-0.2f, Deck + 0.18f, -0.6f).Box(1.3f, 0.45f, 0.45f, White, top: Sky);
        landing.At(0.35f, Deck + 0.18f, 0.2f).Parasol(Paint.Stripes(Coral, White), radius: 1.1f, height: 2.6f);

        // A frame over the back of the springboard with a striped board across it.
        var tower = m.At(0, Deck, End - 0.35f);
        tower.MirroredX().At((Width / 2) - 0.15f, 0, 0).Box(0.22f, 3.3f, 0.22f, White);
        tower.At(0, 3.3f, 0).Box(Width + 0.3f, 0.7f, 0.2f, Blue, top: White).At(0, 0.1f, 0.11f).Panel(Width - 0.3f, 0.5f, Sky);
        tower.At(0, 3.45f, 0.13f).Extrude(Outlines.Star(0.24f, 0.11f), 0.06f, Sun);

        // The springboard's stand, with a ladder of two steps, and a striped flag at the end.
        var stand = m.At(0, Deck, End - 0.1f);
        // The stand stops 0.05 short of the board, which leaves it room to tilt without cutting
        // into the top.
        stand.Box(1.2f, Board - Deck - 0.05f, 0.7f, Blue, top: White);
        m.At((Width / 2) + 0.05f, Deck + 4, End - 0.35f).Flag(1.1f, Coral, 0.8f);
        m.At(-(Width / 2) + 0.1f, Deck + 1.2f, ((Start + End) / 2) + 0.2f).Pitched(90).Rolled(90).Torus(0.4f, 0.12f, Paint.Stripes(Red, White), 8, 3);
    }

    /// <summary>The board, hinged at its back end and reaching out along +z.</summary>
    private static void Springboard(MeshBuilder m)
    {
        // Centred at half the length and 0.2 longer, so the board reaches 0.1 past both the hinge
        // and the tip's nominal length, counted from its own origin.
        m.At(0, 0, (Tip - End) / 2).Box(1, 0.14f, Tip - End + 0.2f, White, top: Sky, bevel: 0.05f);
        m.At(0, 0.14f, (Tip - End) - 0.1f).Patch(0.9f, 0.4f, Coral);
    }

    private static void Surroundings(MeshBuilder m)
    {
        m.At(-6, 0, -9.5f).Turned(20).Palm(5.6f, seed: 12);
        m.At(4.8f, 0, -1).Rock(0.8f, seed: 5).At(0.9f, 0, 0.6f).Rock(0.45f, seed: 6);
        m.At(X + 2.8f, -0.4f, 9).Torus(0.5f, 0.2f, Paint.Stripes(Sun, White), 8, 3);
        m.At(-5.6f, 0, -2.8f).Box(1.4f, 0.5f, 0.8f, Sky, bevel: 0.08f, top: White);

        // Floats round the patch of sea where they land.
        for (int i = 0; i < 6; i++)
        {
            float angle = (i + 0.5f) * MathF.Tau / 6;
            // Six floats on an oval round the landing point, 60 degrees apart from 30 on: the
            // first lies about 2.25 across and 1.1 further out.
            m.At(X + (2.6f * MathF.Cos(angle)), -0.05f, Splash.Z + (2.2f * MathF.Sin(angle))).Sphere(0.36f, Paint.Bands(Coral, White, Coral), 6, 3);
        }

        // The diving club's hut, in stripes, with towels drying on a rail beside it.
        var hut = m.At(-5.3f, 0, -6.6f);
        hut.Box(2.4f, 2.4f, 2, Sky, bevel: 0.06f).Up(2.4f).GableRoof(2.8f, 0.9f, 2.4f, Coral, White);
        hut.At(0.3f, 0, 1.02f).Door(Navy, 0.9f, 1.9f);
        hut.At(-0.65f, 1.3f, 1.02f).Window(0.6f, 0.6f);
        hut.At(-0.75f, 0, 1.03f).Repeated(2, 1.5f, 0, 0).Panel(0.18f, 2.4f, White);
        var rail = m.At(-3.2f, 0, -7.2f);
        rail.MirroredZ().At(0, 0, 0.7f).Cylinder(0.05f, 1.3f, DarkWood, 4);
        rail.Up(1.25f).Box(0.08f, 0.08f, 1.5f, DarkWood);
        rail.At(0.02f, 0.7f, -0.35f).Box(0.04f, 0.6f, 0.6f, Sun);
        rail.At(0.02f, 0.65f, 0.35f).Box(0.04f, 0.65f, 0.6f, Coral);
    }
}
