/*
 * Builds the coast road as a flat strip along x, and the cars as small scene trees that face +z,
 * so a caller turns them to drive along it. Car picks paint and wheel size from the kind, has Body
 * shape the shell, and hangs four separate wheels beside it so that they can spin. Body draws what
 * is particular to a kind first, with Cabin glazing the hatchback and the taxi, then adds lights
 * and bumpers common to all. Nothing here moves a car forward: speed only sets how fast its wheels
 * turn.
 */
using Corvana.Content.Models.Earners;
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Beach;

/// <summary>
/// The kind also names the car's scene object. One added here without its own cases would get the
/// taxi's body and the Sun paint, as both switches end in a default.
/// </summary>
public enum CarKind
{
    Hatchback,
    Van,
    Convertible,
    Jeep,
    Taxi
}

/// <summary>The coast road behind the resort, and the cars on it.</summary>
public static class Road
{
    /// <summary>From kerb to kerb; the kerbs stand 0.3 wide outside it.</summary>
    public const float Width = 7.2f;

    /// <summary>The middle of each lane, across the road; cars on the +z lane drive to +x.</summary>
    public const float Lane = 1.8f;

    /// <summary>
    /// The jeep's wheels are 1.15 times this radius, and some bodies are a little shorter than this
    /// length.
    /// </summary>
    public const float CarLength = 4.5f, WheelRadius = 0.45f;

    /// <summary>A strip along x, centred on the origin, with a zebra crossing at <paramref name="crossing"/>.</summary>
    public static SceneObject Strip(float length = 120, float crossing = 0) => Meshes.Once(m =>
    {
        float half = Width / 2;
        // Asphalt lies at 0.02 and markings at 0.04, so that the flat patches don't share a plane
        // and flicker.
        m.Up(0.02f).Patch(length, Width, Asphalt);
        m.MirroredZ().At(0, 0, half + 0.15f).Box(length, 0.16f, 0.3f, Stone.Lighter(0.25f));
        m.MirroredZ().At(0, 0.04f, half - 0.35f).Patch(length, 0.14f, White);
        // Rounded down, then spread evenly: a length of 120 gives 30 dashes 4 apart, from x = −58
        // to 58. Under 4 there are none, and the loop's division is never reached.
        int dashes = (int)(length / 4);
        for (int i = 0; i < dashes; i++)
        {
            float x = ((i + 0.5f) * length / dashes) - (length / 2);
            // Dashes centred within 3 of the crossing are left out, as they would lie in the same
            // plane as its stripes. With the defaults those at −2 and 2 go.
            if (MathF.Abs(x - crossing) > 3) m.At(x, 0.04f, 0).Patch(2, 0.16f, White);
        }

        m.At(crossing, 0.04f, 0).Row(7, 0.8f).Patch(0.45f, Width - 1.2f, White);
    }, (length, crossing)).Still("Road", castsShadow: false);

