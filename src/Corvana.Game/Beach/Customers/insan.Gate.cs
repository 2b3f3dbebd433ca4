using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Rewards;
using Corvana.Game.Screens;
using Corvana.Game.Stations.Earners;
using static Corvana.Game.Core.GameManager;

namespace Corvana.Game.Beach.Customers;

// Coming in and going home.
public sealed partial class insan
{
    /// <summary>It fled after a drowning, and does not count as served.</summary>
    public bool hizmetedilmedi;

    /// <summary>Its wish to come in, 0 to 100.</summary>
    internal float Girmekistiyormu;

    /// <summary>The gate, and its own exit.</summary>
    private SceneObject StartObj = null!, Cikis = null!;

    /// <summary>The decision at the gate has been made.</summary>
    private bool forstart;

    /// <summary>It is part of the head count.</summary>
    public bool sayimyapildi { get; private set; }

    /// <summary>It is going to its exit, and nothing will turn it back.</summary>
    public bool cikisagidiyorum { get; private set; }

    // A boat customer whom a station holds near the gate cannot be sent anywhere: the queue would wait for it for ever.
    private bool IsAtGate => Owner.DistanceTo(StartObj) < 5 && !(sezlongistemiyorum && Owner.Tag == BeachTags.Untagged);

    /// <summary>Sends it to its exit.</summary>
    public void CikisaGit()
    {
        // Whatever it was about would otherwise keep a lounger claimed, or keep it in the sea or in a queue for good.
        DropErrand();
        cikisagidiyorum = true;
        SetOff(Cikis.Position);
    }

    /// <summary>The decision at the gate: pay and come in, or turn away.</summary>
    private void ForStartBool()
    {
        forstart = true;
        if (Girmekistiyormu <= 9 || AktifinsanSayisi >= SahilKapasitesi)
        {
            CikisaGit();
            return;
        }

        FindNewLocation();
        AktifinsanSayisi++;
        sayimyapildi = true;
        Counts.Next(ref SimdiyeKadarKesilenBilet);
        SimdiyeKadarKazanilanPara += GirisUcreti * KazancBooster;
        PayIn(WithIncomeBonus(GirisUcreti) * KazancBooster);
        Owner.Tag = BeachTags.Musteri;
        ifadeVer(Rng.Whole(1, 2), 1);
        _casheff.Active = true;
        if (Girmekistiyormu > 75) _simitResources = $"Spawn/simit/simit{Rng.Whole(1, 4)}";
    }

    /// <summary>On the way out: counted near the gate, removed at the exit.</summary>
    private void CikisaGidiyorumVoid()
    {
        bool isAtExit = Owner.DistanceTo(Cikis) < 3;
        if (isAtExit) Owner.Destroy();
        // One whose way out missed the gate would hold its place on the beach for ever.
        if (sayimyapildi && (isAtExit || Owner.DistanceTo(StartObj) < 8)) CountOut();
    }

    private void CountOut()
    {
        if (hizmetedilmedi)
        {
            ifadeVer(6, 9);
        }
        else
        {
            SaveStore.Save(SaveKeys.HizmetverileninsanSayisi, Counts.Next(ref HizmetverileninsanSayisi));
            infosShower.Giveinfo(Lang.Get.infoboxhizmet, infosShower.People);
            ifadeVer(7, 9);
        }

        AktifinsanSayisi--;
        sayimyapildi = false;
        if (!hizmetedilmedi && Kartlar.baloncu_kart >= 1) Scene.Find(BeachNames.BaloncuCikis)?.Find<Baloncu>()?.Balonver(Owner);
    }
}
