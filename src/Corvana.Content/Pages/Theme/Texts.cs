namespace Corvana.Content.Pages.Theme;

/// <summary>The title on a coloured band.</summary>
public sealed class Heading(string text = "") : Label(TextStyles.OnColour(26, Colours.Sea), text);

/// <summary>The title of a part of a page.</summary>
public sealed class Subheading(string text = "") : Label(new TextStyle(18, Colours.Ink), text);

/// <summary>The words on a button, which gives them their colour.</summary>
public sealed class Caption(string text = "", float size = 20) : Label(new TextStyle(size, Colours.Ink), text);

/// <summary>Running text.</summary>
public sealed class Paragraph : Label
{
    public Paragraph(string text = "", float size = 17) : base(new TextStyle(size, Colours.SoftInk, Bold: false), text) =>
        MaxLines = int.MaxValue;
}

public static class TextStyles
{
    /// <summary>White, rimmed with a darker shade of what it stands on.</summary>
    public static TextStyle OnColour(float size, Rgba ground) => new(size, Rgba.White) { Outline = (size / 13, ground.Darker(0.45f)) };
}
