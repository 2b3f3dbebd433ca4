using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens;

/// <summary>The dialog that asks for a rating in the store. Either answer is kept, and the dialog does not come again.</summary>
public sealed class RateUs : Page
{
    public Label _title = null!, _subtitle = null!, _btntext = null!;

    /// <summary>Both answers close it at once; the rating button clicks by itself, declining makes no sound.</summary>
    protected override PageClosing Closing => new(0, Sound: ClosingSound.None);

    /// <summary>Opens the game's page in the store.</summary>
    public void Feedbacknow()
    {
        OutsidePage.Store.Open();
        Answer(1);
        SoundManager.instance.RandomizeSfx(SoundManager._click);
    }

    public void Close2() => Answer(2);

    /// <summary>The dialog sets the guard itself, since it is shown by a timer and not by a button.</summary>
    protected override void OnOpen()
    {
        var texts = Lang.Get;
        (_title.Text, _subtitle.Text, _btntext.Text) = (texts.RateusTitle, texts.RateUsSubtitle, texts.RateusBtnText);
        GameManager.PageAcildi = true;
    }

    private void Answer(int answer)
    {
        SaveStore.Save(SaveKeys.Feedlendi, answer);
        GameManager.Rated = answer;
        Dismiss();
    }
}
