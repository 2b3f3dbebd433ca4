using Corvana.Content.Beaches;
using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Kit;
using Corvana.Platform.Navigation;
using static Corvana.Content.Beaches.Zone;

namespace Corvana.Content.Scenes.Beach;

/// <summary>How an event's beach is dressed for its season, over what the builder made.</summary>
public static class SeasonDecorations
{
    /// <summary>Snow falling and lying, a great tree, snowmen and presents, and lights strung along the promenade.</summary>
    public static IEnumerable<SceneObject> Winter(BeachPlan plan) =>
    [
        new SceneObject("Winter", [
            .. Garlands(plan, Seasons.WinterBulbs),
            .. Scattered(plan, 14, (i, point) => (i % 4) switch
            {
                0 => new SceneObject("Snowman", Seasons.Snowman(i)).At(point).Turned(Scatter.Between(-40, 40, i, 5)).With(NavigationObstacle.Disc(1)),
                1 => new SceneObject("Pine", Seasons.Pine(i)).At(point).With(NavigationObstacle.Disc(1.3f)),
                2 => Seasons.PresentHeap(i).At(point),
                _ => Seasons.Drift(i).At(point)
            })
        ]),
        Falling.Snow()
    ];

    /// <summary>Pumpkins and hay, orange and violet lights, and leaves on the wind.</summary>
    public static IEnumerable<SceneObject> Autumn(BeachPlan plan) =>
    [
        new SceneObject("Autumn", [
            .. Garlands(plan, Seasons.AutumnBulbs),
            .. Scattered(plan, 14, (i, point) => i % 3 == 0
                ? new SceneObject("Hay bale", Seasons.HayBale(i)).At(point).Turned(i * 29).With(NavigationObstacle.Box(2, 1.4f))
                : Seasons.Pumpkins(i).At(point).Turned(i * 47))
        ]),
        Falling.Leaves()
    ];

    /// <summary>Lights from lamp to lamp along the sea side of the promenade, where the builder puts the lamps.</summary>
    private static IEnumerable<SceneObject> Garlands(BeachPlan plan, Rgba[] bulbs)
    {
        const float Height = 4.05f;
        var lamps = new List<float>();
        for (float x = plan.Resort.Left + 4; x < plan.Resort.Right - 2; x += 12)
        {
            if (!plan.Spurs.Any(spur => MathF.Abs(spur.Centre.X - x) < 3)) lamps.Add(x);
        }

        float z = plan.Promenade.Front + 0.5f;
        yield return Meshes.Once(m =>
        {
            foreach (var (from, to) in lamps.Zip(lamps.Skip(1)).Where(pair => pair.Second - pair.First < 13))
            {
                m.Lights(new Vector3(from, Height, 0), new Vector3(to, Height, 0), bulbs, sag: 1.1f);
            }
        }, (plan.Resort.Left, plan.Resort.Right, bulbs[0])).Still("Lights").At(Ground(0, z));

        // Across the front of each lawn, from one of its lamps to the other.
        foreach (var garden in plan.Gardens)
        {
            float width = garden.Width - 1.6f;
            yield return Meshes.Once(m => m.Lights(new Vector3(0, Height, 0), new Vector3(width, Height, 0), bulbs, sag: 1.3f), (width, bulbs[0]))
                .Still("Lights").At(Ground(garden.Left + 0.8f, garden.Front - 0.6f));
        }

        // From high over the middle of each square down to its four corners, round whatever stands there.
        foreach (var square in plan.Squares)
        {
            var corners = new[] { (0.1f, 0.1f), (0.9f, 0.1f), (0.1f, 0.9f), (0.9f, 0.9f) }.Select(corner => square.At(corner.Item1, corner.Item2) - square.Centre).ToArray();
            yield return Meshes.Once(m =>
            {
                foreach (var corner in corners) m.Lights(new Vector3(0, 9.4f, 0), corner with { Y = 1.9f }, bulbs, sag: 0.6f);
            }, (square.Width, square.Depth, bulbs[0])).Still("Lights").At(square.Centre);
        }
    }

    private static IEnumerable<SceneObject> Scattered(BeachPlan plan, int count, Func<int, Vector3, SceneObject> make) =>
        Candidates(plan, 200, 31).Where(point => Free(plan, point, 3.2f)).Take(count).Select((point, i) => make(i, point));

    private static IEnumerable<Vector3> Candidates(BeachPlan plan, int count, int seed) => Enumerable.Range(0, count)
        .Select(i => Ground(Scatter.Between(plan.Resort.Left + 3, plan.Resort.Right - 3, i, seed), Scatter.Between(-3, 12, i, seed + 1)));

    /// <summary>Clear of every business, way and lounger, and of the water.</summary>
    private static bool Free(BeachPlan plan, Vector3 point, float room) =>
        !plan.Taken.Select(zone => zone.Grown(1)).Concat(plan.Loungers.Select(lounger => Around(lounger, 2.6f, 4))).Any(Around(point, room, room).Overlaps)
        && plan.Shore.Waterline(point.X) > point.Z + 3;
}
