/*
 * Checks how the beach camera answers the mouse: dragging, flinging, zooming, flying to a focus
 * point and standing still when it must. The tests send pointer input through the screen fixture,
 * step the game and then compare the camera's place and size, or project a ground point back to
 * the screen. A wide tappable Business tells taps from drags. Much of the state under test is
 * static in CameraHandler and GameManager, so the order of setting flags, sending input and
 * running frames matters.
 */
using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Game.Screens;

public sealed class CameraTests : ScreenFixture
{
    private static readonly Vector2 Pull = new(-180, 90);

    /// <summary>
    /// The pointer starts in the middle, and the camera gets time to settle before a test notes its
    /// place.
    /// </summary>
    public CameraTests()
    {
        Mouse.MovePointer(Middle);
        Game.Run(0.7);
    }

    private static Vector3 Place => View.Owner.Position;

    [Theory]
    [InlineData(21)]
    [InlineData(33.3f)]
    public void A_held_drag_keeps_hold_of_the_ground_and_a_flung_one_glides_on(float size)
    {
        View.Size = size;
        var grabbed = View.RayThrough(Middle).AtHeight(-0.61f);
        Drag(Middle, Middle + Pull);
        // Holding the pointer still lets the camera catch up and the drag lose its speed, so the
        // release flings nothing.
        Game.Run(1);
        Release();
        Game.Run(1);
        Assert.InRange(Vector2.Distance(View.WorldToScreen(grabbed), Middle + Pull), 0, 0.5f);

        Drag(Middle + Pull, Middle);
        Release();
        Game.Run(1);
        // The point was dragged back to the middle, so a positive product with -Pull means it went
        // on past the middle in the direction of the fling.
        Assert.True(Vector2.Dot(View.WorldToScreen(grabbed) - Middle, -Pull) > 0);
    }

    [Fact]
    public void A_shaky_click_moves_nothing_and_reaches_a_business_once()
    {
        var (business, start) = (AddBusiness(), Place);
        // About four pixels of movement, which must still count as a click.
        Drag(Middle, Middle + new Vector2(3, 3));
        Release();
        Assert.Equal((1, start), (business.Taps, Place));
    }

    [Fact]
    public void A_drag_is_no_tap_even_against_the_bounds_or_within_one_frame_but_a_click_during_the_glide_is()
    {
        var business = AddBusiness();
        // The pointer is pressed, moved and released in quick succession, so the drag has to be
        // told by its distance and not by frames spent moving.
        Press(Middle);
        Mouse.MovePointer(Middle + Pull);
        Release();
        Game.Step(2);
        Assert.Equal(0, business.Taps);

        var gliding = Place;
        Click(Middle);
        Assert.NotEqual(gliding, Place);
        Assert.Equal(1, business.Taps);

        Game.Run(1);
        var corner = View.Owner.Position = CameraHandler.Above(new Vector3(PanLimit, 0, PanLimit));
        Drag(Middle, Middle - new Vector2(0, 100));
        Release();
        // The camera is already at its limit and cannot move, yet the drag must not be taken for a
        // tap, so the count stays at 1 from the click above.
        Assert.Equal((1, corner), (business.Taps, Place));
    }

