/*
 * Lays children out along one axis, 0 for x and 1 for y, so 1 - axis is the one across. Measuring
 * and arranging each call ShareOut first, because it refills the shared lengths for the room at
 * hand. Those lengths match the shown children by index.
 */
using Corvana.Platform.Scenes;

namespace Corvana.Platform.Widgets;

/// <summary>Children side by side, from the left.</summary>
public class Row(params IEnumerable<SceneObject> children) : Flow(0, children);

/// <summary>Children one below the other.</summary>
public class Column(params IEnumerable<SceneObject> children) : Flow(1, children);

/// <summary>Children in a line. Each gets the length that it asks for, and those that grow share what is left.</summary>
public abstract class Flow(int axis, IEnumerable<SceneObject> children) : Widget(children)
{
    private readonly List<float> _lengths = [];

    public float Gap { get; set => Change(ref field, value); } = 10;

    private float Gaps => Gap * Math.Max(Shown.Count - 1, 0);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        ShareOut(room);
        var size = Vector2.Zero.WithElement(axis, Gaps);
        for (int i = 0; i < Shown.Count; i++)
        {
            // Measured at its final length, which a growing child learns only after ShareOut; the
            // widest result sets the size across.
            var wanted = Shown[i].Measure(room.WithElement(axis, _lengths[i]));
            size[axis] += wanted[axis];
            size[1 - axis] = MathF.Max(size[1 - axis], wanted[1 - axis]);
        }

        return size;
    }

    protected override void ArrangeContent(Area content)
    {
        ShareOut(content.Size);
        var position = content.Position;
        for (int i = 0; i < Shown.Count; i++)
        {
            Shown[i].Arrange(new Area(position, content.Size.WithElement(axis, _lengths[i])));
            position[axis] += _lengths[i] + Gap;
        }
    }

    private void ShareOut(Vector2 room)
    {
        float left = MathF.Max(room[axis] - Gaps, 0), growth = 0;
        _lengths.Clear();
        foreach (var child in Shown)
        {
            // Fixed children are served in order, each offered only what the earlier ones left.
            float length = child.Grow > 0 ? 0 : child.Measure(room.WithElement(axis, left))[axis];
            _lengths.Add(length);
            left = MathF.Max(left - length, 0);
            growth += child.Grow;
        }

        for (int i = 0; i < Shown.Count; i++)
        {
            // In 300 with two gaps of 10, a fixed 80 leaves 200, which Grow 1 and 3 split into 50
            // and 150.
            if (Shown[i].Grow > 0) _lengths[i] = left * Shown[i].Grow / growth;
        }
    }
}
