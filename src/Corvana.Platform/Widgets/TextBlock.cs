namespace Corvana.Platform.Widgets;

/// <summary>A text broken into lines to fit some room.</summary>
internal sealed class TextBlock
{
    private const float SmallestScale = 0.6f;
    private const float ScaleStep = 0.04f;

    /// <summary>A text that is given exactly the room it asked for must fit again, whatever the rounding.</summary>
    private const float Slack = 0.05f;

    public List<(string Text, float Width)> Lines { get; } = [];

    /// <summary>The style asked for, at the size that fitted.</summary>
    public TextStyle Style { get; private set; }

    public Vector2 Size { get; private set; }

    public bool IsCut { get; private set; }

    /// <param name="balanced">Whether lines that wrap are made as even as they can be, so that no word is left alone on the last.</param>
    public void Fit(ITypesetter typesetter, string text, TextStyle style, Vector2 room, int maxLines, bool balanced = false)
    {
        room += new Vector2(Slack);
        text = text.Trim(' ');
        for (float scale = 1; scale > SmallestScale - (ScaleStep / 2); scale -= ScaleStep)
        {
            Style = style with { Size = style.Size * scale };
            int lines = Math.Max((int)MathF.Min(maxLines, room.Y / Style.LineHeight), 1);
            Wrap(typesetter, text, room.X, lines);
            IsCut = Size.X > room.X;
            if (IsCut || Size.Y > room.Y) continue;
            if (balanced && Lines.Count > 1) Balance(typesetter, text, room.X);
            return;
        }

        for (int i = 0; i < Lines.Count; i++) Lines[i] = Shorten(typesetter, Lines[i].Text, room.X);
        Size = Vector2.Min(Size, room);
    }

    /// <summary>Wraps at the narrowest width that still needs no more lines than the room's width does.</summary>
    private void Balance(ITypesetter typesetter, string text, float width)
    {
        int count = Lines.Count;
        Wrap(typesetter, text, width, int.MaxValue);
        // The room allowed fewer lines than the words need, and the last one holds the rest.
        if (Lines.Count != count)
        {
            Wrap(typesetter, text, width, count);
            return;
        }

        float fits = width, tooNarrow = 0;
        while (fits - tooNarrow > 1)
        {
            float middle = (fits + tooNarrow) / 2;
            Wrap(typesetter, text, middle, int.MaxValue);
            if (Lines.Count <= count && Size.X <= middle) fits = middle;
            else tooNarrow = middle;
        }

        Wrap(typesetter, text, fits, int.MaxValue);
    }

    /// <summary>The last line takes all that is left, however long.</summary>
    private void Wrap(ITypesetter typesetter, string text, float width, int maxLines)
    {
        Lines.Clear();
        float widest = 0;
        int start = 0;
        do
        {
            int end = Lines.Count + 1 == maxLines ? text.Length : NextBreak(text, start);
            while (end < text.Length && NextBreak(text, end) is var further && typesetter.Width(text.AsSpan(start..further), Style) <= width)
            {
                end = further;
            }

            string line = text[start..end];
            Lines.Add((line, typesetter.Width(line, Style)));
            widest = MathF.Max(widest, Lines[^1].Width);
            start = end + 1;
        }
        while (start < text.Length);

        Size = new Vector2(widest, Lines.Count * Style.LineHeight);
    }

    /// <summary>The next space at which a line may end: not one before a mark that French sets apart, as in "Prix :".</summary>
    private static int NextBreak(string text, int after)
    {
        for (int i = after + 1; i < text.Length - 1; i++)
        {
            if (text[i] == ' ' && !":;!?%»".Contains(text[i + 1])) return i;
        }

        return text.Length;
    }

    private (string Text, float Width) Shorten(ITypesetter typesetter, string line, float width)
    {
        string shown = line;
        for (int keep = line.Length - 1; keep >= 0 && typesetter.Width(shown, Style) > width; keep--) shown = line[..keep] + "…";
        return (shown, typesetter.Width(shown, Style));
    }
}
