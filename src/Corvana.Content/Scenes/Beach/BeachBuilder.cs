using Corvana.Content.Beaches;
using Corvana.Content.Models.Kit;
using Corvana.Content.Pages;
using Corvana.Content.Pages.Main;
using Corvana.Content.Stations;
using Corvana.Content.Tills;
using Corvana.Game.Beach;
using Corvana.Game.Beach.Ambient;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Core;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;
using static Corvana.Content.Beaches.Zone;

namespace Corvana.Content.Scenes.Beach;

/// <summary>Builds a whole beach from its row: the ground, what the rules need, the businesses, the loungers and the scenery.</summary>
public static partial class BeachBuilder
{
    /// <summary>Half the width of the opening in the fence.</summary>
    public const float GateHalfWidth = 2.6f;

    /// <summary>How far the walkable ground reaches out to sea, past the furthest swimmer.</summary>
    private const float SeaFront = 47;

    /// <summary>The material paths of a beach's sea and of the flags, which the scene driver loads.</summary>
    public static string SeaMaterial(int number) => $"mats/normaldeniz{number}";

    public static IEnumerable<SceneObject> Build(BeachRow row)
    {
        var plan = new BeachPlan(row.Layout);
        var shore = plan.Shore;
        var sea = shore.Sea().Painted(row.Sea(), "Sea");
        var flag = BeachProps.Flag().Painted(Material.Plain, "Flag");
        var businesses = Businesses.Build(plan);
        return
        [
            new SceneObject("Ground", shore.Sand(row.Look.Sand, row.Look.WetSand).Still(castsShadow: false), sea).With(row.Light()),
            Driver(plan, sea.Get<MeshView>(), flag.Get<MeshView>()),
            Walkable(plan),
            Gate(plan, row.Look, flag),
            .. Exits(plan),
            new SceneObject(BeachNames.Deniz).At(Ground(plan.Resort.Centre.X, (WaterArea(plan).Back + SeaFront) / 2))
                .With(new BoxCollider(ColliderRole.Trigger, new Vector3(WaterArea(plan).Width, 4, SeaFront - WaterArea(plan).Back))),
            new SceneObject("Sea motion").With(new Denizanimation { _this = sea.Get<MeshView>(), ScrollX = 0.012f, ScrollY = 0.004f }),
            businesses.Root,
            Loungers(plan, row.Look),
            .. Managers.AtCentre(Centre(plan, row.Look), plan.ManagersMeet),
            .. Life(plan, row.Look),
            Scenery(plan, row.Look),
            CameraRig.Build(plan.CameraStart, (plan.CameraBounds.Left, plan.CameraBounds.Right, plan.CameraBounds.Back, plan.CameraBounds.Front)),
            .. MainScreen.Build(servedTarget: 1000),
            QuitDialog.Build()
        ];
    }

    /// <summary>The scene driver with the destination pool, and the two points where customers appear.</summary>
    private static SceneObject Driver(BeachPlan plan, MeshView sea, MeshView flag)
    {
        var (left, perStretch) = plan.SwimBounds;
        var driver = new GameManager
        {
            _deniz = sea,
            _flag = flag,
            uzaytemasi = new SceneObject("Space decorations").Hidden(),
            insanyuzmeeksisolcontrol = left,
            insanyuzmeartisagcontrol = perStretch,
            _insanSpawnNoktasi = new SceneObject("Spawn 1").At(SpawnPoints(plan)[0]),
            _insanSpawnNoktasi2 = new SceneObject("Spawn 2").At(SpawnPoints(plan)[1]),
            SeaBeds = [.. plan.SeaBeds.Select((point, i) => SeaBed(point, i))]
        };
        return new SceneObject("Driver", [driver.uzaytemasi, driver._insanSpawnNoktasi, driver._insanSpawnNoktasi2, .. driver.SeaBeds])
            .At(plan.Gate).With(driver, new CheckAvaliableStores());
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
        var booth = new SceneObject("Ticket booth", BeachProps.TicketBooth(look).Still()).At(-GateHalfWidth - 4.5f, 0, -2.2f)
            .With(NavigationObstacle.Box(3, 2.6f));
        booth.AddChild(Models.People.Staff.Worker(Models.People.Staff.Attendant(look.Accent, who: 3)).At(0, 0, 1.6f));
        return new SceneObject(BeachNames.Start,
            BeachProps.Gate(look).Still(),
            flag.At(0, 6.7f, 0),
            booth,
            new SceneObject().At(-3.6f, 0, 0).With(NavigationObstacle.Box(1.4f, 1.4f)),
            new SceneObject().At(3.6f, 0, 0).With(NavigationObstacle.Box(1.4f, 1.4f)))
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
            var lounger = new Sezlongs
            {
                OccupiedLook = BeachProps.Opened(cloth).Moving("Occupied"),
                VacantLook = BeachProps.Furled(cloth).Moving("Vacant")
            };
            return new SceneObject("Lounger", BeachProps.LoungerFrame(look.Cloth(i + 2)).Still(), lounger.OccupiedLook, lounger.VacantLook)
                .At(point + new Vector3(0, BeachProps.LoungerOrigin, 0)).With(lounger).Hidden();
        }));
        return rows.With(new SezlongAktifEt());
    }

    private static SceneObject Centre(BeachPlan plan, BeachLook look) =>
        new SceneObject(BeachNames.MerkezGiris, BeachProps.Centre(look).Still(), new SceneObject().At(0, 0, -0.5f).With(NavigationObstacle.Box(11.4f, 9.4f), new ObstacleNudger()))
            .At(plan.Centre);

    private static SceneObject SeaBed(Vector3 point, int number)
    {
        var bed = new DenizYatagiManager
        {
            _nav = new NavigationAgent { Speed = 0.6f, AvoidsOthers = false },
            _oturmayeri = new SceneObject("Seat").At(0, 0.45f, 0),
            _cikmayeri = new SceneObject("Drop").At(2.5f, 0, 0)
        };
        var raft = BeachProps.Raft(Palette.Festive[number % Palette.Festive.Length]).Moving("Raft");
        return new SceneObject($"Sea bed {number + 1}", raft, bed._oturmayeri, bed._cikmayeri).At(point)
            .With(bed._nav, bed, new BoxCollider(ColliderRole.Trigger, new Vector3(2, 3, 3))).Hidden();
    }
}
