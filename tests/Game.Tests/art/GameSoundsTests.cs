/*
 * Checks the generated sound clips, the bank that makes and keeps them, the synthesiser behind
 * them and the way a scene plays them. The bank test swaps in its own clip maker, so it can hold
 * the worker back and count the clips. The playback test swaps in an output that records each play
 * instead of sounding it.
 */
using Pralix.App;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Game.Tests.App;

namespace Pralix.Game.Tests.Art;

public sealed class GameSoundsTests : AppCoreTestBase
{
    public static TheoryData<SoundIds> AllSounds()
    {
        var ids = new TheoryData<SoundIds>();
        foreach (SoundIds id in Enum.GetValues<SoundIds>())
        {
            ids.Add(id);
        }

        return ids;
    }

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void EverySoundIsAShortAudibleClipThatNeverClips(SoundIds id)
    {
        AudioClip clip = GameSounds.Get(id);

        float peak = clip.Samples.Max(MathF.Abs);
        Assert.InRange(clip.length, 0.04f, 8.5f);
        Assert.InRange(peak, 0.3f, 1f);
        // Max ranks NaN below every number, so a NaN sample would not show in the peak and needs
        // its own check.
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s)));
        Assert.Equal(id.ToString(), clip.name);
    }

    [Fact]
    public async Task PreparingMakesEveryClipOnceOnAWorkerAndKeepsTheOnesAlreadyMade()
    {
        // Every clip but the first waits for the gate, which opens only after Prepare has returned: a Prepare that
        // made its clips on the calling thread would never return.
        using var gate = new ManualResetEventSlim(false);
        int made = 0;
        var bank = new SoundBank(id =>
        {
            // A Prepare working on the calling thread would run out this wait and throw, so the
            // test fails after ten seconds rather than hanging.
            if (Interlocked.Increment(ref made) > 1 && !gate.Wait(TimeSpan.FromSeconds(10)))
            {
                throw new TimeoutException("the gate never opened");
            }

            return new AudioClip(id.ToString(), new float[1]);
        });

        AudioClip early = bank.Get(SoundIds.ButtonClick);
        Task preparing = bank.Prepare(SoundIds.BgmMenu);
        // A second call while the first is under way joins the same task, so no clip is made
        // twice.
        Assert.Same(preparing, bank.Prepare());
        Assert.False(preparing.IsCompleted);
        gate.Set();
        await preparing.WaitAsync(TimeSpan.FromSeconds(10));

        // The count includes the early clip; a bank that made ButtonClick again would end one
        // above its own Count.
        Assert.Equal(bank.Count, made);
        Assert.Same(early, bank.Get(SoundIds.ButtonClick));
        Assert.All(Enum.GetValues<SoundIds>(), id => Assert.True(bank.IsMade(id), id.ToString()));
    }

    [Fact]
    public void TheSynthesiserMakesTheSameSoundEveryRun()
    {
        // Both chains pass identical arguments, so even the noise has to come out sample for
        // sample the same.
        float[] first = new SoundSynth(0.2f, 7).Noise(0f, 0.2f, 1f, 900f).Tone(0f, 0.2f, 440f, 220f, 0.5f).ToClip("a").Samples;
        float[] second = new SoundSynth(0.2f, 7).Noise(0f, 0.2f, 1f, 900f).Tone(0f, 0.2f, 440f, 220f, 0.5f).ToClip("b").Samples;

        Assert.Equal(first, second);
    }

    [Fact]
    public void ASceneSoundPlaysAtTheSavedVolumeAndIsNotRestartedWhilePlaying()
    {
        var output = new RecordingOutput();
        World.GetSystem<AudioSystem>().Output = output;
        AppManager app = BootApp();
        Host.Step(Host.FrameTime);
        // The saved 124 has to reach the output as volume 0.5, so it is set before the sound is
        // played.
        app.StoreManager.settingData.soundOn = 124;
        AudioManager audio = SceneSounds.Add(new GameObject("scene").transform);
        Host.Step(Host.FrameTime);

        audio.PlaySound(SoundIds.ButtonClick);
        audio.PlaySound(SoundIds.ButtonClick);

        Assert.Equal(new[] { "ButtonClick 0.5" }, output.Plays);
    }

    private sealed class RecordingOutput : IAudioOutput
    {
        public List<string> Plays { get; } = new();

        public int Play(AudioClip clip, float volume)
        {
            // The invariant culture keeps the text at "0.5" on machines that write a decimal
            // comma.
            Plays.Add(clip.name + " " + volume.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return Plays.Count - 1;
        }

        /// <summary>
        /// Every voice counts as still playing, which is what makes the second PlaySound in the
        /// test a no-op.
        /// </summary>
        public bool IsPlaying(int voice) => true;

        public void SetVolume(int voice, float volume)
        {
        }

        public void Stop(int voice)
        {
        }
    }
}
