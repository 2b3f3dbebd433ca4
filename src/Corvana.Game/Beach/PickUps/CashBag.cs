using Corvana.Game.Core;
using Corvana.Game.Stations.Earners;
using Corvana.Platform.Animation;
using Corvana.Platform.Physics;

namespace Corvana.Game.Beach.PickUps;

/// <summary>A bag of the vending machine. It lies on the sand until it is pressed, and then goes back to be thrown again.</summary>
public sealed class CashBag : Component
{
    private const float ReturnSeconds = 2;

    /// <summary>The money to give, fixed at the throw.</summary>
    public double verilecekpara;

    public required VendingMachine _machine;

    /// <summary>It has landed and has not been collected.</summary>
    public bool ready;

    /// <summary>Its flight.</summary>
    public required Animator _myanim;

    public required SceneObject _casheff;

    /// <summary>The sack that is seen.</summary>
    public required SceneObject _cashtorbaobj;

    public required BoxCollider _mycollider;

    protected override void OnEnable() => _mycollider.Enabled = true;

    // Unlike the pick-ups on the sea, a bag answers at once, even behind a page or at the start of a drag.
    protected override void OnPress()
    {
        if (!ready) return;
        _casheff.Active = true;
        Payout.Earnings(verilecekpara);
        _machine.firlatilan--;
        ready = false;
        _cashtorbaobj.Active = false;
        _mycollider.Enabled = false;
        StartRoutine(ReturnToPool());
    }

    private IEnumerable<Wait> ReturnToPool()
    {
        yield return Wait.Seconds(ReturnSeconds);
        _mycollider.Enabled = true;
        Owner.SetParent(_machine._KafaiciBags);
        Owner.LocalPosition = Vector3.Zero;
        _cashtorbaobj.Active = true;
        Owner.Active = false;
    }
}
