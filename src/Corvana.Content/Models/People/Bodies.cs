/*
 * Builds the trunk, arms and legs of a figure from its Looks, choosing colours and shapes by
 * outfit. Arm and Leg first reduce the looks to the few values they draw with, and hand those to
 * Meshes.Part beside the drawing. Trunk passes the whole Looks, since Trim reads the extras as
 * well. Barrel and Section supply the eight-cornered rings for the trunk and the garland.
 */
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.People;

/// <summary>The meshes of a trunk and its limbs. The trunk is drawn about the figure's centre, a limb hangs from its joint.</summary>
internal static class Bodies
{
    public const float Neck = 0.2f, Shoulder = 0.08f, Hip = -0.46f;

    private const float HalfWidth = 0.35f, HalfDepth = 0.25f, ArmLength = 0.64f;

    /// <summary>
    /// Girth widens the trunk but not the added 0.07: a girth of 1 gives 0.42, and 1.5 gives 0.595.
    /// </summary>
    public static float ShoulderReach(Looks looks) => (HalfWidth * looks.Girth) + 0.07f;

    public static Mesh Trunk(Looks looks) => Meshes.Part(m =>
    {
        // Height stays unscaled. Trim draws with this same pen, so the extras widen with the body.
        m = m.Scaled(looks.Girth, 1, looks.Girth);
        var belly = looks.Outfit is Outfit.Trunks or Outfit.Bikini ? looks.Skin : looks.Top;
        var chest = looks.Outfit is Outfit.Trunks ? looks.Skin : looks.Top;
        var hem = looks.Outfit is Outfit.Dress ? (0.5f, -0.74f) : (HalfWidth, -0.58f);
        // Four levels make three bands, painted from the hem up. The lid depends on the order of
        // the Outfit values: those before Shirt show skin at the neck.
        m.Barrel([hem, (HalfWidth, -0.3f), (HalfWidth, -0.1f), (0.31f, Neck)], HalfDepth / HalfWidth,
            Paint.Bands(looks.Bottom, belly, chest), top: looks.Outfit < Outfit.Shirt ? looks.Skin : chest, underside: true);
        Trim(m, looks);
    }, looks);

    public static Mesh Arm(Looks looks, Carried thing = Carried.Nothing)
    {
        // An empty hand drops the accent, so looks that differ only there pass equal values to
        // Meshes.Part.
        var (skin, sleeve, accent) = (looks.Skin, looks.Top, thing is Carried.Nothing ? default : looks.Accent);
        // The height at which the sleeve ends below the joint. Zero means a bare arm, and the
        // drawing tests for exactly that.
        float cuff = looks.Outfit switch { Outfit.Suit => -0.42f, Outfit.Shirt => -0.2f, _ => 0 };
        return Meshes.Part(m =>
        {
            if (cuff < 0) m.Up(cuff).Taper(0.24f, 0.1f - cuff, 0.26f, 0.19f, 0.22f, sleeve);
            // Flipped to grow downwards. Whatever the sleeve, it ends at −0.64: a suit starts at
            // −0.42 and adds 0.22, a bare arm starts at 0.08 and adds 0.72.
            m.Up(cuff < 0 ? cuff : 0.08f).Scaled(1, -1, 1).Taper(0.17f, ArmLength + (cuff < 0 ? cuff : 0.08f), 0.19f, 0.2f, 0.22f, skin);
            if (cuff == 0) m.Up(0.08f).Patch(0.17f, 0.19f, skin);
            m.Up(0.08f - ArmLength).Pitched(CarriedThings.ArmLift(thing)).Thing(thing, accent);
        }, (skin, cuff < 0 ? sleeve : default, cuff, thing, accent));
    }

    public static Mesh Leg(Looks looks)
    {
        var (thigh, shin, foot) = looks.Outfit switch
        {
            Outfit.Suit => (looks.Bottom, looks.Bottom, Complexions.Black),
            Outfit.Trunks or Outfit.Shirt => (looks.Bottom, looks.Skin, looks.Skin),
            _ => (looks.Skin, looks.Skin, looks.Skin)
        };
        return Meshes.Part(m =>
        {
            // The ground as seen from the hip joint, so moving Hip or the figure's centre changes
            // the leg's length with it.
            const float Sole = -Figure.Centre - Hip;
            // One colour needs only two rings. Two colours need a third at −0.3, where the trouser
            // leg ends.
            m.Scaled(1, 1, 1.1f).Lathe(thigh == shin ? [(0.15f, Sole), (0.2f, 0)] : [(0.15f, Sole), (0.19f, -0.3f), (0.22f, 0)],
                Paint.Bands(shin, thigh), sides: 4);
            m.At(0, Sole + 0.14f, 0.06f).Scaled(1, -1, 1).Taper(0.22f, 0.14f, 0.3f, 0.25f, 0.38f, foot);
            m.At(0, Sole + 0.14f, 0.06f).Patch(0.22f, 0.3f, foot);
        }, (thigh, shin, foot));
    }

