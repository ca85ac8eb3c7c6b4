namespace Pralix.Engine.Tests.Audio;

/// <summary>An audio output that records what it is asked to play; a voice plays until the test ends it.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly List<bool> playing = new();

    public List<string> Calls { get; } = new();

    public int Play(AudioClip clip, float volume)
    {
        Calls.Add("play " + clip.name + " " + volume.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture));
        playing.Add(true);
        return playing.Count - 1;
    }

    public bool IsPlaying(int voice) => playing[voice];

    public void SetVolume(int voice, float volume) =>
        Calls.Add("volume " + volume.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture));

    public void Stop(int voice)
    {
        playing[voice] = false;
        Calls.Add("stop");
    }

    /// <summary>Lets every voice run out, as the device does at the end of a clip.</summary>
    public void EndAll()
    {
        for (int i = 0; i < playing.Count; i++)
        {
            playing[i] = false;
        }
    }
}
