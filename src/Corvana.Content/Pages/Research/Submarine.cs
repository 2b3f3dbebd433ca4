using Corvana.Content.Models.Beach;
using Corvana.Content.Models.Kit;
using Corvana.Game.Rewards.Research;
using Corvana.Platform.Navigation;
using Corvana.Platform.Physics;

namespace Corvana.Content.Pages.Research;

/// <summary>
/// The submarine at its mooring in deep water: it sails a little way out and dives when a trip starts, and comes up at its
/// mooring when the trip is over. While it is away a buoy marks the spot. Swimmers go round the mooring either way.
/// </summary>
internal static class Submarine
{
    private const float DiveSeconds = 5, RiseSeconds = 4, Depth = 5.5f, SailOut = 7;

    public static (SceneObject Mooring, Animator Dive, SceneObject Buoy) Build(Vector3 mooring)
    {
        var boat = Afloat.Submarine();
        var holder = new SceneObject("Submarine", boat);
        var buoy = new SceneObject("Research buoy", Afloat.Buoy(Palette.Sun)).At(-2, 0, 2.6f);
        var dive = new Animator()
            .Add("home", AnimationClip.Still with { Pose = _ => Pose(holder, 0, 0, 0) })
            .Add("dive", new AnimationClip(DiveSeconds, Dive) { Next = "away" })
            .Add("away", AnimationClip.Still with { Pose = _ => Pose(holder, SailOut, -Depth, 0) })
            .Add("rise", new AnimationClip(RiseSeconds, Rise) { Next = "home" })
            .When(ArastirmaGemisi.GidiyorFlag, true, "dive")
            .When(ArastirmaGemisi.GeliyorFlag, true, "rise");
        var root = new SceneObject("Submarine mooring", holder, buoy).At(mooring with { Y = Shore.SeaLevel })
            .With(dive, NavigationObstacle.Box(10.6f, 3.2f), new BoxCollider(ColliderRole.Tappable, new Vector3(11, 4, 4)) { Centre = new Vector3(0, 1, 0) });
        return (root, dive, buoy);

        // Out along the bow at the surface, then nose down under the water.
        void Dive(float t)
        {
            float sail = Ease.InOut(t), sink = Ease.In(Ease.Between(t, 0.3f, 1));
            Pose(holder, SailOut * sail, -Depth * sink, -14 * Ease.Arch(Ease.Between(t, 0.3f, 1)));
        }

        // Up at the mooring from below, bow first, with a little bounce as it breaks the surface.
        void Rise(float t)
        {
            float up = Ease.Back(Ease.Between(t, 0, 0.85f));
            Pose(holder, 0, -Depth * (1 - up), 10 * Ease.Arch(Ease.Between(t, 0, 0.8f)));
        }
    }

    /// <summary>Hidden once it is all under water, which also spares its triangles.</summary>
    private static void Pose(SceneObject holder, float x, float y, float pitch)
    {
        holder.LocalPosition = new Vector3(x, y, 0);
        holder.LocalRotation = Rotations.Euler(0, 0, pitch);
        holder.Active = y > -Depth + 0.5f;
    }
}
