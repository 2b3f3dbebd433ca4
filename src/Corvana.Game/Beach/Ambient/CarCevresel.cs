namespace Corvana.Game.Beach.Ambient;

/// <summary>A car on the coast road.</summary>
public sealed class CarCevresel : Component
{
    private const float Speed = 10;

    /// <summary>The end of its lane.</summary>
    internal SceneObject _cikis = null!;

    protected override void OnFrame()
    {
        var way = _cikis.Position - Owner.Position;
        float step = Speed * Clock.FrameTime;
        Owner.Position += way.Length() <= step ? way : Vector3.Normalize(way) * step;
        if (Owner.DistanceTo(_cikis) < 5) Owner.Destroy();
    }
}
