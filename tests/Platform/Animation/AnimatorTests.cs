/*
 * Drives an Animator frame by frame through a TestEngine and reads back its state, flags and clip
 * time. The one-second clip writes the time it is posed at into a shared field, which starts at
 * -1, so a clip that was never posed can be told from one posed at 0. Play puts an animator on a
 * new scene object, after which running the engine moves it.
 */
using Corvana.Platform.Animation;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;

namespace Corvana.Tests.Platform.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestEngine _game = new();
    private float _pose = -1;

    private AnimationClip OneSecond => new(1, t => _pose = t);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_flag_plays_a_clip_to_its_very_end_and_hiding_starts_everything_over()
    {
        // Setting the flag leaves "shut" for "opening", and Next leads on to "open" once that clip
        // has run out.
        var animator = Play(new Animator()
            .Add("shut", AnimationClip.Still).Add("opening", OneSecond with { Next = "open" }).Add("open", AnimationClip.Still)
            .When("isOpen", true, "opening"));
        animator.Speed = 0.7f;
        animator.SetFlag("isOpen", true);
        _game.Run(1);
        // Setting a flag to the value it already has must not restart the clip: 0.7 from the first
        // second plus 0.35 from the next half passes 1, whereas a restart would leave the pose at
        // 0.35.
        animator.SetFlag("isOpen", true);
        Assert.Equal(0.7, _pose, 3);

        _game.Run(0.5);
        Assert.Equal(("open", 1), (animator.State, _pose));

        animator.Owner.Active = false;
        Assert.Equal(("shut", false), (animator.State, animator.GetFlag("isOpen")));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.25)]
    public void A_paused_game_moves_only_what_ignores_the_time_scale(bool ignores, double pose)
    {
        Clock.Scale = 0;
        Play(new Animator(OneSecond with { Loops = true }) { IgnoresTimeScale = ignores });
        // The clip loops each second, so 2.25 seconds end at 0.25. The paused one is still posed
        // once, at 0.
        _game.Run(2.25);
        Assert.Equal(pose, _pose, 3);
    }

    [Fact]
    public void A_cosmetic_clip_is_posed_only_for_a_picture_even_one_taken_after_its_end()
    {
        Play(new Animator(OneSecond) { IsCosmetic = true });
        _game.Run(2);
        Assert.Equal(-1, _pose);
        _game.Engine.PrepareToDraw();
        Assert.Equal(1, _pose);
    }

    [Fact]
    public void A_cosmetic_loop_keeps_the_time_that_a_stepped_one_keeps_through_a_pause_a_freeze_and_a_change_of_speed()
    {
        // In laps of the two-second clip: 3 s at half speed give 0.75, the disabled second
        // nothing, 1 s at double speed 1, the frozen second nothing, in sum 1.75.
        Animator[] pair = [Looping(isCosmetic: true), Looping(isCosmetic: false)];
        foreach (var animator in pair) animator.Speed = 0.5f;
        _game.Run(3);
        foreach (var animator in pair) animator.Enabled = false;
        _game.Run(1);
        foreach (var animator in pair) (animator.Enabled, animator.Speed) = (true, 2);
        _game.Run(1);
        Clock.Scale = 0;
        _game.Run(1);
        Assert.All(pair, animator => Assert.Equal(1.75, animator.NormalizedTime, 4));

        // Hours of laps: the count comes back by a thousand, keeping its fraction.
        Clock.Scale = 1;
        foreach (var animator in pair) animator.Speed = 200;
        // 11 s at speed 200 are 2200 clip seconds or 1100 laps; 1101.75 less a thousand is 101.75.
        _game.Run(11);
        Assert.All(pair, animator => Assert.Equal(101.75, animator.NormalizedTime, 1));
    }

    private static Animator Looping(bool isCosmetic) =>
        Play(new Animator(new AnimationClip(2, static _ => { }) { Loops = true }) { IsCosmetic = isCosmetic });

    private static Animator Play(Animator animator) => Scene.Add(new SceneObject()).Add(animator);
}
