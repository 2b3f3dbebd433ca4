using Corvana.Content.Pages.Main;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Business;

/// <summary>
/// Holds the business panel where it leaves the middle of the screen free, since the camera brings the business there: at the
/// right, between the counters and the room that the button bar keeps, or in a narrow window along the bottom. It slides in
/// from that side. Along the bottom it leaves out what only explains, so that both upgrade lines fit above the fold.
/// </summary>
internal sealed class PanelDock : Widget
{
    private const float SheetWidth = 440, CountersHeight = 70, Edge = 10;

    /// <summary>The share of a narrow window that the panel takes, from the bottom.</summary>
    private const float NarrowShare = 0.5f;

    private readonly Widget _sheet;
    private readonly Widget? _wideOnly;
    private bool _narrow;

    /// <summary>How far the sheet has slid in, from 0 (out of sight) to 1.</summary>
    private float _slidIn;

    /// <summary>The dock that last slid its sheet in or out, in this scene or an earlier one.</summary>
    private static PanelDock? _latest;

    /// <summary>How much of the window's right edge a shown sheet covers.</summary>
    private static float CoverAtRight => _latest is { IsActiveInScene: true, _narrow: false } dock ? dock._slidIn * (SheetWidth + Edge) : 0;

    /// <summary>Where the top of a sheet along the bottom of a narrow window stands once it is in, and how far it has slid in.</summary>
    internal static (float Top, float SlidIn)? AlongTheBottom
    {
        get
        {
            if (_latest is not { IsActiveInScene: true } dock) return null;
            // Laying the panel out is what finds whether the window is narrow.
            _ = dock.ScreenArea;
            return dock._narrow ? (dock._sheet.Bounds.Position.Y, dock._slidIn) : null;
        }
    }

    /// <param name="wideOnly">Shown only at the right of a wide window.</param>
    public PanelDock(Widget sheet, Widget? wideOnly = null)
    {
        (_sheet, _wideOnly) = (AddChild(sheet), wideOnly);
        Add(new Animator { IgnoresTimeScale = true }
            .Add("in", new AnimationClip(0.28f, t => Slide(1 - Ease.Back(t), Ease.Between(t, 0, 0.4f))))
            .Add("out", new AnimationClip(0.18f, t => Slide(Ease.In(t), 1 - Ease.Between(t, 0.3f, 1))))
            .When(Page.CloseFlag, false, "in")
            .When(Page.CloseFlag, true, "out"));
    }

    protected override void ArrangeContent(Area content)
    {
        _narrow = content.Size.X < (2.4f * SheetWidth) + (2 * Edge);
        _wideOnly?.Active = !_narrow;
        var room = _narrow
            ? new Area(content.Position.X + (Edge / 2), content.Position.Y + (content.Size.Y * (1 - NarrowShare)), content.Size.X - Edge,
                (content.Size.Y * NarrowShare) - (Edge / 2))
            : new Area(content.End.X - SheetWidth - Edge, content.Position.Y + CountersHeight, SheetWidth,
                content.Size.Y - CountersHeight - ButtonBar.Height);
        // No taller than what it holds: at the right it hangs from the top, along the bottom it stands on the edge.
        float height = MathF.Min(_sheet.Measure(room.Size).Y, room.Size.Y);
        float top = _narrow ? room.End.Y - height : room.Position.Y;
        _sheet.Arrange(new Area(room.Position.X, top, room.Size.X, height));
    }

    /// <summary>Moves the sheet out towards its own edge by a share of its size.</summary>
    private void Slide(float away, float opacity)
    {
        var size = _sheet.Bounds.Size;
        _sheet.LocalPosition = _narrow ? new Vector3(0, -away * size.Y, 0) : new Vector3(away * (size.X + Edge), 0, 0);
        _sheet.Opacity = opacity;
        (_latest, _slidIn) = (this, Math.Clamp(1 - away, 0, 1));
    }

    /// <summary>Keeps a widget of the main screen clear of a sheet at the right of a wide window, which would cover it.</summary>
    internal sealed class ClearOfTheSheet(Widget widget) : Component
    {
        private readonly float _right = widget.Margin.Right;

        protected override void OnFrame()
        {
            float right = _right + CoverAtRight;
            if (widget.Margin.Right != right) widget.Margin = widget.Margin with { Right = right };
        }
    }
}
