using Corvana.Platform.Graphics;

namespace Corvana.Game.Beach.Customers;

/// <summary>Keeps a set of mood bubbles turned with its +z towards the camera.</summary>
public sealed class ifadeGoster : Component
{
    protected override void OnBeforeDraw()
    {
        if (Camera.Main is { } camera) Owner.Rotation = Rotations.Facing(-camera.Owner.Forward);
    }
}
