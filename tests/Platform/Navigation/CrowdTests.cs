/*
 * Sends 120 agents across a BusyMap and checks that they arrive, keep out of obstacles and repeat
 * themselves exactly. Each run has its own engine and a map built from a fixed seed, so starts and
 * destinations are the same whenever the seed is.
 */
using Corvana.Platform.Navigation;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;

namespace Corvana.Tests.Platform.Navigation;

public sealed class CrowdTests
{
    [Theory]
    [InlineData(1, 3.5f)]
    [InlineData(2, 6)]
    [InlineData(3, 30)]
    public void Everybody_in_a_crowd_arrives_exactly_and_nobody_enters_an_obstacle(int seed, float speed)
    {
        using var engine = new TestEngine();
        var map = new BusyMap(seed);
        var agents = SendCrowd(map, speed);
        var obstacles = map.Shapes.OfType<NavigationObstacle>().ToArray();

        // Allows the time to walk 320 units, about 91 seconds at speed 3.5 and 11 at 30, and looks
        // at every sixth frame.
        for (int frame = 0; frame < 320 / speed * Clock.FramesPerSecond; frame += 6)
        {
            engine.Step(6);
            foreach (var agent in agents.Where(agent => agent.HasPath))
            {
                Assert.InRange(agent.Velocity.Length(), 0, speed * 1.01f);
                var position = agent.Owner.Position;
                // The distance check only saves work: the longest obstacle is a fence of up to 30,
                // which reaches about 15 from its middle, so none within reach is skipped.
                Assert.DoesNotContain(obstacles, obstacle => obstacle.Owner.DistanceTo(position) < 16 && obstacle.Covers(position));
            }
        }

        Assert.All(agents, agent =>
        {
            Assert.Equal(Vector3.Zero, agent.Velocity);
            // A destination may lie inside an obstacle, in which case the nearest free point is
            // where the agent has to end.
            Assert.Equal(map.Surface.Nearest(agent.Destination), agent.Owner.Position);
        });
    }

    [Fact]
    public void The_same_crowd_walks_the_same_way_twice()
    {
        // Compared without tolerance, so any dependence on chance or on an earlier engine would
        // show.
        Assert.Equal(Positions(), Positions());

        static Vector3[] Positions()
        {
            using var engine = new TestEngine();
            var agents = SendCrowd(new BusyMap(4), 4);
            engine.Run(10);
            return [.. agents.Select(agent => agent.Owner.Position)];
        }
    }

    /// <summary>Half of them share one destination.</summary>
    private static NavigationAgent[] SendCrowd(BusyMap map, float speed) => [.. Enumerable.Range(0, 120).Select(i =>
    {
        var agent = Scene.Add(new SceneObject().At(map.Anywhere())).Add(new NavigationAgent { Speed = speed });
        agent.SetDestination(i % 2 == 0 ? map.Anywhere() : new Vector3(0, 0, 58));
        return agent;
    })];
}
