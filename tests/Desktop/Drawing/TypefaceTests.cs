/*
 * Gathers the letters of the game's texts in languages 1 to 5 and checks that the regular and the
 * bold font have a glyph for each.
 */
using Corvana.Desktop.Drawing;
using Corvana.Game.Core.Texts;

namespace Corvana.Tests.Desktop.Drawing;

public class TypefaceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_typeface_has_every_letter_of_every_language(bool bold)
    {
        // Reflection finds the string properties, so a text added to Lang is covered without a
        // change here.
        var letters = (
            from language in Enumerable.Range(1, 5)
            from key in typeof(Lang).GetProperties()
            where key.PropertyType == typeof(string)
            from letter in (string)key.GetValue(Lang.For(language))!
            select letter).ToHashSet();
        using var font = SkiaTypesetter.Font(bold, 20);

        Assert.Empty(letters.Where(letter => !font.ContainsGlyph(letter)).Select(letter => $"U+{(int)letter:X4}"));
    }
}
