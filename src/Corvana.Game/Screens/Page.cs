using Corvana.Game.Core;
using Corvana.Platform.Animation;

namespace Corvana.Game.Screens;

/// <summary>
/// How every page opens and closes. While one is open the page guard is set, and the beach takes no taps. Where the page's
/// object has an animator, its flag "close" plays the page in and out.
/// </summary>
public abstract class Page : Component
{
    public const string CloseFlag = "close";

    protected virtual PageClosing Closing => PageClosing.Usual;

    /// <summary>The page that this one was opened over, which keeps the guard when this one goes while it is still shown.</summary>
    private Page? _openedOver;

    /// <summary>Shows a page, sets the guard and clicks. It does not ask whether another page is open.</summary>
    public static void Open(SceneObject page)
    {
        ShowDialog(page);
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }

    /// <summary>Opens a page over another, which stays shown beneath it and keeps the guard once it is closed.</summary>
    public static void OpenOver(SceneObject page, Page beneath)
    {
        if (page.Find<Page>() is { } over) over._openedOver = beneath;
        Open(page);
    }

    /// <summary>Shows a dialog that has no page of its own, and sets the guard, without a sound.</summary>
    public static void ShowDialog(SceneObject dialog)
    {
        dialog.Active = true;
        GameManager.PageAcildi = true;
    }

    /// <summary>Clears the guard and hides such a dialog at once.</summary>
    public static void CloseDialog(SceneObject dialog)
    {
        GameManager.PageAcildi = false;
        dialog.Active = false;
    }

    /// <summary>Each time the page is shown: the place to write its texts.</summary>
    protected virtual void OnOpen() { }

    /// <summary>The page has been hidden, and the guards cleared.</summary>
    protected virtual void OnClosed() { }

    /// <summary>Plays the page out. It stays shown, and the guards set, until its wait is over.</summary>
    protected void Dismiss()
    {
        Closing.PlaySound();
        if (Closing.ZoomsBack) CameraHandler.yirmibes = true;
        Owner.Find<Animator>()?.SetFlag(CloseFlag, true);
        StartRoutine(HideAfterWait());
    }

    protected sealed override void OnEnable()
    {
        Owner.Find<Animator>()?.SetFlag(CloseFlag, false);
        OnOpen();
    }

    /// <summary>
    /// Hides the page at once, without its sound or its motion, and clears the guards; the page guard stays while the page
    /// that this one was opened over is still shown.
    /// </summary>
    protected void Hide()
    {
        Owner.Active = false;
        GameManager.PageAcildi = _openedOver is { IsRunning: true };
        _openedOver = null;
        if (Closing.ClearsFocus) CameraHandler.BolgeTiklandi = false;
        OnClosed();
    }

    private IEnumerable<Wait> HideAfterWait()
    {
        if (Closing.Seconds > 0) yield return Wait.Seconds(Closing.Seconds);
        Hide();
    }
}
