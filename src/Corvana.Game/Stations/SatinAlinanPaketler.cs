namespace Corvana.Game.Stations;

/// <summary>"The bought packs": the five decoration groups, which stand on every beach.</summary>
public sealed class SatinAlinanPaketler : Component
{
    /// <summary>The mariachi band, the hula dancers, the pyramid of acrobats, the billboard and the crystal machine.</summary>
    public required SceneObject meksikalilar, alohas, ucgenciler, bilboardboy, machinecrystal;
}
