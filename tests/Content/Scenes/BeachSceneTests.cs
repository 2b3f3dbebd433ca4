/*
 * Loads whole beaches through FirstBeach and checks their wiring, their walkable ground and the
 * repeatability of a run. Scene exposes the loaded beach as static state, so a test creates its
 * FirstBeach before it queries and disposes of it at the end. Expected positions come from a
 * BeachPlan made from the same layout as the scene, which ties the built beach to its plan. The
 * reference check covers the main-game rows and the event rows; the walking check covers the
 * main-game rows with the businesses bought.
 */
using System.Reflection;
using Corvana.Content.Beaches;
using Corvana.Content.Scenes.Beach;
using Corvana.Game.Beach;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Core;
using Corvana.Game.Stations;
using Corvana.Platform.Navigation;
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Content.Scenes;

public sealed class BeachSceneTests
{
    /// <summary>
    /// Serves the exit test, which loads the default first beach and takes its starting points from
    /// this plan.
    /// </summary>
    private static readonly BeachPlan Plan = new(BeachRows.First.Layout);

    public static TheoryData<int> Rows => [.. BeachRows.All.Select(row => row.Number)];

    private static BeachRow Row(int number) => BeachRows.All.Single(row => row.Number == number);

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_reference_is_set(int number)
    {
        var (row, plan) = (Row(number), new BeachPlan(Row(number).Layout));
        using var beach = new FirstBeach(row: row);
        // The fields are read after two seconds of play, so a reference that a component fills in
        // during that time counts as set.
        beach.Run(2);
        AssertComplete(plan);
    }

    public static TheoryData<string> EventScenes => [.. EventRows.All.Select(row => row.Scene)];

    [Theory]
    [MemberData(nameof(EventScenes))]
    public void Every_reference_is_set_on_an_event_beach(string scene)
    {
        using var beach = new FirstBeach(scene: scene);
        beach.Run(2);
        Assert.Equal(scene, Scene.Name);
        AssertComplete(new BeachPlan(EventRows.All.Single(row => row.Scene == scene).Layout));
    }

    /// <summary>
    /// Works on whatever scene is loaded, so the caller must have a running beach and pass the plan
    /// of that same beach; with another plan the position checks fail.
    /// </summary>
    private static void AssertComplete(BeachPlan plan)
    {
        var nullability = new NullabilityInfoContext();
        // Reflection collects the public instance fields of the game's own components that are
        // declared non-nullable but hold null. A field declared with a question mark may stay
        // empty, and value types are skipped because the check is about references. The result is
        // a list of texts, so one failure names the component, field and owner of the gaps.
        var unset = Scene.Objects().SelectMany(owner => owner.Components)
            .Where(component => component.GetType().Namespace?.StartsWith("Corvana.Game", StringComparison.Ordinal) == true)
            .SelectMany(component => component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => !field.FieldType.IsValueType && nullability.Create(field).WriteState == NullabilityState.NotNull)
                .Where(field => field.GetValue(component) is null)
                .Select(field => $"{component.GetType().Name}.{field.Name} on {component.Owner.Name}"));
        Assert.Empty(unset);

        foreach (string name in (string[])[BeachNames.Start, BeachNames.Cikis1, BeachNames.Cikis2, BeachNames.YerlerBolgeler, BeachNames.Deniz])
        {
            Assert.NotNull(Scene.Find(name));
        }

