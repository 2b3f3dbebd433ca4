using Corvana.Playtest;
using Corvana.Playtest.Scripts;

namespace Corvana.Tests.Game.Progression;

public sealed class TutorialTests
{
    /// <summary>
    /// What a player may tap to move the tour on, the latest step first: the dialog's buttons, the controls that the hands
    /// point at, and whatever closes a page that random taps may have left open.
    /// </summary>
    private static readonly string[] Controls =
    [
        "QuitGameManager.NO", "GuideManager._12toExit", "GuideManager._10to11", "GuideManager.ArastirmaBasladi", "GuideManager._9to10",
        "GuideManager.Arastirmalardaburada", "GuideManager._8to9", "GuideManager._7to8", "GuideManager.Paralaritoplamaklazim",
        "UpgradeStationCanvas.KameraDuzelt", "GuideManager.Biletfiyatyukselt", "GuideManager.Procesyukselt", "GuideManager.ShowKaydirakGuide",
        "GuideManager._4to5", "GuideManager.Bolgegenislettimbiraz", "GuideManager.Sezlongaldimbiraz", "GuideManager.Gelistirtikladim",
        "GuideManager.MerkezUpgradestikladim", "GuideManager._3to4", "GuideManager._2to3", "GuideManager.KaydirakSatinal",
        "MerkezUpgrades.OpenMerkez", "GuideManager.OpenFakeBottom", "GuideManager._1to2", "GuideManager._0to1"
    ];

    /// <summary>The world's targets, each tapped while the marker over it shows.</summary>
    private static readonly (string Marker, string Target)[] WorldTargets =
    [
        ("GuideManager.arastirmaustuobject", "ArastirmaGemisi"), ("GuideManager.merkezustuobject", "MerkezUpgrades"),
        ("GuideManager.kaydirakustuobject", "GuideManager._kaydirak")
    ];

    /// <summary>Random input during the tour, for a while, leaves a tour that the player can still finish.</summary>
    [Theory]
    [InlineData(3, 45)]
    [InlineData(8, 90)]
    [InlineData(13, 20)]
    public void Random_taps_during_the_tour_leave_it_possible_to_finish(int seed, int seconds)
    {
        using var game = Plays.Start(seed);
        game.Run($"""
            include parts/first-beach.play
            wait 1
            monkey {seconds}
            """);
        Finish(game);
        game.Run("""
            expect SceneObject[Name=ButtonBar] == true
            expect SceneObject[Name=Tutorial bar] == false
            """);
    }

    /// <summary>
    /// A restart before the red slide is bought starts the tour again; once it is bought, the tour is over for good. The free
    /// chest's flourish does nothing during the tour.
    /// </summary>
    [Fact]
    public void A_restart_in_the_middle_starts_again_until_the_slide_is_bought()
    {
        using var game = Plays.Start();
        game.Run("""
            include parts/first-beach.play
            wait 1
            call GuideAgacJusForOneLevel.ClickedT
            expect GuideAgacJusForOneLevel._gorselEff == false
            tap GuideManager._0to1
            tap GuideManager._1to2
            restart
            until scene == Sahil1 within 8
            until GuideManager.Allguides == true within 1
            expect GuideManager.Sayfa == 1
            tap GuideManager._0to1
            tap GuideManager._1to2
            tap GuideManager.OpenFakeBottom
            tap MerkezUpgrades.OpenMerkez
            tap GuideManager.KaydirakSatinal
            restart
            until scene == Sahil1 within 8
            expect GameManager.GuideDone == 1
            expect count:GuideManager == 0
            expect SceneObject[Name=ButtonBar] == true
            """);
    }

    /// <summary>
    /// After the tour the arrow at the first business shows while its till waits and nobody fetches it, and goes for good with
    /// the business's own manager. A research hint needs exactly one trip.
    /// </summary>
    [Fact]
    public void The_first_business_arrow_follows_its_till_until_it_has_a_manager()
    {
        using var game = Plays.Start();
        game.Run("""
            include parts/open-beach.play
            set GameManager.Para 200000
            call BuyStationCanvas.SatinAlSimdi
            wait 0.5
            expect BirinciBolumOzelGuide._chestfree == false
            expect BirinciBolumOzelGuide.guideArrow == false
            set BirinciBolumOzelGuide._birinciBolge._toplanmispara 50
            wait 0.1
            expect BirinciBolumOzelGuide.guideArrow == true
            set ManagerLeader.cagirilidim true
            wait 0.1
            expect BirinciBolumOzelGuide.guideArrow == false
            set ManagerLeader.cagirilidim false
            wait 0.1
            expect BirinciBolumOzelGuide.guideArrow == true
            call BirinciBolumOzelGuide._birinciBolge.ManagerAtandi
            wait 0.1
            expect BirinciBolumOzelGuide.guideArrow == false
            expect BirinciBolumOzelGuide.Enabled == false
            set save:yapilantoplamarastirma int 2
            call GuideCantaClick.OpenGuidebtn
            expect SceneObject[Name=First trip hint] == false
            set save:yapilantoplamarastirma int 1
            call GuideCantaClick.OpenGuidebtn
            expect SceneObject[Name=First trip hint] == true
            """);
    }

    /// <summary>Taps whatever moves the tour on, until it is done or nothing more can be tapped.</summary>
    private static void Finish(Playthrough game)
    {
        var tapped = new List<string>();
        for (int round = 0; round < 300 && !IsDone(game); round++)
        {
            game.Run("wait 0.4");
            if (game["count:GuideManager"] == "0") continue;
            // The slide's marker stays over it while its panel is open, until the first purchase there.
            bool free = game["GameManager.PageAcildi"] == "false" && game["UpgradeStationCanvas"] == "false";
            string? done = (free ? WorldTargets.Where(target => game[target.Marker] == "true").Select(target => target.Target) : [])
                .FirstOrDefault(target => Tap(game, target)) ?? Controls.FirstOrDefault(control => Tap(game, control));
            tapped.Add(done ?? "-");
        }

        if (IsDone(game)) return;
        string page = game["count:GuideManager"] == "0" ? "none, with the tour gone" : game["GuideManager.Sayfa"];
        Assert.Fail($"The tour is stuck on page {page} after {string.Join(", ", tapped.TakeLast(12))}.");
    }

    /// <summary>Done, or skipped for good by a restart after the red slide was bought.</summary>
    private static bool IsDone(Playthrough game) => game["scene"] == "Sahil1" && game["GameManager.GuideDone"] == "1";

    private static bool Tap(Playthrough game, string target)
    {
        try
        {
            game.Run($"tap {target}");
            return true;
        }
        catch (ScriptException)
        {
            return false;
        }
    }
}
