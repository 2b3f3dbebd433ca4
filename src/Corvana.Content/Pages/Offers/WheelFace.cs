/*
 * Paints the fortune wheel from the state of a Spinner, which it only reads: the wheel's turn, the
 * pointer's turn and sway, and the highlighted segment. Paint works in units centred on the wheel
 * and scaled from a design size of 300, setting a fresh transform for each segment, peg and
 * pointer. Later shapes cover earlier ones, so the order is rim, segments with their pegs, hub,
 * pointer.
 */
using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Offers;

namespace Corvana.Content.Pages.Offers;

/// <summary>The wheel as the player sees it: eight segments, each with its prize, the pegs between them, and the pointer.</summary>
internal sealed class WheelFace : Widget
{
    /// <summary>
    /// Must be set before the first paint, which reads it without a check. WheelPage assigns it
    /// after building the face, because the Spinner is made from widgets of the same page.
    /// </summary>
    public Spinner spinner = null!;

    public const float Size = 300;

    /// <summary>
    /// With a size of 300 the radius is 136, and prizes sit about 87 from the centre.
    /// </summary>
    private const float Radius = (Size / 2) - 14, PrizeAt = Radius * 0.64f;

    /// <summary>
    /// Indexed by segment number less one, as Prizes is, so both need at least WheelSegments.Count
    /// entries.
    /// </summary>
    private static readonly Rgba[] Shades =
        [Colours.Coral, Colours.Sun, Colours.Sea, Colours.Green, Colours.Violet, Colours.Orange, Colours.Coral.Lighter(0.3f), Rgba.Hex(0x5FE0D5)];

    /// <summary>Each segment's picture and words, as the rules pay them: speed, crystals, money and earnings.</summary>
    private static readonly (string Icon, string Words)[] Prizes =
        [("Ui/running", "2"), ("Ui/crystal", "30"), ("Ui/running", "2"), ("Ui/money-bag", "$$$"),
         ("Ui/running", "3"), ("Ui/double-profit", "4"), ("Ui/crystal", "20"), ("Ui/double-profit", "2")];

    private static readonly TextStyle Words = TextStyles.OnColour(24, Colours.Ink);

    /// <summary>
    /// The single-argument vector sets both sides, which keeps the wheel square in a narrow room.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 room) => new(MathF.Min(Size, room.X));

    protected override void Paint(IPainter painter)
    {
        var toScreen = painter.Transform;
        float scale = Bounds.Size.X / Size;
        var centre = Bounds.Centre;
        // Matrices apply from left to right: scale, move to the centre, then the painter's own
        // transform. At a width of 240 the scale is 0.8.
        var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(centre) * toScreen;

        painter.Transform = place;
        painter.Box(new Area(-Radius - 12, -Radius - 12, (Radius + 12) * 2, (Radius + 12) * 2), new BoxStyle(Colours.Ink, Radius + 12)
        { Border = (5, Colours.Cream) });
        for (int segment = 1; segment <= WheelSegments.Count; segment++)
        {
            // Turn is a fraction of a lap: 0.25 adds 90 degrees to the segment's middle.
            float degrees = (spinner.WheelTurn * 360) + WheelSegments.MiddleDegrees(segment);
            var turned = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * place;
            painter.Transform = turned;
            var shade = Shades[segment - 1];
            painter.Picture("Offers/wedge", new Area(-Radius, -Radius, Radius * 2, Radius * 2), cover: false,
                spinner.Highlighted == segment ? shade.Lighter(0.55f) : shade);
            var (icon, words) = Prizes[segment - 1];
            painter.Picture(icon, new Area(-19, -PrizeAt - 30, 38, 38), cover: false, Rgba.White);
            // Centres the words by an estimate of 13 units a character, so "$$$" counts as 39 wide
            // and starts at -19.5.
            float width = words.Length * 13;
            painter.Text(words, new Vector2(-width / 2, -PrizeAt + 9), Words);

            // The peg at the segment's clockwise edge.
            painter.Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees + (WheelSegments.SegmentDegrees / 2))) * place;
            painter.Box(new Area(-4, -Radius - 2, 8, 14), new BoxStyle(Colours.Cream, 4));
        }

        painter.Transform = place;
        painter.Box(new Area(-24, -24, 48, 48), new BoxStyle(Colours.Cream, 24) { Border = (4, Colours.Ink) });

        // The pointer hangs from a pin above its middle, about which it sways at rest.
        var pin = new Vector2(0, -Radius - 22);
        // The sway about the pin comes first and the turn about the wheel's centre second, so the
        // pin travels round with the pointer. Swapped, the sway would pivot on a fixed point at
        // the top.
        painter.Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(spinner.PointerSway), pin)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(spinner.PointerTurn * 360)) * place;
        painter.Picture("Offers/pointer", new Area(-22, -Radius - 30, 44, 44), cover: false, Rgba.White);
        // Restores the transform found on entry, so that later painting is not left turned and
        // scaled.
        painter.Transform = toScreen;
    }
}
