using BenchmarkDotNet.Attributes;
using Pralix.App;
using Pralix.Engine;
using Pralix.Scenes;
using Pralix.Shell;

namespace Pralix.Bench;

/// <summary>
/// What the menu scene adds to the way from the loading scene to the home menu's first frame: one operation loads
/// the scene "menu" (its whole front end built, every menu initialised once, the home menu brought in) and runs
/// that first frame, headless at 1280 × 720 with the game's data already loaded.
/// </summary>
[MemoryDiagnoser]
public class MenuSceneStartBenchmark
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        host = new HeadlessHost();
        host.SetScreenSize(1280, 720);
        Prefs.Store = new MemoryPreferenceStore();
        GameScenes.Start();
        host.RunUntil(() => AppManager.instance?.StoreManager?.myTeamData?.rosterData != null, 5f);
        AppManager.instance!.StoreManager.myTeamData.tutorialsData.firstMain = true;
        host.RunUntil(() => ShellManager.instance != null && SceneManager.ActiveSceneName == "menu", 5f);
        host.RunFrames(10);
    }

    [Benchmark]
    public void LoadMenuToFirstFrame()
    {
        SceneManager.LoadScene(MenuSceneBuilder.SceneName);
        host.Step(1f / 60f);
        host.Step(1f / 60f);
    }
}
