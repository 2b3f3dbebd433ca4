using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Progression.Event;

/// <summary>
/// The way from the main beach to the New Year event: the event button, which stands while the beach has two businesses
/// or more and the event's prize has not been paid into this file, and the dialog that it opens.
/// </summary>
public sealed class HalloweenUi : Component
{
    /// <summary>The event button.</summary>
    public SceneObject hallowenbtn = null!;

    /// <summary>The entry dialog.</summary>
    public SceneObject _dialog = null!;

    public Label _title = null!, _subtitle = null!, _btntext = null!;

    /// <summary>The "new" marker on the event button.</summary>
    public SceneObject newtext = null!;

    /// <summary>Whether the event button stands on the main beach now.</summary>
    public static bool Gosterilir => GameManager.AcilanToplamBolge >= 2 && !SaveStore.Exists(SaveKeys.noeltamamlandi2021);

    /// <summary>The event button.</summary>
    public void HalloweenOpen()
    {
        _dialog.Active = true;
        var texts = Lang.Get;
        (_title.Text, _subtitle.Text, _btntext.Text) = (texts.noeletkinlikgittitle, texts.noeletkinlikgitsubtitle, texts.RateusBtnText);
        GameManager.PageAcildi = true;
        SaveStore.Save(SaveKeys.noelnewtext2021, 1);
        newtext.Active = false;
    }

    /// <summary>The dialog's go button.</summary>
    public void Gecisyap()
    {
        Page.CloseDialog(_dialog);
        Scene.Load(SceneNames.NewYearLoading);
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }

    /// <summary>The dialog's close button.</summary>
    public void Close2()
    {
        Page.CloseDialog(_dialog);
    }

    protected override void OnFrame()
    {
        bool shown = Gosterilir;
        if (hallowenbtn.Active != shown) hallowenbtn.Active = shown;
    }
}
