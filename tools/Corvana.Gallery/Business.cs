using Corvana.Content.Stations;
using Corvana.Content.Tuning;
using Corvana.Game.Beach;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Stations;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;

namespace Corvana.Gallery;

/// <summary>The businesses at work: <c>./gallery out.png Business.InService:Kaydirak --time 12</c>.</summary>
public static class Business
{
    /// <summary>The name of the object that tells the showroom where the sea begins.</summary>
    internal const string Waterline = nameof(Waterline);

    /// <summary>A kind by its name, with a queue that fills within ten seconds and stays full.</summary>
    public static SceneObject InService(string kind) => Running(StationKinds.All.Single(row => row.Name == kind));

    /// <summary>The same by its place in the table, 0 to 24.</summary>
    public static SceneObject Number(int number) => Running(StationKinds.All[number]);

    /// <summary>The plot of that kind before it is bought.</summary>
    public static SceneObject Site(int number) => BuildingSite.Build(PlotShape.Of(StationKinds.All[number]), number);

    private static SceneObject Running(StationKind kind)
    {
        var business = BusinessBuilder.Build(kind, BusinessTuning.Seconds(kind));
        var plot = PlotShape.Of(kind);
        business.Station.Owner.Active = true;
        business.Record.SatinAlimOncesiObjesi.Active = false;

        float waterline = plot.IsOnShore ? 0 : plot.Front + 8;
        var sea = new BoxCollider(ColliderRole.Trigger, new Vector3(80, 6, 60));
        return new SceneObject(
            "Showcase",
            new SceneObject(BeachNames.YerlerBolgeler).With(new YerlerBolgelerTransforms()),
            business.Root,
            new SceneObject("Far away", new(BeachNames.Start), new(BeachNames.Cikis1), new(BeachNames.Cikis2)).At(-35, 0, -35),
            new SceneObject(Waterline).At(0, 0, waterline),
            new SceneObject(BeachNames.Deniz).At(0, 0, waterline + 32).With(sea))
            .With(new NavigationSurface(80, 80), new Tout(business, plot));
    }

    /// <summary>Brings customers as long as the queue has room, and removes those who have wandered off.</summary>
    private sealed class Tout(BuiltBusiness business, PlotShape plot) : Component
    {
        private readonly List<insan> _brought = [];

        protected override void OnStart() => StartRoutine(Work());

        private IEnumerable<Wait> Work()
        {
            var kind = business.Station.Kind;
            while (true)
            {
                yield return Wait.Seconds(0.25f);
                foreach (var gone in _brought.FindAll(customer => customer.GoingTo != kind.Category && !plot.Contains(customer.Owner.Position)))
                {
                    _brought.Remove(gone);
                    gone.Owner.Destroy();
                }

                if (kind.aktifsira > kind.Service.Cap) continue;
                var door = business.ApproachPoint.Position + new Vector3(0, Ground.PersonOffset, 0);
                var customer = Scene.Add(Assets.Build($"Spawn/insanlar/insan{Rng.Whole(1, 14)}").At(door)).Get<insan>();
                (customer.Owner.Tag, customer.GoingTo, customer.TargetDestination) = (BeachTags.Musteri, kind.Category, door);
                _brought.Add(customer);
            }
        }
    }
}
