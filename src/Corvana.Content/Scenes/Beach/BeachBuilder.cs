using Corvana.Content.Beaches;
using Corvana.Content.Earners;
using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Kit;
using Corvana.Content.Offers;
using Corvana.Content.Pages;
using Corvana.Content.Pages.Away;
using Corvana.Content.Pages.Business;
using Corvana.Content.Pages.Cards;
using Corvana.Content.Pages.Centre;
using Corvana.Content.Pages.Event;
using Corvana.Content.Pages.Main;
using Corvana.Content.Pages.Permanent;
using Corvana.Content.Pages.Research;
using Corvana.Content.Rescue;
using Corvana.Content.Stations;
using Corvana.Content.Tills;
using Corvana.Content.Tutorial;
using Corvana.Game.Beach;
using Corvana.Game.Beach.Ambient;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Core;
using Corvana.Game.Rewards.Offers;
using Corvana.Game.Stations;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;
using static Corvana.Content.Beaches.Zone;

namespace Corvana.Content.Scenes.Beach;

/// <summary>Builds a whole beach from its row: the ground, what the rules need, the businesses, the loungers and the scenery.</summary>
public static partial class BeachBuilder
{
    /// <summary>Half the width of the opening in the fence.</summary>
    public const float GateHalfWidth = 2.6f;

    /// <summary>The middle of the gate's pillars, and the top of the sign between them.</summary>
    private const float PillarX = (Gateway.PassageWidth / 2) + 0.8f, SignTop = 7.7f;

    /// <summary>The ticket booth, inside the fence beside the left pillar.</summary>
    private static readonly Vector3 BoothAt = new(-5.7f, 0, 1.9f);

    /// <summary>How far the walkable ground reaches out to sea, past the furthest swimmer.</summary>
    private const float SeaFront = 47;

    /// <summary>The material paths of a beach's sea and of the flags, which the scene driver loads.</summary>
    public static string SeaMaterial(int number) => $"mats/normaldeniz{number}";

    public static IEnumerable<SceneObject> Build(BeachRow row)
    {
        var plan = new BeachPlan(row.Layout);
        var shore = plan.Shore;
        var sea = shore.Sea().Painted(row.Sea(), "Sea");
        // The driver puts the flag of the beach's number on it; the later beaches keep one of the five designs.
        var flag = BeachProps.Flag().Painted(new PictureMaterial(BeachScene.FlagPicture(((row.Number - 1) % BeachScene.Flags) + 1)), "Flag");
        var businesses = Businesses.Build(plan, [.. row.Variants]);
        var lifeguard = Lifeguard.Build(plan);
        var snapshot = new KazancHesapla();
        var permanent = PermanentUpgradesPage.Build();
        var research = ResearchCentre.Build(plan.Submarine);
        var driver = Driver(plan, sea.Get<MeshView>(), flag.Get<MeshView>()).With(snapshot);
        var loungers = Loungers(plan, row.Look);
        var litter = Litter(plan).ToArray();
        var offers = OfferScene.Build(plan, row.Look.Trim);
        // The follow offer may come up each time the research page has closed.
        research.Page.Closed = offers.Parts.Select(part => part.Find<instagramFollow>()).OfType<instagramFollow>().First().Openme;
        SceneObject[] centre = [.. Managers.AtCentre(Centre(plan, row.Look), plan.ManagersMeet)];
        SceneObject[] scene =
        [
            new SceneObject("Ground", shore.Sand(row.Look.Sand, row.Look.WetSand).Still(castsShadow: false), sea).With(row.Light()),
            driver,
            AwayPanel.Build(driver.Get<GameManager>()),
            Walkable(plan),
            Gate(plan, row.Look, flag),
            .. Exits(plan),
            new SceneObject(BeachNames.Deniz).At(Ground(plan.Resort.Centre.X, (WaterArea(plan).Back + SeaFront) / 2))
                .With(new BoxCollider(ColliderRole.Trigger, new Vector3(WaterArea(plan).Width, 4, SeaFront - WaterArea(plan).Back))),
            new SceneObject("Sea motion").With(new Denizanimation { _this = sea.Get<MeshView>(), ScrollX = 0.012f, ScrollY = 0.004f }),
            businesses.Root,
            loungers,
            .. lifeguard.Parts,
            .. CentrePage.Build(centre, businesses, lifeguard, snapshot,
                loungers.Get<SezlongAktifEt>(), litter, permanent),
            BusinessPanel.Build(businesses),
            .. Life(plan, row.Look),
            .. research.Objects,
            .. BeachEarners.Build(plan, row.Number),
            Scenery(plan, row, litter.Select(area => area.Area)),
            CameraRig.Build(plan.CameraStart, (plan.CameraBounds.Left, plan.CameraBounds.Right, plan.CameraBounds.Back, plan.CameraBounds.Front), row.Mood),
            .. offers.Parts,
            .. MainScreen.Build(row, driver.Get<GameManager>(), permanent, CardScreens.Build(driver.Get<GameManager>()), offers,
                centre: centre, research: research.Submarine),
            QuitDialog.Build(),
            .. row.IsEvent ? [] : EventEntry.Build()
        ];
        // The guided tour and its hints belong to the first beach, whose first business is the red slide; the events' beaches
        // share its ground but not its tour.
        return row.Number == 1 && !row.IsEvent ? [.. scene, .. TutorialScene.Build(plan, businesses, scene)] : scene;
    }

