using Corvana.Game.Beach.PickUps;
using Corvana.Game.Core;
using Corvana.Game.Rewards;
using Corvana.Platform.Animation;

namespace Corvana.Game.Stations.Earners;

/// <summary>Throws a bag of cash onto the sand now and then, for the player to pick up.</summary>
public sealed class VendingMachine : Component
{
    public const int MostBagsOut = 10;

    /// <summary>How long a bag's animation is left running.</summary>
    public const float FlightSeconds = 1;

    private const float SecondsBetweenThrows = 40, SettlingSeconds = 0.1f;

    /// <summary>Bags thrown and not yet collected.</summary>
    public int firlatilan;

    /// <summary>Seconds since the last throw.</summary>
    public float firlatmasaniyesi;

    /// <summary>The bags that wait in the machine's head, the next one first, and those that lie on the beach.</summary>
    public required SceneObject _KafaiciBags, _SahilBags;

    /// <summary>The head's turning while it waits, and the throw.</summary>
    public required Animator _kafadonmeAnim, _firlattimAnimUc;

    /// <summary>The bag thrown last.</summary>
    private CashBag firlatilanObj = null!;

    /// <summary>The money to give: the worth of the next bag.</summary>
    public static double VerilecekPara() =>
        GameManager.WithIncomeBonus(600 + (GameManager.kazanchesaplaparasi / 40 * 20), Kartlar.veding_kart);

    protected override void OnFrame()
    {
        if (firlatilan >= MostBagsOut) return;
        firlatmasaniyesi += Clock.FrameTime;
        if (firlatmasaniyesi <= SecondsBetweenThrows) return;
        _kafadonmeAnim.Enabled = false;
        Firlattim();
        firlatmasaniyesi = 0;
    }

    private static void PlayAfresh(Animator animator)
    {
        animator.Restart();
        animator.Enabled = true;
    }

    /// <summary>Throws one bag.</summary>
    private void Firlattim()
    {
        firlatilan++;
        firlatilanObj = _KafaiciBags.Children[0].Get<CashBag>();
        firlatilanObj.Owner.Active = true;
        StartRoutine(Firlatildi());
        firlatilanObj.verilecekpara = VerilecekPara();
        PlayAfresh(_firlattimAnimUc);
        PlayAfresh(firlatilanObj._myanim);
    }

    /// <summary>Sees the thrown bag down.</summary>
    private IEnumerable<Wait> Firlatildi()
    {
        yield return Wait.Seconds(FlightSeconds);
        firlatilanObj._myanim.Enabled = false;
        yield return Wait.Seconds(SettlingSeconds);
        firlatilanObj.Owner.SetParent(_SahilBags);
        firlatilanObj.ready = true;
        _kafadonmeAnim.Enabled = true;
        _firlattimAnimUc.Enabled = false;
    }
}
