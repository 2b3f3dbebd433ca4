using Corvana.Game.Beach.Rescue;
using Corvana.Game.Beach.Staff;
using Corvana.Game.Beach.Visitors;
using Corvana.Game.Core;
using Corvana.Game.Progression;
using Corvana.Game.Rewards.Offers;
using Corvana.Game.Screens;
using Corvana.Game.Screens.Centre;
using Corvana.Game.Screens.Permanent;
using Corvana.Game.Screens.Upgrades;
using Corvana.Game.Stations;
using Corvana.Platform.Scenes;
using Corvana.Platform.Widgets;
using Corvana.Platform.Time;
using Corvana.Playtest.Hosting;
using Corvana.Playtest.Input;
using Corvana.Playtest.Scripts;

namespace Corvana.Playtest.Players;

/// <summary>
/// A sensible player who only taps. It reads the beach as a player reads the screen, works out which buy pays for itself
/// soonest (counting the time it takes to save for it), and buys that; meanwhile it sends the head manager out, rescues,
/// picks up what floats and claims the offers. It stays on its beach, or moves on to the next as soon as it may if asked
/// to. What it did goes to a <see cref="Ledger"/>.
/// </summary>
internal sealed partial class Autoplay(SimulatedGame game, Hand hand, Targets targets, Ledger ledger)
{
    /// <summary>How often it looks at the beach, in frames.</summary>
    private const int Turn = 5 * Clock.FramesPerSecond;

    /// <summary>Buys in one turn, at most, so that the beach gets a look in between.</summary>
    private const int MostBuys = 12;

    private static readonly PermanentKind[] Preference =
        [PermanentKind.Kazanc, PermanentKind.Advertising, PermanentKind.Proccess, PermanentKind.MusteriHizi, PermanentKind.Reputation];

    private const double FeeGrowth = 0.07, IncomeStep = 0.062, ManagerShare = 0.5;

    private readonly Rates _rates = new();

    private readonly Sight _seen = new();

    private readonly Dictionary<string, Control[]> _controls = [];

    private string _controlsScene = "";

    private bool _claimedInfluencer;

    /// <summary>The page that this player has open.</summary>
    private Where _where = Where.Beach;

    /// <summary>Targets that refused a tap, and the frame until which they are left alone.</summary>
    private readonly Dictionary<string, long> _refused = [];

    internal enum Where { Beach, Centre, Business }

    /// <param name="onward">Moves on to the next beach once this one has served enough customers, and stops on the last.</param>
    public void Play(long frames, bool onward = false)
    {
        for (long end = game.Frames + frames; game.Frames < end && game.IsRunning;)
        {
            _seen.Refresh(game.Frames);
            if (Scene.Name != _controlsScene) _controls.Clear();
            _controlsScene = Scene.Name;
            ledger.Look(game.Frames, _seen.All<AgeGecisUi>().FirstOrDefault()?.makshizmet, _rates.Income);
            _rates.Sample(game.Frames);
            bool onBeach = _seen.All<MerkezUpgrades>().Any();
            // Onward ends on the last beach, where there is nowhere to move on to.
            if (onward && onBeach && _seen.All<AgeGecisUi>().FirstOrDefault() is { HasNextBeach: false }) return;
            if (onBeach && GameManager.GuideDone == 1 && !(onward && MoveOn())) TakeTurn();
            LeaveWherever();
            game.Run(Math.Max(0, Math.Min(Turn, end - game.Frames)));
        }
    }

    private static double Money => GameManager.Para;

    private IEnumerable<SahilEklentiler> Records => _seen.All<SahilEklentiler>();

    /// <summary>Through the bar's map button, once enough customers are served; true if the move has begun.</summary>
    private bool MoveOn()
    {
        if (_seen.All<AgeGecisUi>().FirstOrDefault() is not { HasNextBeach: true } next || GameManager.HizmetverileninsanSayisi < next.makshizmet)
        {
            return false;
        }

        LeaveWherever();
        string scene = Scene.Name;
        if (!TryTap("MainPageButtonsVb.OpenAges")) return false;
        game.Run(Clock.FramesPerSecond / 2);
        if (TryTap("AgeGecisUi.BuyAge")) game.Run(Clock.FramesPerSecond / 4);
        if (Scene.Name == scene)
        {
            TryTap("AgeGecisUi.Close");
            game.Run(Clock.FramesPerSecond / 2);
            return false;
        }

        ledger.Note(game.Frames, "move", scene);
        return true;
    }

