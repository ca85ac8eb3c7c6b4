using Pralix.Saves;

namespace Pralix.App;

/// <summary>
/// The sound player of a scene: maps each sound identifier to one of the scene's audio sources and plays it at
/// the volume saved in the settings. Each scene that plays sounds carries its own.
/// </summary>
public class AudioManager : MonoInstance<AudioManager>
{
    /// <summary>The identifiers this scene can play.</summary>
    public SoundIds[]? soundIds;

    /// <summary>The source of the identifier at the same index.</summary>
    public IAudioSource?[]? audioSources;

    /// <summary>Volume divisor: the full length of the settings' volume sliders.</summary>
    public float len = SettingData.FullVolume;

    /// <summary>
    /// Plays a sound at the saved volume (music volume for the menu music, sound volume for everything else).
    /// A sound already playing is left playing; an identifier the scene does not list does nothing.
    /// </summary>
    public void PlaySound(SoundIds id)
    {
        IAudioSource? source = SourceOf(id);
        if (source == null)
        {
            return;
        }

        source.volume = SavedVolume(id) / len;
        if (!source.isPlaying)
        {
            source.Play();
        }
    }

    /// <summary>Sets the volume of the menu music (the settings' music slider, 0 to 248).</summary>
    public void SetVolume(float x)
    {
        IAudioSource? source = SourceOf(SoundIds.BgmMenu);
        if (source != null)
        {
            source.volume = x / len;
        }
    }

    /// <summary>The source of the first entry listing <paramref name="id"/> that has a source, or null.</summary>
    private IAudioSource? SourceOf(SoundIds id)
    {
        if (soundIds == null || audioSources == null)
        {
            return null;
        }

        for (int i = 0; i < soundIds.Length && i < audioSources.Length; i++)
        {
            if (soundIds[i] == id && audioSources[i] != null)
            {
                return audioSources[i];
            }
        }

        return null;
    }

    private float SavedVolume(SoundIds id)
    {
        // A scene opened on its own has no saved settings; it plays at the settings' default (full) volume.
        SettingData? settings = AppManager.instance?.StoreManager?.settingData;
        if (settings == null)
        {
            return len;
        }

        return id == SoundIds.BgmMenu ? settings.musicOn : settings.soundOn;
    }
}
