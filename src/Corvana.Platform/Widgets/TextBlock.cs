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

    public void Fit(ITypesetter typesetter, string text, TextStyle style, Vector2 room, int maxLines)
    {
        room += new Vector2(Slack);
        for (float scale = 1; scale > SmallestScale - (ScaleStep / 2); scale -= ScaleStep)
        {
            Style = style with { Size = style.Size * scale };
            int lines = Math.Max((int)MathF.Min(maxLines, room.Y / Style.LineHeight), 1);
            Wrap(typesetter, text.Trim(' '), room.X, lines);
            IsCut = Size.X > room.X;
            if (!IsCut && Size.Y <= room.Y) return;
        }

        for (int i = 0; i < Lines.Count; i++) Lines[i] = Shorten(typesetter, Lines[i].Text, room.X);
        Size = Vector2.Min(Size, room);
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
