/*
 * Plays the prize wheel on its real page and checks that the prize paid is the one seen under the
 * pointer, that booster prizes lengthen their timers, and that reopening the page clears what the
 * last spin left. SegmentSeen works out the segment from the drawn angles, independently of the
 * code that pays. StopOn places the pointer and triggers the payout by hand, while StopBy lets the
 * wheel notice its own stop. Both call Ready first, and game time has to run before their results
 * can be read.
 */
using Corvana.Content.Pages.Offers;
using Corvana.Game.Core;
using Corvana.Game.Progression;
using Corvana.Game.Screens;
using Corvana.Game.Rewards.Offers;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Time;
using Corvana.Tests.Game.Screens;

namespace Corvana.Tests.Game.Rewards;

public sealed class WheelTests : ScreenFixture
{
    /// <summary>
    /// The income is saved before the page is built. The prize of segment 4 depends on it: 600
    /// times 100 gives the 60,000 expected below.
    /// </summary>
    public WheelTests()
    {
        SaveStore.Save(SaveKeys.SecondlyCash, 100);
        Scene.Add(WheelPage.Build());
    }

    private static Spinner Wheel => The<Spinner>();

    /// <summary>The segment whose drawn middle lies nearest the pointer, as the player sees it.</summary>
    private static int SegmentSeen()
    {
        float pointer = Wheel.PointerTurn * 360;
        return Enumerable.Range(1, WheelSegments.Count).MinBy(segment =>
        {
            // Adding 540, taking the remainder and subtracting 180 brings the difference into -180
            // to 180, so the gap is measured the short way round. With the pointer at 350, the
            // wheel at 0 and a middle at 10, 340 becomes 880, then 160, then -20: a gap of 20
            // degrees.
            float gap = MathF.Abs(((pointer - (Wheel.WheelTurn * 360) - WheelSegments.MiddleDegrees(segment)) % 360 + 540) % 360 - 180);
            return gap;
        });
    }

