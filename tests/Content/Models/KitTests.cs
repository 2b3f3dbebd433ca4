/*
 * Tests the mesh-building kit on shapes whose results can be worked out by hand. Solids are
 * checked by their signed volume, pens by the extent of what they draw, curves by distance along
 * them, and the mesh cache by whether it returns the same object.
 */
using Corvana.Content.Models.Kit;
using Corvana.Platform.Graphics;

namespace Corvana.Tests.Content.Models;

public class KitTests
{
    private static readonly Rgba Any = Palette.Coral;

    /// <summary>Shapes that are closed, or open only on y = 0, and the volume that each should hold.</summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(2, 3, 4, Any), 24),
        ["bevelled box"] = (m => m.Up(5).Box(2, 3, 4, Any, bevel: 0.1f, underside: true), 23.9f),
        ["pyramid"] = (m => m.Taper(2, 3, 2, 0, 0, Any), 4),
        ["cylinder"] = (m => m.Up(5).Cylinder(1, 2, Any, sides: 48, underside: true), 6.28f),
        ["sphere"] = (m => m.Sphere(1, Any, sides: 48, bands: 24), 4.19f),
        ["torus"] = (m => m.Torus(2, 0.5f, Any, sides: 48, bands: 32), 9.87f),
        ["tube through the vertical"] =
            (m => m.Tube(Curve.Of(t => new(0, 3 * float.SinPi(t - 0.5f), 3 * float.CosPi(t - 0.5f))), 0.5f, Any, 48, 32), 7.4f),
        ["clockwise, concave extrusion"] = (m => m.Extrude([(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 2, Any), 6),
        ["concave slab"] = (m => m.Slab([(2, 0), (2, 1), (1, 1), (1, 2), (0, 2), (0, 0)], 2, Any), 6),
        ["mirrored copies"] = (m => m.Corners(3, 3).Turned(20).Box(1, 1, 1, Any), 4)
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Every_face_of_a_solid_looks_outward(string name)
    {
        // A face lying in y = 0 adds nothing to the sum, because its plane holds the origin.
        // Shapes standing there may thus lack an underside, while those raised with Up(5) must ask
        // for one.
        var (draw, volume) = Solids[name];

        // A face that is missing or wound the wrong way takes away from the signed volume.
        float held = MeshBuilder.BuildPart(draw).Triangles.ToArray()
            .Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C)) / 6);

        // The 2% allows for flat facets on round shapes: a cylinder of radius 1 and height 2 with
        // 48 sides holds about 6.265, not 6.28.
        Assert.InRange(held, volume * 0.98f, volume * 1.02f);
    }

    [Fact]
    public void A_pen_moves_in_its_own_space_and_leaves_the_old_pen_alone()
    {
        var extent = MeshBuilder.BuildPart(m =>
        {
            // The box grows to 2 by 2 by 6, and the turn lays its length along x. Its centre is at
            // 10 + 5 = 15, so it reaches from 12 to 18.
            m.At(10, 0, 0).Turned(90).At(0, 0, 5).Scaled(2).Box(1, 1, 3, Any);
            // Drawn with the first pen, the patch stays at the origin and gives the smallest x of
            // -0.5. Had the calls above moved that pen, the minimum would lie elsewhere.
            m.Patch(1, 1, Any);
        }).Extent;

        Assert.True(Vector3.Distance(extent.Min, new Vector3(-0.5f, 0, -1)) < 1e-4f, $"{extent}");
        Assert.True(Vector3.Distance(extent.Max, new Vector3(18, 2, 1)) < 1e-4f, $"{extent}");
    }

    [Fact]
    public void A_curve_is_travelled_at_an_even_pace_however_its_points_are_spaced()
    {
        // The lengths are 10 for the first piece and 5 for the second. The middle point at x = 2
        // must not affect the pace, so distance 5 lies at x = 5; a distance past the end, such as
        // 99, gives the end point.
        var curve = Curve.Through(new(0, 0, 0), new(2, 0, 0), new(10, 0, 0)).Then(Curve.Straight(new(10, 0, 0), new(10, 0, 5)));

        Assert.Equal(15, curve.Length, 0.01f);
        Assert.Equal(5, curve.PointAt(5).X, 0.01f);
        Assert.Equal(new Vector3(10, 0, 5), curve.PointAt(99));
        Assert.Equal(1, curve.DirectionAt(99).Z, 0.01f);
    }

    [Fact]
    public void A_drawing_is_built_once_for_each_variant()
    {
        static Mesh Crate(float size) => Meshes.Once(m => m.Box(size, size, size, Any), size);

        Assert.Same(Crate(1), Crate(1));
        // If the size were not part of what tells meshes apart, this call would get the crate of
        // size 1 back, with a height of 1.
        Assert.Equal(2, Crate(2).Extent.Max.Y);
    }
}