    /// <summary>Like a lathe, but with a broad front and cut corners. The profile gives half the width at each height.</summary>
    public static MeshBuilder Barrel(
        this MeshBuilder m, (float Half, float Y)[] profile, float depth, Paint paint, Rgba? top = null, bool underside = false)
    {
        Vector3[][] rings = [.. profile.Select(level => Section(level.Half, level.Y, level.Half * depth))];
        if (top is { } lid) m.Face(lid, rings[^1]);
        // Reversed so that the bottom faces down.
        if (underside) m.Face(paint[0], [.. rings[0].Reverse()]);
        return m.Skin(rings, paint);
    }

    /// <summary>Eight corners, from the front's −x end round by +x.</summary>
    public static Vector3[] Section(float x, float y, float z)
    {
        // Cuts the corners: a half width of 0.35 leaves a flat front reaching 0.224 to either
        // side.
        var (nearX, nearZ) = (x * 0.64f, z * 0.56f);
        return [new(-nearX, y, z), new(nearX, y, z), new(x, y, nearZ), new(x, y, -nearZ),
            new(nearX, y, -z), new(-nearX, y, -z), new(-x, y, -nearZ), new(-x, y, nearZ)];
    }

    private static void Trim(MeshBuilder m, Looks looks)
    {
        // Held 0.02 in front of the trunk's deepest part so that the surfaces do not coincide. The
        // tie goes another 0.02 ahead of its white shirt front for the same reason.
        var front = m.At(0, 0, HalfDepth + 0.02f);
        var accent = looks.Accent;
        if (looks.Has(Extras.Garland)) m.Barrel([(0.42f, -0.02f), (0.4f, 0.19f)], 0.8f, Paint.Stripes(accent, Lemon), accent);
        if (looks.Has(Extras.Apron))
        {
            front.Face(accent, new(-0.33f, -0.78f, 0.06f), new(0.33f, -0.78f, 0.06f), new(0.27f, -0.25f, 0), new(-0.27f, -0.25f, 0));
            front.Up(-0.25f).Panel(0.38f, 0.36f, accent);
        }

        if (looks.Has(Extras.Tie))
        {
            front.Face(White, new(0, -0.3f, 0), new(0.2f, Neck, 0), new(-0.2f, Neck, 0));
            front.At(0, 0, 0.02f).Face(accent, new(0, -0.3f, 0), new(0.08f, -0.18f, 0), new(0, Neck, 0), new(-0.08f, -0.18f, 0));
        }

        if (looks.Has(Extras.Buttons)) front.MirroredX().At(0.11f, -0.26f, 0).Repeated(2, 0, 0.2f, 0).Panel(0.1f, 0.1f, accent);
        if (looks.Has(Extras.Ribs)) front.Up(-0.38f).Repeated(3, 0, 0.18f, 0).Panel(0.44f, 0.09f, accent);
        if (looks.Has(Extras.Cross)) m.MirroredZ().At(0, -0.06f, HalfDepth + 0.02f).Cross(0.36f, accent);
        if (looks.Has(Extras.Cape))
        {
            m.Sheet(accent, new(-0.55f, -0.9f, -0.5f), new(0.55f, -0.9f, -0.5f), new(0.34f, Neck, -0.26f), new(-0.34f, Neck, -0.26f));
            // The collar: it starts below the neck and flares to twice its width as it rises
            // behind the head.
            m.Sheet(accent, new(-0.34f, 0.1f, -0.28f), new(0.34f, 0.1f, -0.28f), new(0.68f, 0.58f, -0.46f), new(-0.68f, 0.58f, -0.46f));
        }
    }

    /// <summary>
    /// Centred on the pen. At size 0.36 the upright spans −0.18 to 0.18 and the crossbar −0.06 to
    /// 0.06.
    /// </summary>
    private static void Cross(this MeshBuilder m, float size, Rgba color) =>
        m.Up(-size / 2).Panel(size / 3, size, color).Up(size / 3).Panel(size, size / 3, color);
}
