using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Stations;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens.Centre;

/// <summary>
/// "Centre statistics": the centre building's page. It always opens on its buildings tab, where the purchase cards are.
/// </summary>
public sealed class StaticsMerkez : Page
{
    private const float ChosenTab = 1;

    /// <summary>The tab buttons and their pages, in the same order.</summary>
    public required Widget _buildings, _buildingsPage;

    public required Label title, buildings, upgrades, statistics, buildingssub;

    /// <summary>The centre, which saves its upgrade lines when the page closes.</summary>
    public required MerkezUpgrades _merkez;

    /// <summary>The beach's earnings snapshot, which names the top earner.</summary>
    public KazancHesapla? _kazanchesaplayici;

    /// <summary>The page plays its own close sound, through the centre.</summary>
    protected override PageClosing Closing => PageClosing.Usual with { Sound = ClosingSound.None };

    /// <summary>The buildings tab.</summary>
    public void OpenBuilds()
    {
        _buildings.Opacity = ChosenTab;
        _buildingsPage.Active = true;
        SoundManager.instance.RandomizeSfx(SoundManager._click);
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
        buildingssub.Text = texts.merkezbuildingssub;
        if (_kazanchesaplayici is { } snapshot) StartRoutine(snapshot.GetEnCokKazanan());
    }
}
