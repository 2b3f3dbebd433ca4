using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Cards;

/// <summary>The shop page, where the chest panel stands.</summary>
public sealed class StorePage : Page
{
    public required Label _title;

    /// <summary>Says that chests are no longer sold, where the chest panel has taken itself off; its words are in the label.</summary>
    public required SceneObject _nochestsNote;

    public required Label _nochests;

    public void Close() => Dismiss();

    protected override void OnOpen()
    {
        _title.Text = Lang.Get.magazatitle;
        _nochests.Text = Lang.Get.magazabos;
        _nochestsNote.Active = Chestinapppurchase.NoLongerSold;
    }
}
