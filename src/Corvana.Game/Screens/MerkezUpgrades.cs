using System.Globalization;
using Corvana.Game.Beach.Staff;
using Corvana.Game.Core;
using Corvana.Game.Screens.Upgrades;
using Corvana.Platform.Animation;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens;

/// <summary>
/// "Centre upgrades": the centre building, where the managers pay their money in, whose page sells the four beach-wide
/// upgrades.
/// </summary>
public sealed partial class MerkezUpgrades : Component
{
    public const string CashEffectPath = "Spawn/casheffmerkez";

    /// <summary>Where the cash effect springs up, from the centre's own object.</summary>
    public static readonly Vector3 CashOffset = new(-0.58f, -1.1f, -0.36f);

    /// <summary>The capacity icon of the top bar plays this after each capacity level.</summary>
    public const string CapacityIconState = "Base Layer.ScaleAnimTopiconsYapildi";

    /// <summary>How long a capacity level bought off the page keeps taps off the beach.</summary>
    private const float CapacityTapHold = 0.2f;

    /// <summary>The centre of the present beach.</summary>
    private static SceneObject _merkez = null!;

    /// <summary>The drawer of the upgrade buttons is open on the main screen, and holds the page guard meanwhile.</summary>
    public static bool pageacikti;

    /// <summary>The head manager, whom a tap on the building sends out.</summary>
    public ManagerLeader? _leader;

    /// <summary>The capacity icon of the top bar.</summary>
    public Animator? _topagacanim;

    /// <summary>A capacity level bought off the page holds taps off the beach for a moment.</summary>
    public bool agacupged;

    /// <summary>The seconds of that hold ("upgrade tree timer").</summary>
    public float upgagactimer;

    /// <summary>Shows the cash effect, which removes itself again.</summary>
    public static void SpawnCash()
    {
        var effect = Assets.Build(CashEffectPath).At(CashOffset);
        effect.LocalRotation = Rotations.Euler(-90, 0, 0);
        _merkez.AddChild(effect);
    }

    protected override void OnCreate()
    {
        pageacikti = false;
        CopTemizle();
        foreach (var (sign, capacity) in Signs) sign?.Text = capacity.ToString(CultureInfo.InvariantCulture);
        _merkez = Owner;

        ClickedStart();
    }

    /// <summary>Sends the head manager out, and opens the centre page. During the tour the tap only sends him, to be watched.</summary>
    protected override void OnTap()
    {
        if (GameManager.PageAcildi || CameraHandler.BolgeTiklandi) return;
        _leader?.FindDukkans2();
        if (GameManager.GuideDone == 0) return;
        OpenMerkez();
    }

    protected override void OnFrame()
    {
        double money = GameManager.Para;
        // The three held buttons stay pressable when the money is short, so that a press can say so.
        if (insangelmehiziReklamupgkac >= AdvertisingEnd) Enable(_btninsangelmehiziReklam, DrawerAdvertising, false);
        else if (CanPay(insangelmehiziReklamaktifkacpara)) Enable(_btninsangelmehiziReklam, DrawerAdvertising, true);
        if (GameManager.SahilKapasitesi >= CapacityEnd) Enable(_btnSahilkapasite, DrawerCapacity, false);
        else if (CanPay(Sahilkapasiteaktifkacpara)) Enable(_btnSahilkapasite, DrawerCapacity, true);
        ShowLoungerLimit(money);
        _btnCanKurtaran.Interactable = CanPay(CanKurtaranaktifkacpara) && CanKurtaranupgkac < LifeguardEnd;

        if (!agacupged) return;
        upgagactimer += Clock.FrameTime;
        if (upgagactimer <= CapacityTapHold) return;
        agacupged = false;
        GameManager.PageAcildi = false;
    }

    private static void Enable(Control button, LineWidgets? drawer, bool on)
    {
        button.Interactable = on;
        drawer?.Button.Interactable = on;
    }

    private void ShowLoungerLimit(double money)
    {
        if (KonforSezlongTipiupgkac >= LoungerCount)
        {
            ShowLimiter(null);
            return;
        }

        if (KonforSezlongTipiupgkac < LoungerCap)
        {
            if (KonforSezlongTipiaktifkacpara <= money) Enable(_btnKonforSezlongTipi, DrawerLoungers, true);
            ShowLimiter(null);
            return;
        }

        int needed = GameManager.TemizlenmisCopSayisi switch { 0 => Cop1Kacta, 1 => Cop2Kacta, 2 => Cop3Kacta, var t => (40 * t) + 60 };
        ShowLimiter(needed.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The lounger limiter with the capacity that clears the litter in the way, or none.</summary>
    private void ShowLimiter(string? capacity)
    {
        foreach (var (limiter, text) in new[] { (_limitterSezlong, _limitterSezlongText), (DrawerLoungers?.Limiter, DrawerLoungers?.LimiterText) })
        {
            limiter?.Active = capacity is not null;
            if (capacity is not null) text?.Text = capacity;
        }
    }

    /// <summary>
    /// With the drawer shut, a capacity level keeps taps off the beach for a moment. The drawer's guard does that already, and
    /// so does the guard of a page that is open, which is not this one's to clear.
    /// </summary>
    private void HoldWorldTaps()
    {
        if (pageacikti || (GameManager.PageAcildi && !agacupged)) return;
        GameManager.PageAcildi = true;
        (agacupged, upgagactimer) = (true, 0);
    }
}
