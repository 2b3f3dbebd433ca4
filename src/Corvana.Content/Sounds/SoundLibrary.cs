/*
 * Registers the sound effects and the looping tunes in the asset catalog, each under "Music/" plus
 * its name. Effects go straight to Add, and AddTune first wraps a tune in a Performance that
 * records it. Only factories are handed over, so nothing is synthesised during registration.
 */
using Corvana.Content.Sounds.Notation;
using Corvana.Content.Sounds.Tunes;
using Corvana.Platform.Audio;

namespace Corvana.Content.Sounds;

/// <summary>Every sound of the game, by the path that it is loaded from.</summary>
public static class SoundLibrary
{
    public static void AddTo(AssetCatalog catalog)
    {
        Add("clickn", Effects.Click);
        Add("clickring", Effects.Close);
        Add("clickring2", Effects.Tick);
        Add("buy", Effects.CashSpent);
        Add("earncash", Effects.CashEarned);
        Add("buble", Effects.CashPile);
        Add("jetonspend", Effects.CrystalSpent);
        Add("crystalget", Effects.CrystalsWon);
        Add("crystalcollect", Effects.CrystalPicked);
        Add("shine", Effects.LevelUp);
        Add("kutuac", Effects.ChestOpens);
        Add("leadercagir", Effects.Whistle);
        Add("clap", Effects.Applause);
        AddTune("beachmusic", BeachTune.Compose);
        AddTune("halloween", HalloweenTune.Compose);
        AddTune("noel", NewYearTune.Compose);

        void Add(string name, Func<short[]> synthesise) => catalog.Add("Music/" + name, () => new AudioClip(name, synthesise));
        // Composing waits inside the lambda as well, so a tune's notes are not even read until its
        // clip's synthesise function runs.
        void AddTune(string name, Func<Tune> compose) => Add(name, () => new Performance(compose()).Record());
    }
}
