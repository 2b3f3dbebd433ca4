/*
 * Tests how money travels from a till to the player, fetched by a station's own manager or by the
 * head manager. The constructor opens a beach with two businesses bought, number 1 with a manager
 * and number 0 without; each test then writes amounts into the tills and lets RunUntil step the
 * game until the expected state appears. GameManager, ManagerLeader and SaveStore hold that state
 * statically, so the constructor sets up a new beach for each test case and Dispose ends it.
 */
using Corvana.Content.Scenes;
using Corvana.Content.Tills;
using Corvana.Game.Beach;
using Corvana.Game.Beach.Staff;
using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Game.Stations;
using Corvana.Platform.Graphics;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Time;
using Corvana.Tests.Content.Scenes;

namespace Corvana.Tests.Content.Tills;

/// <summary>The managers on the real first beach, with nobody let in, so that only the tests put money in the tills.</summary>
public sealed class ManagerTests : IDisposable
{
    private readonly FirstBeach _beach;

    public ManagerTests() => _beach = new FirstBeach(capacity: 0, beforeLoading: () =>
    {
        Scene.Add(SoundService.Build());
        Buy(1, withManager: true);
        Buy(0, withManager: false);
        // One statement sets both the static count and the saved one to 2, matching the two
        // purchases above.
        SaveStore.Save(SaveKeys.AcilanToplamBolge, GameManager.AcilanToplamBolge = 2);
    });

    private static SahilEklentiler Managed => Business(1);

    private static SahilEklentiler Unmanaged => Business(0);

    /// <summary>
    /// The business without a bought manager has a ManagerSystem too, but an inactive one, so the
    /// filter leaves just one for Single.
    /// </summary>
    private static ManagerSystem StationManager => Scene.Components<ManagerSystem>().Single(manager => manager.Owner.IsActiveInScene);

    private static ManagerLeader Head => Scene.Components<ManagerLeader>().Single();

    /// <summary>
    /// Read from the store and not from GameManager, which lets the tests tell a saved amount from
    /// one held only in memory.
    /// </summary>
    private static double SavedEarnings => SaveStore.Load(SaveKeys.SimdiyeKadarKazanilanPara);

    public void Dispose() => _beach.Dispose();

    [Theory]
    [InlineData(1, 1, ManagerSystem.WaitSeconds)]
    [InlineData(2, 2, ManagerSystem.BoostedWaitSeconds)]
    [InlineData(1, 2, ManagerSystem.WaitSeconds)] // the booster comes during the wait, and does not shorten it
    public void A_station_manager_takes_the_whole_till_after_his_wait_and_pays_it_in_once(int boosterAtCheck, int boosterInWait, float wait)
    {
        var manager = StationManager;
        // He must be at his post first; three seconds beside an empty till then show that he does
        // not start collecting for nothing.
        RunUntil(() => manager.Owner.IsNear(manager._bekledigimalan));
        _beach.Run(3);
        Assert.False(manager.parayitopladim);

        // Set before the money goes in, so it already applies when he notices the till.
        GameManager.CalisanSpeedBooster = boosterAtCheck;
        Managed._toplanmispara = 1000;
        RunUntil(() => manager.parayitopladim);
        GameManager.CalisanSpeedBooster = boosterInWait;
        // Added during the wait and still expected in his hands, 1,000 + 500 = 1,500: the amount
        // is settled when the wait ends, not when it starts.
        Managed._toplanmispara += 500;
        double waited = RunUntil(() => Managed._toplanmispara == 0);

        // The condition is seen only once a step, so the end may be noticed late; the margin is
        // one and a half frames, 1.5 / 60 = 0.025 seconds.
        Assert.InRange(waited, wait - 1e-6, wait + (1.5 / 60));
        Assert.Equal(1500, manager._yanimdakiPara);
        Assert.Equal(0, SaveStore.Load(SaveKeys.BolgeToplanmisPara(1)));
        Assert.Equal(boosterAtCheck == 1, manager.Owner.Children.Single(child => child.Name == MoneyBag.Name).Active);

        // Taken before he pays in, as the baseline for the checks that follow.
        double money = GameManager.Para, earnings = GameManager.SimdiyeKadarKazanilanPara, savedMoney = SaveStore.Load(SaveKeys.Para);
        RunUntil(() => manager._yanimdakiPara == 0, atMost: 60);
        Assert.Equal(money + 1500, GameManager.Para);
        Assert.Equal(earnings + 1500, GameManager.SimdiyeKadarKazanilanPara);
        Assert.Equal(GameManager.SimdiyeKadarKazanilanPara, SavedEarnings);
        // Paying in saves the earnings total but leaves the stored money as it was; only
        // GameManager.Para has grown by now.
        Assert.Equal(savedMoney, SaveStore.Load(SaveKeys.Para));
        Assert.Equal("$1,500 Earned", Toasts()[0]);

        // He walks away from the centre with nothing, and never pays that money in again.
        _beach.Run(8);
        Assert.Equal(money + 1500, GameManager.Para);
        Assert.Equal(earnings + 1500, GameManager.SimdiyeKadarKazanilanPara);
    }

