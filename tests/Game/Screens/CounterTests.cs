/*
 * Checks the figures on the top bar and the autosave of the earnings. The tests write static
 * GameManager state, advance the engine built by the base fixture, and then read label texts or
 * stored values. The two saving tests depend on elapsed game time, so the lengths of their runs
 * decide what may have been stored at each check.
 */
using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Platform.Device;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Time;
using Corvana.Platform.Widgets;

namespace Corvana.Tests.Game.Screens;

public sealed class CounterTests : ScreenFixture
{
    private static TopCanvas Top => The<TopCanvas>();

    /// <summary>
    /// The expected arrays rely on this order: money, crystals, people over capacity, capacity,
    /// served over target.
    /// </summary>
    private static Label[] Figures => [Top._para, Top._crystal, Top._canlisayi, Top._agacsayisi, Top._hizmetsayisi];

    [Fact]
    public void The_counters_are_right_from_the_first_frame_and_follow_every_change()
    {
        GameManager.SahilKapasitesi = 20;
        Game.Step();
        Assert.Equal(["$0", "0", "0/20", "20", "0/8000"], Figures.Select(figure => figure.Text));

        GameManager.PayIn(999);
        GameManager.GainCrystals(7);
        (GameManager.AktifinsanSayisi, GameManager.SahilKapasitesi, GameManager.HizmetverileninsanSayisi) = (3, 21, 1);
        Game.Step();
        Assert.Equal(["$999", "7", "3/21", "21", "1/8000"], Figures.Select(figure => figure.Text));
        Assert.Equal(TopCanvas.ServedPulse, Top._tophizmetanim.State);
    }

    [Fact]
    public void Long_figures_fit_a_narrow_window()
    {
        Screen.Size = new Vector2(450, 800);
        GameManager.SetMoney(888.88e30);
        (GameManager.Crystal, GameManager.HizmetverileninsanSayisi) = (888_888, 888_888);
        GameManager.AktifinsanSayisi = GameManager.SahilKapasitesi = 288;
        Game.Step();
        // Both conditions are needed: a label could end inside the 450 pixels only because its
        // text was cut.
        Assert.All(Figures, figure => Assert.True(figure.ScreenArea.End.X < 450 && !figure.IsCut));
    }

    [Fact]
    public void Earnings_are_saved_every_25_seconds_and_when_the_beach_is_left()
    {
        Earn(1);
        Game.Run(24.9);
        Assert.False(SaveStore.Exists(SaveKeys.Para));
        // 24.9 + 0.2 passes the 25-second mark, so the first save must fall within this short run.
        Game.Run(0.2);
        AssertSaved(1);

        Earn(2);
        // This stops about 24 seconds after the last save, so the timer can't explain the second
        // one; only leaving the scene can.
        Game.Run(24);
        AssertSaved(1);
        Scene.Load(SceneNames.Languages);
        Game.Step();
        AssertSaved(2);

        static void Earn(int n) =>
            (GameManager.Para, GameManager.SimdiyeKadarKazanilanPara, GameManager.SimdiyeKadarKesilenBilet, GameManager.Reputation) =
            (n, n * 10, n * 100, n * 1000);

        static void AssertSaved(int n) => Assert.Equal(
            [n, n * 10, n * 100, n * 1000],
            new[]
            {
                SaveStore.Load(SaveKeys.Para), SaveStore.Load(SaveKeys.SimdiyeKadarKazanilanPara),
                SaveStore.Load(SaveKeys.SimdiyeKadarKesilenBilet), SaveStore.Load(SaveKeys.Reputation)
            });
    }

    [Fact]
    public void The_autosave_comes_in_the_frame_that_passes_25_seconds_and_counts_again_from_there()
    {
        var saved = new List<long>();
        for (int frame = 1; saved.Count < 40; frame++)
        {
            // The money is the loop's frame number, so a stored value equal to it proves that the
            // save came in this very step, not an earlier one.
            GameManager.Para = frame;
            Game.Step();
            if (SaveStore.Exists(SaveKeys.Para) && SaveStore.Load(SaveKeys.Para) == frame) saved.Add(Clock.Frame);
        }

        // 1,500 frames of a sixtieth come to a hair under 25 s, so each period is 1,501 frames, however long it runs.
        Assert.All(saved.Zip(saved.Skip(1), (first, next) => next - first), frames => Assert.Equal(1501, frames));
    }
}
