using Corvana.Content.Pages.Theme;
using Corvana.Game.Core.FirstRun;

namespace Corvana.Content.Pages;

/// <summary>The question on personalised advertising, with its links. It is asked before a language is chosen, so in English.</summary>
public static class ConsentForm
{
    public static Widget Build(GDPR consent) => new Column(
        new Paragraph("Corvana shows no adverts: every bonus is yours as soon as you claim it. Your choice is saved with your game.", 16),
        consent._adsperson = new CheckBox(consent.Personilizedata, new Subheading("Allow personalised advertising") { MaxLines = 2, TextAlign = Align.Start }),
        new Column(
            new LinkButton(consent.ourprivacy, "shield", "Our privacy policy"),
            new LinkButton(consent.OpenDataURL, "chart", "Analytics and your data"),
            new LinkButton(consent.FirstNetworkPrivacy, "megaphone", "First advertising network"),
            new LinkButton(consent.SecondNetworkPrivacy, "megaphone", "Second advertising network"),
            new LinkButton(consent.ThirdNetworkPrivacy, "megaphone", "Third advertising network"))
        { Gap = 6 })
    { Gap = 14 };
}
