using Corvana.Game.Core;
using Corvana.Game.Rewards;

namespace Corvana.Game.Stations.Earners;

/// <summary>The balloon seller at the exit, who fills balloons one by one and sells them to served customers.</summary>
public sealed class Baloncu : Component
{
    public const int MostBalloons = 6;

    private const float SecondsPerBalloon = 30;

    /// <summary>Balloons on display.</summary>
    public static int aktifbalon;

    /// <summary>The display's balloons, in the order in which they are filled. All start hidden.</summary>
    public required SceneObject[] _balonlar;

    /// <summary>The three kinds that customers carry off.</summary>
    public required Template[] baloons;

    private float timer;

    /// <summary>The money to give: the price of one balloon.</summary>
    public static double VerilecekPara() =>
        GameManager.WithIncomeBonus(300 + (GameManager.kazanchesaplaparasi / 50 * 20), Kartlar.baloncu_kart);

    /// <summary>Sells a customer a balloon, if one is ready.</summary>
    public void Balonver(SceneObject insan)
    {
        if (aktifbalon < 1) return;
        _balonlar[--aktifbalon].Active = false;
        insan.AddChild(Rng.Pick<Template>(baloons)());
        Payout.Earnings(VerilecekPara());
    }

    protected override void OnCreate() => aktifbalon = 0;

    protected override void OnFrame()
    {
        if (aktifbalon >= MostBalloons) return;
        timer += Clock.FrameTime;
        if (timer <= SecondsPerBalloon) return;
        _balonlar[aktifbalon++].Active = true;
        timer = 0;
    }
}
