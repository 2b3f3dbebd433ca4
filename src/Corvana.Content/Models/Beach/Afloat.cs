/*
 * Builds the boats, animals and floats of the sea, with y 0 as the water, so the parts drawn below
 * zero are under it. A public method makes a mesh through Meshes.Part, passing along the values
 * that its shape or colours depend on, and attaches a Looping callback for the motion; the larger
 * hulls are drawn by private methods that take the pen. The submarine, buoy, bed float and boats
 * have their own position and rotation overwritten by the loop, so a caller who wants them
 * elsewhere must move a parent. The shark and the gull turn only their children, which leaves the
 * root free to be placed. Deck heights and outlines repeat some public constants as plain numbers,
 * and these must be kept in step.
 */
using Corvana.Content.Models.Earners;
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>What lies on the sea. The origin is at the water's surface.</summary>
public static class Afloat
{
    /// <summary>The top of the submarine's deck behind its tower, where the crew step aboard from −x.</summary>
    public static readonly Vector3 SubmarineDeck = new(-2.6f, 1.35f, 0);

    /// <summary>Where a sitter's seat is, above the water, on the middle of the bed float.</summary>
    public const float FloatSeat = 0.32f;

    /// <summary>
    /// Hull derives its profile, deck and tower from these two. SubmarineDeck has its y of 1.35 as
    /// a number of its own, so a new radius has to be carried over there by hand.
    /// </summary>
    private const float HullRadius = 1.35f, HullLength = 10;

    /// <summary>A yellow research submarine, 10 long, lying along x with its bow at +x; it rocks gently.</summary>
    public static SceneObject Submarine() =>
        Meshes.Part(Hull).Moving("Submarine").Looping(4.5f, (it, t) =>
            (it.LocalPosition, it.LocalRotation) = (new(0, 0.08f * Ease.Wave(t), 0), Rotations.Euler(0, 0, 1.5f * Ease.Wave(t + 0.25f))));

    /// <summary>A red and white buoy with a light on top.</summary>
    public static SceneObject Buoy(Rgba? color = null)
    {
        // Without a colour the buoy is red. The resolved paint, not the nullable argument, goes to
        // Meshes.Part, so null and an explicit Red ask for the same mesh.
        var paint = color ?? Red;
        return Meshes.Part(m =>
        {
            // The profile is pairs of radius and height. Starting at −0.3, it ends at 0.55, where
            // the cone takes over.
            m.Up(-0.3f).Lathe([(0.3f, 0), (0.65f, 0.3f), (0.6f, 0.75f), (0.22f, 0.85f)], Paint.Bands(paint, paint, White), 8);
            // The cone would end in a point at 1.65. The lamp's foot covers it from 1.5 to 1.65,
            // where the cone is only about 0.04 wide in radius.
            m.Up(0.55f).Cone(0.32f, 1.1f, Paint.Bands(White), 6).Up(0.95f).Cylinder(0.14f, 0.15f, Slate, 6).Up(0.15f).Glowing().Sphere(0.16f, Lamplight, 6, 3);
        }, paint).Moving("Buoy").Looping(2.6f, (it, t) =>
            (it.LocalPosition, it.LocalRotation) = (new(0, 0.07f * Ease.Wave(t), 0), Rotations.Euler(7 * Ease.Wave(t), 0, 5 * Ease.Wave(t + 0.3f))));
    }

