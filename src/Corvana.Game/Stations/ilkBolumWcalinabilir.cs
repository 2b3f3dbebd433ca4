using static Corvana.Game.Core.GameManager;

namespace Corvana.Game.Stations;

/// <summary>The first beach's hint that the dressing cabins are worth buying. Once it has gone, it stays away for the scene.</summary>
public sealed class ilkBolumWcalinabilir : Component
{
    /// <summary>The exclamation mark.</summary>
    public required SceneObject unlem;

    protected override void OnFrame() => Enabled = unlem.Active = !WcAlindimi && SahilKapasitesi > 32 && Para > 600_000;
}
