using Corvana.Content.Beaches;
using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Kit;
using Corvana.Game.Rewards.Offers;

namespace Corvana.Content.Offers;

/// <summary>
/// The customer boat: it comes in from the open sea, lies alongside the jetty with its bow to the shore while its passengers
/// step onto the jetty beside her, then backs off, turns out to sea and sails away. The moored boat lies across the end of the
/// jetty, so she berths clear of it, on the jetty's open side, and comes and goes that way.
/// </summary>
public static class CustomerBoat
{
    private const float ArrivalSeconds = 7, LeavingSeconds = 6;

    /// <summary>How far along −x she comes from, and how far beyond the berth towards +z she swings in.</summary>
    private const float FarOut = 50, SwingIn = 4;

    /// <summary>Room between her stern and the moored boat's side.</summary>
    private const float SternRoom = 3;

    public static SceneObject Build(BeachPlan plan, Rgba hull)
    {
        var jetty = plan.Jetty;
        var berth = new Vector3(jetty.Left - (Afloat.BoatBeam / 2) - 0.5f, Shore.SeaLevel, jetty.Front - (Afloat.BoatLength / 2) - SternRoom);
        var boat = new SceneObject("Customer boat", Afloat.Boat(hull)).At(berth).Hidden();
        void Place(Vector3 offset, float heading) => (boat.LocalPosition, boat.LocalRotation) = (berth + offset, Rotations.Euler(0, heading, 0));

        // Heading 0 is bow to +z, 90 to +x, 180 to the shore. The way in is a curve that begins heading along +x and ends
        // heading for the shore alongside the jetty.
        var arrival = new AnimationClip(ArrivalSeconds, t =>
        {
            float u = Ease.Out(t), left = 1 - u;
            var offset = new Vector3(-FarOut * left * left, 0, SwingIn * (1 - (u * u)));
            float heading = float.RadiansToDegrees(MathF.Atan2(2 * FarOut * left, -2 * SwingIn * u));
            Place(offset, heading);
        });
        // She goes astern a little while her bow swings out to sea, then goes ahead along −x.
        var leaving = new AnimationClip(LeavingSeconds, t =>
        {
            float back = Ease.InOut(Ease.Between(t, 0, 0.35f)), ahead = Ease.In(Ease.Between(t, 0.3f, 1));
            var offset = new Vector3((-3.5f * back) - (FarOut * ahead), 0, (2 * back) + (2 * ahead));
            Place(offset, 180 + (60 * back) + (30 * Ease.Out(Ease.Between(t, 0.3f, 0.6f))));
        });
        var animator = new Animator().Add(GemiManager.Arrival, arrival).Add("Leave", leaving).When(GemiManager.Leaving, true, "Leave");
        boat.Add(animator);
        // Her passengers step off onto the middle of the jetty, abreast of her.
        var landing = new SceneObject("Boat landing").At(plan.BoatLanding with { Z = berth.Z });
        var manager = new GemiManager { _gemi = boat, _gemiAnim = animator, _spawnnoktasi = landing };
        return new SceneObject("GemiManager", boat, landing).With(manager);
    }
}
