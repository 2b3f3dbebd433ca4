using Corvana.Game.Beach.Staff;
using Corvana.Game.Core;
using Corvana.Game.Rewards.Offers;
using Corvana.Game.Screens;

namespace Corvana.Game.Progression.Tutorial;

// The steps, each a handler that a widget of the scene calls, in the order in which the tour reaches them.
public sealed partial class GuideManager
{
    /// <summary>What the tutorial grants for the slide's upgrades, and puts in its till for the head manager to fetch.</summary>
    public const double SlideGrant = 5000, TillForLeader = 1000;

    /// <summary>Purchases of each of the slide's lines before the next control opens.</summary>
    public const int SlideLevels = 4;

    /// <summary>The lounger level and the capacity at which the drawer's step moves on.</summary>
    public const int LoungersWanted = 3, CapacityWanted = 21;

    private const float LeaderFollowSeconds = 8;

    /// <summary>Page 1's button: page 2, and the ribbon is cut.</summary>
    public void _0to1()
    {
        if (Off) return;
        ShowPage(2);
        StartRoutine(fotocularcanlansin());
        kamerahareket = 101;
    }

    public void _1to2()
    {
        if (Off) return;
        ShowPage(3);
        close1 = true;
        kamerahareket = 0;
    }

    /// <summary>Pages 3 and 5: the tutorial bar instead of the overlay.</summary>
    public void OpenFakeBottom()
    {
        if (Off) return;
        bottomfake.Active = true;
        Allguides.Active = false;
        buyKaydirakbtnKilit.Active = false;
    }

    /// <summary>The lifeguard's hire. On a first run he is hired with the beach, so no step waits for this.</summary>
    public void Cankurtaransatinal()
    {
        if (Off) return;
        buyKaydirakbtnKilit.Active = false;
    }

    /// <summary>The red slide is bought: the centre page may be closed now.</summary>
    public void KaydirakSatinal()
    {
        if (Off) return;
        if (!_kaydirak.alinmis) return;
        Show(true, buymerkezclosebtns, buymerkezclosecursor, upgrademerkezbolgekilit);
        bottomfake.Active = false;
    }

    /// <summary>The centre page's close, which moves the tour on once.</summary>
    public void _2to3()
    {
        if (Off) return;
        if (!close1) return;
        ShowPage(4);
        buymerkezkilittabs.Active = true;
        buymerkezclosebtns.Active = false;
        Allguides.Active = true;
        close1 = false;
        kamerahareket = 1;
    }

    public void _3to4()
    {
        if (Off) return;
        ShowPage(5);
        Show(false, buymerkezkilittabs, buymerkezclosebtns, bottomfakeupgkilit);
        Show(true, upgrademerkezcursor, upgrademerkezkilittabs, Allguides);
        close2 = true;
        SaveStore.Save(SaveKeys.insanlargelebilir, GameManager.insanlargelebilir = true);
    }

    /// <summary>The tutorial bar's drawer button: the real drawer comes up, with a hand at its opener.</summary>
    public void MerkezUpgradestikladim()
    {
        if (Off) return;
        upgrademerkezbolgekilit.Active = true;
        Show(false, upgrademerkezsezlongcursor, upgrademerkezbolgegenisletmecursor, bottomfake, Allguides, _bottomupgkilit);
        Show(true, _bottomNewUpg, _bottomNewUpgHandBir);
    }

    /// <summary>The drawer is opened. Its close stays away until the drawer's step is done.</summary>
    public void Gelistirtikladim()
    {
        if (Off) return;
        Show(false, upgrademerkezcursor, _bottomNewUpgHandBir);
        if (!close2) return;
        upgrademerkezsezlongcursor.Active = true;
        _bottomclosebtn.Active = false;
        kamerahareket = 0;
    }

    /// <summary>Each ADD SUNBED purchase; the third lounger opens the capacity line.</summary>
    public void Sezlongaldimbiraz()
    {
        if (Off) return;
        if (GameManager.SezlongTipi < LoungersWanted) return;
        Show(false, upgrademerkezbolgekilit, upgrademerkezsezlongcursor, _bottomupgkilit);
        Show(true, upgrademerkezbolgegenisletmecursor, upgrademerkezsezlongkilit);
    }

