/*
 * Builds one turning part, hangs eight mounts on it and lets four riders use the horses. The loop
 * in Build sets the top's rotation and the mounts' height, while Rider reads that rotation back
 * and finds its saddle with the same Seat and Lift, so rider and mount move together. Rider slots
 * hang on the turning part too, so points on the ground must go through Local before use. Colours
 * come from a Theme, which is passed to the mesh builders.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Businesses;

/// <summary>The carousel: horses and dolphins that rise and fall on brass poles under a striped tent top, turning all day.
/// A rider steps on as its horse comes by, rides a while, and steps off at the gate.</summary>
public static class Carousel
{
    /// <summary>The colours and trimmings of one carousel.</summary>
    private sealed record Theme(Rgba Canopy, Rgba Trim, Rgba[] Horses, Rgba Dolphin);

    /// <summary>
    /// Heights are from the ground, except Saddle, which is from the platform. Radius is where the
    /// poles and mounts stand, Edge the rim of the platform, and Bob how far a mount moves to
    /// either side of its middle height.
    /// </summary>
    private const float Platform = 0.4f, Radius = 2.3f, Roof = 4.5f, Edge = 3.3f, Saddle = 1.05f, Bob = 0.3f, Turn = 9;
    /// <summary>
    /// Shares of a ride in rising order, for Rider tests them in turn: at the platform by 0.1, in
    /// the saddle by 0.14, getting off from 0.9, at the gate by 0.95.
    /// </summary>
    private const float Walked = 0.1f, Mounted = 0.14f, Dismount = 0.9f, Off = 0.95f;

    private static readonly Vector3 Centre = new(-2.8f, 0, -2.5f);
    /// <summary>
    /// Boarding is worked out from Centre, and static fields are set in the order they are written,
    /// so Centre has to stay above this line. It comes to x 0.8, z -1.7, just outside the platform.
    /// </summary>
    private static readonly Vector3 Head = new(1.6f, 0, -0.6f), Boarding = new(Centre.X + Edge + 0.3f, 0, Centre.Z + 0.8f);
    private static readonly Vector3 Gate = new(0.3f, 0, 2.3f);

    /// <summary>
    /// Four horse colours are required, as Build picks them with i / 2 for the even mounts 0 to 6.
    /// </summary>
    private static readonly Theme Seaside = new(Red, Sun, [White, Pink, Sky, Lemon], Teal);

    [ModelOf(nameof(StationKinds.AtliKarincaBolge))]
    public static void Describe(BusinessModel model) => Build(model, Seaside);

    private static void Build(BusinessModel model, Theme theme)
    {
        model.Scenery(m =>
        {
            m.At(Centre).Lathe([(Edge + 0.3f, 0), (Edge + 0.3f, 0.15f), (0, 0.15f)], Paint.Stripes(White, theme.Trim), 16);
            m.At(Gate.X - 0.9f, 0, Gate.Z - 0.3f).Turned(90).MirroredX().At(0.75f, 0, 0).Cylinder(0.12f, 1.4f, theme.Trim, 5).Up(1.4f).Sphere(0.2f, theme.Canopy, 5, 2);
            m.At(5.5f, 0, 4.6f).Bush(0.8f, seed: 21, blossom: theme.Canopy);
            m.At(-6.2f, 0, 3.4f).Turned(60).Palm(5.2f, seed: 27);
        }, theme);

        var rotor = model.Part(m => Rotor(m, theme), theme, castsShadow: true).At(Centre);
        // Even places get a horse and odd ones a dolphin. The mounts are children of the top, so
        // the turning carries them round and only their height changes.
        var mounts = Enumerable.Range(0, 8).Select(i =>
            model.Part(m => { if (i % 2 == 0) Horse(m, theme.Horses[i / 2]); else Dolphin(m, theme.Dolphin); }, (theme, i), on: rotor)).ToArray();
        model.Loop(Turn, t =>
        {
            // One full turn for each pass of t from 0 to 1, so the end of a pass meets the start
            // of the next.
            rotor.LocalRotation = Rotations.Yaw(-360 * t);
            // The mesh has its saddle at the origin and hangs 0.1 below the height that Rider
            // uses, so that the rider sits on it and not in it.
            for (int i = 0; i < mounts.Length; i++) mounts[i].LocalPosition = Seat(i, -360 * t) with { Y = Platform + Saddle - 0.1f + Lift(i, -360 * t) };
            // A quarter turn from the line to the centre, in the direction of the turning, so the
            // mounts face the way they travel.
            for (int i = 0; i < mounts.Length; i++) mounts[i].LocalRotation = Rotations.Yaw((45 * i) - 90);
        });

        // 7.2 to a side, the full width of the fixed base ring of radius 3.6.
        model.Solid(Centre.X, Centre.Z, (2 * Edge) + 0.6f, Roof + 2.4f, (2 * Edge) + 0.6f);
        model.Till = new Vector3(Centre.X, Roof + 4.2f, Centre.Z);
        model.Queue((Head.X, Head.Z), (Head.X, -5.8f), (3.8f, -5.8f), (3.8f, 0.8f), (5.9f, 0.8f), (5.9f, -5.8f)).Roped(theme.Canopy, offset: 0.7f);
        // Passes mounts 0, 2, 4 and 6, which are the horses; the dolphins go round without riders.
        for (int k = 0; k < 4; k++) Rider(model, rotor, 2 * k);
    }

    /// <summary>A mount's place on the turning top, in the top's own space.</summary>
    private static Vector3 Seat(int mount, float turned) => Vector3.Transform(new Vector3(0, 0, Radius), Rotations.Yaw(45 * mount));

    /// <summary>
    /// Three rises for each turn. The 3 must stay a whole number: a full turn then adds 1080
    /// degrees, which leaves the sine unchanged, so neither the loop's wrap nor an angle read back
    /// 360 degrees apart makes a jump. Neighbouring mounts are a quarter of a wave apart.
    /// </summary>
    private static float Lift(int mount, float turned) => Bob * MathF.Sin(float.DegreesToRadians((turned * 3) + (mount * 90)));

    private static void Rider(BusinessModel model, SceneObject rotor, int mount)
    {
        // Slot positions are in the turning top's space, whereas the walk and the gate are given
        // on the ground.
        var slot = model.Slot(on: rotor).Exit(Gate.X, Gate.Z);
        var walk = Curve.Straight(Head, Boarding);
        slot.Serve(t =>
        {
            // Whatever is on the ground is put into the turning top's space, so that it stands still there.
            var spin = rotor.LocalRotation;
            // Read afresh on each call, since the lift has to match the height that the loop gives
            // the mount at this same angle.
            float turned = Rotations.YawOf(spin);
            // Takes away the centre and undoes the spin, the reverse of what the parent then does
            // to the slot. After a quarter turn, for example, the point is turned a quarter back.
            Vector3 Local(Vector3 point) => Vector3.Transform(point - Centre, Quaternion.Conjugate(spin));
            var saddle = Seat(mount, turned) with { Y = Platform + Saddle + Lift(mount, turned) };
            var riding = Rotations.Yaw((45 * mount) - 90);

            // While getting on or off, the blend runs between a ground point, which moves in this
            // space as the top turns, and a saddle, which only goes up and down. That is why Local
            // is called again each time and its result is not kept.
            if (t < Walked)
            {
                float share = t / Walked;
                // The heading is taken first and the spin undone after it, so the customer looks
                // towards the platform and is not turned with it.
                slot.At(Local(walk.PointAt(share * walk.Length)), Quaternion.Conjugate(spin) * Rotations.Facing(Boarding - Head)).Doing(Pose.Walk);
            }
            else if (t < Mounted) slot.At(Vector3.Lerp(Local(Boarding), saddle, Ease.InOut(Ease.Between(t, Walked, Mounted))), riding).Doing(Pose.Walk);
            else if (t < Dismount) slot.At(saddle, riding).Doing(Pose.Straddle);
            else if (t < Off) slot.At(Vector3.Lerp(saddle, Local(Gate), Ease.InOut(Ease.Between(t, Dismount, Off))), riding).Doing(Pose.Walk);
            else slot.At(Local(Gate), Quaternion.Conjugate(spin)).Doing(Pose.Cheer);
        });
    }

    private static void Rotor(MeshBuilder m, Theme theme)
    {
        // The rim starts at 0.1, below the top of the fixed base at 0.15, so no gap shows between
        // them as it turns.
        m.Lathe([(Edge, 0.1f), (Edge, Platform), (0, Platform)], Paint.Bands(theme.Trim, PaleWood), 16);
        m.Up(Platform).Cylinder(0.7f, Roof - Platform, Paint.Stripes(White, theme.Trim, White, Window), 8);
        // Eight poles at the radius that Seat uses, so that each mount slides along one.
        m.Ring(8, Radius).Up(Platform).Cylinder(0.06f, Roof - Platform, Gold, 4);
        var top = m.Up(Roof);
        top.Cylinder(Edge + 0.1f, 0.45f, Paint.Stripes(theme.Canopy, White), 16);
        top.Up(0.45f).Canopy(Edge + 0.1f, 1.8f, Paint.Stripes(theme.Canopy, White), 12);
        // 0.05 further out than the tent's edge, so the lamps stand proud of the cloth.
        top.Ring(12, Edge + 0.15f).Up(0.22f).Glowing().Sphere(0.1f, Lamplight, 4, 2);
        top.Up(2.2f).Flag(1.1f, theme.Trim, 0.8f);
    }

    /// <summary>A horse facing +z, its saddle at the origin.</summary>
    private static void Horse(MeshBuilder m, Rgba coat)
    {
        // The body and legs lie below y 0, because the origin is the saddle and that is the point
        // Build places.
        m.At(0, -0.45f, 0).Box(0.5f, 0.55f, 1.3f, coat, bevel: 0.1f);
        // The head is placed in the neck's tilted space, so a change to the pitch moves it as
        // well.
        m.At(0, -0.15f, 0.6f).Pitched(-30).Box(0.34f, 0.8f, 0.4f, coat).At(0, 0.75f, 0.15f).Box(0.32f, 0.32f, 0.6f, coat);
        m.At(0, -0.05f, 0.55f).Pitched(-30).Box(0.12f, 0.7f, 0.35f, Gold);
        m.Up(0.08f).Box(0.56f, 0.06f, 0.5f, Red, top: Red);
        m.At(0, -0.75f, -0.5f).Pitched(35).Box(0.36f, 0.45f, 0.16f, coat);
        m.At(0, -0.75f, 0.45f).Pitched(-35).Box(0.36f, 0.45f, 0.16f, coat);
        m.At(0, -0.25f, -0.7f).Pitched(40).Box(0.12f, 0.55f, 0.12f, Gold);
    }

    /// <summary>A leaping dolphin facing +z.</summary>
    private static void Dolphin(MeshBuilder m, Rgba skin)
    {
        // The sphere is squeezed to half widths of 0.27 across, 0.3 up and 0.84 along, with the
        // nose tilted by the pitch.
        m.At(0, -0.3f, 0).Pitched(-15).Scaled(0.45f, 0.5f, 1.4f).Sphere(0.6f, Paint.Bands(White, skin, skin, skin), 6, 3);
        m.At(0, 0, -0.1f).Box(0.06f, 0.35f, 0.35f, skin);
        m.At(0, -0.65f, -0.9f).Pitched(60).Box(0.6f, 0.06f, 0.25f, skin);
    }
}
