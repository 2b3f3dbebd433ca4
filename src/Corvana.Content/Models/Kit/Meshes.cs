using System.Collections.Concurrent;
using System.Reflection;

namespace Corvana.Content.Models.Kit;

/// <summary>Keeps meshes, so that each is built once, and puts them into scenes.</summary>
public static class Meshes
{
    private static readonly ConcurrentDictionary<(MethodInfo Drawing, object? Variant), Mesh> Built = [];

    /// <summary><see cref="MeshBuilder.Build"/>, the first time that this drawing is asked for.</summary>
    /// <param name="variant">Everything that the drawing takes from outside: a colour, or a tuple of several things.</param>
    public static Mesh Once(Action<MeshBuilder> draw, object? variant = null) =>
        Built.GetOrAdd((draw.Method, variant), static (_, draw) => MeshBuilder.Build(draw), draw);

    /// <summary>The same for <see cref="MeshBuilder.BuildPart"/>.</summary>
    public static Mesh Part(Action<MeshBuilder> draw, object? variant = null) =>
        Built.GetOrAdd((draw.Method, variant), static (_, draw) => MeshBuilder.BuildPart(draw), draw);

    /// <summary>A piece of scenery.</summary>
    public static SceneObject Still(this Mesh mesh, string name = "", bool castsShadow = true) =>
        new SceneObject(name).With(new MeshView(mesh) { IsStill = true, CastsShadow = castsShadow });

    /// <summary>Something that moves. Give it a <see cref="BlobShadow"/>, or a baked one if it only turns on the spot.</summary>
    public static SceneObject Moving(this Mesh mesh, string name = "", bool castsShadow = false) =>
        new SceneObject(name).With(new MeshView(mesh) { CastsShadow = castsShadow });

    /// <summary>A surface with a material of its own: water, a flag, a sign.</summary>
    public static SceneObject Painted(this Mesh mesh, Material material, string name = "") =>
        new SceneObject(name).With(new MeshView(mesh) { Material = material });
}
