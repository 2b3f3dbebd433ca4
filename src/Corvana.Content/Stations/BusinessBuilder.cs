using Corvana.Content.Pages.Theme;
using Corvana.Content.Tills;
using Corvana.Game.Beach;
using Corvana.Game.Stations;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;

namespace Corvana.Content.Stations;

/// <summary>One business, with what the rest of a beach needs of it.</summary>
/// <param name="ManagerSpot">Where a manager waits, at the height of a person's origin. A child of <paramref name="Root"/>.</param>
public sealed record BuiltBusiness(SceneObject Root, SahilEklentiler Record, ServiceStation Station, SceneObject ManagerSpot)
{
    /// <summary>The station's own object stands on the approach point, so nobody is ever refused for distance.</summary>
    public SceneObject ApproachPoint => Station.Owner;
}

/// <summary>Puts a business together, with its plot's origin at its own: record, station, model, building site and till.</summary>
public static class BusinessBuilder
{
    /// <summary>Passers-by keep off a plot, where a station could take them for its own customers.</summary>
    private const float PlotCost = 4;

    private static readonly Vector3 VolumeSize = new(2.2f, 5, 1.2f), Standing = new(0, Ground.PersonOffset, 0);

    /// <param name="seconds">The base time of a service.</param>
    /// <param name="price">Counts only from the tenth place in the buy order on.</param>
    public static BuiltBusiness Build(StationKind kind, float seconds, double price = 0)
    {
        var model = new BusinessModel(kind);
        var plot = model.Plot;
        var station = Station(model, seconds);
        var till = new Label(new TextStyle(13, Colours.Ink));
        model.Add(TillPill(till).At(model.Till));
        var open = new SceneObject(kind.Name, model.Root.At(-plot.Approach)).At(plot.Approach).Hidden()
            .With(station, new TidyQueue(station), new BoxCollider(ColliderRole.Trigger, VolumeSize), new TapsWhenOpen(model.TapBoxes));

        var record = new SahilEklentiler(kind.Trade)
        {
            SatinAlimOncesiObjesi = BuildingSite.Build(plot, variation: kind.Trade.NumKac),
            _kameraOdakNoktasi = new SceneObject("Focus").At(0, 1, plot.IsOnShore ? -2 : 0),
            _toplananparatext = till,
            baslatildigi_ilkSaniye = seconds,
            SonFiyat = price
        };
        var confetti = model.Add(new SceneObject("Confetti").At(record._kameraOdakNoktasi.LocalPosition))
            .Add(new ParticleEmitter(BusinessEffects.Confetti));
        record.Opened += () =>
        {
            open.Get<Animator>().Play(BusinessEffects.OpeningState);
            confetti.Burst(90);
        };

        var managerSpot = new SceneObject("Manager's spot").At(model.ManagerSpot + Standing);
        var root = new SceneObject(kind.Name, open, record.SatinAlimOncesiObjesi, record._kameraOdakNoktasi, managerSpot,
            Managers.For(record, managerSpot))
            .With(record, GroundTap(plot), Shunned(plot));
        foreach (var box in model.TapBoxes) root.Add(box).Enabled = false;
        return new BuiltBusiness(root, record, station, managerSpot);
    }

    private static ServiceStation Station(BusinessModel model, float seconds)
    {
        var shared = AnimatorOf(model.GroupService);
        return new ServiceStation(model.Kind)
        {
            siralar = model.Line?.Spots ?? throw new InvalidOperationException($"The model of {model.Kind} has no queue."),
            Slots = [.. model.Slots.Select(slot =>
                new StationSlot(slot.Holder) { _anim = shared ?? AnimatorOf(slot.Service), _cikis = slot.ExitPoint })]
        };

        // The station plays a clip as much faster as it shortens the service, so one of the base time always fits.
        Animator? AnimatorOf(Action<float>? pose)
        {
            if (pose is null) return null;
            pose(0);
            var animator = new Animator().Add(model.Kind.Service.AnimationState, new AnimationClip(seconds, pose));
            return model.Add(new SceneObject("Service")).Add(animator);
        }
    }

    private static PinnedCanvas TillPill(Label amount) => new(new Row(new Icon("cash", 18), amount)
    {
        Gap = 3,
        Padding = (6, 1, 9, 4),
        Anchor = Anchor.Bottom,
        Background = Boxes.Pill
    });

    private static BoxCollider GroundTap(PlotShape plot)
    {
        float depth = plot.IsOnShore ? -plot.Back : plot.Depth;
        return new BoxCollider(ColliderRole.Tappable, new Vector3(plot.Width, 1, depth)) { Centre = new(0, 0, plot.Back + (depth / 2)) };
    }

    private static NavigationArea Shunned(PlotShape plot)
    {
        var area = NavigationArea.Box(plot.Width, plot.Depth, PlotCost);
        area.Centre = plot.Centre;
        return area;
    }

    /// <summary>The boxes lie on the business's own object, and must not stand in the way of taps before there is a building.</summary>
    private sealed class TapsWhenOpen(IReadOnlyList<BoxCollider> boxes) : Component
    {
        protected override void OnEnable()
        {
            foreach (var box in boxes) box.Enabled = true;
        }
    }
}