        var points = Scene.Get(BeachNames.YerlerBolgeler).Get<YerlerBolgelerTransforms>();
        Assert.All(StationKinds.Businesses, kind => Assert.NotNull(points[kind]));
        // FirstBeach sets SezlongTipi to 1 by default, yet 91 are expected: the components are in
        // the scene however few are in use.
        Assert.Equal(91, Scene.Components<Sezlongs>().Count());
        Assert.Equal(22, Scene.Components<SahilEklentiler>().Count());
        // The points that the driver holds stand where the plan puts them, not off where the driver stands.
        var driver = Scene.Components<GameManager>().Single();
        // Both the positions and their order must match: the plan's first point belongs to
        // _insanSpawnNoktasi, the second to _insanSpawnNoktasi2.
        Assert.Equal(BeachBuilder.SpawnPoints(plan), (Vector3[])[driver._insanSpawnNoktasi.Position, driver._insanSpawnNoktasi2.Position]);
        Assert.Equal(
            plan.SeaBeds.Select(point => (point.X, point.Z)),
            Scene.Components<DenizYatagiManager>().Select(bed => (bed.Owner.Position.X, bed.Owner.Position.Z)));
        // The earnings snapshot sizes the pick-ups and rewards, and the centre page names its top earner.
        Assert.Same(Scene.Components<KazancHesapla>().Single(), Scene.Components<Corvana.Game.Screens.Centre.StaticsMerkez>().Single()._kazanchesaplayici);
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_spot_can_be_walked_to_with_every_business_open(int number)
    {
        var (row, plan) = (Row(number), new BeachPlan(Row(number).Layout));
        // The purchases are saved in the callback, which FirstBeach runs before it loads the
        // scene, so the beach starts with them.
        using var beach = new FirstBeach(beforeLoading: () => FirstBeach.BuyEverything(), row: row);
        beach.Run(2);
        // Without this a failed purchase would go unnoticed, and the walk would be tested around
        // closed businesses.
        Assert.All(Scene.Components<ServiceStation>(), station => Assert.True(station.Owner.Active));

        var surface = Scene.Components<NavigationSurface>().Single();
        var gate = Scene.Get(BeachNames.Start).Position;
        // The swimming area is probed at four corners: left and three stretches less 4, each at 20
        // and 38. A perStretch of 30 would put the right-hand corners at 3 × 30 - 4 = 86.
        var (left, perStretch) = plan.SwimBounds;
        List<(string What, Vector3 Where)> spots =
        [
            ("exit 1", Scene.Get(BeachNames.Cikis1).Position),
            ("exit 2", Scene.Get(BeachNames.Cikis2).Position),
            .. BeachBuilder.SpawnPoints(plan).Select(point => ("spawn point", point)),
            .. plan.Loungers.Select(point => ("lounger", point)),
            .. plan.SeaBeds.Select(point => ("sea bed", point)),
            .. new[] { Ground.At(left, 20), Ground.At(left, 38), Ground.At((3 * perStretch) - 4, 20), Ground.At((3 * perStretch) - 4, 38) }
                .Select(corner => ("swimming", corner))
        ];
        foreach (var station in Scene.Components<ServiceStation>())
        {
            spots.Add(($"{station.Kind.Name}'s approach", station.Owner.Position));
            spots.AddRange(station.siralar.Select(spot => ($"{station.Kind.Name}'s queue", spot.Position)));
            // Slots without an exit point of their own add nothing here.
            spots.AddRange(station.Slots.Where(slot => slot._cikis is not null).Select(slot => ($"{station.Kind.Name}'s way out", slot._cikis!.Position)));
        }

        Assert.Empty(spots.Where(spot => !surface.CanWalk(gate, spot.Where)).Select(spot => $"{spot.What} at {spot.Where}"));
    }

    [Fact]
    public void Whoever_leaves_passes_near_the_gate()
    {
        using var beach = new FirstBeach();
        var gate = Scene.Get(BeachNames.Start).Position;
        // Both ends of the promenade and the first lounger, each tried with both exits, make six
        // walks.
        foreach (var from in (Vector3[])[Plan.Promenade.At(0.02f, 0.5f), Plan.Promenade.At(0.98f, 0.5f), Plan.Loungers[0]])
        {
            foreach (string exit in (string[])[BeachNames.Cikis1, BeachNames.Cikis2])
            {
                // The walker is a bare agent without customer behaviour, so the route comes from
                // navigation alone.
                var agent = new NavigationAgent { BaseOffset = Ground.PersonOffset, Speed = 6 };
                var walker = Scene.Add(new SceneObject("Walker").At(from).With(agent));
                beach.Step();
                agent.SetDestination(Scene.Get(exit).Position);
                float nearest = float.MaxValue;
                // Stops within 3 of the exit or after 60 × 90 = 5,400 steps, which is 90 seconds
                // at 60 frames a second, so an unreachable exit ends in the message below instead
                // of an endless loop.
                for (int frame = 0; frame < 60 * 90 && walker.DistanceTo(Scene.Get(exit)) > 3; frame++)
                {
                    beach.Step();
                    nearest = MathF.Min(nearest, Vector3.Distance(Ground.Under(walker.Position), gate));
                }

                Assert.True(walker.DistanceTo(Scene.Get(exit)) <= 3, $"From {from} nobody reached {exit}.");
                Assert.True(nearest < 8, $"From {from} to {exit} the way passes {nearest} from the gate.");
                // The walks share one beach, so each walker is removed before the next is added.
                walker.Destroy();
            }
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_game()
    {
        // Each call builds and disposes of its own beach before returning, so the two games never
        // overlap. Only the fingerprint text outlives the run; it holds the customers' positions
        // to three decimals, along with the money, counts and frame number.
        string Play()
        {
            using var beach = new FirstBeach(seed: 5, capacity: 40, loungers: 20);
            beach.Run(90);
            return FirstBeach.Fingerprint();
        }

        string first = Play();
        Assert.Equal(first, Play());
        Assert.Contains(" ", first);
    }
}