    /// <summary>The scene driver with the destination pool, and the two points where customers appear.</summary>
    private static SceneObject Driver(BeachPlan plan, MeshView sea, MeshView flag)
    {
        var (left, perStretch) = plan.SwimBounds;
        var driver = new GameManager
        {
            _deniz = sea,
            _flag = flag,
            uzaytemasi = SpaceDecorations.Build(plan),
            insanyuzmeeksisolcontrol = left,
            insanyuzmeartisagcontrol = perStretch,
            _insanSpawnNoktasi = new SceneObject("Spawn 1").At(SpawnPoints(plan)[0]),
            _insanSpawnNoktasi2 = new SceneObject("Spawn 2").At(SpawnPoints(plan)[1]),
            SeaBeds = [.. plan.SeaBeds.Select((point, i) => SeaBed(point, i))]
        };
        // At the world's origin, so that the points that it holds stand where the plan puts them.
        return new SceneObject("Driver", [driver.uzaytemasi, driver._insanSpawnNoktasi, driver._insanSpawnNoktasi2, .. driver.SeaBeds])
            .With(driver, new CheckAvaliableStores());
    }

    /// <summary>On the pavement, beyond each exit, so that those who come and those who go pass each other there.</summary>
    public static Vector3[] SpawnPoints(BeachPlan plan) => [.. plan.Exits.Select(exit => exit + new Vector3(MathF.Sign(exit.X - plan.Gate.X) * 5, 0, -1))];

    /// <summary>The water that swimmers touch: the sea volume begins a little way past the highest waves.</summary>
    private static Zone WaterArea(BeachPlan plan) => WalkableZone(plan) with { Back = BeachPlan.WaterlineZ + 2.5f };

    /// <summary>The walkable ground: the pavement outside the fence, all of the resort and the sea out past the swimmers.</summary>
    public static Zone WalkableZone(BeachPlan plan)
    {
        float left = MathF.Min(plan.Resort.Left, SpawnPoints(plan).Min(point => point.X)) - 4;
        float right = MathF.Max(plan.Resort.Right, SpawnPoints(plan).Max(point => point.X)) + 4;
        return new Zone(left, right, plan.Pavement.Back + 1, SeaFront);
    }

    private static SceneObject Walkable(BeachPlan plan)
    {
        var zone = WalkableZone(plan);
        var surface = new NavigationSurface(zone.Width, zone.Depth);
        return new SceneObject("Walkable ground",
            [new SceneObject("Surface").At(zone.Centre).With(surface, new SurfaceRebuilder { _surface = surface }), .. FenceObstacles(plan)]);
    }

    /// <summary>
    /// The fence along the back with its one opening at the gate, and the two sides down into the sea, so that whoever leaves
    /// passes through the gate.
    /// </summary>
    private static IEnumerable<SceneObject> FenceObstacles(BeachPlan plan)
    {
        var zone = WalkableZone(plan);
        var gate = plan.Gate.X;
        foreach (var (from, to) in new[] { (zone.Left - 1, gate - GateHalfWidth), (gate + GateHalfWidth, zone.Right + 1) })
        {
            yield return Obstacle(Ground((from + to) / 2, BeachPlan.FenceZ), to - from, 0.8f);
        }

        foreach (float x in new[] { plan.Resort.Left - 0.5f, plan.Resort.Right + 0.5f })
        {
            yield return Obstacle(Ground(x, (BeachPlan.FenceZ + SeaFront) / 2), 0.8f, SeaFront - BeachPlan.FenceZ + 2);
        }
    }

