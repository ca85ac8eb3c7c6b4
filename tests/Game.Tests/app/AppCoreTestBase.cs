using Pralix.App;
using Pralix.Engine;

namespace Pralix.Game.Tests.App;

/// <summary>
/// A fresh world and headless host per test, with recording preferences, a fixed seed and a machine of
/// 2 GB memory for the quality tier.
/// </summary>
public abstract class AppCoreTestBase : IDisposable
{
    protected AppCoreTestBase()
    {
        World = World.Reset();
        Host = new HeadlessHost();
        QualityManager.SystemMemoryReader = static () => 2048;
        Prefs.Store = Preferences;
        Rand.Seed(1);
    }

    protected World World { get; }

    protected HeadlessHost Host { get; }

    protected RecordingPreferenceStore Preferences { get; } = new();

    public virtual void Dispose() => GC.SuppressFinalize(this);

    /// <summary>Wakes an application object on its own root, as the first scene does.</summary>
    protected static AppManager BootApp() => new GameObject("AppManager").AddComponent<AppManager>();
}
