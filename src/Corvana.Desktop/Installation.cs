using Corvana.Platform.Device;

namespace Corvana.Desktop;

/// <summary>The files that lie beside the program.</summary>
public static class Installation
{
    /// <exception cref="InvalidDataException">The settings file is not valid.</exception>
    public static Settings ReadSettings() => Settings.Read(PathOf("appsettings.json"), "CORVANA_");

    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, file);
}
