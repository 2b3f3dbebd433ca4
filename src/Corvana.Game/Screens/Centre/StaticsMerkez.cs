using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Stations;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens.Centre;

/// <summary>
/// "Centre statistics": the centre building's page, with its buildings, upgrades and statistics tabs. It always opens on the
/// buildings tab, where the purchase cards are, and saves the beach-wide upgrades when it closes.
/// </summary>
public sealed partial class StaticsMerkez : Page
{
    private const float ChosenTab = 1, OtherTab = 0.5f;

    /// <summary>The tab buttons and their pages, in the same order.</summary>
    public required Widget _buildings, _upgrades, _statistics, _buildingsPage, _upgradesPage, _statisticsPage;

    public required Label title, buildings, upgrades, statistics, buildingssub, upgradessub, statisticsub;

    public required Label _permanenttitle, _permanentsubtitle;

    /// <summary>The lifeguard's line, shown once he is hired.</summary>
    public required SceneObject _UpgradeAreaCanKurtaran;

    /// <summary>The permanent upgrades page, which opens over this one.</summary>
    public SceneObject? _permanentUpgs;

    /// <summary>The centre, which saves its upgrade lines when the page closes.</summary>
    public required MerkezUpgrades _merkez;

    /// <summary>The beach's earnings snapshot, which names the top earner.</summary>
    public KazancHesapla? _kazanchesaplayici;

    /// <summary>The page plays its own close sound, through the centre.</summary>
    protected override PageClosing Closing => PageClosing.Usual with { Sound = ClosingSound.None };

    /// <summary>The buildings tab.</summary>
    public void OpenBuilds() => OpenTab(_buildings);

    /// <summary>The upgrades tab.</summary>
    public void OpenUpgrades()
    {
        OpenTab(_upgrades);
        _UpgradeAreaCanKurtaran.Active = GameManager.CanKurtaranAlindimi;
    }

    /// <summary>The statistics tab.</summary>
    public void OpenStats() => OpenTab(_statistics);

    /// <summary>Opens the permanent upgrades page over this one, which stays open beneath it.</summary>
    public void OpenPermanent()
    {
        if (_permanentUpgs is { } permanent) OpenOver(permanent, this);
    }

    /// <summary>The close button.</summary>
    public void Closeit()
    {
        _merkez.Savefilesexit();
        Dismiss();
    }

    protected override void OnOpen()
    {
        OpenBuilds();
        var texts = Lang.Get;
        (title.Text, buildings.Text, upgrades.Text, statistics.Text) = (texts.merkeztitle, texts.merkezbuildings, texts.merkezupgrades, texts.merkezstatistics);
        (buildingssub.Text, upgradessub.Text, statisticsub.Text) = (texts.merkezbuildingssub, texts.merkezupgradessub, texts.merkezstatisticssub);
        (_permanenttitle.Text, _permanentsubtitle.Text) = (texts.permanenttitle, texts.permanentsubtitle);
        WriteLabels(texts);
        _UpgradeAreaCanKurtaran.Active = GameManager.CanKurtaranAlindimi;
        if (_kazanchesaplayici is { } snapshot) StartRoutine(snapshot.GetEnCokKazanan());
    }

    protected override void OnFrame() => WriteFigures();

    private void OpenTab(Widget tab)
    {
        foreach (var (button, page) in new[] { (_buildings, _buildingsPage), (_upgrades, _upgradesPage), (_statistics, _statisticsPage) })
        {
            button.Opacity = button == tab ? ChosenTab : OtherTab;
            page.Active = button == tab;
        }

        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }
}
