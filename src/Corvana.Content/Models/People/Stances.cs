/*
 * Turns a pose and a time in seconds into a figure's joint angles and keeps no state, so the same
 * pose and time give the same stance whatever was asked before. Of derives a few shared waves from
 * the time, then picks a stance written out whole, varied from idle, or made by Walking, Crawling
 * or Alternating. Alternating sets limbs alone and leaves trunk and head at zero for its callers
 * to fill in. Bob also moves the swim rings, which keeps them in step with the Float pose.
 */
namespace Corvana.Content.Models.People;

/// <summary>Every pose as a motion over time.</summary>
internal static class Stances
{
    private const float SwimmersPitch = 71;

    /// <summary>
    /// Shared by several poses: a change to Planted also moves the midpoint of the walking legs,
    /// and one to Seated reaches Soak and Paddle.
    /// </summary>
    private static readonly Vector2 Planted = new(0, 2), Seated = new(82, 7);

    /// <param name="t">Seconds, from any start.</param>
    public static Stance Of(Pose pose, float t)
    {
        float slow = Ease.Wave(t / 4), easy = Ease.Wave(t * 0.8f), quick = Ease.Wave(t * 2);
        // The yaw is a product of two waves of different rates, so the turn swells, fades and
        // changes sides; when either is zero the head faces ahead.
        var glance = new Vector3(-6, 28 * slow * Ease.Wave(t / 10), 0);
        // Order, Work and Wave replace only some joints of this, so a change here shows in the
        // rest; an unlisted pose gets it whole.
        var idle = new Stance(new(3 * slow, 11), Planted) { Lean = new(0, 4 * slow, 1.5f * slow), Head = glance };
        var armsUp = new Vector2(158, 48 + (14 * quick));
        return pose switch
        {
            Pose.Walk => Walking(t * 1.6f, 1),
            Pose.Order => idle with
            {
                RightArm = new(100 + (14 * easy), 8),
                Lean = new(5, 0, 0),
                Head = new(-12 + (4 * easy), 0, 0)
            },
            Pose.Work => idle with
            {
                LeftArm = new(62 + (20 * easy), 4),
                RightArm = new(62 - (20 * easy), 4),
                Lean = new(4, 9 * easy, 0)
            },
            Pose.Wave => idle with { LeftArm = new(150, 55 + (20 * quick)), Head = new(-8, 0, 6) },
            Pose.Cheer => new(armsUp, Planted) { Shift = new(0, 0.2f * MathF.Abs(Ease.Wave(t)), 0), Head = new(-14, 0, 0) },
            Pose.Volley => new(new(62, -16), new(12, 13))
            {
                Shift = new(0.08f * easy, 0.03f * quick, 0),
                Lean = new(13, 0, 0),
                Head = new(-24, 0, 0)
            },
            Pose.Jump => new(armsUp, new(8, 24 + (10 * easy))) { Head = new(-14, 0, 0) },
            Pose.Climb => Alternating(new(125, 16), 30 * quick, new(35, 3), -30 * quick) with { Head = new(-15, 0, 0) },
            Pose.Sit => Alternating(new(32, 14), 0, Seated, 7 * easy) with { Head = glance },
            Pose.SitCheering => new(armsUp, Seated) { Lean = new(-8, 0, 4 * easy), Head = new(-8, 0, 0) },
            Pose.Eat => new(new(62, 0), new(95 + (30 * easy), -22), Seated, Seated) { Head = new(4 * easy, 0, 0) },
            Pose.Soak => new(new(-20, 78), Seated)
            {
                Shift = new(0, 0.03f * slow, 0),
                Lean = new(-12, 0, 0),
                Head = glance with { X = -12 }
            },
            Pose.Straddle => new(new(68, -6), new(48, 36)) { Lean = new(8, 0, 3 * easy), Head = new(-12, 0, 0) },
            Pose.Paddle => Alternating(new(62, 22), 38 * easy, Seated, 0) with
            {
                Lean = new(5, 18 * easy, 0),
                Head = new(-6, -14 * easy, 0)
            },
            Pose.Lie => new(new(8, 20), new(8, 26), new(3, 6), new(10 + (6 * slow), 5))
            {
                // Positive pitch is forward, so -90 lays the figure on its back, where Dive's 90
                // lays it face down.
                Lean = new(-90, 0, 0),
                Head = glance with { X = 24 }
            },
            Pose.Dive => new(new(165, 30), new(-4, 0)) { Lean = new(90, 0, 0), Head = new(-50, 0, 0) },
            Pose.Wade => Alternating(new(25, 62), 24 * easy, Planted, 0) with
            {
                Shift = new(0, 0.04f * quick, 0),
                Lean = new(4, 9 * easy, 0),
                Head = new(-8, 0, 0)
            },
            Pose.Swim => Crawling(t * 0.7f),
            Pose.Float => Alternating(new(45, 72), 26 * easy, Planted, 0) with
            {
                Shift = new(0, Bob(t), 0),
                Lean = new(-4, 0, 3 * easy),
                Head = glance
            },
            Pose.Drown => Alternating(new(160, 40), 30 * quick, Planted, 0) with
            {
                Shift = new(0, 0.2f * easy, 0),
                Lean = new(-10, 25 * slow, 9 * quick),
                Head = new(-22, 0, 0)
            },
            Pose.Carry => Walking(t * 2.4f, 1) with { LeftArm = new(70, 6), RightArm = new(70, 6) },
            // The rescued one lies across the lifeguard's front, and is drawn in to his arms.
            Pose.Carried => new(new(-55, 20), new(-28, 4)) { Shift = new(-0.35f, 0, 0.1f), Head = new(-16, 0, 0) },
            _ => idle
        };
    }

