namespace Corvana.Content.Models.People;

/// <summary>A figure's joints at one moment, in degrees. A limb is (forward, outward) from hanging straight down.</summary>
internal record struct Stance(Vector2 LeftArm, Vector2 RightArm, Vector2 LeftLeg, Vector2 RightLeg)
{
    /// <summary>Both sides alike.</summary>
    public Stance(Vector2 arms, Vector2 legs) : this(arms, arms, legs, legs) { }

    /// <summary>How far the trunk is moved.</summary>
    public Vector3 Shift { get; set; }

    /// <summary>The trunk's pitch (forward), yaw and roll.</summary>
    public Vector3 Lean { get; set; }

    public Vector3 Head { get; set; }

    public readonly Stance Towards(in Stance other, float amount) => new(
        Vector2.Lerp(LeftArm, other.LeftArm, amount), Vector2.Lerp(RightArm, other.RightArm, amount),
        Vector2.Lerp(LeftLeg, other.LeftLeg, amount), Vector2.Lerp(RightLeg, other.RightLeg, amount))
    {
        Shift = Vector3.Lerp(Shift, other.Shift, amount),
        Lean = Vector3.Lerp(Lean, other.Lean, amount),
        Head = Vector3.Lerp(Head, other.Head, amount)
    };
}
