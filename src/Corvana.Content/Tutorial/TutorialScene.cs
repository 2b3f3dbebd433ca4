/*
 * Lays the guided tour over a beach whose pages and controls already exist. Build looks up the
 * components and widgets it needs, adds the dialog, ceremony, markers, locks and hands, gives them
 * to one GuideManager, and then hooks that guide's methods to the buttons. From then on a press on
 * a page or on the dialog also reaches the guide, which holds all that the tour switches. Hints
 * wires the pieces that work without the guide. The order matters: the lookups need a finished
 * beach, the guide needs the locks and hands, and the handlers need the guide.
 */
using Corvana.Content.Beaches;
using Corvana.Content.Pages;
using Corvana.Content.Pages.Main;
using Corvana.Content.Pages.Theme;
using Corvana.Content.Stations;
using Corvana.Game.Beach.Rescue;
using Corvana.Game.Beach.Staff;
using Corvana.Game.Progression.Event;
using Corvana.Game.Progression.Tutorial;
using Corvana.Game.Rewards.Offers;
using Corvana.Game.Rewards.Research;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Centre;
using Corvana.Game.Screens.Upgrades;
using Corvana.Game.Stations;
using Corvana.Platform.Physics;

namespace Corvana.Content.Tutorial;

/// <summary>
/// The first beach's guided tour, put into the beach that is already built: the assistant's dialog over everything, the
/// tutorial bar in place of the button bar, the ceremony at the gate, markers in the world, and locks and hands on the
/// controls of the real pages, each bound to the step that it belongs to.
/// </summary>
public static class TutorialScene
{
    /// <summary>The handler of each page's button, page 1 first.</summary>
    private static Action[] PageHandlers(GuideManager guide) =>
    [
        guide._0to1, guide._1to2, guide.OpenFakeBottom, guide._3to4, guide.OpenFakeBottom, guide.ShowKaydirakGuide,
        guide.Paralaritoplamaklazim, guide._7to8, guide._8to9, guide.Arastirmalardaburada, guide._10to11, guide._12toExit
    ];

