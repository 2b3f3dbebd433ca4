using Corvana.Content.Pages;
using Corvana.Content.Pages.Theme;
using Corvana.Game.Core.FirstRun;

namespace Corvana.Content.Scenes;

/// <summary>The first-run screens: the privacy prompt, over the consent panel, which gives way to the languages.</summary>
public static class LanguagesScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var prompt = new PrivacyPoliycStart();
        var consent = new GDPR();
        return
        [
            new Canvas(
                Splash.Backdrop(),
                consent._this = ConsentPanel(consent, prompt),
                consent._langs = Languages(new LanguageChooseStart()).Hidden(),
                PrivacyPrompt(prompt)),
        ];
    }

    private static Widget UnderLogo(Panel panel) => new Column(Splash.Logo(320), panel.Popping()) { Anchor = Anchor.Centre, Gap = -8 };

    /// <summary>It is taller than the prompt and would peep out from behind it, so it steps out of sight meanwhile.</summary>
    private static Widget ConsentPanel(GDPR consent, PrivacyPoliycStart prompt) => UnderLogo(new Panel(
            new Heading("YOUR DATA, YOUR CHOICE"),
            ConsentForm.Build(consent),
            new Button(Tone.Go, consent.Agree, new Caption("AGREE AND CONTINUE"))))
        .With(consent)
        .Looping(1, (panel, _) => panel.Opacity = prompt.Panel.IsActiveInScene ? 0 : 1);

    /// <summary>Under the logo on the sunny beach, as the two screens after it, and the only thing that takes a press meanwhile.</summary>
    private static Widget PrivacyPrompt(PrivacyPoliycStart prompt) => new Widget(prompt.Panel = new Widget(UnderLogo(new Panel(
        new Heading("WELCOME, BOSS!"),
        new Icon("shield", 96),
        new Paragraph("Before the gates open, please read how Corvana treats your data and the terms on which you play.", 18),
        new Column(
            new LinkButton(prompt.Privacy, "shield", "Privacy policy"),
            new LinkButton(prompt.Terms, "document", "Terms of use"))
        { Gap = 6 },
        new Button(Tone.Go, prompt.Accept, new Caption("ACCEPT")))))
    {
        BlocksPointer = true,
        Active = false
    }).With(prompt);

    private static Widget Languages(LanguageChooseStart languages) => new Widget(languages.Choices = UnderLogo(new Panel(
        new Heading("CHOOSE YOUR LANGUAGE"),
        Language(languages.Eng, "en", "English"),
        Language(languages.SP, "es", "Español"),
        Language(languages.RU, "ru", "Русский"),
        Language(languages.FR, "fr", "Français"),
        Language(languages.TR, "tr", "Türkçe")))).With(languages);

    private static Button Language(Action choose, string flag, string name) => new(Tone.Quiet, choose, new Row(
        new Picture($"Flags/{flag}") { Width = 58, Height = 40 },
        new Caption(name, 22) { Grow = 1, TextAlign = Align.Start },
        new Icon("chevron", 24) { Tint = Colours.Sea })
    { Gap = 16, Margin = (14, 12) });
}
