/*
 * Runs customers on a test beach and checks what their figures show against what the game's rules
 * make them do. Each test admits a customer or builds the templates, advances the beach, then
 * draws and inspects the result. Drawn gives the pose after a fresh draw, while Views and Seen
 * give the running meshes and the space they fill.
 */
using Corvana.Content.Models.Kit;
using Corvana.Content.Models.People;
using Corvana.Content.Scenes;
using Corvana.Game.Beach.Customers;
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;
using Corvana.Tests.Game.Beach;

namespace Corvana.Tests.Content.Models;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so every case opens its own
    /// beach in the constructor and disposes it afterwards.
    /// </summary>
    private readonly BareBeach _beach = new(addPeople: CustomerTemplates.AddTo);

    public FigureTests() => _beach.Open();

    public void Dispose() => _beach.Dispose();

    [Theory]
    [InlineData(2, 50, new[] { Pose.Walk, Pose.Wade, Pose.Swim })]
    [InlineData(2, 90, new[] { Pose.Walk, Pose.Wade, Pose.Float })]
    [InlineData(3, 50, new[] { Pose.Walk, Pose.Lie })]
    public void A_customer_shows_what_the_rules_have_it_do_and_keeps_its_head_above_water(int errand, float wish, Pose[] poses)
    {
        var customer = _beach.Admit([errand], wish);
        // The poses must come in the listed order, because each wait starts from where the one
        // before it ended.
        foreach (var pose in poses) _beach.RunUntil(() => Drawn(customer) == pose);

        var asTheRulesLeftIt = (customer._vucut.ToWorld, customer.Head.ToWorld, customer.Owner.ToWorld);
        _beach.Draw();
        // Drawing may only show the customer: one more draw must leave these three transforms
        // exactly as they were.
        Assert.Equal(asTheRulesLeftIt, (customer._vucut.ToWorld, customer.Head.ToWorld, customer.Owner.ToWorld));
        _beach.Run(0.5);
        Assert.Equal(poses[^1], Drawn(customer));
        // The highest visible point must clear the sea by more than 0.5, which fails if a swimming
        // or floating figure sinks under the surface.
        Assert.True(Seen(customer).Max.Y > Shore.SeaLevel + 0.5f);
    }

    [Fact]
    public void One_who_is_taken_out_of_the_sea_stands_on_the_holders_floor_without_ring_or_ripple()
    {
        var customer = _beach.Admit([2], wish: 90);
        _beach.RunUntil(() => Drawn(customer) == Pose.Float);
        // The holder stands at height 1, and the customer is set to its origin below. The lowest
        // visible point is therefore expected at 1, give or take 0.05.
        var holder = Scene.Add(Posture.Holder(Pose.Stand, customer.Owner.Position.X, 1, customer.Owner.Position.Z));
        customer._nav.Enabled = false;
        customer.Owner.SetParent(holder);
        customer.Owner.LocalPosition = Vector3.Zero;
        _beach.Run(0.5);

        Assert.Equal(Pose.Stand, Drawn(customer));
        // Counts the meshes still running, so a ring or ripple left on after the sea would raise
        // the number above six.
        Assert.Equal(6, Views(customer).Count());
        Assert.Equal(1, Seen(customer).Min.Y, 0.05);
    }

    [Fact]
    public void Every_template_builds_and_bubbles_and_coins_hide_themselves_without_being_drawn()
    {
        var catalog = new AssetCatalog();
        CustomerTemplates.AddTo(catalog);
        // Each template is built, and only those whose object contains an insan are counted.
        // Adding or removing such a template means changing the 25.
        Assert.Equal(25, catalog.Paths.Count(path => catalog.Load<Template>(path)().Find<insan>() is not null));

        var bubbles = Scene.Add(Popups.MoodBubbles());
        SceneObject[] popups = [Scene.Add(Popups.Coin()), .. bubbles.Children];
        // The popups are switched on by hand, and after three seconds of running each must have
        // switched itself off.
        foreach (var popup in popups) popup.Active = true;
        _beach.Draw();
        Assert.All(Sprite.Running, sprite => Assert.Contains(sprite.Picture, Corvana.Content.Pictures.Paths));
        _beach.Run(3);
        Assert.DoesNotContain(popups, popup => popup.Active);
    }

    private static IEnumerable<MeshView> Views(insan customer) =>
        customer.Owner.SelfAndDescendants().SelectMany(part => part.Components).OfType<MeshView>().Where(view => view.IsRunning);

    private static Extent Seen(insan customer) =>
        new Mesh(Views(customer).SelectMany(view => view.Mesh.Triangles.ToArray().Select(face => face.Transformed(view.Owner.ToWorld)))).Extent;

    /// <summary>
    /// Draws before reading, so that the pose belongs to the customer's present state and not to an
    /// earlier frame.
    /// </summary>
    private Pose Drawn(insan customer)
    {
        _beach.Draw();
        return customer.Owner.Get<Figure>().ShownPose;
    }
}
