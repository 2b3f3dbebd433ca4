using Corvana.Game.Rewards;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Game.Beach.Customers;

// Sunbathing.
public sealed partial class insan
{
    /// <summary>The lounger that it has claimed.</summary>
    internal Sezlongs? _kayitliSet;

    /// <summary>The point at which it lies down.</summary>
    private Vector3 sahilpozisyonum;

    /// <summary>It is going to a lounger, or lying on it.</summary>
    public bool sahilegidiyorum { get; private set; }

    /// <summary>Claims a free lounger and sets off for it. With none free, it draws again.</summary>
    internal void StartAyarlaYer()
    {
        if (cikisagidiyorum) return;
        if (Scene.FindTagged(BeachTags.Sezlong) is { } lounger)
        {
            _kayitliSet = lounger.Get<Sezlongs>();
            _kayitliSet.Claim();
            sahilpozisyonum = lounger.Position + new Vector3(0, 0.1f, 0);
            PlaceSeaPoint(lounger.Position.X);
            SahileGit();
            NoteVisit(CheckAvaliableStores.Lounger);
        }
        else
        {
            SezlongistemiyorumPlease();
            FindNewLocation();
        }

        AnimateWalking(false);
    }

    /// <summary>Sends it to its lounger.</summary>
    private void SahileGit()
    {
        SetOff(sahilpozisyonum);
        sahilegidiyorum = true;
        PlanStay(Rng.Real(4, 25 - (0.125f * PermanentProccess)));
    }

    /// <summary>Gives up its lounger, if it has one.</summary>
    private void SezlonguSaldim()
    {
        _kayitliSet?.Release();
        _kayitliSet = null;
    }

    private void LoungerStep()
    {
        if (!sayimyapildi || iseBasladim || _kayitliSet is not { } lounger) return;
        if (Vector3.Distance(Ground.Under(Owner.Position), Ground.Under(sahilpozisyonum)) < 1 && _nav.Velocity.Length() < 0.2f)
        {
            LieDown(lounger);
        }
        else if (_nav.Speed > 1.6f + (0.003f * PermanentMusteriHizi) && _vucut.LocalPosition.Y != 0 && !dahadenizde)
        {
            StandUp();
        }
    }

    private void LieDown(Sezlongs lounger)
    {
        iseBasladim = true;
        _nav.Enabled = false;
        AnimateWalking(false);
        Owner.Position = sahilpozisyonum;
        Owner.Rotation = Quaternion.Identity;
        _vucut.LocalRotation = Rotations.Euler(-90, 0, Rotations.YawOf(lounger.Owner.LocalRotation));
        _vucut.LocalPosition = Vector3.Zero;
        lounger.ShowOccupied(true);
        CashverforSezlongs();
    }

    /// <summary>Pays for the lounger: three entrance fees, of which one counts towards the lifetime earnings.</summary>
    private void CashverforSezlongs()
    {
        PayIn(WithIncomeBonus(GirisUcreti * 3 * KazancBooster, Kartlar.sezlong_kart));
        SimdiyeKadarKazanilanPara += GirisUcreti * KazancBooster;
        _casheff.Active = true;
    }
}