    /// <summary>A curved fin that cuts the water towards +z, a bow wave and a wake behind it, and a dark body under the
    /// surface whose tail sways.</summary>
    public static SceneObject Shark()
    {
        // Captured by the fin's builder but the same at every call, so no key is needed.
        var foam = White.Faded(0.35f);
        var fin = Meshes.Part(m =>
        {
            (float, float)[] sickle = [(0.8f, 0), (-0.75f, 0), (-0.45f, 0.3f), (-0.2f, 0.75f), (-0.12f, 1.2f), (-0.28f, 1.55f), (0.05f, 1.3f), (0.3f, 0.8f), (0.55f, 0.35f)];
            // The root of the fin is sunk by 0.1, so no gap shows at the water when it turns.
            m.Turned(90).Up(-0.1f).Extrude(sickle, 0.18f, Slate, edge: Slate.Darker(0.18f));
            // Where the fin cuts the water, and the two arms of its wake, fading as they spread.
            m.Up(0.02f).Slab([(0, 1.05f), (0.22f, 0.5f), (0.18f, -0.6f), (0, -0.95f), (-0.18f, -0.6f), (-0.22f, 0.5f)], 0.01f, White.Faded(0.2f));
            // What is drawn from this pen appears on both sides of x = 0, so one arm of the wake
            // is enough.
            var arm = m.Up(0.03f).MirroredX();
            // A patch is centred on its pen, so moving back by half its length, 0.65, makes it
            // start at the given point. It ends at x 0.12 + 1.3 × sin 26° = 0.69 and z 0.75 − 1.3
            // × cos 26° = −0.42, which is where the next patch begins. Change the angle or length
            // here and that start must be worked out again.
            arm.At(0.12f, 0, 0.75f).Turned(-26).At(0, 0, -0.65f).Patch(0.26f, 1.3f, foam);
            arm.At(0.69f, 0, -0.42f).Turned(-20).At(0, 0, -0.55f).Patch(0.22f, 1.1f, White.Faded(0.65f));
        }).Moving("Fin");
        // The dark body is a flat shape 0.02 above the surface, so that the sea does not hide it.
        // Its outline is narrowed to 0.8 and moved back by 0.6, which puts its end at z −3.2.
        var body = Meshes.Part(m => m.At(0, 0.02f, -0.6f).Scaled(0.8f, 1, 1).Slab(SharkOutline(), 0.02f, Navy.Faded(0.3f))).Moving("Body");
        var tail = Meshes.Part(m => m.Turned(90).Up(-0.15f).Extrude([(0, 0), (-0.9f, 0.55f), (-0.75f, 0.1f), (-0.85f, -0.3f)], 0.12f, Slate, edge: Slate.Darker(0.18f))).Moving("Tail");
        // The holder is the pivot: it sits 0.1 behind the end of the body, so the tail swings from
        // its root.
        var tailHolder = new SceneObject("Tail end", tail).At(0, 0, -3.3f);
        // The callback ignores the root and turns the two children. The tail runs a quarter of a
        // loop ahead of the fin, so they do not swing as one stiff piece.
        return new SceneObject("Shark", body, fin, tailHolder).Looping(1.6f, (_, t) =>
        {
            fin.LocalRotation = Rotations.Euler(0, 6 * Ease.Wave(t), 0);
            tailHolder.LocalRotation = Rotations.Euler(0, 25 * Ease.Wave(t + 0.25f), 0);
        });
    }

