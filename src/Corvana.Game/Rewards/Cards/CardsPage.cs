using Corvana.Game.Screens;
using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Cards;

/// <summary>The collection of cards, which the bar's cards button opens. Each card fills its own view when shown.</summary>
public sealed class CardsPage : Page
{
    public required Label _title, _subtitle;

    public GameManager? _gm;

    protected override PageClosing Closing => new(0.1f, Sound: ClosingSound.Click);

    public void Close()
    {
        EarnersFromCards.Show(_gm);
        Dismiss();
    }

    protected override void OnOpen()
    {
        GameManager.PageAcildi = true;
        _title.Text = Lang.Get.kartlartitle;
        _subtitle.Text = Lang.Get.kartlarsubtitle;
    }
}
