/*
 * Checks the order of work within a frame, the pace of physics and routines against game time, and
 * how many frames a display's pictures call for. Most tests put a Stepper into the scene, which
 * notes its callbacks in a list, while the Every routine adds "routine" to the same list; they
 * then read the order or the counts. The pacer tests need no scene and feed time spans straight
 * into a FramePacer.
 */
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;

namespace Corvana.Tests.Platform.Time;

public sealed class LoopTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly Stepper _stepper = new();

    public LoopTests() => Scene.Add(new SceneObject().With(_stepper));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_frame_runs_physics_then_frame_steps_routines_animation_and_removals()
    {
        // Gets the start out of the way. The routine notes itself as soon as it is started, so the
        // list is cleared after that.
        _game.Step();
        _stepper.StartRoutine(Every(0));
        _stepper.Steps.Clear();
        _stepper.Owner.Destroy();
        _game.Step();
        Assert.Equal(["physics", "frame", "routine", "animate", "after", "destroy"], _stepper.Steps);
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 100)]
    [InlineData(0, 0)]
    public void Physics_and_waits_keep_game_time_without_drifting_while_frames_keep_real_time(float scale, int physicsSteps)
    {
        // Long enough for small errors to add up to a visible miscount, since 0.1f is not exactly
        // a tenth.
        const int seconds = 600;
        Clock.Scale = scale;
        _stepper.StartRoutine(Every(0.1f));
        _game.Run(seconds);
        // At scale 1 this is 36000 frames, 30000 physics steps and 6001 runs of the routine: one
        // at the start and ten a second. At scale 0 the frames go on, but the routine keeps to its
        // first run.
        Assert.Equal((60 * seconds, physicsSteps * seconds, 1 + (physicsSteps / 5 * seconds)), (Count("frame"), Count("physics"), Count("routine")));
    }

    [Fact]
    public void A_routine_runs_at_once_outlives_its_components_switch_and_ends_with_its_objects_activity()
    {
        var routine = _stepper.StartRoutine(Every(0));
        Assert.Equal(1, Count("routine"));

        _stepper.Enabled = false;
        _game.Step();
        Assert.Equal(2, Count("routine"));

        _stepper.Owner.Active = false;
        // Started on an inactive object, a routine does not even make its first run, and switching
        // the object on again revives neither this one nor the first. The count therefore stays at
        // 2.
        _stepper.StartRoutine(Every(0));
        _stepper.Owner.Active = true;
        _game.Step();
        Assert.Equal((2, false), (Count("routine"), routine.IsRunning));
    }

    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void Any_display_gets_sixty_frames_a_second(double hertz)
    {
        var pacer = new FramePacer();
        // The pictures cover about 100 seconds, so 6000 frames are due, less a frame or two that
        // may still be owed at the end. At 24 hertz a picture needs 2.5 frames on average.
        Assert.InRange(Enumerable.Range(0, (int)(hertz * 100)).Sum(_ => pacer.FramesDue(1 / hertz)), 5998, 6000);
    }

    [Fact]
    public void A_jittery_display_gets_one_frame_a_picture_and_a_long_stall_is_dropped()
    {
        var pacer = new FramePacer();
        // The spans alternate between about 14.7 and 18.7 milliseconds, around the 16.7 of a
        // frame.
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, pacer.FramesDue((1 / 60.0) + (i % 2 == 0 ? -0.002 : 0.002))));
        // Half a second is made up in full with 30 frames, but an hour gives 1 and not 216000.
        Assert.Equal([30, 1], [pacer.FramesDue(0.5), pacer.FramesDue(3600)]);
    }

    private int Count(string step) => _stepper.Steps.Count(noted => noted == step);

    /// <summary>
    /// Never ends by itself. The note comes before the wait, so the count is that of runs begun,
    /// including the one at the start.
    /// </summary>
    private IEnumerable<Wait> Every(float seconds)
    {
        while (true)
        {
            _stepper.Steps.Add("routine");
            yield return Wait.Seconds(seconds);
        }
    }

    private sealed class Stepper : Component
    {
        public List<string> Steps { get; } = [];

        protected internal override void OnPhysicsStep() => Steps.Add("physics");

        protected internal override void OnFrame() => Steps.Add("frame");

        protected internal override void OnAnimate() => Steps.Add("animate");

        protected internal override void OnAfterFrame() => Steps.Add("after");

        protected override void OnDestroy() => Steps.Add("destroy");
    }
}
