using System.Globalization;
using Corvana.Game.Beach.Staff;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Animation;

namespace Corvana.Game.Screens;

/// <summary>
/// "Centre upgrades": the centre building, where the managers pay their money in, whose page sells the four beach-wide
/// upgrades.
/// </summary>
public sealed partial class MerkezUpgrades : Component
{
    public const string CashEffectPath = "Spawn/casheffmerkez";

    /// <summary>The capacity icon of the top bar plays this after each capacity level.</summary>
    public const string CapacityIconState = "Base Layer.ScaleAnimTopiconsYapildi";

    /// <summary>How long a capacity level bought off the page keeps taps off the beach.</summary>
    private const float CapacityTapHold = 0.2f;

    /// <summary>The centre of the present beach.</summary>
    private static SceneObject _merkez = null!;

    /// <summary>The upgrade buttons are open to the player, who holds the page guard meanwhile.</summary>
    public static bool pageacikti;

    /// <summary>The head manager, whom a tap on the building sends out.</summary>
    public ManagerLeader? _leader;

    /// <summary>The capacity icon of the top bar.</summary>
    public Animator? _topagacanim;

    /// <summary>A capacity level bought off the page holds taps off the beach for a moment.</summary>
    public bool agacupged;

    public float upgagactimer;

    /// <summary>Shows the cash effect, which removes itself again.</summary>
    public static void SpawnCash()
    {
        var effect = Assets.Build(CashEffectPath).At(-0.58f, -1.1f, -0.36f);
        effect.LocalRotation = Rotations.Euler(-90, 0, 0);
        _merkez.AddChild(effect);
    }

    protected override void OnCreate()
    {
        pageacikti = false;
        CopTemizle();
        foreach (var (sign, capacity) in Signs) sign?.Text = capacity.ToString(CultureInfo.InvariantCulture);
        _merkez = Owner;
        foreach (var overlay in new[] { reklamparayok, genisletparayok, sezlongparayok }) overlay.Text = Lang.Get.yeterliparayok;

        ClickedStart();
    }

    /// <summary>Sends the head manager out, and opens the centre page.</summary>
    protected override void OnTap()
    {
        if (GameManager.PageAcildi || CameraHandler.BolgeTiklandi) return;
        _leader?.FindDukkans2();
        OpenMerkez();
    }

    protected override void OnFrame()
    {
        double money = GameManager.Para;
        // The three held buttons stay pressable when the money is short, so that a press can say so.
        if (insangelmehiziReklamupgkac >= AdvertisingEnd) _btninsangelmehiziReklam.Interactable = false;
        else if (CanPay(insangelmehiziReklamaktifkacpara)) _btninsangelmehiziReklam.Interactable = true;
        if (GameManager.SahilKapasitesi >= CapacityEnd) _btnSahilkapasite.Interactable = false;
        else if (CanPay(Sahilkapasiteaktifkacpara)) _btnSahilkapasite.Interactable = true;
        ShowLoungerLimit(money);
        _btnCanKurtaran.Interactable = CanPay(CanKurtaranaktifkacpara) && CanKurtaranupgkac < LifeguardEnd;

        if (!agacupged) return;
        upgagactimer += Clock.FrameTime;
        if (upgagactimer <= CapacityTapHold) return;
        agacupged = false;
        GameManager.PageAcildi = false;
    }

    private void ShowLoungerLimit(double money)
    {
        if (KonforSezlongTipiupgkac >= LoungerCount)
        {
            _limitterSezlong.Active = false;
            return;
        }

        if (KonforSezlongTipiupgkac < LoungerCap)
        {
            if (KonforSezlongTipiaktifkacpara <= money) _btnKonforSezlongTipi.Interactable = true;
            _limitterSezlong.Active = false;
            return;
        }

        _limitterSezlong.Active = true;
        int needed = GameManager.TemizlenmisCopSayisi switch { 0 => Cop1Kacta, 1 => Cop2Kacta, 2 => Cop3Kacta, var t => (40 * t) + 60 };
        _limitterSezlongText.Text = needed.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Off the page, a capacity level keeps taps off the beach for a moment; on it, the page's own guard does that already.
    /// </summary>
    private void HoldWorldTaps()
    {
        if (pageacikti) return;
        GameManager.PageAcildi = true;
        (agacupged, upgagactimer) = (true, 0);
    }
}
