using Corvana.Content.Models.Kit;
using Corvana.Game.Stations;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;

namespace Corvana.Content.Stations;

/// <summary>
/// What one kind of business looks like and where its people stand, in the space of its plot, with the ground at y = 0.
/// A method marked <see cref="ModelOfAttribute"/> fills it in; docs/modelling.md shows how.
/// </summary>
public sealed class BusinessModel
{
    private readonly List<Slot> _slots = [];
    private readonly List<BoxCollider> _tapBoxes = [];

    internal BusinessModel(StationKind kind)
    {
        (Kind, Plot) = (kind, PlotShape.Of(kind));
        Root = new SceneObject("Plot", Building);
        ManagerSpot = Plot.Approach with { X = -1.7f, Z = Plot.Entrance.Z + (Plot.IsOnShore ? 0.8f : -0.8f) };
        ModelOfAttribute.For(kind)(this);
    }

    public StationKind Kind { get; }

    public PlotShape Plot { get; }

    /// <summary>Where the till's text floats.</summary>
    public Vector3 Till { get; set; } = new(0, 7, -2);

    /// <summary>Where the manager waits for the money. Unless it is set, just inside the entrance, on its −x side.</summary>
    public Vector3 ManagerSpot { get; set; }

    internal SceneObject Root { get; }

    /// <summary>The scenery: all that bounces at an upgrade.</summary>
    internal SceneObject Building { get; } = new(BusinessEffects.Bouncing);

    internal QueueLine? Line { get; private set; }

    internal IReadOnlyList<Slot> Slots => _slots;

    internal IReadOnlyList<BoxCollider> TapBoxes => _tapBoxes;

    internal Action<float>? GroupService { get; private set; }

    /// <summary>Draws what stands still.</summary>
    /// <param name="variant">As for <see cref="Meshes.Once"/>. The kind is part of it already.</param>
    public void Scenery(Action<MeshBuilder> draw, object? variant = null)
    {
        var mesh = Meshes.Once(draw, (Kind.Name, variant));
        Building.AddChild(mesh.Still(castsShadow: false));
        Add(new SceneObject("Shadow").With(new MeshView(mesh) { IsStill = true, CastsShadow = true, IsUnseen = true }));
    }

    /// <summary>Draws a part that moves, round its own origin.</summary>
    /// <param name="on">Another part that carries it.</param>
    public SceneObject Part(Action<MeshBuilder> draw, object? variant = null, SceneObject? on = null, bool castsShadow = false) =>
        (on ?? Root).AddChild(Meshes.Part(draw, (Kind.Name, variant)).Moving(castsShadow: castsShadow));

    /// <summary>Adds anything else: water, a picture, an emitter, a worker.</summary>
    public T Add<T>(T part) where T : SceneObject => Root.AddChild(part);

    /// <summary>A box that people walk round and that takes taps, centred on x and z. Keep 0.8 clear of where anybody stands.</summary>
    public void Solid(float x, float z, float width, float height, float depth)
    {
        Add(new SceneObject().At(x, 0, z).With(NavigationObstacle.Box(width, depth)));
        TapBox(new Vector3(x, height / 2, z), new Vector3(width, height, depth));
    }

    /// <summary>Something small and round that people walk round: a table, a post, a palm.</summary>
    public void Obstacle(float x, float z, float radius) => Add(new SceneObject().At(x, 0, z).With(NavigationObstacle.Disc(radius)));

    /// <summary>Makes something overhead take taps. The plot's ground and every <see cref="Solid"/> already do.</summary>
    public void TapBox(Vector3 centre, Vector3 size) => _tapBoxes.Add(new BoxCollider(ColliderRole.Tappable, size) { Centre = centre });

    /// <summary>The line of the queue, from its head to its tail. Allow about 1.3 of length for each spot.</summary>
    public QueueLine Queue(params (float X, float Z)[] corners) => Line = new QueueLine(this, corners);

    /// <summary>The next of the kind's slots.</summary>
    /// <param name="on">A moving part that carries it, and in whose space it is placed. That part must not be scaled.</param>
    public Slot Slot(SceneObject? on = null)
    {
        _slots.Add(new Slot(this, on ?? Root));
        return _slots[^1];
    }

    /// <summary>The service of a group ride, from 0 to 1. It must end as it began: the next riders wait in that pose.</summary>
    public void ServeGroup(Action<float> pose) => GroupService = pose;

    /// <summary>A motion from 0 to 1 that repeats for ever, customers or none: a turning sign, a carousel.</summary>
    public void Loop(float seconds, Action<float> pose) =>
        Add(new SceneObject("Loop").With(new Animator(new AnimationClip(seconds, pose) { Loops = true }) { IsCosmetic = true }));

    /// <summary>Particles thrown when a service passes a moment. Call the result from the service's pose.</summary>
    public Action<float> Burst(ParticleStyle style, int count, Vector3 at, float moment)
    {
        var emitter = Add(new SceneObject("Burst").At(at)).Add(new ParticleEmitter(style));
        float last = 1;
        return t =>
        {
            if (last < moment && t >= moment) emitter.Burst(count);
            last = t;
        };
    }

    /// <summary>A <see cref="Burst"/> of water.</summary>
    public Action<float> Splash(Vector3 at, float moment) => Burst(BusinessEffects.Spray, 26, at, moment);
}
