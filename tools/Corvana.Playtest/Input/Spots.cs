using Corvana.Platform.Device;
using Corvana.Platform.Widgets;

namespace Corvana.Playtest.Input;

/// <summary>The points that are tried when looking for somewhere to press.</summary>
internal static class Spots
{
    private static readonly float[] Shares = [0.5f, 0.35f, 0.65f, 0.2f, 0.8f, 0.05f, 0.95f];

    private static readonly Vector2[] Grid =
        [.. Shares.SelectMany(x => Shares.Select(y => new Vector2(x, y))).OrderBy(spot => Vector2.Distance(spot, new Vector2(0.5f)))];

    public static Area WholeScreen => new(Vector2.Zero, Screen.Size);

    /// <summary>Spread over the part of an area that is on the screen, from its middle outwards.</summary>
    public static IEnumerable<Vector2> In(Area area) =>
        area.Overlap(WholeScreen) is { Size: { X: > 0, Y: > 0 } } seen ? Grid.Select(spot => seen.Position + (seen.Size * spot)) : [];

    public static Vector2? First(Area area, Func<Vector2, bool> suits) => In(area).Where(suits).Cast<Vector2?>().FirstOrDefault();

    /// <summary>The nearest widget of a kind that is, or holds, this one.</summary>
    public static T? Around<T>(this Widget? widget) where T : Widget => widget?.SelfAndAncestors().OfType<T>().FirstOrDefault();
}
