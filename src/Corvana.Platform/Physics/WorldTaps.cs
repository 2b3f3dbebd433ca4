using Corvana.Platform.Graphics;
using Corvana.Platform.Input;
using Corvana.Platform.Scenes;

namespace Corvana.Platform.Physics;

/// <summary>Finds the tappable collider under the pointer, and tells its object of presses and taps.</summary>
public sealed class WorldTaps
{
    private Collider? _pressed;
    private SceneObject? _tapped;

    internal List<Collider> Targets { get; } = [];

    /// <summary>The nearest tappable collider on a ray.</summary>
    public static Collider? Raycast(Ray ray)
    {
        Collider? nearest = null;
        float least = float.PositiveInfinity;
        foreach (var target in Scene.Service<WorldTaps>().Targets)
        {
            float distance = target.Solid.DistanceAlong(ray);
            if (distance < least) (nearest, least) = (target, distance);
        }

        return nearest;
    }

    /// <summary>The nearest tappable collider that the main camera shows at a screen point.</summary>
    public static Collider? Raycast(Vector2 screenPoint) =>
        Camera.Main is { } camera ? Raycast(camera.RayThrough(screenPoint)) : null;

    /// <summary>Tells an object of a tap, unless it has already had this frame's.</summary>
    public static void Tap(SceneObject target)
    {
        var taps = Scene.Service<WorldTaps>();
        if (taps._tapped == target) return;
        taps._tapped = target;
        target.Tell(static (component, _) => component.OnTap(), 0);
    }

    internal void Deliver()
    {
        _tapped = null;
        if (Pointer.WentDown)
        {
            _pressed = Raycast(Pointer.Position);
            _pressed?.Owner.Tell(static (component, _) => component.OnPress(), 0);
        }

        if (Pointer.WentUp && _pressed is { } pressed)
        {
            _pressed = null;
            if (Raycast(Pointer.Position) == pressed) Tap(pressed.Owner);
        }
    }
}
