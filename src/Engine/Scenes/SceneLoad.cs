namespace Pralix.Engine;

/// <summary>
/// The handle of a background scene load; it completes on a later frame than the one it was asked in. A load
/// replaced by a newer request before it ran is cancelled: it counts as done, loaded nothing, and its scene was
/// never built.
/// </summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    /// <summary>The scene being loaded.</summary>
    public string SceneName { get; }

    /// <summary>True once the scene has replaced the old one, or once the load was cancelled.</summary>
    public bool isDone { get; private set; }

    /// <summary>True when a newer load replaced this one before it ran.</summary>
    public bool IsCancelled { get; private set; }

    /// <summary>0 while loading (and for a cancelled load), 1 when the scene is loaded.</summary>
    public float progress => isDone && !IsCancelled ? 1f : 0f;

    internal void Complete() => isDone = true;

    internal void Cancel()
    {
        IsCancelled = true;
        isDone = true;
    }
}