    [Fact]
    public void The_wheel_zooms_smoothly_the_way_it_was_turned_even_during_a_glide_and_within_the_limits()
    {
        Drag(Middle, Middle + Pull, frames: 4);
        Release();
        // The turns change direction while the glide from the drag may still be running, so
        // neither the pan nor the zoom before may carry the size the wrong way.
        foreach (int notches in new[] { 1, -1, -1, 2, -1, 1 })
        {
            float before = View.Size;
            Mouse.TurnWheel(notches);
            for (int frame = 0; frame < 12; frame++)
            {
                float last = View.Size;
                Game.Step();
                // Dividing by the signed notches makes a change in the right direction positive
                // for both ways of turning. The tiny negative bound leaves room for rounding, and
                // the upper one rules out a jump within a single frame.
                Assert.InRange((last - View.Size) / notches, -1e-4f, 0.7f);
            }

            Assert.InRange((before - View.Size) / notches, 1.3f, 2.2f);
        }

        Mouse.TurnWheel(-30);
        Game.Run(1);
        // Thirty notches outwards would go far beyond the limit, so the size has to stop at 33.3,
        // and the remembered size with it.
        Assert.Equal((33.3f, 33.3f), (View.Size, CameraHandler.KayitliOrthoSize));
        Mouse.TurnWheel(30);
        Game.Step(5);
        Assert.InRange(View.Size, 21, 22);

        var start = Place;
        Drag(Middle, Middle - Pull);
        Assert.NotEqual(start, Place);
    }

    [Fact]
    public void A_focus_flies_to_its_point_whatever_the_player_does_and_then_zooms_back()
    {
        Mouse.TurnWheel(-1);
        Game.Run(1);
        float chosen = View.Size;
        (CameraHandler._OdakNoktasi, CameraHandler.BolgeTiklandi) = (new Vector3(70, 3, -5), true);
        Mouse.TurnWheel(-2);
        Game.Run(0.5);
        Drag(Middle, Middle + Pull);
        Game.Run(2);
        Assert.InRange(Vector3.Distance(Place, new Vector3(100.2f, 35, 36.34f)), 0, 0.01f);
        Assert.Equal(21, View.Size);

        // This asks for the zoom back to the size chosen before the focus, and the flag has to be
        // clear again once that is done.
        CameraHandler.yirmibes = true;
        Game.Run(0.25);
        CameraHandler.BolgeTiklandi = false;
        Game.Run(1);
        Assert.False(CameraHandler.yirmibes);
        Assert.InRange(View.Size, chosen, chosen + 0.4f);
    }

    /// <summary>
    /// The first row is the unfinished tutorial with no page open, the second a finished one under
    /// an open page, so each reason to stand still is tested alone.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_camera_stands_still_in_the_tutorial_and_under_a_page(int guideDone, bool pageOpen)
    {
        (GameManager.GuideDone, GameManager.PageAcildi) = (guideDone, pageOpen);
        var start = (Place, View.Size);
        Drag(Middle, Middle + Pull);
        Release();
        Mouse.TurnWheel(2);
        Game.Run(1);
        Assert.Equal(start, (Place, View.Size));
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void The_other_glides_follow_the_mouse_pan_and_come_to_rest(bool lerp, bool smooth, bool towards)
    {
        var rig = The<CameraHandler>();
        (rig.Pc, rig.Mobil, rig.transformgo, rig.lerp, rig.smooth, rig.towards) = (true, false, false, lerp, smooth, towards);
        Drag(Middle, Middle + Pull);
        Release();
        Game.Run(1);
        var rest = Place;
        Game.Run(0.5);
        Assert.Equal(rest, Place);
        // Pull is normalised so that the product is a distance in pixels: the world's origin must
        // lie more than 30 from the middle in the direction of the drag.
        Assert.True(Vector2.Dot(View.WorldToScreen(Vector3.Zero) - Middle, Vector2.Normalize(Pull)) > 30);
    }

    /// <summary>So wide that it lies under the pointer wherever the camera goes.</summary>
    private static Business AddBusiness() => Scene
        .Add(new SceneObject { Tag = "Dukkan" }.With(new BoxCollider(ColliderRole.Tappable, new Vector3(400, 1, 400))))
        .Add(new Business());

    private sealed class Business : Component
    {
        public int Taps { get; private set; }

        /// <summary>
        /// A tap counts only while CameraHandler.flag is false, so one that arrives with the flag
        /// set leaves the number alone.
        /// </summary>
        protected internal override void OnTap() => Taps += CameraHandler.flag ? 0 : 1;
    }
}
