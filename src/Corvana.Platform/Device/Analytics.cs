using Corvana.Platform.Time;

namespace Corvana.Platform.Device;

/// <summary>A local stand-in for an analytics service: it gathers nothing and sends nothing.</summary>
public static class Analytics
{
    /// <summary>A routine that answers a frame later with the address of the service's privacy page, or with why there is none.</summary>
    public static IEnumerable<Wait> AskForPrivacyPage(Action<string> answer, Action<string> failure)
    {
        yield return Wait.NextFrame;
        if (Application.Settings["AnalyticsPage"] is { Length: > 0 } address) answer(address);
        else failure("the setting AnalyticsPage is empty");
    }
}
