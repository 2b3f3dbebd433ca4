using Corvana.Content.Pages.Business;
using Corvana.Content.Pages.Theme;
using Corvana.Game.Rewards.Research;

namespace Corvana.Content.Pages.Research;

/// <summary>
/// The research submarine and its page, which a tap on the submarine, its signs or the bar's button opens.
/// <code>
///   submarine  RESEARCH CENTER           x
///   control the submarine ...
///   [RESEARCH] [PARCHMENTS] [LOOT]
///   the tab
/// </code>
/// </summary>
public static class ResearchCentre
{
    /// <summary>The submarine, the page, and the two signs beside the screen's edge.</summary>
    public sealed record Parts(IReadOnlyList<SceneObject> Objects, ArastirmaGemisi Submarine, ArastirmaUi Page);

    /// <param name="mooring">Where the submarine lies, in deep water.</param>
    public static Parts Build(Vector3 mooring)
    {
        var (boat, dive, buoy) = Submarine.Build(mooring);
        var title = new Heading();
        var texts = (Subtitle: new Paragraph(size: 16), Research: Tab("submarine"), Collections: Tab("document"), Loot: Tab("star"));
        var (tripsSubtitle, collectionsSubtitle, lootSubtitle, start) = (new Paragraph(size: 16), new Paragraph(size: 16), new Paragraph(size: 16), new Caption(size: 22));
        var completed = new Caption(size: 22) { Anchor = Anchor.Centre };
        var (tripsTab, trips) = TripsTab.Build(tripsSubtitle, start, completed);
        var collections = CollectionsTab.Build(collectionsSubtitle);
        var (lootTab, loot) = LootTab.Build(lootSubtitle);
        var tabs = new Row(texts.Research.Button, texts.Collections.Button, texts.Loot.Button) { Gap = 8 };
        var page = new ArastirmaUi
        {
            ArastirmaYap = tripsTab,
            Collections = collections.Hidden(),
            TamamlananArastirma = lootTab.Hidden(),
            _arastirmabtn = texts.Research.Button,
            _collectionsbtn = texts.Collections.Button,
            _tamamlananbtn = texts.Loot.Button,
            _arastirmaAcan = loot,
            _submarine = boat,
            arastirmatitle = title,
            arastirmasubtitle = texts.Subtitle,
            arastirma_research = texts.Research.Caption,
            arastirma_collections = texts.Collections.Caption,
            arastirma_tamamlanan = texts.Loot.Caption,
            resarchsubtitle = tripsSubtitle,
            collectionssubtitle = collectionsSubtitle,
            tamamlanansubtitle = lootSubtitle,
            arastirmayacik = start,
            arastirmatamamlandi = completed
        };
        ((Button)page._arastirmabtn).Clicked = page.OpenArastirmaYap;
        ((Button)page._collectionsbtn).Clicked = page.OpenCollections;
        ((Button)page._tamamlananbtn).Clicked = page.OpenTamamlanan;
        ((Button)trips._arastirmayapbtn).Clicked = trips.ArastirmaBaslat;

        var frame = new PageFrame("submarine", title, page.Close, texts.Subtitle, tripsTab, collections, lootTab)
        {
            Colour = Colours.Sea,
            Pinned = tabs,
            Tabs = [tripsTab, collections, lootTab],
            Name = "ResearchPage"
        };

        var (finished, none) = (Sign("check", Tick()), Sign("exclamation", new Icon("exclamation", BadgeSize)));
        var submarine = new ArastirmaGemisi
        {
            _animDenizalti = dive,
            arastirmaUi = frame,
            _arastirmacheckiconCanvas = finished,
            _arastirmanoneCanvas = none,
            _loadingsprite = buoy
        };
        trips._arastirmaGemisi = submarine;
        finished.Clicked = none.Clicked = submarine.GoToSubmarine;
        boat.Add(submarine);
        boat.Add(trips);

        var column = new Column(finished, none) { Anchor = Anchor.TopLeft, Margin = (SignLeft, 0, 0, 0) };
        var signs = new Canvas(column.With(new KeptClear(column))) { Name = "Research signs", Order = Layers.MainScreen };
        var pages = new Canvas(frame.With(page)) { Name = "ResearchCentre", Order = Layers.Pages };
        return new Parts([boat, signs, pages], submarine, page);
    }

