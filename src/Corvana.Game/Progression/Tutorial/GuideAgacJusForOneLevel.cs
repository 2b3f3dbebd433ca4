using Corvana.Game.Core;

namespace Corvana.Game.Progression.Tutorial;

/// <summary>A button that closes a page with a flourish, once the tour is done; during the tour it does nothing.</summary>
public sealed class GuideAgacJusForOneLevel : Component
{
    /// <summary>The page to close ("the page that will be closed").</summary>
    public required SceneObject _kapatilacaksayfa;

    /// <summary>The flourish ("visual effect").</summary>
    public required SceneObject _gorselEff;

    public void ClickedT()
    {
        if (GameManager.GuideDone != 1) return;
        _kapatilacaksayfa.Active = false;
        _gorselEff.Active = true;
        GameManager.PageAcildi = false;
    }
}