    /// <summary>Each EXPAND THE BEACH purchase; one level ends the drawer's step.</summary>
    public void Bolgegenislettimbiraz()
    {
        if (Off) return;
        if (GameManager.SahilKapasitesi < CapacityWanted) return;
        Show(true, upgrademerkezbolgekilit, upgrademerkezsezlongkilit, buymerkezclosebtns, _bottomupgkilit, _bottomclosecursor, _bottomclosebtn);
        Show(false, upgrademerkezbolgegenisletmecursor, upgrademerkezsezlongcursor, buymerkezclosecursor);
    }

    /// <summary>The drawer's close, which moves the tour on once.</summary>
    public void _4to5()
    {
        if (Off) return;
        if (!close2) return;
        ShowPage(6);
        bottomfake.Active = false;
        close2 = false;
        Allguides.Active = true;
        _bottomclosecursor.Active = false;
        StartRoutine(falserbottomnew());
    }

    /// <summary>Hides the drawer a moment after it shut ("make false").</summary>
    private IEnumerable<Wait> falserbottomnew()
    {
        yield return Wait.Seconds(0.3f);
        _bottomNewUpg.Active = false;
    }

    /// <summary>Page 6's button: to the slide, with money for its upgrades.</summary>
    public void ShowKaydirakGuide()
    {
        if (Off) return;
        if (kaydirakgosterildi) return;
        kaydirakgosterildi = true;
        kamerahareket = 1;
        GameManager.PageAcildi = false;
        Show(true, kaydirakustuobject, kaydirakbiletkilit, kaydirakprocescursor);
        Show(false, Allguides, kaydirakupgcloseCam, kaydirakupgclosebtn, kaydirakbiletcursor, kaydirakproceskilit, kaydirakguidebtn);
        GameManager.PayIn(SlideGrant);
        StartRoutine(collac());
    }

    private IEnumerable<Wait> collac()
    {
        yield return Wait.Seconds(0.5f);
        kaydiraktiklanir = true;
    }

    /// <summary>Each PROCESS SPEED purchase; the fourth opens TICKET PRICE.</summary>
    public void Procesyukselt()
    {
        if (Off || !kaydirakgosterildi) return;
        kaydirakustuobject.Active = false;
        if (++upgproces < SlideLevels) return;
        Show(false, kaydirakbiletkilit, kaydirakprocescursor);
        Show(true, kaydirakbiletcursor, kaydirakproceskilit);
    }

    /// <summary>Each TICKET PRICE purchase; the fourth brings back the panel's close and page 6 until then.</summary>
    public void Biletfiyatyukselt()
    {
        if (Off || !kaydirakgosterildi) return;
        if (++upgbilet < SlideLevels) return;
        Show(true, kaydirakupgcloseCam, kaydirakupgclosebtn, kaydirakclosecursor, kaydirakproceskilit, kaydirakbiletkilit, Allguides);
        kaydirakbiletcursor.Active = false;
        kaydiraktiklanir = false;
        close3 = true;
    }

    /// <summary>
    /// The panel's close. Before the slide's step is done the panel was let go some other way: the marker shows the slide
    /// again, whose tap opens the panel where the player left it.
    /// </summary>
    public void _5to6()
    {
        if (Off) return;
        if (!close3)
        {
            if (kaydirakgosterildi && upgbilet < SlideLevels) kaydirakustuobject.Active = true;
            return;
        }

        close3 = false;
        ShowPage(7);
        Allguides.Active = true;
        kamerahareket = 0;
    }

    /// <summary>Page 7's button: the till gets something to fetch, and the centre waits for a tap.</summary>
    public void Paralaritoplamaklazim()
    {
        if (Off) return;
        merkezustuobject.Active = true;
        Allguides.Active = false;
        merkeztiklanir = true;
        kamerahareket = 2;
        _kaydirak._toplanmispara += TillForLeader;
    }

    /// <summary>The head manager has set out: the camera follows him, and page 8 comes when he has had time to fetch.</summary>
    public void Toplanıyoryolda()
    {
        if (Off) return;
        kamerahareket = 4;
        merkezustuobject.Active = false;
        merkeztiklanir = false;
    }

    private void WatchLeader()
    {
        if (!ManagerLeader.cagirilidim || leadertoplamayabasladi) return;
        Toplanıyoryolda();
        StartRoutine(Oparayitoplarken());
        leadertoplamayabasladi = true;
    }

