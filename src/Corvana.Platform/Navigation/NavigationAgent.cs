using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;

namespace Corvana.Platform.Navigation;

/// <summary>
/// Walks its object to a destination, or to the reachable point nearest to it, and stops exactly there. While it runs it
/// keeps the object on walkable ground, wherever the object is put. Disabling it drops its path.
/// </summary>
public sealed class NavigationAgent : Component
{
    private readonly Crowd _crowd = Scene.Service<Crowd>();
    private int _terrainVersion;

    /// <summary>Where it last put its object; null when the object has yet to be put in its place.</summary>
    private Vector3? _placedAt;

    /// <summary>It is walking to <see cref="Destination"/>, or stands where that walk ended.</summary>
    private bool _isOnCourse;

    public NavigationAgent() => Walk = new Walk(_crowd.Terrain);

    /// <summary>Units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees per second by which the object turns to face the way. It has no bearing on the path.</summary>
    public float AngularSpeed { get; set; } = 540;

    /// <summary>How far above the ground the object's origin rides.</summary>
    public float BaseOffset { get; set; }

    /// <summary>An agent steps aside for those whose number is the same or lower, and for all who stand.</summary>
    public int AvoidancePriority { get; set; } = 50;

    public bool AvoidsOthers { get; set; } = true;

    /// <summary>The point last asked for.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>Exactly zero while it stands.</summary>
    public Vector3 Velocity { get; private set; }

    public bool HasPath => Walk.IsUnderWay;

    /// <summary>It waits for a path, usually only until agents move in this frame. Meanwhile it keeps to its old one.</summary>
    public bool IsPathPending { get; private set; }

    internal Walk Walk { get; }

    /// <summary>Which side of a path it keeps to, from -1 to 1.</summary>
    internal float Lane { get; private set; }

    /// <summary>Ignored while the agent is disabled or its object inactive.</summary>
    public void SetDestination(Vector3 destination)
    {
        // Not IsRunning: a component that is created before this one may already ask.
        if (!Enabled || Owner is not { IsActiveInScene: true } || !float.IsFinite(destination.LengthSquared())) return;
        bool isUnchanged = _isOnCourse && destination.FromAbove() == Destination.FromAbove();
        Destination = destination;
        if (isUnchanged && (HasPath || Owner.Position == _placedAt)) return;
        _isOnCourse = true;
        AskForPath();
    }

    /// <summary>Drops the path and stands still.</summary>
    public void Stop()
    {
        Walk.Stop();
        (IsPathPending, _isOnCourse, Velocity) = (false, false, Vector3.Zero);
    }

    /// <summary>Catches up with whatever has moved the object or changed the ground since the last frame.</summary>
    internal void FindFooting()
    {
        var (terrain, position) = (_crowd.Terrain, Owner.Position);
        if (position == _placedAt && _terrainVersion == terrain.Version) return;

        var before = Walk.Position;
        Walk.Position = terrain.Surface is null ? position.FromAbove() : terrain.Regions.Nearest(position.FromAbove());
        if (Walk.Position == before && _terrainVersion == terrain.Version) return;

        (_terrainVersion, _placedAt) = (terrain.Version, null);
        Walk.Distrust();
        if (HasPath) AskForPath();
        else _isOnCourse = IsPathPending;
    }

    internal void TakePath(PathFinder finder)
    {
        IsPathPending = false;
        finder.Find(Walk.Position, Destination.FromAbove(), Lane, Walk.Path);
        Walk.Begin();
    }

    internal void Move(float lean, float seconds, float? groundHeight)
    {
        var before = Walk.Position;
        if (HasPath && Speed > 0 && !Walk.Advance(Speed * seconds, lean, seconds)) AskForPath();
        Velocity = HasPath ? ((Walk.Position - before) / seconds).AtHeight(0) : Vector3.Zero;

        var current = Owner.Position;
        var position = Walk.Position.AtHeight(groundHeight + BaseOffset ?? current.Y);
        // Under a parent a position reads back a little changed, which must not be taken for somebody moving the object.
        if (current != _placedAt || Walk.Position != before || MathF.Abs(position.Y - current.Y) > 1e-4f)
        {
            if (Velocity != Vector3.Zero) Face(Walk.Heading.AtHeight(0), AngularSpeed * seconds);
            Owner.Position = position;
            _placedAt = Owner.Position;
        }
    }

    protected override void OnCreate() => Lane = _crowd.NextLane();

    protected override void OnEnable()
    {
        _placedAt = null;
        _crowd.Agents.Add(this);
    }

    protected override void OnDisable()
    {
        Stop();
        _crowd.Agents.Remove(this);
    }

    private void AskForPath()
    {
        if (!IsPathPending) _crowd.Requests.Enqueue(this);
        IsPathPending = true;
    }

    private void Face(Vector3 direction, float degrees)
    {
        if (Vector3.Dot(Owner.Forward, direction) > 0.99995f) return;
        Owner.Rotation = Rotations.Towards(Owner.Rotation, Rotations.Facing(direction), degrees);
    }
}
