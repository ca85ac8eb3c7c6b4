using Pralix.App;
using Pralix.Engine;

namespace Pralix.Art;

/// <summary>
/// Gives a scene its sound player: every numbered sound on its own source, under one object. A scene opened
/// without the game's start (a development scene, a test's match) starts the sounds' synthesis here.
/// </summary>
public static class SceneSounds
{
    public static AudioManager Add(Transform parent)
    {
        _ = GameSounds.PrepareAll();
        var holder = new GameObject("AudioManager");
        holder.transform.SetParent(parent, worldPositionStays: false);
        SoundIds[] ids = Enum.GetValues<SoundIds>();
        var sources = new IAudioSource?[ids.Length];
        for (int i = 0; i < ids.Length; i++)
        {
            var voice = new GameObject(ids[i].ToString());
            voice.transform.SetParent(holder.transform, worldPositionStays: false);
            sources[i] = new SoundSource(voice.AddComponent<AudioSource>(), ids[i]);
        }

        AudioManager manager = holder.AddComponent<AudioManager>();
        manager.soundIds = ids;
        manager.audioSources = sources;
        return manager;
    }
}
