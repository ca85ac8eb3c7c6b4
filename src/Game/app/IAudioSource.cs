namespace Pralix.App;

/// <summary>
/// One playable sound of a scene. The sound layer implements it over the audio device; without a device a source
/// stays silent, and playing it is never an error.
/// </summary>
public interface IAudioSource
{
    /// <summary>Playback volume, 0 to 1.</summary>
    float volume { get; set; }

    /// <summary>True while the sound plays.</summary>
    bool isPlaying { get; }

    /// <summary>Starts the sound from its beginning.</summary>
    void Play();
}
