/*
 * Checks the geometry of scene objects: the order in which Euler angles apply, and how position,
 * rotation and scale carry over when an object changes parent. Expected values come from plain
 * matrix products or from sums simple enough to do by hand, and are compared within a small
 * distance because the floats are rounded on the way.
 */
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Platform.Scenes;

public sealed class SpaceTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y()
    {
        var (z, x, y) = (About(Vector3.UnitZ, 20), About(Vector3.UnitX, 50), About(Vector3.UnitY, 110));
        var point = new Vector3(1, 2, 3);
        // Vector3.Transform treats the point as a row, so the leftmost matrix of z * x * y acts
        // first. Euler takes its angles in the order x, y, z.
        AssertNear(Vector3.Transform(point, z * x * y), Vector3.Transform(point, Rotations.Euler(50, 110, 20)));

        var way = Vector3.Normalize(new Vector3(-3, 1, -2));
        AssertNear(way, new SceneObject { Rotation = Rotations.Facing(way) }.Forward);
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_and_then_follows_the_new_parent()
    {
        var rider = new SceneObject("rider").At(0, 0, 1);
        Scene.Add(new SceneObject("jetty", rider).At(10, 0, 0).Turned(90).Scaled(2));
        var seat = new SceneObject("seat").At(1, 1, 1).Turned(-30).Scaled(0.5f);
        var boat = Scene.Add(new SceneObject("boat", seat).Turned(200));

        rider.SetParent(seat);
        // Under the jetty, (0, 0, 1) is scaled to (0, 0, 2), turned by 90 degrees to (2, 0, 0) and
        // moved to (12, 0, 0). The seat's own turn and scale must not alter that.
        AssertNear(new Vector3(12, 0, 0), rider.Position);
        AssertNear(Vector3.UnitX, rider.Forward);
        AssertNear(new Vector3(2), rider.Scale);

        boat.Position += Vector3.UnitZ;
        rider.SetParent(null);
        AssertNear(new Vector3(12, 0, 1), rider.Position);
        Assert.Contains(rider, Scene.Roots);
    }

    private static Matrix4x4 About(Vector3 axis, float degrees) => Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4, $"{actual} is not {expected}.");
}
