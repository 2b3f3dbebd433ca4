using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Research;

namespace Corvana.Content.Pages.Research;

/// <summary>
/// The research tab: a trip to start, a trip under way, the chest that waits when it is over, and over all of them the
/// reward and the parchment put together. Its rules are not put on the tab, since a trip runs on while the page is closed.
/// <code>
///   what research does
///   [ submarine at its mooring ]  or  [ submarine out at sea ]  or  [  chest  ]
///   00:00:42   ====------  [* 15]
///   takes an average of 1/1 minutes   [RESEARCH]
///                 ( reward: piece  * 7  $5,200  [x] )
/// </code>
/// </summary>
internal static class TripsTab
{
    /// <param name="completed">Says over the chest that the trip is over.</param>
    public static (Widget Tab, ArastirmaManager Trips) Build(Label subtitle, Label startCaption, Label completed)
    {
        var trips = new ArastirmaManager
        {
            // Shown only while the submarine is away: at the mooring the tab shows it ready to sail.
            _arastirmaGemiimg = new Widget(new Picture("Research/sub-at-sea")) { Height = 150, Active = false },
            _timer = new Caption(size: 28) { Anchor = Anchor.Centre },
            _timerslider = new ProgressBar(Colours.Sea),
            _kackristaltext = new Caption(size: 20),
            crystalodemebtn = null!,
            _ArastirmaYapiliyor = null!,
            _arastirmanekadarsurecek = new Paragraph(size: 16) { Anchor = Anchor.Centre },
            _arastirmayapbtn = new Button(Tone.Go, null, new Icon("submarine", 30), startCaption) { Anchor = Anchor.Centre, MinWidth = 220 },
            _ArastirmaYap = null!,
            _kasabulunduOBJ = new Widget(new Picture("Ui/sparkle")) { Width = 200, Height = 150, Anchor = Anchor.Centre, Opacity = 0.8f },
            _clickedeff = new Widget(new Picture("Ui/sparkle")) { Width = 90, Height = 90, Anchor = Anchor.Centre },
            _ShowChest = null!,
            _crystal = new Caption(size: 24),
            _cash = new Caption(size: 24),
            _parsomenArea = new Widget { Width = 150, Height = 150, Anchor = Anchor.Centre },
            _OdulGoster = null!,
            _OdulVer = null!,
            _TumParsomenlerTam = null!,
            _parsomen1yeri = Holder(),
            _parsomen2yeri = Holder(),
            _parsomen3yeri = Holder(),
            _parsomen4yeri = Holder(),
            _tumparsomenlertamtext = new Caption(size: 24) { Anchor = Anchor.Centre },
            _kaliciOdul = new Caption(size: 20) { Anchor = Anchor.Centre, MaxLines = 2 }
        };

        var cutShort = new Button(Tone.Crystal, trips.ArastirmayiKisaKes, new Icon("crystal", 24), trips._kackristaltext) { Width = 120 };
        trips.crystalodemebtn = cutShort;
        trips._ArastirmaYapiliyor = new Column(trips._timer, new Row(new Widget(trips._timerslider) { Grow = 1, Anchor = Anchor.AcrossMiddle }, cutShort) { Gap = 10 })
        { Gap = 6, Name = "Trip under way" };
        var chest = new Button(Tone.Quiet, trips.Odulver, new Picture("Research/chest") { Width = 150, Height = 120 }) { Anchor = Anchor.Centre, Width = 200, Height = 150 };
        trips._ShowChest = new Column(completed, new Widget(trips._kasabulunduOBJ, chest, trips._clickedeff) { Height = 150 }) { Gap = 6, Name = "Chest" };
        trips._ArastirmaYap = new Column(trips._arastirmanekadarsurecek, trips._arastirmayapbtn) { Gap = 8, Name = "Start" };
        trips._OdulVer = RewardPanel(trips);
        trips._OdulGoster = new Widget(trips._OdulVer) { BlocksPointer = true, Background = new BoxStyle(Colours.Cream, 18), Name = "Reward" };
        trips._TumParsomenlerTam = Combined(trips);

        var ready = new Widget(new Picture("Research/sub-ready")) { Height = 150, Name = "Submarine ready" };
        var tab = new Widget(
            new Column(subtitle, ready, trips._arastirmaGemiimg, trips._ShowChest, trips._ArastirmaYapiliyor, trips._ArastirmaYap) { Gap = 12 },
            trips._OdulGoster,
            trips._TumParsomenlerTam)
        { Name = "Research tab" }.With(new ReadyWhileHome(ready, trips));
        return (tab, trips);
    }

    /// <summary>What the trip brought: the piece, or the empty parchment, in a burst of light, and the crystals and the money.</summary>
    private static SceneObject RewardPanel(ArastirmaManager trips) => new Column(
        new Widget(
            new Widget { Width = 190, Height = 190, Anchor = Anchor.Centre, Background = new BoxStyle(Colours.Sun.Lighter(0.72f), BoxStyle.Round) },
            new Picture("Ui/sparkle") { Width = 230, Height = 190, Anchor = Anchor.Centre, Opacity = 0.7f },
            trips._parsomenArea)
        { Height = 190 },
        new Row(Gain("crystal", trips._crystal), Gain("cash", trips._cash)) { Anchor = Anchor.Centre, Gap = 12 },
        new Button(Tone.Go, trips.Close, new Icon("check", 28)) { Anchor = Anchor.Centre, Width = 140 })
    { Anchor = Anchor.Centre, Gap = 12, Padding = 12 };

    private static Widget Gain(string icon, Label amount) =>
        new(new Row(new Icon(icon, 30), amount) { Gap = 6, Anchor = Anchor.Centre }) { Padding = (14, 6), Background = new BoxStyle(Colours.Sand, BoxStyle.Round) };

    /// <summary>The four pieces in their places, the words that say so and the bonus.</summary>
    private static SceneObject Combined(ArastirmaManager trips) => new Widget(new Column(
        trips._tumparsomenlertamtext,
        new Column(new Row(trips._parsomen1yeri, trips._parsomen2yeri) { Gap = 4, Anchor = Anchor.Centre },
            new Row(trips._parsomen3yeri, trips._parsomen4yeri) { Gap = 4, Anchor = Anchor.Centre })
        { Gap = 4 },
        trips._kaliciOdul,
        new Button(Tone.Go, trips.CloseFull, new Icon("check", 28)) { Anchor = Anchor.Centre, Width = 140 })
    { Anchor = Anchor.Centre, Gap = 10, Padding = 12 })
    { BlocksPointer = true, Background = new BoxStyle(Colours.Cream, 18), Name = "Combined parchment" };

    private static Widget Holder() => new() { Width = 92, Height = 92 };

    /// <summary>Shows the submarine at its mooring while no trip runs and no chest waits, which is when a trip may start.</summary>
    private sealed class ReadyWhileHome(SceneObject ready, ArastirmaManager trips) : Component
    {
        protected override void OnFrame() => ready.Active = trips._arastirmayapbtn.Active && !trips._arastirmaGemiimg.Active && !trips._ShowChest.Active;
    }
}
