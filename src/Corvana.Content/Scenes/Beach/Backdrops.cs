using Corvana.Content.Beaches;
using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Kit;
using static Corvana.Content.Beaches.Zone;

namespace Corvana.Content.Scenes.Beach;

/// <summary>What the beaches have across the road: a row of buildings along it, and the land that rises behind.</summary>
public static class Backdrops
{
    /// <summary>A coloured seaside town with a palm in every third gap, and green hills.</summary>
    public static IEnumerable<SceneObject> Coast(BeachPlan plan, BeachLook look, float row)
    {
        var world = plan.World;
        foreach (var building in TownRow(world, row, Town.Buildings, Town.Widths, Town.Building, look)) yield return building;
        yield return Town.Hills(world.Width, row - 4 - world.Back + 5).At(Ground(world.Centre.X, row - 4));
    }

    /// <summary>
    /// Buildings side by side along the road, in an order that does not repeat too soon, and one of the beach's plants in every
    /// third gap.
    /// </summary>
    public static IEnumerable<SceneObject> TownRow(Zone world, float row, int kinds, float[] widths, Func<int, SceneObject> building, BeachLook look)
    {
        const float Gap = 2.5f;
        int house = 0;
        for (float x = world.Left; x < world.Right; house++)
        {
            int variant = (int)(Scatter.Share(house, 21) * kinds) % kinds;
            float width = widths[variant];
            yield return building(variant).At(Ground(x + (width / 2), row - (house % 2 * 0.6f)));
            x += width + Gap;
            if (house % 3 == 1) yield return look.Plant(house)(house).Still().At(Ground(x - (Gap / 2), row + 2.5f));
        }
    }
}
