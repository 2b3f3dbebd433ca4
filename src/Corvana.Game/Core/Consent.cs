using Corvana.Platform.Device;

namespace Corvana.Game.Core;

/// <summary>The player's answer on personalised advertising.</summary>
public static class Consent
{
    public static void Apply(bool given)
    {
        Advertising.Consent = given;
        SaveStore.Save(SaveKeys.SetUserConsent, given);
    }
}
