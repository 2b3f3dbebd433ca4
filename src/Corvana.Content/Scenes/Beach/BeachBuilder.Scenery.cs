using Corvana.Content.Beaches;
using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Kit;
using Corvana.Game.Core;
using Corvana.Platform.Navigation;
using static Corvana.Content.Beaches.Zone;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Scenes.Beach;

// What stands still: the town and the road at the back, the fence, the walkways, and what lies about on the sand.
public static partial class BeachBuilder
{
    private static SceneObject Scenery(BeachPlan plan, BeachRow row, IEnumerable<SceneObject> litter) => Scenery(plan, row, row.Look, litter);

    private static SceneObject Scenery(BeachPlan plan, BeachRow row, BeachLook look, IEnumerable<SceneObject> litter) => new("Scenery",
    [
        .. Backdrop(plan, row),
        .. Ways(plan, row, look),
        .. Fences(plan, look),
        .. Furnishing(plan, look),
        .. Sand(plan, look),
        .. litter
    ]);

    /// <summary>The road and the pavement, and the beach's own backdrop across the road.</summary>
    private static IEnumerable<SceneObject> Backdrop(BeachPlan plan, BeachRow row)
    {
        var road = plan.Road;
        yield return Road.Strip(plan.World.Width, plan.Gate.X - road.Centre.X).At(Ground(road.Centre.X, road.Centre.Z));
        yield return BeachProps.Paving(plan.Pavement, row.Look.Pavement).Still(castsShadow: false).At(0, Shore.GroundLevel, 0);
        foreach (var part in row.Backdrop(plan, row.Look, road.Back - 4.5f)) yield return part;
    }

    private static IEnumerable<SceneObject> Ways(BeachPlan plan, BeachRow row, BeachLook look)
    {
        foreach (var way in (Zone[])[plan.Promenade, plan.BackStreet, .. plan.Spurs, .. plan.Lanes])
        {
            yield return BeachProps.Walkway(way, look.Boardwalk).Still(castsShadow: false).At(0, Shore.GroundLevel, 0);
        }

        yield return BeachProps.Paving(plan.GateCourt, look.Paving).Still(castsShadow: false).At(0, Shore.GroundLevel, 0);
        foreach (var square in plan.Squares)
        {
            yield return BeachProps.Paving(square, look.Paving).Still(castsShadow: false).At(0, Shore.GroundLevel, 0);
            yield return new SceneObject("Landmark", row.Landmark().Still()).At(square.Centre)
                .With(NavigationObstacle.Disc(2.6f));
        }

        foreach (var garden in plan.Gardens)
        {
            yield return BeachProps.Lawn(garden, look.Lawn).Still(castsShadow: false).At(0, Shore.GroundLevel, 0);
            // A hedge in bloom round the back and the sides; the middle is left for a decoration group.
            var blossoms = look.Blossoms;
            int shrub = 0;
            for (float x = garden.Left + 1; x <= garden.Right - 1; x += 2.2f)
            {
                yield return BeachProps.Shrub(shrub % 4, look.Leaves, blossoms[shrub++ % blossoms.Length]).Still().At(Ground(x, garden.Back + 1));
            }

            for (float z = garden.Back + 3.2f; z <= garden.Front - 1; z += 2.4f)
            {
                yield return BeachProps.Shrub(shrub % 4, look.Leaves, blossoms[shrub++ % blossoms.Length]).Still().At(Ground(garden.Left + 1, z));
                yield return BeachProps.Shrub(shrub % 4, look.Leaves, blossoms[shrub++ % blossoms.Length]).Still().At(Ground(garden.Right - 1, z));
            }
        }

        // Lamps along the sea side of the promenade, between the spurs.
        for (float x = plan.Resort.Left + 4; x < plan.Resort.Right - 2; x += 12)
        {
            if (plan.Spurs.Any(spur => MathF.Abs(spur.Centre.X - x) < 3)) continue;
            yield return Dressing.Lamp(look.Trim).At(Ground(x, plan.Promenade.Front + 0.5f));
        }
    }

    /// <summary>
    /// Benches, planters, lamps and flags on the lawns and the paved courts. The middle of each lawn is kept for its decoration
    /// group, and the ways across the courts are kept clear.
    /// </summary>
    private static IEnumerable<SceneObject> Furnishing(BeachPlan plan, BeachLook look)
    {
        Rgba[] blossoms = [Pink, Sun, White, Coral, Violet];
        int seed = 0;
        foreach (var garden in plan.Gardens)
        {
            float middle = garden.Centre.X;
            yield return Dressing.Bench(look.Trim).At(Ground(middle, garden.Back + 3));
            if (garden.Width >= 12)
            {
                foreach (float side in (float[])[-1, 1])
                {
                    yield return Dressing.Planter(seed++).At(Ground(middle + (side * 2.9f), garden.Back + 3));
                    for (float z = garden.Back + 5; z < garden.Front - 1.5f; z += 1.7f)
                    {
                        yield return BeachProps.Flowers(seed % 4, blossoms[seed++ % blossoms.Length]).Still().At(Ground(middle + (side * 4.55f), z));
                    }
                }
            }
            else
            {
                yield return Dressing.Bin(look.Trim).At(Ground(middle - 1.8f, garden.Back + 3.1f));
            }

            yield return Dressing.Lamp(look.Trim).At(Ground(garden.Left + 0.8f, garden.Front - 0.6f));
            yield return Dressing.Lamp(look.Trim).At(Ground(garden.Right - 0.8f, garden.Front - 0.6f));
        }

        foreach (var square in plan.Squares)
        {
            foreach (var (x, z) in new[] { (0.1f, 0.1f), (0.9f, 0.1f), (0.1f, 0.9f), (0.9f, 0.9f) })
            {
                yield return new SceneObject("Planter", Dressing.Planter(seed++)).At(square.At(x, z)).With(NavigationObstacle.Box(1.6f, 1.6f));
            }

            foreach (float side in (float[])[-1, 1])
            {
                yield return new SceneObject("Bench", Dressing.Bench(look.Accent)).At(square.Centre + new Vector3(side * 4.6f, 0, 0))
                    .Turned(side * -90).With(NavigationObstacle.Box(2.5f, 1));
            }
        }

        // Flags along both sides of the court inside the gate, clear of the stands that come there.
        var court = plan.GateCourt;
        foreach (float side in (float[])[-1, 1])
        {
            for (int i = 0; i < 3; i++)
            {
                var spot = Ground(court.Centre.X + (side * ((court.Width / 2) - 0.7f)), court.Front - 1 - (i * 2.6f));
                yield return new SceneObject("Flag", Dressing.FlagPole(look.Cloth(i + (side > 0 ? 1 : 0)))).At(spot).With(NavigationObstacle.Disc(0.5f));
            }
        }
    }

