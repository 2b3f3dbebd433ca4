/*
 * Checks the passing effects over the main screen: toasts, crystal bursts and rain. The toast and
 * rain tests run game time in measured lengths, and the burst test steps until it sees the counter
 * pulse. Positions on the canvas are multiplied by its density before they are compared with
 * pixels.
 */
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;
using Corvana.Platform.Device;
using Corvana.Platform.Graphics;
using Corvana.Platform.Widgets;

namespace Corvana.Tests.Game.Screens;

public sealed class EffectTests : ScreenFixture
{
    private static IEnumerable<Label> Toasts => The<infosShower>().Owner.Children.Select(toast => toast.Get<infoboxself>().Notice);

    [Fact]
    public void Four_toasts_stand_newest_first_and_the_lower_they_stand_the_sooner_they_go()
    {
        // Five toasts are given but four stand, so "1" is gone at the first check. Adding up the
        // runs, "2" leaves between 1.55 and 1.65 s, "3" by 2.35 s, "4" by 3.45 s and "5" between
        // 3.95 and 4.05 s.
        for (int kind = 1; kind <= 5; kind++) infosShower.Giveinfo($"{kind}", kind);
        foreach (var (seconds, left) in new[] { (0.05, "5432"), (1.5, "5432"), (0.1, "543"), (0.7, "54"), (1.1, "5"), (0.5, "5"), (0.1, "") })
        {
            Game.Run(seconds);
            Assert.Equal(left, string.Concat(Toasts.Select(toast => toast.Text)));
        }
    }

    [Fact]
    public void Toasts_fit_a_narrow_window_in_every_language()
    {
        Screen.Size = new Vector2(450, 800);
        for (GameManager.Language = 1; GameManager.Language <= 5; GameManager.Language++)
        {
            var texts = Lang.Get;
            foreach (string text in new[] { texts.infoboxbogulan, texts.infoboxunlu, texts.infoboxhizmet, texts.arastirmatamamlandi })
            {
                infosShower.Giveinfo(text, infosShower.People);
                Game.Run(0.5);
                var notice = Toasts.First();
                Assert.True(notice.ScreenArea is { Position.X: > 100, End.X: < 450 } && !notice.IsCut, text);
            }
        }
    }

    [Theory]
    [InlineData(450, 800)]
    [InlineData(2560, 1440)]
    public void A_burst_flies_from_the_pointer_to_its_counter_which_pulses_once(int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        var burst = The<CanvasEffects>().CrystalEffect;
        Click(Middle);
        CanvasEffects.CrystalEffectVer();
        Assert.InRange(Vector2.Distance(burst.Position * Canvas.Density, Middle), 0, 0.01f);

        // Stops at the frame in which the pulse starts, because the burst must be over its counter
        // at that moment; the limit is 180 frames.
        for (int frame = 0; frame < 180 && !burst.Pulse.Active; frame++) Game.Step();
        Assert.True(burst.Pulse.Active && burst.Counter.ScreenArea.Contains(burst.Position * Canvas.Density));
        Game.Run(0.6);
        Assert.False(burst.Pulse.Active || burst.Emitting);
    }

    [Fact]
    public void Rain_waits_for_a_second_business_and_then_comes_and_goes_with_its_colours()
    {
        var (rain, grading) = (The<CanvasEffects>().yagmur, View.Owner.Get<ColorGrading>());
        // Taken before any shower, as the reference for telling rainy colours from the usual ones.
        var sunny = grading.Table;
        GameManager.AcilanToplamBolge = 1;
        Assert.Equal(0, Showers(draws: 30));
        GameManager.AcilanToplamBolge = 2;
        // Rain comes by chance, so the count of rainy draws is held to a wide band instead of one
        // number.
        Assert.InRange(Showers(draws: 60), 2, 14);

        int Showers(int draws) => Enumerable.Range(0, draws).Count(_ =>
        {
            // Each run goes just past 120 seconds, so that the weather is drawn anew before it is
            // read.
            Game.Run(120.1);
            Assert.Equal(rain.Active, grading.Table != sunny);
            return rain.Active;
        });
    }
}
