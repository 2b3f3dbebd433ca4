/*
 * Gathers landers, crystals, alien plants, planets and buoys under one parent, so that hiding or
 * showing it switches them together. Positions come from the BeachPlan, which must hold at least
 * three planet sites.
 */
using Corvana.Content.Beaches;
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.Space;

namespace Corvana.Content.Scenes.Beach;

/// <summary>The space theme's dressing of a beach, hidden until the theme is switched on.</summary>
public static class SpaceDecorations
{
    public static SceneObject Build(BeachPlan plan)
    {
        // Added to the buoy sites alone, to lift them from ground level to the sea's surface.
        float sea = Shore.SeaLevel - Shore.GroundLevel;
        // The index varies the repeated pieces: successive crystals are turned by 0, 67, 134 and
        // so on.
        return new SceneObject("Space decorations",
        [
            Landers.Saucer().At(plan.SaucerSite).Turned(-20),
            Landers.Rocket().At(plan.RocketPad),
            Landers.RadarDish().At(plan.RadarSite).Turned(30),
            .. plan.CrystalSites.Select((point, i) => Wildlife.Crystals(i).Still("Crystals").At(point).Turned(i * 67)),
            .. plan.AlienPlantSites.Select((point, i) => Wildlife.Plant(i).Still("Alien plant").At(point).Turned(i * 53)),
            Sky.RingedPlanet(9).Moving("Ringed planet").At(plan.PlanetSites[0]),
            Sky.Moon(5).Moving("Moon").At(plan.PlanetSites[1]),
            Sky.SmallPlanet(3).Moving("Small planet").At(plan.PlanetSites[2]),
            .. plan.SpaceBuoys.Select((point, i) => new SceneObject("Buoy mooring", Beacons.Buoy(i)).At(point + new Vector3(0, sea, 0)))
        ]).Hidden();
    }
}
