using Pralix.App;
using Pralix.Engine;
using Pralix.Scenes;
using Pralix.Shell;

namespace Pralix.Bench;

/// <summary>The game booted headless at 1280 × 720 into the front end, the first-run walk-through marked seen.</summary>
public static class FrontEndBoot
{
    /// <summary>A fresh world with its host, already on the home menu.</summary>
    public static HeadlessHost Start()
    {
        World.Reset();
        var host = new HeadlessHost();
        host.SetScreenSize(1280, 720);
        Prefs.Store = new MemoryPreferenceStore();
        GameScenes.Start();
        host.RunUntil(() => AppManager.instance?.StoreManager?.myTeamData?.rosterData != null, 5f);
        AppManager.instance!.StoreManager.myTeamData.tutorialsData.firstMain = true;
        host.RunUntil(() => ShellManager.instance != null && SceneManager.ActiveSceneName == MenuSceneBuilder.SceneName, 5f);
        host.RunFrames(10);
        return host;
    }
}
