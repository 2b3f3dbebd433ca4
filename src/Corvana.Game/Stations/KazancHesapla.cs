using Corvana.Game.Core;

namespace Corvana.Game.Stations;

/// <summary>Once a minute, notes what the businesses earn per second and which of them earns most.</summary>
public sealed class KazancHesapla : Component
{
    /// <summary>The income per second of all businesses together, when last summed.</summary>
    public double ToplamKazanc;

    /// <summary>Seconds since the last snapshot.</summary>
    public float timersecond;

    /// <summary>Sums the income at once, and names the top earner a second later.</summary>
    public IEnumerable<Wait> GetEnCokKazanan()
    {
        SahilEklentiler? top = null;
        ToplamKazanc = 0;
        foreach (var business in Scene.AllTagged(SahilEklentiler.Dukkan))
        {
            var record = business.Get<SahilEklentiler>();
            record.SuanNeKazandiriyor();
            ToplamKazanc += record.SonKazandirdigiPara;
            if (record.SonKazandirdigiPara > (top?.SonKazandirdigiPara ?? 0)) top = record;
        }

        yield return Wait.Seconds(1);
        if (top is not null) GameManager.EnCokKazandiranisletme = top._BolgeName;
    }

    protected override void OnFrame()
    {
        timersecond += Clock.FrameTime;
        if (timersecond <= 60) return;
        StartRoutine(GetEnCokKazanan());
        SaveStore.Save(SaveKeys.SecondlyCash, GameManager.kazanchesaplaparasi = ToplamKazanc);
        Reminders.Rearm(ToplamKazanc);
        timersecond = 0;
    }
}
