/*
 * Prompts one second after the start when neither an acceptance nor a language is saved, stopping
 * the clock until Accept stores the answer.
 */
using Corvana.Platform.Device;

namespace Corvana.Game.Core.FirstRun;

/// <summary>The privacy prompt of a first run. The game stands still until it is accepted.</summary>
public sealed class PrivacyPoliycStart : Component
{
    public SceneObject Panel = null!;

    /// <summary>
    /// Only the keys' existence counts, so a stored false would also settle it.
    /// </summary>
    private static bool IsSettled => SaveStore.Exists(SaveKeys.PrivacyPolicyAccepted) || SaveStore.Exists(SaveKeys.Dilimiz);

    public void Privacy() => OutsidePage.Privacy.Open();

    public void Terms() => OutsidePage.Terms.Open();

    public void Accept()
    {
        SaveStore.Save(SaveKeys.PrivacyPolicyAccepted, true);
        Owner.Active = false;
        Clock.Scale = 1;
        Log.Write("ACCEPT");
    }

    protected override void OnStart()
    {
        if (!IsSettled) StartRoutine(Prompt());
    }

    private IEnumerable<Wait> Prompt()
    {
        yield return Wait.Seconds(1);
        // GDPR.Agree or a language button may have saved a key during the wait.
        if (IsSettled) yield break;
        Clock.Scale = 0;
        Panel.Active = true;
    }
}