    private void TakeTurn()
    {
        if (Interrupted()) return;
        Rescue();
        PickUp();
        ClaimOffers();
        BuyPermanent();
        Spend();
        Collect();
    }

    /// <summary>A page that this player did not open is closed, or claimed; true while one is still in the way.</summary>
    private bool Interrupted()
    {
        if (_seen.All<RewardAdsManager>().FirstOrDefault() is { _panel.IsActiveInScene: true } reward)
        {
            if (reward._rewardget.Interactable) TryTap(reward._rewardget);
            else TryTap("RewardAdsManager.MaybeLater");
            game.Run(Clock.FramesPerSecond);
            return true;
        }

        if (_seen.All<Spinner>().FirstOrDefault() is { Owner.IsActiveInScene: true } wheel)
        {
            Spin(wheel);
            return true;
        }

        if (_seen.All<RateUs>().FirstOrDefault() is { Owner.IsActiveInScene: true })
        {
            TryTap("RateUs.Close2");
            game.Run(Clock.FramesPerSecond);
            return true;
        }

        if (_seen.All<OfflineEarnings>().FirstOrDefault() is { _collectarea.IsActiveInScene: true })
        {
            TryTap("OfflineEarnings.Collectit2x");
            game.Run(Clock.FramesPerSecond);
            return true;
        }

        if (GameManager.PageAcildi && _where == Where.Beach && !MerkezUpgrades.pageacikti)
        {
            string open = string.Join(", ", _seen.All<Page>().Where(page => page.Owner.IsActiveInScene).Select(page => page.GetType().Name));
            ledger.Note(game.Frames, "page", open == "" ? "guard set, no page" : open);
        }

        return false;
    }

    /// <summary>Turns the wheel, waits for its prize and closes it.</summary>
    private void Spin(Spinner wheel)
    {
        if (Spinner.SpinHazir) TryTap("Spinner.RotateSpin");
        for (int waited = 0; waited < 40 * Clock.FramesPerSecond && !wheel.close.IsActiveInScene; waited += Clock.FramesPerSecond / 2)
        {
            game.Run(Clock.FramesPerSecond / 2);
        }

        game.Run(Clock.FramesPerSecond);
        if (TryTap("Spinner.SpinClose")) ledger.Note(game.Frames, "offer", "wheel " + wheel.Odulismi);
        game.Run(Clock.FramesPerSecond);
    }

    private void Rescue()
    {
        if (_seen.All<BogulmaScript>().FirstOrDefault() is { NeedsHelp: true }
            && _seen.All<CanKurtaranClick>().FirstOrDefault() is { } call)
        {
            if (TryTap(call)) ledger.Note(game.Frames, "rescue", "");
        }
    }

    private void PickUp()
    {
        foreach (var floating in _seen.All<Game.Beach.PickUps.SeaPickUp>().Where(pickUp => pickUp.hazir).ToArray())
        {
            TryTap(floating);
        }
    }

    private void ClaimOffers()
    {
        var bar = _seen.All<MainPageButtonsVb>().FirstOrDefault();
        if (bar is null) return;
        if (bar._shipsagicon is { IsActiveInScene: true } && TryTap("MainPageButtonsVb.OpenShip")) ledger.Note(game.Frames, "offer", "boat");
        if (bar._spinsagicon is { IsActiveInScene: true } && TryTap("MainPageButtonsVb.OpenSpin"))
        {
            game.Run(Clock.FramesPerSecond);
            if (_seen.All<Spinner>().FirstOrDefault() is { Owner.IsActiveInScene: true } wheel) Spin(wheel);
        }

        if (bar._managersagicon is { IsActiveInScene: true } && TryTap("MainPageButtonsVb.OpenManagerspeed")) ledger.Note(game.Frames, "offer", "staff speed");
        // She waits on through her tour, when a tap would open her offer again; a player takes it once a visit.
        var influencer = _seen.All<VipMusteri>().FirstOrDefault();
        if (influencer is not { _musteribekliyor: true }) _claimedInfluencer = false;
        else if (!_claimedInfluencer && _seen.All<VipMusteriClick>().FirstOrDefault() is { } vip && TryTap(vip))
        {
            game.Run(Clock.FramesPerSecond);
            if (_seen.All<RewardAdsManager>().FirstOrDefault() is { _panel.IsActiveInScene: true } panel && TryTap(panel._rewardget))
            {
                ledger.Note(game.Frames, "offer", "influencer");
                _claimedInfluencer = true;
            }
        }
    }

