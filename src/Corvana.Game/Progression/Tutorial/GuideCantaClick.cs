using Corvana.Game.Core;

namespace Corvana.Game.Progression.Tutorial;

/// <summary>A hint that shows itself only after the player's very first research trip.</summary>
public sealed class GuideCantaClick : Component
{
    public void OpenGuidebtn()
    {
        if (SaveStore.Exists(SaveKeys.yapilantoplamarastirma) && SaveStore.Load(SaveKeys.yapilantoplamarastirma) == 1) Owner.Active = true;
    }

    public void CloseGuidebtn() => Owner.Active = false;
}
