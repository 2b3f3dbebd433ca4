using System.Reflection;

namespace Corvana.Platform.Device;

/// <summary>The running program, and what lies outside it.</summary>
public static class Application
{
    private static IBrowser? _browser;

    public static string Version { get; } =
        typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static Settings Settings { get; private set; } = null!;

    /// <summary>The host closes the game in order once the frame is over.</summary>
    public static bool IsQuitting { get; private set; }

    public static void Quit() => IsQuitting = true;

    public static void OpenPage(string address) => _browser?.Open(address);

    internal static void Reset(Settings settings, IBrowser? browser) => (Settings, _browser, IsQuitting) = (settings, browser, false);
}
