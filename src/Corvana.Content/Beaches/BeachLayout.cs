namespace Corvana.Content.Beaches;

/// <summary>What lies where on a beach. <see cref="BeachPlan"/> works the positions out from it.</summary>
/// <param name="Stretches">Four, along +x: the open one, then those that lie under litter.</param>
/// <param name="BuyOrder">All 22, stretch by stretch.</param>
public sealed record BeachLayout(StretchLayout[] Stretches, Venue[] BuyOrder)
{
    /// <summary>How far the waterline swings seaward at each x. It is straightened at plots, and calmed inside the fence.</summary>
    public Func<float, float> Bays { get; init; } = x => (2.4f * MathF.Sin(x * 0.11f)) + (0.9f * MathF.Sin((x * 0.29f) + 1));
}

/// <summary>Three rows of lots, each from −x to +x. What a row leaves of the width is shared out between its lots.</summary>
/// <param name="Town">Furthest from the sea, and so the place for tall buildings.</param>
/// <param name="Middle">Along the promenade.</param>
/// <param name="Shore">On the waterline. Loungers fill the sand that it leaves.</param>
public sealed record StretchLayout(float Width, Lot[] Town, Lot[] Middle, Lot[] Shore)
{
    /// <summary>Where the loungers gather, as a share of the width.</summary>
    public float LoungersAt { get; init; } = 0.5f;
}
