/*
 * Checks what an AudioSource asks of its audio output, with a recording output in place of a
 * device. The constructor attaches that output to the fresh world's AudioSystem, and a test then
 * drives sources by hand. EndAll ends the voices silently, and a host step lets the engine notice.
 */
namespace Pralix.Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// Initializers run top to bottom, so the world is reset before the host is constructed.
    /// </summary>
    private readonly World world = World.Reset();
    private readonly HeadlessHost host = new();
    private readonly RecordingAudioOutput output = new();
    private readonly AudioClip clip = new("beep", new float[2205]);

    public AudioSourceTests() => world.GetSystem<AudioSystem>().Output = output;

    [Fact]
    public void WithoutAnOutputPlayingIsSilentAndNeverAnError()
    {
        // Undoes the constructor's attachment, leaving the system with no output to play on.
        world.GetSystem<AudioSystem>().Output = null;
        AudioSource source = new GameObject("s").AddComponent<AudioSource>();
        source.clip = clip;

        source.Play();
        host.Step(host.FrameTime);

        Assert.False(source.isPlaying);
    }

    [Fact]
    public void AClipPlaysOnceAndALoopingClipStartsItsNextRoundWhenOneEnds()
    {
        AudioSource once = new GameObject("once").AddComponent<AudioSource>();
        once.clip = clip;
        AudioSource music = new GameObject("music").AddComponent<AudioSource>();
        music.clip = new AudioClip("tune", new float[100]);
        music.loop = true;
        music.volume = 0.5f;

        once.Play();
        music.Play();
        output.EndAll();
        host.Step(host.FrameTime);

        Assert.False(once.isPlaying);
        Assert.True(music.isPlaying);
        // The third entry is the loop: the step found the tune's voice ended and played it again
        // at the same volume.
        Assert.Equal(new[] { "play beep 1", "play tune 0.5", "play tune 0.5" }, output.Calls);
    }

    [Fact]
    public void DisablingOrDeactivatingASourceStopsItsSound()
    {
        AudioSource source = new GameObject("s").AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = true;
        source.Play();

        source.gameObject.SetActive(false);
        output.EndAll();
        host.Step(host.FrameTime);

        Assert.False(source.isPlaying);
        Assert.Equal(new[] { "play beep 1", "stop" }, output.Calls);
        // Deactivating also removed the source from the system's list, so the step could not
        // restart the loop.
        Assert.Equal(0, world.GetSystem<AudioSystem>().Sources.Count);
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void VolumeStaysBetweenSilenceAndFull(float set, float read)
    {
        AudioSource source = new GameObject("s").AddComponent<AudioSource>();

        source.volume = set;

        Assert.Equal(read, source.volume);
    }
}
