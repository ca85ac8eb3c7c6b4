using BenchmarkDotNet.Attributes;
using Pralix.DevTools;
using Pralix.Engine;
using Pralix.Engine.Raylib;
using Pralix.Match;

namespace Pralix.Bench;

/// <summary>
/// A match frame in a real window at 1280 × 720 (run it under the CI's virtual screen), against a bare raylib
/// program drawing the same meshes at the same places in the same run. The match frame is the field view at
/// the batting view: one engine step (players animated, cameras, trail, shadows' follow-up) and the scene
/// renderer's whole frame (the players' shadow images, the projected shadows, the trail, sorted by material).
/// The target: the match frame costs at most 1.5 times the bare one, and allocates nothing.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 5, iterationCount: 15)]
public class MatchFrameWindowBench
{
    private BenchWindow? window;
    private BareMeshBaseline? bare;
    private HeadlessHost host = null!;
    private CameraManager cameras = null!;

    /// <summary>Whether the players' shadows are drawn (off shows what they cost).</summary>
    [Params(true, false)]
    public bool Shadows { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        window = BenchWindow.TryOpen(1280, 720, out string? problem)
            ?? throw new InvalidOperationException("no window: " + problem);
        World.Reset();
        host = new HeadlessHost();
        host.SetScreenSize(1280, 720);
        SceneManager.Register("bench-field", () => FieldViewScene.Build(FieldViewShot.Batting));
        SceneManager.LoadScene("bench-field");
        for (int i = 0; i < 120; i++)
        {
            host.Step(1f / 60f);
            window.DrawFrame(World.Current);
        }

        if (!Shadows)
        {
            foreach (CharacterShadowTest shadow in World.Current.FindObjectsOfType<CharacterShadowTest>())
            {
                shadow.enabled = false;
            }

            host.Step(1f / 60f);
        }

        cameras = CameraManager.instance!;
        bare = new BareMeshBaseline(World.Current);
        Console.WriteLine($"// meshes drawn by the bare program: {bare.Count}");
    }

    [Benchmark(Baseline = true)]
    public void BareRaylib()
    {
        Transform eye = cameras.transform;
        bare!.DrawFrame(eye.position, eye.position + eye.forward, cameras.cachedCamera!.fieldOfView);
    }

    [Benchmark]
    public void MatchFrame()
    {
        host.Step(1f / 60f);
        window!.DrawFrame(World.Current);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        bare?.Dispose();
        window?.Dispose();
        World.Reset();
    }
}
