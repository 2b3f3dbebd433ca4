using Corvana.Platform.Device;

namespace Corvana.Platform.Widgets;

/// <summary>The active canvases, bottom first.</summary>
public sealed class CanvasStack
{
    private readonly List<Canvas> _canvases = [];

    public ITypesetter Typesetter { get; internal set; } = null!;

    public void Draw(IPainter painter)
    {
        (painter.Transform, painter.Opacity, painter.Clip) = (Matrix3x2.Identity, 1, new Area(Vector2.Zero, Screen.Size));
        foreach (var canvas in _canvases)
        {
            canvas.LayOut();
            canvas.Draw(painter);
        }
    }

    /// <summary>The widget that a press at a pixel would stop at; none if it would reach the world.</summary>
    public Widget? HitTest(Vector2 pixel)
    {
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            _canvases[i].LayOut();
            if (_canvases[i].HitTest(pixel) is { } hit) return hit;
        }

        return null;
    }

    internal void Update(Canvas canvas)
    {
        if (canvas.IsActiveInScene) _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        else _canvases.Remove(canvas);
    }
}
