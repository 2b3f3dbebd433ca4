/*
 * Shows what the modelling kit can do, in small scenes that also serve as Benchmark's buildings.
 * Inside a mesh, moves such as At, Up and Turned return a shifted builder and leave m where it
 * was, so each statement starts again from the origin while a chain goes on from its last place.
 * Fixed shapes are gathered into one still mesh; parts that move or need a material of their own
 * are separate objects.
 */
using Corvana.Content.Models.Kit;
using Corvana.Platform.Animation;
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Gallery;

/// <summary>The modelling kit by example: <c>./gallery kit.png Samples</c>.</summary>
public static class Samples
{
    public static SceneObject Shop() => Meshes.Once(m =>
    {
        m.At(0, 0, 1).Deck(8, 0.15f, 8);
        m.Box(6, 3.8f, 4, White, bevel: 0.12f).Up(3.8f).GableRoof(7, 1.7f, 5, Terracotta, White);
        // The house is 4 deep and centred, so z = 2 is its front wall, and 0.15 is the top of the
        // deck. The door, window and awning are placed from here.
        var front = m.At(0, 0.15f, 2);
        front.At(-1.5f, 0, 0).Door(Teal);
        front.At(1.2f, 0.9f, 0).Window(2, 1.4f);
        front.At(1.2f, 3.1f, 0).Awning(3, 1.4f, Paint.Stripes(Coral, White));
        // Turning comes first, so the 3 is measured along the turned axis and reaches the side
        // wall, half of the width of 6. In the other order the window would hang 1 in front of the
        // shop.
        m.Turned(90).At(0, 1.4f, 3).Window(1.4f, 1.4f, shutters: Teal);
        m.Up(0.15f).Railing([new(3.8f, 0, 1), new(3.8f, 0, 4.8f), new(1, 0, 4.8f)], White);
        m.At(-3.4f, 0.15f, 4.2f).Bush(0.7f, blossom: Pink);
    }).Still();

    public static SceneObject Bar() => Meshes.Once(m =>
    {
        m.Cylinder(2, 1.2f, Paint.Stripes(PaleWood, Boardwalk), 14).Up(1.2f).Cylinder(2.25f, 0.15f, White, 14);
        m.Ring(5, 1.8f).Cylinder(0.13f, 3.8f, DarkWood, 5);
        // The roof starts at 3.7 and the posts are 3.8 tall, so they run into it without a gap.
        m.Up(3.7f).ThatchRoof(3, 2.4f).Up(2.2f).Flag(1.6f, Coral);
        m.Ring(7, 3)
            .Lathe([(0.12f, 0), (0.12f, 0.6f), (0.4f, 0.65f), (0.4f, 0.85f), (0, 0.9f)], Paint.Bands(White, White, Coral, Coral), 6);
    }).Still();

    public static SceneObject Slide()
    {
        // The chute and the ball use this same curve, which keeps the ball on the chute when its
        // shape is changed.
        var ride = Curve.Spiral(2.6f, 5, 0.4f, -1.25f);
        var tower = Meshes.Once(m =>
        {
            m.Lathe([(1.3f, 0), (1.2f, 1.7f), (1.1f, 3.4f), (1, 5)], Paint.Bands(White, Coral), 10);
            m.Up(5).Cylinder(1.8f, 0.2f, White, 10).Ring(4, 1.4f).Cylinder(0.08f, 2.4f, White, 4);
            m.Up(7.3f).Canopy(2, 1.2f, Paint.Stripes(Sun, White));
            m.Chute(ride, 1.4f, Blue, steps: 24);
        }).Still();
        // The mesh is raised by the ball's radius, so its LocalPosition is the point where it
        // touches the chute. It is a separate moving object because the tower is still.
        var ball = tower.AddChild(Meshes.Part(m => m.Up(0.45f).Sphere(0.45f, Festive, 6)).Moving());
        var roll = new AnimationClip(3, t => ball.LocalPosition = ride.PointAt(t * ride.Length)) { Loops = true };
        return tower.With(new Animator(roll) { IsCosmetic = true });
    }

