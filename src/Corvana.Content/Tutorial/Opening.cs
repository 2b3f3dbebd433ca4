using Corvana.Content.Beaches;
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Game.Beach.Ambient;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Progression.Tutorial;
using Corvana.Platform.Navigation;
using static Corvana.Content.Beaches.Zone;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Tutorial;

/// <summary>
/// The grand opening at the gate: a red ribbon between two gilded posts, balloons and a red carpet, the head manager ready to
/// cut, the first customers waiting on the pavement and four photographers among them.
/// </summary>
internal static class Opening
{
    /// <summary>Half the ribbon's span, its height, and how far inside the gate it is tied, across the gate's court.</summary>
    private const float Span = 3.4f, RibbonHeight = 1.35f, Inside = 7;

    /// <param name="Decoration">Everything of the ceremony but the customers, who walk on into the beach.</param>
    public sealed record Parts(
        SceneObject CameraAt, SceneObject Decoration, SceneObject Customers, Animator Ribbon, SceneObject Popcorn, SceneObject Leader, insan[] FirstCustomers,
        FotocuFollower[] Photographers);

    public static Parts Build(BeachPlan plan)
    {
        var gate = plan.Gate;
        var (ribbon, cut) = Ribbon();
        ribbon.At(Ground(gate.X, gate.Z + Inside));
        var popcorn = Popcorn().At(Ground(gate.X, gate.Z + Inside) + new Vector3(0, RibbonHeight, 0)).Hidden();
        var leader = Figure.Standing(Staff.Boss, Pose.Cheer, "Head manager at the ribbon")
            .At(Ground(gate.X + 1.6f, gate.Z + Inside + 0.9f)).Turned(200);
        var customers = FirstCustomers(gate).ToArray();
        var photographers = Photographers(gate, customers).ToArray();
        var decoration = new SceneObject("Grand opening",
            [.. Decoration(gate), ribbon, popcorn, leader, .. photographers.Select(photographer => photographer.Owner)]).Hidden();
        var crowd = new SceneObject("First customers", customers.Select(customer => customer.Owner));
        // A little inside the gate, so that the dialog at the bottom of the screen leaves the crowd in sight.
        var cameraAt = new SceneObject("Camera at the opening").At(Ground(gate.X - 1, gate.Z + 9.5f));
        return new Parts(cameraAt, decoration, crowd, cut, popcorn, leader, customers, photographers);
    }

    /// <summary>The ribbon and its cut: the two halves drop from the middle, the bow falls, and the whole is taken away.</summary>
    private static (SceneObject Ribbon, Animator Cut) Ribbon()
    {
        var half = Meshes.Part(m => m.Box(Span, 0.32f, 0.06f, Red, top: Coral).At(Span / 2, 0.12f, 0.04f).Box(Span - 0.2f, 0.05f, 0.02f, Coral),
            variant: "ribbon half");
        var bow = Meshes.Part(m =>
        {
            m.Sphere(0.24f, Red);
            m.MirroredX().At(0.34f, 0, 0).Rolled(90).Cone(0.3f, 0.5f, Coral, sides: 6);
            m.MirroredX().At(0.14f, -0.2f, 0).Rolled(-20).Box(0.14f, 0.7f, 0.05f, Red, top: Red).At(0, -0.7f, 0);
        }, variant: "ribbon bow");
        var post = Meshes.Once(m =>
        {
            m.Cylinder(0.34f, 0.14f, Gold, sides: 10);
            m.Cylinder(0.1f, RibbonHeight + 0.2f, Gold, sides: 8).Up(RibbonHeight + 0.25f).Sphere(0.22f, Lemon, sides: 8);
        }, variant: "ribbon post");

        var left = new SceneObject("Left half", half.Moving()).At(-Span, RibbonHeight, 0);
        var right = new SceneObject("Right half", half.Moving()).At(Span, RibbonHeight, 0).Turned(180);
        var knot = new SceneObject("Bow", bow.Moving()).At(0, RibbonHeight + 0.1f, 0.08f);
        var cut = new Animator(new AnimationClip(1.6f, t =>
        {
            float drop = Ease.Out(Ease.Between(t, 0, 0.45f));
            left.LocalRotation = Rotations.Euler(0, 0, -78 * drop);
            right.LocalRotation = Rotations.Euler(0, 180, -78 * drop);
            float fall = Ease.In(Ease.Between(t, 0.05f, 0.5f));
            knot.LocalPosition = new Vector3(0.4f * fall, RibbonHeight + 0.1f - (RibbonHeight * fall), 0.08f + (0.6f * fall));
            knot.LocalRotation = Rotations.Euler(0, 0, 160 * fall);
        }))
        { Enabled = false };
        return (new SceneObject("Red ribbon",
            post.Still().At(-Span - 0.1f, 0, 0), post.Still().At(Span + 0.1f, 0, 0), left, right, knot).With(cut), cut);
    }