    /// <param name="scene">The beach's objects, built: the tour finds the pages and controls that it binds among them.</param>
    public static IEnumerable<SceneObject> Build(BeachPlan plan, Businesses businesses, IReadOnlyList<SceneObject> scene)
    {
        // The tour's slide is whichever business comes first in the list. Its card, marker, tap
        // colliders and camera stop are all found through this one object, so reordering the
        // businesses moves the whole tour with them.
        var slide = businesses.All[0];
        var merkez = One<MerkezUpgrades>(scene);
        var centrePage = One<StaticsMerkez>(scene);
        var drawer = One<AnaEkranUpgGeneral>(scene);
        var panel = One<UpgradeStationCanvas>(scene);
        var trips = One<ArastirmaManager>(scene);
        var submarine = One<ArastirmaGemisi>(scene);
        var research = One<ArastirmaUi>(scene);
        var camera = One<CameraHandler>(scene);
        // Single demands exactly one card for the first business, so a beach with none or two
        // fails here, while it is being built, and not in the middle of the tour. The lifeguard's
        // card below is held to the same rule.
        var slideCard = All<BuyStationCanvas>(scene).Single(card => card._bolge == slide.Record);
        var lifeguardCard = All<BuyOtherStaffCanvas>(scene).Single(card => card.Cankurtaran);
        var bar = Named(scene, "ButtonBar");
        // The top bar is itself an object in the tree, not a component on one, so One, which looks
        // only through Components, would not find it.
        var topBar = scene.SelectMany(root => root.SelfAndDescendants()).OfType<TopBar>().Single();

        var dialog = AssistantDialog.Build();
        var opening = Opening.Build(plan);
        // These casts, and those down to the start button, rely on the pages having filled the
        // fields with a PageFrame, an UpgradeRow or a Button. Any other widget there throws as the
        // beach is built.
        var centreFrame = (PageFrame)merkez._canvasUpgs;
        var researchFrame = (PageFrame)submarine.arastirmaUi;
        var drawerLines = (Lounger: ((UpgradeRow)drawer._sezlongekle).Buy, Advertising: ((UpgradeRow)drawer._reklamyap).Buy,
            Capacity: ((UpgradeRow)drawer._bolgegenislet).Buy);
        var (drawerOpen, drawerClose) = ((Button)drawer._bottombtn, (Button)drawer._topbtn);
        var (speed, ticket) = ((Button)panel._bolgeBeklemeupgbtn, (Button)panel._bolgeCesitlilikupgbtn);
        var panelClose = Named(scene, BusinessPanelClose);
        var start = (Button)trips._arastirmayapbtn;

        var fakeBar = TutorialBar(merkez, out var barCentre, out var barDrawer);
        // As a sibling of the real bar, the tutorial bar can show while that one is hidden, and it
        // stays out of the bar.Children that go into Realbottombuttons below.
        bar.Parent!.AddChild(fakeBar);
        var (centreLock, drawerLock) = (Pointers.Lock(barCentre, 16, 30), Pointers.Lock(barDrawer, 16, 30));
        var centreHand = Pointers.Hand(barCentre, Pointers.Side.Above);
        // The rule sits on the bar and not on the hand, because it switches the hand itself off
        // and must go on running to bring it back.
        fakeBar.Add(new ShownUnless(centreHand, centreLock));

        var slideMarker = Markers.Over("Marker over the slide", slide.Root.LocalPosition, 15.5f);
        // The marker's point lies 5 lower in Z than the managers' meeting place. Like the other
        // two markers it reads its position once, here, and does not follow anything that moves
        // later.
        var centreMarker = Markers.Over("Marker over the centre", plan.ManagersMeet - new Vector3(0, 0, 5), 12.5f);
        var submarineMarker = Markers.Over("Marker over the submarine", plan.Submarine, 4.5f);
        var groups = new List<SceneObject>();
        SceneObject Group(string name, params SceneObject[] parts) => Grouped(name, shown: false, parts);
        // Gives the guide one object to switch where a step needs several. The parts stay where
        // they are in the tree; only the group object is new, and it is collected in groups so
        // that Build can return it into the scene. Setting Active after Together.Of matters for
        // the top buttons, which start shown, since Together.Of hides what it makes.
        SceneObject Grouped(string name, bool shown, params SceneObject[] parts)
        {
            var group = Together.Of(name, parts);
            group.Active = shown;
            groups.Add(group);
            return group;
        }

        // Filling these fields also changes the pages: each call of Pointers.Lock or Pointers.Hand
        // adds a new, inactive child to the control and returns it. Call them once for each lock
        // or hand, and keep the result, or nothing can switch it on. The advertisement page and
        // the Halloween button may be absent and are then null; what One or Named looks up must
        // exist.
        var guide = new GuideManager
        {
            Allguides = dialog.Overlay,
            GuideList = dialog.Pages,
            Faces = dialog.Faces,
            texts = dialog.Texts,
            ilkinsanlar = opening.FirstCustomers,
            fotocular = opening.Photographers,
            _fakeleader = opening.Leader,
            kirmizikurdele = opening.Ribbon,
            patlamismisirlar = opening.Popcorn,
            GirisAll = opening.Decoration,
            Realtopbuttons = Grouped("Top buttons", true, Named(scene, "ReklamButons"), Named(scene, "Boosters"), Named(scene, "Research signs")),
            Realbottombuttons = [bar, .. bar.Children],
            bottomfake = Group("Tutorial bar", fakeBar, Pointers.Hand(slideCard._satinalbtn)),
            bottomfakeupgkilit = drawerLock,
            crystalkilitbtn = Pointers.Lock(topBar.Crystals, BoxStyle.Round, 26),
            buymerkezkilittabs = Group("Centre tab locks", Pointers.Lock(centrePage._upgrades), Pointers.Lock(centrePage._statistics)),
            buymerkezclosebtns = centreFrame.CloseButton,
            buymerkezclosecursor = Pointers.Hand(centreFrame.CloseButton),
            buyKaydirakbtnKilit = Pointers.Lock((Widget)slideCard._satinalbtn),
            upgrademerkezcursor = Pointers.Hand(barDrawer, Pointers.Side.Above),
            upgrademerkezkilittabs = Group("Drawer's other controls", centreLock),
            upgrademerkezreklamkilit = Pointers.Lock(drawerLines.Advertising),
            upgrademerkezsezlongcursor = Pointers.Hand(drawerLines.Lounger, Pointers.Side.Left),
            upgrademerkezsezlongkilit = Pointers.Lock(drawerLines.Lounger),
            upgrademerkezbolgegenisletmecursor = Pointers.Hand(drawerLines.Capacity, Pointers.Side.Left),
            upgrademerkezbolgekilit = Pointers.Lock(drawerLines.Capacity),
            _bottomNewUpg = drawer.Owner,
            _bottomNewUpgHandBir = Pointers.Hand(drawerOpen, Pointers.Side.Above),
            _bottomupgkilit = Pointers.Lock(drawerOpen),
            _bottomopenbtn = drawerOpen,
            _bottomclosebtn = drawerClose,
            _bottomclosecursor = Pointers.Hand(drawerClose, Pointers.Side.Above),
            _kaydirak = slide.Record,
            kaydirakcoll = Tappable(slide.Root),
            merkezcoll = Tappable(merkez.Owner),
            arastirmacoll = Tappable(submarine.Owner),
            kaydirakustuobject = slideMarker,
            kaydirakprocescursor = Pointers.Hand(speed),
            kaydirakproceskilit = Pointers.Lock(speed),
            kaydirakbiletcursor = Pointers.Hand(ticket),
            kaydirakbiletkilit = Pointers.Lock(ticket),
            kaydirakupgclosebtn = panelClose,
            kaydirakupgcloseCam = panelClose,
            kaydirakclosecursor = Pointers.Hand((Widget)panelClose),
            kaydirakmanagerkilit = Group("Manager hire locks", Pointers.Lock((Widget)panel._showHireareabtn), Pointers.Lock((Widget)panel._hirebtn)),
            kaydirakguidebtn = dialog.Buttons[5],
            merkezustuobject = centreMarker,
            arastirmaustuobject = submarineMarker,
            arastirmabaslatcursor = Pointers.Hand(start, Pointers.Side.Right),
            arastirmakapatcursor = Pointers.Hand(researchFrame.CloseButton),
            _upg1 = drawerLines.Lounger.Get<UpgradeBasiliTut>(),
            _upg2 = drawerLines.Advertising.Get<UpgradeBasiliTut>(),
            _upg3 = drawerLines.Capacity.Get<UpgradeBasiliTut>(),
            _upg4 = speed.Get<UpgradeBasiliTut2>(),
            _upg5 = ticket.Get<UpgradeBasiliTut2>(),
            _insta = All<instagramFollow>(scene).FirstOrDefault()?._world,
            hallowenbtn = All<HalloweenUi>(scene).FirstOrDefault()?.hallowenbtn,
            _gemi = One<GemiManager>(scene),
            _kamera = camera.Owner,
            _kameraOrt = camera._camera,
            _go0 = opening.CameraAt,
            _go1 = slide.Record._kameraOdakNoktasi,
            _go2 = merkez.Owner,
            _go3 = submarine.Owner,
            _managerleader = One<ManagerLeader>(scene).Owner
        };

        // Pairs by position: the sixth button, also given to the guide as kaydirakguidebtn, gets
        // the sixth handler, ShowKaydirakGuide. Zip stops at the shorter list, so a page added
        // without a handler would get a button that does nothing, with no error.
        foreach (var (button, handler) in dialog.Buttons.Zip(PageHandlers(guide))) button.Clicked = handler;
        barDrawer.Clicked = guide.MerkezUpgradestikladim;
        // From here on handlers are added with += because these controls belong to the real pages.
        // A plain assignment would drop the page's own action, such as the purchase; added, the
        // guide's method runs after the handlers already there.
        lifeguardCard._satinalbtn.Clicked += guide.Cankurtaransatinal;
        slideCard._satinalbtn.Clicked += guide.KaydirakSatinal;
        centreFrame.CloseButton.Clicked += guide._2to3;
        drawerOpen.Clicked += guide.Gelistirtikladim;
        drawerLines.Lounger.Pressed += guide.Sezlongaldimbiraz;
        drawerLines.Capacity.Pressed += guide.Bolgegenislettimbiraz;
        // The close shuts the drawer on its press, and is hidden by it, so the tour hears of it on the release.
        drawerClose.Released += guide._4to5;
        speed.Clicked += guide.Procesyukselt;
        ticket.Clicked += guide.Biletfiyatyukselt;
        panel.Closed += guide._5to6;
        start.Clicked += guide.ArastirmaBasladi;
        researchFrame.CloseButton.Clicked += guide._9to10;

        // The guide sits on the canvas and not on the dialog's overlay, which starts inactive, so
        // hiding the dialog does not switch off the guide.
        var overlay = new Canvas(dialog.Overlay) { Name = "Tutorial", Order = Layers.Guide }.With(guide);
        // Only objects without a parent are returned. The tutorial bar, locks and hands are
        // missing from the list because they already hang from the bar's parent and the pages'
        // controls.
        return
        [
            overlay, opening.CameraAt, opening.Decoration, opening.Customers, slideMarker, centreMarker, submarineMarker, new SceneObject("Tutorial groups", groups),
            .. Hints(slide, bar, One<MainPageButtonsVb>(scene), research)
        ];
    }

