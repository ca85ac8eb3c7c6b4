namespace Pralix.Engine;

/// <summary>
/// Scenes built in code and loaded by name. A load happens at the end of the frame: every root object not marked
/// with <see cref="EngineObject.DontDestroyOnLoad"/> is destroyed, then the scene's builder runs as one batch
/// (every Awake before any Start; Start on the next frame).
/// </summary>
public static class SceneManager
{
    private static SceneRegistry Scenes => World.Current.Scenes;

    /// <summary>The name of the scene loaded last ("" before the first load).</summary>
    public static string ActiveSceneName => Scenes.ActiveSceneName;

    /// <summary>Registers (or replaces) the builder of scene <paramref name="name"/>.</summary>
    public static void Register(string name, Action builder) => Scenes.Register(name, builder);

    /// <summary>True when a scene of this name is registered.</summary>
    public static bool IsRegistered(string name) => Scenes.IsRegistered(name);

    /// <summary>Loads a scene at the end of the current frame. An unknown name logs an error and loads nothing.</summary>
    public static void LoadScene(string name) => Scenes.Request(name, null, World.Current.RequestFrame);

    /// <summary>
    /// Loads a scene in the background: the returned handle completes at the end of the frame after the one it was
    /// asked in (asked between frames, it counts as asked in the next frame). A newer load asked before then
    /// replaces it and cancels the handle (see <see cref="SceneLoad.IsCancelled"/>). An unknown name logs an
    /// error and gives a handle that never completes.
    /// </summary>
    public static SceneLoad LoadSceneAsync(string name)
    {
        var handle = new SceneLoad(name);
        Scenes.Request(name, handle, World.Current.RequestFrame + 1);
        return handle;
    }
}
