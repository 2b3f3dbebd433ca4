using Corvana.Game.Core;
using Corvana.Game.Screens;

namespace Corvana.Game.Beach.Rescue;

/// <summary>The lifeguard's tap marker: it calls for help while somebody drowns, and a tap on it sends him.</summary>
public sealed class CanKurtaranClick : Component
{
    public const string TemplatePath = "Spawn/CankurtaranTiklama", BannerPath = "Spawn/boguluyor";

    /// <summary>The highlight.</summary>
    public required SceneObject _effect;

    /// <summary>The deep water, where the beach has any.</summary>
    private BogulmaScript? _bogulma;

    /// <summary>The banner on the main screen.</summary>
    private SceneObject _someonedrownedtext = null!;

    protected override void OnCreate()
    {
        _bogulma = Scene.Find(BeachNames.Derinyer)?.Get<BogulmaScript>();
        _someonedrownedtext = Scene.Get("Banners").AddChild(Assets.Build(BannerPath).Hidden());
    }

    protected override void OnFrame() => ShowCall();

    protected override void OnTap()
    {
        if (GameManager.PageAcildi || CameraHandler.BolgeTiklandi || _bogulma is not { NeedsHelp: true }) return;
        _bogulma.TiklandiCankurtaran();
        _bogulma.cankurtarantiklandi = true;
        ShowCall();
    }

    private void ShowCall() => _effect.Active = _someonedrownedtext.Active = _bogulma is { NeedsHelp: true };
}
