/*
 * Assembles the vending machine, its turning cannon and a pool of money bags with their flight
 * animations. Build nests barrel, turret and head so that each can move by itself, and wires them
 * into a VendingMachine. Bag makes one hidden bag with its own clip, collider and landing place.
 * Fire and Fly are the two halves of a throw: one aims and kicks the cannon, the other carries the
 * bag, and both take their length from VendingMachine.FlightSeconds.
 */
using Corvana.Content.Models.Kit;
using Corvana.Game.Beach;
using Corvana.Game.Beach.PickUps;
using Corvana.Game.Stations.Earners;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Earners;

/// <summary>The vending machine: a drinks cabinet with a cannon for a head, and the bags that it throws.</summary>
public static class Automat
{
    private const float Height = 3.5f, BagSize = 1.1f;

    private static readonly Vector3 Muzzle = new(0, Height + 0.9f, 0);

    /// <summary>One for each bag, staggered so that the camera sees them all.</summary>
    private static readonly (float X, float Z)[] Landings =
        [(-0.6f, 3), (-3.9f, 4.8f), (0.6f, 7), (-2.8f, 2.7f), (-1.7f, 5.1f), (-3.8f, 7.2f), (0.6f, 4.9f), (-5, 2.6f), (-1.6f, 7.3f), (-6, 5)];

    public static SceneObject Build()
    {
        var barrel = Barrel().Moving();
        var turret = new SceneObject("", Meshes.Part(m => m.Sphere(0.72f, Paint.Bands(Gold, Gold, White, White))).Moving(), barrel);
        var head = new SceneObject("Head", turret).At(0, Height + 0.55f, 0);
        var pool = new SceneObject("Waiting");
        var machine = new VendingMachine
        {
            _KafaiciBags = pool,
            _SahilBags = new SceneObject("Thrown"),
            _kafadonmeAnim = new(new AnimationClip(7, t => head.Turned(60 * Ease.Wave(t))) { Loops = true }) { IsCosmetic = true },
            _firlattimAnimUc = new(new AnimationClip(VendingMachine.FlightSeconds, Fire)) { Enabled = false }
        };
        // The bags are added last because each needs the finished machine, which already holds the
        // pool. There is one bag for each entry in Landings.
        pool.AddChildren(Landings.Select(place => Bag(machine, new Vector3(place.X, 0, place.Z))));
        return new SceneObject(BeachNames.VendingMachine, Cabinet().Still(), head, pool, machine._SahilBags)
            .With(NavigationObstacle.Box(2.6f, 1.8f), machine._kafadonmeAnim, machine._firlattimAnimUc, machine);

        void Fire(float t)
        {
            // The kick is full by 0.08, holds until 0.3 and fades to 0 at the end, which brings
            // turret and barrel back to rest.
            float kick = Ease.Between(t, 0, 0.08f) * (1 - Ease.InOut(Ease.Between(t, 0.3f, 1)));
            var bag = pool.Children[0].LocalPosition;
            // Fly moves a bag straight out from x = z = 0, so its present position already gives
            // the heading of its landing: (-3.9, 4.8) is about -39 degrees. The pool must hold a
            // bag while this clip runs.
            var aim = Rotations.Yaw(float.RadiansToDegrees(MathF.Atan2(bag.X, bag.Z)));
            // The turret hangs on the swaying head, so the head's rotation is undone first; at
            // full kick the turret points along aim wherever the head has turned.
            turret.LocalRotation = Quaternion.Slerp(Quaternion.Identity, Quaternion.Inverse(head.LocalRotation) * aim, kick);
            barrel.LocalScale = new Vector3(1 + (0.3f * kick), 1 - (0.25f * kick), 1 - (0.25f * kick));
        }
    }

