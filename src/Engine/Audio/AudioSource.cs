namespace Pralix.Engine;

/// <summary>
/// Plays one clip through the world's audio output: volume 0 to 1, a loop flag, and whether it is playing. A
/// source whose object is inactive or that is disabled stops and leaves the audio system.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private float level = 1f;
    private int voice = -1;

    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    public float volume
    {
        get => level;
        set
        {
            level = Math.Clamp(value, 0f, 1f);
            if (voice >= 0)
            {
                World.GetSystem<AudioSystem>().Output?.SetVolume(voice, level);
            }
        }
    }

    /// <summary>True while the clip plays (a looping clip counts as playing between its rounds).</summary>
    public bool isPlaying => voice >= 0 && (loop || (World.GetSystem<AudioSystem>().Output?.IsPlaying(voice) ?? false));

    /// <summary>Starts the clip from its beginning; nothing without a clip or an output.</summary>
    public void Play()
    {
        Stop();
        IAudioOutput? output = World.GetSystem<AudioSystem>().Output;
        if (clip == null || output == null || !isActiveAndEnabled)
        {
            return;
        }

        voice = output.Play(clip, level);
    }

    public void Stop()
    {
        if (voice >= 0)
        {
            World.GetSystem<AudioSystem>().Output?.Stop(voice);
            voice = -1;
        }
    }

    /// <summary>Starts a looping clip's next round when its last one has ended; the audio system calls it each frame.</summary>
    internal void KeepLooping()
    {
        IAudioOutput? output = World.GetSystem<AudioSystem>().Output;
        if (loop && voice >= 0 && clip != null && output != null && !output.IsPlaying(voice))
        {
            voice = output.Play(clip, level);
        }
    }

    protected internal override void OnEnable() => World.GetSystem<AudioSystem>().Sources.Add(this);

    protected internal override void OnDisable()
    {
        Stop();
        World.GetSystem<AudioSystem>().Sources.Remove(this);
    }
}
