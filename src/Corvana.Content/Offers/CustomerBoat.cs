using Corvana.Content.Beaches;
using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Kit;
using Corvana.Game.Rewards.Offers;

namespace Corvana.Content.Offers;

/// <summary>
/// The customer boat: it comes in from the open sea, lies alongside the jetty with its bow to the shore while its passengers
/// step onto the landing, then turns about and sails away.
/// </summary>
public static class CustomerBoat
{
    private const float ArrivalSeconds = 7, LeavingSeconds = 6;

    /// <summary>Where it comes from and goes to, from its berth.</summary>
    private static readonly Vector3 OpenSea = new(-16, 0, 48);

    public static SceneObject Build(BeachPlan plan, Rgba hull)
    {
        var jetty = plan.Jetty;
        var berth = new Vector3(jetty.Left - (Afloat.BoatBeam / 2) - 0.5f, Shore.SeaLevel, jetty.Front - (Afloat.BoatLength / 2) - 0.8f);
        var boat = new SceneObject("Customer boat", Afloat.Boat(hull)).At(berth).Hidden();
        void Place(Vector3 offset, float heading) => (boat.LocalPosition, boat.LocalRotation) = (berth + offset, Rotations.Euler(0, heading, 0));

        // Heading 180 is bow to the shore; the way in curves so that she comes alongside straight.
        var arrival = new AnimationClip(ArrivalSeconds, t =>
        {
            float way = Ease.Out(t);
            var offset = new Vector3(OpenSea.X * MathF.Pow(1 - way, 2), 0, OpenSea.Z * (1 - way));
            Place(offset, 180 + (25 * MathF.Pow(1 - way, 2)));
        });
        var leaving = new AnimationClip(LeavingSeconds, t =>
        {
            float turn = Ease.InOut(Ease.Between(t, 0, 0.4f)), way = Ease.In(Ease.Between(t, 0.25f, 1));
            Place(new Vector3(OpenSea.X * way * way, 0, OpenSea.Z * way), 180 - (180 * turn) - (20 * way));
        });
        var animator = new Animator().Add(GemiManager.Arrival, arrival).Add("Leave", leaving).When(GemiManager.Leaving, true, "Leave");
        boat.Add(animator);
        var manager = new GemiManager { _gemi = boat, _gemiAnim = animator, _spawnnoktasi = new SceneObject("Boat landing").At(plan.BoatLanding) };
        return new SceneObject("GemiManager", boat, manager._spawnnoktasi).With(manager);
    }
}
