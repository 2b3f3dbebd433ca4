using System.Globalization;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Progression;

/// <summary>
/// The next-beach panel: the customers served here against those that the beach asks for, and once they are enough, the
/// move to the next beach, which costs nothing and runs in a scene of its own. The top bar's served counter reads the same
/// requirement.
/// </summary>
public sealed class AgeGecisUi : Page
{
    public const string MoveScene = "AgeGecis";

    /// <summary>How many customers must be served before this beach can be left.</summary>
    public int makshizmet;

    /// <summary>The name, in capitals, of the beach that the panel shows.</summary>
    public Func<Lang, string> _bolgeismibuyuk = _ => "";

    /// <summary>False on the last beach, whose buy button is switched off.</summary>
    public bool HasNextBeach = true;

    /// <summary>The buy button.</summary>
    public required Control _fiyatbtn;

    /// <summary>The requirement line: the served icon inline, then served against needed.</summary>
    public required Label _fiyat;

    /// <summary>The served icon's number among the requirement line's sprites.</summary>
    public const int ServedSprite = 0;

    public required Label _header, _headersubtitle, _title, _subtitle, _profit, _solust, _fiyatustu;

    /// <summary>The notice that no beach follows, where the panel has one.</summary>
    public Label? _sonrakibolumyoksa;

    private static bool Enough(int needed) => GameManager.HizmetverileninsanSayisi >= needed;

    /// <summary>The buy button: nothing until enough customers have been served, then the move at once.</summary>
    public void BuyAge()
    {
        if (!Enough(makshizmet) || !HasNextBeach) return;
        SoundManager.instance.RandomizeSfx(SoundManager._cashSpend);
        Scene.Load(MoveScene);
    }

    /// <summary>The close button.</summary>
    public void Close() => Dismiss();

    /// <summary>Fills the texts. The served count is the one of the moment the panel opened.</summary>
    public void TextVer()
    {
        var texts = Lang.Get;
        _solust.Text = texts.sonraki;
        _fiyat.Text = Requirement(GameManager.HizmetverileninsanSayisi, makshizmet);
        _profit.Text = texts.profit;
        _header.Text = texts.gecistitle;
        _subtitle.Text = texts.gecissahilsubtitle;
        _headersubtitle.Text = texts.gecissubtitle;
        _title.Text = $"{_bolgeismibuyuk(texts)} {texts.sahili}";
        _fiyatustu.Text = texts.yenibirgolgebtn;
    }

    /// <summary>The requirement line's text: the served icon, a blank, then served/needed.</summary>
    public static string Requirement(int served, int needed) =>
        string.Create(CultureInfo.InvariantCulture, $"<sprite={ServedSprite}> {served}/{needed}");

    protected override void OnCreate()
    {
        if (!HasNextBeach) _fiyatbtn.Active = false;
    }

    protected override void OnOpen()
    {
        TextVer();
        if (_sonrakibolumyoksa is null) return;
        bool none = !_fiyatbtn.Active;
        _sonrakibolumyoksa.Active = none;
        if (none) _sonrakibolumyoksa.Text = Lang.Get.yenibolumyok;
    }

    protected override void OnFrame() => _fiyatbtn.Interactable = Enough(makshizmet);
}
