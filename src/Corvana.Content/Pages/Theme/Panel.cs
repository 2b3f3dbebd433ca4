namespace Corvana.Content.Pages.Theme;

/// <summary>A cream panel under a coloured title band, centred in the room that it is given.</summary>
public class Panel : Column
{
    public Panel(Widget title, params IEnumerable<SceneObject> body) : base(
        new Widget(title) { MinHeight = 68, Padding = (20, 10), Background = Boxes.Band(Colours.Sea) },
        new Column(body) { Gap = 14, Padding = (22, 20, 22, 26) })
    {
        (Anchor, Width, Margin, Gap, Background, BlocksPointer) = (Anchor.Centre, 460, 14, 0, Boxes.Panel, true);
    }
}
