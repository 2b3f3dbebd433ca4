using Corvana.Game.Core;
using Corvana.Game.Rewards;

namespace Corvana.Game.Beach.Staff;

/// <summary>How fast the managers walk: a base pace, with the permanent upgrade and the staff card on top, and the booster.</summary>
internal static class StaffPace
{
    /// <summary>The station managers' base pace; the head manager's is higher.</summary>
    public const float Station = 5, Head = 8;

    /// <summary>Units a second, for every percent of upgrade and card together.</summary>
    public const float PerPercent = 0.05f, HeadPerPercentOut = 0.04f;

    /// <summary>The booster: 1 off, 2 on.</summary>
    public static int Booster => GameManager.CalisanSpeedBooster;

    public static float Of(float pace, float perPercent, int booster) =>
        (pace + (perPercent * (GameManager.PermanentManagerHizi + Kartlar.calisanhiz_kart))) * booster;

    /// <summary>Distances are measured on the ground, so that a manager who wades still counts as there.</summary>
    public static bool IsNear(this SceneObject walker, SceneObject point) =>
        Vector2.Distance(new(walker.Position.X, walker.Position.Z), new(point.Position.X, point.Position.Z)) < 1;
}
