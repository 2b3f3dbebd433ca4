/*
 * Copies triangles into vertex and index buffers in the constructor, and afterwards only draws
 * them. Upload merges equal corners and records the buffers' layout in a vertex array, which Draw
 * binds for each part. The instanced Draw adds four attributes that step once per copy and read
 * Instance records from the caller's buffer. The field order of Vertex and Instance must agree
 * with the offsets given to Attribute.
 */
using System.Runtime.InteropServices;
using Corvana.Platform.Graphics;
using Raylib_cs;

namespace Corvana.Desktop.World;

/// <summary>Triangles on the graphics card. Corners that are alike are stored, and so shaded, only once.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int GlByte = 0x1400, GlUnsignedByte = 0x1401, GlFloat = 0x1406;
    private const uint FirstInstanceAttribute = 3;

    /// <summary>raylib draws with 16-bit indices, so a larger mesh is kept in parts.</summary>
    private const int TrianglesPerPart = ushort.MaxValue / 3;

    private readonly List<Part> _parts = [];

    public GpuMesh(ReadOnlySpan<Triangle> triangles)
    {
        Triangles = triangles.Length;
        // 21,845 triangles fill one part and 21,846 make two. An empty span makes none, so both
        // Draw methods then do nothing.
        for (int start = 0; start < triangles.Length; start += TrianglesPerPart)
        {
            _parts.Add(Upload(triangles.Slice(start, Math.Min(TrianglesPerPart, triangles.Length - start))));
        }
    }

    public int Triangles { get; }

    public void Draw()
    {
        foreach (var part in _parts)
        {
            Rlgl.EnableVertexArray(part.Array);
            Rlgl.DrawVertexArrayElements(0, part.IndexCount, null);
        }
    }

    /// <summary>Draws a copy for each of a run of <see cref="Instance"/>s in a buffer.</summary>
    public void Draw(uint instanceBuffer, int first, int count)
    {
        foreach (var part in _parts)
        {
            Rlgl.EnableVertexArray(part.Array);
            Rlgl.EnableVertexBuffer(instanceBuffer);
            for (uint column = 0; column < 4; column++)
            {
                bool isTint = column == 3;
                // The draw call takes no first instance, so the offset carries it: with first 10,
                // the tint is read from 10 * sizeof(Instance) + 48. The instance buffer must
                // already be bound, as an attribute keeps the buffer that is bound when it is set.
                int offset = (first * sizeof(Instance)) + ((int)column * sizeof(Vector4));
                Attribute(FirstInstanceAttribute + column, 4, isTint ? GlUnsignedByte : GlFloat, sizeof(Instance), offset);
                Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + column, 1);
            }

            Rlgl.DrawVertexArrayElementsInstanced(0, part.IndexCount, null, count);
        }
    }

    public void Dispose()
    {
        foreach (var part in _parts)
        {
            Rlgl.UnloadVertexArray(part.Array);
            Rlgl.UnloadVertexBuffer(part.Vertices);
            Rlgl.UnloadVertexBuffer(part.Indices);
        }
    }

    private static Part Upload(ReadOnlySpan<Triangle> triangles)
    {
        var numbers = new Dictionary<Vertex, ushort>(triangles.Length * 2);
        var vertices = new List<Vertex>(triangles.Length * 2);
        var indices = new List<ushort>(triangles.Length * 3);
        foreach (var triangle in triangles)
        {
            var normal = Vector3.Round(triangle.Normal * sbyte.MaxValue);
            int glow = triangle.Finish == Finish.Glowing ? sbyte.MaxValue : 0;
            // Each part of the normal becomes a signed byte, X lowest, and the mask keeps its sign
            // out of the bytes above: (0, -1, 0) gives -127, which is 0x81, in the second byte, so
            // 0x8100.
            int packed = ((int)normal.X & 255) | (((int)normal.Y & 255) << 8) | (((int)normal.Z & 255) << 16) | (glow << 24);
            Add(new Vertex(triangle.A, packed, triangle.ColorA));
            Add(new Vertex(triangle.B, packed, triangle.ColorB));
            Add(new Vertex(triangle.C, packed, triangle.ColorC));
        }

        uint array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertexData = CollectionsMarshal.AsSpan(vertices))
        fixed (ushort* indexData = CollectionsMarshal.AsSpan(indices))
        {
            uint vertexBuffer = Rlgl.LoadVertexBuffer(vertexData, vertices.Count * sizeof(Vertex), false);
            Attribute(0, 3, GlFloat, sizeof(Vertex), 0);
            Attribute(1, 4, GlByte, sizeof(Vertex), sizeof(Vector3));
            Attribute(2, 4, GlUnsignedByte, sizeof(Vertex), sizeof(Vector3) + sizeof(int));
            // The bound vertex array remembers its index buffer, so this must come before the
            // array is unbound.
            uint indexBuffer = Rlgl.LoadVertexBufferElement(indexData, indices.Count * sizeof(ushort), false);
            Rlgl.DisableVertexArray();
            return new Part(array, vertexBuffer, indexBuffer, indices.Count);
        }

        void Add(Vertex vertex)
        {
            // The number is written through the reference before the dictionary changes again. A
            // part has at most 65,535 corners, so numbers end at 65,534 and the cast loses
            // nothing.
            ref ushort number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, vertex, out bool isKnown);
            if (!isKnown)
            {
                number = (ushort)vertices.Count;
                vertices.Add(vertex);
            }

            indices.Add(number);
        }
    }

    private static void Attribute(uint location, int size, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, size, type, type != GlFloat, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private readonly record struct Vertex(Vector3 Position, int NormalAndFinish, Rgba Color);

    private readonly record struct Part(uint Array, uint Vertices, uint Indices, int IndexCount);
}

/// <summary>One copy of a mesh, as the shaders read it: the three columns of its matrix, and its tint.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Rgba Tint)
{
    public static Instance Of(in Matrix4x4 toWorld, Rgba tint)
    {
        // System.Numerics keeps the translation in the fourth row, and transposing moves it into
        // the W of each column: a shift by (5, 0, 2) gives X = (1, 0, 0, 5) and Z = (0, 0, 1, 2).
        var columns = Matrix4x4.Transpose(toWorld);
        return new Instance(columns.X, columns.Y, columns.Z, tint);
    }
}
