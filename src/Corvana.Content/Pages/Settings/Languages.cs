using Corvana.Content.Pages.Theme;
using Corvana.Game.Screens;

namespace Corvana.Content.Pages.Settings;

/// <summary>The list of the five languages, each under its own name. A choice closes the page.</summary>
internal static class Languages
{
    public static Widget Build(MenuGeneralSettings page) => new Column(
        Language(page.LangEn, "en", "English"),
        Language(page.LangSp, "es", "Español"),
        Language(page.LangRu, "ru", "Русский"),
        Language(page.LangFr, "fr", "Français"),
        Language(page.LangTr, "tr", "Türkçe"))
    { Gap = 6 };

    /// <summary>A language's flag beside its name, as it calls itself.</summary>
    public static Row Name(string flag, string name) => new(
        new Picture($"Flags/{flag}") { Width = 48, Height = 33 },
        new Caption(name, 19) { Grow = 1, TextAlign = Align.Start })
    { Gap = 14 };

    private static Button Language(Action choose, string flag, string name) => new(Tone.Quiet, choose, new Row(
        new Widget(Name(flag, name)) { Grow = 1 },
        new Icon("chevron", 22) { Tint = Colours.Sea })
    { Gap = 14, Margin = (12, 8) });
}
