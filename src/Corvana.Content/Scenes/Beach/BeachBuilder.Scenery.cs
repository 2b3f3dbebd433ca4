using Corvana.Content.Beaches;
using Corvana.Content.Models.Kit;
using Corvana.Game.Core;
using Corvana.Platform.Navigation;
using static Corvana.Content.Beaches.Zone;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Scenes.Beach;

// What stands still: the town and the road at the back, the fence, the walkways, and what lies about on the sand.
public static partial class BeachBuilder
{
    private static SceneObject Scenery(BeachPlan plan, BeachLook look) => new("Scenery",
    [
        .. Backdrop(plan),
        .. Ways(plan, look),
        .. Fences(plan, look),
        .. Sand(plan, look),
        .. Litter(plan)
    ]);

    /// <summary>The road and the pavement, and the town behind them as far as any view reaches.</summary>
    private static IEnumerable<SceneObject> Backdrop(BeachPlan plan)
    {
        yield return BeachProps.Road(plan.Road).Still(castsShadow: false).At(0, Shore.GroundLevel, 0);
        yield return BeachProps.Paving(plan.Pavement, Cream).Still(castsShadow: false).At(0, Shore.GroundLevel, 0);
        var world = plan.World;
        float back = plan.Road.Back - 5;
        int house = 0;
        for (float row = back; row > world.Back; row -= 11)
        {
            float x = world.Left + ((house % 3) * 2.5f);
            while (x < world.Right)
            {
                var spot = Ground(x, row - (house % 2));
                yield return BeachProps.House(house).Still().At(spot);
                if (house % 4 == 1) yield return BeachProps.Palm(house).Still().At(spot + new Vector3(5.2f, 0, 3.5f));
                x += 9.5f + (house % 3);
                house++;
            }

            // Further back nothing is seen but roofs, so one row in two is enough.
            if (row < back - 30) row -= 11;
        }

        yield return BeachProps.Lawn(world with { Front = back + 4, Back = world.Back - 5 }, Lime.Darker(0.25f)).Still(castsShadow: false).At(0, Shore.GroundLevel - 0.1f, 0);
    }

    private static IEnumerable<SceneObject> Ways(BeachPlan plan, BeachLook look)
    {
        foreach (var way in (Zone[])[plan.Promenade, plan.BackStreet, .. plan.Spurs, .. plan.Lanes])
        {
            yield return BeachProps.Walkway(way, look.Boardwalk).Still(castsShadow: false).At(0, Shore.GroundLevel, 0);
        }

        yield return BeachProps.Paving(plan.GateCourt, look.Paving).Still(castsShadow: false).At(0, Shore.GroundLevel, 0);
        foreach (var square in plan.Squares)
        {
            yield return BeachProps.Paving(square, look.Paving).Still(castsShadow: false).At(0, Shore.GroundLevel, 0);
            yield return new SceneObject("Fountain", BeachProps.Fountain(look).Still()).At(square.Centre)
                .With(NavigationObstacle.Disc(2.6f));
        }

        foreach (var garden in plan.Gardens)
        {
            yield return BeachProps.Lawn(garden, look.Lawn).Still(castsShadow: false).At(0, Shore.GroundLevel, 0);
            // A hedge in bloom round the back and the sides; the middle is left for a decoration group.
            Rgba[] blossoms = [Pink, Sun, White, Coral];
            int shrub = 0;
            for (float x = garden.Left + 1; x <= garden.Right - 1; x += 2.2f)
            {
                yield return BeachProps.Shrub(shrub % 4, blossoms[shrub++ % 4]).Still().At(Ground(x, garden.Back + 1));
            }

            for (float z = garden.Back + 3.2f; z <= garden.Front - 1; z += 2.4f)
            {
                yield return BeachProps.Shrub(shrub % 4, blossoms[shrub++ % 4]).Still().At(Ground(garden.Left + 1, z));
                yield return BeachProps.Shrub(shrub % 4, blossoms[shrub++ % 4]).Still().At(Ground(garden.Right - 1, z));
            }
        }

        // Lamps along the sea side of the promenade, between the spurs.
        for (float x = plan.Resort.Left + 4; x < plan.Resort.Right - 2; x += 12)
        {
            if (plan.Spurs.Any(spur => MathF.Abs(spur.Centre.X - x) < 3)) continue;
            yield return BeachProps.Lamp(look.Accent).Still().At(Ground(x, plan.Promenade.Front + 0.5f));
        }
    }

