/*
 * Drives SystemBrowser with a recording delegate in place of a real launch, so no browser starts
 * and a test sees just the addresses that got through. A refused address leaves the recorded list
 * empty.
 */
using System.Text.RegularExpressions;
using Corvana.Desktop;
using Corvana.Desktop.Host;
using Corvana.Game.Core;

namespace Corvana.Tests.Desktop.Host;

public class SystemBrowserTests
{
    [Fact]
    public void Every_link_of_the_game_opens_a_shipped_page_whose_own_links_lead_somewhere()
    {
        var settings = Installation.ReadSettings();
        // Each name plus "Page" is a settings key, so a new member of OutsidePage needs a setting
        // too.
        foreach (string name in Enum.GetNames<OutsidePage>().Append("Analytics"))
        {
            var page = new Uri(Assert.Single(Opened(settings[$"{name}Page"])));
            var links = Regex.Matches(File.ReadAllText(page.LocalPath), "(?:src|href)=\"(.*?)\"");
            // Links resolve against the page's own address, so a relative src or href must name a
            // file on the disk.
            Assert.All(links, link => Assert.True(File.Exists(new Uri(page, link.Groups[1].Value).LocalPath), link.Value));
        }
    }

    [Fact]
    public void A_web_address_is_handed_over_as_one_argument() =>
        Assert.Equal(["https://example.org/a%20b?c=$(d);e"], Opened("https://example.org/a b?c=$(d);e"));

    [Theory]
    [InlineData("")]
    [InlineData("--help")]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///bin/sh")]
    [InlineData("/bin/sh")]
    [InlineData("pages/../appsettings.json")]
    [InlineData("pages/missing.html")]
    public void Anything_else_is_refused(string address) => Assert.Empty(Opened(address));

    [Fact]
    public void A_missing_program_is_not_an_error() => Assert.False(OutsideProgram.Launch(["corvana-has-no-such-browser"]));

    private static List<string> Opened(string address)
    {
        List<string> opened = [];
        new SystemBrowser(command =>
        {
            // The address is the command's last argument, whatever program and options stand
            // before it.
            opened.Add(command[^1]);
            return true;
        }).Open(address);
        return opened;
    }
}
