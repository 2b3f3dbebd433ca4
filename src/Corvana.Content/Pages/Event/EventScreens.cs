using Corvana.Content.Pages.Main;
using Corvana.Content.Pages.Theme;
using Corvana.Game.Core;
using Corvana.Game.Progression.Event;

namespace Corvana.Content.Pages.Event;

/// <summary>
/// What lies over an event beach: the target under the counters, the home button on the right-hand side, the dialog that
/// asks before it goes home, and the congratulations panel, which leaves the beach in play round it.
/// <code>
///          [ tree  (served) 1234/8000 ]
///          [=========                ]
///                                        (home)
/// </code>
/// </summary>
public static class EventScreens
{
    /// <summary>The pictures that the target's text may hold, by number.</summary>
    public static readonly IReadOnlyList<string> Sprites = ["Ui/coin", "Ui/crystal", "Ui/people", "Ui/served"];

    public static IEnumerable<SceneObject> Build(Festive dress)
    {
        var manager = new CadilarBayramiManager();
        var ender = new HalloweenEnder();
        manager._hedef = new RichLabel(new TextStyle(24, Colours.Ink), Sprites, CadilarBayramiManager.HedefText(0)) { TextAlign = Align.Start };

        var home = dress.RoundButton("home", manager.Sahilegeridon);
        home.Name = "home";
        manager._closemenu = dress.Dialog(
            manager._title = new Heading { MaxLines = 2 },
            new Icon("home", 96),
            manager._subtitle = new Paragraph(size: 18),
            new Row(
                new Button(dress.Go, manager.YES, manager._yes = new Caption()) { Grow = 1 },
                new Button(Tone.Plain, manager.NO, manager._no = new Caption()) { Grow = 1 }));
        ender._hallowenendergb = new Widget(dress.Panel(
            ender._title = new Heading { MaxLines = 2 },
            new Picture("Event/prize") { Height = 160 },
            ender._subtitle = new Paragraph(size: 18),
            new Button(dress.Go, ender.GeriDon, new Icon("home", 32), ender._btntext = new Caption())))
        { Active = false }.Popping();

        return
        [
            new Canvas(
                new Column(new CountersSpace(), Target(dress, manager._hedef)) { Anchor = Anchor.AcrossTop, Gap = 8 },
                new Widget(home) { Anchor = Anchor.Right, Margin = (0, 0, 12, 150) })
            { Name = "NoelHedef", Order = Layers.MainScreen }.With(manager, ender),
            new Canvas(ender._hallowenendergb, manager._closemenu) { Name = "NoelSayfalar", Order = Layers.Pages }
        ];
    }

    /// <summary>The target: how many of the customers to serve have been served, with a bar that fills.</summary>
    private static Widget Target(Festive dress, Label count)
    {
        var bar = new ProgressBar(Colours.Green) { Height = 12, Maximum = CadilarBayramiManager.Hedef };
        var tree = new Picture($"Ui/{dress.Emblem}") { Width = 54, Height = 54, Anchor = Anchor.Left, Margin = (-6, 0, 0, 0) };
        return new Widget(
            new Row(tree, new Column(count, bar) { Grow = 1, Gap = 2 }) { Gap = 8, Padding = (12, 6, 18, 8) })
        {
            Width = 290,
            Anchor = Anchor.Top,
            Background = Boxes.Pill with { Lip = (4, dress.Band.Lighter(0.25f)), Border = (3, dress.Band) }
        }.Looping(1, (_, _) => bar.Value = GameManager.HizmetverileninsanSayisi);
    }

    /// <summary>As high as the counters above it.</summary>
    private sealed class CountersSpace : Widget
    {
        protected override Vector2 MeasureContent(Vector2 room) => new(0, TopBar.HeightFor(room.X));
    }
}
