using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Game.Tests.Kits;
using Pralix.Game.Tests.Saves;
using Pralix.Kits;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.Game.Tests.App;

/// <summary>
/// A fresh world and headless host per test, with the application core's statics (application object,
/// back-key manager, quality tier, scene choice, preferences, bridge handle) put back afterwards.
/// </summary>
public abstract class AppCoreTestBase : IDisposable
{
    protected AppCoreTestBase()
    {
        ResetStatics();
        World = World.Reset();
        Host = new HeadlessHost();
    }

    protected World World { get; }

    protected HeadlessHost Host { get; }

    protected RecordingPreferenceStore Preferences { get; } = new();

    public virtual void Dispose()
    {
        ResetStatics();
        World.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>Wakes an application object on its own root, as the first scene does.</summary>
    protected static AppManager BootApp() => new GameObject("AppManager").AddComponent<AppManager>();

    private void ResetStatics()
    {
        AppManager.instance = null;
        AppManager.Factories = new AppManagerFactories();
        AudioManager.instance = null;
        BackKeyManager.Reset();
        QualityManager.Reset();
        QualityManager.SystemMemoryReader = static () => 2048;
        Pralix.Platform.Platform.currentActivity = null;
        GlobeData.nextScene = 0;
        GlobeData.nextMenu = 0;
        Prefs.Store = Preferences;
        Rand.Seed(1);
    }
}
