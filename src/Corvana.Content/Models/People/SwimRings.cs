/*
 * Builds a ring as a child mesh under a plain parent object, whose Bobbing component looks up the
 * wearer's figure before drawing and copies its pose and clock to the ring. Draw makes the tube
 * for each kind, then adds the bird's head and tail or the doughnut's sprinkles.
 */
using Corvana.Content.Models.Kit;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.People;

/// <summary>The swim rings. A ring's origin is at its wearer's middle, and it floats below that, on the water.</summary>
public static class SwimRings
{
    public enum Kind { Classic, Duck, Flamingo, Doughnut }

    private const float Radius = 0.68f, Tube = 0.26f, Afloat = -0.36f;

    public static SceneObject Ring(Kind kind)
    {
        var ring = Meshes.Part(m => Draw(m, kind), kind).Moving().At(0, Afloat, 0);
        // The component sits on the parent and switches only the child, so hiding the ring leaves
        // the component's own object active.
        return new SceneObject("Swim ring", ring).With(new Bobbing(ring));
    }

    private static void Draw(MeshBuilder m, Kind kind)
    {
        Paint paint = kind switch
        {
            Kind.Classic => Paint.Stripes(Red, White),
            Kind.Duck => Sun,
            Kind.Flamingo => Pink,
            _ => Paint.Bands(Thatch, Magenta.Lighter(0.25f), Magenta.Lighter(0.25f))
        };
        // Profile points are radius and height, from the outer edge at 0.94 over the top to the
        // inner edge at 0.42.
        m.Lathe([(Radius + Tube, -0.14f), (Radius + Tube, 0.06f), (Radius, Tube), (Radius - Tube, 0)], paint);
        var front = m.At(0, 0.1f, Radius + 0.12f);
        switch (kind)
        {
            case Kind.Duck:
                front.At(0, 0.34f, 0.12f).BirdHead(0.36f, Sun, Orange, droop: 0);
                break;
            case Kind.Flamingo:
                front.Beam(Vector3.Zero, new(0, 0.85f, 0.34f), 0.2f, Pink).At(0, 0.92f, 0.4f).BirdHead(0.27f, Pink, Ink, droop: 35);
                break;
            case Kind.Doughnut:
                for (int i = 0; i < 8; i++)
                {
                    m.Turned(i * 45).At(0, 0.2f, 0.78f).Pitched(36).Turned(i * 70).Patch(0.2f, 0.08f, i % 2 == 0 ? White : Lemon);
                }

                break;
        }

        if (kind is Kind.Duck or Kind.Flamingo) m.At(0, 0.05f, -Radius - 0.08f).Pitched(-40).Cone(0.22f, 0.5f, paint, sides: 4);
    }

    private static void BirdHead(this MeshBuilder m, float radius, Rgba color, Rgba beak, float droop)
    {
        m.Sphere(radius, color, sides: 6, bands: 3).Pitched(90 + droop).Up(radius * 0.6f).Cone(radius * 0.55f, 0.36f, beak, sides: 4);
        m.MirroredX().Turned(60).At(0, 0.02f, radius * 0.78f).Panel(0.09f, 0.1f, Ink);
    }

    /// <summary>Keeps time with the wearer, and hides the ring while a seat or a sea bed holds it.</summary>
    private sealed class Bobbing(SceneObject ring) : Component
    {
        protected override void OnBeforeDraw()
        {
            // Without a parent or a figure on it, the ring keeps its last state and place.
            if (Owner.Parent?.Find<Figure>() is not { } wearer) return;
            ring.Active = wearer.ShownPose is Pose.Float;
            // Set afresh from the resting height rather than added to, so the offset cannot build
            // up; a Bob of 0.05 puts the ring at -0.31.
            ring.LocalPosition = new Vector3(0, Afloat + Stances.Bob(wearer.Time), 0);
        }
    }
}
