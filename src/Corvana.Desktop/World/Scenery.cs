using Corvana.Platform.Graphics;

namespace Corvana.Desktop.World;

/// <summary>The order in which faces are drawn. Ground comes after what stands on it, so hidden sand costs little.</summary>
internal enum Layer
{
    Solid,
    Ground,
    SeeThrough
}

/// <summary>
/// All that stands still, merged into chunks that are squares on the screen. The camera never turns, so faces that look away
/// from it are left out once and for all, which is half of them.
/// </summary>
internal sealed class Scenery(Viewpoint angle) : IDisposable
{
    private const float ChunkSize = 12;
    private const int TrianglesPerFill = 10_000;

    private readonly Dictionary<(Layer Layer, int Row, int Column), Chunk> _chunks = [];
    private readonly Dictionary<Placement, List<Chunk>> _homes = [];

    /// <summary>Lower on the screen is nearer, and is drawn first.</summary>
    private Chunk[] _nearestFirst = [];

    public void Add(Placement placement)
    {
        var homes = _homes[placement] = [];
        var tint = placement.Material.Tint;
        foreach (var own in placement.Mesh.Triangles)
        {
            var face = placement.InWorld(own);
            if (Vector3.Dot(Vector3.Cross(face.B - face.A, face.C - face.A), angle.Forward) >= 0) continue;
            face = face with { ColorA = face.ColorA * tint, ColorB = face.ColorB * tint, ColorC = face.ColorC * tint };

            var aligned = face.Transformed(angle.ToAligned);
            var cell = Vector3.Round((aligned.A + aligned.B + aligned.C) / (3 * ChunkSize));
            var layer = face.IsSeeThrough ? Layer.SeeThrough : face.Finish == Finish.Grainy ? Layer.Ground : Layer.Solid;
            var key = (layer, (int)cell.Y, (int)cell.X);
            if (!_chunks.TryGetValue(key, out var chunk)) _chunks[key] = chunk = new Chunk(layer);
            if (!homes.Contains(chunk)) homes.Add(chunk);
            chunk.Add(placement, face, aligned);
        }
    }

    public void Remove(Placement placement)
    {
        if (!_homes.Remove(placement, out var homes)) return;
        foreach (var chunk in homes) chunk.Remove(placement);
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(Layer layer, in Viewpoint viewpoint)
    {
        if (_nearestFirst.Length != _chunks.Count)
        {
            _nearestFirst = [.. _chunks.OrderBy(pair => pair.Key).Select(pair => pair.Value)];
        }

        int triangles = 0, started = 0;
        foreach (var chunk in _nearestFirst)
        {
            if (chunk.Layer == layer && chunk.Extent.OverlapsFlat(viewpoint.Seen)) triangles += chunk.Draw();
            if (triangles - started < TrianglesPerFill) continue;
            Driver.StartFilling();
            started = triangles;
        }

        return triangles;
    }

    public void Dispose()
    {
        foreach (var chunk in _chunks.Values) chunk.Dispose();
    }

    private sealed class Chunk(Layer layer) : IDisposable
    {
        private readonly List<(Placement Source, Triangle Face)> _faces = [];
        private GpuMesh? _mesh;

        public Layer Layer => layer;

        public Extent Extent { get; private set; } = Extent.Empty;

        public void Add(Placement source, in Triangle face, in Triangle aligned)
        {
            _faces.Add((source, face));
            Extent = Extent.Including(aligned.A).Including(aligned.B).Including(aligned.C);
            Dispose();
        }

        public void Remove(Placement source)
        {
            _faces.RemoveAll(face => face.Source == source);
            Dispose();
        }

        public int Draw()
        {
            _mesh ??= new GpuMesh([.. _faces.Select(face => face.Face)]);
            _mesh.Draw();
            return _mesh.Triangles;
        }

        public void Dispose()
        {
            _mesh?.Dispose();
            _mesh = null;
        }
    }
}
