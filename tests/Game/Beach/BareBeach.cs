/*
 * Builds a small, predictable beach on a TestEngine for the game's tests. The constructor fills
 * the asset catalogue and loads a new save into the game's static state; a test may then change
 * that state, calls Open to build the scene, and moves time on with Step, Run or RunUntil. Driver,
 * Loungers and ApproachPoints are null until Open has run, and opening again replaces them. As the
 * game's state is static, two beaches must not be in use at once.
 */
using Corvana.Game.Beach;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Game.Stations;
using Corvana.Platform.Animation;
using Corvana.Platform.Graphics;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Beach;

/// <summary>
/// A beach of bare objects on a new save: the gate at z = -25, loungers at z = 0 and the sea from z = 10. Nobody comes by
/// themselves until a test ends the tutorial.
/// </summary>
public sealed class BareBeach : IDisposable
{
    /// <summary>
    /// The sea's volume is 50 deep and centred 25 beyond this line, so its near edge falls exactly
    /// here.
    /// </summary>
    public const float Shore = 10;

    public static readonly Vector3 Gate = Ground.At(0, -25);

    private readonly TestEngine _engine;

    /// <param name="addPeople">Adds the customers' templates, in place of bare ones.</param>
    public BareBeach(int seed = 1, Action<AssetCatalog>? addPeople = null)
    {
        // Comes first because the templates and materials below go into this engine's catalogue.
        _engine = new TestEngine(seed);
        (addPeople ?? AddBarePeople)(_engine.Assets);
        AddMaterials(_engine.Assets);
        // The new save is made before the statics are loaded from it. Whatever a test assigns must
        // come after this constructor, or the loading would overwrite it.
        NewSave.ilkkezgiris();
        Kartlar.ifZero();
        SavedState.GetAgex();
        SavedState.LoadStatics();
        GameManager.telefonResolution = new Vector2(1080, 2340);
    }

    public GameManager Driver { get; private set; } = null!;

    public SezlongAktifEt Loungers { get; private set; } = null!;

    public YerlerBolgelerTransforms ApproachPoints { get; private set; } = null!;

    /// <summary>
    /// Searches the scene on each call and returns a snapshot, so a caller may destroy customers
    /// while looping over it.
    /// </summary>
    public static insan[] Customers => [.. Scene.Components<insan>()];

    public static int FreeLoungers => Scene.AllTagged(BeachTags.Sezlong).Count;

    /// <summary>Loads the beach, with anything else that a test wants in it, and runs its first frame.</summary>
    public void Open(params SceneObject[] extras)
    {
        // The frame number gives each opening a scene name of its own, so a test can open the
        // beach more than once.
        string name = $"Beach at frame {Clock.Frame}";
        // Build runs when the scene is loaded and makes new objects each time, whereas the extras
        // are the very objects that the test passed in.
        _engine.Assets.AddScene(name, () => Build().Concat(extras));
        Scene.Load(name);
        Step();
    }

    /// <summary>
    /// Puts one customer straight into the current scene, past the spawning. The flag and the tag
    /// for a boat passenger are set before the customer is added, so that its first frame already
    /// finds them.
    /// </summary>
    public static insan Place(Vector3 point, bool byBoat = false)
    {
        var customer = Assets.Build("Spawn/insanlar/insan1").At(point + new Vector3(0, Ground.PersonOffset, 0)).Get<insan>();
        customer.sezlongistemiyorum = byBoat;
        if (byBoat) customer.Owner.Tag = BeachTags.Musteri;
        Scene.Add(customer.Owner);
        return customer;
    }

    /// <summary>Takes a customer through the gate, after which it draws nothing but the given numbers.</summary>
    public insan Admit(int[] pool, float wish = 50)
    {
        // The pool must be fixed before the customer exists, since it may draw a number as soon as
        // it passes the gate. Its wish, too, is set before the two frames run.
        Offer(pool);
        var customer = Place(Gate);
        customer.Girmekistiyormu = wish;
        Step(2);
        return customer;
    }

    /// <summary>Fixes the pool.</summary>
    public static void Offer(params int[] numbers)
    {
        // Switched off first so that it cannot replace the numbers in a later frame. Single makes
        // this fail unless a beach is open.
        Scene.Components<CheckAvaliableStores>().Single().Enabled = false;
        CheckAvaliableStores.AcilmisBolgeNums = numbers;
    }

    public void Step(int frames = 1) => _engine.Step(frames);

    public void Draw() => _engine.Engine.PrepareToDraw();

    public void Run(double seconds) => _engine.Run(seconds);

    /// <summary>Returns the seconds that it took.</summary>
    public double RunUntil(Func<bool> done, double atMost = 120)
    {
        double start = Clock.Time;
        while (!done())
        {
            // Fails the test instead of looping forever when the event never comes.
            Assert.True(Clock.Time - start < atMost, $"It had not happened after {atMost} seconds.");
            Step();
        }

        return Clock.Time - start;
    }

    public void Dispose() => _engine.Dispose();

