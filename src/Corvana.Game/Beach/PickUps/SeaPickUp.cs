using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Platform.Physics;

namespace Corvana.Game.Beach.PickUps;

/// <summary>Something that surfaces on the sea now and then. Left alone, it moves on to a new place when its time comes again.</summary>
public abstract class SeaPickUp : Component
{
    /// <summary>"Ready": it has surfaced and has not been collected.</summary>
    public bool hazir;

    /// <summary>What floats, and the effect of collecting it, which hides itself again.</summary>
    public SceneObject Look = null!, Effect = null!;

    /// <summary>Its box marks the water in which the pick-up surfaces.</summary>
    public required SceneObject _bounds;

    /// <summary>Seconds since it last surfaced or was collected.</summary>
    private float timer;

    /// <summary>Seconds between two appearances.</summary>
    protected abstract float Period { get; }

    /// <summary>Fixes the worth of a new appearance.</summary>
    protected abstract void SetWorth();

    protected abstract void Pay();

    protected override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer <= Period) return;
        var (centre, extents) = _bounds.Get<BoxCollider>().Bounds;
        Owner.Position = centre + new Vector3(Rng.Real(-extents.X, extents.X), 0, Rng.Real(-extents.Z, extents.Z));
        SetAfloat(true);
        SetWorth();
    }

    protected override void OnTap()
    {
        if (!hazir || GameManager.PageAcildi || CameraHandler.flag) return;
        SetAfloat(false);
        Effect.Active = true;
        Pay();
    }

    private void SetAfloat(bool isAfloat)
    {
        hazir = Look.Active = Owner.Get<Collider>().Enabled = isAfloat;
        timer = 0;
    }
}
