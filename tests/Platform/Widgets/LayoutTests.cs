/*
 * Checks where rows, columns and plain widgets end up on the screen, read back through ScreenArea,
 * both when first placed and after a child, a size or the screen has changed.
 */
using Corvana.Platform.Device;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;

namespace Corvana.Tests.Platform.Widgets;

public sealed class LayoutTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_row_shares_out_what_is_left_and_closes_up_when_a_child_hides()
    {
        Widget first = new() { Width = 100 }, second = new() { Grow = 1 }, third = new() { Grow = 3, Margin = 5 };
        // Inside the padding 520 is left; the first child and two gaps take 120, and the other 400
        // is shared 1 to 3. The margin comes out of the third child's 300, which leaves it 290.
        Scene.Add(new Canvas(new Row(first, second, third) { Anchor = Anchor.BottomRight, Width = 540, Height = 60, Padding = 10, Gap = 10 }));
        Assert.Equal([new(750, 750, 100, 40), new(860, 750, 100, 40), new Area(975, 755, 290, 30)], new[] { first, second, third }.Select(Place));

        // With one gap fewer, 520 - 100 - 10 leaves 410, or 400 inside the margins.
        second.Active = false;
        Assert.Equal(new Area(865, 755, 400, 30), Place(third));
    }

    [Fact]
    public void A_column_hugs_its_content_and_follows_a_change_deep_inside()
    {
        var inner = new Widget { Width = 80, Height = 30 };
        var column = new Column(new Widget(inner) { Padding = 10 }, new Widget { Height = 40 }) { Anchor = Anchor.Centre, Gap = 10 };
        Scene.Add(new Canvas(column));
        Assert.Equal(new Area(590, 350, 100, 100), Place(column));

        // The padded widget grows to 150, so the column is 150 + 10 + 40 = 200 high and, being
        // centred, starts 50 higher.
        inner.Height = 130;
        Assert.Equal(new Area(590, 300, 100, 200), Place(column));
    }

    [Theory]
    [InlineData(450, 800, 450, 100)]
    [InlineData(2560, 1600, 1200, 200)]
    [InlineData(225, 800, 225, 50)]
    public void Widgets_scale_with_the_screen_and_a_fixed_width_gives_way(int screenWidth, int screenHeight, float width, float height)
    {
        var panel = new Widget { Width = 600, Height = 100 };
        Scene.Add(new Canvas(panel));
        // Placed once before the screen changes, so the result also shows that a placed widget is
        // laid out again.
        Place(panel);
        Screen.Size = new Vector2(screenWidth, screenHeight);
        Assert.Equal(new Vector2(width, height), Place(panel).Size);
    }

    private static Area Place(Widget widget) => widget.ScreenArea;
}