    /// <summary>
    /// What stays after the tour: the new player's free chest over the shop button, the arrow at the first business whenever
    /// its till waits for the head manager, and a badge on the research button after the first trip.
    /// </summary>
    private static IEnumerable<SceneObject> Hints(BuiltBusiness first, Widget bar, MainPageButtonsVb pages, ArastirmaUi research)
    {
        var arrow = Markers.Over("Arrow at the first business", first.Root.LocalPosition, 13);
        var shop = (Widget)bar.Children.Single(button => button.Name == "shop");
        var cross = new Button(Tone.Danger, null, new Row(new Icon("close", 14)) { Anchor = Anchor.Centre })
        {
            Name = "Free chest close",
            Width = 28,
            Height = 28,
            MinHeight = 28,
            Radius = 14,
            Anchor = Anchor.TopRight,
            LocalPosition = new Vector3(10, 10, 0)
        };
        var chest = new Button(Tone.Quiet, null, new Row(new Picture("Cards/chest") { Width = 46, Height = 46, Anchor = Anchor.Centre }) { Anchor = Anchor.Centre })
        {
            Name = "Free chest",
            MinHeight = 62,
            Radius = 20
        };
        // Anchored at the shop button's top edge, the 62 high hint is raised by 74 before the bob
        // is added, which leaves 74 - 62 = 12 between it and the button.
        var free = new Widget(chest, cross) { Name = "Free chest hint", Width = 62, Height = 62, Anchor = Anchor.Top, Active = false }
            .Looping(1.4f, (widget, t) => widget.LocalPosition = new Vector3(0, 74 + (6 * Ease.Arch(t)), 0));
        // Taken, the chest goes up in sparkles on its way to the shop, where it waits.
        var sparkle = new Picture("Ui/sparkle") { Width = 110, Height = 110, Anchor = Anchor.Top, Active = false };
        // As t goes from 0 to 1 the picture grows from half its size to one and a half, 55 to 165
        // across, while it rises by 20 and fades out. It ignores the time scale, so it plays on
        // even if the game's time is slowed or stopped.
        sparkle.With(new Animator(new AnimationClip(0.7f, t =>
        {
            (sparkle.LocalScale, sparkle.Opacity) = (new Vector3(0.5f + t), 1 - Ease.In(t));
            sparkle.LocalPosition = new Vector3(0, 100 + (20 * t), 0);
        }))
        { IgnoresTimeScale = true });
        // The sparkle is a sibling of the hint and not its child, so it can still be seen once the
        // hint is hidden.
        shop.AddChildren(free, sparkle);
        var hint = new BirinciBolumOzelGuide { guideArrow = arrow, _birinciBolge = first.Record, _chestfree = free };
        var flourish = new GuideAgacJusForOneLevel { _kapatilacaksayfa = free, _gorselEff = sparkle };
        free.Add(flourish);
        cross.Clicked = hint.ChestCloseFree;
        // The flourish is assigned first and the shop added second, so they run in that order. The
        // cross has only its own handler and opens no shop.
        chest.Clicked = flourish.ClickedT;
        chest.Clicked += pages.OpenShop;

        var submarineButton = (Button)bar.Children.Single(button => button.Name == "submarine");
        var badge = new Widget(new Icon("exclamation", 22) { Anchor = Anchor.Centre })
        {
            Name = "First trip hint",
            Width = 32,
            Height = 32,
            Anchor = Anchor.TopRight,
            Background = Boxes.Glossy(Colours.Orange, BoxStyle.Round) with { Border = (2, Rgba.White) },
            Active = false
        }.Looping(1, (widget, t) => widget.LocalPosition = new Vector3(8, 10 + (5 * Ease.Arch(t)), 0));
        // Not the trips of Build, which is the ArastirmaManager. This component sits on the badge,
        // which starts inactive; the calls below are made on it directly, so they reach it even
        // then.
        var trips = new GuideCantaClick();
        submarineButton.AddChild(badge.With(trips));
        // The earlier handler is copied before the field is replaced. If the lambda read
        // research.Closed instead, it would call itself without end. Null is allowed and skipped,
        // and the badge is told after each close of the page.
        var closed = research.Closed;
        research.Closed = () =>
        {
            closed?.Invoke();
            trips.OpenGuidebtn();
        };
        submarineButton.Clicked += trips.CloseGuidebtn;
        return [arrow, new SceneObject("First beach hints").With(hint)];
    }