    public static SceneObject Grove() => Meshes.Once(m =>
    {
        m.Palm(7).At(-2, 0, 1.5f).Turned(160).Palm(5, seed: 1);
        m.At(1.5f, 0, 1).Rock(1).At(1.2f, 0, 0.6f).Rock(0.5f, seed: 1);
        m.At(-1, 0, 3).Bush(1, blossom: Coral);
        // The towel is placed from the parasol, at (4.6, 0.03, 5); the small height keeps it from
        // lying in the same plane as the ground.
        m.At(4, 0, 4).Parasol(Paint.Stripes(Coral, White)).At(0.6f, 0.03f, 1).Patch(1.2f, 2.4f, Teal);
    }).Still();

    public static SceneObject Shapes() => Meshes.Once(m =>
    {
        m.At(-4, 0, -2).Box(3, 2, 3, Lilac).Up(2).HipRoof(3.8f, 1.5f, 3.8f, Teal);
        m.At(0, 0, -1).Stairs(1.5f, 2, 2.4f, PaleWood).At(2, 0, 0).Ladder(0.9f, 3, Coral, lean: 0.8f);
        m.At(4, 1.3f, -1).Extrude(Outlines.Star(1.3f, 0.6f), 0.4f, Sun, edge: Orange);
        m.At(-4, 0.3f, 3).Torus(0.8f, 0.3f, Paint.Stripes(Coral, White));
        m.Tube(Curve.Arc(new(-2, 0, 3), new(1, 0, 3), 2), 0.25f, Paint.Bands(Red, White));
        // The wheel's centre is at its radius of 0.6, so it stands on the ground, and the -0.6
        // brings the next shapes back down to it.
        m.At(2.5f, 0.6f, 3).Wheel(0.6f, 0.4f, Ink, Steel).At(2, -0.6f, 0).Sphere(0.4f, Coral).Dome(1.1f, Glass);
        // Glowing comes after the post, so that only the lamp is lit.
        m.At(0, 0, 5.5f).MirroredX().At(4, 0, 0).Cylinder(0.1f, 2.5f, White, 4).Up(2.7f).Glowing().Sphere(0.3f, Lamplight);
        // The ends repeat the post's distance of 4 and its z of 5.5, and hang at 2.4 on a height
        // of 2.5, so both lines must change together.
        m.Bunting(new(-4, 2.4f, 5.5f), new(4, 2.4f, 5.5f));
    }).Still();

    public static SceneObject Fountain()
    {
        // By plain ballistics, leaving Scatter aside, a speed of 7 against a gravity of 14 rises
        // 49 / 28 = 1.75 and falls back to its starting height after one second.
        var drops = new ParticleStyle(Meshes.Part(m => m.Glowing().Sphere(0.12f, White, 4, 2)))
        {
            Colors = [White, Sky],
            Rate = 60,
            Velocity = new(0, 7, 0),
            Scatter = new(1.5f, 1, 1.5f),
            Gravity = 14
        };
        // The water lies at 0.4, between the basin's floor at 0.3 and its rim at 0.6. Its radius
        // of 2.3 is larger than the inner 2.2, so its edge is hidden in the wall.
        return new SceneObject(
            "Fountain",
            Meshes.Once(m => m.Lathe([(2.6f, 0), (2.6f, 0.6f), (2.2f, 0.6f), (2.2f, 0.3f)], White, 12)).Still(),
            Meshes.Part(m => m.Up(0.4f).Disc(2.3f, WaterMaterial.FromShore(10))).Painted(new WaterMaterial(Shallows, Deep)),
            Meshes.Part(m => m.At(-3, 1, -3).Panel(3, 2, White)).Painted(new PictureMaterial("Flags/tr")),
            new SceneObject().At(3, 3, -3)
                .With(new Sprite("Ui/beach-ball", 1.5f), new BlobShadow(0.7f) { Level = Shore.GroundLevel }),
            new SceneObject().At(0, 0.5f, 0).With(new ParticleEmitter(drops)));
    }
}
