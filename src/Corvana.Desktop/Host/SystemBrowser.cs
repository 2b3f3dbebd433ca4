using Corvana.Platform.Device;

namespace Corvana.Desktop.Host;

/// <summary>Opens web addresses and the game's own pages in the user's browser, and nothing else.</summary>
/// <param name="launch">Starts a command, and tells whether the system has it.</param>
internal sealed class SystemBrowser(Func<string[], bool> launch) : IBrowser
{
    private static readonly string ShippedPages = Installation.PathOf("pages") + Path.DirectorySeparatorChar;

    private static string[][] Openers =>
        OperatingSystem.IsWindows() ? [["rundll32", "url.dll,FileProtocolHandler"]]
        : OperatingSystem.IsMacOS() ? [["open"]]
        : [["xdg-open"], ["x-www-browser"]];

    public void Open(string address)
    {
        if (Resolve(address) is not { } page) Log.Write($"\"{address}\" is neither a web address nor one of the game's pages.");
        else if (!Openers.Any(opener => launch([.. opener, page.AbsoluteUri]))) Log.Write($"There is no browser to show {page}.");
    }

    /// <summary>The system's opener would as gladly run a program as show a page, so it is given pages only.</summary>
    private static Uri? Resolve(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var web)) return web.Scheme is "http" or "https" ? web : null;
        if (!File.Exists(Installation.PathOf(address))) return null;

        string file = Path.GetFullPath(Installation.PathOf(address));
        return file.StartsWith(ShippedPages, StringComparison.Ordinal) && Path.GetExtension(file) == ".html" ? new Uri(file) : null;
    }
}
