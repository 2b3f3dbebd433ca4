/*
 * Walks NavigationAgents over a flat surface of 80 by 60 and checks their paths around obstacles,
 * costly ground and each other. Put places a component on a new object, Send also gives an agent
 * its order, and Track steps the engine until the agent has neither a path nor a pending request,
 * returning the position after each frame. A destination is only asked for by SetDestination; the
 * path itself comes with a later step.
 */
using Corvana.Platform.Navigation;
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Platform.Navigation;

public sealed class AgentTests : IDisposable
{
    private static readonly Vector3 West = new(-20, 0, 0), East = new(20, 0, 0);

    private readonly TestEngine _engine = new();
    /// <summary>
    /// Fields are set in the order they are written, so the engine exists before this adds to its
    /// scene.
    /// </summary>
    private readonly NavigationSurface _surface = Put(new NavigationSurface(80, 60), Vector3.Zero);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void An_agent_under_a_turned_parent_keeps_its_speed_and_height_and_faces_the_way()
    {
        // The parent's turn, shift and scale of 2 must not leak into the agent's speed, which is
        // measured in the world.
        var parent = Scene.Add(new SceneObject().At(3, 1, 7).Turned(40).Scaled(2));
        var agent = parent.AddChild(new SceneObject()).Add(new NavigationAgent { Speed = 5, BaseOffset = 0.9f });
        agent.Owner.Position = West;

        // At 60 frames a second these seven seconds cover 35 of the 40 units, so the agent is
        // still under way at full speed throughout.
        for (int frame = 0; frame < 7 * 60; frame++)
        {
            // Repeating the same order each frame must not drop the path: only the first one
            // leaves a request pending.
            agent.SetDestination(East);
            Assert.Equal(frame == 0, agent.IsPathPending);
            _engine.Step();
            Assert.Equal(5, agent.Velocity.Length(), 0.01f);
        }

        _engine.Run(1.2);
        Assert.Equal(0, agent.Owner.DistanceTo(East with { Y = 0.9f }), 0.001f);
        Assert.Equal(90, Rotations.YawOf(agent.Owner.Rotation), 10f);
        Assert.Equal((Vector3.Zero, false), (agent.Velocity, agent.HasPath));
    }

    [Fact]
    public void A_shut_off_destination_leads_to_the_nearest_point_until_the_wall_moves_away()
    {
        // At 70 long the wall is wider than the surface's 60 and cuts it in two at x = 10. The
        // agent stops just short of it, a little over 10 from East.
        var wall = Put(NavigationObstacle.Box(0.1f, 70), new Vector3(10, 0, 0));
        var agent = Send(West, East);
        Track(agent);
        Assert.InRange(agent.Owner.DistanceTo(East), 10, 10.8f);
        // East itself is free ground; only the way there is blocked.
        Assert.True(_surface.CanStandAt(East));
        Assert.False(_surface.CanWalk(West, East));

        // Centred on z = 20 the wall spans z from -15 to 55, which opens a way between -30 and
        // -15.
        wall.Centre = new Vector3(0, 0, 20);
        _engine.Run(0.2);
        agent.SetDestination(East);
        Assert.Equal(East, Track(agent)[^1]);
    }

    [Fact]
    public void An_agent_goes_on_when_it_is_built_over_or_put_down_inside_an_obstacle()
    {
        var agent = Send(West, East);
        _engine.Run(2);
        var stander = Put(new NavigationAgent(), agent.Owner.Position);
        _engine.Step();
        // With a radius of 4 and its middle one unit from the walker, the disc covers both agents.
        // One step has to put them outside, whether walking or standing.
        var house = Put(NavigationObstacle.Disc(4), agent.Owner.Position + Vector3.UnitX);
        _engine.Step();
        Assert.False(house.Covers(agent.Owner.Position));
        Assert.False(house.Covers(stander.Owner.Position));

        _engine.Run(4);
        agent.Owner.Position = house.Owner.Position - Vector3.UnitX;
        var track = Track(agent);
        Assert.DoesNotContain(track, house.Covers);
        Assert.Equal(East, track[^1]);
    }

    [Fact]
    public void Raising_an_obstacle_rebuilds_nothing()
    {
        var obstacle = Put(NavigationObstacle.Box(3, 3), East);
        _engine.Step();
        int version = Scene.Service<Terrain>().Version;
        // Ways are found on the flat, so a change of height alone must leave the version as it
        // was.
        obstacle.Centre += new Vector3(0, 0.1f, 0);
        _engine.Run(1);
        Assert.Equal(version, Scene.Service<Terrain>().Version);
    }