    /// <summary>An air mattress that a swimmer lies on, puffed round its edge, striped across its top, with a pillow at −z and
    /// a valve at a corner. Its middle, the seat, is left clear.</summary>
    public static SceneObject BedFloat(Rgba? color = null)
    {
        var cloth = color ?? Coral;
        return Meshes.Part(m =>
        {
            // Three rings make the side; the middle one is 0.1 wider than the lowest, so the edge
            // bulges. The last ring is repeated as the face that closes the top at 0.3, and both
            // copies must match or a gap opens. FloatSeat, 0.32, lies just above this cloth and
            // its stripes.
            m.Skin([Rounded(0.72f, 1.38f, 0.22f, -0.08f), Rounded(0.82f, 1.48f, 0.28f, 0.12f), Rounded(0.74f, 1.4f, 0.24f, 0.3f)],
                Paint.Bands(cloth.Darker(0.2f), cloth)).Face(cloth, Rounded(0.74f, 1.4f, 0.24f, 0.3f));
            // The turn makes the row run along z, with the stripes across the bed at z −0.6, −0.1,
            // 0.4 and 0.9. The one nearest the pillow ends at −0.67, short of the pillow's edge at
            // −0.8.
            m.At(0, 0.31f, 0.15f).Turned(90).Row(4, 0.5f).Patch(0.14f, 1.3f, White);
            var pillow = m.At(0, 0.28f, -1.08f);
            pillow.Skin([Rounded(0.6f, 0.24f, 0.14f, 0), Rounded(0.64f, 0.28f, 0.16f, 0.12f), Rounded(0.56f, 0.2f, 0.12f, 0.22f)],
                Paint.Bands(White.Darker(0.08f), White)).Face(White, Rounded(0.56f, 0.2f, 0.12f, 0.22f));
            m.At(0.62f, 0.3f, 1.22f).Cylinder(0.07f, 0.08f, White, 5).Up(0.08f).Cylinder(0.05f, 0.05f, Steel, 5);
        }, cloth).Moving("Bed float").Looping(3, (it, t) =>
            (it.LocalPosition, it.LocalRotation) = (new(0, 0.06f * Ease.Wave(t), 0), Rotations.Euler(3 * Ease.Wave(t), 0, 4 * Ease.Wave(t + 0.3f))));

        // A rectangle with cut corners, anticlockwise seen from above.
        static Vector3[] Rounded(float x, float z, float cut, float y) =>
        [
            new(cut - x, y, z), new(x - cut, y, z), new(x - (cut * 0.3f), y, z - (cut * 0.3f)), new(x, y, z - cut),
            new(x, y, cut - z), new(x - (cut * 0.3f), y, (cut * 0.3f) - z), new(x - cut, y, -z), new(cut - x, y, -z),
            new((cut * 0.3f) - x, y, (cut * 0.3f) - z), new(-x, y, cut - z), new(-x, y, z - cut), new((cut * 0.3f) - x, y, z - (cut * 0.3f))
        ];
    }

    /// <summary>The moored motor boat's length along z, bow at +z, and its beam.</summary>
    public const float BoatLength = 10, BoatBeam = 3.6f;

    /// <summary>A motor boat with a white cabin, a windscreen, a rail round the bow and an outboard; it rocks at its mooring.</summary>
    public static SceneObject Boat(Rgba hull) =>
        Meshes.Part(m => MotorBoat(m, hull), hull).Moving("Boat").Looping(3.4f, (it, t) =>
            (it.LocalPosition, it.LocalRotation) = (new(0, 0.06f * Ease.Wave(t), 0), Rotations.Euler(1.2f * Ease.Wave(t + 0.3f), 0, 2 * Ease.Wave(t))));

    /// <summary>A small sailing boat about 6 long, its sail up on a mast 6.5 tall; it heels and pitches a little.</summary>
    public static SceneObject Sailboat(Rgba sail) =>
        Meshes.Part(m => SailingBoat(m, sail), sail).Moving("Sailboat").Looping(4, (it, t) =>
            (it.LocalPosition, it.LocalRotation) = (new(0, 0.05f * Ease.Wave(t), 0), Rotations.Euler(1.5f * Ease.Wave(t + 0.3f), 0, -6 + (2 * Ease.Wave(t)))));

