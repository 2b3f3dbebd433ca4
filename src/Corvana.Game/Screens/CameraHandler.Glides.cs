using Corvana.Game.Core;

namespace Corvana.Game.Screens;

// Moves the camera along the last pull, and lets it run on for a moment after the finger has gone.
public sealed partial class CameraHandler
{
    /// <summary>The four ways to glide. A scene may switch on any of them.</summary>
    public bool lerp, transformgo, smooth, towards;

    /// <summary>The bounds of the camera's own position during a glide.</summary>
    public float minX, maxX, minZ, maxZ;

    /// <summary>Runs on from the last pull. It starts long past the end of every glide.</summary>
    private float realesetimer = 5;

    private Vector3 velocity;

    protected override void OnAfterFrame()
    {
        float t = realesetimer, dt = Clock.FrameTime;
        velocity *= dt;
        if (IsHeld || GameManager.GuideDone != 1) return;

        if (lerp && t < 0.6f) CameraPosition = Vector3.Lerp(CameraPosition, Ahead(dt), Math.Clamp(13 - (13 * t) + (t * dt), 0, 1));
        if (transformgo && t < 0.7f) CameraPosition = Ahead(dt * TransformRate(t)) with { Y = Height };
        if (smooth && t < 0.4f) Damp(Bounded(Owner.Position + newdirection), 7.5f * t * dt, dt);
        if (towards && t < 1) Approach(Ahead(dt), (42 - (42 * t)) * dt);
    }

    private static float TransformRate(float t) => 10.5f - (13 * t);

    private Vector3 Ahead(float shareOfPull) => Bounded(CameraPosition + (newdirection * shareOfPull));

    private Vector3 Bounded(Vector3 point) => new(Math.Clamp(point.X, minX, maxX), point.Y, Math.Clamp(point.Z, minZ, maxZ));

    private void Approach(Vector3 target, float longestStep)
    {
        float distance = Vector3.Distance(CameraPosition, target);
        CameraPosition = distance <= longestStep ? target : Vector3.Lerp(CameraPosition, target, longestStep / distance);
    }

    /// <summary>One step of a critically damped spring.</summary>
    private void Damp(Vector3 target, float smoothTime, float dt)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f), decay = MathF.Exp(-stiffness * dt);
        var lag = CameraPosition - target;
        var drift = (velocity + (stiffness * lag)) * dt;
        velocity = (velocity - (stiffness * drift)) * decay;
        CameraPosition = target + ((lag + drift) * decay);
    }
}
