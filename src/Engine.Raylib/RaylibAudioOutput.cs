/*
 * Plays clips as raylib sounds, converting their float samples to 16-bit mono first. Play returns
 * a voice, an index into the list of sounds, which the other calls take back, ignoring one that is
 * out of range. Dispose unloads the sounds, after which old voices no longer apply.
 */
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Pralix.Engine.Raylib;

/// <summary>
/// The sound device as the world's audio output: each clip is uploaded once, on its first play, and a voice is
/// the clip's uploaded sound (playing a clip again restarts it).
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, int> voices = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Only appended to until Dispose, since removing an entry would shift the voices after it.
    /// </summary>
    private readonly List<Sound> sounds = new();

    public int Play(AudioClip clip, float volume)
    {
        if (!voices.TryGetValue(clip, out int voice))
        {
            voice = sounds.Count;
            sounds.Add(Upload(clip));
            voices.Add(clip, voice);
        }

        Sound sound = sounds[voice];
        RL.SetSoundVolume(sound, volume);
        RL.PlaySound(sound);
        return voice;
    }

    public bool IsPlaying(int voice) => voice >= 0 && voice < sounds.Count && RL.IsSoundPlaying(sounds[voice]);

    /// <summary>
    /// Lasts until the clip's next Play, which sets the volume again.
    /// </summary>
    public void SetVolume(int voice, float volume)
    {
        if (voice >= 0 && voice < sounds.Count)
        {
            RL.SetSoundVolume(sounds[voice], volume);
        }
    }

    public void Stop(int voice)
    {
        if (voice >= 0 && voice < sounds.Count)
        {
            RL.StopSound(sounds[voice]);
        }
    }

    public void Dispose()
    {
        foreach (Sound sound in sounds)
        {
            RL.UnloadSound(sound);
        }

        sounds.Clear();
        voices.Clear();
    }

    private static unsafe Sound Upload(AudioClip clip)
    {
        float[] samples = clip.Samples;
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            // Clamping first keeps loud samples from overflowing a short: 1.5 gives 32767, and 0.5
            // gives 16383 as the cast drops the fraction.
            pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        }

        // Pinned so the garbage collector cannot move the array while raylib copies from it.
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)clip.frequency,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return RL.LoadSoundFromWave(wave);
        }
    }
}
