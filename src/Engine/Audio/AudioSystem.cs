namespace Pralix.Engine;

/// <summary>
/// The sound of one world: the output its sources play through (none headless, so every sound is silent) and
/// the enabled sources, whose looping clips it restarts each frame.
/// </summary>
public sealed class AudioSystem : IFrameSystem
{
    public IAudioOutput? Output { get; set; }

    public RegistrationList<AudioSource> Sources { get; } = new();

    public void FrameStep(float deltaTime)
    {
        if (Output == null)
        {
            return;
        }

        foreach (AudioSource source in Sources)
        {
            source.KeepLooping();
        }
    }
}