    private static SceneObject Obstacle(Vector3 centre, float width, float depth) =>
        new SceneObject("Fence").With(NavigationObstacle.Box(width, depth)).At(centre);

    private static SceneObject Gate(BeachPlan plan, BeachLook look, SceneObject flag)
    {
        // The arch brings its own ticket booth, inside at −x with its window to +x; the attendant stands at that window.
        var booth = new SceneObject("Ticket booth").At(BoothAt).With(NavigationObstacle.Box(2.5f, 2.5f));
        booth.AddChild(Models.People.Staff.Worker(Models.People.Staff.Attendant(look.Accent, who: 3)).At(1.55f, 0, 0.2f));
        return new SceneObject(BeachNames.Start,
            Gateway.Arch(look.Accent, look.Trim),
            BeachProps.FlagPole().Still().At(0, SignTop - 0.2f, 0),
            flag.At(0.07f, SignTop + 1.2f, 0),
            booth,
            new SceneObject().At(-PillarX, 0, 0).With(NavigationObstacle.Box(2.1f, 2.1f)),
            new SceneObject().At(PillarX, 0, 0).With(NavigationObstacle.Box(2.1f, 2.1f)))
            .At(plan.Gate);
    }

    private static IEnumerable<SceneObject> Exits(BeachPlan plan) =>
        [new SceneObject(BeachNames.Cikis1).At(plan.Exits[0]), new SceneObject(BeachNames.Cikis2).At(plan.Exits[1])];

    /// <summary>One lounger for each level of the lounger upgrade, in the order in which they come out.</summary>
    private static SceneObject Loungers(BeachPlan plan, BeachLook look)
    {
        var rows = new SceneObject("Loungers", plan.Loungers.Select((point, i) =>
        {
            var cloth = look.Cloth(i);
            var lounger = new Sezlongs { OccupiedLook = LoungerLook(Lounger.OccupiedMesh(cloth), "Occupied"), VacantLook = LoungerLook(Lounger.VacantMesh(cloth), "Vacant") };
            return new SceneObject("Lounger", lounger.OccupiedLook, lounger.VacantLook)
                .At(point + new Vector3(0, Lounger.OriginLift, 0)).With(lounger).Hidden();
        }));
        return rows.With(new SezlongAktifEt());
    }

    /// <summary>
    /// A look that the rules switch every time somebody lies down or gets up, so it is drawn with the others of its kind rather
    /// than merged into the scenery; it only ever stands still, so its shadow is baked.
    /// </summary>
    private static SceneObject LoungerLook(Mesh look, string name) => look.Moving(name, castsShadow: true).At(0, -Lounger.OriginLift, 0);

    /// <summary>The office on its lot, door to the street; the forecourt before its steps is left free for people.</summary>
    private static SceneObject Centre(BeachPlan plan, BeachLook look) =>
        new SceneObject(BeachNames.MerkezGiris, Office.Build(look.Trim),
            new SceneObject().At(0, 0, -1.6f).With(NavigationObstacle.Box(13.4f, 8.4f), new ObstacleNudger()))
            .At(plan.Centre);

    private static SceneObject SeaBed(Vector3 point, int number)
    {
        var bed = new DenizYatagiManager
        {
            _nav = new NavigationAgent { Speed = 0.6f, AvoidsOthers = false },
            _oturmayeri = new SceneObject("Seat").At(0, SeaBedSeat, 0),
            _cikmayeri = new SceneObject("Drop").At(2.5f, 0, 0)
        };

        // The float bobs by itself, so it hangs from a holder that puts it on the water.
        var raft = new SceneObject("Raft", Afloat.BedFloat(Palette.Festive[number % Palette.Festive.Length])).At(0, Shore.SeaLevel - Shore.GroundLevel, 0);
        return new SceneObject($"Sea bed {number + 1}", raft, bed._oturmayeri, bed._cikmayeri).At(point)
            .With(bed._nav, bed, new BoxCollider(ColliderRole.Trigger, new Vector3(2, 3, 3))).Hidden();
    }

    /// <summary>Where a rider's middle lies: on the float's seat, as high above it as a body that lies on its back.</summary>
    private const float SeaBedSeat = Shore.SeaLevel - Shore.GroundLevel + Afloat.FloatSeat + 0.27f;
}
