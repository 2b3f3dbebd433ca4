/*
 * Plays a swimmer in trouble on the first beach through both endings, rescue and drowning, and
 * checks when an incident may arise at all. StartIncident brings the zone's timer to the brink and
 * steps until a swimmer is chosen, noting the time so that SecondsLeft can aim at moments counted
 * from there. The zone, found by name in the scene, holds the victim and the rescue flags, while
 * the score Son20 is static and also written to the save.
 */
using Corvana.Content.Scenes;
using Corvana.Game.Beach;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Beach.Rescue;
using Corvana.Game.Core;
using Corvana.Platform.Physics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Platform.Time;
using Corvana.Tests.Content.Scenes;

namespace Corvana.Tests.Game.Beach;

public sealed class RescueTests : IDisposable
{
    private readonly FirstBeach _beach = new(capacity: 60);

    public RescueTests()
    {
        Scene.Add(SoundService.Build());
        // Two open businesses are the least at which incidents arise.
        GameManager.AcilanToplamBolge = 2;
    }

    private double _incidentStarted;

    private static BogulmaScript Zone => Scene.Get(BeachNames.Derinyer).Get<BogulmaScript>();

    public void Dispose() => _beach.Dispose();

    [Fact]
    public void A_rescued_swimmer_is_carried_home_and_leaves_served_and_the_score_stays()
    {
        var victim = StartIncident();
        var marker = Scene.Components<CanKurtaranClick>().Single();
        var banner = Scene.Components<boguluyortext>().Single();
        Assert.True(marker._effect.Active && banner._boguluyor.Text.Length > 0);

        WorldTaps.Tap(marker.Owner);
        _beach.Step();
        Assert.False(marker._effect.Active || banner.Owner.Active);
        // The flag rises when the victim is picked up and falls when it has been brought ashore,
        // hence the two waits.
        RunUntil(() => Zone.bogulanialdim, atMost: 25);
        Assert.False(victim.boguluyorum);

        RunUntil(() => !Zone.bogulanialdim, atMost: 25);
        Assert.True(victim is { cikisagidiyorum: true, hizmetedilmedi: false });
        // Long enough to pass the drowning time, so a countdown left running after the rescue
        // would show in the counts.
        _beach.Run(27);
        Assert.Equal((20, 20f, 0), (BogulmaScript.Son20, SaveStore.Load(SaveKeys.SonBogulmalar), GameManager.BogulaninsanSayisi));
    }

    [Fact]
    public void A_swimmer_that_nobody_fetches_drowns_after_25_and_a_half_seconds_and_the_sea_empties()
    {
        var victim = StartIncident();
        // Stops a tenth of a second short of 25.5; the 0.2 seconds that follow carry it past.
        _beach.Run(SecondsLeft(25.4));
        Assert.False(victim.Owner.IsGone);
        int present = GameManager.AktifinsanSayisi;

        _beach.Run(0.2);
        Assert.True(victim.Owner.IsGone);
        Assert.Equal((1, 1, present - 1), (GameManager.BogulaninsanSayisi, SaveStore.Load(SaveKeys.BogulaninsanSayisi), GameManager.AktifinsanSayisi));
        Assert.True(BogulmaScript.Kacisma);
        Assert.DoesNotContain(FirstBeach.Customers, customer => customer.denizegidiyorum);

        _beach.Run(0.6);
        // One drowning takes the score from 20 to 19, in memory as an int and in the save as a
        // float.
        Assert.Equal((false, 19, 19f), (BogulmaScript.Kacisma, BogulmaScript.Son20, SaveStore.Load(SaveKeys.SonBogulmalar)));
        Assert.Null(Zone.bogulaninsan);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void No_incident_arms_before_the_tutorial_is_done_or_two_businesses_are_open(int guideDone, int open)
    {
        (GameManager.GuideDone, GameManager.AcilanToplamBolge, Zone.timer) = (guideDone, open, 159.9f);
        // A running timer would pass 160 within this second, so an unchanged 159.9 shows that it
        // stands still.
        _beach.Run(1);
        Assert.Equal((159.9f, false), (Zone.timer, Zone.insanlaryuzuyor));
    }

    private void RunUntil(Func<bool> done, double atMost)
    {
        double start = Clock.Time;
        // The condition is tested before the first step, so one that already holds costs no time,
        // and one that never comes true fails instead of hanging.
        while (!done())
        {
            Assert.True(Clock.Time - start < atMost, $"It had not happened after {atMost} seconds.");
            _beach.Step();
        }
    }

    /// <summary>
    /// With half a second gone since the start, 25.4 leaves 24.9 to run.
    /// </summary>
    private double SecondsLeft(double sinceStart) => sinceStart - (Clock.Time - _incidentStarted);

    /// <summary>Arms the deep water and waits for the first swimmer without a ring to come into it.</summary>
    private insan StartIncident()
    {
        Zone.timer = 159.99f;
        RunUntil(() => Zone.bogulaninsan is not null, atMost: 400);
        _incidentStarted = Clock.Time;
        // This frame falls after the start was noted; SecondsLeft takes it into account.
        _beach.Step();
        return Zone.bogulaninsan!;
    }
}
