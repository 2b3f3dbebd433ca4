using Corvana.Content.Beaches;
using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Earners;
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Game.Beach;
using Corvana.Game.Beach.Ambient;
using Corvana.Platform.Navigation;
using static Corvana.Content.Beaches.Zone;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Scenes.Beach;

// What moves on and around the beach without touching the money: traffic, boats, gulls, the shark and the staff who stand about.
public static partial class BeachBuilder
{
    /// <summary>The five cars of the coast road, each in its own kind and colour.</summary>
    private static readonly (CarKind Kind, Rgba? Paint)[] Cars =
        [(CarKind.Hatchback, Coral), (CarKind.Van, null), (CarKind.Convertible, Sky), (CarKind.Jeep, null), (CarKind.Taxi, null)];

    private static IEnumerable<SceneObject> Life(BeachPlan plan, BeachLook look)
    {
        yield return Traffic(plan);
        yield return Shark(plan);
        yield return Harbour(plan, look);
        yield return Tower(plan);
        yield return Flotsam.Build(plan.Flotsam.Width, plan.Flotsam.Depth).At(Ground(plan.Flotsam.Centre.X, plan.Flotsam.Centre.Z) with { Y = Shore.SeaLevel });
        foreach (var boat in Boats(plan, look)) yield return boat;
        foreach (var flock in Gulls(plan)) yield return flock;
    }

    /// <summary>Two lanes along x. The spawner is turned so that its own z runs along the road.</summary>
    private static SceneObject Traffic(BeachPlan plan)
    {
        var road = plan.Road;
        float far = road.Right + 40, near = road.Left - 40;
        float lane1 = road.Centre.Z - Road.Lane, lane2 = road.Centre.Z + Road.Lane;
        SceneObject gelis1 = new("Lane 1 start") { LocalPosition = Ground(far, lane1) }, cikis1 = new("Lane 1 end") { LocalPosition = Ground(near, lane1) };
        SceneObject gelis2 = new("Lane 2 start") { LocalPosition = Ground(near, lane2) }, cikis2 = new("Lane 2 end") { LocalPosition = Ground(far, lane2) };
        var spawner = new CarSpawner
        {
            Cars = [.. Cars.Select(car => (Template)(() => Car(car.Kind, car.Paint)))],
            _gelis1 = gelis1,
            _cikis1 = cikis1,
            _gelis2 = gelis2,
            _cikis2 = cikis2
        };
        return new SceneObject("Coast road", gelis1, cikis1, gelis2, cikis2,
            new SceneObject("Traffic").At(Ground(road.Centre.X, road.Centre.Z)).Turned(90).With(spawner));
    }

    private static SceneObject Car(CarKind kind, Rgba? paint)
    {
        var car = Road.Car(kind, paint, speed: 10);
        car.Name = "Car";
        car.Tag = BeachTags.Bakinan;
        return car.With(new CarCevresel());
    }

