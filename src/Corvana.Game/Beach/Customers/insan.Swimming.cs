using static Corvana.Game.Core.GameManager;

namespace Corvana.Game.Beach.Customers;

// Going for a swim.
public sealed partial class insan
{
    /// <summary>It is going to the sea, or swimming there.</summary>
    public bool denizegidiyorum;

    /// <summary>Its own point in the sea.</summary>
    internal Vector3 denizpozisyonum;

    /// <summary>The point near it that it is swimming to.</summary>
    private Vector3 _yuzmeRotasi;

    /// <summary>Seconds since the agent was last steered there.</summary>
    private float timerrota = 3;

    /// <summary>Seconds of standing still on the way.</summary>
    private float denizdebugdayim;

    /// <summary>Sends it to the sea.</summary>
    public void DenizeGit()
    {
        if (cikisagidiyorum) return;
        SetOff(denizpozisyonum);
        _yuzmeRotasi = denizpozisyonum;
        denizegidiyorum = true;
        PlanStay(12 - (0.065f * PermanentProccess));
        // Left over from the last swim, this could take the wait for the first steering for an arrival, on dry land.
        denizdebugdayim = 0;
    }

    /// <summary>Draws a new sea point. The swimming zone widens as the litter is cleared.</summary>
    private void SezlongistemiyorumPlease() =>
        PlaceSeaPoint(Rng.Real(insanyuzmeeksisol, (Math.Clamp(TemizlenmisCopSayisi, 0, 3) * insanyuzmeartisag) - 4));

    private void PlaceSeaPoint(float x) => denizpozisyonum = Ground.At(x, Rng.Real(20, 38));

    private void SeaStep()
    {
        if (!denizegidiyorum) return;
        if (dahadenizde && _vucut.LocalPosition.Y > -0.5f)
        {
            AnimateWalking(false);
            SetBodyHeight(SwimmingHeight);
            OfferAnyMood();
        }

        var here = Ground.Under(Owner.Position);
        if (Vector3.Distance(here, _yuzmeRotasi) < 1.15f)
        {
            iseBasladim = true;
            _yuzmeRotasi = denizpozisyonum + new Vector3(Rng.Whole(-10, 5), 0, Rng.Whole(-4, 3));
        }

        timerrota += Clock.PhysicsStep;
        if (timerrota > 2)
        {
            _nav.SetDestination(_yuzmeRotasi);
            (timerrota, denizdebugdayim) = (0, 1);
        }

        if (_nav.Velocity != Vector3.Zero) return;
        denizdebugdayim += Clock.PhysicsStep;
        if (denizdebugdayim > 2.5f) (_yuzmeRotasi, denizdebugdayim) = (here, 0);
    }
}
