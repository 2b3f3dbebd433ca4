using System.Runtime.InteropServices;
using Corvana.Platform.Scenes;

namespace Corvana.Platform.Physics;

/// <summary>
/// Works out which bodies are in which trigger volumes, and only then tells their objects, which may therefore change
/// anything. All exits come first; then the enters and stays, body by body in the order in which they were enabled.
/// </summary>
internal sealed class Contacts
{
    private static readonly Action<Component, SceneObject> Enter = static (component, other) => component.OnTriggerEnter(other);
    private static readonly Action<Component, SceneObject> Stay = static (component, other) => component.OnTriggerStay(other);
    private static readonly Action<Component, SceneObject> Exit = static (component, other) => component.OnTriggerExit(other);

    private readonly List<Body> _bodies = [];
    private readonly List<(Solid Solid, Bounds Bounds)> _volumeShapes = [];
    private readonly List<(SceneObject Listener, SceneObject Other)> _owedExits = [];
    private readonly SpatialHash _hash = new(cellSize: 8);

    public List<Collider> Volumes { get; } = [];

    /// <summary>A body stays listed until the step after it is switched off, which is when it leaves its volumes.</summary>
    public void Follow(Collider collider)
    {
        foreach (var body in _bodies)
        {
            if (body.Collider == collider) return;
        }

        _bodies.Add(new Body(collider));
    }

    /// <summary>Reads what each body's pass reads first, so that it is at hand: see <see cref="Engine.Step"/>.</summary>
    public float Prefetch()
    {
        float sum = 0;
        foreach (var body in _bodies)
        {
            sum += body.Bounds.Centre.X + body.Overlapped.Count + body.Entered.Count + body.Collider.Owner.LocalPosition.X;
        }

        return sum;
    }

    public void Step()
    {
        FindOverlapsAndExits();
        DeliverExits();
        int count = _bodies.Count;
        for (int i = 0; i < count; i++) DeliverOverlaps(_bodies[i]);
        _bodies.RemoveAll(static body => !body.Collider.IsRunning && body.Entered.Count == 0);
    }

    /// <summary>Nobody is told anything yet, so each body's exits can be noted as soon as its overlaps are known.</summary>
    private void FindOverlapsAndExits()
    {
        var largestBody = Vector3.Zero;
        foreach (var body in _bodies)
        {
            body.Overlapped.Clear();
            if (!body.Collider.IsRunning) continue;
            body.Solid = body.Collider.Solid;
            body.Bounds = body.Solid.Bounds;
            largestBody = Vector3.MaxNative(largestBody, body.Bounds.Extents);
        }

        _hash.Clear();
        CollectionsMarshal.SetCount(_volumeShapes, Volumes.Count);
        var shapes = CollectionsMarshal.AsSpan(_volumeShapes);
        for (int i = Volumes.Count - 1; i >= 0; i--)
        {
            var solid = Volumes[i].Solid;
            shapes[i] = (solid, solid.Bounds);
            _hash.Add(i, solid.Centre.FromAbove(), (shapes[i].Bounds.Extents + largestBody).FromAbove());
        }

        foreach (var body in _bodies)
        {
            if (body.Collider.IsRunning)
            {
                foreach (int i in _hash.At(body.Bounds.Centre.FromAbove()))
                {
                    if (!shapes[i].Bounds.Overlaps(body.Bounds) || Volumes[i].Owner == body.Collider.Owner) continue;
                    if (shapes[i].Solid.Overlaps(body.Solid)) body.Overlapped.Add(Volumes[i]);
                }
            }

            NoteExits(body);
        }
    }

    private void NoteExits(Body body)
    {
        for (int i = 0; i < body.Entered.Count; i++)
        {
            var volume = body.Entered[i];
            if (Holds(body.Overlapped, volume)) continue;
            body.Entered.RemoveAt(i--);
            _owedExits.Add((volume.Owner, body.Collider.Owner));
            _owedExits.Add((body.Collider.Owner, volume.Owner));
        }
    }

    /// <summary>An inactive object hears of its exits when it is back, so that it never believes itself still inside.</summary>
    private void DeliverExits()
    {
        for (int i = 0; i < _owedExits.Count; i++)
        {
            var (listener, other) = _owedExits[i];
            if (!listener.IsActiveInScene && !listener.IsGone) continue;
            _owedExits.RemoveAt(i--);
            listener.Tell(Exit, other);
        }
    }

    private static void DeliverOverlaps(Body body)
    {
        foreach (var volume in body.Overlapped)
        {
            if (!Holds(body.Entered, volume))
            {
                if (!TellBoth(Enter, volume, body.Collider)) continue;
                body.Entered.Add(volume);
            }

            TellStay(volume, body.Collider);
        }
    }

    /// <summary>
    /// Spares the objects whose components ignore a stay, which most do. Telling one would still start a component that
    /// has yet to start, so while there is any such component, every object is told.
    /// </summary>
    private static void TellStay(Collider volume, Collider body)
    {
        if (!volume.IsRunning || !body.IsRunning) return;
        if (volume.Owner.HearsStays || Stage.Current.HasNewcomers) volume.Owner.Tell(Stay, body.Owner);
        if (body.Owner.HearsStays || Stage.Current.HasNewcomers) body.Owner.Tell(Stay, volume.Owner);
    }

    private static bool TellBoth(Action<Component, SceneObject> message, Collider volume, Collider body)
    {
        if (!volume.IsRunning || !body.IsRunning) return false;
        volume.Owner.Tell(message, body.Owner);
        body.Owner.Tell(message, volume.Owner);
        return true;
    }

    // Several times faster than List.Contains, which asks each element whether it is equal.
    private static bool Holds(List<Collider> volumes, Collider wanted)
    {
        foreach (var volume in volumes)
        {
            if (volume == wanted) return true;
        }

        return false;
    }

    private sealed class Body(Collider collider)
    {
        public Solid Solid;
        public Bounds Bounds;

        public Collider Collider { get; } = collider;

        /// <summary>The volumes that it is in now.</summary>
        public List<Collider> Overlapped { get; } = new(2);

        /// <summary>The volumes that it has been said to enter, and not yet to leave.</summary>
        public List<Collider> Entered { get; } = new(2);
    }
}
