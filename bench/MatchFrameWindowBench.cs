using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using Pralix.DevTools;
using Pralix.Engine;
using Pralix.Match;

namespace Pralix.Bench;

/// <summary>
/// A match frame in a real window at 1280 × 720 (run it under the CI's virtual screen), against a bare raylib
/// program drawing the same meshes at the same places in the same run. The match frame is the field view at
/// the batting view: one engine step (players animated, cameras, trail, shadows' follow-up) and the scene
/// renderer's whole frame (the players' shadow images, the projected shadows, the trail, sorted by material).
/// Each iteration is one frame, so the median and P99 columns are those of single frames. The target: the match
/// frame's median costs at most 1.5 times the bare one's and its P99 at most 1.7 times, and it allocates nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
[Config(typeof(FrameStatistics))]
public class MatchFrameWindowBench
{
    private BenchWindow? window;
    private BareMeshBaseline? bare;
    private HeadlessHost host = null!;
    private CameraManager cameras = null!;

    /// <summary>Whether the players' shadows are drawn (off shows what they cost).</summary>
    [Params(true, false)]
    public bool Shadows { get; set; }

    /// <summary>Whether the match HUD is drawn over the field (its scoreboard and pause button, the pitch buttons and the meter).</summary>
    [Params(false, true)]
    public bool Hud { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        window = BenchWindow.TryOpen(1280, 720, out string? problem)
            ?? throw new InvalidOperationException("no window: " + problem);
        World.Reset();
        host = new HeadlessHost();
        host.SetScreenSize(1280, 720);
        SceneManager.Register("bench-field", () =>
        {
            FieldViewScene.Build(FieldViewShot.Batting);
            if (Hud)
            {
                UIPlaying hud = HudLayout.Build();
                hud.dialogGame.buttonPitch[0]!.transform.parent!.gameObject.SetActive(true);
                hud.dialogGame.pitchAll!.SetActive(true);
            }
        });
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

    private sealed class FrameStatistics : ManualConfig
    {
        public FrameStatistics()
        {
            AddColumn(new FrameP99Column());
            AddJob(Job.Default.WithWarmupCount(30).WithIterationCount(300).WithInvocationCount(1).WithUnrollFactor(1));
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        bare?.Dispose();
        window?.Dispose();
        World.Reset();
    }
}
