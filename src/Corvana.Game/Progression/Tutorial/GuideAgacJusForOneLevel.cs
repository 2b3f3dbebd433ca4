using Corvana.Game.Core;

namespace Corvana.Game.Progression.Tutorial;

/// <summary>A button that closes a page with a flourish, once the tour is done; during the tour it does nothing.</summary>
public sealed class GuideAgacJusForOneLevel : Component
{
    public required SceneObject _kapatilacaksayfa;

    public required SceneObject _gorselEff;

    public void ClickedT()
    {
        if (GameManager.GuideDone != 1) return;
        _kapatilacaksayfa.Active = false;
        _gorselEff.Active = true;
        GameManager.PageAcildi = false;
    }
}
