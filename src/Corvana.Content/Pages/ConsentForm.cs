using Corvana.Content.Pages.Theme;
using Corvana.Game.Core.FirstRun;
using Corvana.Game.Core.Texts;

namespace Corvana.Content.Pages;

/// <summary>The question on personalised advertising, with its links, in the language of the moment it is shown.</summary>
public static class ConsentForm
{
    /// <param name="title">The title of the page that it stands on, if it has one to fill.</param>
    /// <param name="more">Links that follow those of the question, labelled from the same texts.</param>
    public static Widget Build(GDPR consent, Label? title = null, params (Action Open, string Icon, Func<ConsentTexts, string> Text)[] more)
    {
        var intro = new Paragraph(size: 16);
        var allow = new Subheading { MaxLines = 2, TextAlign = Align.Start, EvenLines = true };
        (LinkButton Button, Func<ConsentTexts, string> Text)[] links =
        [
            (new LinkButton(consent.ourprivacy, "shield"), texts => texts.OurPrivacy),
            (new LinkButton(consent.OpenDataURL, "chart"), texts => texts.Analytics),
            (new LinkButton(consent.FirstNetworkPrivacy, "megaphone"), texts => texts.FirstNetwork),
            (new LinkButton(consent.SecondNetworkPrivacy, "megaphone"), texts => texts.SecondNetwork),
            (new LinkButton(consent.ThirdNetworkPrivacy, "megaphone"), texts => texts.ThirdNetwork),
            .. more.Select(link => (new LinkButton(link.Open, link.Icon), link.Text))
        ];

        return new Column(intro, consent._adsperson = new CheckBox(consent.Personilizedata, allow), new Column([.. links.Select(link => link.Button)]) { Gap = 6 })
        { Gap = 14 }
        .With(new Translated(() =>
        {
            var texts = ConsentTexts.Get;
            (intro.Text, allow.Text) = (texts.Intro, texts.Allow);
            title?.Text = texts.Title;
            foreach (var (button, text) in links) button.Text.Text = text(texts);
        }));
    }

    /// <summary>Writes its texts whenever it is shown, so that they follow a change of language.</summary>
    private sealed class Translated(Action write) : Component
    {
        protected override void OnEnable() => write();
    }
}