    /// <summary>
    /// Crystals go on the income first, then on arrivals, service and walking speed, and reputation last, which earns nothing.
    /// A line that has not been shown yet asks its first price.
    /// </summary>
    private void BuyPermanent()
    {
        static int Price(PermanentUpgrades line) => line.GuncelCrystalPrice > 0 ? line.GuncelCrystalPrice : line.StartCrystalPrice;
        bool Affordable(PermanentUpgrades line) => !line.IsAtCap && Price(line) <= GameManager.Crystal;
        if (!_seen.All<PermanentUpgrades>().Any(Affordable) || !TryTap("MainPageButtonsVb.OpenPermanent")) return;
        game.Run(Clock.FramesPerSecond / 2);
        var lines = _seen.All<PermanentUpgrades>().Where(Affordable)
            .OrderBy(line => Array.IndexOf(Preference, line.Kind)).ToArray();
        foreach (var line in lines)
        {
            while (Affordable(line) && line.GuncelCrystalPrice > 0)
            {
                int before = line.level;
                if (!TryTap(line.upgradebtn) || line.level == before) break;
                ledger.Note(game.Frames, "permanent", $"{line.VariableName} {line.level}");
            }
        }

        TryTap("PermanentPage.ClosePermanent");
        game.Run(Clock.FramesPerSecond / 2);
    }

    /// <summary>Sends the head manager to a till that has no manager of its own.</summary>
    private void Collect()
    {
        if (ManagerLeader.cagirilidim || !Records.Any(record => record.alinmis && !record.ManagerAtanmismi && record._toplanmispara > 0)) return;
        if (_where != Where.Centre) OpenCentre();
    }

    private void Spend()
    {
        for (int buys = 0; buys < MostBuys; buys++)
        {
            var best = Choices().Where(choice => choice.Price > 0 && double.IsFinite(choice.Price))
                .MinBy(choice => Math.Max(0, choice.Price - Money) / Math.Max(_rates.Income, 1) + (choice.Price / Math.Max(choice.Gain, 1e-9)));
            if (best is null || best.Price > Money || !Buy(best)) return;
        }
    }

    private bool Buy(Choice choice)
    {
        bool done = choice.Where == Where.Centre ? OnCentre(choice) : OnBusiness(choice);
        if (!done) return false;
        ledger.Bought(game.Frames, choice);
        return true;
    }

    private bool OnCentre(Choice choice)
    {
        if (_where != Where.Centre && !OpenCentre()) return false;
        var page = _seen.All<StaticsMerkez>().First();
        if (choice.Tab == Tab.Buildings && !page._buildingsPage.IsActiveInScene) TryTap("StaticsMerkez.OpenBuilds");
        if (choice.Tab == Tab.Upgrades && !page._upgradesPage.IsActiveInScene) TryTap("StaticsMerkez.OpenUpgrades");
        double before = Money;
        return TryTap(choice.Target) && Money < before;
    }

    private bool OnBusiness(Choice choice)
    {
        var panel = _seen.All<UpgradeStationCanvas>().First();
        if (_where != Where.Business || panel._station != choice.Record)
        {
            LeaveWherever();
            if (!TryTap(choice.Record!.Owner)) return false;
            game.Run(Clock.FramesPerSecond / 5);
            if (panel._station != choice.Record || !panel.Owner.IsActiveInScene) return false;
            _where = Where.Business;
        }

        double before = Money;
        if (choice.Target == "UpgradeStationCanvas.HireManager") TryTap("UpgradeStationCanvas.OpenHireArea");
        return TryTap(choice.Target) && Money < before;
    }

