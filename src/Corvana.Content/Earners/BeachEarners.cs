using Corvana.Content.Beaches;
using Corvana.Content.Models.Earners;
using Corvana.Game.Stations;
using Corvana.Platform.Navigation;

namespace Corvana.Content.Earners;

/// <summary>
/// What earns on the beach without a queue, and what only decorates it: the vending machine and the balloon seller (which the
/// scene driver hides until their cards are found), the five decoration groups with the crystal machine, and on the first beach
/// the hint over the dressing cabins.
/// </summary>
public static class BeachEarners
{
    public static IEnumerable<SceneObject> Build(BeachPlan plan, int beachNumber)
    {
        yield return Automat.Build().At(plan.VendingMachine);
        yield return BalloonStand.Build().At(plan.BalloonSeller);
        yield return Groups(plan);
        if (beachNumber == 1) yield return Hint.Build().At(plan.Plots.Single(plot => plot.Venue == Venue.DressingCabins).Origin);
    }

    /// <summary>One group on each lawn that the plan keeps for them, the crystal machine on the one nearest the gate.</summary>
    public static SceneObject Groups(BeachPlan plan)
    {
        var places = plan.Decorations;
        if (places.Count != 5) throw new ArgumentException($"A beach needs five lawns for its decoration groups, not {places.Count}.", nameof(plan));
        var nearest = places.OrderBy(place => Vector3.DistanceSquared(place, plan.Gate)).ToList();
        var groups = new SatinAlinanPaketler
        {
            machinecrystal = Group(CrystalWorks.Build(), nearest[0]),
            meksikalilar = Group(Decorations.MariachiBand(), nearest[1]),
            alohas = Group(Decorations.HulaGrove(), nearest[2]),
            ucgenciler = Group(Decorations.AcrobatPyramid(), nearest[3]),
            bilboardboy = Group(Decorations.Billboard(), nearest[4])
        };
        return new SceneObject("Decoration groups", groups.machinecrystal, groups.meksikalilar, groups.alohas, groups.ucgenciler, groups.bilboardboy)
            .With(groups);
    }

    /// <summary>Stands on its lawn and keeps people off it; a group is only ever looked at.</summary>
    private static SceneObject Group(SceneObject group, Vector3 place) => group.At(place).With(NavigationObstacle.Box(5.4f, 6.4f));
}
