using Corvana.Game.Screens;
using Corvana.Platform.Audio;

namespace Corvana.Game.Core;

/// <summary>Plays all of the game's sounds. Any scene may carry one: the first stays for good, and later ones leave.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager instance = null!;

    public static AudioClip _beachmusic = null!, _halloween = null!, _noel = null!;
    public static AudioClip _click = null!, close = null!, _clickring = null!;
    public static AudioClip _cashSpend = null!, _cashEarned = null!, _cashEarned2 = null!;
    public static AudioClip _levelup = null!, _bubble = null!, _leader = null!, _clap = null!;

    /// <summary>Crystals ("tokens") are spent, or won.</summary>
    public static AudioClip _jetonspend = null!, _jetonEarned = null!;

    /// <summary>A chest opens.</summary>
    public static AudioClip _kutuac = null!;

    public required AudioSource efxSource, CashSource, musicSource;
    public float lowPitchRange = 0.95f, highPitchRange = 1.05f;

    private static bool MusicOn => !SaveStore.Exists(SaveKeys.Music) || SaveStore.Load(SaveKeys.Music) == 0;

    private static bool EffectsOn => MenuGeneralSettings.EfektOnOf == 0;

    /// <summary>Starts one of the tunes, or stops the music if it is switched off.</summary>
    public void BackgroundMusic(params ReadOnlySpan<AudioClip> clips)
    {
        musicSource.Clip = Rng.Pick(clips);
        musicSource.Pitch = 1;
        if (MusicOn) musicSource.Play();
        else musicSource.Stop();
    }

    /// <summary>Plays one of the clips at a slightly varied pitch, so that repeats do not tire the ear.</summary>
    public void RandomizeSfx(params ReadOnlySpan<AudioClip> clips) => PlayEffect(efxSource, clips);

    /// <summary>The same on a source of its own, and quiet behind an open page.</summary>
    public void CashSound(params ReadOnlySpan<AudioClip> clips)
    {
        if (EffectsOn && GameManager.PageAcildi) return;
        PlayEffect(CashSource, clips);
    }

    protected override void OnCreate()
    {
        LoadClips();
        Owner.SetParent(null);
        instance ??= this;
        if (instance == this) Owner.KeptAcrossScenes = true;
        else Owner.Destroy();
    }

    private void PlayEffect(AudioSource source, ReadOnlySpan<AudioClip> clips)
    {
        source.Clip = Rng.Pick(clips);
        if (EffectsOn)
        {
            source.Pitch = Rng.Real(lowPitchRange, highPitchRange);
            source.Play();
        }
        else
        {
            source.Stop();
        }
    }

    private static void LoadClips()
    {
        _cashSpend = Load("buy");
        _cashEarned = Load("earncash");
        _cashEarned2 = Load("buble");
        _click = Load("clickn");
        _jetonspend = Load("jetonspend");
        _jetonEarned = Load("crystalget");
        _levelup = Load("shine");
        _bubble = Load("crystalcollect");
        close = Load("clickring");
        _clickring = Load("clickring2");
        _kutuac = Load("kutuac");
        _leader = Load("leadercagir");
        _clap = Load("clap");
        _beachmusic = Load("beachmusic");
        _halloween = Load("halloween");
        _noel = Load("noel");

        static AudioClip Load(string name) => Assets.Load<AudioClip>("Music/" + name);
    }
}
