using Corvana.Platform.Input;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens;

/// <summary>A source of coins or crystals that flies from the pointer to a counter. Places are in widget units.</summary>
public sealed class RewardBurst : Component
{
    private const float Rate = 2;

    /// <summary>A unit and a half of the beach, at the zoom with which it starts.</summary>
    private const float ArrivalDistance = 22;

    /// <summary>The counter's icon.</summary>
    public required Widget Counter;

    /// <summary>Shown on arrival; it hides itself again.</summary>
    public required SceneObject Pulse;

    public event Action? Launched;

    public Vector2 Position { get; private set; }

    public bool Emitting { get; private set; }

    public Vector2 Target => Counter.ScreenArea.Centre / Canvas.Density;

    public void Launch()
    {
        (Position, Emitting) = (Pointer.Position / Canvas.Density, true);
        Launched?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!Emitting) return;
        var target = Target;
        Position = Vector2.Lerp(Position, target, MathF.Min(1, Rate * Clock.FrameTime));
        if (Vector2.Distance(Position, target) < ArrivalDistance) (Emitting, Pulse.Active) = (false, true);
    }
}
