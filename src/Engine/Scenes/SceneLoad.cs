namespace Pralix.Engine;

/// <summary>The handle of a background scene load; it completes on a later frame than the one it was asked in.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName) => SceneName = sceneName;

    /// <summary>The scene being loaded.</summary>
    public string SceneName { get; }

    /// <summary>True once the scene has replaced the old one.</summary>
    public bool isDone { get; private set; }

    /// <summary>0 while loading, 1 when done.</summary>
    public float progress => isDone ? 1f : 0f;

    internal void Complete() => isDone = true;
}
