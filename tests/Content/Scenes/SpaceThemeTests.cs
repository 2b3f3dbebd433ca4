/*
 * Checks the space theme in two ways: the switch on a running first beach, and the decoration
 * sites on the plan alone, with no scene. The theme is held in the static GameManager.SpackeAktif,
 * and the tests call the driver's TemaAc after each change to apply it.
 */
using Corvana.Content.Beaches;
using Corvana.Content.Scenes.Beach;
using Corvana.Game.Core;
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Content.Scenes;

public sealed class SpaceThemeTests
{
    private static readonly BeachPlan Plan = new(BeachRows.First.Layout);

    [Fact]
    public void The_theme_switch_swaps_the_sea_and_the_decorations_at_once()
    {
        // Set in the callback, before the scene loads, so that the beach opens with the theme
        // already on.
        using var beach = new FirstBeach(beforeLoading: () => GameManager.SpackeAktif = GameManager.SpaceTheme);
        beach.Run(1);
        var driver = Scene.Components<GameManager>().Single();
        var space = Assert.IsType<WaterMaterial>(driver._deniz.Material);
        var normal = Assert.IsType<WaterMaterial>(Assets.Load<Material>(BeachBuilder.SeaMaterial(1)));
        Assert.NotEqual((normal.Shallow, normal.Deep), (space.Shallow, space.Deep));
        Assert.True(driver.uzaytemasi.Active);
        Assert.Contains(Views(driver.uzaytemasi), view => view.IsRunning);

        GameManager.SpackeAktif = GameManager.NormalTheme;
        driver.TemaAc();
        beach.Step();
        // Compared by reference, so the driver must hold the very instance that the catalogue
        // returns for this path.
        Assert.Same(normal, driver._deniz.Material);
        Assert.DoesNotContain(Views(driver.uzaytemasi), view => view.IsRunning);

        GameManager.SpackeAktif = GameManager.SpaceTheme;
        driver.TemaAc();
        // No step comes between, so the material has to change within the TemaAc call itself.
        Assert.Same(space, driver._deniz.Material);
        Assert.True(driver.uzaytemasi.Active);
    }

    [Fact]
    public void The_decorations_stand_where_nobody_walks_or_swims()
    {
        Vector3[] land = [Plan.SaucerSite, Plan.RocketPad, Plan.RadarSite, .. Plan.CrystalSites, .. Plan.AlienPlantSites];
        Assert.All(land, site => Assert.True(site.X < Plan.Resort.Left - 3 || site.X > Plan.Resort.Right + 3, $"{site} is inside the fence"));
        Assert.All(Plan.SpaceBuoys, buoy => Assert.False(Plan.Sea.Grown(1).Contains(buoy), $"{buoy} is among the swimmers"));
        Assert.All(Plan.PlanetSites, planet => Assert.True(planet.Y > 10 && planet.Z > Plan.Sea.Front + 20, $"{planet} hangs over the play"));
    }

    /// <summary>
    /// Walks the whole tree below the root, because views may sit on children at any depth.
    /// </summary>
    private static IEnumerable<MeshView> Views(SceneObject root) =>
        root.Components.OfType<MeshView>().Concat(root.Children.SelectMany(Views));
}
