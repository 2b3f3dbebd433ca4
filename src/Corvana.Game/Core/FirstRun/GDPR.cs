using Corvana.Platform.Device;
using Corvana.Platform.Widgets;

namespace Corvana.Game.Core.FirstRun;

/// <summary>The consent panel: whether advertising may be personalised, with the pages that explain what that means.</summary>
public sealed class GDPR : Component
{
    /// <summary>The toggle for personalised advertising.</summary>
    public Toggle _adsperson = null!;

    /// <summary>The consent panel itself, and the language buttons that follow it on a first run.</summary>
    public SceneObject? _this, _langs;

    /// <summary>Takes the toggle's state as the player's consent.</summary>
    public void Personilizedata()
    {
        Consent.Apply(_adsperson.IsOn);
        Log.Write(_adsperson.IsOn ? "PERSON" : "NON-PERSON");
    }

    public void FirstNetworkPrivacy() => OutsidePage.FirstAdNetwork.Open();

    public void SecondNetworkPrivacy() => OutsidePage.SecondAdNetwork.Open();

    public void ThirdNetworkPrivacy() => OutsidePage.ThirdAdNetwork.Open();

    public void ourprivacy() => OutsidePage.Privacy.Open();

    public void OpenDataURL() => StartRoutine(Analytics.AskForPrivacyPage(OnURLReceived, OnFailure));

    public void Agree()
    {
        SaveStore.Save(SaveKeys.PrivacyPolicyAccepted, true);
        _this?.Active = false;
        _langs?.Active = true;
    }

    public void Close() => Owner.Parent?.Active = false;

    protected override void OnStart()
    {
        if (SaveStore.Exists(SaveKeys.SetUserConsent)) _adsperson.IsOn = SaveStore.Load(SaveKeys.SetUserConsent);
        else Personilizedata();
    }

    private static void OnURLReceived(string address) => Application.OpenPage(address);

    private static void OnFailure(string reason) => Log.Write($"Failed to get data privacy page URL: {reason}");
}