    /// <summary>A burst of popcorn and confetti over the ribbon.</summary>
    private static SceneObject Popcorn()
    {
        var corn = new ParticleStyle(Meshes.Part(m => m.Glowing().Sphere(0.28f, Lemon, sides: 5, bands: 3), variant: "popcorn"))
        {
            Colors = [White, White, Cream, Lemon],
            OpeningBurst = 90,
            Seconds = 2,
            Area = new(2 * Span, 0.2f, 0.6f),
            Velocity = new(0, 8, 1.5f),
            Scatter = new(4, 3, 3),
            Gravity = 9,
            Spin = 3
        };
        var confetti = new ParticleStyle(Meshes.Part(m => m.Glowing().Box(0.42f, 0.03f, 0.24f, White, underside: true), variant: "confetti"))
        {
            Colors = [Coral, Sun, Teal, Pink, Sky, Lime],
            OpeningBurst = 60,
            Seconds = 2.2f,
            Area = new(2 * Span, 0.2f, 0.6f),
            Velocity = new(0, 9, 1),
            Scatter = new(5, 3, 4),
            Gravity = 5,
            Sway = 0.5f,
            Spin = 4
        };
        return new SceneObject("Popcorn").With(new ParticleEmitter(corn))
            .AddChild(new SceneObject("Confetti").With(new ParticleEmitter(confetti))).Parent!;
    }

    /// <summary>Balloons at the ribbon's posts and a red carpet from the gate to the ribbon.</summary>
    private static IEnumerable<SceneObject> Decoration(Vector3 gate)
    {
        var balloons = Meshes.Once(m =>
        {
            Rgba[] colours = [Coral, Sun, Teal, Pink, Sky];
            m.Cylinder(0.05f, 3.1f, White, sides: 4);
            for (int i = 0; i < colours.Length; i++)
            {
                float angle = i * MathF.Tau / colours.Length;
                var at = new Vector3(MathF.Cos(angle) * 0.55f, 3.4f + (0.35f * (i % 2)), MathF.Sin(angle) * 0.55f);
                m.Beam(new Vector3(0, 3.05f, 0), at, 0.03f, White);
                m.At(at.X, at.Y, at.Z).Sphere(0.5f, colours[i], sides: 8, bands: 5).Up(0.45f).Cone(0.1f, 0.14f, colours[i], sides: 5);
            }

            m.Up(4.6f).Sphere(0.55f, Red, sides: 8, bands: 5);
        }, variant: "balloon bunch");
        var carpet = Meshes.Once(m =>
        {
            m.Up(0.03f).Patch(2.6f, 7.2f, Red);
            m.MirroredX().At(1.36f, 0.04f, 0).Patch(0.14f, 7.2f, Gold);
        }, variant: "red carpet");
        return
        [
            carpet.Still(castsShadow: false).At(Ground(gate.X, gate.Z + 4.2f)),
            balloons.Still().At(Ground(gate.X - Span - 1.2f, gate.Z + Inside)),
            balloons.Still().At(Ground(gate.X + Span + 1.2f, gate.Z + Inside)).Turned(40)
        ];
    }

    /// <summary>Thirteen visitors in two rows between the gate and the ribbon, each side of the carpet, facing the beach.</summary>
    private static IEnumerable<insan> FirstCustomers(Vector3 gate)
    {
        for (int i = 0; i < GuideManager.FirstCustomerCount; i++)
        {
            bool front = i < 7;
            int inRow = front ? i : i - 7;
            int count = front ? 7 : 6;
            float x = (inRow - ((count - 1) / 2f)) * 1.35f;
            x += MathF.Sign(x == 0 ? (i % 2 == 0 ? 1 : -1) : x) * 1.2f;
            float z = gate.Z + (front ? 4.6f : 2.9f) + (Scatter.Share(i, 3) * 0.5f);
            var customer = Assets.Build($"Spawn/insanlar/insan{(i % 20) + 1}");
            customer.Name = "First customer";
            customer.At(BeachPlan.Standing(Ground(gate.X + x, z))).Turned(Scatter.Between(-30, 30, i));
            var agent = customer.Get<insan>();
            agent.Enabled = false;
            agent._nav.Enabled = false;
            customer.Active = false;
            yield return agent;
        }
    }

    /// <summary>Two photographers at each end of the crowd, each of whom follows one of the first customers in.</summary>
    private static IEnumerable<FotocuFollower> Photographers(Vector3 gate, insan[] customers)
    {
        (float X, float Z, float Turn)[] spots = [(-6.2f, 6.4f, -140), (-7.2f, 4.2f, -115), (6.2f, 6.4f, 140), (7.2f, 4.2f, 115)];
        for (int i = 0; i < GuideManager.PhotographerCount; i++)
        {
            var agent = new NavigationAgent { BaseOffset = Figure.Centre, Speed = 3.4f, Enabled = false };
            var follower = new FotocuFollower { _nav = agent, _target = customers[i * 3].Owner, Enabled = false };
            Figure.Build(Staff.Photographer(who: i + 1), name: "Photographer")
                .At(BeachPlan.Standing(Ground(gate.X + spots[i].X, gate.Z + spots[i].Z))).Turned(spots[i].Turn)
                .With(agent, follower);
            yield return follower;
        }
    }
}
