using Pralix.App;
using Pralix.Engine;

namespace Pralix.Art;

/// <summary>
/// The clips of the numbered sounds, each made once by its recipe and then kept: on its first play, or before
/// that by <see cref="Prepare"/> on a worker thread. A play that asks for a clip the worker is making waits for
/// that one clip; a clip the worker has not reached yet is made by whoever asks first.
/// </summary>
public sealed class SoundBank
{
    private readonly Lazy<AudioClip>[] clips;
    private readonly object gate = new();
    private Task? preparing;

    public SoundBank(Func<SoundIds, AudioClip> recipe)
    {
        SoundIds[] ids = Enum.GetValues<SoundIds>();
        clips = new Lazy<AudioClip>[ids.Length];
        foreach (SoundIds id in ids)
        {
            clips[(int)id] = new Lazy<AudioClip>(() => recipe(id), LazyThreadSafetyMode.ExecutionAndPublication);
        }
    }

    /// <summary>The number of sounds.</summary>
    public int Count => clips.Length;

    /// <summary>The clip of <paramref name="id"/>, made now if nobody made it yet.</summary>
    public AudioClip Get(SoundIds id) => clips[(int)id].Value;

    /// <summary>Whether the clip of <paramref name="id"/> is made.</summary>
    public bool IsMade(SoundIds id) => clips[(int)id].IsValueCreated;

    /// <summary>
    /// Starts making every clip on a worker thread, <paramref name="first"/> before the others; a second call
    /// returns the same work. The task ends when every clip is made.
    /// </summary>
    public Task Prepare(params SoundIds[] first)
    {
        lock (gate)
        {
            return preparing ??= Task.Run(() =>
            {
                foreach (SoundIds id in first)
                {
                    Get(id);
                }

                for (int i = 0; i < clips.Length; i++)
                {
                    _ = clips[i].Value;
                }
            });
        }
    }
}
