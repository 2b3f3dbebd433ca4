using System.Runtime.InteropServices;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;

namespace Corvana.Platform.Navigation;

/// <summary>Moves all running agents, once per frame.</summary>
internal sealed class Crowd
{
    /// <summary>No further search begins in a frame that has had this much. It is counted in work, so that runs repeat.</summary>
    private const int EffortPerFrame = 2000;

    /// <summary>An agent heeds those within this distance of a point a little ahead of it.</summary>
    private const float Heed = 1.3f;

    private const float HeedAhead = 0.7f;

    /// <summary>The distance at which an agent is content to pass another.</summary>
    private const float Berth = 1;

    private readonly SpatialHash _hash = new(cellSize: 4);
    private readonly List<Neighbour> _neighbours = [];
    private readonly PathFinder _finder;
    private float _lastLane = 0.5f;

    public Crowd() => _finder = new PathFinder(Terrain);

    public Terrain Terrain { get; } = Scene.Service<Terrain>();

    public List<NavigationAgent> Agents { get; } = [];

    public Queue<NavigationAgent> Requests { get; } = new(256);

    /// <summary>Steps of the golden ratio spread any number of agents evenly over the lanes.</summary>
    public float NextLane()
    {
        _lastLane = (_lastLane + 0.618034f) % 1;
        return (2 * _lastLane) - 1;
    }

    /// <summary>Reads what each agent's move reads first, so that it is at hand: see <see cref="Engine.Step"/>.</summary>
    public float Prefetch()
    {
        float sum = 0;
        foreach (var agent in Agents)
        {
            var walk = agent.Walk;
            sum += agent.Speed + agent.Owner.LocalPosition.X + walk.Position.X + (walk.Path.Count > 0 ? walk.Path[^1].X : 0);
        }

        return sum;
    }

    public void Step()
    {
        float seconds = Clock.FrameTime;
        if (seconds <= 0) return;

        int version = Terrain.Version;
        Terrain.BeginFrame();
        _hash.Clear();
        _neighbours.Clear();
        foreach (var agent in Agents)
        {
            agent.FindFooting();
            _hash.Add(_neighbours.Count, agent.Walk.Position, new Vector2(Heed));
            _neighbours.Add(new Neighbour(agent.Walk.Position, agent.HasPath ? agent.AvoidancePriority : int.MinValue));
        }

        // A rebuild has taken most of this frame's time.
        long limit = _finder.Effort + (Terrain.Version == version ? EffortPerFrame : EffortPerFrame / 10);
        while (_finder.Effort < limit && Requests.TryDequeue(out var agent))
        {
            if (!agent.IsRunning) agent.Stop();
            else if (agent.IsPathPending) agent.TakePath(_finder);
        }

        float? height = Terrain.Surface?.Height;
        for (int i = 0; i < Agents.Count; i++) Agents[i].Move(Lean(i), seconds, height);
    }

    /// <summary>How hard an agent steers to one side to pass the others. Nobody is ever slowed or pushed.</summary>
    private float Lean(int self)
    {
        var agent = Agents[self];
        var (position, heading) = (agent.Walk.Position, agent.Walk.Heading);
        if (!agent.AvoidsOthers || heading == Vector2.Zero) return 0;

        var neighbours = CollectionsMarshal.AsSpan(_neighbours);
        var focus = position + (heading * HeedAhead);
        float lean = 0;
        foreach (int i in _hash.At(focus))
        {
            float nearness = 1 - (Vector2.DistanceSquared(neighbours[i].Position, focus) / (Heed * Heed));
            if (nearness <= 0 || i == self || neighbours[i].Priority > agent.AvoidancePriority) continue;

            // Whoever stands on the very spot that it is bound for cannot be walked round.
            if (Vector2.DistanceSquared(neighbours[i].Position, agent.Walk.Path[^1]) < 0.25f) continue;

            // Two who meet head on both keep to the same hand, and so pass.
            float aside = Vector2.Dot(neighbours[i].Position - position, heading.Across()) + 0.02f;
            lean -= MathF.CopySign(nearness * MathF.Max(0, 1 - (MathF.Abs(aside) / Berth)), aside);
        }

        return Math.Clamp(lean * 1.5f, -0.8f, 0.8f);
    }

    private readonly record struct Neighbour(Vector2 Position, int Priority);
}
