/*
 * Moves colliders in and out of triggers and compares what Listeners on both sides have written
 * down, "+name" for an enter and "-name" for an exit. A wide trigger named "sea" lies around the
 * origin, where Body puts new spheres, so a body starts in the sea unless it is moved. Contacts
 * are reported while the engine runs, not at the moment an object is changed.
 */
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Platform.Physics;

public sealed class ContactTests : IDisposable
{
    /// <summary>
    /// The sea reaches only to z = 20, so this is well outside it.
    /// </summary>
    private static readonly Vector3 Ashore = new(0, 0, 100);

    private readonly TestEngine _engine = new();
    private readonly Listener _sea = Put("sea", new BoxCollider(ColliderRole.Trigger, new Vector3(900, 4, 40)));

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Both_sides_hear_of_every_step_inside_and_a_teleport_leaves_before_it_enters()
    {
        Put("pool", new SphereCollider(ColliderRole.Trigger, 3), Ashore);
        var swimmer = Body("a");
        _engine.Run(1);
        // Contacts are stepped 50 times a second, and the step that enters counts as a stay too.
        Assert.Equal((50, 50), (_sea.Stays, swimmer.Stays));

        swimmer.Owner.Position = Ashore;
        _engine.Run(0.1);
        Assert.Equal(("+a -a", "+sea -sea +pool"), (_sea.Heard, swimmer.Heard));
    }

    [Theory]
    [InlineData(6, -6, false, true)]
    [InlineData(6, -6, true, true)]
    [InlineData(6, 6, false, false)]
    [InlineData(6, 6, true, false)]
    [InlineData(1, 1, false, true)]
    [InlineData(1.1f, 1.1f, false, false)]
    public void A_volume_turns_and_scales_with_its_object(float x, float z, bool boxBody, bool touches)
    {
        var lane = Put("lane", new BoxCollider(ColliderRole.Trigger, new Vector3(10, 1, 1)), Ashore);
        // The lane becomes 20 long and 2 wide, along the diagonal through (6, -6), which is 8.5
        // from its middle and so within the half length of 10. Sideways it reaches 1, plus 0.5 for
        // the sphere: (1, 1) is 1.41 away and touches, (1.1, 1.1) is 1.56 away and does not.
        lane.Owner.Turned(45).Scaled(2);
        Collider body = boxBody ? new BoxCollider(ColliderRole.Body, Vector3.One) : new SphereCollider(ColliderRole.Body, 0.5f);
        Put("a", body, Ashore + new Vector3(x, 0, z));
        _engine.Run(0.1);
        Assert.Equal(touches ? "+a" : "", lane.Heard);
    }

    [Fact]
    public void Enters_and_exits_stay_paired_when_a_body_is_switched_off_and_on()
    {
        var swimmer = Body("a");
        _engine.Run(0.1);
        // Off and on again between two steps goes unnoticed: no exit and no second enter.
        swimmer.Owner.Active = false;
        swimmer.Owner.Active = true;
        _engine.Run(0.1);
        Assert.Equal("+sea", swimmer.Heard);

        swimmer.Owner.Active = false;
        _engine.Run(0.1);
        // The sea hears the exit at once, but the swimmer is off and hears nothing yet.
        Assert.Equal(("+a -a", "+sea"), (_sea.Heard, swimmer.Heard));

        swimmer.Owner.Active = true;
        _engine.Run(0.1);
        _sea.Owner.Destroy();
        _engine.Run(0.1);
        // The exit it missed is delivered once it is on again, ahead of the new enter; destroying
        // the sea then brings the last exit.
        Assert.Equal("+sea -sea +sea -sea", swimmer.Heard);
    }

    [Fact]
    public void A_callback_may_disable_reparent_destroy_and_add_bodies()
    {
        var (first, second, third) = (Body("a"), Body("b"), Body("c"));
        _sea.WhenEntered = other =>
        {
            // Acts for the first body only, or the later enters would repeat the changes and add
            // more bodies.
            if (other != first.Owner) return;
            other.SetParent(_sea.Owner);
            second.Owner.Active = false;
            third.Owner.Destroy();
            Body("d");
        };

        _engine.Run(0.1);
        // The contacts were found before the callback ran: b, now off, is passed over, c is still
        // announced and then leaves, and d enters later. Reparenting a causes no exit.
        Assert.Equal(("+a +c -c +d", ""), (_sea.Heard, second.Heard));
    }

    private static Listener Body(string name) => Put(name, new SphereCollider(ColliderRole.Body, 0.5f));

    private static Listener Put(string name, Collider collider, Vector3 position = default) =>
        Scene.Add(new SceneObject(name).At(position).With(collider)).Add(new Listener());
}