    [Fact]
    public void The_head_manager_fetches_a_till_only_from_a_business_without_its_own_manager()
    {
        var head = Head;
        Managed._toplanmispara = 700;
        Tap();
        // The 700 lies in a till that has its own manager, so the head manager stays in and counts
        // no search.
        Assert.False(ManagerLeader.cagirilidim);
        Assert.Equal(0, head.aramakactayim);

        // The tap also opens the centre page, which sounds its click after the call.
        GameManager.PageAcildi = false;
        head.FindDukkans2();
        Assert.Equal(SoundManager._leader, SoundManager.instance.efxSource.LastPlayed);

        Unmanaged._toplanmispara = 300;
        head.FindDukkans2();
        Assert.True(ManagerLeader.cagirilidim);
        Assert.Same(Unmanaged, ManagerLeader.baglioldugumbolge);
        Assert.Same(Unmanaged._manager!.Get<ManagerSystem>()._bekledigimalan, ManagerLeader._gidilecekalan);
        int failed = head.aramakactayim;

        // A call while he is out does nothing, and is not heard.
        SoundManager.instance.RandomizeSfx(SoundManager._click);
        // Puts a known sound in LastPlayed; if the next call made a sound, it would replace the
        // click.
        head.FindDukkans2();
        Assert.Equal(SoundManager._click, SoundManager.instance.efxSource.LastPlayed);
        Assert.Equal(failed, head.aramakactayim);

        double money = GameManager.Para;
        RunUntil(() => Unmanaged._toplanmispara == 0, atMost: 60);
        // Added after he has emptied the till but before he is back, so 300 must reach the player
        // and the 50 must stay: one call fetches one load.
        Unmanaged._toplanmispara = 50;
        RunUntil(() => !ManagerLeader.cagirilidim, atMost: 60);
        Assert.Equal(money + 300, GameManager.Para);
        Assert.Equal(GameManager.SimdiyeKadarKazanilanPara, SavedEarnings);
        Assert.Equal(50, Unmanaged._toplanmispara);
    }

    /// <summary>
    /// Tests the condition before each single step and returns the game time that passed, which is
    /// 0 if it already holds. The limit turns a condition that never comes true into a failure
    /// instead of an endless loop.
    /// </summary>
    private double RunUntil(Func<bool> done, double atMost = 30)
    {
        double start = Clock.Time;
        while (!done())
        {
            Assert.True(Clock.Time - start < atMost, $"It had not happened after {atMost} seconds.");
            _beach.Step();
        }

        return Clock.Time - start;
    }

    private static string[] Toasts() => [.. Scene.Components<infoboxself>().Select(toast => toast.Notice.Text)];

    /// <summary>Taps the centre building, which is what the player's pointer finds over its walls.</summary>
    private void Tap()
    {
        var office = Scene.Components<MerkezUpgrades>().Single().Owner;
        // Aims 3 above the entrance point, to meet the wall and not the ground.
        var walls = Camera.Main!.WorldToScreen(Scene.Get(BeachNames.MerkezGiris).Position + new Vector3(0, 3, 0));
        // WorldTaps.Tap is handed the object directly, so this first proves that a pointer at that
        // place would find the same one.
        Assert.Same(office, WorldTaps.Raycast(walls)?.Owner);
        WorldTaps.Tap(office);
        _beach.Step();
        Assert.True(GameManager.PageAcildi);
    }

    /// <summary>
    /// Single also fails if a number is missing or used twice.
    /// </summary>
    private static SahilEklentiler Business(int number) => Scene.Components<SahilEklentiler>().Single(record => record.NumKac == number);

    /// <summary>
    /// Writes only to the save, so it has to run before the scene loads. The count of open
    /// businesses is left to the caller.
    /// </summary>
    private static void Buy(int number, bool withManager)
    {
        SaveStore.Save(SaveKeys.SatinAlinanBolge(number), 1);
        SaveStore.Save(SaveKeys.BolgeProccess(number), 1f);
        SaveStore.Save(SaveKeys.BolgeParaartirici(number), 1f);
        SaveStore.Save(SaveKeys.GenelUpgradeToplami(number), 1);
        SaveStore.Save(SaveKeys.BolgeMegaUpgradeEklenenPara(number), 10.0);
        if (withManager) SaveStore.Save(SaveKeys.ManagerVarmi(number), true);
    }
}
