using Corvana.Game.Core;
using Corvana.Game.Core.Texts;
using Corvana.Game.Screens;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Rewards.Offers;

/// <summary>
/// The social-follow reward: a sign in the beach that, tapped, asks the player to follow the game's social page for 50
/// crystals once. Either answer ends the offer on this beach.
/// </summary>
public sealed class instagramFollow : Component
{
    public const string ObjectName = nameof(instagramFollow);

    /// <summary>What following brings, once.</summary>
    public const int Crystals = 50;

    private const int TripsBeforeOffer = 3;

    /// <summary>The tappable sign in the world, hidden while there is no offer.</summary>
    public required SceneObject _world;

    /// <summary>The dialog.</summary>
    public required SceneObject _instagramUi;

    public required Label _title, _subtitle;

    /// <summary>Shows the sign once the third research trip is made, unless the offer was answered.</summary>
    public void Openme()
    {
        if (SaveStore.Exists(SaveKeys.yapilantoplamarastirma) && SaveStore.Load(SaveKeys.yapilantoplamarastirma) == TripsBeforeOffer
            && !SaveStore.Exists(SaveKeys.instagramtamamlandi))
        {
            _world.Active = true;
        }
    }

    /// <summary>The sign was tapped.</summary>
    public void Tapped()
    {
        if (GameManager.PageAcildi || CameraHandler.BolgeTiklandi) return;
        GameManager.PageAcildi = true;
        _instagramUi.Active = true;
        _world.Active = false;
    }

    public void Feedbacknow()
    {
        GameManager.PageAcildi = false;
        OutsidePage.Social.Open();
        SoundManager.instance.RandomizeSfx(SoundManager._click);
        if (!SaveStore.Exists(SaveKeys.instagramtamamlandi))
        {
            GameManager.GainCrystals(Crystals);
            SaveStore.Save(SaveKeys.instagramtamamlandi, 1);
        }

        _world.Active = _instagramUi.Active = false;
    }

    public void Close2()
    {
        GameManager.PageAcildi = false;
        _world.Active = _instagramUi.Active = false;
        SaveStore.Save(SaveKeys.instagramtamamlandi, 1);
    }

    internal void WriteTexts() => (_title.Text, _subtitle.Text) = (Lang.Get.instaTitle, Lang.Get.instaSubtitle);
}

/// <summary>The sign's own part: it writes the dialog's texts when it comes out.</summary>
public sealed class instagramSign : Component
{
    public required instagramFollow _follow;

    protected override void OnEnable() => _follow.WriteTexts();
}
