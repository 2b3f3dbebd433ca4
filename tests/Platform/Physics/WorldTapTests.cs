/*
 * Clicks on colliders in the world through a turned camera and checks which Listener hears the
 * press and the tap. The objects are lined up along the camera's view, so one pixel covers them
 * all and only depth and role decide between them.
 */
using Corvana.Platform.Graphics;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Platform.Physics;

public sealed class WorldTapTests
{
    [Fact]
    public void The_nearest_tappable_takes_the_press_and_the_tap_only_if_released_over_it()
    {
        using var engine = new TestEngine();
        var camera = Scene.Add(new SceneObject { Rotation = Rotations.Euler(45, 30, 0) }).Add(new Camera());
        var house = Put(new BoxCollider(ColliderRole.Tappable, new Vector3(4)), 20);
        var coin = Put(new SphereCollider(ColliderRole.Tappable, 1), 10);
        // Nearest of the three, but without the Tappable role, so it must neither react nor block
        // the coin behind it.
        var bystander = Put(new SphereCollider(ColliderRole.Body | ColliderRole.Trigger, 2), 5);
        var spot = camera.WorldToScreen(coin.Owner.Position);

        Click(spot, spot);
        Assert.Equal(("press tap", "", ""), (coin.Heard, house.Heard, bystander.Heard));

        // With the coin out of the way the house is next in line. It hears a press when the
        // release lands 300 pixels off, and nothing when only the release is over it, so its
        // record ends at a single "press".
        coin.Owner.Get<Collider>().Enabled = false;
        Click(spot, spot + new Vector2(300, 0));
        Click(spot + new Vector2(300, 0), spot);
        Assert.Equal(("press tap", "press"), (coin.Heard, house.Heard));

        Listener Put(Collider collider, float depth) =>
            Scene.Add(new SceneObject().At(camera.Owner.Forward * depth).With(collider)).Add(new Listener());

        // Press and release get separate steps, as in a click held for a frame.
        void Click(Vector2 down, Vector2 up)
        {
            engine.Engine.Input.MovePointer(down);
            engine.Engine.Input.Press();
            engine.Step();
            engine.Engine.Input.MovePointer(up);
            engine.Engine.Input.Release();
            engine.Step(2);
        }
    }
}