    /// <summary>The fence that the rules rely on, drawn along the back, with the gate left open, and down both sides.</summary>
    private static IEnumerable<SceneObject> Fences(BeachPlan plan, BeachLook look)
    {
        float gate = plan.Gate.X, pillar = PillarX + 1.05f;
        foreach (var (from, to) in new[] { (plan.Resort.Left, gate - pillar), (gate + pillar, plan.Resort.Right) })
        {
            for (float x = from; x < to - 0.5f; x += 10)
            {
                yield return Dressing.Fence(MathF.Min(10, to - x), look.Trim).At(Ground(x, BeachPlan.FenceZ));
            }
        }

        // A run along +x turned by 90 runs towards −z, so each side's runs start at their sea end.
        foreach (float x in new[] { plan.Resort.Left, plan.Resort.Right })
        {
            for (float z = BeachPlan.FenceZ; z < BeachPlan.WaterlineZ - 2; z += 10)
            {
                float length = MathF.Min(10, BeachPlan.WaterlineZ - 2 - z);
                yield return Dressing.Fence(length, look.Trim).At(Ground(x, z + length)).Turned(90);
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
            if ((!outside && !Free(point, 3)) || plan.SpaceClearings.Any(zone => zone.Contains(point))) continue;
            yield return i % 5 == 4 && point.Z > 6
                ? BeachProps.Rock(i, look.Rock).Still().At(point)
                : new SceneObject("Plant", look.Plant(i)(i).Still()).At(point).With(NavigationObstacle.Disc(0.6f));
        }

        for (int i = 0; i < 70; i++)
        {
            var point = Ground(Scatter.Between(plan.Resort.Left + 2, plan.Resort.Right - 2, i, 7), Scatter.Between(-2, 13, i, 8));
            if (!Free(point, 2.4f)) continue;
            yield return (i % 4) switch
            {
                0 => Dressing.Sandcastle(i).At(point),
                1 => BeachProps.Rock(i, look.Rock).Still().At(point),
                _ => Dressing.Towel(look.Cloth(i), i).At(point)
            };
        }

        // Shells and pebbles along the line that the tide reaches.
        for (int i = 0; i < 50; i++)
        {
            float x = Scatter.Between(plan.Resort.Left + 2, plan.Resort.Right - 2, i, 9);
            var point = Ground(x, plan.Shore.Waterline(x) - Scatter.Between(2.3f, 3.2f, i, 10));
            if (Free(point, 1)) yield return Dressing.Strewn(4, 2, i % 8).At(point);
        }
    }

    /// <summary>
    /// The heaps that cover each area still to be cleared, each area with its own kind of rubbish, and a warning fence across
    /// the sand at its near end, and the point on that fence where the centre puts the sign of the capacity that clears it.
    /// </summary>
    private static IEnumerable<(SceneObject Area, Vector3 Sign)> Litter(BeachPlan plan)
    {
        Rubbish[] kinds = [Rubbish.Trash, Rubbish.Crates, Rubbish.Seaweed];
        var taken = plan.Taken.Select(zone => zone.Grown(0.5f)).ToArray();
        for (int area = 1; area < plan.Stretches.Count; area++)
        {
            var stretch = plan.Stretches[area];
            float fenceFrom = plan.Promenade.Front + 1, fenceTo = BeachPlan.WaterlineZ - 2.5f;
            var heaps = new List<SceneObject> { Models.Beach.Litter.Fence(fenceTo - fenceFrom).At(Ground(stretch.Left + 1.5f, fenceTo)).Turned(90) };
            for (int i = 0; i < 40; i++)
            {
                var point = Ground(Scatter.Between(stretch.Left + 3, stretch.Right - 2, i, area * 11), Scatter.Between(-4, 12, i, area * 13));
                if (taken.Any(Around(point, 3.5f, 3.5f).Overlaps)) continue;
                heaps.Add(Models.Beach.Litter.Pile(kinds[(area - 1) % kinds.Length], i).At(point).Turned(i * 41));
            }

            yield return (new SceneObject($"Litter area {area}", heaps) { Active = GameManager.TemizlenmisCopSayisi < area },
                Ground(stretch.Left + 1.5f, (fenceFrom + fenceTo) / 2));
        }
    }
}
