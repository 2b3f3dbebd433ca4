using Corvana.Content.Pages.Theme;
using Corvana.Game.Core;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Main;

/// <summary>A pill with a figure in it and an icon on its left end.</summary>
internal sealed class Counter : Widget
{
    private readonly string _iconName;
    private readonly Rgba _colour;
    private readonly float _size;
    private readonly Widget _badge;
    private readonly Icon _icon;

    public Counter(string icon, Rgba colour, Label figure, float size = 54)
    {
        (_iconName, _colour, _size, _icon) = (icon, colour, size, new Icon(icon, size));
        _badge = new Widget(_icon) { Anchor = Anchor.Left };
        AddChildren(
            new Widget(figure)
            {
                BlocksPointer = true,
                Height = size - 10,
                Margin = (size / 4, 0, 0, 0),
                Padding = ((size * 0.75f) + 4, 0, 14, 3),
                Background = Boxes.Pill with { Lip = (4, colour.Lighter(0.25f)) }
            },
            _badge);
    }

    public static Label Figure(float size, string text = "") => new(new TextStyle(size, Colours.Ink), text);

    /// <summary>Lets the icon bounce whenever a state of the given name is played.</summary>
    public Animator AddBounce(string state) => _icon.Add(new Animator()
        .Add("rest", AnimationClip.Still)
        .Add(state, new AnimationClip(0.4f, t => Bounce(_icon, t))));

    /// <summary>A hidden spray of the icon that plays once whenever it is shown.</summary>
    public SceneObject AddFountain()
    {
        var drops = Enumerable.Range(0, 9).Select(_ => new Icon(_iconName, 28)).ToArray();
        return AddOneShot(new Widget(drops), 0.9f, t =>
        {
            for (int i = 0; i < drops.Length; i++)
            {
                // The counter lies at the top of the screen, so the spray fans out below it.
                float angle = float.DegreesToRadians(8 - (i * 12.5f)), reach = (i % 2 == 0 ? 125 : 80) * Ease.Out(t);
                drops[i].At(MathF.Cos(angle) * reach, (MathF.Sin(angle) * reach) - (36 * t * t), 0);
                drops[i].Scaled(1 - Ease.In(Ease.Between(t, 0.6f, 1))).LocalRotation = Rotations.Euler(0, 0, (i - 4) * 70 * t);
            }
        });
    }

    /// <summary>The burst that flies to this counter, which answers it with a pulse.</summary>
    public BurstTrail BurstTowards()
    {
        var ring = new Widget { Background = new BoxStyle(_colour.Faded(0.35f), BoxStyle.Round) { Border = (4, _colour) } };
        var icon = new Icon(_iconName, _size);
        var pulse = AddOneShot(new Widget(ring, icon), 0.45f, t =>
        {
            ring.Scaled(1 + (0.9f * Ease.Out(t))).Opacity = 1 - Ease.In(t);
            Bounce(icon, t);
        });
        return new BurstTrail(_iconName, new RewardBurst { Counter = _badge, Pulse = pulse });
    }

    private static void Bounce(Widget icon, float t) => icon.Scaled(1 + (0.3f * Ease.Arch(Ease.Out(t))));

    private Widget AddOneShot(Widget effect, float seconds, Action<float> pose) => _badge.AddChild(effect.Hidden().With(
        new Animator(new AnimationClip(seconds, pose)) { IsCosmetic = true },
        new SetFalseSecond { second = seconds, falseit = true }));
}
