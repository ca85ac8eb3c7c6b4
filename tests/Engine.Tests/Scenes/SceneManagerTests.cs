/*
 * Checks scene changes: a plain load takes effect at the end of the current frame, a background
 * load one frame later, and a newer request replaces one still pending. The constructor registers
 * two small scenes whose probes write their callbacks to a journal, and the tests step the Host
 * and compare that journal, the active scene name and which objects are still alive.
 */
namespace Pralix.Engine.Tests.Scenes;

public class SceneManagerTests : Core.EngineTestBase
{
    public SceneManagerTests()
    {
        // Registering only stores the builder; the objects appear when a load completes. MenuRoot
        // is built before its child Button, which fixes the order of the expected callbacks.
        SceneManager.Register("menu", () =>
        {
            var root = new GameObject("MenuRoot");
            root.AddComponent<Core.Probe>();
            new GameObject("Button", root.transform).AddComponent<Core.Probe>();
        });
        SceneManager.Register("main", () => new GameObject("Field").AddComponent<Core.Probe>());
    }

    [Fact]
    public void LoadSceneWaitsForTheEndOfTheFrameAndKeepsSurvivors()
    {
        var app = new GameObject("AppManager");
        EngineObject.DontDestroyOnLoad(app);
        var child = new GameObject("child", app.transform);
        var leftover = new GameObject("leftover");

        SceneManager.LoadScene("menu");
        // The request alone changes nothing; the scene is swapped during the step below.
        Assert.Equal("", SceneManager.ActiveSceneName);
        Host.Step(0.02f);

        Assert.Equal("menu", SceneManager.ActiveSceneName);
        Assert.True(app.IsAlive() && child.IsAlive());
        Assert.False(leftover.IsAlive());
        // The scene is built after this frame's updates, so its probes have woken but not started.
        Assert.Equal(new[] { "MenuRoot.Awake", "MenuRoot.OnEnable", "Button.Awake", "Button.OnEnable" }, Drain());

        SceneManager.LoadScene("main");
        Host.Step(0.02f);
        Assert.Null(GameObject.Find("MenuRoot"));
        Assert.NotNull(GameObject.Find("AppManager/child"));
        // The old scene first runs a whole frame, with Start now due. It is then torn down, each
        // object's OnDisable directly before its OnDestroy and the parent before the child, and
        // only after that is the new scene built.
        Assert.Equal(
            new[] { "MenuRoot.Start", "Button.Start", "MenuRoot.FixedUpdate", "Button.FixedUpdate", "MenuRoot.Update", "Button.Update",
                "MenuRoot.LateUpdate", "Button.LateUpdate", "MenuRoot.OnDisable", "MenuRoot.OnDestroy", "Button.OnDisable",
                "Button.OnDestroy", "Field.Awake", "Field.OnEnable" },
            Drain());
    }

    [Fact]
    public void BackgroundLoadCompletesOnALaterFrame()
    {
        SceneLoad load = SceneManager.LoadSceneAsync("main");

        Host.Step(0.02f);
        Assert.False(load.isDone);
        // The first step leaves a background load at 0; it completes in the second.
        Assert.Equal(0f, load.progress);
        Host.Step(0.02f);

        Assert.True(load.isDone);
        Assert.Equal("main", SceneManager.ActiveSceneName);
    }

    public static TheoryData<string, bool> ReplacedLoadCases => new()
    {
        { "background load replaced by a background load", true },
        { "background load replaced by a plain load", false },
    };

    [Theory]
    [MemberData(nameof(ReplacedLoadCases))]
    public void ALoadReplacedInTheSameFrameIsCancelledUnbuiltAndTheNewOneCompletes(string label, bool secondInBackground)
    {
        // Counts runs of the first scene's builder, which shows that the replaced load never built
        // anything, not even objects that were removed again.
        int firstBuilds = 0;
        SceneManager.Register("first", () =>
        {
            firstBuilds++;
            new GameObject("FirstRoot");
        });
        using LogCapture log = Log.Capture();

        SceneLoad first = SceneManager.LoadSceneAsync("first");
        SceneLoad? second = secondInBackground ? SceneManager.LoadSceneAsync("main") : null;
        if (!secondInBackground)
        {
            SceneManager.LoadScene("main");
        }

        // Replacing cancels the first load at once, before a frame passes. It also counts as done,
        // so code polling isDone does not wait forever.
        Assert.True(first.isDone && first.IsCancelled, label);
        Host.RunFrames(3);

        Assert.True(SceneManager.ActiveSceneName == "main", label);
        // A plain load returns no handle, so second is null in that case and the defaults let
        // these two checks pass.
        Assert.True(second?.isDone ?? true, label);
        Assert.Equal(1f, second?.progress ?? 1f);
        Assert.Equal(0f, first.progress);
        Assert.Equal(0, firstBuilds);
        Assert.Null(GameObject.Find("FirstRoot"));
        Assert.Equal(new[] { "Scene load of first replaced by main" }, log.Messages);
    }

    [Fact]
    public void AnUnknownSceneLogsAnErrorAndChangesNothing()
    {
        var keep = new GameObject("keep");
        using LogCapture log = Log.Capture();

        SceneManager.LoadScene("nowhere");
        SceneLoad load = SceneManager.LoadSceneAsync("nowhere");
        // Three frames are more than the two a background load needs, so a load that was wrongly
        // accepted would show.
        Host.RunFrames(3);

        Assert.True(keep.IsAlive());
        Assert.False(load.isDone);
        Assert.Equal(new[] { "Scene not registered: nowhere", "Scene not registered: nowhere" }, log.Errors);
    }

    [Fact]
    public void OnlyRootObjectsCanBeMarkedToSurvive()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.transform);
        using LogCapture log = Log.Capture();

        EngineObject.DontDestroyOnLoad(child);
        SceneManager.LoadScene("main");
        Host.Step(0.02f);

        // The refused mark has no effect, so the child goes with its parent when the scene
        // changes.
        Assert.False(child.IsAlive());
        Assert.Equal(new[] { "DontDestroyOnLoad only works for root objects: child" }, log.Messages);
    }
}
