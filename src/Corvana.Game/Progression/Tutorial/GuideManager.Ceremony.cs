using Corvana.Game.Beach.Customers;
using Corvana.Game.Core;

namespace Corvana.Game.Progression.Tutorial;

// The opening: the ribbon is cut in a shower of popcorn, the first customers stream in, and the photographers follow them.
public sealed partial class GuideManager
{
    /// <summary>The seconds from the cut to the first customer's first step, and the photographers after the last one.</summary>
    private const float CutSeconds = 2, PhotographersAfter = 0.3f, LeaderStaysFor = 2;

    /// <summary>The customers who set off one at a time; the others go together.</summary>
    private const int OneByOne = 8;

    /// <summary>"Let the photographers come alive": the ceremony at the gate, from the popcorn to the first customers.</summary>
    private IEnumerable<Wait> fotocularcanlansin()
    {
        patlamismisirlar.Active = true;
        SoundManager.instance.CashSound(SoundManager._clap);
        kirmizikurdele.Enabled = true;

        yield return Wait.Seconds(CutSeconds);
        SetOff(ilkinsanlar[0]);
        for (int i = 1; i < OneByOne; i++)
        {
            yield return Wait.Seconds(i % 2 == 1 ? 0.02f : 0.01f);
            SetOff(ilkinsanlar[i]);
        }

        yield return Wait.Seconds(0.01f);
        foreach (var customer in ilkinsanlar.Skip(OneByOne)) SetOff(customer);
        kirmizikurdele.Owner.Active = false;
        patlamismisirlar.Active = false;

        yield return Wait.Seconds(PhotographersAfter);
        foreach (var photographer in fotocular)
        {
            photographer._nav.Enabled = true;
            photographer.Enabled = true;
        }

        yield return Wait.Seconds(LeaderStaysFor);
        _fakeleader.Active = false;
        SaveStore.Save(SaveKeys.insanlargelebilir, GameManager.insanlargelebilir = true);
    }

    /// <summary>A first customer begins its road from where it waited.</summary>
    private static void SetOff(insan customer)
    {
        if (customer.Owner.IsGone) return;
        customer._nav.Enabled = true;
        customer.Enabled = true;
    }
}
