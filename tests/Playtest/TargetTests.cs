/*
 * Checks how a script's tap and type commands find their target, bring it into view and refuse one
 * that is covered or out of reach. Each test builds a small scene on a game that the constructor
 * has emptied, then runs script lines against it. Buttons and tappable things write their names to
 * one shared list, whose order shows what was really hit.
 */
using Corvana.Content.Pages.Theme;
using Corvana.Content.Scenes;
using Corvana.Game.Core;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;
using Corvana.Playtest;
using Corvana.Playtest.Scripts;

namespace Corvana.Tests.Playtest;

public sealed class TargetTests : IDisposable
{
    private readonly Playthrough _game = new();
    private readonly List<string> _tapped = [];

    public TargetTests()
    {
        foreach (var root in Scene.Roots) root.Destroy();
        // Marks the tutorial as done, so that its tour does not claim the taps.
        GameManager.GuideDone = 1;
        _game.Run("wait 0.1");
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_list_is_scrolled_both_ways_and_a_disabled_button_takes_the_tap()
    {
        var rows = Enumerable.Range(0, 40).Select(row => Button($"row{row}")).ToArray();
        // The tap on a disabled row is carried out without an error, but its handler does not run,
        // so row20 is missing from the list.
        rows[20].Interactable = false;
        Scene.Add(new Canvas(new ScrollView(new Column(rows)) { Width = 300, Height = 200, Anchor = Anchor.Centre }));

        _game.Run("tap Control[Name=row39]\ntap Control[Name=row20]\ntap Control[Name=row1]");

        Assert.Equal(["row39", "row1"], _tapped);
    }

    [Fact]
    public void Of_the_controls_bound_to_a_handler_the_shown_and_uncovered_one_is_taken()
    {
        Action handler = GameManager.RecomputeTotals;
        var dialog = new Dialog(new Heading("Over"), Button("over", handler));
        Scene.Add(new Canvas(Button("hidden", handler).Hidden(), Button("under", handler), dialog));
        dialog.Active = true;

        // Three buttons share this handler: one is hidden, one lies under the dialog, and only the
        // dialog's own can be hit.
        _game.Run("tap GameManager.RecomputeTotals");

        Assert.Equal(["over"], _tapped);
        Assert.Contains("covered", Failure("tap Control[Name=under]"));
    }

    [Fact]
    public void Typing_replaces_what_a_field_holds()
    {
        Scene.Add(new Canvas(new TextField(new Caption("Player"))));

        _game.Run("type TextField Çağla B");

        Assert.Equal("Çağla B", _game["TextField"]);
    }

    [Fact]
    public void The_view_is_dragged_to_what_lies_off_the_screen()
    {
        // The view is bounded at 150 each way, so east and west can be reached by dragging and the
        // thing at 400 cannot.
        Scene.Add(CameraRig.Build(Vector3.Zero, (-150, 150, -150, 150)));
        AddThing("east", 140, -20);
        AddThing("west", -120, 90);
        AddThing("beyond", 400, 400);
        // A tap on the sign lands on the button pinned to it, so "price" is recorded and not
        // "sign".
        Scene.Add(new SceneObject("sign", new PinnedCanvas(Button("price")))).At(60, 3, -130);

        _game.Run("tap SceneObject[Name=east]\ntap SceneObject[Name=west]\ntap SceneObject[Name=sign]");

        Assert.Equal(["east", "west", "price"], _tapped);
        Assert.Contains("could not be dragged", Failure("tap SceneObject[Name=beyond]"));
    }

    [Fact]
    public void A_thing_under_a_page_is_covered()
    {
        Scene.Add(CameraRig.Build(Vector3.Zero, (-50, 50, -50, 50)));
        AddThing("near", 0, 0);
        Scene.Add(new Canvas(new Widget { BlocksPointer = true }));

        Assert.Contains("covered", Failure("tap SceneObject[Name=near]"));
    }

    private string Failure(string line) => Assert.ThrowsAny<ScriptException>(() => _game.Run(line)).Message;

    /// <summary>
    /// The given handler runs first and the recording after it; with no handler, null plus the
    /// lambda is just the lambda.
    /// </summary>
    private Button Button(string name, Action? handler = null) =>
        new(Tone.Go, handler + (() => _tapped.Add(name)), new Caption(name)) { Name = name };

    private void AddThing(string name, float x, float z) => Scene.Add(
        new SceneObject(name).At(x, 0, z).With(new BoxCollider(ColliderRole.Tappable, new Vector3(2)), new TapListener(_tapped)));

    private sealed class TapListener(List<string> tapped) : Component
    {
        protected internal override void OnTap() => tapped.Add(Owner.Name);
    }
}
