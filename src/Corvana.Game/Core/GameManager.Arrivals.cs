using Corvana.Game.Beach;

namespace Corvana.Game.Core;

// Bringing customers to the beach.
public sealed partial class GameManager
{
    private const int GroupSize = 6;
    private const float GroupSeconds = 120;

    /// <summary>The head count at which each sea bed comes out.</summary>
    private static readonly int[] SeaBedCrowds = [51, 101, 151, 200];

    /// <summary>The two spawn points.</summary>
    public required SceneObject _insanSpawnNoktasi, _insanSpawnNoktasi2;

    /// <summary>The four sea beds, hidden in the scene.</summary>
    public required SceneObject[] SeaBeds;

    /// <summary>Seconds since the last customer, and since the last group.</summary>
    private float timer, timer2;

    /// <summary>Seconds between the last customer and the next.</summary>
    private float insangelmerandom;

    /// <summary>Customers of the present group who have come so far.</summary>
    private int toplumusteri;

    /// <summary>The next customer's spawn point: 1 is the first, anything else the second.</summary>
    private int randomer;

    /// <summary>Builds one of the theme's customers, which is not in the scene yet.</summary>
    public static SceneObject BuildCustomer() => Assets.Build(SpackeAktif switch
    {
        NormalTheme => $"Spawn/insanlar/insan{Rng.Whole(1, 14)}",
        SpaceTheme => $"Spawn/uzayli/uzayli{Rng.Whole(1, 5)}",
        _ => $"Spawn/insanlar/insan{Rng.Whole(1, 20)}"
    });

    /// <summary>Brings back, all at once, a share of the crowd that was here when the player left.</summary>
    /// <param name="kacsaat">What half of that crowd is divided by: 1 or more, growing with the time away.</param>
    public void TopluMusteriBaslangic(int kacsaat) => Spawn(SonAktifinsanSayisi / 2 / kacsaat);

    private void PlanFirstArrivals()
    {
        insangelmerandom = Rng.Real(1, insangelmesaniyesi);
        if (insanlargelebilir) timer2 = 130;
    }

    private void TimedArrival()
    {
        if (AktifinsanSayisi >= SahilKapasitesi || timer <= insangelmerandom || !insanlargelebilir) return;
        Spawn(Rng.Whole(1, 2));
        float longest = insangelmesaniyesi - (insangelmesaniyesi / 100 * PermanentAdvertising) + 1;
        insangelmerandom = Math.Clamp(Rng.Real(0.5f, longest), 1, 30);
    }

    /// <summary>The group arrival: one customer a frame, however full the beach is.</summary>
    private void TopluMusteri()
    {
        if (timer2 <= GroupSeconds) return;
        SaveStore.Save(SaveKeys.timesaved, Clock.UtcNow);
        Spawn(1);
        if (++toplumusteri == GroupSize)
        {
            SaveStore.Save(SaveKeys.Soninsansayisi, AktifinsanSayisi);
            foreach (var (bed, crowd) in SeaBeds.Zip(SeaBedCrowds)) bed.Active |= AktifinsanSayisi >= crowd;
            (toplumusteri, timer2) = (0, 0);
        }

        CalculateMarkaDeger();
    }

    private void Spawn(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var customer = BuildCustomer().At((randomer == 1 ? _insanSpawnNoktasi : _insanSpawnNoktasi2).Position).Turned(0);
            customer.Name = BeachNames.insan;
            Scene.Add(customer);
            timer = 0;
            randomer = Rng.Whole(1, 2);
        }
    }
}
