using Corvana.Platform.Time;

namespace Corvana.Platform.Widgets;

/// <summary>One line that the player types into. A click gives it the keyboard; Enter or a press elsewhere takes it away.</summary>
public class TextField(Label label) : Control(label)
{
    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    public int MaxLength { get; set; } = int.MaxValue;

    public bool HasKeyboard { get; internal set; }

    internal void Type(char letter)
    {
        if (Text.Length < MaxLength && !char.IsControl(letter)) Text += letter;
    }

    internal void Erase() => Text = Text[..Math.Max(Text.Length - 1, 0)];

    protected override void PaintAbove(IPainter painter)
    {
        if (!HasKeyboard || Clock.UnscaledTime % 1 > 0.6) return;
        painter.Box(new Area(label.Bounds.End.X + 1, label.Bounds.Position.Y, 2, label.Bounds.Size.Y), new BoxStyle(label.Style.Colour));
    }
}
