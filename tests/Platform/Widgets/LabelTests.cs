/*
 * Checks how text is wrapped, shrunk and cut to a given width, and how a label's height follows
 * its text. The first two tests fit a bare TextBlock through SquareLetters, whose widths can be
 * worked out by hand; the last lays out a Label inside a canvas.
 */
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;

namespace Corvana.Tests.Platform.Widgets;

public sealed class LabelTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A letter is as wide as the text size, so 11 letters at size 10 fill 110 exactly. In 90 with
    /// one line they need size 8, which is 88 wide. In 37 even size 6 would need 66, so the text is
    /// cut to six characters, ellipsis included, which take 36.
    /// </summary>
    [Theory]
    [InlineData("sun and sea", 110, 3, "sun and sea", 10)]
    [InlineData("sun and sea", 75, 3, "sun and|sea", 10)]
    [InlineData("Le prix : 5", 70, 3, "Le|prix :|5", 10)]
    [InlineData("sun and sea", 90, 1, "sun and sea", 8)]
    [InlineData("a sandcastle", 81, 2, "a|sandcastle", 8)]
    [InlineData("sun and sea", 37, 1, "sun a…", 6)]
    [InlineData("", 50, 2, "", 10)]
    public void Text_wraps_then_shrinks_and_only_then_is_cut(string text, float width, int maxLines, string lines, float size)
    {
        var block = new TextBlock();
        block.Fit(new SquareLetters(), text, new TextStyle(10, Rgba.White), new Vector2(width, 1000), maxLines);
        Assert.Equal(lines, string.Join('|', block.Lines.Select(line => line.Text)));
        Assert.Equal(size, block.Style.Size, 0.01);
        Assert.Equal(lines.EndsWith('…'), block.IsCut);
    }

    /// <summary>Centred text breaks into lines of even length, as many as a plain wrap would need, and none alone at the end.</summary>
    [Theory]
    [InlineData("You are about to quit the game. Are you sure?", 420, 9, "You are about to quit|the game. Are you sure?")]
    [InlineData("aa bb cc dd ee", 110, 2, "aa bb cc|dd ee")]
    [InlineData("sun and sea", 110, 9, "sun and sea")]
    public void Centred_text_wraps_into_even_lines(string text, float width, int maxLines, string lines)
    {
        // A plain wrap of "aa bb cc dd ee" would fill 110 with "aa bb cc dd" and leave "ee" alone;
        // balanced lines take 80 and 50.
        var block = new TextBlock();
        block.Fit(new SquareLetters(), text, new TextStyle(10, Rgba.White), new Vector2(width, 1000), maxLines, balanced: true);
        Assert.Equal(lines, string.Join('|', block.Lines.Select(line => line.Text)));
        Assert.False(block.IsCut);
    }

    [Fact]
    public void A_label_fits_in_the_room_that_it_asked_for_and_asks_again_for_a_new_text()
    {
        var label = new Label(new TextStyle(17, Rgba.White), "Пляж") { MaxLines = 9 };
        Scene.Add(new Canvas(new Row(label) { Anchor = Anchor.Centre, Width = 200 }));
        // Read before the text changes, as it is the measure for the two lines below.
        float oneLine = label.ScreenArea.Size.Y;

        label.Text = "Количество людей на пляже сегодня";
        Assert.Equal(2 * oneLine, label.ScreenArea.Size.Y, 0.01);
        Assert.False(label.IsCut);
    }

    private sealed class SquareLetters : ITypesetter
    {
        public float Width(ReadOnlySpan<char> line, in TextStyle style) => line.Length * style.Size;
    }
}
