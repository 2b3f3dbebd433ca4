/*
 * Checks the extra sources of income and the hint for the cabins. Inputs are static GameManager
 * and Kartlar values, so each test sets the ones it depends on before it acts. The machine and the
 * hint are run in a scene, while the bag and balloon sums are called directly.
 */
using Corvana.Content.Scenes;
using Corvana.Content.Sounds;
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Game.Stations;
using Corvana.Game.Stations.Earners;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Tests.Platform;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Tests.Game.Stations;

public sealed class EarnerTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public EarnerTests()
    {
        SoundLibrary.AddTo(_engine.Assets);
        Scene.Add(SoundService.Build());
    }

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(0, 0, 0, 1100, 700)]
    [InlineData(120, 25, 0, 2695, 700 * 2.2)]
    [InlineData(120, 0, 25, 1100 * 2.2, 700 * 2.45)]
    public void Bags_and_balloons_are_worth_a_share_of_the_earnings(float permanent, int vending, int balloons, double bag, double balloon)
    {
        (kazanchesaplaparasi, PermanentKazanc, Kartlar.veding_kart, Kartlar.baloncu_kart) = (1000, permanent, vending, balloons);
        // Of earnings of 1000 a bag gives 1.1 times and a balloon 0.7 times. The bonuses add up
        // before they multiply: 120 permanent and a card of 25 make 1 + 1.2 + 0.25 = 2.45, so the
        // bag is worth 2695.
        Assert.Equal(bag, VendingMachine.VerilecekPara(), 9);
        Assert.Equal(balloon, Baloncu.VerilecekPara(), 9);
    }

    [Fact]
    public void The_crystal_machine_grants_ten_a_minute_and_saves_them()
    {
        // Brings the total to 25 whatever it was before.
        SplitCrystals(25 - Crystal);
        Scene.Add(new SceneObject().With(new CrystalMachine()));
        _engine.Run(60);
        Assert.Equal(25, Crystal);
        _engine.Run(0.05);
        Assert.Equal((35, 35), (Crystal, SaveStore.Load(SaveKeys.CRYSTAL)));
        // The total is held in two parts, which must still add up to it after the grant.
        Assert.Equal(35, CrystalDeposu + CrystalDeposu2);
    }

    [Theory]
    [InlineData(33, 600_001, true)]
    [InlineData(32, 600_001, false)]
    [InlineData(33, 600_000, false)]
    public void The_cabins_hint_shows_only_while_its_conditions_have_held_since_the_start(int capacity, double money, bool shown)
    {
        (SahilKapasitesi, Para, WcAlindimi) = (capacity, money, false);
        var mark = new SceneObject("!");
        Scene.Add(new SceneObject("Hint", mark).With(new ilkBolumWcalinabilir { unlem = mark }));
        _engine.Step();
        Assert.Equal(shown, mark.Active);

        (SahilKapasitesi, Para, WcAlindimi) = (33, 600_001, shown);
        // For the row that showed the mark, the cabins now count as bought and hide it. For the
        // others all conditions now hold, but too late.
        _engine.Step();
        Assert.False(mark.Active);
        WcAlindimi = false;
        _engine.Step();
        // Meeting the conditions again doesn't bring the mark back.
        Assert.False(mark.Active);
    }
}
