using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens.Upgrades;

namespace Corvana.Content.Pages.Business;

/// <summary>The little bursts that a long hold on an upgrade button sets off now and then, six of them, each with its own
/// picture. A burst takes itself away when it has played.</summary>
internal static class UpgradeEffects
{
    private const float Seconds = 0.8f, Reach = 120, Size = 30;

    private static readonly (string Icon, int Count)[] Kinds =
    [
        ("sparkle", 8), ("star", 7), ("coin", 9), ("arrow-up", 6), ("cash", 7), ("plus", 8)
    ];

    public static void AddTo(AssetCatalog catalog)
    {
        for (int i = 0; i < UpgradeBasiliTut2.EffectCount; i++)
        {
            var (icon, count) = Kinds[i];
            catalog.AddTemplate(UpgradeBasiliTut2.EffectOf(i + 1), () => Burst(icon, count));
        }
    }

    private static Widget Burst(string icon, int count)
    {
        var pieces = Enumerable.Range(0, count).Select(_ => new Icon(icon, Size) { Anchor = Anchor.Centre }).ToArray();
        // Centred on the layer, which the hold moves to its button; big enough for the pieces to keep their size.
        float room = (2 * Reach) + Size;
        var burst = new Widget(pieces) { Anchor = Anchor.Centre, Width = room, Height = room };
        float turn = count * 0.4f;
        return burst.With(new Animator(new AnimationClip(Seconds, t =>
        {
            for (int i = 0; i < pieces.Length; i++)
            {
                float angle = turn + (MathF.Tau * i / pieces.Length);
                float reach = Reach * Ease.Out(t) * (0.7f + (0.3f * (i % 2)));
                pieces[i].LocalPosition = new Vector3(MathF.Cos(angle) * reach, (MathF.Sin(angle) * reach) + (40 * t), 0);
                pieces[i].LocalScale = new Vector3(Ease.Back(Ease.Between(t, 0, 0.3f)));
                pieces[i].Opacity = 1 - Ease.Between(t, 0.55f, 1);
            }

            if (t >= 1) burst.Destroy();
        }))
        { IgnoresTimeScale = true });
    }
}
