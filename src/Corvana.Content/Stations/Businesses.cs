using Corvana.Content.Beaches;
using Corvana.Content.Tuning;
using Corvana.Game.Beach;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Stations;

namespace Corvana.Content.Stations;

/// <summary>The 22 businesses of a beach.</summary>
/// <param name="Root">Their parent.</param>
/// <param name="All">In buy order.</param>
public sealed record Businesses(SceneObject Root, IReadOnlyList<BuiltBusiness> All)
{
    /// <param name="variants">Kinds that stand in for the usual ones on this beach.</param>
    public static Businesses Build(BeachPlan plan, params StationKind[] variants)
    {
        // It is the first child, which leaves each business a sibling index equal to its place in the buy order.
        var approachPoints = new SceneObject(BeachNames.YerlerBolgeler).Add(new YerlerBolgelerTransforms());
        var root = new SceneObject("Businesses", approachPoints.Owner);
        var all = new List<BuiltBusiness>();
        foreach (var plot in plan.Plots)
        {
            var kind = variants.Concat(StationKinds.Businesses).First(kind => kind.Trade.NumKac == plot.NumKac);
            var business = BusinessBuilder.Build(kind, BusinessTuning.Seconds(kind), BusinessTuning.Price(place: all.Count + 1));
            root.AddChild(business.Root.At(plot.Origin));
            approachPoints[kind] = business.ApproachPoint;
            all.Add(business);
        }

        return new Businesses(root, all);
    }
}
