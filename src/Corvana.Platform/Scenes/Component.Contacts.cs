using System.Collections.Concurrent;
using System.Reflection;

namespace Corvana.Platform.Scenes;

// What the colliders on a component's object report. Both the volume's object and the body's are told, in that order.
public abstract partial class Component
{
    /// <summary>After the physics step in which a body and a trigger volume began to overlap.</summary>
    protected internal virtual void OnTriggerEnter(SceneObject other) { }

    /// <summary>After every physics step in which they overlap, the first one included.</summary>
    protected internal virtual void OnTriggerStay(SceneObject other) { }

    /// <summary>They parted, or one was switched off or destroyed: <paramref name="other"/> may be gone.</summary>
    protected internal virtual void OnTriggerExit(SceneObject other) { }

    private static readonly ConcurrentDictionary<Type, bool> StayHearers = [];

    /// <summary>Its class overrides <see cref="OnTriggerStay"/>. Few do, and the others need not be told every step.</summary>
    internal bool HearsStays => StayHearers.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(OnTriggerStay), BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component));

    /// <summary>The pointer went down on a tappable collider of this object.</summary>
    protected internal virtual void OnPress() { }

    /// <summary>That press was released over the same collider.</summary>
    protected internal virtual void OnTap() { }
}
