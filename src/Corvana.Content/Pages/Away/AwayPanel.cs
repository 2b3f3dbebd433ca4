/*
 * Builds the time-away dialog and hands its labels, buttons and panel to one OfflineEarnings
 * component, which holds them next to the GameManager it is given. Build only lays out and wires:
 * it writes no texts or amounts, and the three buttons call the component's Collectit, Collectit2x
 * and Collectit3x. The component must exist before the buttons, and the buttons before the dialog.
 */
using Corvana.Content.Pages.Theme;
using Corvana.Game.Core;
using Corvana.Game.Progression;

namespace Corvana.Content.Pages.Away;

/// <summary>
/// The panel that greets the player after time away, over the beach as it starts.
/// <code>
///   WELCOME BOSS!
///   what the beach did meanwhile
///   stopwatch 01:45:30        16 HOUR LIMIT
///        cash  $324,000
///   [ check ]  [ GET 2X * ]  [ GET 3X  crystal 20 ]
/// </code>
/// </summary>
public static class AwayPanel
{
    public static SceneObject Build(GameManager driver)
    {
        var loading = new Widget(new Icon("stopwatch", 30) { Anchor = Anchor.Centre })
        { Name = "2xLoading", Background = new BoxStyle(Colours.Grey.Lighter(0.5f), 16), Margin = (0, 0, 0, 5) };
        // The null! members break a cycle: both buttons need this object's methods as click
        // handlers, and the dialog needs the buttons. All three are assigned below, before the
        // canvas is returned.
        var away = new OfflineEarnings
        {
            _gm = driver,
            _title = new Heading { Grow = 1, MaxLines = 2 },
            _subtitle = new Paragraph(size: 17),
            afktime = new Label(new TextStyle(22, Colours.Ink)),
            maxtime = new Label(new TextStyle(15, Colours.SoftInk)) { MaxLines = 2, TextAlign = Align.End, Grow = 1 },
            _parasi = new Label(new TextStyle(40, Colours.Ink)),
            _2xget = new Caption(size: 17) { MaxLines = 2 },
            _3xget = new Caption(size: 17) { MaxLines = 2 },
            _20crstal = new Caption(size: 14),
            _2xloading = loading,
            _collectarea = null!,
            _Collectbtn2 = null!,
            _3xbutton = null!
        };
        away._Collectbtn2 = new Button(Tone.Plain, away.Collectit2x, new Row(away._2xget, new Icon("sparkle", 22)) { Gap = 4, Anchor = Anchor.Centre, Margin = (8, 4) })
        { Grow = 1, Interactable = false };
        // Added after the button's own row, as a further child of the button, which starts with
        // Interactable off. The component reaches both through _2xloading and _Collectbtn2.
        away._Collectbtn2.AddChild(loading);
        away._3xbutton = new Button(Tone.Crystal, away.Collectit3x,
            new Column(away._3xget, new Row(new Icon("crystal", 20), away._20crstal) { Gap = 4, Anchor = Anchor.Centre }) { Anchor = Anchor.Centre, Margin = (10, 4) })
        { Grow = 1 };

        var panel = new Dialog(
            away._title,
            away._subtitle,
            new Row(new Icon("stopwatch", 36), away.afktime, away.maxtime) { Gap = 10 },
            new Row(new Icon("cash", 60), away._parasi) { Gap = 12, Anchor = Anchor.Centre, Padding = (0, 6) },
            new Row(
                new Button(Tone.Go, away.Collectit, new Icon("check", 30)) { Width = 84 },
                away._Collectbtn2,
                away._3xbutton)
            { Gap = 10 })
        { Name = "CollectArea" };
        away._collectarea = panel;
        // The component sits on the canvas, not on the dialog it holds as _collectarea.
        return new Canvas(panel) { Name = "OfflineEarnings", Order = Layers.Pages }.With(away);
    }
}
