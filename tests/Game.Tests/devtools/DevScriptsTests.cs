/*
 * Exercises four development helpers, each on a fresh world with a headless host. Components are
 * added to new game objects and then either called directly or driven by host.RunFrames. Log
 * output is read through a LogCapture, which has to be opened before the calls it should see.
 */
using System.Numerics;
using Pralix.DevTools;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;

namespace Pralix.Game.Tests.DevTools;

/// <summary>The development scripts: the filtered log, the frame-rate label, the pitch-path ribbon, the printed point list.</summary>
public sealed class DevScriptsTests
{
    private readonly World world = World.Reset();
    private readonly HeadlessHost host;

    public DevScriptsTests() => host = new HeadlessHost(world);

    /// <summary>
    /// The text lists the calls that get through, in calling order. An exception passes at WARN but
    /// not at ERROR, so it ranks below a plain error; OFF stops even fatal lines.
    /// </summary>
    public static TheoryData<DebuggerUtil.DebugLevel, string> Filters => new()
    {
        { DebuggerUtil.DebugLevel.ALL, "log info warning exception error fatal" },
        { DebuggerUtil.DebugLevel.INFO, "info warning exception error fatal" },
        { DebuggerUtil.DebugLevel.WARN, "warning exception error fatal" },
        { DebuggerUtil.DebugLevel.ERROR, "error fatal" },
        { DebuggerUtil.DebugLevel.FATAL, "fatal" },
        { DebuggerUtil.DebugLevel.OFF, "" },
    };

    [Theory]
    [MemberData(nameof(Filters))]
    public void TheLogFilterWritesOnlyCallsAtOrAboveItsLevel(DebuggerUtil.DebugLevel level, string written)
    {
        DebuggerUtil.DEBUG_LEVEL = level;
        using LogCapture log = Log.Capture();

        DebuggerUtil.Log("log");
        DebuggerUtil.LogInfo("info");
        DebuggerUtil.LogWarning("warning");
        DebuggerUtil.LogException(new InvalidOperationException("exception"));
        DebuggerUtil.LogError("error");
        DebuggerUtil.LogFatal("fatal", new GameObject("Pitcher"));

        // Each line is cut down to one word: the fatal line carries the object's name after it,
        // and the exception line is recognised by its message wherever that stands. With nothing
        // written the join gives an empty string, which matches OFF.
        string[] lines = log.Messages.Select(line => line.Contains("exception") ? "exception" : line.Split(' ')[0]).ToArray();
        Assert.Equal(written, string.Join(" ", lines));
    }

    [Fact]
    public void TheDefaultFilterLetsOnlyErrorsThroughAndFatalLinesAreErrors()
    {
        using LogCapture log = Log.Capture();

        DebuggerUtil.LogWarning("warning");
        DebuggerUtil.LogFatal("fatal", new GameObject("Pitcher"));

        Assert.Equal(["fatal (Pitcher)"], log.Errors);
        // A single message overall shows that the warning was dropped, not merely logged at
        // another level.
        Assert.Single(log.Messages);
    }

    [Fact]
    public void TheFrameRateLabelShowsEachSecondsAverageWithTwoDecimals()
    {
        var hud = new GameObject("Fps");
        ShowFPS fps = hud.AddComponent<ShowFPS>();
        fps.label = hud.AddComponent<UILabel>();
        host.FrameTime = 0.25f;

        // The frame it starts in counts: six frames over 1.25 s, the first moment past a whole second.
        host.RunFrames(5);
        // After five frames exactly 1 s has passed, and the average is shown only once the second
        // is exceeded.
        Assert.Equal("", fps.label.text);
        host.RunFrames(1);

        // Six frames over 1.25 s give 6 / 1.25 = 4.80, and the count then starts again from 0.
        Assert.Equal("4.80FPS", fps.label.text);
        Assert.Equal(0, fps.CountedFrames);
    }

    [Fact]
    public void WithoutALabelTheFramesAreCountedButNeverReset()
    {
        ShowFPS fps = new GameObject("Fps").AddComponent<ShowFPS>();

        host.RunFrames(150);

        // The count is cleared together with writing the label, so with no label it keeps all 150
        // frames.
        Assert.Equal(150, fps.CountedFrames);
    }

    [Fact]
    public void APitchPathBecomesARibbonOfTwoVerticesPerPointAndTwoTrianglesPerStep()
    {
        TestMesh ribbon = new GameObject("Path").AddComponent<TestMesh>();

        ribbon.initSprite([new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 10f), new Vector3(0f, 2f, 18f)]);

        Mesh mesh = ribbon.GetComponent<MeshFilter>()!.mesh!;
        // Each point yields two vertices, moved by (-0.03, 0, 0.03) and (0.03, 0, -0.03). Vertex 0
        // is thus the first of point 0, and vertex 3 the second of point 1, at z 10 - 0.03 = 9.97.
        Assert.Equal(new Vector3(-0.03f, 1f, 0.03f), mesh.vertices[0]);
        Assert.Equal(new Vector3(0.03f, 1f, 9.97f), mesh.vertices[3]);
        // Point i owns vertices 2i and 2i + 1, and each step joins its pair to the next with two
        // triangles. Three points make two steps, so 12 indices; the second step is the first with
        // 2 added to each index.
        Assert.Equal([0, 1, 2, 2, 1, 3, 2, 3, 4, 4, 3, 5], mesh.triangles);
        Assert.Equal([new(0f, 0f), new(0f, 1f), new(0f, 0f), new(0f, 1f), new(0f, 0f), new(0f, 1f)], mesh.uv);
        Assert.Equal(6, mesh.normals.Length);
        Assert.All(mesh.normals, n => Assert.Equal(1f, n.Length(), 4));
    }

    [Fact]
    public void APathOfOnePointMakesTwoVerticesAndNoTriangles()
    {
        TestMesh ribbon = new GameObject("Path").AddComponent<TestMesh>();

        // One point has no following point to join to, so there is a vertex pair but no step.
        ribbon.initSprite([new Vector3(1f, 1f, 1f)]);

        Mesh mesh = ribbon.GetComponent<MeshFilter>()!.mesh!;
        Assert.Equal(2, mesh.vertices.Length);
        Assert.Empty(mesh.triangles);
    }

    [Fact]
    public void ThePointListIsPrintedScaledDownAsSourceText()
    {
        using LogCapture log = Log.Capture();
        TestLayerMask printer = new GameObject("Points").AddComponent<TestLayerMask>();

        host.RunFrames(1);

        // The expected text includes the comma after the last point and the one after the closing
        // brace, and coordinates carry at most two decimals.
        Assert.Equal(
            "new List<Vector3> {new Vector3 (0f,0f,0f),new Vector3 (0f,0f,0f),new Vector3 (27.78f,0f,5.56f),"
            + "new Vector3 (19.44f,0f,27.78f),new Vector3 (-2.78f,0f,19.44f),},",
            printer.Printed);
        Assert.Contains(printer.Printed, log.Messages);
    }
}
