namespace Corvana.Game.Beach;

/// <summary>Drowning in the deep water.</summary>
public sealed class BogulmaScript
{
    /// <summary>The safety score, which drownings lower and which counts towards the beach's quality.</summary>
    public static float Son20;
}