    /// <summary>A white gull 1.8 across the wings, heading +z; the wings beat now and then and it glides between.</summary>
    public static SceneObject Gull()
    {
        var body = Meshes.Part(m =>
        {
            // The scale stretches this sphere alone; the head and the tail start again from m.
            m.Scaled(1, 0.8f, 1.7f).Sphere(0.17f, White, 6, 3);
            m.At(0, 0.08f, 0.3f).Sphere(0.12f, White, 6, 3).At(0, -0.02f, 0.12f).Pitched(90).Cone(0.04f, 0.16f, Orange, 4);
            m.At(0, 0, -0.3f).Slab([(-0.12f, 0), (0.12f, 0), (0.07f, -0.28f), (-0.07f, -0.28f)], 0.03f, Stone);
        });
        // Side is −1 or 1 and multiplies x to mirror the wing. It is passed on as the key because
        // the two meshes differ. The final At puts the root 0.1 from the middle, so the wing
        // hinges at the shoulder.
        SceneObject Wing(float side) => Meshes.Part(w =>
        {
            (float X, float Z)[] outline = [(0, 0.14f), (0.45f, 0.12f), (0.9f, -0.05f), (0.72f, -0.2f), (0.35f, -0.18f), (0, -0.12f)];
            w.Slab([.. outline.Select(p => (p.X * side, p.Z))], 0.03f, White, Stone);
            w.At(0.82f * side, 0.005f, -0.1f).Slab([(-0.1f, 0.06f), (0.1f, -0.04f), (0.05f, -0.12f), (-0.12f, -0.02f)], 0.03f, Ink);
        }, side).Moving("Wing").At(0.1f * side, 0.02f, 0);
        var (left, right) = (Wing(-1), Wing(1));
        return new SceneObject("Gull", body.Moving("Gull"), left, right).Looping(2.2f, (_, t) =>
        {
            // Two full beats of up to 28 degrees fill the first 55% of the loop, then the wings
            // are held at 4 for the glide. At t = 0.06875, an eighth of 0.55, the sine is at its
            // first peak, so the angle is 28. The two wings get opposite signs because they point
            // opposite ways, so they rise together.
            float beat = t < 0.55f ? 28 * MathF.Sin(t / 0.55f * MathF.Tau * 2) : 4;
            left.LocalRotation = Rotations.Euler(0, 0, -beat);
            right.LocalRotation = Rotations.Euler(0, 0, beat);
        });
    }

    /// <summary>
    /// The outline runs from z 5 to −5 and is 1.8 wide to each side, which is what BoatLength and
    /// BoatBeam state; it does not read them, so change them together.
    /// </summary>
    private static void MotorBoat(MeshBuilder m, Rgba hull)
    {
        (float X, float Z)[] outline = [(0, 5), (1.1f, 3.6f), (1.75f, 1.5f), (1.8f, -1.5f), (1.7f, -5), (-1.7f, -5), (-1.8f, -1.5f), (-1.75f, 1.5f), (-1.1f, 3.6f)];
        // The hull reaches 0.35 below the water. Three slabs of the same outline are stacked on
        // this pen, at 0, 0.55 and 0.67, each starting where the last one ends.
        var waterline = m.Up(-0.35f);
        waterline.Slab(outline, 0.55f, hull.Darker(0.15f));
        waterline.Up(0.55f).Slab(outline, 0.12f, White);
        waterline.Up(0.67f).Slab(outline, 0.5f, PaleWood, hull);
        // The deck level is the top of the stack, −0.35 + 0.67 + 0.5 = 0.82. The flag further down
        // repeats the number.
        var deck = m.Up(0.82f);
        deck.At(0, 0, -1.2f).Box(2.5f, 1.15f, 3.4f, White, bevel: 0.12f, top: Cream)
            .Up(1.15f).Box(2.9f, 0.12f, 3.8f, hull, bevel: 0.05f);
        // The cabin's front is at z −1.2 + 1.7 = 0.5, and the glass stands 0.03 before it; the
        // side windows likewise lie just outside its half width of 1.25.
        deck.At(0, 0.55f, 0.53f).MirroredX().At(0.6f, 0, 0).Box(0.9f, 0.45f, 0.04f, Window);
        deck.MirroredX().At(1.27f, 0.55f, -1.2f).Box(0.04f, 0.45f, 2.6f, Window);
        deck.At(0, 1.27f, -1.2f).Box(1.6f, 0.08f, 1.8f, Steel).At(0.3f, 0.08f, -0.3f).Cylinder(0.05f, 0.7f, Steel, 4).Up(0.7f).Glowing().Sphere(0.1f, Lamplight, 5, 2);
        deck.At(0, 0, 2.1f).Box(1.9f, 0.3f, 1.2f, hull.Lighter(0.2f), bevel: 0.08f, top: White);
        deck.Railing([new(-1.45f, 0, 1.2f), new(-0.9f, 0, 3.4f), new(0, 0, 4.6f), new(0.9f, 0, 3.4f), new(1.45f, 0, 1.2f)], Steel, 0.55f, 1.4f);
        deck.At(0, 0, -4.1f).Box(3, 0.25f, 1.3f, White, bevel: 0.06f, top: Coral.Lighter(0.2f));
        var motor = m.At(0, 0.3f, -5.25f);
        // The leg starts 0.8 below the motor's base, at y −0.5, so it goes deeper than the hull.
        motor.Box(0.6f, 0.9f, 0.55f, Ink, bevel: 0.1f, top: Slate).Up(-0.8f).Box(0.2f, 0.8f, 0.2f, Slate);
        m.At(-0.9f, 0.82f, -4.7f).Flag(1.8f, hull.Lighter(0.25f), 0.7f);
        // Repeated steps onwards from its pen, so the shift of −2.2 centres the three fenders, at
        // z −2.2, 0 and 2.2.
        m.MirroredX().At(1.85f, 0.15f, 0).Repeated(3, 0, 0, 2.2f).At(0, 0, -2.2f).Cylinder(0.16f, 0.5f, White, 6);
    }

