using Corvana.Game.Core.Texts;

namespace Corvana.Game.Core.FirstRun;

/// <summary>The language buttons of a first run. Each leads to the first beach.</summary>
public sealed class LanguageChooseStart : Component
{
    /// <summary>Hidden after the choice, so that there is no second one while the beach loads.</summary>
    public SceneObject Choices = null!;

    public void Eng() => Choose(1);

    public void SP() => Choose(2);

    public void RU() => Choose(3);

    public void FR() => Choose(4);

    public void TR() => Choose(5);

    private void Choose(int language)
    {
        SaveStore.Save(SaveKeys.Dilimiz, language);
        GameManager.Language = language;
        Lang.currentLang = Lang.For(language);
        SoundManager.instance.RandomizeSfx(SoundManager._click);
        Scene.Load(SceneNames.Beach(1));
        Preferences.Set(PreferenceKeys.Language, language);
        Choices.Active = false;
    }
}