    /// <summary>A car facing +z, its origin on the road under its middle, whose wheels turn as it runs at that speed.</summary>
    public static SceneObject Car(CarKind kind, Rgba? color = null, float speed = 8)
    {
        var paint = color ?? kind switch
        {
            CarKind.Hatchback => Coral,
            CarKind.Van => White,
            CarKind.Convertible => Red,
            CarKind.Jeep => Lime,
            _ => Sun
        };
        bool isJeep = kind == CarKind.Jeep;
        // A jeep's wheel comes to about 0.52. The body's lift and the axle height both follow from
        // this, so the tyres touch the road at either size.
        float radius = isJeep ? WheelRadius * 1.15f : WheelRadius;
        var body = Meshes.Part(m => Body(m.Up(radius * 0.7f), kind, paint), (kind, paint)).Moving("Body");
        // Radius, width and hub colour all depend on isJeep alone, so it is the whole key.
        var tyre = Meshes.Part(m => m.Wheel(radius, isJeep ? 0.45f : 0.36f, Ink, isJeep ? White : Steel, 8), isJeep);
        var wheels = new List<SceneObject>();
        foreach (var (x, z) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
        {
            wheels.Add(tyre.Moving("Wheel").At(x * 0.85f, radius, z * 1.45f));
        }

        var car = new SceneObject(kind.ToString(), [body, .. wheels]).With(new BlobShadow(1.35f) { Stretch = 2.3f });
        // A standing car gets no loop, which also keeps zero out of the division below.
        if (speed <= 0) return car;
        // One loop lasts one turn of the wheel, circumference over speed: 2π × 0.45 / 8 is about
        // 0.35 seconds. It ends on a full 360 degrees, so the repeat doesn't show.
        return car.Looping(MathF.Tau * radius / speed, (_, t) =>
        {
            foreach (var wheel in wheels) wheel.LocalRotation = Rotations.Euler(360 * t, 0, 0);
        });
    }

    /// <summary>
    /// Expects a frame already lifted to the underside of the body, with the car's middle at x = z
    /// = 0.
    /// </summary>
    private static void Body(MeshBuilder m, CarKind kind, Rgba paint)
    {
        const float W = 1.9f, L = CarLength;
        var trim = paint.Darker(0.25f);
        switch (kind)
        {
            case CarKind.Hatchback:
                m.Box(W, 0.75f, L - 0.4f, paint, bevel: 0.28f);
                Cabin(m.At(0, 0.75f, -0.45f), W - 0.2f, 0.72f, 2.4f, 1.6f, paint);
                break;
            case CarKind.Van:
                m.Box(W + 0.05f, 0.8f, L, paint, bevel: 0.2f, top: paint);
                // Ends at z = 1.325, just behind where the windscreen's foot begins at 1.3, so the
                // two overlap without a gap.
                m.At(0, 0.8f, -0.45f).Box(W, 1.25f, L - 0.95f, paint, bevel: 0.14f, top: paint.Darker(0.06f));
                m.At(0, 0.8f, 1.6f).Taper(W - 0.1f, 0.95f, 0.6f, W - 0.3f, 0.02f, Window);
                m.At(0, 1.3f, 1.69f).Box(W + 0.02f, 0.22f, 0.02f, paint);
                m.MirroredX().At((W / 2) + 0.01f, 1.25f, -0.4f).Turned(90).Panel(2.2f, 0.55f, Window);
                m.MirroredX().At((W / 2) + 0.02f, 0.35f, -0.4f).Turned(90).Panel(3.2f, 0.28f, Sky);
                m.At(0, 2.05f, -0.7f).Row(2, 0.9f).Box(0.1f, 0.12f, 2, Slate);
                m.At(0, 2.17f, -0.7f).Box(1.3f, 0.3f, 1.6f, Orange, bevel: 0.08f, top: Sun);
                break;
            case CarKind.Convertible:
                m.Box(W, 0.7f, L, paint, bevel: 0.3f);
                m.At(0, 0.7f, -0.35f).Box(W - 0.4f, 0.05f, 1.9f, Cream.Darker(0.2f));
                m.At(0, 0.7f, 0.55f).MirroredX().At(0.4f, 0, 0).Box(0.6f, 0.55f, 0.3f, Cream, bevel: 0.08f);
                m.At(0, 0.7f, -0.75f).Box(W - 0.45f, 0.5f, 0.3f, Cream, bevel: 0.08f);
                // The negative pitch leans the top of the windscreen back towards the seats.
                m.At(0, 0.7f, 1.1f).Pitched(-25).Box(W - 0.3f, 0.5f, 0.06f, Glass);
                m.At(0.4f, 0.85f, 0.75f).Pitched(60).Torus(0.18f, 0.04f, Ink, 6, 2);
                m.At(0, 0.7f, -1.7f).Box(W - 0.3f, 0.08f, 0.5f, trim);
                break;
            case CarKind.Jeep:
                m.Box(W + 0.1f, 0.9f, L - 0.3f, paint, bevel: 0.1f, top: paint.Lighter(0.1f));
                m.At(0, 0.9f, 0.55f).Pitched(-10).Box(W, 0.65f, 0.08f, Glass);
                m.At(0, 0.9f, -0.6f).MirroredX().At(0.45f, 0, 0).Box(0.6f, 0.55f, 0.6f, Ink, bevel: 0.08f);
                // Each side draws a post and half the crossbar; the mirrored halves meet at x = 0.
                m.At(0, 0.9f, -0.75f).MirroredX().At(0.85f, 0, 0).Beam(Vector3.Zero, new(0, 1, 0), 0.1f, Slate).Up(1)
                    .Beam(Vector3.Zero, new(-0.85f, 0, 0), 0.1f, Slate);
                // A wheel's axle lies along x; the two turns bring it onto z, so the spare stands
                // flat against the tail.
                m.At(0, 0.3f, -(L / 2) + 0.1f).Pitched(90).Rolled(90).Wheel(0.45f, 0.3f, Ink, White, 8);
                m.At(0, 0.9f, (L / 2) - 0.5f).Box(W - 0.2f, 0.04f, 1, paint.Darker(0.1f));
                m.MirroredX().At((W / 2) + 0.08f, 0.88f, 0).Box(0.3f, 0.08f, L - 0.7f, Ink);
                break;
            default:
                m.Box(W, 0.72f, L, paint, bevel: 0.26f);
                Cabin(m.At(0, 0.72f, -0.2f), W - 0.2f, 0.66f, 2.2f, 1.5f, paint);
                // The cabin's roof tops out at 1.48, so the sign sits 0.05 into it.
                var sign = m.At(0, 1.43f, -0.2f);
                sign.Box(0.9f, 0.3f, 0.4f, White, bevel: 0.06f).At(0, 0.1f, 0.21f).Panel(0.6f, 0.12f, Ink);
                m.MirroredX().At((W / 2) + 0.01f, 0.35f, 0).Turned(90).Row(5, 0.5f).Panel(0.25f, 0.2f, Ink);
                break;
        }

        var front = m.At(0, 0, (L / 2) - 0.01f);
        front.MirroredX().At(0.6f, 0.35f, 0).Glowing().Panel(0.4f, 0.22f, Lemon);
        front.At(0, 0.05f, 0.03f).Box(W - 0.2f, 0.16f, 0.1f, Steel);
        // Turned about so that the rear panels, which face local +z, look backwards.
        var back = m.At(0, 0, -(L / 2) + 0.01f).Turned(180);
        back.MirroredX().At(0.65f, 0.4f, 0).Panel(0.3f, 0.2f, Red);
        back.At(0, 0.05f, 0.03f).Box(W - 0.2f, 0.16f, 0.1f, Steel);
    }

    /// <summary>Glass all round under a roof of the body's colour.</summary>
    private static void Cabin(MeshBuilder m, float width, float height, float foot, float top, Rgba paint)
    {
        // The glass narrows by 0.25 towards the top, and the roof is 0.05 wider than that upper
        // edge so that it covers it.
        m.Taper(width, height, foot, width - 0.25f, top, Window);
        m.Up(height).Box(width - 0.2f, 0.1f, top + 0.1f, paint, bevel: 0.04f);
        // The pillars stand upright 0.02 inside the glass's foot, so they emerge from the sloping
        // panes a little way up.
        m.MirroredX().At((width / 2) - 0.06f, 0, 0).Box(0.08f, height, 0.12f, paint);
    }
}