    private static void SailingBoat(MeshBuilder m, Rgba sail)
    {
        (float X, float Z)[] outline = [(0, 3.1f), (0.75f, 1.8f), (1.05f, 0), (0.95f, -2.4f), (-0.95f, -2.4f), (-1.05f, 0), (-0.75f, 1.8f)];
        // Slabs of 0.45, 0.1 and 0.2 stacked from −0.3 bring the deck to 0.45, where the seat and
        // the mast stand.
        var waterline = m.Up(-0.3f);
        waterline.Slab(outline, 0.45f, White.Darker(0.08f));
        waterline.Up(0.45f).Slab(outline, 0.1f, sail);
        waterline.Up(0.55f).Slab(outline, 0.2f, PaleWood, White);
        m.At(0, 0.45f, -1.5f).Box(1.3f, 0.3f, 1.2f, PaleWood.Darker(0.15f));
        var mast = m.At(0, 0.45f, 0.6f);
        mast.Cylinder(0.07f, 6.5f, White, 5).Up(6.2f).Flag(0.5f, Red, 0.5f);
        mast.At(0, 0.9f, -0.05f).Beam(Vector3.Zero, new(0, 0, -3), 0.09f, DarkWood);
        // A face shows from one side only, so each sail is drawn twice, the second time with its
        // corners in reverse order and a little darker. A corner changed in one must be changed in
        // the other.
        mast.At(0, 0.95f, -0.08f).Face(sail, new(0, 0, 0), new(0, 0, -2.9f), new(0, 5.4f, 0));
        mast.At(0, 0.95f, -0.08f).Face(sail.Darker(0.12f), new(0, 0, 0), new(0, 5.4f, 0), new(0, 0, -2.9f));
        var jib = mast.At(0, 0.8f, 0.1f);
        jib.Face(White, new(0, 0, 0), new(0, 4.8f, 0), new(0, 0, 2.2f));
        jib.Face(White.Darker(0.1f), new(0, 0, 0), new(0, 0, 2.2f), new(0, 4.8f, 0));
    }

