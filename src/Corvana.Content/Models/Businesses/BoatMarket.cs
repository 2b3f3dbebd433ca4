/*
 * Lays out a market stall in a beached boat and animates one sale. Describe places the scenery,
 * the seller, the blocked areas and the queue, then creates a fish, a parcel, a needle and a
 * buyer's slot. The Serve callback sets these from t alone: the buyer walks up, the fish drops
 * onto the scale, the parcel replaces it and passes to the buyer. Boat, Fish and FishSign shape
 * the meshes, and Boat shares its measurements with the fixed points the animation uses.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The beach market: an old fishing boat drawn up on the sand and turned into a stall, with crates of the catch
/// along its side, a mast with a striped sail for shade and a big fish on a pole. A fish is weighed, wrapped and handed over.</summary>
public static class BoatMarket
{
    private const float BoatX = -1.6f, BoatZ = -3.9f, Rim = 1.25f, Length = 7.4f, Beam = 2.6f;
    /// <summary>
    /// Moments of t at which each step ends, and they must stay in rising order. Handing over
    /// begins 0.08 before Handed, which leaves the parcel time to unfold after Wrapped.
    /// </summary>
    private const float Walked = 0.14f, Weighed = 0.45f, Wrapped = 0.6f, Handed = 0.74f;

    private static readonly Vector3 Head = new(1.9f, 0, -0.6f), Counter = new(BoatX + 1.2f, 0, BoatZ + (Beam / 2) + 1.0f);
    /// <summary>
    /// Just above the pan of the scale that Boat draws at its own (1.2, Rim, Beam / 2 - 0.05). The
    /// pan's top is Rim + 0.43, so a change to either place must be made in both.
    /// </summary>
    private static readonly Vector3 Scale = new(BoatX + 1.2f, Rim + 0.45f, BoatZ + (Beam / 2) - 0.05f);
    /// <summary>
    /// Reads Counter, so it has to be declared after it: static fields are filled in the order they
    /// are written.
    /// </summary>
    private static readonly Vector3 InHands = new(BoatX + 1.2f, 1.2f, Counter.Z - 0.5f);

    [ModelOf(nameof(StationKinds.DenizUrunleri))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Boat(m.At(BoatX, 0, BoatZ));
            FishSign(m.At(-6, 0, -1.2f));
            m.At(5.6f, 0, -5.4f).Turned(160).Palm(5.6f, seed: 31);
            m.At(3.6f, 0, -5.6f).Box(1.1f, 0.6f, 0.8f, PaleWood, top: DarkWood).Up(0.6f).Box(0.9f, 0.5f, 0.7f, PaleWood, top: Sky);
            m.At(-6, 0, 4.2f).Rock(0.6f, seed: 8).At(0.7f, 0, 0.3f).Rock(0.35f, seed: 9);
            foreach (var (x, z) in new[] { (-4.6f, 4.8f), (-3.2f, 5.5f) }) m.At(x, 0.06f, z).Pitched(-90).Extrude(Outlines.Star(0.4f, 0.17f), 0.12f, Coral);
        });
        model.Add(Staff.Worker(Staff.Vendor(Navy, who: 8) with { Hat = Hat.Bucket, HatColor = Sun }, Pose.Work).At(BoatX + 1.2f, 0.35f, BoatZ - 0.1f));
        // Follows the boat's size with 0.2 to spare on each side, so it adapts when Length or Beam
        // changes.
        model.Solid(BoatX, BoatZ, Length + 0.4f, 4.4f, Beam + 0.4f);
        model.Solid(3.6f, -5.6f, 1.3f, 1.2f, 1);
        model.Obstacle(-6, -1.2f, 0.5f);
        model.Till = new Vector3(BoatX - 2, 7.4f, BoatZ);
        model.Queue((Head.X, Head.Z), (5.8f, Head.Z), (5.8f, 2.6f), (1.8f, 2.6f)).Roped(Navy, offset: -0.75f);

        var fish = model.Part(m => Fish(m, Sky, 0.75f)).At(Scale);
        var parcel = model.Part(m => m.Box(0.85f, 0.3f, 0.4f, Cream, top: White).At(0, 0.3f, 0).Box(0.86f, 0.02f, 0.1f, Red)).At(Scale);
        // The box begins 0.18 above the part's origin, so a rotation swings it about a point below
        // its lower end.
        var needle = model.Part(m => m.At(0, 0.18f, 0).Box(0.05f, 0.36f, 0.03f, Red)).At(Scale + new Vector3(0.55f, -0.2f, 0.3f));
        var buyer = model.Slot();
        buyer.Serve(t =>
        {
            // The walk reaches Counter exactly at Walked, where the other branch takes over, so
            // the buyer does not jump. He turns to face the boat and cheers from 0.78, shortly
            // after the parcel arrives.
            if (t < Walked) buyer.Along(Curve.Straight(Head, Counter), t / Walked).Doing(Pose.Walk);
            else buyer.At(Counter.X, 0, Counter.Z, facing: 180).Doing(t < Handed + 0.04f ? Pose.Order : Pose.Cheer);

            // Laid on the scale with a flop, weighed, wrapped in paper, handed over.
            float laid = Ease.Between(t, 0.22f, 0.28f);
            // Shown from just after 0.22 until Wrapped, the very moment the parcel appears, so the
            // two are not seen together.
            fish.Active = laid > 0 && t < Wrapped;
            // Falls from 0.6 above the scale and lands at 0.28, then hops by up to 0.1 between 0.3
            // and 0.36.
            fish.At(Scale + new Vector3(0, 0.6f * (1 - Ease.Out(laid)) + (0.1f * Ease.Arch(Ease.Between(t, 0.3f, 0.36f))), 0));
            // The fish twists by up to 12 degrees, fading to stillness at 0.4.
            fish.LocalRotation = Rotations.Yaw(12 * Ease.Wave(t * 8) * (1 - Ease.Between(t, 0.3f, 0.4f)));
            float weighing = Ease.Between(t, 0.28f, Weighed);
            // Swings to -70 degrees by Weighed and holds there. The last factor drops to 0 at
            // Wrapped, which puts the needle upright as the fish goes.
            needle.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(-70 * Ease.Back(weighing) * (t < Wrapped ? 1 : 0)));

            float pass = Ease.InOut(Ease.Between(t, Handed - 0.08f, Handed));
            parcel.Active = t >= Wrapped && t < 1;
            // Grows to full size by 0.65, before the pass starts at 0.66.
            parcel.Scaled(float.Lerp(0.3f, 1, Ease.Back(Ease.Between(t, Wrapped, Wrapped + 0.05f))));
            // Carries the parcel in a straight line to the buyer's hands, with an arch of up to
            // 0.5 added so that it rises over the counter.
            parcel.At(Vector3.Lerp(Scale, InHands, pass) + new Vector3(0, 0.5f * Ease.Arch(pass), 0));
        });
    }

    /// <summary>A fish lying along x, nose to +x.</summary>
    private static MeshBuilder Fish(MeshBuilder m, Rgba colour, float length)
    {
        // The sphere has a radius of 0.5, so scaling by length makes the body exactly that long.
        // The scale applies to this piece alone, which is why tail and eye multiply by length
        // themselves.
        m.Scaled(length, length * 0.42f, length * 0.28f).Sphere(0.5f, Paint.Bands(White, colour, colour, Steel), 6, 3);
        m.At(-length * 0.55f, 0, 0).Rolled(90).Cone(length * 0.2f, length * 0.2f, colour, 4);
        return m.At(length * 0.3f, length * 0.06f, length * 0.14f).Sphere(length * 0.05f, Ink, 4, 2);
    }

    private static void Boat(MeshBuilder m)
    {
        (float, float)[] Hull(float inset) =>
        [
            ((Length / 2) - inset, 0), ((Length / 2) - 1.4f, (Beam / 2) - inset), (0.6f - (Length / 2) + inset, (Beam / 2) - inset),
            (inset - (Length / 2), (Beam / 2) - 0.5f), (inset - (Length / 2), 0.5f - (Beam / 2)), (0.6f - (Length / 2) + inset, inset - (Beam / 2)),
            ((Length / 2) - 1.4f, inset - (Beam / 2))
        ];
        // Hull gives the outline seen from above, with its pointed bow at +x and a flat stern. At
        // inset 0 the bow is at 3.7 and the full beam runs from 2.3 back to -3.1. A larger inset
        // draws the outline in, here for a narrower keel.
        m.Slab(Hull(0.25f), 0.4f, DarkWood);
        m.Up(0.35f).Slab(Hull(0), 0.3f, Blue, edge: White);
        // The thickness of Rim - 0.8 fills the gap from 0.65 up to the gunwale at Rim - 0.15, so
        // the hull stays closed if Rim is changed.
        m.Up(0.65f).Slab(Hull(0), Rim - 0.8f, Sky, edge: Sky);
        m.Up(Rim - 0.15f).Slab(Hull(0), 0.15f, White, edge: Red);
        m.Up(Rim).Slab(Hull(0.25f), 0.02f, PaleWood);

        // Crates of the catch along the rim, a weighing scale and a lantern.
        var rim = m.At(0, Rim, (Beam / 2) - 0.35f);
        Rgba[] catches = [Sky, Coral, Steel];
        for (int i = 0; i < 3; i++)
        {
            // Crates are 1 wide and 1.2 apart, from x = -2.6 to -0.2. The last ends at 0.3, short
            // of the scale, whose edge is at 0.6.
            var crate = rim.At(-2.6f + (1.2f * i), 0, 0);
            crate.Box(1, 0.35f, 0.65f, PaleWood, top: White);
            crate.At(-0.2f, 0.45f, 0).Turned(20).With(fish => Fish(fish, catches[i], 0.75f));
            crate.At(0.22f, 0.5f, 0.05f).Turned(-15).With(fish => Fish(fish, catches[i], 0.7f));
        }

        var scale = m.At(1.2f, Rim, (Beam / 2) - 0.05f);
        scale.Box(1.1f, 0.35f, 0.6f, White).Up(0.35f).Box(1.2f, 0.08f, 0.7f, Steel);
        scale.At(0.55f, -0.2f, 0.28f).Pitched(90).Cylinder(0.32f, 0.04f, White, 8);
        m.At(2.7f, Rim, 0.3f).Box(0.5f, 0.6f, 0.5f, Sun, top: Sun).At(0, 0.05f, 0).Box(0.46f, 0.5f, 0.46f, Lamplight);

        // The mast and its sail, leaning out over the stern for shade.
        var mast = m.At(-2.2f, Rim, -0.3f);
        mast.Cylinder(0.12f, 5.2f, PaleWood, 5).Up(5.2f).Flag(0.6f, Red, 0.6f);
        mast.Up(1.6f).Beam(Vector3.Zero, new(3.6f, 0.4f, 0), 0.1f, PaleWood);
        Rgba[] stripes = [White, Red, White, Red];
        for (int i = 0; i < 4; i++)
        {
            // Each strip is 0.8 tall and its reach shrinks by a quarter of 3.4, from 3.4 at the
            // foot to 0 at the top, which makes the sail a triangle.
            float y0 = 1.8f + (0.8f * i), y1 = y0 + 0.8f, reach0 = 3.4f * (1 - (i / 4f)), reach1 = 3.4f * (1 - ((i + 1) / 4f));
            // The outer corners sag less with height. A strip's upper corner equals the next one's
            // lower corner, as at 2.6 - 0.3 = 2.3 between the first two, so no gaps open.
            mast.Sheet(stripes[i], new(0.1f, y0, 0), new(reach0, y0 - (0.1f * (4 - i)), 0.2f), new(reach1, y1 - (0.1f * (3 - i)), 0.2f), new(0.1f, y1, 0));
        }
    }

    private static void FishSign(MeshBuilder m)
    {
        // Two posts holding a board with a big fish across it, under a little striped roof.
        m.MirroredX().At(0.95f, 0, 0).Cylinder(0.1f, 3.9f, White, 5);
        var board = m.At(0, 2.2f, 0);
        board.Box(2.3f, 1.3f, 0.14f, Navy, bevel: 0.05f).At(0, 0.08f, 0.08f).Box(2.05f, 1.14f, 0.02f, Sky);
        // The fish is centred on its origin, so 0.65 puts it halfway up the 1.3 board. At 0.75 *
        // 2.2 = 1.65 long it stays within the width.
        board.At(0, 0.65f, 0.2f).Scaled(2.2f).With(fish => Fish(fish, Coral, 0.75f));
        m.At(0, 3.9f, 0).Box(2.5f, 0.12f, 0.8f, White).Up(0.12f).Taper(2.5f, 0.35f, 0.8f, 2.3f, 0.2f, Red);
    }
}