    /// <summary>"While he collects that money": the camera follows the head manager for a while, then page 7.</summary>
    private IEnumerable<Wait> Oparayitoplarken()
    {
        yield return Wait.Seconds(LeaderFollowSeconds);
        kamerahareket = 0;
        _6to7();
    }

    public void _6to7()
    {
        if (Off) return;
        ShowPage(8);
        Allguides.Active = true;
        kaydirakclosecursor.Active = false;
        kamerahareket = 0;
    }

    public void _7to8()
    {
        if (Off) return;
        ShowPage(9);
        Allguides.Active = true;
    }

    public void _8to9()
    {
        if (Off) return;
        ShowPage(10);
    }

    /// <summary>Page 10's button: to the submarine.</summary>
    public void Arastirmalardaburada()
    {
        if (Off) return;
        kamerahareket = 3;
        Show(true, arastirmaustuobject, arastirmabaslatcursor);
        Allguides.Active = false;
        arastirmatiklanir = true;
    }

    /// <summary>A trip was started on the research page.</summary>
    public void ArastirmaBasladi()
    {
        if (Off) return;
        Show(false, arastirmaustuobject, arastirmabaslatcursor);
        arastirmakapatcursor.Active = true;
        arastirmatiklanir = false;
        arastirmakapat = true;
    }

    /// <summary>The research page's close, after a trip was started; before that the submarine waits for another tap.</summary>
    public void _9to10()
    {
        if (Off) return;
        if (!arastirmakapat) return;
        arastirmakapat = false;
        kamerahareket = 0;
        GameManager.PageAcildi = true;
        ShowPage(11);
        Allguides.Active = true;
        arastirmakapatcursor.Active = false;
        StartRoutine(pageacilditr());
    }

    /// <summary>Sets the page guard a moment after a page opened ("the page was opened").</summary>
    private static IEnumerable<Wait> pageacilditr()
    {
        yield return Wait.Seconds(0.35f);
        GameManager.PageAcildi = true;
    }

    public void _10to11()
    {
        if (Off) return;
        GameManager.PageAcildi = true;
        ShowPage(12);
    }

    /// <summary>Page 12's button: every control back, the tutorial done, and a boat of customers on its way.</summary>
    public void _12toExit()
    {
        if (Off) return;
        SoundManager.instance.RandomizeSfx(SoundManager._clickring);
        foreach (var repeater in Repeaters) repeater.Enabled = true;
        SaveStore.Save(SaveKeys.AllGuidesDone, 1);
        Show(true, [.. Realbottombuttons, Realtopbuttons]);
        Show(false, crystalkilitbtn, kaydirakmanagerkilit, buymerkezkilittabs, upgrademerkezkilittabs, buymerkezclosecursor, upgrademerkezreklamkilit, kaydirakproceskilit,
            kaydirakbiletkilit, upgrademerkezbolgekilit, upgrademerkezsezlongkilit, _bottomupgkilit, _bottomNewUpgHandBir, _bottomclosecursor,
            _bottomclosebtn, bottomfake, bottomfakeupgkilit, upgrademerkezcursor, upgrademerkezsezlongcursor, upgrademerkezbolgegenisletmecursor,
            buyKaydirakbtnKilit, kaydirakustuobject, kaydirakprocescursor, kaydirakbiletcursor, kaydirakclosecursor, merkezustuobject,
            arastirmaustuobject, arastirmabaslatcursor, arastirmakapatcursor);
        Show(true, _bottomNewUpg, _bottomopenbtn, buymerkezclosebtns, kaydirakupgclosebtn, kaydirakupgcloseCam);
        GameManager.GuideDone = 1;
        (kaydiraktiklanir, merkeztiklanir, arastirmatiklanir) = (true, true, true);
        Taps(kaydirakcoll, true);
        Taps(merkezcoll, true);
        Taps(arastirmacoll, true);
        (GameManager.PageAcildi, CameraHandler.BolgeTiklandi, CameraHandler.flag) = (false, false, false);
        _gemi.GemiyiCagir();
        GemiManager.MaksimumMusteri = 20;
        StartRoutine(closeitforever());
    }

    private IEnumerable<Wait> closeitforever()
    {
        yield return Wait.Seconds(0.5f);
        Owner.Destroy();
    }
}