    /// <summary>A fin that circles out in the deep water for the last 25 seconds of every 355, and is under water otherwise.</summary>
    private static SceneObject Shark(BeachPlan plan)
    {
        var shark = Afloat.Shark();
        var middle = Ground(plan.Offshore.Centre.X + 10, 43);
        void Swim(float t)
        {
            float angle = t * MathF.Tau * 1.5f, rise = MathF.Min(1, MathF.Min(t, 1 - t) * 8);
            var heading = new Vector3(-MathF.Sin(angle) * 9, 0, MathF.Cos(angle) * 3);
            shark.LocalPosition = new Vector3(MathF.Cos(angle) * 9, float.Lerp(-1.6f, Shore.SeaLevel - Shore.GroundLevel, rise), MathF.Sin(angle) * 3);
            shark.LocalRotation = Rotations.Euler(0, float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z)), 0);
            shark.Active = rise > 0;
        }

        Swim(0);
        var animator = new Animator(new AnimationClip(25, Swim) { Loops = true }) { Enabled = false, IsCosmetic = true };
        return new SceneObject("Shark", shark).At(middle).With(animator, new SharkAnimplayer { _anim = animator });
    }

    /// <summary>The jetty and the moored boat with its skipper. The research submarine has its own mooring.</summary>
    private static SceneObject Harbour(BeachPlan plan, BeachLook look)
    {
        var jetty = plan.Jetty;
        // The boat rocks by itself, so the berth holds it; its bow points along the jetty's end, towards −x.
        var boat = new SceneObject("Moored boat", Afloat.Boat(look.Trim)).At(plan.BoatBerth with { Y = Shore.SeaLevel }).Turned(-90);
        boat.Tag = BeachTags.Bakinan;
        var post = new SceneObject("Landing").At(plan.BoatLanding + new Vector3(1, 0, -1.5f));
        post.AddChild(Staff.Worker(Staff.Captain(who: 1)).At(0, Waterfront.JettyDeck, 0));
        return new SceneObject("Harbour",
            Waterfront.Jetty(jetty.Depth).At(jetty.Left + (jetty.Width / 2), Shore.GroundLevel, jetty.Back),
            boat,
            post);
    }

    /// <summary>The tower. Its lifeguard is the one the player hires, who waits at its foot.</summary>
    private static SceneObject Tower(BeachPlan plan) =>
        new SceneObject("Lifeguard tower", Waterfront.LifeguardTower()).At(plan.LifeguardTower).With(NavigationObstacle.Box(3, 3));

    /// <summary>Boats that sail across the bay and come round again.</summary>
    private static IEnumerable<SceneObject> Boats(BeachPlan plan, BeachLook look)
    {
        var (from, to) = (plan.CameraBounds.Left - 90, plan.CameraBounds.Right + 90);
        for (int i = 0; i < 4; i++)
        {
            float speed = (i % 2 == 0 ? 1 : -1) * (1.6f + (i * 0.5f));
            var boat = new SceneObject("Boat", i % 2 == 0 ? Afloat.Sailboat(look.Cloth(i)) : Afloat.Boat(look.Cloth(i + 1)))
                .At(Ground(float.Lerp(from, to, Scatter.Share(i, 5)), 58 + (i * 9)) with { Y = Shore.SeaLevel }).Turned(speed > 0 ? 90 : -90);
            boat.Tag = BeachTags.Bakinan;
            yield return boat.With(new Movement { movementVector = new Vector3(speed, 0, 0) }, new Wrap(from, to));
        }
    }

    /// <summary>Little flocks that wheel above the shore.</summary>
    private static IEnumerable<SceneObject> Gulls(BeachPlan plan)
    {
        for (int flock = 0; flock < 3; flock++)
        {
            var birds = Enumerable.Range(0, 3).Select(_ => Afloat.Gull()).ToArray();
            float radius = 5 + flock;
            void Wheel(float t)
            {
                for (int i = 0; i < birds.Length; i++)
                {
                    float angle = (t + (i * 0.09f)) * MathF.Tau;
                    birds[i].LocalPosition = new Vector3(MathF.Cos(angle) * (radius + i), 9 + (i * 0.6f) + MathF.Sin(angle * 3), MathF.Sin(angle) * radius);
                    birds[i].LocalRotation = Rotations.Euler(0, -float.RadiansToDegrees(angle), 25);
                }
            }

            var centre = Ground(float.Lerp(plan.Resort.Left, plan.Stretches[0].Right + 20, Scatter.Share(flock, 9)), 12 + (flock * 9));
            yield return new SceneObject("Gulls", birds).At(centre)
                .With(new Animator(new AnimationClip(14 + (flock * 3), Wheel) { Loops = true }) { IsCosmetic = true });
        }
    }

    /// <summary>Brings a drifting thing back to the start of its course once it has passed the end.</summary>
    private sealed class Wrap(float from, float to) : Component
    {
        protected override void OnFrame()
        {
            float x = Owner.Position.X;
            if (x > to) Owner.Position -= new Vector3(to - from, 0, 0);
            else if (x < from) Owner.Position += new Vector3(to - from, 0, 0);
        }
    }
}
