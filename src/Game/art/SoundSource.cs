using Pralix.App;
using Pralix.Engine;

namespace Pralix.Art;

/// <summary>One numbered sound of a scene on an engine audio source; the clip is made the first time it plays.</summary>
public sealed class SoundSource : IAudioSource
{
    private readonly AudioSource source;
    private readonly SoundIds id;

    public SoundSource(AudioSource source, SoundIds id)
    {
        this.source = source;
        this.id = id;
        source.loop = GameSounds.IsMusic(id);
    }

    public float volume
    {
        get => source.volume;
        set => source.volume = value;
    }

    public bool isPlaying => source.isPlaying;

    public void Play()
    {
        source.clip ??= GameSounds.Get(id);
        source.Play();
    }
}
