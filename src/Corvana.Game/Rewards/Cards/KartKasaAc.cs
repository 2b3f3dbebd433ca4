using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;
using Corvana.Platform.Graphics;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Cards;

/// <summary>The chest page: one of the two chests, opened where the main screen's chest buttons lead.</summary>
public sealed class KartKasaAc : Page
{
    /// <summary>The standard and the golden chest.</summary>
    public required SceneObject standartchest, goldenchest;

    /// <summary>The two chests as they stand closed; opening one tints it, and each opening of the page puts it back.</summary>
    public required Picture _standardclosed, _goldenclosed;

    /// <summary>The page's title, which names the chest shown.</summary>
    public required Label _title;

    /// <summary>The beach's driver, which knows the vending machine and the balloon seller.</summary>
    public GameManager? _gm;

    protected override PageClosing Closing => new(0.1f);

    public void OpenStandard() => Show(standard: true);

    public void OpenGolden() => Show(standard: false);

    /// <summary>The close button, and the end of the chests: a newly found earner comes onto the beach now.</summary>
    public void Closeall()
    {
        EarnersFromCards.Show(_gm);
        Dismiss();
    }

    protected override void OnOpen() => _goldenclosed.Tint = _standardclosed.Tint = Rgba.White;

    private void Show(bool standard)
    {
        Owner.Active = true;
        (goldenchest.Active, standartchest.Active) = (!standard, standard);
        _title.Text = standard ? Lang.Get.standartkasatitle : Lang.Get.goldenkasatitle;
        GameManager.PageAcildi = true;
        SoundManager.instance.RandomizeSfx(SoundManager._bubble);
    }
}
