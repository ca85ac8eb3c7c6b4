/*
 * Checks which source a sound id plays and at what volume, using fake sources that count their
 * plays. The constructor sets up one audio manager with ids and sources; a test that needs saved
 * volumes boots the application first and changes its settings, and the others run without one.
 */
using Pralix.App;
using Pralix.Engine;

namespace Pralix.Game.Tests.App;

public sealed class AudioManagerTests : AppCoreTestBase
{
    private readonly FakeSource menuMusic = new();
    private readonly FakeSource winMusic = new();
    private readonly FakeSource click = new();
    private readonly AudioManager audio;

    public AudioManagerTests()
    {
        audio = new GameObject("Audio").AddComponent<AudioManager>();
        // Ids and sources are paired by position. There are four ids but three sources, so the
        // home run sound is listed and has nothing to play it.
        audio.soundIds = new[] { SoundIds.BgmMenu, SoundIds.BgmWin, SoundIds.ButtonClick, SoundIds.HomeRun };
        audio.audioSources = new IAudioSource?[] { menuMusic, winMusic, click };
    }

    [Fact]
    public void VolumeIsTheSavedSliderOver248MusicOnlyForTheMenuMusic()
    {
        AppManager app = BootApp();
        // Settings are divided by 248: 124 gives 0.5 and 62 gives 0.25. The win music follows the
        // sound setting, so of the two music ids only the menu music uses the music one.
        app.StoreManager.settingData.musicOn = 124;
        app.StoreManager.settingData.soundOn = 62;

        audio.PlaySound(SoundIds.BgmMenu);
        audio.PlaySound(SoundIds.BgmWin);
        audio.PlaySound(SoundIds.ButtonClick);

        Assert.Equal(0.5f, menuMusic.volume);
        Assert.Equal(0.25f, winMusic.volume);
        Assert.Equal(0.25f, click.volume);
        Assert.Equal(1, menuMusic.Plays);
        Assert.Equal(1, click.Plays);
    }

    [Fact]
    public void ASoundAlreadyPlayingIsNotRestartedButTakesTheVolume()
    {
        AppManager app = BootApp();
        audio.PlaySound(SoundIds.BgmMenu);
        app.StoreManager.settingData.musicOn = 0;

        // The source reports that it is playing, so the second call must set the new volume
        // without another Play.
        audio.PlaySound(SoundIds.BgmMenu);

        Assert.Equal(1, menuMusic.Plays);
        Assert.Equal(0f, menuMusic.volume);
    }

    [Fact]
    public void SoundsTheSceneCannotPlayDoNothing()
    {
        audio.PlaySound(SoundIds.CrowdHit); // not listed
        audio.PlaySound(SoundIds.HomeRun); // listed without a source

        // This manager gets no ids or sources at all, and both calls must return without throwing.
        var bare = new GameObject("Bare").AddComponent<AudioManager>();
        bare.PlaySound(SoundIds.BgmMenu);
        bare.SetVolume(100f);

        Assert.Equal(0, menuMusic.Plays + winMusic.Plays + click.Plays);
    }

    [Fact]
    public void SetVolumeMovesOnlyTheMenuMusic()
    {
        // 124 / 248 = 0.5 goes to the menu music, with no play started and the win music left at
        // its initial 1.
        audio.SetVolume(124f);

        Assert.Equal(0.5f, menuMusic.volume);
        Assert.Equal(1f, winMusic.volume);
        Assert.Equal(0, menuMusic.Plays);
    }

    [Fact]
    public void WithoutSavedSettingsSoundsPlayAtFullVolume()
    {
        // No application object is booted here, so there are no settings to read and the volume
        // falls back to 1.
        audio.PlaySound(SoundIds.ButtonClick);

        Assert.Equal(1f, click.volume);
        Assert.Same(audio, AudioManager.instance);
    }

    private sealed class FakeSource : IAudioSource
    {
        public float volume { get; set; } = 1f;

        /// <summary>
        /// Once played, the fake counts as playing for good, as nothing ever stops it.
        /// </summary>
        public bool isPlaying => Plays > 0;

        public int Plays { get; private set; }

        public void Play() => Plays++;
    }
}
