using Corvana.Content.Pages.Theme;
using Corvana.Game.Core.FirstRun;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Settings;

/// <summary>
/// What the player agreed to on the first run, to read again or change: the question on personalised advertising with its
/// links, and the terms. It lies over the settings page, whose other parts wait meanwhile.
/// </summary>
internal static class PrivacyPage
{
    public static Widget Build(MenuGeneralSettings page)
    {
        var consent = new GDPR();
        var title = new Heading { TextAlign = Align.Start, Grow = 1 };
        return new Widget(new Panel(
            new Row(new Icon("shield", 44), title, new CloseButton(page.FaqClose)) { Gap = 10 },
            ConsentForm.Build(consent, title, (page.TermsOpen, "document", texts => texts.Terms))))
        {
            Background = Boxes.Veil,
            BlocksPointer = true,
            Active = false
        }.With(consent);
    }
}
