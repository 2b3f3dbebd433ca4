/*
 * Builds each kind of business alone on a 60 by 60 navigation surface, and checks that the model
 * is light enough, keeps to its plot and can be reached. The order follows a purchase: the
 * approach point is tried first with the business as built, then the station is switched on and a
 * step is run before the staff, queue, geometry and slots are checked. AssertReachable tests a
 * point against both plot and surface, and AssertSound follows one slot through its movement.
 */
using Corvana.Content;
using Corvana.Content.Stations;
using Corvana.Game.Stations;
using Corvana.Platform.Graphics;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Content.Stations;

public sealed class BusinessModelTests
{
    public static TheoryData<string> Kinds => [.. StationKinds.All.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_model_keeps_to_its_plot_and_has_a_reachable_place_for_everybody(string name)
    {
        using var engine = new TestEngine(assets: GameSetup.Catalog);
        var kind = StationKinds.All.Single(row => row.Name == name);
        var (plot, business) = (PlotShape.Of(kind), BusinessBuilder.Build(kind, seconds: 1));
        var station = business.Station;
        var ground = Scene.Add(new SceneObject()).Add(new NavigationSurface(60, 60));
        Scene.Add(business.Root);
        AssertReachable(business.ApproachPoint, "The approach point, before the purchase,");
        (station.Owner.Active, business.Record.SatinAlimOncesiObjesi.Active) = (true, false);
        // Lets the switched objects take effect before the surface is asked again and the running
        // views are counted.
        engine.Step();

        AssertReachable(business.ApproachPoint, "The approach point");
        // What a business draws, its staff and the posts of its queue included, before any customer comes.
        int triangles = MeshView.Running.Where(view => !view.IsUnseen).Sum(view => view.Mesh.Triangles.ToArray().Length);
        // The lower limit catches a model that is missing or whose views did not start.
        Assert.True(triangles is > 200 and <= 2000, $"The model has {triangles} triangles, and a business may have 2,000.");
        AssertReachable(business.ManagerSpot, "The manager's spot");
        // Whoever touches the volume stands nearer than the admission distance: a customer's body reaches 1 from its origin.
        var volume = station.Owner.Get<BoxCollider>().Bounds;
        // Distance to the centre plus half the diagonal is an upper bound for every corner of the
        // box, whatever side a customer comes from. With 1 and 2 it gives 1 + 2 + 1 = 4, which
        // must be below the service distance.
        float farthest = station.Owner.DistanceTo(volume.Centre) + volume.Extents.Length() + 1;
        // A negative margin shrinks the plot, so the centre has to lie that far inside its edge.
        Assert.True(farthest < kind.Service.Distance && plot.Contains(volume.Centre, -volume.Extents.Z - 1));

        Assert.Equal(kind.Service.Cap + 1, station.siralar.Count);
        foreach (var spot in station.siralar) AssertReachable(spot, spot.Name);
        foreach (var (spot, next) in station.siralar.Zip(station.siralar.Skip(1)))
        {
            Assert.True(spot.DistanceTo(next) is > 0.6f and < 2.4f, $"{next.Name} is {spot.DistanceTo(next)} from the one before it.");
        }

        foreach (var view in MeshView.Running.Where(view => view.IsStill))
        {
            var corners = view.Mesh.Triangles.ToArray().Select(face => face.Transformed(view.Owner.ToWorld).A);
            // Parts higher than 2.5 may overhang the plot by 2, lower ones by only 0.3. Take(1)
            // keeps the failure message to a single corner.
            Assert.Empty(corners.Where(corner => !plot.Contains(corner, margin: corner.Y > 2.5f ? 2 : 0.3f)).Take(1));
        }

        Assert.Equal(kind.Service.Slots, station.Slots.Count);
        foreach (var slot in station.Slots) AssertSound(slot);

        void AssertSound(StationSlot slot)
        {
            Assert.Empty(slot.Holder.Children);
            Assert.Equal(kind.Service.HasExits, slot._cikis is not null);
            var start = slot.Holder.Position;
            // A slot without an animation skips this but still goes through the frames below.
            slot._anim?.Enabled = true;
            // The 62 steps go just past the one second that the business was built with.
            for (int frame = 0; frame <= 61; frame++)
            {
                engine.Step();
                Assert.True(plot.Contains(slot.Holder.Position), $"A slot leaves the plot, at {slot.Holder.Position}.");
                Assert.True(float.IsFinite(slot.Holder.Forward.X), "A slot faces nowhere.");
                Assert.True(slot.Holder.IsActiveInScene && slot.Holder.Scale == Vector3.One, "A slot is hidden or scaled.");
            }

            // With no exit point, the customer is left where the slot stops, so the nearest ground
            // there must connect to the entrance.
            if (slot._cikis is { } exit) AssertReachable(exit, "An exit");
            else Assert.True(ground.CanWalk(plot.Entrance, ground.Nearest(slot.Holder.Position)), "A slot ends walled in.");
            if (kind.Service.Shape == ServiceShape.Group) Assert.InRange(slot.Holder.DistanceTo(start), 0, 0.6f);
        }

        void AssertReachable(SceneObject point, string what) => Assert.True(
            plot.Contains(point.Position) && ground.CanWalk(plot.Entrance, point.Position),
            $"{what} at {point.Position} cannot be walked to, or is off the plot.");
    }
}
