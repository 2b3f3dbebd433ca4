using Corvana.Game.Core;
using Corvana.Platform.Audio;

namespace Corvana.Content.Scenes;

/// <summary>The object that plays the game's sounds. A scene lists it before anything that makes a sound when created.</summary>
public static class SoundService
{
    public static SceneObject Build()
    {
        AudioSource effects = new(), cash = new(), music = new() { Loop = true };
        var manager = new SoundManager { efxSource = effects, CashSource = cash, musicSource = music };
        return new SceneObject("SoundManager").With(effects, cash, music, manager);
    }
}
