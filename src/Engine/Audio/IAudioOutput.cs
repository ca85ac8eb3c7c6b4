namespace Pralix.Engine;

/// <summary>
/// Where the world's audio sources send their sounds: the sound device in the window, nothing when headless,
/// a recording output in tests. A voice is one playing clip, named by the handle <see cref="Play"/> returns.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Starts <paramref name="clip"/> from its beginning and returns its voice.</summary>
    int Play(AudioClip clip, float volume);

    bool IsPlaying(int voice);

    void SetVolume(int voice, float volume);

    void Stop(int voice);
}
