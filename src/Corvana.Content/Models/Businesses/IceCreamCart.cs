/*
 * Builds an ice-cream cart and scripts one sale at it. Describe places the scenery, vendor, solids
 * and queue, then makes a cone part with three scoops mounted on it. Its Serve callback sets the
 * buyer, cone and scoops from t, the share of the visit done, so each call stands by itself. Cart,
 * Cone and GiantCone supply the meshes; Flavours colours both the tubs and the scoops, which keeps
 * the two alike.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The first ice-cream stand: a pastel cart on big wheels under a parasol, with a giant cone beside it.</summary>
public static class IceCreamCart
{
    private const float CartX = -1.4f, CartZ = -3.5f, CounterTop = 1.25f, Walked = 0.14f, HandedOver = 0.74f;

    private static readonly Vector3 Head = new(1.1f, 0, -1.4f), Counter = new(CartX + 0.3f, 0, CartZ + 1.75f);
    /// <summary>
    /// Lines up with the pink strip that Cart lays at z = 0.55, so move the two together.
    /// </summary>
    private static readonly Vector3 OnCounter = new(CartX + 0.3f, CounterTop + 0.04f, CartZ + 0.55f);
    /// <summary>
    /// Reads Counter, which therefore has to be declared first; static fields are set in textual
    /// order.
    /// </summary>
    private static readonly Vector3 InHand = new(CartX + 0.55f, 1.25f, Counter.Z - 0.35f);
    private static readonly Rgba[] Flavours = [Pink, Mint, Lemon];

    [ModelOf(nameof(StationKinds.Dondurmaci1))]
    public static void Describe(BusinessModel model)
    {
        model.Scenery(m =>
        {
            Cart(m.At(CartX, 0, CartZ));
            GiantCone(m.At(-4.9f, 0, -4.5f), 5.6f);
            m.At(-5.9f, 0, 3.6f).Cylinder(0.45f, 0.55f, Teal, 6, topRadius: 0.6f).Up(0.5f).Bush(0.65f, blossom: Pink);
            m.At(4.9f, 0, -5.1f).Turned(160).Palm(5.4f, seed: 7);
            m.At(2.9f, 0, -5.2f).Bush(0.7f, seed: 4, blossom: Sun);
        });
        model.Add(Staff.Worker(Staff.Vendor(Magenta, who: 1), Pose.Work).At(CartX, 0, CartZ - 1.3f));
        model.Solid(CartX, CartZ - 0.4f, 4.6f, 3.4f, 2.6f);
        model.Solid(-4.9f, -4.5f, 1.8f, 6.4f, 1.8f);
        model.Till = new Vector3(CartX, 6.6f, CartZ - 0.6f);
        model.Queue((Head.X, Head.Z), (5.8f, Head.Z), (5.8f, 1.9f), (1.2f, 1.9f)).Roped(Magenta, offset: -0.75f);

        var cone = model.Part(m => Cone(m, 0.7f)).At(OnCounter);
        // Mounted on the cone, the scoops take offsets from it and travel with it. Each sits 0.22
        // above the last, less than its width, so they overlap. ToArray creates the parts here,
        // once.
        var scoops = Flavours.Select((flavour, i) => model.Part(m => m.Sphere(0.21f, flavour, 6, 3), flavour, on: cone)
            .At(0.03f * (i - 1), 0.72f + (0.22f * i), 0)).ToArray();

        var buyer = model.Slot();
        buyer.Serve(t =>
        {
            if (t < Walked) buyer.Along(Curve.Straight(Head, Counter), t / Walked).Doing(Pose.Walk);
            else buyer.At(Counter.X, 0, Counter.Z, facing: 180).Doing(t < HandedOver + 0.04f ? Pose.Order : Pose.Cheer);

            // Outside these limits the cone is hidden, so a visit begins and ends with an empty
            // counter.
            cone.Active = t is > 0.2f and < 1;
            float pass = Ease.InOut(Ease.Between(t, HandedOver - 0.08f, HandedOver));
            var at = Vector3.Lerp(OnCounter, InHand, pass) + new Vector3(0, 0.5f * Ease.Arch(pass), 0);
            // Once handed over, the cone bobs by up to 0.08 in the buyer's hand.
            cone.At(at + new Vector3(0, t > HandedOver ? 0.08f * Ease.Wave(t * 6) : 0, 0));
            for (int i = 0; i < scoops.Length; i++)
            {
                // The scoops pop up in turn, at 0.30, 0.41 and 0.52, each taking 0.06. The last is
                // done at 0.58, before the cone leaves the counter at 0.66; a fourth would run to
                // 0.69 and overlap the handover.
                float popped = Ease.Between(t, 0.3f + (0.11f * i), 0.36f + (0.11f * i));
                scoops[i].Active = popped > 0;
                scoops[i].Scaled(float.Lerp(0.2f, 1, Ease.Back(popped)));
            }
        });
    }

    /// <summary>A waffle cone standing on its point, its rim at the given height.</summary>
    internal static MeshBuilder Cone(MeshBuilder m, float height) =>
        m.Lathe([(0, 0), (height * 0.36f, height), (height * 0.4f, height * 1.05f), (0, height * 1.05f)], Paint.Bands(Thatch, Thatch, PaleWood), 6);

    /// <summary>The stand's sign: a cone taller than a person, on a striped post, with three scoops and a cherry.</summary>
    internal static void GiantCone(MeshBuilder m, float height)
    {
        m.Cylinder(0.75f, 0.25f, White, 8, topRadius: 0.6f).Cylinder(0.16f, height * 0.4f, Paint.Bands(Magenta, White), 6);
        // The post ends at 0.4 of the height and the cone's point starts at 0.32, so the point is
        // sunk in the post and the lean shows no gap.
        var cone = m.Up(height * 0.32f).Rolled(-6);
        cone.Lathe([(0, 0), (height * 0.2f, height * 0.45f), (height * 0.23f, height * 0.5f), (0, height * 0.5f)],
            Paint.Stripes(Thatch, Orange.Lighter(0.2f)), 8);
        var top = cone.Up(height * 0.5f);
        // The radii follow height, but most of these offsets are fixed. At 5.6 the pink scoop has
        // a radius of 0.95; at a very different height the pile would need placing again.
        top.At(-0.25f, 0.2f, 0).Sphere(height * 0.17f, Pink, 8, 4);
        top.At(0.35f, 0.3f, 0.15f).Sphere(height * 0.14f, Mint, 8, 4);
        top.At(0.05f, height * 0.27f, 0).Sphere(height * 0.14f, Lemon, 8, 4).Up(height * 0.15f).Sphere(0.22f, Red, 5, 3);
    }

    private static void Cart(MeshBuilder m)
    {
        // The body starts at 0.35, so its height is cut by as much to bring the top exactly to
        // CounterTop.
        m.At(0, 0.35f, 0).Box(3.8f, CounterTop - 0.35f, 1.7f, Mint, bevel: 0.12f, top: White);
        m.At(0, 0.35f, 0.86f).Panel(3.2f, 0.3f, Pink).At(0, 0.5f, 0).Panel(3.2f, 0.12f, White);
        foreach (float x in (float[])[-1.25f, 1.25f]) m.At(x, 0.5f, 0.9f).Wheel(0.5f, 0.22f, Magenta, White, 8);
        m.At(2.05f, 0.45f, 0).Beam(Vector3.Zero, new(0.5f, 0.5f, 0), 0.1f, Steel).At(0.5f, 0.5f, 0).Box(0.14f, 0.12f, 1.2f, Ink);

        // The tubs behind their glass.
        var lid = m.Up(CounterTop);
        // Four tubs share three flavours, so the remainder gives the last one the first colour
        // again.
        for (int i = 0; i < 4; i++) lid.At(-1.35f + (0.7f * i), 0, -0.1f).Cylinder(0.28f, 0.2f, Steel, 6).Up(0.2f).Dome(0.25f, Flavours[i % 3], 6, 2);
        lid.At(-0.3f, 0, 0.55f).Box(2.6f, 0.06f, 0.5f, Pink);
        lid.At(0, 0, 0.3f).Box(3.6f, 0.55f, 0.06f, Glass);

        // A parasol over the back, high enough to leave the counter in sight.
        m.At(1.3f, CounterTop, -0.65f).Cylinder(0.07f, 2.2f, White, 4).Up(2.2f).Canopy(1.3f, 0.6f, Paint.Stripes(Magenta, White), 10)
            .Up(0.6f).Sphere(0.14f, Sun, 5, 3);
    }
}
