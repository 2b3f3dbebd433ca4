/*
 * Builds a toggle from a bordered square holding a tick, set in a row with the question, and
 * paints its own background so that hovering shows.
 */
namespace Corvana.Content.Pages.Theme;

/// <summary>A tick box beside its question; a click anywhere on the two switches it.</summary>
public sealed class CheckBox : Toggle
{
    private const float Side = 38, Corner = 11;

    public CheckBox(Action switched, Widget question) : this(
        switched, question, new Widget(new Icon("check", 26)) { Background = Boxes.Glossy(Colours.Green, Corner) })
    { }

    /// <summary>
    /// The same tick goes to Toggle and into the square; two separate instances would leave Toggle
    /// holding one that is not drawn here.
    /// </summary>
    private CheckBox(Action switched, Widget question, Widget tick) : base(tick, new Row(
        new Widget(tick)
        {
            Width = Side,
            Height = Side,
            Background = new BoxStyle(Rgba.White, Corner) { Border = (3, Colours.Grey) }
        },
        question)
    { Gap = 14 })
    {
        (Clicked, Padding) = (switched, 14);
    }

    protected override void Paint(IPainter painter) =>
        painter.Box(Bounds, IsHovered ? Boxes.Well with { Fill = Colours.Sun.Lighter(0.7f) } : Boxes.Well);
}
