using Corvana.Game.Beach.Rescue;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;

namespace Corvana.Game.Beach.Customers;

// In trouble in the deep water.
public sealed partial class insan
{
    /// <summary>How long a victim keeps afloat.</summary>
    public const float SecondsToDrown = 25.5f;

    private const float FlightSeconds = 0.5f, LastSeconds = 0.5f;

    /// <summary>"After the drowning": one incident from its start. The deep water runs it, so that it outlives the victim.</summary>
    internal IEnumerable<Wait> BogulmaSonrasi()
    {
        denizegidiyorum = iseBasladim = _nav.Enabled = false;
        boguluyorum = true;

        yield return Wait.Seconds(SecondsToDrown - LastSeconds);
        // Rescued so quickly that it has already gone home: the score keeps the rescue's point.
        if (Owner.IsGone) yield break;
        CikisaGit();

        yield return Wait.Seconds(LastSeconds);
        if (boguluyorum) Drown();

        yield return Wait.Seconds(FlightSeconds);
        BogulmaScript.Kacisma = false;
        BogulmaScript.ChangeScore(-1);
    }

    /// <summary>Leaves the beach unserved, because somebody has drowned.</summary>
    internal void Flee()
    {
        hizmetedilmedi = true;
        CikisaGit();
        ifadeVer(Rng.Whole(5, 6), 1);
    }

    /// <summary>Lays it across the lifeguard's arms, where none of its own steps run.</summary>
    internal void BeCarriedBy(SceneObject lifeguardsBody)
    {
        _wadingIn?.Stop();
        boguluyorum = Enabled = false;
        Owner.SetParent(lifeguardsBody);
        Owner.At(0, 0, 1).LocalRotation = Rotations.Euler(-90, 0, -90);
        _vucut.LocalPosition = Vector3.Zero;
    }

    internal void WalkAwayRescued()
    {
        Owner.SetParent(null);
        Owner.Rotation = Quaternion.Identity;
        Enabled = _nav.Enabled = true;
        CikisaGit();
    }

    private void Drown()
    {
        SaveStore.Save(SaveKeys.BogulaninsanSayisi, Counts.Next(ref GameManager.BogulaninsanSayisi));
        BogulmaScript.Kacisma = true;
        infosShower.Giveinfo(Lang.Get.infoboxbogulan, infosShower.Drowning);
        GameManager.AktifinsanSayisi--;
        Owner.Destroy();
    }
}
