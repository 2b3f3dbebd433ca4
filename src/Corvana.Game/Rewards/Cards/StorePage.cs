using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Cards;

/// <summary>The shop page, where the chest panel stands.</summary>
public sealed class StorePage : Page
{
    public required Label _title;

    /// <summary>What the cards in chests do, and the names of the two chests.</summary>
    public required Label _subtitle, _standardName, _goldenName;

    /// <summary>Says that chests are no longer sold, where the chest panel has taken itself off; its words are in the label.</summary>
    public required SceneObject _nochestsNote;

    public required Label _nochests;

    public void Close() => Dismiss();

    protected override void OnOpen()
    {
        var texts = Lang.Get;
        (_title.Text, _subtitle.Text) = (texts.magazatitle, texts.kartlarsubtitle);
        (_standardName.Text, _goldenName.Text) = (texts.standartkasatitle, texts.goldenkasatitle);
        _nochests.Text = texts.magazabos;
        _nochestsNote.Active = Chestinapppurchase.NoLongerSold;
        _subtitle.Active = !Chestinapppurchase.NoLongerSold;
    }
}
