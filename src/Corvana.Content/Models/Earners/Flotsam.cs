/*
 * Builds the sea's two pick-ups, cash and crystals, and the stretch of water that bounds each.
 * Build lays two boxes without a mesh side by side and gives one to each pick-up as its bounds.
 * Cash and Crystals draw a raft with its load and an emblem, Bobbing sets these in motion, and
 * Afloat ties the look and its burst to the pick-up component.
 */
using Corvana.Content.Models.Kit;
using Corvana.Game.Beach.PickUps;
using Corvana.Platform.Physics;
using static Corvana.Content.Models.Kit.Palette;

namespace Corvana.Content.Models.Earners;

/// <summary>The cash and the crystals that surface on the sea.</summary>
public static class Flotsam
{
    /// <summary>Each gets one half of the water, so that neither can hide the other.</summary>
    public static SceneObject Build(float width, float depth)
    {
        const float Room = 5;
        SceneObject left = Half(-1), right = Half(1);
        return new SceneObject(
            "Flotsam", left, right,
            Afloat(new CashCollectDeniz { _bounds = right }, Cash(), Glitter.CashBurst()),
            Afloat(new CrystalCollectDeniz { _bounds = left }, Crystals(), Glitter.CrystalBurst()));

        // Leaves Room clear in the middle. With a width of 20 the centres lie at ±6.25 and each
        // box is 7.5 wide, so the right one runs from 2.5 to 10. The width must exceed Room, or no
        // box is left.
        SceneObject Half(int side) => new SceneObject("Water").At(side * (width + Room) / 4, 0, 0)
            .With(new BoxCollider(ColliderRole.None, new Vector3((width - Room) / 2, 1, depth)));
    }

    public static SceneObject Cash() => Bobbing(
        Meshes.Part(m =>
        {
            m.Up(0.15f).Torus(1.4f, 0.45f, Paint.Stripes(Coral, White), 12).Up(0.1f).Disc(1.2f, Forest);
            m.Up(0.5f).Turned(10).MirroredZ().At(0, 0, 0.44f).Wad();
            // Layers step by 0.4, the height of a wad's paper band, so each rests on the last.
            m.Up(0.9f).Turned(100).MirroredZ().At(0, 0, 0.43f).Wad();
            m.Up(1.3f).Turned(Glitter.TowardsCamera).Wad();
        }),
        Meshes.Part(m => m.GoldCoin(0.85f)));

    public static SceneObject Crystals() => Bobbing(
        Meshes.Part(m =>
        {
            m.Up(0.15f).Torus(1.4f, 0.45f, Paint.Stripes(Sun, White), 12).Up(0.1f).Disc(1.2f, Lilac);
            m.Up(0.2f).Ring(5, 0.55f).Pitched(28).Shard(1.8f);
        }),
        Meshes.Part(m => m.Gem(0.85f)));

    /// <summary>A float that rocks among its ripples, with an emblem that turns above it.</summary>
    private static SceneObject Bobbing(Mesh raft, Mesh emblem) => new SceneObject(
        "Look",
        raft.Moving().Looping(3.2f, (it, t) =>
            (it.LocalPosition, it.LocalRotation) = (new(0, 0.1f * Ease.Wave(t), 0), Rotations.Euler(6 * Ease.Wave(t + 0.3f), 0, 6 * Ease.Wave(t)))),
        emblem.Moving().Looping(2.4f, (it, t) => it.At(0, 3 + (0.22f * Ease.Wave(t)), 0).Turned(360 * Ease.InOut(t) + Glitter.TowardsCamera)),
        new SceneObject("Ripples").With(new ParticleEmitter(
            new(Meshes.Part(m => m.Glowing().Lathe([(1, 0), (0.93f, 0)], White.Faded(0.55f), 20))) { Rate = 1, Seconds = 1.8f, Size = 1.7f, Growth = 2 })),
        Glitter.Glints(4, rate: 5).At(0, 2.2f, 0)).PoppingUp(0.6f);

    private static SceneObject Afloat(SeaPickUp pickUp, SceneObject look, SceneObject effect)
    {
        (pickUp.Look, pickUp.Effect) = (look.Hidden(), effect);
        // Disabled while the look is hidden, so that a tap cannot hit a pick-up that nobody sees.
        // Both must be switched on when it surfaces.
        var target = new SphereCollider(ColliderRole.Tappable, 2.8f) { Centre = new(0, 1.6f, 0), Enabled = false };
        return new SceneObject(pickUp.GetType().Name, look, effect).With(target, pickUp);
    }
}