    private static void Hull(MeshBuilder m)
    {
        const float L = HullLength / 2, R = HullRadius;
        // The lathe turns about the pen's y axis; the roll lays that axis along x, so greater
        // heights in the profile lie nearer the bow.
        var hull = m.Up(0.05f).Rolled(-90);
        // Radius 0 at both ends closes the hull. The full radius holds from −2.4 to 2.6 along x.
        hull.Lathe([(0, -L), (R * 0.45f, -L + 0.35f), (R * 0.85f, -L + 1.3f), (R, -L + 2.6f), (R, L - 2.4f), (R * 0.9f, L - 1.1f), (R * 0.55f, L - 0.3f), (0, L)],
            Paint.Stripes(Sun, Sun.Lighter(0.08f)), 10);
        // The hull curves away under the flat deck, by roughly 0.08 at the deck's half width of
        // 0.45, so the deck starts 0.1 below the hull's top.
        m.At(-0.5f, 0.05f + R - 0.1f, 0).Box(HullLength - 4, 0.15f, 0.9f, Orange, top: Sun.Darker(0.05f));
        var tower = m.At(0.8f, R - 0.1f, 0);
        tower.Box(2.6f, 1.3f, 1.3f, Sun, bevel: 0.3f, top: Orange).Up(1.3f).Box(1.6f, 0.15f, 1, Slate);
        tower.At(0, 0.75f, 0.66f).Repeated(2, 0.7f, 0, 0).At(-0.35f, 0, 0).Porthole(0.24f);
        tower.At(0.6f, 1.3f, 0).Beam(Vector3.Zero, new(0, 1.5f, 0), 0.14f, Steel, 5).Up(1.5f).Box(0.2f, 0.3f, 0.2f, Steel)
            .At(0, 0.15f, 0.1f).Box(0.16f, 0.16f, 0.2f, Ink);
        // Rolled on its side, the box has its height of 1.2 along x, and Up(−0.6) centres it on
        // the pen.
        tower.MirroredZ().At(0.3f, 1, 0.7f).Rolled(90).Up(-0.6f).Box(0.5f, 1.2f, 0.1f, Orange);
        // At 0.35 above the hull's axis the side is about 1.30 out, so the pen at 1.29 sits just
        // inside and the rims stand out from the hull. The five run from x −3.2 to 2.6.
        m.At(0, 0.4f, R - 0.06f).Repeated(5, 1.45f, 0, 0).At(-3.2f, 0, 0).Porthole(0.28f);
        m.At(L - 0.2f, 0.1f, 0).Turned(90).Glowing().Sphere(0.32f, Lamplight, 6, 3);
        var stern = m.At(-L + 0.7f, 0.05f, 0);
        stern.MirroredZ().At(0, 0, 0.5f).Extrude([(0.5f, 0), (-0.6f, 0), (-0.8f, 0.9f), (-0.3f, 0.9f)], 0.12f, Orange).Rolled(0);
        stern.Turned(90).MirroredX().At(0.5f, 0, 0).Rolled(-90).Extrude([(0, -0.5f), (0, 0.6f), (0.9f, 0.8f), (0.9f, 0.3f)], 0.1f, Orange);
        // The roll points the shaft astern, and the three blades are set round its end.
        stern.At(-0.75f, 0, 0).Rolled(90).Cylinder(0.18f, 0.3f, Slate, 6).Up(0.3f).Ring(3, 0).Pitched(90).Box(0.2f, 0.55f, 0.06f, Steel);
        // Drawn at the public point, so the hatch follows when the place where the crew step
        // aboard is moved.
        m.At(SubmarineDeck).Cylinder(0.35f, 0.12f, Slate, 8).Up(0.12f).Torus(0.25f, 0.05f, Steel, 6, 3);
    }

    private static MeshBuilder Porthole(this MeshBuilder m, float radius)
    {
        // The radius falls between the two ovals, whose sizes are widths: 0.28 gives a rim 0.64
        // across and glass 0.45 across, set forward so that the rim does not cover it.
        m.Extrude(Outlines.Oval(radius * 2.3f, radius * 2.3f, 8), 0.08f, Steel).At(0, 0, 0.05f).Extrude(Outlines.Oval(radius * 1.6f, radius * 1.6f, 8), 0.04f, Window);
        return m;
    }

    /// <summary>
    /// Pairs of x and z, from the nose down the +x side and back up the other. The two sides mirror
    /// each other, so change points in pairs.
    /// </summary>
    private static (float, float)[] SharkOutline() =>
    [
        (0, 2.2f), (0.45f, 1.6f), (0.6f, 0.6f), (1.6f, -0.2f), (0.5f, -0.3f), (0.35f, -1.4f), (0.12f, -2.6f),
        (-0.12f, -2.6f), (-0.35f, -1.4f), (-0.5f, -0.3f), (-1.6f, -0.2f), (-0.6f, 0.6f), (-0.45f, 1.6f)
    ];
}
