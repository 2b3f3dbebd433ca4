using Corvana.Platform.Device;
using Corvana.Platform.Widgets;

namespace Corvana.Platform.Input;

/// <summary>Makes fingers of the presses and the turns of the wheel that no widget took.</summary>
internal sealed class Hand
{
    /// <summary>In widget units: how far the mouse may slip during a click.</summary>
    private const float Slop = 6;

    /// <summary>In screen heights. A pinch begins far apart, so that its fingers never run out of room to close.</summary>
    private const float OpeningSpread = 4, SpreadPerNotch = 0.04f, SmallestStep = 0.002f;

    /// <summary>The share of the spread still owed that one frame makes up.</summary>
    private const float Easing = 0.28f;

    private Vector2? _pressedAt;
    private float? _spread;
    private float _spreadOwed;

    public List<Finger> Fingers { get; } = [];

    /// <summary>The press has left the slop. From then on its finger counts as moving, so that a drag held still keeps its grip.</summary>
    public bool IsDragging { get; private set; }

    public bool IsPinching => _spread is not null;

    public void Press(Vector2 pointer) => _pressedAt = pointer;

    public void Move(Vector2 pointer) =>
        IsDragging |= _pressedAt is { } start && Vector2.Distance(start, pointer) > Slop * Canvas.Density;

    public void Release() => (_pressedAt, IsDragging) = (null, false);

    public void Pinch(float notches)
    {
        if (_pressedAt is not null) return;
        // Turning back answers at once, instead of first using up what was owed.
        if (notches * _spreadOwed < 0) _spreadOwed = 0;
        _spreadOwed += notches * SpreadPerNotch;
    }

    public void StopPinch() => _spreadOwed = 0;

    /// <summary>Places the fingers for a new frame.</summary>
    public void Place(Vector2 pointer)
    {
        Fingers.Clear();
        if (_pressedAt is not null || _spreadOwed == 0)
        {
            (_spread, _spreadOwed) = (null, 0);
            if (_pressedAt is not null) Fingers.Add(new Finger(pointer, IsDragging));
            return;
        }

        // The two fingers land in one frame, and move from the next.
        bool moves = IsPinching;
        float step = !moves ? 0 : MathF.Abs(_spreadOwed) <= SmallestStep ? _spreadOwed : _spreadOwed * Easing;
        _spreadOwed -= step;
        _spread = MathF.Max((_spread ?? OpeningSpread) + step, 0);

        var centre = Screen.Size / 2;
        Fingers.Add(new Finger(centre, Moved: false));
        Fingers.Add(new Finger(centre + new Vector2(_spread.Value * Screen.Size.Y, 0), moves));
    }
}