    private IEnumerable<SceneObject> Build()
    {
        // The four sea beds stand in a slanting line from (-24, 22) to (-6, 34), well inside the
        // sea, which spans z = 10 to 60.
        Driver = new GameManager
        {
            _deniz = new MeshView(new Mesh([])),
            _flag = new MeshView(new Mesh([])),
            uzaytemasi = new SceneObject(),
            _insanSpawnNoktasi = new SceneObject().At(Ground.At(-15, -35)),
            _insanSpawnNoktasi2 = new SceneObject().At(Ground.At(15, -35)),
            SeaBeds = [.. Enumerable.Range(0, 4).Select(i => SeaBed(Ground.At(-24 + (6 * i), 22 + (4 * i))))]
        };
        ApproachPoints = new YerlerBolgelerTransforms();
        // Each business gets a point of its own, set apart along x by its destination number:
        // destination 3 would lie at x = 23.
        foreach (var kind in StationKinds.Businesses)
        {
            ApproachPoints[kind] = new SceneObject().At(Ground.At(20 + kind.Destination, -10));
        }

        Loungers = new SezlongAktifEt();

        // Driver, ApproachPoints and Loungers are attached to objects here, so the properties that
        // tests read are the components at work in the scene. The navigation surface reaches at
        // least 50 units each way from the centre, which takes in the gate at z = -25, the exits
        // at -34 and the spawn points at -35.
        return
        [
            new SceneObject().With(Driver, new CheckAvaliableStores()),
            new SceneObject().At(Ground.At(0, 0)).With(new NavigationSurface(120, 100)),
            new SceneObject(BeachNames.Start).At(Gate),
            new SceneObject(BeachNames.Cikis1).At(Ground.At(-4, -34)),
            new SceneObject(BeachNames.Cikis2).At(Ground.At(4, -34)),
            new SceneObject(BeachNames.YerlerBolgeler).With(ApproachPoints),
            new SceneObject(BeachNames.Deniz).At(Ground.At(0, Shore + 25)).With(Volume(140, 50)),
            new SceneObject("Loungers", Enumerable.Range(0, 40).Select(Lounger)).With(Loungers),
            .. Driver.SeaBeds
        ];
    }

    private static BoxCollider Volume(float width, float depth) => new(ColliderRole.Trigger, new Vector3(width, 4, depth));

    /// <summary>
    /// Lays the loungers out in rows of ten, 3 apart along x and 4 apart towards the gate. Place 23
    /// is column 3 of row 2, so it stands at x = -20 + 9 = -11 and z = -8. Each starts hidden.
    /// </summary>
    private static SceneObject Lounger(int place)
    {
        var lounger = new Sezlongs { OccupiedLook = new SceneObject(), VacantLook = new SceneObject() };
        return new SceneObject("", lounger.OccupiedLook, lounger.VacantLook)
            .At(Ground.At(-20 + (place % 10 * 3), place / 10 * -4)).With(lounger).Hidden();
    }

    /// <summary>
    /// The volume is 2 wide, so it ends 1 unit from the middle; the _cikmayeri point, 3 units to
    /// the side, lies clear of it.
    /// </summary>
    private static SceneObject SeaBed(Vector3 point)
    {
        var bed = new DenizYatagiManager
        {
            _nav = new NavigationAgent { Speed = 0.5f },
            _oturmayeri = new SceneObject(),
            _cikmayeri = new SceneObject().At(3, 0, 0)
        };
        return new SceneObject("", bed._oturmayeri, bed._cikmayeri).At(point).With(bed._nav, bed, Volume(2, 3)).Hidden();
    }

    /// <summary>
    /// Makes new objects on each call, as customers must not share parts. The agent, the collider
    /// and the animator are each both a field and a component, and the two must be the same
    /// instance. The animator belongs to the body, not to the person as a whole.
    /// </summary>
    private static SceneObject Person()
    {
        var head = new SceneObject();
        var person = new insan
        {
            _nav = new NavigationAgent { BaseOffset = Ground.PersonOffset },
            BodyCollider = new SphereCollider(ColliderRole.Body, 0.5f),
            _vucut = new SceneObject("", head),
            Head = head,
            _golge = new SceneObject(),
            _yurumeanim = new Animator(AnimationClip.Still)
        };
        person._vucut.Add(person._yurumeanim);
        return new SceneObject("", person._vucut, person._golge).With(person._nav, person.BodyCollider, person);
    }

    private static void AddBarePeople(AssetCatalog assets)
    {
        // All fourteen names lead to the same bare person, so it makes no difference to a test
        // which of them the game picks.
        for (int n = 1; n <= 14; n++) assets.AddTemplate($"Spawn/insanlar/insan{n}", Person);
        for (int n = 1; n <= 4; n++) assets.AddTemplate($"Spawn/simit/simit{n}", () => new SceneObject("Ring"));
        assets.AddTemplate("Spawn/ifadeler/ifade",
            () => new SceneObject("", Enumerable.Range(0, 7).Select(_ => new SceneObject().Hidden())));
        assets.AddTemplate("Spawn/cashEf", () => new SceneObject());
    }

    /// <summary>
    /// Empty materials are enough, because tests compare them by identity and not by look.
    /// </summary>
    private static void AddMaterials(AssetCatalog assets)
    {
        foreach (string path in (string[])["mats/normaldeniz1", "mats/spacedeniz", "flagmats/flag_1"])
        {
            assets.Add(path, () => new Material());
        }
    }
}
