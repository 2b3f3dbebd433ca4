using Corvana.Content.Models.Kit;

namespace Corvana.Content.Models.Beach;

/// <summary>One plant of a kind; each seed gives another one. It stands on the ground and is about 2 across at its foot.</summary>
public delegate Mesh Plant(int seed);

/// <summary>The plants that beaches grow. Each is a few hundred triangles at most.</summary>
public static class Flora
{
    public static Mesh Palm(int seed) => Meshes.Once(m => m.Turned(seed * 67).Palm(5.5f + (seed % 3), seed), seed);
}
