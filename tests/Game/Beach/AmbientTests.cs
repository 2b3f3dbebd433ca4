/*
 * Runs the beach's background life, its cars, shark and stall worker, in simulated time on a
 * BareBeach. Each test adds its object through Open and then advances the clock until a visible
 * state changes, comparing the seconds taken or the way something faces.
 */
using Corvana.Game.Beach;
using Corvana.Game.Beach.Ambient;
using Corvana.Platform.Animation;
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Game.Beach;

public sealed class AmbientTests : IDisposable
{
    private readonly BareBeach _beach = new();

    public void Dispose() => _beach.Dispose();

    [Fact]
    public void Cars_drive_nose_first_along_their_lanes_and_vanish_at_the_end()
    {
        var road = new SceneObject().At(0, 0, -40).Turned(90).With(new CarSpawner
        {
            Cars = [() => new SceneObject().With(new CarCevresel())],
            _gelis1 = new SceneObject().At(50, 0, -42),
            _cikis1 = new SceneObject().At(-50, 0, -42),
            _gelis2 = new SceneObject().At(-50, 0, -38),
            _cikis2 = new SceneObject().At(50, 0, -38)
        });
        _beach.Open(road);
        var first = Assert.Single(road.Children);
        Assert.Equal(9.5, _beach.RunUntil(() => first.IsGone), 0.05);

        // Collects each car seen, including those gone since. The first one lasted 9.5 seconds, so
        // a look every second is frequent enough.
        HashSet<SceneObject> cars = [];
        for (int second = 0; second < 120; second++)
        {
            _beach.Run(1);
            cars.UnionWith(road.Children);
            // The lane at z = -42 runs from x = 50 to -50, so its cars face -1 along x; the lane
            // at -38 runs the other way.
            Assert.All(road.Children, car => Assert.Equal(car.Position.Z < -40 ? -1 : 1, car.Forward.X, 0.001));
        }

        Assert.InRange(cars.Count, 14, 30);
    }

    [Fact]
    public void The_shark_shows_itself_at_the_end_of_each_cycle()
    {
        var swim = new Animator(AnimationClip.Still) { Enabled = false };
        _beach.Open(new SceneObject().With(swim, new SharkAnimplayer { _anim = swim }));
        for (int cycle = 0; cycle < 2; cycle++)
        {
            // The limit is raised because RunUntil gives up after 120 seconds by default. A cycle
            // is 330 seconds hidden and 25 shown, and the second pass proves that it repeats.
            Assert.Equal(330, _beach.RunUntil(() => swim.Enabled, atMost: 400), 0.05);
            Assert.Equal(25, _beach.RunUntil(() => !swim.Enabled), 0.05);
        }
    }

    [Fact]
    public void A_worker_looks_by_turns_at_the_nearest_sight_and_at_its_stall()
    {
        var worker = new SceneObject().At(0, 0, 2).With(new ParaliCalisan { m_Speed = 1000 });
        // This sight is nearer than the one at x = -10 but 3 units up. Facing it directly would
        // give a Forward.X of only about 0.86, so passing 0.99 means that the worker turns without
        // tilting.
        var near = new SceneObject { Tag = BeachTags.Bakinan }.At(5, 3, 2);
        _beach.Open(new SceneObject("Stall", worker), new SceneObject { Tag = BeachTags.Bakinan }.At(-10, 0, 2), near);

        Assert.InRange(_beach.RunUntil(() => worker.Forward.X > 0.99f), 1, 1.3);
        Assert.InRange(_beach.RunUntil(() => worker.Forward.Z < -0.99f), 0.8, 1.2);
        near.Destroy();
        // The sight at x = -10 still exists, yet for three seconds the worker must keep facing its
        // stall, which lies towards negative z.
        Assert.All(Enumerable.Range(0, 30), _ =>
        {
            _beach.Run(0.1);
            Assert.Equal(-1, worker.Forward.Z, 0.001);
        });
    }
}
