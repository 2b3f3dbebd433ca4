/*
 * Checks the beach models in two ways: that each builds within a triangle budget, and that the
 * spaces people use are free of geometry. Both tests go through TrianglesOf, which gathers a
 * model's triangles from all its parts in world coordinates. The first test takes its cases from
 * the Models table; the second has its own list of boxes and tests sample points of each triangle
 * against them.
 */
using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Kit;
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Content.Models;

public sealed class BeachModelTests
{
    /// <summary>
    /// Maps a model's name to its builder and the most triangles it may have. Car kinds, rubbish
    /// kinds and town buildings are appended from their enums and count, so a new one is tested
    /// without an entry here, under the shared budget of its group. Names must be unique, as
    /// ToDictionary throws on a repeated one.
    /// </summary>
    private static readonly Dictionary<string, (Func<SceneObject> Build, int Budget)> Models = new (string, Func<SceneObject>, int)[]
    {
        ("gate", () => Gateway.Arch(), 2000),
        ("exit", () => Gateway.Exit(), 800),
        ("office", () => Office.Build(), 2000),
        ("vacant lounger", () => Lounger.Vacant(Palette.Coral), 400),
        ("occupied lounger", () => Lounger.Occupied(Palette.Teal), 400),
        ("lifeguard tower", Waterfront.LifeguardTower, 800),
        ("jetty", () => Waterfront.Jetty(), 600),
        ("submarine", Afloat.Submarine, 1200),
        ("buoy", () => Afloat.Buoy(), 150),
        ("shark", Afloat.Shark, 150),
        ("bed float", () => Afloat.BedFloat(), 250),
        ("motor boat", () => Afloat.Boat(Palette.Coral), 700),
        ("sailing boat", () => Afloat.Sailboat(Palette.Teal), 250),
        ("gull", Afloat.Gull, 150),
        ("cart", () => Props.Cart(), 250),
        ("sandcastle", () => Dressing.Sandcastle(), 350),
        ("planter", () => Dressing.Planter(1), 350),
        ("flag pole", () => Dressing.FlagPole(), 150),
        ("rope fence", () => Dressing.Fence(), 300),
        ("shells on the tide line", () => Dressing.Strewn(4, 2), 150),
        ("snow drift with a sledge", () => Seasons.Drift(1), 300),
        ("pumpkins on a vine", () => Seasons.Pumpkins(0), 500),
        ("hay bale", () => Seasons.HayBale(0), 350)
    }
        .Concat(Enum.GetValues<CarKind>().Select(kind => ($"{kind}", (Func<SceneObject>)(() => Road.Car(kind)), 450)))
        .Concat(Enum.GetValues<Rubbish>().Select(kind => ($"{kind} heap", (Func<SceneObject>)(() => Litter.Pile(kind, 1)), 250)))
        .Concat(Enumerable.Range(0, Town.Buildings).Select(i => ($"building {i}", (Func<SceneObject>)(() => Town.Building(i)), 1000)))
        .ToDictionary(model => model.Item1, model => (model.Item2, model.Item3));

    /// <summary>
    /// Only the names are handed to the theory, and the test looks up the builder. A failing case
    /// is then reported by the model's name.
    /// </summary>
    public static TheoryData<string> Names => [.. Models.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_model_builds_and_keeps_to_its_budget(string name)
    {
        var (build, budget) = Models[name];
        int triangles = TrianglesOf(build()).Count();
        // The lower bound catches a model that builds but comes out empty or nearly so. Both
        // bounds are inclusive.
        Assert.InRange(triangles, 20, budget);
    }

    [Fact]
    public void The_places_that_people_pass_through_lie_on_or_sit_in_are_left_clear()
    {
        // Each side is drawn in by 0.05, so that walls standing exactly at the edge of the opening
        // do not count as blocking it.
        float passage = (Gateway.PassageWidth / 2) - 0.05f, exit = (Gateway.ExitWidth / 2) - 0.05f;
        (string Place, SceneObject Model, Vector3 From, Vector3 To)[] places =
        [
            ("the gate's passage", Gateway.Arch(), new(-passage, 0.05f, -3), new(passage, Gateway.PassageHeight - 0.1f, 3)),
            ("the exit's way through", Gateway.Exit(), new(-exit, 0.05f, -3), new(exit, 2.6f, 3)),
            ("the occupied lounger's bed", Lounger.Occupied(Palette.Sun), new(-0.5f, Lounger.Mattress + 0.06f, -1.1f), new(0.5f, 2.1f, 1.3f)),
            ("the vacant lounger's bed", Lounger.Vacant(Palette.Sun), new(-0.5f, Lounger.Mattress + 0.06f, -1.1f), new(0.5f, 2.1f, 0.5f)),
            ("the bed float's seat", Afloat.BedFloat(), new(-0.4f, Afloat.FloatSeat + 0.02f, -0.6f), new(0.4f, 2, 0.6f)),
            ("the office's forecourt", Office.Build(), new(-5, 0.01f, Office.Door.Z + 0.05f), new(5, 6, 6.5f))
        ];

        foreach (var (place, model, from, to) in places)
        {
            // Clamping leaves a point unchanged only when it lies in the box, borders included.
            // With x from -0.5 to 0.5, a point at 0.7 is moved to 0.5, differs from itself and so
            // counts as outside.
            var blocking = TrianglesOf(model).Where(t => Samples(t).Any(p => p == Vector3.Clamp(p, from, to)));
            Assert.True(!blocking.Any(), $"Something stands in {place}.");
        }
    }

    /// <summary>
    /// Meshes are stored in the space of their own part, so each triangle is moved by its part's
    /// ToWorld. Without that, parts placed away from the model's origin would be tested in the
    /// wrong spot.
    /// </summary>
    private static IEnumerable<Triangle> TrianglesOf(SceneObject model) => model.SelfAndDescendants()
        .SelectMany(part => part.Components.OfType<MeshView>().SelectMany(view => view.Mesh.Triangles.ToArray().Select(t => t.Transformed(part.ToWorld))));

    /// <summary>
    /// Corners, edge midpoints and the centre. Corners alone would miss a face that spans a passage
    /// with its corners in the walls on either side.
    /// </summary>
    private static IEnumerable<Vector3> Samples(Triangle t) => [t.A, t.B, t.C, (t.A + t.B) / 2, (t.B + t.C) / 2, (t.C + t.A) / 2, (t.A + t.B + t.C) / 3];
}
