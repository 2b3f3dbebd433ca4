using Corvana.Content.Pages.Theme;
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Desktop.Window;

/// <summary>Where the window will show a button, learnt by laying its page out without one.</summary>
internal sealed record ButtonOnScreen(string Handler, Area Area, Rgba Lip)
{
    /// <summary>The xdotool command that moves the mouse onto it.</summary>
    public string Reach => $"mousemove {(int)Area.Centre.X} {(int)Area.Centre.Y}";

    public static ButtonOnScreen Find(TestEngine layout, string handler) =>
        Of(layout, Scene.Objects().OfType<Button>().Single(candidate => candidate.Clicked?.Method.Name == handler), handler);

    public static ButtonOnScreen Of(TestEngine layout, Button button, string name)
    {
        foreach (var widget in button.SelfAndAncestors()) widget.Active = true;
        layout.Run(2);
        return new ButtonOnScreen(name, button.ScreenArea, button.Tone.Lip);
    }

    /// <summary>It is known by its lip: a line of one flat colour along its lower edge.</summary>
    public bool IsShownOn(VirtualDisplay display) =>
        display.Look(Area)[^4..].Any(row => row.Count(IsLip) > row.Length * 0.7);

    private bool IsLip(Rgba pixel) => Math.Abs(pixel.R - Lip.R) + Math.Abs(pixel.G - Lip.G) + Math.Abs(pixel.B - Lip.B) < 10;
}
