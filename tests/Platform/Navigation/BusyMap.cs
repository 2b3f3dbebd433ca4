/*
 * Builds a crowded navigation scene from a seed, for tests that need many obstacles and areas at
 * once. The constructor adds everything to the current Scene, so an engine has to be running
 * first. Layout and Anywhere draw from one random sequence, so the same seed and the same calls
 * give the same places, and an extra draw shifts whatever follows it.
 */
using Corvana.Platform.Navigation;
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Platform.Navigation;

/// <summary>A shore with turned buildings, fences, trees, two boardwalks, rows of loungers and the sea.</summary>
public sealed class BusyMap
{
    private readonly Random _random;

    public BusyMap(int seed)
    {
        _random = new Random(seed);
        Scene.Add(new SceneObject().With(Surface));
        Add(NavigationArea.Box(220, 45, cost: 4), 0, -42.5f);
        Add(NavigationArea.Box(200, 4, cost: 0.7f), 0, 20);
        Add(NavigationArea.Box(4, 60, cost: 0.7f), 0, 30);
        // Rows of 31, four apart from x = -62, at z = -10, -4 and 2; the last row has 29.
        for (int i = 0; i < 91; i++) Add(NavigationArea.Box(1.6f, 3, cost: 5), -62 + (i % 31 * 4), -10 + (i / 31 * 6));
        for (int i = 0; i < 22; i++)
        {
            var building = NavigationObstacle.Box(Between(6, 11), Between(5, 9));
            // Two rows of eleven, 18 apart. Only every third building draws an angle; the others
            // stand straight.
            Add(building, -99 + (i % 11 * 18), 30 + (i / 11 * 20), i % 3 == 0 ? Between(0, 90) : 0);
        }

        for (int i = 0; i < 60; i++) Add(NavigationObstacle.Disc(0.5f), Between(-105, 105), Between(-15, 62));
        for (int i = 0; i < 10; i++)
        {
            Add(NavigationObstacle.Box(Between(8, 30), 0.1f), -90 + (i * 20), Between(6, 44), Between(-30, 30));
        }
    }

    public NavigationSurface Surface { get; } = new(220, 130);

    /// <summary>
    /// Holds areas and obstacles alike, so a caller picks the kind it needs.
    /// </summary>
    public List<NavigationShape> Shapes { get; } = [];

    public float Between(float low, float high) => float.Lerp(low, high, _random.NextSingle());

    /// <summary>Now and then inside an obstacle.</summary>
    public Vector3 Anywhere() => new(Between(-105, 105), 0, Between(-40, 62));

    private void Add(NavigationShape shape, float x, float z, float yaw = 0)
    {
        Scene.Add(new SceneObject().At(x, 0, z).Turned(yaw).With(shape));
        Shapes.Add(shape);
    }
}
