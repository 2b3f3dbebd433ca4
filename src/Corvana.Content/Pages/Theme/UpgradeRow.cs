using Corvana.Game.Screens.Upgrades;

namespace Corvana.Content.Pages.Theme;

/// <summary>
/// One line of upgrades, on every page that sells them. The rules write its texts and its bar, and bind its button.
/// <code>
///   icon   TITLE               gain
///          ===level=----      price
///   subtitle
/// </code>
/// </summary>
public sealed class UpgradeRow : Widget
{
    private const float JumpSeconds = 0.22f;

    private readonly Widget _icon, _crystal;
    private readonly bool _paysCrystals;
    private readonly Animator _jump;
    private string? _shownLevel;

    /// <param name="colour">Of the bar, and of the icon's tile.</param>
    /// <param name="tone">A crystal button shows a crystal before its price; money has its sign in the text.</param>
    public UpgradeRow(string icon, Rgba colour, Tone tone)
    {
        _icon = new Icon(icon, 44);
        Level = new Label(new TextStyle(15, Colours.Ink)) { Anchor = Anchor.Centre };
        Bar = new ProgressBar(colour.Lighter(0.25f), Level);
        (_paysCrystals, _crystal) = (tone == Tone.Crystal, new Icon("crystal", 22) { Active = tone == Tone.Crystal });
        var price = new Row(_crystal, Price) { Gap = 4, Anchor = Anchor.Centre };
        Buy = new Button(tone, null, new Row(new Column(Gain, price) { Gap = 0, Anchor = Anchor.Centre, Grow = 1 }) { Margin = (6, 2) })
        {
            Width = 124,
            Height = 58
        };
        var tile = new Widget(_icon) { Width = 56, Height = 56, Background = Boxes.Glossy(colour.Lighter(0.6f), 14) };
        var middle = new Column(Title, Bar) { Grow = 1, Gap = 4, Anchor = Anchor.AcrossMiddle };
        AddChild(new Column(new Row(tile, middle, Buy), Subtitle) { Gap = 6, Padding = 10 });
        Background = Boxes.Well;
        _jump = Add(new Animator { IgnoresTimeScale = true, IsCosmetic = true }.Add("rest", new AnimationClip(1, _ => Jump(1)))
            .Add("jump", new AnimationClip(JumpSeconds, Jump)));
    }

    public Label Title { get; } = new Label(new TextStyle(16, Colours.Ink)) { TextAlign = Align.Start, MaxLines = 2 };

    /// <summary>Switch it off for a row that has none.</summary>
    public Label Subtitle { get; } = new Paragraph(size: 14) { TextAlign = Align.Start, Margin = (2, 0) };

    public Label Level { get; }

    public Gauge Bar { get; }

    public Button Buy { get; }

    /// <summary>What one level adds, above the price. It is off until a page switches it on.</summary>
    public Label Gain { get; } = new Caption(size: 14) { Active = false };

    public Label Price { get; } = new Caption(size: 19);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        // A line bought to its end shows the word alone. A new price text has this row measured again.
        _crystal.Active = _paysCrystals && Price.Text != PriceTag.Max;
        return base.MeasureContent(room);
    }

    protected override void Paint(IPainter painter)
    {
        base.Paint(painter);
        // A level that changes under the pointer was just bought.
        if (Level.Text != _shownLevel && Buy.IsHovered) _jump.Play("jump");
        _shownLevel = Level.Text;
    }

    private void Jump(float t)
    {
        float left = 1 - Ease.Out(t);
        _icon.LocalScale = new Vector3(1 + (0.25f * left));
        Level.LocalScale = new Vector3(1 + (0.3f * left));
    }
}
