using Corvana.Platform.Device;

namespace Corvana.Desktop;

/// <summary>The files that lie beside the program.</summary>
public static class Installation
{
    /// <exception cref="InvalidDataException">The settings file is not valid.</exception>
    public static Settings ReadSettings() => Settings.Read(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), "CORVANA_");
}
