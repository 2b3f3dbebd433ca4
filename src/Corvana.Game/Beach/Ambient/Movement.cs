namespace Corvana.Game.Beach.Ambient;

/// <summary>Lets its object drift.</summary>
public sealed class Movement : Component
{
    /// <summary>Units per second.</summary>
    public Vector3 movementVector;

    protected override void OnFrame() => Owner.Position += movementVector * Clock.FrameTime;
}
