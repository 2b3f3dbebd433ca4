using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Animation;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Stations;

/// <summary>
/// The record of one business: whether it is bought, its prices, its levels and its till. Its object's place among its
/// siblings is its place in the buy order, and its first child, shown once it is bought, carries the station.
/// </summary>
public sealed partial class SahilEklentiler(Trade trade) : Component
{
    /// <summary>The tag of a bought business, and the start of its name.</summary>
    public const string Dukkan = "Dukkan";

    /// <summary>The path of what makes the animator of the upgrade bounce, for the first child.</summary>
    public const string BouncePath = "Spawn/DukkanScaleAnim";

    public const string BounceState = "Base Layer.UpgradeScaleDukkans";

    /// <summary>What stands on the plot before the purchase.</summary>
    public required SceneObject SatinAlimOncesiObjesi;

    /// <summary>The point on which the camera focuses.</summary>
    public required SceneObject _kameraOdakNoktasi;

    /// <summary>The text that shows the till.</summary>
    public required Label _toplananparatext;

    /// <summary>The base seconds of one service.</summary>
    public required float baslatildigi_ilkSaniye;

    /// <summary>The manager, shown once hired.</summary>
    public SceneObject? _manager;

    /// <summary>It has been bought.</summary>
    public bool alinmis;

    /// <summary>A manager has been hired.</summary>
    public bool ManagerAtanmismi;

    /// <summary>The display name, in the language of the moment.</summary>
    public string _BolgeName => trade.Name(Lang.Get);

    /// <summary>Its place in the buy order, from 1.</summary>
    public int kacincisirada;

    /// <summary>Plays the upgrade bounce.</summary>
    private Animator _scaleupganim = null!;

    /// <summary>Raised at the purchase, and not when a bought business is loaded.</summary>
    public event Action? Opened;

    /// <summary>The business number, which ends each of its save keys.</summary>
    public int NumKac => trade.NumKac;

    /// <summary>The work difficulty.</summary>
    public float CalismaZorlugu => trade.Difficulty;

    /// <summary>Opens a business that has just been paid for.</summary>
    public void OpenStation()
    {
        SaveStore.Save(SaveKeys.BolgeProccess(NumKac), 1);
        SaveStore.Save(SaveKeys.BolgeKatlanMega(NumKac), 1);
        SaveStore.Save(SaveKeys.BolgeParaartirici(NumKac), 1);
        SaveStore.Save(SaveKeys.SatinAlinanBolge(NumKac), 1);
        SaveStore.Save(SaveKeys.BolgeProccessupgkac(NumKac), 1);
        SaveStore.Save(SaveKeys.BolgeParaartiriciupgkac(NumKac), 1);
        SaveStore.Save(SaveKeys.AktifSatirMilestoneBolgeProccess(NumKac), 1);
        SaveStore.Save(SaveKeys.AktifSatirMilestoneBolgeParaartirici(NumKac), 1);
        SaveStore.Save(SaveKeys.AktifSatirMilestoneMegaUpgrade(NumKac), 1);
        SaveStore.Save(SaveKeys.BolgeMegaUpgradeEklenenPara(NumKac), MegaUpgradeEklenenPara = 10);
        SaveStore.Save(SaveKeys.BolgeMegaKazancKacX(NumKac), 2);
        SaveStore.Save(SaveKeys.GenelUpgradeToplami(NumKac), genelupgradetoplami = 1);
        SaveStore.Save(SaveKeys.AcilanToplamBolge, ++GameManager.AcilanToplamBolge);
        ShowOpen();
        SoundManager.instance.RandomizeSfx(SoundManager._levelup);
        Opened?.Invoke();
    }

    /// <summary>A manager has been hired and paid for.</summary>
    public void ManagerAtandi()
    {
        _manager?.Active = true;
        ManagerAtanmismi = true;
    }

    protected override void OnCreate()
    {
        kacincisirada = Owner.SiblingIndex;
        EkstraFiyatEkleyici();
        if (SaveStore.Exists(SaveKeys.SatinAlinanBolge(NumKac))) Load();
        else Owner.Tag = Beach.BeachTags.Untagged;
        CardEarnings();

        var model = Owner.Children[0];
        _scaleupganim = model.Add(Assets.Load<Func<SceneObject, Animator>>(BouncePath)(model));
    }

    protected override void OnStart()
    {
        baslatildigi_ilkSaniye = trade.FixedSeconds ?? baslatildigi_ilkSaniye;
        DeriveFromPrice();
    }

    private void Load()
    {
        ProccesSec = SaveStore.Load(SaveKeys.BolgeProccess(NumKac));
        Paraartirici = SaveStore.Load(SaveKeys.BolgeParaartirici(NumKac));
        genelupgradetoplami = SaveStore.Load(SaveKeys.GenelUpgradeToplami(NumKac));
        MegaUpgradeEklenenPara = SaveStore.Load(SaveKeys.BolgeMegaUpgradeEklenenPara(NumKac));
        if (SaveStore.Exists(SaveKeys.BolgeToplanmisPara(NumKac))) _toplanmispara = SaveStore.Load(SaveKeys.BolgeToplanmisPara(NumKac));
        ShowOpen();
        alinmis = true;
        if (SaveStore.Exists(SaveKeys.ManagerVarmi(NumKac))) ManagerAtandi();
    }

    private void ShowOpen()
    {
        Owner.Children[0].Active = true;
        SatinAlimOncesiObjesi.Active = false;
        (Owner.Tag, Owner.Name) = (Dukkan, Dukkan + kacincisirada);
        ShowTill();
    }
}
