using Corvana.Game.Core;
using Corvana.Game.Rewards.Research;
using Corvana.Game.Screens;

namespace Corvana.Game.Progression.Event;

/// <summary>
/// "Passage": the reset of what a beach leaves in memory, at the way into the event beach and the way out of it. It stands
/// first in the event beach, so that it runs before the businesses there set their bought flags.
/// </summary>
public sealed class HalloweenGecis : Component
{
    /// <summary>Clears the bought flags, the guards, the figures of the last beach and its offline payout.</summary>
    public static void Falser()
    {
        GameManager.ClearBoughtFlags();
        (GameManager.PageAcildi, CameraHandler.BolgeTiklandi) = (false, false);
        (GameManager.kazanchesaplaparasi, GameManager.EnCokKazandiranisletme) = (100, "");
        (GameManager.MarkaDegeri, GameManager.AktifinsanSayisi) = (0, 0);
        ArastirmaManager.ArastirmaBitti = false;
        OfflineEarnings.acildi = OfflineEarnings.collectedCash2 = OfflineEarnings.reklamizlendi = OfflineEarnings.reklamreadyforidle = false;
        (OfflineEarnings.OfflineidleEarnings, OfflineEarnings.ToplamKazanc) = (0, 0);
    }

    protected override void OnCreate()
    {
        Falser();
        // The lifeguard is no business, and no station sets his flag again; the event's file says whether he is hired.
        // Without him nothing could be bought here.
        GameManager.CanKurtaranAlindimi = SaveStore.Load(SaveKeys.CanKurtaranAlindimi);
        GameManager.insanlargelebilir = true;
    }
}