    /// <summary>The fence that the rules rely on, drawn along the back, with the gate left open.</summary>
    private static IEnumerable<SceneObject> Fences(BeachPlan plan, BeachLook look)
    {
        float gate = plan.Gate.X;
        foreach (var (from, to) in new[] { (plan.Resort.Left, gate - GateHalfWidth - 1.5f), (gate + GateHalfWidth + 1.5f, plan.Resort.Right) })
        {
            for (float x = from; x < to - 0.5f; x += 10)
            {
                float length = MathF.Min(10, to - x);
                yield return BeachProps.Fence(length, look.Accent).Still().At(Ground(x + (length / 2), BeachPlan.FenceZ));
            }
        }

        foreach (float x in new[] { plan.Resort.Left, plan.Resort.Right })
        {
            for (float z = BeachPlan.FenceZ; z < BeachPlan.WaterlineZ - 2; z += 10)
            {
                float length = MathF.Min(10, BeachPlan.WaterlineZ - 2 - z);
                yield return BeachProps.Fence(length, look.Accent).Still().At(Ground(x, z + (length / 2))).Turned(90);
            }
        }
    }

    /// <summary>Palms, rocks, towels and sandcastles, where nothing else stands and nobody needs to walk.</summary>
    private static IEnumerable<SceneObject> Sand(BeachPlan plan, BeachLook look)
    {
        var taken = plan.Taken.Select(zone => zone.Grown(1)).ToArray();
        var loungers = plan.Loungers.Select(point => Around(point, 2.6f, 4)).ToArray();
        bool Free(Vector3 point, float room) => !taken.Concat(loungers).Any(Around(point, room, room).Overlaps) && plan.Shore.Waterline(point.X) > point.Z + 2;

        // Palms along the back of the sand and in the town rows' gaps, rocks by the water's edge.
        for (int i = 0; i < 260; i++)
        {
            var point = Ground(Scatter.Between(plan.Resort.Left - 30, plan.Resort.Right + 30, i, 3), Scatter.Between(-44, 13, i, 4));
            bool outside = point.X < plan.Resort.Left - 1 || point.X > plan.Resort.Right + 1;
            if (!outside && !Free(point, 3)) continue;
            yield return i % 5 == 4 && point.Z > 6
                ? BeachProps.Rock(i).Still().At(point)
                : new SceneObject("Palm", BeachProps.Palm(i).Still()).At(point).With(NavigationObstacle.Disc(0.6f));
        }

        for (int i = 0; i < 70; i++)
        {
            var point = Ground(Scatter.Between(plan.Resort.Left + 2, plan.Resort.Right - 2, i, 7), Scatter.Between(-2, 13, i, 8));
            if (!Free(point, 2.4f)) continue;
            yield return (i % 4) switch
            {
                0 => BeachProps.Sandcastle(i).Still().At(point),
                1 => BeachProps.Rock(i).Still().At(point),
                _ => BeachProps.Towel(look.Cloth(i), i).Still(castsShadow: false).At(point)
            };
        }
    }

    /// <summary>The heaps that cover each area still to be cleared, with a sign at its end of the promenade.</summary>
    private static IEnumerable<SceneObject> Litter(BeachPlan plan)
    {
        var taken = plan.Taken.Select(zone => zone.Grown(0.5f)).ToArray();
        for (int area = 1; area < plan.Stretches.Count; area++)
        {
            var stretch = plan.Stretches[area];
            var heaps = new List<SceneObject> { BeachProps.LitterSign().Still().At(plan.LitterSigns[area - 1]) };
            for (int i = 0; i < 40; i++)
            {
                var point = Ground(Scatter.Between(stretch.Left + 2, stretch.Right - 2, i, area * 11), Scatter.Between(-4, 12, i, area * 13));
                if (taken.Any(Around(point, 4.5f, 4.5f).Overlaps)) continue;
                heaps.Add(BeachProps.Litter(i % 5).Still().At(point).Turned(i * 41));
            }

            yield return new SceneObject($"Litter area {area}", heaps) { Active = GameManager.TemizlenmisCopSayisi < area };
        }
    }
}
