/*
 * Checks that SetFalseSecond counts scaled game time, then destroys or hides its object as its
 * flags say, and counts afresh once the object is shown again.
 */
using Corvana.Game.Core;
using Corvana.Platform.Scenes;
using Corvana.Platform.Time;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Core;

public class SetFalseSecondTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void It_acts_once_its_game_seconds_are_over_and_after_hiding_counts_afresh(bool destroy, bool hide)
    {
        using var game = new TestEngine();
        var toast = Scene.Add(new SceneObject().With(new SetFalseSecond { second = 2, destroy = destroy, falseit = hide }));
        Clock.Scale = 0;
        game.Run(5);
        Clock.Scale = 1;
        // The five seconds at scale 0 counted for nothing; 119 steps stay just under two seconds
        // and 121 pass them.
        game.Step(119);
        Assert.True(toast.IsActiveInScene);

        game.Step(2);
        Assert.Equal((destroy, !hide), (toast.IsGone, toast.Active));

        toast.Active = true;
        game.Step(119);
        Assert.Equal(!destroy, toast.IsActiveInScene);
    }
}
