using Corvana.Game.Beach;
using Corvana.Game.Beach.Customers;
using Corvana.Game.Core;
using Corvana.Platform.Animation;

namespace Corvana.Game.Rewards.Offers;

/// <summary>
/// The customer boat: it sails in, lands a boatload of customers one after another, each paying the entrance fee, and sails
/// off. It does not ask whether the beach is full.
/// </summary>
public sealed class GemiManager : Component
{
    /// <summary>The boat's two states: it comes ("ship advert animation") and it goes ("the ship is going").</summary>
    public const string Arrival = "GemiReklamAnimasyonu", Leaving = "gemiGidiyor";
    public const string PassengerName = "insanReklam";

    private const float SecondsApart = 0.15f, GoneAfter = 6;

    /// <summary>Customers that the next visit brings; read at each landing.</summary>
    public static int MaksimumMusteri;

    /// <summary>The boat, hidden between visits.</summary>
    public required SceneObject _gemi;

    /// <summary>The boat's motion ("ship animation").</summary>
    public required Animator _gemiAnim;

    /// <summary>Where the passengers appear ("spawn point").</summary>
    public required SceneObject _spawnnoktasi;

    /// <summary>
    /// Passengers are landing ("put the passengers off"); all are off ("it is done"); how many have landed; the seconds
    /// since the last.
    /// </summary>
    public bool yolcuindir, tamamdir;
    public int cikarilanmusteri;
    public float timer;

    /// <summary>Calls the boat in; each call starts the arrival afresh.</summary>
    public void GemiyiCagir()
    {
        _gemi.Active = true;
        _gemiAnim.SetFlag(Leaving, false);
        _gemiAnim.Play(Arrival);
    }

    protected override void OnFrame()
    {
        if (yolcuindir && !tamamdir)
        {
            timer += Clock.FrameTime;
            if (timer > SecondsApart)
            {
                Spawner();
                timer = 0;
            }
        }

        if (_gemi.Active && _gemiAnim.NormalizedTime > 1.1f && !tamamdir) yolcuindir = true;
    }

    /// <summary>Lands one customer, who pays at once.</summary>
    public void Spawner()
    {
        if (cikarilanmusteri >= MaksimumMusteri) return;
        var customer = GameManager.BuildCustomer().At(_spawnnoktasi.Position).Turned(0).Scaled(0.58f);
        customer.Name = PassengerName;
        customer.Tag = BeachTags.Musteri;
        customer.Get<insan>().sezlongistemiyorum = true;
        Scene.Add(customer);

        SaveStore.Save(SaveKeys.SimdiyeKadarKesilenBilet, Counts.Next(ref GameManager.SimdiyeKadarKesilenBilet));
        GameManager.SimdiyeKadarKazanilanPara += GameManager.GirisUcreti;
        SaveStore.Save(SaveKeys.SimdiyeKadarKazanilanPara, GameManager.SimdiyeKadarKazanilanPara);
        GameManager.PayIn(GameManager.GirisUcreti);

        if (++cikarilanmusteri >= MaksimumMusteri)
        {
            tamamdir = true;
            gemiGidiyor();
        }
    }

    private void gemiGidiyor()
    {
        _gemiAnim.SetFlag(Leaving, true);
        StartRoutine(HideLater());
    }

    private IEnumerable<Wait> HideLater()
    {
        yield return Wait.Seconds(GoneAfter);
        (tamamdir, yolcuindir, cikarilanmusteri) = (false, false, 0);
        _gemi.Active = false;
    }
}
