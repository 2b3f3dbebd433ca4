using Corvana.Game.Core;
using Corvana.Game.Screens;

namespace Corvana.Game.Rewards.Cards;

/// <summary>The chest page: one of the two chests, opened where the main screen's chest buttons lead.</summary>
public sealed class KartKasaAc : Page
{
    public required SceneObject standartchest, goldenchest;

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

    private void Show(bool standard)
    {
        Owner.Active = true;
        (goldenchest.Active, standartchest.Active) = (!standard, standard);
        GameManager.PageAcildi = true;
        SoundManager.instance.RandomizeSfx(SoundManager._bubble);
    }
}
