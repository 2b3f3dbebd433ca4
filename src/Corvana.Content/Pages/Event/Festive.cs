using Corvana.Content.Pages.Theme;

namespace Corvana.Content.Pages.Event;

/// <summary>How an event dresses its screens: the colours of its bands and buttons, its string of lights and its emblem.</summary>
public sealed record Festive(Rgba Band, Tone Go, Tone Button, string Lights, bool Snowy, string Emblem)
{
    /// <summary>Red and gold, with snow on the bands.</summary>
    public static readonly Festive NewYear = new(Rgba.Hex(0xE04848), Tone.Go, new Tone(Rgba.Hex(0xE04848), Rgba.Hex(0xA82A34)), "Event/lights", Snowy: true, Emblem: "fir-tree");

    /// <summary>Pumpkin orange and violet.</summary>
    public static readonly Festive Halloween = new(Rgba.Hex(0xF08A24), new Tone(Rgba.Hex(0x8A4FD8), Rgba.Hex(0x5E2FA0)),
        new Tone(Rgba.Hex(0xF08A24), Rgba.Hex(0xB0561A)), "Event/lights-autumn", Snowy: false, Emblem: "pumpkin");

    /// <summary>A cream panel under a band of the event's colour, with snow on its top and its lights strung below it.</summary>
    public Column Panel(Widget title, params IEnumerable<SceneObject> body)
    {
        // The snow lies behind the title, which keeps below it.
        var band = new Widget { MinHeight = 72, Padding = (20, Snowy ? 18 : 12, 20, 8), Background = Boxes.Band(Band) };
        if (Snowy) band.AddChild(new Picture("Event/snowcap") { Covers = true, Height = 20, Anchor = Anchor.AcrossTop, Margin = (6, -22, 6, 0) });
        band.AddChild(title);
        return new Column(
            band,
            Garland(),
            new Column(body) { Gap = 14, Padding = (22, 4, 22, 26) })
        {
            Anchor = Anchor.Centre,
            Width = 460,
            Margin = 14,
            Background = Boxes.Panel,
            BlocksPointer = true
        };
    }

    /// <summary>A panel over the dimmed screen, which takes every press while it is shown. It starts hidden.</summary>
    public Widget Dialog(Widget title, params IEnumerable<SceneObject> body)
    {
        var panel = Panel(title, body);
        var dialog = new Widget(panel) { Background = Boxes.Veil, BlocksPointer = true, Active = false };
        return dialog.With(new Animator(Motions.PopIn(panel, fading: dialog)) { IgnoresTimeScale = true });
    }

    /// <summary>The event's string of lights, which twinkles.</summary>
    public Widget Garland()
    {
        var lit = new Picture(Lights + "-b") { Covers = true };
        return new Widget(new Picture(Lights + "-a") { Covers = true }, lit) { Height = 30, Margin = (4, -10, 4, 0) }
            .Looping(1.6f, (_, t) => lit.Opacity = 0.5f + (0.5f * Ease.Wave(t)));
    }

    /// <summary>A round button that stands on its own over the beach, with a marker on its corner.</summary>
    public Button RoundButton(string icon, Action pressed, SceneObject? marker = null)
    {
        var button = new Button(Button, pressed, new Row(new Widget(new Picture($"Ui/{icon}") { Width = 60, Height = 60 })) { Margin = (8, 8, 8, 12) })
        {
            Width = 84,
            Radius = 28
        };
        if (Snowy) button.AddChild(new Picture("Event/snowcap") { Covers = true, Height = 16, Anchor = Anchor.AcrossTop, Margin = (4, -5, 4, 0) });
        if (marker != null) button.AddChild(new Widget(marker) { Anchor = Anchor.TopRight, Margin = (0, -10, -10, 0) });
        return button;
    }
}
