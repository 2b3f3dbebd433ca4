using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Kit;
using Corvana.Content.Scenes.Beach;
using Corvana.Game.Core;
using Corvana.Game.Stations;

namespace Corvana.Content.Beaches;

/// <summary>The events' beaches: the first beach's ground, dressed for the season, with all of its businesses for sale.</summary>
public static class EventRows
{
    /// <summary>The customers that an event asks to be served.</summary>
    public const int Target = 8000;

    /// <summary>Snow on the sand and the lawns, a winter light, and the New Year carousel.</summary>
    public static BeachRow NewYear { get; } = BeachRows.First with
    {
        Scene = SceneNames.NewYearBeach,
        IsEvent = true,
        HasNextBeach = false,
        ServedTarget = Target,
        Landmark = Seasons.BigTree,
        Backdrop = (plan, look, row) => [.. Backdrops.Fjord(plan, look, row), Seasons.GiantTree().At(Zone.Ground(plan.CameraStart.X + 4, plan.Road.Back - 24))],
        Variants = [StationKinds.YilbasliAtliKarinca],
        Look = new BeachLook
        {
            Sand = Rgba.Hex(0xF1F5FA),
            WetSand = Rgba.Hex(0xC7D5E3),
            Lawn = Rgba.Hex(0xE2EEEE),
            Rock = Rgba.Hex(0xB9C3CF),
            Paving = Rgba.Hex(0xF7F3EE),
            Accent = Palette.Red,
            Trim = Palette.Forest,
            Cloths = [Palette.Red, Palette.Forest, Palette.Gold, Palette.White, Palette.Navy],
            Blossoms = [Palette.Red, Palette.White, Palette.Gold],
            Leaves = Palette.Forest,
            Plants = [Flora.Palm, Seasons.SnowyFir, Flora.Palm]
        },
        Light = () => new() { Sun = Rgba.Hex(0xFFE6D2), Shade = Rgba.Hex(0x98A4DC), Sky = Rgba.Hex(0xB9D4F0) }
    };

    /// <summary>The same beach in autumn: golden sand, russet lawns, pumpkin orange and violet.</summary>
    public static BeachRow Halloween { get; } = BeachRows.First with
    {
        Scene = SceneNames.HalloweenBeach,
        IsEvent = true,
        HasNextBeach = false,
        ServedTarget = Target,
        Landmark = Seasons.PumpkinPile,
        Backdrop = (plan, look, row) => [.. Backdrops.Coast(plan, look, row), Seasons.GiantPumpkin().At(Zone.Ground(plan.CameraStart.X + 4, plan.Road.Back - 24))],
        Look = new BeachLook
        {
            Sand = Rgba.Hex(0xEFCB8C),
            WetSand = Rgba.Hex(0xCFA468),
            Lawn = Rgba.Hex(0xC9A24A),
            Rock = Rgba.Hex(0xA89A8C),
            Paving = Rgba.Hex(0xEBDCC6),
            Accent = Palette.Orange,
            Trim = Palette.Violet,
            Cloths = [Palette.Orange, Palette.Violet, Palette.Gold, Rgba.Hex(0x3B2E4A), Palette.Lime],
            Blossoms = [Palette.Orange, Palette.Gold, Palette.Terracotta],
            Leaves = Rgba.Hex(0xC9782E)
        },
        Light = () => new() { Sun = Rgba.Hex(0xFFE2C2), Shade = Rgba.Hex(0xB29ACB), Sky = Rgba.Hex(0xF2C79A) }
    };

    public static IReadOnlyList<BeachRow> All { get; } = [NewYear, Halloween];
}