    /// <summary>The name of the business panel's close button, by which the tour finds it.</summary>
    public const string BusinessPanelClose = "Business panel close";

    /// <summary>Two big buttons on the pill of the button bar: the centre page, and the beach-wide upgrades' drawer.</summary>
    private static Widget TutorialBar(MerkezUpgrades merkez, out Button centre, out Button drawer)
    {
        centre = Big("centre", Colours.Sea, merkez.OpenMerkez);
        // No action yet: the guide's handler cannot exist here, since the guide is built later,
        // from locks laid on these very buttons. Build assigns it afterwards.
        drawer = Big("beach-upgrades", Colours.Green, null);
        // The two buttons share the width equally: 300 less 16 of side padding and a gap of 10
        // leaves 274, or 137 each.
        return new Row(centre, drawer)
        {
            Name = "Tutorial bar",
            Anchor = Anchor.Bottom,
            Width = 300,
            Gap = 10,
            Padding = (8, 8, 8, 12),
            BlocksPointer = true,
            Background = Boxes.Pill with { Radius = 24, Lip = (4, Colours.SandEdge) },
            Active = false
        };

        static Button Big(string icon, Rgba colour, Action? clicked) => new(
            new Tone(colour.Lighter(0.55f), colour.Lighter(0.1f), IsLight: true), clicked, new Icon(icon, 62))
        { Grow = 1, Height = 86, Radius = 20 };
    }

