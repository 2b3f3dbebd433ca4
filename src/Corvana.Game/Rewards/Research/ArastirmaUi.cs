using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;
using Corvana.Platform.Graphics;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Research;

/// <summary>
/// "Research interface": the research page, with its three tabs: the trips, the parchment pieces owned and the parchments
/// put together. It always opens on the trips.
/// </summary>
public sealed class ArastirmaUi : Page
{
    private const float ChosenTab = 1, OtherTab = 0.5f;

    /// <summary>The tabs' contents, and their buttons in the same order.</summary>
    public required SceneObject ArastirmaYap, Collections, TamamlananArastirma;

    /// <summary>The three tab buttons.</summary>
    public required Widget _arastirmabtn, _collectionsbtn, _tamamlananbtn;

    /// <summary>The filler of the parchment list ("opens the researches").</summary>
    public required ArastirmalariAc _arastirmaAcan;

    /// <summary>The world camera's object, which is put over the submarine when the page closes; the main camera if unset.</summary>
    public SceneObject? _camera;

    /// <summary>The submarine, which the camera looks at when the page has closed.</summary>
    public required SceneObject _submarine;

    // The page's texts, each named after its text key: the title, the tabs, their subtitles and the start button.
    public required Label arastirmatitle, arastirmasubtitle, arastirma_research, arastirma_collections, arastirma_tamamlanan;

    public required Label resarchsubtitle, collectionssubtitle, tamamlanansubtitle, arastirmayacik, arastirmatamamlandi;

    /// <summary>Called each time the page has closed; the beach binds the social-follow offer to it.</summary>
    public Action? Closed;

    protected override PageClosing Closing => PageClosing.Usual with { ZoomsBack = true };

    /// <summary>Opens the trips tab ("do research").</summary>
    public void OpenArastirmaYap() => OpenTab(_arastirmabtn);

    public void OpenCollections() => OpenTab(_collectionsbtn);

    /// <summary>Opens the completed tab ("completed").</summary>
    public void OpenTamamlanan()
    {
        ArastirmalariAc.AcilmisOlan = 0;
        // Shown afresh, so that every row counts itself again, also when the tab was open already.
        TamamlananArastirma.Active = false;
        OpenTab(_tamamlananbtn);
        _arastirmaAcan.OpenAll();
    }

    /// <summary>The close button. The camera zooms back out, over the submarine.</summary>
    public void Close()
    {
        if ((_camera ?? Camera.Main?.Owner) is { } camera) camera.Position = CameraHandler.Above(_submarine.Position);
        Dismiss();
    }

    protected override void OnOpen()
    {
        var texts = Lang.Get;
        (arastirmatitle.Text, arastirmasubtitle.Text) = (texts.arastirmatitle, texts.arastirmasubtitle);
        (arastirma_research.Text, arastirma_collections.Text, arastirma_tamamlanan.Text) =
            (texts.arastirma_research, texts.arastirma_collections, texts.arastirma_tamamlanan);
        (resarchsubtitle.Text, collectionssubtitle.Text, tamamlanansubtitle.Text) =
            (texts.resarchsubtitle, texts.collectionssubtitle, texts.tamamlanansubtitle);
        (arastirmayacik.Text, arastirmatamamlandi.Text) = (texts.arastirmayacik, texts.arastirmatamamlandi);
        OpenArastirmaYap();
    }

    protected override void OnClosed() => Closed?.Invoke();

    private void OpenTab(Widget tab)
    {
        foreach (var (button, content) in new[] { (_arastirmabtn, ArastirmaYap), (_collectionsbtn, Collections), (_tamamlananbtn, TamamlananArastirma) })
        {
            button.Opacity = button == tab ? ChosenTab : OtherTab;
            content.Active = button == tab;
        }

        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }
}
