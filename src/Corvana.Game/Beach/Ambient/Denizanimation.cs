using Corvana.Platform.Graphics;

namespace Corvana.Game.Beach.Ambient;

/// <summary>Scrolls the sea's pattern.</summary>
public sealed class Denizanimation : Component
{
    /// <summary>The sea's surface.</summary>
    public required MeshView _this;

    /// <summary>Lengths of the pattern per second.</summary>
    public float ScrollX, ScrollY;

    /// <summary>The sea moves.</summary>
    public bool hareketli = true;

    protected override void OnFrame()
    {
        if (hareketli) _this.Material.Offset = new Vector2(ScrollX, ScrollY) * (float)Clock.Time;
    }
}
