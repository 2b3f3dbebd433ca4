using Corvana.Game.Core;

namespace Corvana.Game.Progression.Tutorial;

/// <summary>A hint that shows itself only after the player's very first research trip.</summary>
public sealed class GuideCantaClick : Component
{
    /// <summary>Shows the hint if exactly one trip has been made.</summary>
    public void OpenGuidebtn()
    {
        if (SaveStore.Exists(SaveKeys.yapilantoplamarastirma) && SaveStore.Load(SaveKeys.yapilantoplamarastirma) == 1) Owner.Active = true;
    }

    /// <summary>Hides the hint.</summary>
    public void CloseGuidebtn() => Owner.Active = false;
}