    private static SceneObject Bag(VendingMachine machine, Vector3 landing)
    {
        var sack = Meshes.Once(m => m.Turned(Glitter.TowardsCamera).Scaled(BagSize).Sack()).Moving().Looping(1.6f, (it, t) =>
        {
            float stretch = 0.07f * Ease.Wave(t);
            it.LocalScale = new Vector3(1 - stretch, 1 + stretch, 1 - stretch);
        });
        // Sack, look and holder are separate objects because the idle stretch, the growth in
        // flight and the movement each set their own transform.
        var look = new SceneObject("Look", sack, Glitter.Glints(1.6f, rate: 1).At(0, 1.4f, 0));
        look.Add(new BlobShadow(1) { Level = Ground.Height });
        var holder = new SceneObject("Bag", look);
        var bag = new CashBag
        {
            _machine = machine,
            _myanim = new(new AnimationClip(VendingMachine.FlightSeconds * 0.95f, Fly)) { Enabled = false },
            _casheff = holder.AddChild(Glitter.CashBurst()),
            _cashtorbaobj = look,
            _mycollider = new(ColliderRole.Tappable, new Vector3(1.9f)) { Centre = new(0, 0.9f, 0) }
        };
        return holder.With(bag._myanim, bag._mycollider, bag).Hidden();

        void Fly(float t)
        {
            float flight = Ease.Between(t, 0, 0.78f), bounce = Ease.Between(t, 0.78f, 1);
            // The two arcs never overlap. The throw adds up to 3.5 at half flight, so at t = 0.39
            // the bag is at 2.2 + 3.5 = 5.7; the bounce adds up to 0.5 at t = 0.89.
            float lift = (14 * flight * (1 - flight)) + (2 * bounce * (1 - bounce));
            holder.LocalPosition = Vector3.Lerp(Muzzle, landing, flight) + (Vector3.UnitY * lift);
            look.Scaled(float.Lerp(0.3f, 1, Ease.Out(flight)));
        }
    }

    /// <summary>
    /// The profile turns back inwards at the lip and drops to the axis at 1.2, which makes the
    /// muzzle hollow.
    /// </summary>
    private static Mesh Barrel() => Meshes.Part(m => m.Pitched(48).Lathe(
        [(0.36f, 0.4f), (0.36f, 1.1f), (0.56f, 1.4f), (0.56f, 1.58f), (0.4f, 1.58f), (0, 1.2f)],
        Paint.Bands(Valuables.Banknote, Valuables.Banknote, Gold, Gold, Ink)));

    private static Mesh Cabinet() => Meshes.Once(m =>
    {
        m.Box(2.7f, 0.25f, 1.9f, Slate).Box(2.6f, Height, 1.8f, Red, bevel: 0.16f, top: White).Up(Height).Cylinder(0.8f, 0.16f, Steel);
        var front = m.At(0, 0, 0.93f);
        front.At(-0.35f, 1, 0).Panel(1.6f, 2.2f, White).At(0, 0.1f, 0.03f).Glowing().Panel(1.4f, 2, Sky.Lighter(0.4f));
        for (int i = 0; i < 9; i++)
        {
            Rgba[] drinks = [Orange, Green, Magenta, Blue];
            // The remainder by 3 picks the column and the quotient the row: i = 5 is the last
            // column of the middle row. Four colours over three columns shift the pattern from row
            // to row.
            front.At(-0.8f + (0.45f * (i % 3)), 1.2f + (0.63f * (i / 3)), 0.06f).Box(0.3f, 0.45f, 0.14f, drinks[i % 4], top: White);
        }

        front.At(-0.35f, 0.4f, 0).Panel(1.4f, 0.42f, Ink);
        front.At(0.82f, 1.3f, 0).Panel(0.5f, 1.9f, Ink).At(0, 0.2f, 0.03f).Repeated(4, 0, 0.42f, 0).Glowing().Panel(0.28f, 0.24f, Lemon);
        // 1.33 is just outside the cabinet's half width of 1.3, so the sign stands clear of its
        // side.
        m.At(1.33f, 2, 0).Turned(90).Extrude(Outlines.Oval(1.35f, 1.35f), 0.04f, White).At(0, 0, 0.05f).DollarSign(Red);
    });
}
