namespace Pralix.Engine;

/// <summary>The scenes of one world: builders by name, the active scene and the load waiting for the end of a frame.</summary>
internal sealed class SceneRegistry
{
    private readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);
    private string? pendingName;
    private SceneLoad? pendingHandle;
    private int pendingFrame;

    public string ActiveSceneName { get; private set; } = "";

    public void Register(string name, Action builder) => builders[name] = builder;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>
    /// Queues a load for the end of frame <paramref name="frame"/> or later; a newer request replaces an older one
    /// still waiting, whose handle is cancelled so that nothing waits for it for ever.
    /// </summary>
    public void Request(string name, SceneLoad? handle, int frame)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error("Scene not registered: " + name);
            return;
        }

        if (pendingName != null)
        {
            Log.Info("Scene load of " + pendingName + " replaced by " + name);
            pendingHandle?.Cancel();
        }

        pendingName = name;
        pendingHandle = handle;
        pendingFrame = frame;
    }

    /// <summary>Takes the queued load when its frame has come; null otherwise.</summary>
    public (string Name, Action Builder, SceneLoad? Handle)? TakeDue(int frame)
    {
        if (pendingName == null || frame < pendingFrame)
        {
            return null;
        }

        var due = (pendingName, builders[pendingName], pendingHandle);
        pendingName = null;
        pendingHandle = null;
        return due;
    }

    public void SetActive(string name) => ActiveSceneName = name;
}