    /// <summary>The templates of the pieces and of the empty parchment, which the rules place in the reward.</summary>
    public static void AddTo(AssetCatalog catalog)
    {
        foreach (var parchment in Parchment.All)
        {
            for (int piece = 1; piece <= Parchment.Pieces; piece++)
            {
                string picture = ArastirmalariAc.PicturePath(parchment.Number, piece);
                catalog.AddTemplate(ArastirmaManager.PiecePath(parchment.Number, piece), () => new Picture(picture));
            }
        }

        catalog.AddTemplate(ArastirmaManager.EmptyPath, () => new Picture(ParchmentPieces.EmptyPath));
    }

    private static (Button Button, Caption Caption) Tab(string icon)
    {
        // The picture stands over the word, so that a long word has the tab's whole width in a narrow window.
        var caption = new Caption(size: 15);
        var face = new Row(new Column(new Widget(new Icon(icon, 22)) { Anchor = Anchor.Centre }, caption) { Gap = 1 }) { Anchor = Anchor.Centre, Margin = (6, 4) };
        return (new Button(Tone.Plain, null, face) { Grow = 1, Height = 60 }, caption);
    }

    private const float SignSize = 68, SignGap = 6, SignLeft = 10, BadgeSize = 22;

    /// <summary>A round button with the submarine and a badge, which leads the camera back to it.</summary>
    private static Button Sign(string name, Widget badge)
    {
        badge.Anchor = Anchor.TopRight;
        return new Button(Tone.Quiet, null, new Widget(new Icon("submarine", 46), badge) { Width = 52, Height = 52 })
        { Width = SignSize, Height = SignSize, Radius = SignSize / 2, Active = false, Name = $"Research sign {name}" }.Popping();
    }

    /// <summary>A white tick on a green disc, as large as the disc of the exclamation mark.</summary>
    private static Widget Tick()
    {
        const float disc = BadgeSize * 27 / 32;
        var face = new Widget(new Icon("check", 13) { Anchor = Anchor.Centre }) { Width = disc, Height = disc, Anchor = Anchor.Centre, Background = Boxes.Glossy(Colours.Green, disc / 2) };
        return new Widget(face) { Width = BadgeSize, Height = BadgeSize };
    }

    /// <summary>
    /// Holds the signs at the left middle, or lower where the offers and the boosters' pills above reach down so far, and
    /// slides them out at the left while a business's sheet rises over them along the bottom of a narrow window.
    /// </summary>
    private sealed class KeptClear(Widget signs) : Component
    {
        /// <summary>The boosters' pills, which stand under the offer icons at the top left of the main screen.</summary>
        private Widget? _above;

        protected override void OnStart() => _above = Scene.Find("Boosters") as Widget;

        // After the animators, so that the signs move in the frame in which the sheet does.
        protected override void OnAfterFrame()
        {
            float middle = signs.Parent is Widget screen ? screen.ScreenArea.Size.Y / Canvas.Density / 2 : 0;
            float below = _above is { IsActiveInScene: true } above ? (above.ScreenArea.End.Y / Canvas.Density) + SignGap : 0;
            float top = MathF.Max(middle - (SignSize / 2), below);
            if (signs.Margin.Top != top) signs.Margin = signs.Margin with { Top = top };

            float aside = PanelDock.AlongTheBottom is { } sheet && sheet.Top < top + SignSize + SignGap ? sheet.SlidIn : 0;
            signs.LocalPosition = new Vector3(-aside * (SignLeft + SignSize + SignGap), 0, 0);
            signs.Opacity = 1 - aside;
        }
    }
}
