namespace Pralix.Platform;

/// <summary>
/// The host-side activity the platform bridge talks to by method name (billing, notifications, analytics,
/// native views, the device model). The desktop build has none, so every request is skipped.
/// </summary>
public interface INativeActivity
{
    /// <summary>Calls the activity method <paramref name="methodName"/> with the given arguments.</summary>
    void Call(string methodName, params object[] args);

    /// <summary>Calls the activity method <paramref name="methodName"/> and returns its answer.</summary>
    TResult Call<TResult>(string methodName, params object[] args);
}
