using Corvana.Platform.Animation;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens;

/// <summary>One toast. The further newer ones push it down the stack, the smaller it gets and the sooner it goes.</summary>
public sealed class infoboxself : Component
{
    /// <summary>The animator's flag for the way out ("exit").</summary>
    public const string ExitFlag = "cikis";

    /// <summary>How far to the right of the stack every toast stands.</summary>
    public const float Indent = 10.835f;

    private const float ExitSeconds = 1;

    private static readonly Slot[] Slots =
    [
        new(Lifetime: 3.0f, AnimationSpeed: 0.8f, Scale: 1, Y: -16.965f),
        new(Lifetime: 2.4f, AnimationSpeed: 0.7f, Scale: 0.85f, Y: -59.915f),
        new(Lifetime: 1.3f, AnimationSpeed: 0.6f, Scale: 0.72f, Y: -96.8f),
        new(Lifetime: 0.6f, AnimationSpeed: 2.0f, Scale: 0.65f, Y: -129.9f),
    ];

    public required Label Notice;
    public required Animator _anim;

    /// <summary>Its age.</summary>
    private float aktifliksuresi;

    /// <summary>Its lifetime in its present slot.</summary>
    private float makssuresi;

    protected override void OnCreate() => Take(Slots[0]);

    protected override void OnFrame()
    {
        aktifliksuresi += Clock.FrameTime;
        _anim.SetFlag(ExitFlag, aktifliksuresi > makssuresi);
        int slot = Owner.SiblingIndex;
        if (aktifliksuresi > makssuresi + ExitSeconds || slot >= Slots.Length) Owner.Destroy();
        else Take(Slots[slot]);
    }

    private void Take(Slot slot)
    {
        (makssuresi, _anim.Speed) = (slot.Lifetime, slot.AnimationSpeed);
        Owner.Scaled(slot.Scale).At(Indent, slot.Y, 0);
    }

    private readonly record struct Slot(float Lifetime, float AnimationSpeed, float Scale, float Y);
}