    [Fact]
    public void Every_segment_comes_up_and_pays_what_is_seen_under_the_pointer()
    {
        var paid = new HashSet<int>();
        // Spins end at random, so up to 80 are allowed for every segment to turn up, and the loop
        // stops once all have.
        for (int spin = 0; spin < 80 && paid.Count < WheelSegments.Count; spin++)
        {
            double money = GameManager.Para;
            Wheel.Ready();
            Game.Run(0.4);
            Click((Corvana.Platform.Widgets.Widget)Wheel._buton);
            Assert.False(Spinner.SpinHazir);
            for (int second = 0; second < 40 && !Wheel.odulalindi; second++) Game.Run(1);
            Assert.True(Wheel.odulalindi);
            int segment = int.Parse(Wheel.Odulismi["Odul".Length..], System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(SegmentSeen(), segment);
            Assert.Equal(segment, Wheel.Highlighted);
            paid.Add(segment);
            if (segment == 4) Assert.Equal(60000, GameManager.Para - money);

            // Read after the prize has been paid, so a second payment of crystals during the next
            // two seconds would show.
            int crystals = GameManager.Crystal;
            Game.Run(2);
            Assert.Equal(crystals, GameManager.Crystal);
            Wheel.SpinClose();
            Game.Run(0.5);
            Assert.False(GameManager.PageAcildi);
        }

        Assert.Equal(WheelSegments.Count, paid.Count);
    }

    /// <summary>Stops the wheel with the pointer in the middle of a segment, and lets it pay.</summary>
    private void StopOn(int segment)
    {
        Wheel.Ready();
        Game.Run(0.1);
        Wheel._spinarea.Speed = Wheel._spinChooser.Speed = 0;
        (Wheel.WheelTurn, Wheel.PointerTurn) = (0, WheelSegments.MiddleDegrees(segment) / 360);
        Wheel.Odulver = true;
        Game.Run(0.1);
        Assert.True(Wheel.odulalindi);
    }

    [Fact]
    public void A_booster_prize_shows_its_step_and_runs_a_minute_longer()
    {
        (GameManager.KazancBooster, GameManager.BoosterProccess) = (1, 1);
        PowerUpTimers.Speed = new(BoosterKind.Speed);
        StopOn(1);
        // The timer holds 120 seconds while the countdown shows 1 minute: the extra minute of the
        // test's name.
        Assert.Equal((120, 1, 2), (PowerUpTimers.Speed.KacDakikaMax, PowerUpTimers.Speed.KacMinDeger, GameManager.BoosterProccess));

        var start = Clock.UtcNow.AddSeconds(-60);
        GameManager.KazancBooster = 2;
        PowerUpTimers.Earn = new(BoosterKind.Earnings) { TimerPus = start, KacDakikaMax = 120, KacMinDeger = 1 };
        Wheel.SpinClose();
        Game.Run(0.5);
        StopOn(6);
        // Segment 6 adds to the running booster: 120 + 240 seconds, and 1 + 3 minutes shown. The
        // start time must stay, or the minute already used would be given back.
        Assert.Equal((360, 4, start), (PowerUpTimers.Earn.KacDakikaMax, PowerUpTimers.Earn.KacMinDeger, PowerUpTimers.Earn.TimerPus));
    }

    /// <summary>Lets the wheel come to its stop by itself, with the wheel at its start and the pointer turned so far.</summary>
    private void StopBy(float pointer)
    {
        Wheel.Ready();
        Game.Run(0.1);
        (Wheel._spinarea.Enabled, Wheel._spinarea.Speed, Wheel.PointerTurn) = (true, 0, pointer);
        Game.Run(0.2);
        Assert.Equal((true, 0f), (Wheel.Odulver, Wheel.WheelTurn));
    }

    [Fact]
    public void Each_opening_puts_the_page_back_and_calls_off_a_respin_that_was_still_waiting()
    {
        // The wheel stops with the pointer over a prize, which drops in; the pointer's rest begins.
        StopBy(WheelSegments.MiddleDegrees(2) / 360);
        Assert.Equal((true, true, true), (Wheel.odulalindi, Wheel._spindown.Enabled, Wheel._chooserpinanim.Enabled));
        Game.Run(0.6);
        Assert.Equal(Vector3.Zero, Wheel._spindown.Owner.LocalPosition);
        Wheel.SpinClose();
        Game.Run(0.5);

        // A stop on a peg: nothing is paid, and a respin is due 7 s later. The page is closed and opened again before that.
        StopBy(0.125f);
        Assert.Equal((true, false, true), (Wheel.Odulver, Wheel.odulalindi, Wheel._chooserpinanim.Enabled));
        Wheel.SpinClose();
        Game.Run(0.5);
        // Moved out of place by hand, so that the reopening has something to put back.
        Wheel._spindown.Owner.LocalPosition = new Vector3(0, 40, 0);
        Page.Open(Wheel.Owner);
        Game.Run(0.1);
        Assert.Equal((false, false, 0f), (Wheel._spindown.Enabled, Wheel._chooserpinanim.Enabled, Wheel.PointerSway));
        Assert.Equal(Vector3.Zero, Wheel._spindown.Owner.LocalPosition);
        Assert.Equal((false, false, true), (Wheel._yukleniyorico.Active, Wheel._spinonubutonu.Active, Wheel._buton.Active));
        Assert.Equal(("LUCKY WHEEL", "SPIN NOW!"), (Wheel._title.Text, Wheel._spinText.Text));
        // Longer than the 7 s delay, so a respin that had not been called off would have begun by
        // now.
        Game.Run(8);
        Assert.False(Wheel.spindondur || Wheel._spinarea.Enabled);
        Assert.True(Spinner.SpinHazir);
    }

    /// <summary>
    /// Zero means a peg. A pointer at 0.99 still touches segment 8, but at 0.999, about a third of
    /// a degree from the peg, it touches none. The third row shows that only the difference counts:
    /// 0.55 against a wheel at 0.5 is 0.05 of a turn, within segment 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.01f, 1)]
    [InlineData(0, 0.24f, 2)]
    [InlineData(0.5f, 0.55f, 1)]
    [InlineData(0, 0.99f, 8)]
    [InlineData(0, 0.999f, 0)]
    [InlineData(0, 0.125f, 0)]
    [InlineData(0.1f, 0.1f, 0)]
    public void The_pointer_touches_the_segment_under_it_and_none_on_a_peg(float wheel, float pointer, int segment) =>
        Assert.Equal(segment, WheelSegments.Under(wheel, pointer));
}
