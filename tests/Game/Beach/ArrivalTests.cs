/*
 * Checks when customers arrive, how many come, and what the beach takes from the save when it
 * opens. The BareBeach field loads a new save into the game's static state before a test body
 * runs; the test then overwrites the values it cares about, mostly before calling Open, and lets
 * simulated time pass.
 */
using Corvana.Game.Beach;
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Platform.Device;
using Corvana.Platform.Graphics;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Tests.Game.Beach;

public sealed class ArrivalTests : IDisposable
{
    private readonly BareBeach _beach = new();

    public void Dispose() => _beach.Dispose();

    [Fact]
    public void Nobody_comes_during_the_tutorial()
    {
        // Arrivals are allowed here, so just the unfinished tutorial holds them back. The 130
        // seconds outlast the 120 after which even a closed beach gets its group.
        insanlargelebilir = true;
        _beach.Open();
        _beach.Run(130);
        Assert.Empty(BareBeach.Customers);
    }

    /// <summary>
    /// The rows sit on both sides of a limit: a crowd of 50 brings out no sea bed and 51 brings
    /// one; 199 brings three and 200 four.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 50, 0)]
    [InlineData(false, 120, 51, 1)]
    [InlineData(true, 0, 199, 3)]
    [InlineData(true, 0, 200, 4)]
    public void A_group_of_six_comes_to_a_full_beach_and_brings_out_the_sea_beds(bool isOpen, double after, int crowd, int beds)
    {
        (GuideDone, insanlargelebilir, AktifinsanSayisi) = (1, isOpen, crowd);
        _beach.Open();
        Assert.Equal(after, _beach.RunUntil(() => Scene.Find(BeachNames.insan) is not null, atMost: 121), 0.05);
        // The first of the group stands alone at the second spawn point, x = 15; the other five
        // follow within the next ten frames.
        Assert.Equal(15, Assert.Single(BareBeach.Customers).Owner.Position.X, 0.1);

        _beach.Step(10);
        Assert.Equal(6, BareBeach.Customers.Length);
        Assert.Equal((crowd, beds), (SaveStore.Load(SaveKeys.Soninsansayisi), _beach.Driver.SeaBeds.Count(bed => bed.Active)));
        // The division drops the remainder: a crowd of 199 gives 39 and one of 200 gives 40.
        Assert.Equal(20 + (crowd / 10), SahilKalitesi);
    }

    [Theory]
    [InlineData(100, 1, 1)]
    [InlineData(50, 12, 16)]
    public void Advertising_shortens_the_longest_wait_between_arrivals(float percent, double atLeast, double atMost)
    {
        (GuideDone, insanlargelebilir, SahilKapasitesi, insangelmesaniyesi, PermanentAdvertising) = (1, true, 999, 30, percent);
        _beach.Open();
        _beach.Run(0.5);
        // This arrival only sets the starting point, as its wait began before the measuring did.
        NextArrival();
        double[] waits = [.. Enumerable.Range(0, 40).Select(_ => NextArrival())];
        Assert.InRange(waits.Max(), atLeast - 0.05, atMost + 0.05);

        double NextArrival()
        {
            // Clears the beach so that the search below can only find a newcomer. The frame
            // stepped in between is not part of the returned wait, which the margin of 0.05 allows
            // for.
            foreach (var customer in BareBeach.Customers) customer.Owner.Destroy();
            _beach.Step();
            return _beach.RunUntil(() => Scene.Find(BeachNames.insan) is not null);
        }
    }

    /// <summary>
    /// The rows fit half the crowd divided by the divisor and rounded down: 45 / 2 / 5 gives 4, and
    /// a crowd of 1 gives nobody.
    /// </summary>
    [Theory]
    [InlineData(45, 1, 22)]
    [InlineData(45, 5, 4)]
    [InlineData(1, 1, 0)]
    public void A_share_of_the_last_crowd_comes_back(int crowd, int divisor, int comeBack)
    {
        _beach.Open();
        SonAktifinsanSayisi = crowd;
        _beach.Driver.TopluMusteriBaslangic(divisor);
        Assert.Equal(comeBack, BareBeach.Customers.Length);
    }

    [Fact]
    public void The_beach_is_set_up_from_the_save()
    {
        (FlagNum, SpackeAktif, Kartlar.baloncu_kart, AktifinsanSayisi, SimdiyeKadarKazanilanPara) = (7, SpaceTheme, 5, 35, 100);
        Assert.False(Screen.StaysAwake);
        _beach.Open(new SceneObject(BeachNames.VendingMachine), new SceneObject(BeachNames.BaloncuCikis));

        // The quality is 20 + 35 / 10 = 23, and 23 times the 100 earned matches the 2300.
        Assert.Equal((23, 2300), (SahilKalitesi, MarkaDegeri));
        Assert.Equal(new Vector2(980, 2120) / telefonResolution, Screen.ViewScale);
        Assert.True(Screen.StaysAwake);
        // BareBeach adds a material for flag 1 only, so flag 7 ends up with the plain one.
        Assert.Same(Material.Plain, _beach.Driver._flag.Material);
        Assert.Same(Assets.Load<Material>("mats/spacedeniz"), _beach.Driver._deniz.Material);
        Assert.True(_beach.Driver is { _vending.Active: false, _balons.Active: true, uzaytemasi.Active: true });
    }
}
