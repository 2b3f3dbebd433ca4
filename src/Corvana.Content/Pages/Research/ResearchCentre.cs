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

        var (finished, none) = (Sign("check", Colours.Green), Sign("exclamation", Colours.Orange));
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

        // At the left, its lower edge a little above the middle: in a narrow window a business's sheet rises to the middle.
        var signs = new Canvas(new Column(finished, none) { Anchor = Anchor.Left, Margin = (10, 0, 0, SignAboveMiddle) }) { Name = "Research signs", Order = Layers.MainScreen };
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

    private const float SignSize = 68, SignGap = 8;

    /// <summary>The room kept below a sign centred at the left, so that its lower edge is a gap above the middle.</summary>
    private const float SignAboveMiddle = SignSize + (2 * SignGap);

    /// <summary>A round button with the submarine and a badge, which leads the camera back to it.</summary>
    private static Button Sign(string badge, Rgba colour) => new Button(Tone.Quiet, null,
        new Widget(new Icon("submarine", 46), new Icon(badge, 22) { Anchor = Anchor.TopRight }) { Width = 52, Height = 52 })
    { Width = SignSize, Height = SignSize, Radius = SignSize / 2, Active = false, Name = $"Research sign {badge}" }.Popping();
}