    private bool OpenCentre()
    {
        LeaveWherever();
        if (!TryTap("MerkezUpgrades")) return false;
        game.Run(Clock.FramesPerSecond / 2);
        if (_seen.All<StaticsMerkez>().FirstOrDefault() is not { Owner.IsActiveInScene: true }) return false;
        _where = Where.Centre;
        return true;
    }

    private void LeaveWherever()
    {
        switch (_where)
        {
            case Where.Centre:
                TryTap("StaticsMerkez.Closeit");
                game.Run(Clock.FramesPerSecond / 2);
                break;
            case Where.Business:
                TryTap("UpgradeStationCanvas.KameraDuzelt");
                game.Run(Clock.FramesPerSecond);
                break;
        }

        _where = Where.Beach;
    }

    /// <summary>A handler's controls are looked up once a scene, since finding them means looking through the whole scene.</summary>
    private bool TryTap(string target) => TryTap(target, () =>
    {
        if (!_controls.TryGetValue(target, out var bound) || bound.Any(control => control.IsGone))
        {
            _controls[target] = bound = targets.BoundTo(target);
        }

        return bound is [] ? targets.Reach(target) : targets.Reach(bound.FirstOrDefault(control => control.IsActiveInScene) ?? bound[0]);
    });

    private bool TryTap(object thing) => TryTap(thing.ToString() ?? "", () => targets.Reach(thing));

    private bool TryTap(string name, Func<Vector2> reach)
    {
        if (_refused.TryGetValue(name, out long until) && game.Frames < until) return false;
        try
        {
            hand.Tap(reach());
            return true;
        }
        catch (ScriptException refusal)
        {
            _refused[name] = game.Frames + (30 * Clock.FramesPerSecond);
            ledger.Note(game.Frames, "refused", $"{name}: {refusal.Message.ReplaceLineEndings(" ")}");
            return false;
        }
    }

    /// <summary>
    /// What is in the scene, found once a minute and at each new scene: looking through every object of a full beach for
    /// each question would cost more than the beach itself.
    /// </summary>
    private sealed class Sight
    {
        private const int Patience = 60 * Clock.FramesPerSecond;

        private readonly Dictionary<Type, object[]> _found = [];
        private string _scene = "";
        private long _since;

        public void Refresh(long frame)
        {
            if (Scene.Name == _scene && frame - _since < Patience) return;
            (_scene, _since) = (Scene.Name, frame);
            _found.Clear();
        }

        public IEnumerable<T> All<T>() where T : Component
        {
            if (!_found.TryGetValue(typeof(T), out var found) || found.Any(each => ((Component)each).Owner.IsGone))
            {
                _found[typeof(T)] = found = [.. Scene.Components<T>()];
            }

            return found.Cast<T>();
        }
    }

    /// <summary>The beach's income and its ticket sales per second, over the last few minutes.</summary>
    private sealed class Rates
    {
        private const int Window = 5 * 60 * Clock.FramesPerSecond;

        private readonly Queue<(long Frame, double Earned, int Tickets)> _samples = new();

        public double Income { get; private set; }

        public double Tickets { get; private set; }

        public void Sample(long frame)
        {
            if (_samples.TryPeek(out var first) && (GameManager.SimdiyeKadarKazanilanPara < first.Earned || GameManager.SimdiyeKadarKesilenBilet < first.Tickets))
            {
                _samples.Clear();
            }

            _samples.Enqueue((frame, GameManager.SimdiyeKadarKazanilanPara, GameManager.SimdiyeKadarKesilenBilet));
            while (_samples.Count > 2 && frame - _samples.Peek().Frame > Window) _samples.Dequeue();
            var oldest = _samples.Peek();
            double seconds = (frame - oldest.Frame) / (double)Clock.FramesPerSecond;
            if (seconds < 20) return;
            Income = (GameManager.SimdiyeKadarKazanilanPara - oldest.Earned) / seconds;
            Tickets = (GameManager.SimdiyeKadarKesilenBilet - oldest.Tickets) / seconds;
        }
    }
}
