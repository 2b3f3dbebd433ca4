using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Theme;

/// <summary>
/// A page: a panel over the dimmed beach, whose body scrolls where the window is too low for it. It starts hidden, pops in
/// when shown and out on the flag of the <see cref="Page"/> that is put on it, and takes no presses on its way out. Each
/// time it is shown it opens at its top.
/// </summary>
public sealed class PageFrame : Widget
{
    private readonly Label _title;
    private readonly Widget _band;
    private readonly Column _content;

    public PageFrame(string icon, Label title, Action close, params IEnumerable<SceneObject> body)
    {
        (_title, title.Grow, title.MaxLines) = (title, 1, 2);
        CloseButton = new CloseButton(close);
        _band = new Row(new Icon(icon, 52), title, CloseButton) { Height = 76, Padding = (14, 4, 14, 8) };
        Body = new ScrollView(_content = new Column(body) { Gap = 12, Padding = (18, 16, 18, 18) })
        {
            Margin = (0, 0, 0, 8),
            Thumb = new BoxStyle(Colours.SoftInk.Faded(0.45f), BoxStyle.Round)
        };
        // The upper margin keeps the money and the crystals in sight above the longest page.
        Panel = new Column(_band, Body) { Anchor = Anchor.Centre, Width = 560, Margin = (10, 68, 10, 10), Gap = 0, Background = Boxes.Panel };
        (Background, BlocksPointer, Active, Colour) = (Boxes.Veil, true, false, Colours.Sea);

        var shield = new Widget { BlocksPointer = true };
        AddChildren(Panel, shield);
        Add(new Animator { IgnoresTimeScale = true }
            .Add("in", Shielded(Motions.PopIn(Panel, fading: this), false))
            .Add("out", Shielded(Motions.PopOut(Panel, fading: this), true))
            .When(Page.CloseFlag, false, "in")
            .When(Page.CloseFlag, true, "out"));

        AnimationClip Shielded(AnimationClip clip, bool shielded) => clip with { Pose = clip.Pose + (_ => shield.Active = shielded) };
    }

    /// <summary>A page opens at its top, whatever was read the last time.</summary>
    protected override void OnActivityChanged()
    {
        if (IsActiveInScene) Body.Offset = 0;
    }

    /// <summary>
    /// Parts of the body of which one is shown at a time, as a page's tabs are. The page stands as high as the tallest of them
    /// needs, where the window has room, so that its close button and tabs stay where the finger expects them whichever is shown.
    /// </summary>
    public IReadOnlyList<Widget> Tabs { get; init; } = [];

    protected override void ArrangeContent(Area content)
    {
        base.ArrangeContent(content);
        if (Tabs.FirstOrDefault(tab => tab.Active) is not { } shown) return;
        // What the body holds now, with the tallest tab in the place of the one shown.
        var room = new Vector2(shown.Bounds.Size.X, float.PositiveInfinity);
        float height = _content.Measure(room with { X = _content.Bounds.Size.X }).Y - shown.Measure(room).Y + Tabs.Max(tab => tab.Measure(room).Y);
        if (height == Body.MinHeight) return;
        Body.MinHeight = height;
        base.ArrangeContent(content);
    }

    /// <summary>For a page that wants another width, or another place than the middle.</summary>
    public Widget Panel { get; }

    public ScrollView Body { get; }

    public Button CloseButton { get; }

    /// <summary>The colour of the title band.</summary>
    public Rgba Colour
    {
        init => (_band.Background, _title.Style) = (Boxes.Band(value), TextStyles.OnColour(_title.Style.Size, value));
    }

    /// <summary>Stays under the title while the body scrolls: tabs, or a balance.</summary>
    public Widget Pinned
    {
        init => Panel.AddChild(new Widget(value) { Padding = (18, 14, 18, 0) }).SiblingIndex = 1;
    }
}