    /// <param name="strides">One is a step with each foot.</param>
    /// <param name="vigour">From 0 for a shuffle to 1 for a brisk walk.</param>
    public static Stance Walking(float strides, float vigour)
    {
        float swing = Ease.Wave(strides) * vigour;
        // Arms and legs swing with opposite signs: a swing of 0.5 puts the left arm at -21 and the
        // left leg at 20. At full vigour the trunk is highest, 0.06, as the legs pass, and lowest,
        // -0.04, at a swing of 1 either way.
        return Alternating(new(0, 13), -42 * swing, Planted, 40 * swing) with
        {
            Shift = new(0, 0.1f * ((0.6f * vigour) - MathF.Abs(swing)), 0),
            Lean = new(4 * vigour, 6 * swing, 2.5f * swing),
            Head = new(-9, -5 * swing, 0)
        };
    }

    /// <summary>The rise and fall of what floats.</summary>
    public static float Bob(float t) => 0.05f * Ease.Wave(t / 2);

    private static Stance Crawling(float strokes)
    {
        float roll = Ease.Wave(strokes);
        // The default arms are only placeholders, replaced below; the legs kick three times for
        // each turn of the arms.
        var kicking = Alternating(default, 0, new(-26, 7), 22 * Ease.Wave(strokes * 3));
        return kicking with
        {
            LeftArm = Arm(strokes),
            RightArm = Arm(strokes + 0.5f),
            Shift = new(0, 0.03f * roll, 0),
            Lean = new(SwimmersPitch, 0, 0),
            Head = new(-80, 0, 7 * roll)
        };

        // The remainder keeps the angle within one turn: 0.25 gives 90, 0.5 gives 0, 0.75 gives
        // -90. The jump from -180 back to 180 is a whole turn, so the arm points the same way.
        static Vector2 Arm(float turns) => new(180 - (turns % 1 * 360), 42);
    }

    /// <summary>
    /// Adds the swing to the left limb's forward angle and takes it from the right's: 125 with a
    /// swing of 30 gives 155 and 95. The outward angle stays alike on both sides.
    /// </summary>
    private static Stance Alternating(Vector2 arms, float armSwing, Vector2 legs, float legSwing) => new(
        arms with { X = arms.X + armSwing }, arms with { X = arms.X - armSwing },
        legs with { X = legs.X + legSwing }, legs with { X = legs.X - legSwing });
}
