using Corvana.Content.Beaches;
using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Kit;
using static Corvana.Content.Beaches.Zone;

namespace Corvana.Content.Scenes.Beach;

/// <summary>What the beaches have across the road: a row of buildings along it, and the land that rises behind.</summary>
public static class Backdrops
{
    /// <summary>A coloured seaside town with green hills.</summary>
    public static Backdrop Coast { get; } = Of(Houses.Coast, (width, depth) => Town.Hills(width, depth));

    public static Backdrop Jungle { get; } = Of(Houses.Jungle, Lands.Jungle);

    public static Backdrop WhiteTown { get; } = Of(Houses.WhiteTown, Lands.WhiteHillTown);

    public static Backdrop Oasis { get; } = Of(Houses.Oasis, Lands.Dunes);

    public static Backdrop Volcano { get; } = Of(Houses.Basalt, Lands.LavaFields);

    /// <summary>Wooden houses under grey walls of rock, and cliffs that rise out of the sea beyond both side fences, clear of the customer boat's way in.</summary>
    public static Backdrop Fjord { get; } = (plan, look, row) =>
    [
        .. Of(Houses.Fjord, Lands.FjordWalls)(plan, look, row),
        Lands.FjordCliffs(44, 1).At(Ground(plan.Resort.Left - 32, 26)),
        Lands.FjordCliffs(44, 2).At(Ground(plan.Resort.Right + 30, 26))
    ];

    public static Backdrop NeonCity { get; } = Of(Houses.Neon, Lands.EveningCity);

    public static Backdrop Lagoon { get; } = Of(Houses.Huts, Lands.Lagoon);

    public static Backdrop Canyon { get; } = Of(Houses.Western, Lands.Mesas);

    public static Backdrop Blossom { get; } = Of(Houses.Eastern, Lands.MistyMountains);

    public static Backdrop Riviera { get; } = Of(Houses.Glass, Lands.GlassCity);

    /// <summary>A town of this style along the road, and this land behind it out to the edge of the world.</summary>
    public static Backdrop Of(TownStyle town, Func<float, float, SceneObject> land) => (plan, look, row) =>
    {
        var world = plan.World;
        return [.. TownRow(world, row, town, look), land(world.Width, row - 4 - world.Back + 5).At(Ground(world.Centre.X, row - 4))];
    };

    /// <summary>
    /// Buildings side by side along the road, in an order that does not repeat too soon, and one of the beach's plants in every
    /// third gap.
    /// </summary>
    public static IEnumerable<SceneObject> TownRow(Zone world, float row, TownStyle town, BeachLook look)
    {
        const float Gap = 2.5f;
        int house = 0;
        for (float x = world.Left; x < world.Right; house++)
        {
            int variant = (int)(Scatter.Share(house, 21) * town.Kinds) % town.Kinds;
            float width = town.Widths[variant];
            yield return town.Building(variant).At(Ground(x + (width / 2), row - (house % 2 * 0.6f)));
            x += width + Gap;
            if (house % 3 == 1) yield return look.Plant(house)(house).Still().At(Ground(x - (Gap / 2), row + 2.5f));
        }
    }
}
