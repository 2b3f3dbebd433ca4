namespace Corvana.Game.Rewards.Offers;

/// <summary>
/// Where the wheel's eight prize segments lie. Turns are counted clockwise from the top in laps; segment 1 begins at the top
/// of the wheel and the others follow clockwise. A thin peg parts each segment from the next, and a pointer that rests on a
/// peg touches no segment.
/// </summary>
public static class WheelSegments
{
    public const int Count = 8;

    /// <summary>Half the width of a peg, in degrees.</summary>
    public const float PegDegrees = 1.5f;

    public const float SegmentDegrees = 360f / Count;

    /// <summary>The segment, 1 to 8, that lies under the pointer, or 0 when the pointer rests on a peg.</summary>
    public static int Under(float wheelTurn, float pointerTurn)
    {
        float degrees = (pointerTurn - wheelTurn) * 360 % 360;
        if (degrees < 0) degrees += 360;
        int index = Math.Min((int)(degrees / SegmentDegrees), Count - 1);
        float within = degrees - (index * SegmentDegrees);
        return within < PegDegrees || within > SegmentDegrees - PegDegrees ? 0 : index + 1;
    }

    /// <summary>The middle of a segment on the wheel, clockwise from the wheel's top.</summary>
    public static float MiddleDegrees(int segment) => (segment - 0.5f) * SegmentDegrees;
}
