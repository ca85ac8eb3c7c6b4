using Pralix.Engine;

namespace Pralix.Art;

/// <summary>
/// Mixes the game's sounds from tones and noise into one buffer: each part has its own start, length, level and
/// attack/decay envelope; noise goes through a one-pole low-pass filter. Deterministic: the noise comes from a
/// fixed-seed generator, so every run makes the same clips.
/// </summary>
public sealed class SoundSynth
{
    private const int Rate = AudioClip.DefaultSampleRate;

    private readonly float[] buffer;
    private uint noiseState;

    public SoundSynth(float seconds, uint seed = 0x9E3779B9u)
    {
        buffer = new float[Math.Max(1, (int)(seconds * Rate))];
        noiseState = seed == 0 ? 1u : seed;
    }

    /// <summary>A tone gliding from <paramref name="from"/> to <paramref name="to"/> Hz.</summary>
    public SoundSynth Tone(float start, float length, float from, float to, float level, SoundWave wave = SoundWave.Sine,
        float attack = 0.005f, float decay = 0f)
    {
        int first = (int)(start * Rate);
        int count = (int)(length * Rate);
        double phase = 0;
        for (int i = 0; i < count && first + i < buffer.Length; i++)
        {
            float t = (float)i / Rate;
            float frequency = from + (to - from) * (i / (float)count);
            phase += frequency / Rate;
            float cycle = (float)(phase - Math.Floor(phase));
            float sample = wave switch
            {
                SoundWave.Triangle => 1f - 4f * MathF.Abs(cycle - 0.5f),
                SoundWave.Square => cycle < 0.5f ? 0.6f : -0.6f,
                _ => MathF.Sin(cycle * 2f * MathF.PI),
            };
            buffer[first + i] += sample * level * Envelope(t, length, attack, decay);
        }

        return this;
    }

    /// <summary>Noise low-passed at <paramref name="cutoff"/> Hz, with its level swelling by <paramref name="swell"/> per second if set.</summary>
    public SoundSynth Noise(float start, float length, float level, float cutoff, float attack = 0.002f, float decay = 0f,
        float swell = 0f)
    {
        int first = (int)(start * Rate);
        int count = (int)(length * Rate);
        float alpha = 1f - MathF.Exp(-2f * MathF.PI * cutoff / Rate);
        float filtered = 0f;
        for (int i = 0; i < count && first + i < buffer.Length; i++)
        {
            float t = (float)i / Rate;
            filtered += alpha * (NextNoise() - filtered);
            float wobble = swell > 0f ? 0.75f + 0.25f * MathF.Sin(2f * MathF.PI * swell * t) : 1f;
            buffer[first + i] += filtered * level * wobble * Envelope(t, length, attack, decay);
        }

        return this;
    }

    /// <summary>A chord of tones started together.</summary>
    public SoundSynth Chord(float start, float length, float level, SoundWave wave, params float[] frequencies)
    {
        foreach (float f in frequencies)
        {
            Tone(start, length, f, f, level / frequencies.Length, wave, 0.02f, length * 0.6f);
        }

        return this;
    }

    /// <summary>The mixed clip, scaled so its loudest sample reaches <paramref name="peak"/>.</summary>
    public AudioClip ToClip(string name, float peak = 0.9f)
    {
        float loudest = 0f;
        foreach (float s in buffer)
        {
            loudest = MathF.Max(loudest, MathF.Abs(s));
        }

        if (loudest > 0f)
        {
            float gain = peak / loudest;
            for (int i = 0; i < buffer.Length; i++)
            {
                buffer[i] *= gain;
            }
        }

        return new AudioClip(name, buffer, Rate);
    }

    // Attack ramps up linearly; decay, when set, is an exponential fall with that time constant; the last 5 ms
    // always fade out so no part ends in a click.
    private static float Envelope(float t, float length, float attack, float decay)
    {
        float gain = attack > 0f && t < attack ? t / attack : 1f;
        if (decay > 0f)
        {
            gain *= MathF.Exp(-t / decay);
        }

        float tail = length - t;
        return tail < 0.005f ? gain * tail / 0.005f : gain;
    }

    private float NextNoise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return noiseState / (float)uint.MaxValue * 2f - 1f;
    }
}
