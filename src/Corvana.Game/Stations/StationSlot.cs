using Corvana.Game.Beach.Customers;
using Corvana.Platform.Animation;

namespace Corvana.Game.Stations;

/// <summary>A place in which one customer is served: a chair, a room, a lane, a seat of a group ride.</summary>
/// <param name="holder">The customer becomes its child. It has no others.</param>
public sealed class StationSlot(SceneObject holder)
{
    /// <summary>Busy: it holds a customer, or has only just let one go.</summary>
    public bool dolu;

    /// <summary>The customer in it.</summary>
    public insan? _insan;

    public SceneObject Holder => holder;

    /// <summary>Plays during a service. The seats of a group share one.</summary>
    public Animator? _anim { get; init; }

    /// <summary>The exit point at which its customer is put down.</summary>
    public SceneObject? _cikis { get; init; }
}
