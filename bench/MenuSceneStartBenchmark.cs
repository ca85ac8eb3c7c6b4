using BenchmarkDotNet.Attributes;
using Pralix.Engine;
using Pralix.Scenes;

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
        host = FrontEndBoot.Start();
    }

    [Benchmark]
    public void LoadMenuToFirstFrame()
    {
        SceneManager.LoadScene(MenuSceneBuilder.SceneName);
        host.Step(1f / 60f);
        host.Step(1f / 60f);
    }
}