    /// <summary>
    /// Takes every collider under the root whose role includes Tappable, even combined with other
    /// flags. The list is made once, so colliders added later are not in it, and it is empty, not
    /// an error, if there are none.
    /// </summary>
    private static Collider[] Tappable(SceneObject root) =>
        [.. root.SelfAndDescendants().SelectMany(owner => owner.Components.OfType<Collider>()).Where(collider => collider.Role.HasFlag(ColliderRole.Tappable))];

    private static IEnumerable<T> All<T>(IEnumerable<SceneObject> roots) where T : class =>
        roots.SelectMany(root => root.SelfAndDescendants()).SelectMany(owner => owner.Components.OfType<T>());

    /// <summary>
    /// With several matches the first in tree order wins; with none, building the beach stops with
    /// the type's name in the message.
    /// </summary>
    private static T One<T>(IEnumerable<SceneObject> roots) where T : class => All<T>(roots).FirstOrDefault() ?? throw Missing(typeof(T).Name);

    /// <summary>
    /// Matches the exact name, among widgets only. Renaming a control on its page therefore still
    /// compiles, but throws here when the beach is built.
    /// </summary>
    private static Widget Named(IEnumerable<SceneObject> roots, string name) =>
        roots.SelectMany(root => root.SelfAndDescendants()).OfType<Widget>().FirstOrDefault(widget => widget.Name == name) ?? throw Missing(name);

    private static InvalidOperationException Missing(string what) => new($"The beach has no {what} for the tour.");

    /// <summary>Shows a hand only while the lock on the same control is off.</summary>
    private sealed class ShownUnless(SceneObject hand, SceneObject lockOver) : Component
    {
        /// <summary>
        /// Set anew on each frame, so a change made to the hand elsewhere does not last. To hide
        /// this hand, show the lock, as the group "Drawer's other controls" does.
        /// </summary>
        protected override void OnFrame() => hand.Active = !lockOver.Active;
    }
}
