namespace Pralix.Art;

/// <summary>The tone shapes the sound synthesiser draws.</summary>
public enum SoundWave
{
    Sine,
    Triangle,
    Square,
}
