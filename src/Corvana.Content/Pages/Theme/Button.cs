namespace Corvana.Content.Pages.Theme;

/// <summary>A chunky button with a lower lip. It brightens under the pointer, sinks when pressed, and greys when it is off.</summary>
public class Button : Control
{
    private const float LipHeight = 5, Sink = 3;

    private readonly Widget _face;
    private Tone? _shownTone;

    /// <summary>A button with its content side by side in the middle.</summary>
    public Button(Tone tone, Action? clicked, params IEnumerable<SceneObject> content)
        : this(tone, clicked, new Row(content) { Gap = 8, Anchor = Anchor.Centre, Margin = (14, 6) }) { }

    /// <summary>A button whose content is laid out by the caller.</summary>
    public Button(Tone tone, Action? clicked, Row face) : base(new Widget(face) { Padding = (0, 0, 0, LipHeight) })
    {
        (Tone, Clicked, _face, MinHeight) = (tone, clicked, face, 56);
    }

    public Tone Tone { get; set; }

    public float Radius { get; init; } = 16;

    protected override void Paint(IPainter painter)
    {
        var tone = Interactable ? Tone : Tone.Off;
        if (tone != _shownTone) Recolour(tone);

        float sink = IsPressed ? Sink : 0;
        _face.LocalPosition = new Vector3(0, -sink, 0);
        var colour = !IsHovered || !Interactable ? tone.Face : tone.IsLight ? Colours.Sun.Lighter(0.75f) : tone.Face.Lighter(0.16f);
        painter.Box(Bounds.Inset((0, sink, 0, 0)), Boxes.Glossy(colour, Radius) with
        {
            Lip = (LipHeight - sink, tone.Lip),
            Border = (tone.IsLight ? 2 : 0, tone.Lip)
        });
    }

    private void Recolour(Tone tone)
    {
        _shownTone = tone;
        foreach (var caption in _face.SelfAndDescendants().OfType<Label>().Where(label => label is Caption or RichLabel))
        {
            caption.Style = tone.Text(caption.Style.Size);
        }
    }
}
