using Corvana.Content.Pages.Theme;
using Corvana.Game.Core.Texts;
using Corvana.Game.Progression;

namespace Corvana.Content.Pages.Progression;

/// <summary>
/// The next-beach page, behind the bar's map button.
/// <code>
///   map  NEW BEACHES                         x
///   what moving on means
///   ┌ picture of the next beach ───────────┐
///   │ (Next)                               │
///   │            PALM BEACH                │
///   └──────────────────────────────────────┘
///   what the beach asks for
///   arrow-up Income Increase
///   the number of customers it takes
///   [ served-icon 812/1000  > ]
///   (on the last beach: new beaches will come)
/// </code>
/// </summary>
public static class NextBeachPage
{
    /// <param name="servedTarget">The customers that this beach must serve.</param>
    /// <param name="hasNext">Whether a beach follows this one; on the last the buy button is switched off.</param>
    /// <param name="name">The name, in capitals, of the beach that the page shows: the next one, or on the last this one, without "Next".</param>
    /// <param name="view">A view of that beach (<see cref="BeachPictures"/>).</param>
    /// <param name="icon">That beach's icon, which the move to it shows.</param>
    /// <param name="multiplier">How many times more the next beach pays, as the move shows it.</param>
    public static SceneObject Build(int servedTarget, bool hasNext, Func<Lang, string> name, string view, string icon, string multiplier)
    {
        var page = new AgeGecisUi
        {
            makshizmet = servedTarget,
            _bolgeismibuyuk = name,
            HasNextBeach = hasNext,
            _header = new Heading(),
            _headersubtitle = new Paragraph(size: 17),
            _title = new Label(new TextStyle(28, Colours.Ink)) { MaxLines = 2 },
            _subtitle = new Paragraph(size: 16),
            _profit = new Label(new TextStyle(20, Colours.Green)) { Grow = 1, TextAlign = Align.Start },
            _solust = new Label(TextStyles.OnColour(17, Colours.Orange)),
            _fiyatustu = new Paragraph(size: 15) { TextAlign = Align.Centre },
            _fiyat = new RichLabel(new TextStyle(24, Colours.Ink), ["Ui/served"]),
            _sonrakibolumyoksa = new Label(new TextStyle(18, Colours.Coral)) { MaxLines = 3, Active = false },
            _fiyatbtn = null!
        };
        page._fiyatbtn = new Button(Tone.Go, page.BuyAge, page._fiyat, new Icon("chevron", 26));

        var frame = new PageFrame("map", page._header, page.Close,
            page._headersubtitle,
            Postcard(view, icon, page._solust, page._title, hasNext),
            page._subtitle,
            // The last beach shows itself, and has no more income to promise.
            new Row(new Icon("arrow-up", 34), page._profit, new Label(new TextStyle(30, Colours.Orange) { Outline = (2, Colours.Orange.Darker(0.3f)) }, multiplier), new Icon("cash", 34))
            { Gap = 10, Padding = (14, 8), Background = Boxes.Well, Active = hasNext },
            new Column(page._fiyatustu, page._fiyatbtn, page._sonrakibolumyoksa) { Gap = 8 })
        { Colour = Colours.Sea, Name = "AgePanel" };
        return frame.With(page);
    }

    /// <summary>The beach to come, framed like a postcard with its icon in the corner, and under it the word "Next" and its name.</summary>
    private static Widget Postcard(string view, string icon, Label next, Label title, bool hasNext) => new Column(
        new Widget(
            new Picture(view) { Covers = true, Clips = true },
            new Picture(icon) { Width = 96, Height = 96, Anchor = Anchor.TopLeft, Margin = 12 })
        {
            Height = 210,
            Padding = 6,
            Background = new BoxStyle(Rgba.White, 18) { Shadow = (10, 3, Colours.Night.Faded(0.25f)) }
        },
        new Widget(next) { Active = hasNext, Anchor = Anchor.Centre, Padding = (14, 4), Background = Boxes.Glossy(Colours.Orange, BoxStyle.Round) with { Lip = (3, Colours.Orange.Darker(0.25f)) } },
        title)
    { Gap = 6 };
}
