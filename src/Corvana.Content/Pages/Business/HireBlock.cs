using Corvana.Content.Pages.Theme;

namespace Corvana.Content.Pages.Business;

/// <summary>
/// The hire of the business's manager, while it has none. The row opens the area below it.
/// <code>
///   [manager  HIRE A MANAGER      !  &gt;]
///    what a manager does     [ $120,000 ]
/// </code>
/// </summary>
internal sealed record HireBlock(Widget Block, Button Opener, Widget Area, Button Hire, Label Text, Label Price, Label Title,
    Widget Marker, Widget Beckoning)
{
    public static HireBlock Build()
    {
        var title = new Caption(size: 17) { Grow = 1, MaxLines = 2, TextAlign = Align.Start };
        var marker = new Widget(new Icon("exclamation", 20) { Anchor = Anchor.Centre })
        {
            Width = 28,
            Height = 28,
            Background = Boxes.Glossy(Colours.Coral, 14) with { Lip = (2, Colours.Coral.Darker(0.3f)) }
        };
        // A little wave of the manager's hand, while he can be paid for.
        var manager = new Icon("manager", 40) { Anchor = Anchor.Centre, Pivot = new Vector2(0.5f, 1) };
        var beckoning = new Widget().Looping(1.2f, (_, t) => manager.LocalRotation = Rotations.Euler(0, 0, 10 * Ease.Wave(t)));
        var face = new Row(new Widget(manager, beckoning) { Width = 44, Height = 44 }, title, marker, new Icon("chevron", 22) { Tint = Colours.SoftInk })
        {
            Gap = 8,
            Margin = (10, 4)
        };
        var opener = new Button(Tone.Quiet, null, face) { Height = 60 };

        var text = new Paragraph(size: 15) { Grow = 1, Anchor = Anchor.AcrossMiddle };
        var price = new Caption(size: 19);
        var hire = new Button(Tone.Go, null, price) { Width = 140, Height = 58 };
        var area = new Row(text, hire) { Gap = 10, Padding = (6, 2, 2, 2) };
        var block = new Column(opener, area) { Gap = 8, Padding = 8, Background = Boxes.Well };
        // Opened near the foot of a narrow sheet, the area scrolls up into sight with its row.
        area.With(new RevealWhenShown { Target = () => block });
        return new HireBlock(block, opener, area, hire, text, price, title, marker, beckoning);
    }
}