    [Fact]
    public void A_disabled_agent_forgets_its_path_and_takes_no_orders_and_snaps_back_when_enabled()
    {
        var agent = Send(West, East);
        _engine.Run(1);
        agent.Enabled = false;
        // Ignored while disabled, just as the move to x = 50, off the surface, is left
        // uncorrected.
        agent.SetDestination(West);
        agent.Owner.Position = new Vector3(50, 6, 0);
        _engine.Run(1);
        Assert.Equal((new Vector3(50, 6, 0), Vector3.Zero), (agent.Owner.Position, agent.Velocity));

        agent.Enabled = true;
        _engine.Run(1);
        // The surface ends at x = 40, so this is its nearest point. Staying there also shows that
        // neither the old path nor the refused order has come back.
        Assert.Equal(0, agent.Owner.DistanceTo(new Vector3(40, 0, 0)), 0.05f);

        agent.SetDestination(East);
        Assert.Equal(East, Track(agent)[^1]);
    }

    [Fact]
    public void A_path_may_be_asked_for_before_the_agent_and_the_surface_are_created()
    {
        // The surface made with the fields has to go first, since this test is about one that
        // arrives after the order.
        _surface.Owner.Destroy();
        _engine.Step();
        var agent = new NavigationAgent();
        var house = NavigationObstacle.Box(6, 6);
        // EarlyBird comes before the agent and the surface comes in a later sibling, so the order
        // is given while neither has been created. The house stands at the origin, across the
        // straight way.
        Scene.Add(new SceneObject("",
            new SceneObject().At(West).With(new EarlyBird(), agent),
            new SceneObject().With(new NavigationSurface(80, 60), house)));

        var track = Track(agent);
        Assert.DoesNotContain(track, house.Covers);
        Assert.Equal(East, track[^1]);
    }

    [Fact]
    public void Walkers_take_the_cheap_ground_and_shun_the_dear_unless_bound_for_it()
    {
        var boardwalk = Put(NavigationArea.Box(44, 3, cost: 0.6f), new Vector3(0, 0, 20));
        var sea = Put(NavigationArea.Box(30, 20, cost: 4), new Vector3(0, 0, -4));

        // Straight through, the 30 units of sea cost 120; going round its edge is about 46 long in
        // all. Scaling by 1.05 pushes a point outward, so that one walking right along the edge
        // does not count as inside.
        Assert.DoesNotContain(Track(Send(West, East)), point => sea.Covers(point * 1.05f));
        Assert.Contains(Track(Send(West with { Z = 16 }, East with { Z = 16 })), boardwalk.Covers);
        // Both ends lie in the sea, so the walker stays in it, even though by price alone stepping
        // out at z = 6 would be cheaper than 28 units at 4.
        Assert.All(Track(Send(new Vector3(-14, 0, 3), new Vector3(14, 0, 3))), point => Assert.True(sea.Covers(point)));
    }

    [Fact]
    public void A_walker_goes_round_one_who_stands_and_does_not_move_them()
    {
        var stander = Send(Vector3.Zero, Vector3.Zero);
        var track = Track(Send(new Vector3(-2, 0, 0), new Vector3(2.9f, 0, 0)));

        // The stander is at the origin, so a point's length is its distance from them: the walker
        // keeps clear but makes no wide detour.
        Assert.InRange(track.Min(point => point.Length()), 0.45f, 1.5f);
        Assert.Equal(Vector3.Zero, stander.Owner.Position);
    }

    private static T Put<T>(T component, Vector3 position) where T : Component =>
        Scene.Add(new SceneObject().At(position)).Add(component);

    private static NavigationAgent Send(Vector3 from, Vector3 to)
    {
        var agent = Put(new NavigationAgent(), from);
        agent.SetDestination(to);
        return agent;
    }

    private List<Vector3> Track(NavigationAgent agent)
    {
        List<Vector3> track = [];
        // A fresh order is only pending, hence the second condition. The limit of 3000 frames ends
        // the loop for an agent that never arrives, so the test fails instead of hanging.
        while ((agent.HasPath || agent.IsPathPending) && track.Count < 3000)
        {
            _engine.Step();
            track.Add(agent.Owner.Position);
        }

        return track;
    }

    private sealed class EarlyBird : Component
    {
        protected override void OnCreate() => Owner.Get<NavigationAgent>().SetDestination(East);
    }
}
