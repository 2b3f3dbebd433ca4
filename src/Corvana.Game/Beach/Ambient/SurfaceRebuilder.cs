using Corvana.Platform.Navigation;

namespace Corvana.Game.Beach.Ambient;

/// <summary>Rebuilds the walkable ground once the scene has settled.</summary>
public sealed class SurfaceRebuilder : Component
{
    public required NavigationSurface _surface;

    /// <summary>Rebuilds it a second from now.</summary>
    public void ReBake() => StartRoutine(RebuildSoon());

    protected override void OnCreate() => ReBake();

    private IEnumerable<Wait> RebuildSoon()
    {
        yield return Wait.Seconds(1);
        _surface.Rebuild();
    }
}
