using BenchmarkDotNet.Attributes;
using Pralix.Engine;

namespace Pralix.Bench;

/// <summary>
/// Structural work whose cost must grow in step with the objects it touches, never with their square: building a
/// subtree of <see cref="Size"/> inactive objects and activating it inside the build (as a scene builder does),
/// and switching one behaviour off and on while the world runs <see cref="Size"/> routines. Compare the means of the two
/// sizes: a linear cost grows by their ratio (8), a quadratic one by its square.
/// </summary>
[MemoryDiagnoser]
public class HierarchyBenchmark
{
    private HeadlessHost host = null!;
    private GameObject toggled = null!;

    [Params(1_000, 8_000)]
    public int Size { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        World.Reset();
        host = new HeadlessHost();
        var runners = new GameObject("runners");
        for (int i = 0; i < Size; i++)
        {
            new GameObject("runner", runners.transform).AddComponent<Ticker>();
        }

        toggled = new GameObject("toggled");
        toggled.AddComponent<Ticker>();
        host.RunFrames(2);
    }

    [Benchmark]
    public void BuildAndActivateInactiveSubtree()
    {
        World world = host.World;
        world.BeginBuild();
        var root = new GameObject("panel");
        root.SetActive(false);
        for (int i = 0; i < Size; i++)
        {
            new GameObject("widget", root.transform).AddComponent<Mover>();
        }

        root.SetActive(true);
        world.EndBuild();
        world.DestroyImmediate(root);

        // An empty frame lets the world forget the destroyed objects.
        host.Step(0f);
    }

    [Benchmark]
    public void SwitchOneBehaviourOffAndOnAmongManyRoutines()
    {
        toggled.SetActive(false);
        toggled.SetActive(true);
    }
}
