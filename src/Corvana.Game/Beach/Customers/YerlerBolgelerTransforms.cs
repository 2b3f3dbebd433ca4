using Corvana.Game.Stations;

namespace Corvana.Game.Beach.Customers;

/// <summary>
/// The points to which customers walk to reach each business. It sits on the object <see cref="BeachNames.YerlerBolgeler"/>.
/// Somebody who draws a business without a point goes home.
/// </summary>
public sealed class YerlerBolgelerTransforms : Component
{
    private readonly Dictionary<int, SceneObject?> _points = [];

    /// <summary>A variant shares the point of the business that it stands for.</summary>
    public SceneObject? this[StationKind kind]
    {
        get => _points.GetValueOrDefault(kind.Destination);
        set => _points[kind.Destination] = value;
    }

    /// <summary>The points as they stand now. Each customer takes a copy as it comes, and keeps to it.</summary>
    internal IReadOnlyDictionary<int, SceneObject?> Copy() => new Dictionary<int, SceneObject?>(_points);
}
