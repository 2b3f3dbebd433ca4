using Corvana.Game.Core.Texts;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Screens.Permanent;

/// <summary>The page of the bonuses bought with crystals. It goes at once when closed, and leaves the camera as it was.</summary>
public sealed class PermanentPage : Page
{
    public required Label _title, _subtitle;

    protected override PageClosing Closing => new(0);

    /// <summary>The page's close button; the bar's close does the same.</summary>
    public void ClosePermanent() => Dismiss();

    protected override void OnOpen()
    {
        _title.Text = Lang.Get.permanenttitle;
        _subtitle.Text = Lang.Get.permanentsubtitle;
    }
}
