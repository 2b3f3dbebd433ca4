namespace Corvana.Platform.Widgets;

// Layout is lazy: a change only marks the way up to the canvas, which lays out again when it is next drawn or pressed.
public partial class Widget
{
    private readonly List<Widget> _shown = [];
    private bool _shownIsStale = true;
    private (Vector2 Room, Vector2 Size)? _measured;
    private Area? _slot;

    public Anchor Anchor { get; set => Change(ref field, value); }

    public Edges Margin { get; set => Change(ref field, value); }

    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>A fixed width. It still gives way where there is less room.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); }

    public float MinHeight { get; set => Change(ref field, value); }

    /// <summary>In a row or a column: its share of the room that the others leave.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Where layout put it, in its canvas's units.</summary>
    public Area Bounds { get; private set; }

    /// <summary>The children that take part in layout: the active widgets.</summary>
    protected List<Widget> Shown
    {
        get
        {
            if (!_shownIsStale) return _shown;
            _shownIsStale = false;
            _shown.Clear();
            _shown.AddRange(Children.OfType<Widget>().Where(child => child.Active));
            return _shown;
        }
    }

    /// <summary>The size that it asks for, margin included, when offered some room.</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (_measured is { } known && known.Room == room) return known.Size;

        var limit = Limit(room - Margin.Total);
        var content = MeasureContent(Vector2.Max(limit - Padding.Total, Vector2.Zero)) + Padding.Total;
        var wanted = new Vector2(Width ?? MathF.Max(content.X, MinWidth), Height ?? MathF.Max(content.Y, MinHeight));
        var size = Vector2.Min(wanted, limit) + Margin.Total;
        _measured = (room, size);
        return size;
    }

    /// <summary>Takes its place inside the slot that its parent gives it.</summary>
    public void Arrange(Area slot)
    {
        if (_slot == slot) return;
        var room = slot.Inset(Margin);
        var (filled, wanted) = (Limit(room.Size), Measure(slot.Size) - Margin.Total);
        var size = new Vector2(Anchor.X == Align.Fill ? filled.X : wanted.X, Anchor.Y == Align.Fill ? filled.Y : wanted.Y);
        Bounds = new Area(room.Position + ((room.Size - size) * new Vector2(Anchor.Share(Anchor.X), Anchor.Share(Anchor.Y))), size);
        ArrangeContent(Bounds.Inset(Padding));
        _slot = slot;
    }

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in Shown) size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    protected virtual void ArrangeContent(Area content)
    {
        foreach (var child in Shown) child.Arrange(content);
    }

    protected override void OnChildrenChanged()
    {
        _shownIsStale = true;
        InvalidateLayout();
    }

    /// <summary>Sets a value that layout depends on.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        InvalidateLayout();
    }

    private void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget) (widget._measured, widget._slot) = (null, null);
    }

    private Vector2 Limit(Vector2 room) =>
        Vector2.Clamp(room, Vector2.Zero, new Vector2(Width ?? float.PositiveInfinity, Height ?? float.PositiveInfinity));
}
