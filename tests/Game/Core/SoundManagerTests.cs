/*
 * Runs the SoundManager of a built sound service in a test engine and checks how its music,
 * effects and cash sources answer to the music switch, the effects switch and an open page.
 * Switches and page flag are state outside the manager, so a test changes them between calls and
 * looks at what the next call does. The last test loads a second scene with a service of its own
 * to see which manager stays.
 */
using Corvana.Content.Scenes;
using Corvana.Content.Sounds;
using Corvana.Game.Core;
using Corvana.Game.Screens;
using Corvana.Platform.Scenes;
using Corvana.Platform.Storage;
using Corvana.Tests.Platform;

namespace Corvana.Tests.Game.Core;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly SoundManager _sounds;

    public SoundManagerTests()
    {
        SoundLibrary.AddTo(_engine.Assets);
        Scene.Add(new SceneObject("Services", SoundService.Build()));
        _sounds = SoundManager.instance;
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Music_follows_its_saved_switch()
    {
        // 0 means music on and 1 off; when off, the new clip is still put on the source, only not
        // played.
        SaveStore.Save(SaveKeys.Music, 0);
        _sounds.BackgroundMusic(SoundManager._noel);
        Assert.True(_sounds.musicSource is { IsPlaying: true, Loop: true, Pitch: 1, LastPlayed.Name: "noel" });

        SaveStore.Save(SaveKeys.Music, 1);
        _sounds.BackgroundMusic(SoundManager._beachmusic);
        Assert.True(_sounds.musicSource is { IsPlaying: false, Clip.Name: "beachmusic" });
    }

    [Fact]
    public void With_effects_off_a_call_stops_its_source_even_behind_a_page()
    {
        _sounds.RandomizeSfx(SoundManager._levelup);
        _sounds.CashSound(SoundManager._cashEarned);
        Assert.True(_sounds.efxSource is { IsPlaying: true, Pitch: >= 0.95f and <= 1.05f and not 1 });
        Assert.True(_sounds.CashSource.IsPlaying);

        MenuGeneralSettings.EfektOnOf = 1;
        // An open page alone makes CashSound start nothing; with effects off as well, it must
        // still stop the clip begun above, so the page must not end the call before the switch has
        // been heeded.
        GameManager.PageAcildi = true;
        _sounds.RandomizeSfx(SoundManager._click);
        _sounds.CashSound(SoundManager._cashEarned);
        Assert.False(_sounds.efxSource.IsPlaying);
        Assert.False(_sounds.CashSource.IsPlaying);
    }

    [Fact]
    public void An_open_page_silences_cash_but_not_clicks()
    {
        GameManager.PageAcildi = true;
        _sounds.CashSound(SoundManager._cashEarned);
        _sounds.RandomizeSfx(SoundManager._click);
        Assert.Null(_sounds.CashSource.LastPlayed);
        Assert.Same(SoundManager._click, _sounds.efxSource.LastPlayed);

        GameManager.PageAcildi = false;
        _sounds.CashSound(SoundManager._cashEarned);
        Assert.Same(SoundManager._cashEarned, _sounds.CashSource.LastPlayed);
    }

    [Fact]
    public void The_first_service_plays_on_through_a_scene_change_and_the_new_copy_leaves()
    {
        _sounds.BackgroundMusic(SoundManager._beachmusic);
        _engine.Assets.AddScene("Next", () => [SoundService.Build()]);

        // The scene builds a second service, whose manager must go while the first outlives the
        // old scene with its music.
        Scene.Load("Next");
        _engine.Step();

        Assert.Same(_sounds, Assert.Single(Scene.Components<SoundManager>()));
        Assert.Same(_sounds, SoundManager.instance);
        Assert.True(_sounds.musicSource.IsPlaying);
    }
}
