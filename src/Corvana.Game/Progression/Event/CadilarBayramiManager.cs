using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Progression.Event;

/// <summary>
/// "Halloween manager": the event beach's target counter and its way home, which asks first. It serves both events, and
/// speaks of the one whose beach it stands on.
/// </summary>
public sealed class CadilarBayramiManager : Component
{
    /// <summary>The customers to serve, as the counter shows them.</summary>
    public const int Hedef = 8000;

    /// <summary>The sprite of the served customers in the counter's text.</summary>
    public const int ServedSprite = 3;

    /// <summary>The home dialog.</summary>
    public SceneObject _closemenu = null!;

    public Label _title = null!, _subtitle = null!, _yes = null!, _no = null!;

    /// <summary>The target counter, a text that may hold sprites.</summary>
    public Label _hedef = null!;

    /// <summary>The served count last shown.</summary>
    public int oldinsan;

    /// <summary>The counter's text for a served count.</summary>
    public static string HedefText(int served) => $"<sprite={ServedSprite}> {served}/{Hedef}";

    /// <summary>The home button.</summary>
    public void Sahilegeridon()
    {
        Page.ShowDialog(_closemenu);
    }

    public void NO()
    {
        Page.CloseDialog(_closemenu);
    }

    public void YES()
    {
        HalloweenGecis.Falser();
        Scene.Load(SceneNames.Loading);
        GameManager.PageAcildi = false;
    }

    protected override void OnCreate()
    {
        var texts = Lang.Get;
        bool halloween = GameManager.SpackeAktif == GameManager.HalloweenTheme;
        _title.Text = halloween ? texts.halloweenhomebacktitle : texts.noelhomebacktitle;
        _subtitle.Text = halloween ? texts.halloweenhomebacksubtitle : texts.noelhomebacksubtitle;
        (_yes.Text, _no.Text) = (texts.yes, texts.no);
    }

    protected override void OnPhysicsStep()
    {
        int served = GameManager.HizmetverileninsanSayisi;
        if (served == oldinsan) return;
        _hedef.Text = HedefText(served);
        oldinsan = served;
    }
}
