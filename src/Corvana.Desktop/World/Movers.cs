/*
 * Collects the frame's moving meshes and water, and draws them from one shared instance buffer.
 * Each frame runs Clear, then Add and AddWater, then Upload once, then Draw and DrawWater. Water
 * takes its place in the instance list as it is added, while batches are appended behind it in
 * Upload, which gives each its First. The meshes in _shapes outlive the frame and are freed by
 * Dispose.
 */
using System.Runtime.InteropServices;
using Corvana.Platform.Graphics;
using Raylib_cs;
using Mesh = Corvana.Platform.Graphics.Mesh;

namespace Corvana.Desktop.World;

/// <summary>What is gathered anew for every frame. All copies of a mesh are drawn in one call.</summary>
internal sealed unsafe class Movers : IDisposable
{
    private readonly Dictionary<Mesh, Shape> _shapes = [];
    private readonly List<Batch> _filled = [];
    private readonly List<Instance> _instances = [];
    private readonly List<(WaterMaterial Material, GpuMesh Mesh, int Instance)> _waters = [];
    private uint _buffer;
    private int _capacity;

    public bool HasWater => _waters.Count > 0;

    public void Clear()
    {
        // The batches must be emptied before the list forgets them. One that kept its instances
        // would not be entered in _filled again, and so would not be drawn.
        foreach (var batch in _filled) batch.Instances.Clear();
        _filled.Clear();
        _instances.Clear();
        _waters.Clear();
    }

    public void Add(Mesh mesh, in Matrix4x4 toWorld, Rgba tint)
    {
        var shape = ShapeOf(mesh);
        var instance = Instance.Of(toWorld, tint);
        // A tint that is not fully opaque moves the solid faces to the see-through layer. Faces
        // that are see-through of themselves go there under either tint.
        Add(tint.A == byte.MaxValue ? shape.Solid : shape.Faded, instance);
        Add(shape.SeeThrough, instance);
    }

    public void AddWater(Mesh mesh, in Matrix4x4 toWorld, WaterMaterial material)
    {
        // The index is taken before the instance is added, so it points at that instance.
        _waters.Add((material, ShapeOf(mesh).Solid.Mesh, _instances.Count));
        _instances.Add(Instance.Of(toWorld, material.Tint));
    }

    /// <summary>Sends all that was added to the graphics card.</summary>
    public void Upload()
    {
        foreach (var batch in _filled)
        {
            batch.First = _instances.Count;
            _instances.AddRange(batch.Instances);
        }

        if (_instances.Count == 0) return;
        if (_capacity < _instances.Count)
        {
            Rlgl.UnloadVertexBuffer(_buffer);
            // Twice the need is reserved, so that small growth does not make a new buffer each
            // time: 100 instances reserve 200, and only the 201st forces a new one, of 402. The
            // old contents may go, since the whole list is sent below.
            _capacity = _instances.Count * 2;
            _buffer = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(Instance), true);
        }

        fixed (Instance* data = CollectionsMarshal.AsSpan(_instances))
        {
            Rlgl.UpdateVertexBuffer(_buffer, data, _instances.Count * sizeof(Instance), 0);
        }
    }

    /// <returns>The number of triangles drawn.</returns>
    public int Draw(Layer layer)
    {
        int triangles = 0;
        foreach (var batch in _filled)
        {
            if (batch.Layer != layer) continue;
            batch.Mesh.Draw(_buffer, batch.First, batch.Instances.Count);
            triangles += batch.Mesh.Triangles * batch.Instances.Count;
        }

        return triangles;
    }

    /// <returns>The number of triangles drawn.</returns>
    public int DrawWater(GpuProgram program)
    {
        int triangles = 0;
        foreach (var (water, mesh, instance) in _waters)
        {
            program.Set("shallow", water.Shallow).Set("deep", water.Deep).Set("foam", water.Foam).Set("glints", water.Glints)
                .Set("offset", water.Offset - Vector2.Round(water.Offset / WaterPattern.CommonPeriod) * WaterPattern.CommonPeriod);
            mesh.Draw(_buffer, instance, 1);
            triangles += mesh.Triangles;
        }

        return triangles;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        foreach (var shape in _shapes.Values)
        {
            // Faded shares this mesh, so it is not disposed a second time.
            shape.Solid.Mesh.Dispose();
            shape.SeeThrough.Mesh.Dispose();
        }
    }

    private void Add(Batch batch, in Instance instance)
    {
        if (batch.Mesh.Triangles == 0) return;
        // Only the first instance enters the batch, so it stands in _filled once.
        if (batch.Instances.Count == 0) _filled.Add(batch);
        batch.Instances.Add(instance);
    }

    private Shape ShapeOf(Mesh mesh)
    {
        if (_shapes.TryGetValue(mesh, out var shape)) return shape;
        // A lookup gives an empty group for a missing key, so a mesh without see-through faces
        // gets an empty GpuMesh, which Add passes over.
        var faces = mesh.Triangles.ToArray().ToLookup(face => face.IsSeeThrough);
        var (solid, seeThrough) = (new GpuMesh([.. faces[false]]), new GpuMesh([.. faces[true]]));
        return _shapes[mesh] = new Shape(new(solid, Layer.Solid), new(solid, Layer.SeeThrough), new(seeThrough, Layer.SeeThrough));
    }

    /// <summary>A mesh's solid faces, the same under a faded tint, and the faces that are see-through of themselves.</summary>
    private sealed record Shape(Batch Solid, Batch Faded, Batch SeeThrough);

    private sealed record Batch(GpuMesh Mesh, Layer Layer)
    {
        public List<Instance> Instances { get; } = [];
        public int First { get; set; }
    }
}
