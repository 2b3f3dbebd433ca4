/*
 * Checks when components are created, enabled, started, stepped and destroyed, and how loading and
 * searching a scene follow from that. A test puts watched objects into the static Scene, steps the
 * engine, and compares the shared diary with the expected events in exact order. AssertNoted
 * empties the diary after comparing, so the next comparison covers only what came later.
 */
using Corvana.Platform.Scenes;

namespace Corvana.Tests.Platform.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_component_is_created_and_started_once_and_enabled_at_every_activation()
    {
        var parent = Scene.Add(new SceneObject("parent", Watched("a")).Hidden());
        _game.Step();
        // The parent is inactive, so its child has not even been created after a whole step.
        AssertNoted("");

        parent.Active = true;
        AssertNoted("a.create a.enable");
        _game.Step(2);
        AssertNoted("a.start a.frame a.frame");

        parent.Active = false;
        _game.Step();
        parent.Active = true;
        _game.Step();
        // Switching back on gives a.enable at once and a.frame at the step, without a second
        // create or start. The step taken while inactive adds nothing.
        AssertNoted("a.disable a.enable a.frame");
    }

    [Fact]
    public void Those_switched_off_in_a_frame_miss_it_and_newcomers_start_before_their_first()
    {
        var (a, b) = (Scene.Add(Watched("a")), Scene.Add(Watched("b")));
        var c = Scene.Add(Watched("c").Hidden());
        _game.Step();
        _diary.Clear();

        a.Get<Diarist>().EachFrame = () => (b.Active, c.Active) = (false, true);
        _game.Step(2);
        // On its second run the delegate sets values that already hold, so it notes nothing.
        // Switched on during the first frame, c gets its first c.frame in the second.
        AssertNoted("a.frame b.disable c.create c.enable c.start a.frame c.frame");
    }

    [Fact]
    public void A_destroyed_object_lasts_the_frame_and_is_then_gone_with_its_children()
    {
        var child = Watched("child");
        var doomed = new SceneObject("doomed", child);
        var parent = Scene.Add(new SceneObject("parent", doomed));
        _game.Step();
        _diary.Clear();

        doomed.Destroy();
        doomed.Destroy();
        child.Destroy();
        Assert.Same(child, Scene.Find("child"));
        _game.Step(2);

        // Two steps give one child.frame, and three calls to Destroy give the child one disable
        // and one destroy.
        AssertNoted("child.frame child.disable child.destroy");
        Assert.True(doomed.IsGone && child.IsGone);
        Assert.Empty(parent.Children);
        // Adding a gone object to a living parent must neither throw nor bring it back into the
        // searches.
        parent.AddChild(child);
        Assert.Null(Scene.Find("child"));
    }

    [Fact]
    public void A_new_scene_is_whole_before_any_of_it_is_created_and_only_kept_objects_survive()
    {
        // Runs while "new" is being created and looks for an object listed after it, so the whole
        // list must be in the scene by then.
        var finder = new Diarist(_diary) { Created = () => Scene.Get("last") };
        _game.Assets.AddScene("Next", () => [new SceneObject("new").With(finder), new SceneObject("last")]);
        Scene.Add(Watched("old"));
        Scene.Add(new SceneObject("kept") { KeptAcrossScenes = true });
        _diary.Clear();

        Scene.Load("Next");
        // Load by itself ends nothing; the old scene goes at the next step.
        AssertNoted("");
        _game.Step();

        AssertNoted("old.ending old.disable old.destroy new.create new.enable new.start new.frame");
        Assert.Equal("Next", Scene.Name);
        Assert.Equal(["kept", "new", "last"], Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Searches_follow_activity_names_and_tags()
    {
        SceneObject first = new("shop") { Tag = "open" }, second = new("shop") { Tag = "open" };
        var street = Scene.Add(new SceneObject("street", first, second));
        Assert.Equal([first, second], Scene.AllTagged("open"));

        (first.Name, first.Tag) = ("ruin", "shut");
        Assert.Equal([second, second, first, first], [Scene.Find("shop"), Scene.FindTagged("open"), Scene.Find("ruin"), Scene.FindTagged("shut")]);

        street.Active = false;
        // The tag changes while the inactive parent hides the object, and must still count once
        // the parent is back.
        second.Tag = "shut";
        Assert.Null(Scene.Find("shop"));
        Assert.Empty(Scene.AllTagged("shut"));

        street.Active = true;
        Assert.Equal([first, second], Scene.AllTagged("shut"));
    }

    private SceneObject Watched(string name) => new SceneObject(name).With(new Diarist(_diary));

    private void AssertNoted(string events)
    {
        Assert.Equal(events, string.Join(' ', _diary));
        _diary.Clear();
    }
}
