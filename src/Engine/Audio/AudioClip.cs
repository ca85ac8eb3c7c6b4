namespace Pralix.Engine;

/// <summary>A sound made once and played many times: mono 32-bit float samples at a fixed rate.</summary>
public sealed class AudioClip
{
    /// <summary>The sample rate every clip of the game is made at.</summary>
    public const int DefaultSampleRate = 22050;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        this.name = name;
        Samples = samples;
        frequency = sampleRate;
    }

    public string name { get; }

    /// <summary>The samples, -1 to 1.</summary>
    public float[] Samples { get; }

    /// <summary>Samples per second.</summary>
    public int frequency { get; }

    /// <summary>The clip's length in seconds.</summary>
    public float length => (float)Samples.Length / frequency;
}
