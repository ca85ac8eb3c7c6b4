/*
 * Checks the loading screen: its real-time delay, its choice of the next scene from
 * GlobeData.nextScene, its dots and tips, and what it sets up or clears for the scenes that
 * follow. The constructor registers three target scenes that just count their builds, and a
 * "loading" scene holding the screen alone. Tests that need the application object call
 * LoadingSceneBuilder.Register first, which puts the full loading scene under that name. Time
 * moves when a test steps the host, so a check made between two steps sees the state of one exact
 * frame.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Game.Tests.App;
using Pralix.Game.Tests.Platform;
using Pralix.Scenes;
using Pralix.UI;

namespace Pralix.Game.Tests.Scenes;

public sealed class LoadingSceneTests : AppCoreTestBase
{
    /// <summary>
    /// Number of times each target scene was built, by scene name. The sum over all names shows
    /// whether a wrong scene was loaded as well.
    /// </summary>
    private readonly Dictionary<string, int> builds = new(StringComparer.Ordinal);

    public LoadingSceneTests()
    {
        foreach (string name in new[] { "menu", "main", "main1" })
        {
            builds[name] = 0;
            string scene = name;
            SceneManager.Register(scene, () =>
            {
                builds[scene]++;
                _ = new GameObject(scene + " root");
            });
        }

        SceneManager.Register("loading", () => BuildLoadingScreen());
    }

    /// <summary>
    /// Looks the screen up in the world on each use, so it is null until the "loading" scene has
    /// been built by a host step.
    /// </summary>
    private LoadingScene? LoadingScreen => World.FindObjectOfType<LoadingScene>();

    [Theory]
    [InlineData(0, "menu")]
    [InlineData(1, "main")]
    [InlineData(2, "main1")]
    public void AtTimeScaleZeroTheLoadStartsAfterATenthOfARealSecondAndRunsOnce(int nextScene, string expected)
    {
        GlobeData.nextScene = nextScene;
        // With game time stopped, a delay counted in scaled time would not end, so the loop below
        // finishes because the screen measures real time.
        Time.TimeScale = 0f;
        SceneManager.LoadScene("loading");
        Host.Step(Host.FrameTime);
        LoadingScene screen = LoadingScreen!;

        while (!screen.loaded)
        {
            Assert.Equal(0, builds.Values.Sum());
            Host.Step(Host.FrameTime);
        }

        float waited = Time.RealtimeSinceStartup - screen.timeStart;
        // Sixty further frames give a repeated load the chance to show up in the build counts.
        Host.RunFrames(60);

        // The wait is checked in whole frames: it may overshoot LoadDelay by at most one frame,
        // because the screen looks at the clock once per step.
        Assert.InRange(waited, LoadingScene.LoadDelay, LoadingScene.LoadDelay + Host.FrameTime);
        Assert.Equal(1, builds[expected]);
        Assert.Equal(1, builds.Values.Sum());
        Assert.Equal(expected, SceneManager.ActiveSceneName);
        // The time scale was 0 before the switch, so the 1 found here was restored on the way into
        // the next scene.
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void TheLoadIsNotStartedBeforeATenthOfARealSecond()
    {
        GlobeData.nextScene = 1;
        SceneManager.LoadScene("loading");
        Host.Step(Host.FrameTime);
        LoadingScene screen = LoadingScreen!;

        while (Time.RealtimeSinceStartup - screen.timeStart <= LoadingScene.LoadDelay)
        {
            Assert.False(screen.loaded);
            Host.Step(Host.FrameTime);
        }

        // The loop ends on the first frame whose clock is past the delay. One more step gives the
        // screen an update that sees that time.
        Host.Step(Host.FrameTime);
        Assert.True(screen.loaded);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void AValueThatNamesNoSceneLogsAnErrorAndLoadsTheMenu(int nextScene)
    {
        GlobeData.nextScene = nextScene;
        using LogCapture log = Log.Capture();
        SceneManager.LoadScene("loading");

        Host.RunFrames(30);

        Assert.Equal(1, builds["menu"]);
        Assert.Equal(1, builds.Values.Sum());
        string value = nextScene.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(new[] { "No scene for nextScene " + value + "; loading menu" }, log.Errors);
        // This overload looks for a whole message equal to the number, so the bare value must be
        // logged in addition to the error that contains it.
        Assert.Contains(value, log.Messages);
    }

    [Fact]
    public void TheDotsCycleOneTwoThreeNoneEveryHalfSecond()
    {
        // The loaded scene is never registered, so the loading screen stays up.
        World.Reset();
        using ExpectedErrors log = TestLog.Expect("Scene not registered: menu");
        var host = new HeadlessHost();
        LoadingScene screen = BuildLoadingScreen();
        var states = new List<(int Dots, int Frame)>();
        // No dot count equals -1, so the state of the first frame is recorded even though it shows
        // zero dots.
        int last = -1;

        // Eight changes at 31 frames each take 248 frames. The 10 extra frames make sure the
        // eighth is seen, and the run of 258 ends before a ninth could come at about 279.
        for (int frame = 1; frame <= 31 * 8 + 10; frame++)
        {
            host.Step(host.FrameTime);
            int dots = DrawnDots(host.World, screen);
            if (dots != last)
            {
                states.Add((dots, frame));
                last = dots;
            }
        }

        Assert.Equal(new[] { 0, 1, 2, 3, 0, 1, 2, 3, 0 }, states.Select(s => s.Dots));
        // Measures from the first change onward, leaving out the opening stretch without dots,
        // whose length depends on when the screen started. The seven gaps that remain must all be
        // equal.
        int[] gaps = states.Skip(1).Zip(states.Skip(2), (a, b) => b.Frame - a.Frame).Distinct().ToArray();
        int gap = Assert.Single(gaps);
        Assert.InRange(gap * host.FrameTime, LoadingScene.DotStep, LoadingScene.DotStep + host.FrameTime);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 15)]
    [InlineData(0.999f, 30)]
    public void TipTitleAndTextShareOneRandomIndex(float draw, int index)
    {
        // The expected indices fit a list of 31 tips scaled by the draw and rounded down: 0.5 * 31
        // = 15.5 gives 15, and 0.999 * 31 = 30.97 gives 30. Source and activity are both set
        // before the screen is built, so that it uses them.
        Rand.Source = new ScriptedRandomSource(draw);
        var activity = new FakeActivity();
        Pralix.Platform.Platform.currentActivity = activity;
        LoadingScene screen = BuildLoadingScreen();

        Host.Step(Host.FrameTime);

        Assert.Equal(GlobeData.tipsTitile[index], screen.labelTitle!.text);
        Assert.Equal(GlobeData.tipsStr[index], screen.labelTips!.text);
        Assert.True(IsDrawn(World, screen.labelTitle), "the title is not drawn");
        Assert.True(IsDrawn(World, screen.labelTips), "the tip is not drawn");
        Assert.Contains("internalHideFeatureView()", activity.Calls);
    }

    [Fact]
    public void PopupsOpenWhenTheSwitchBeganAreGoneFromTheBackKeyStack()
    {
        BackKeyManager.Init();
        // The entry goes straight into the list, so the test needs no real dialog and no depth
        // calculation.
        BackKeyManager.Instance!._stack.Add(new BackKeyManager.PopupStruct(new GameObject("DialogSetting"), "DialogSetting", 1f));
        GlobeData.nextScene = 1;
        SceneManager.LoadScene("loading");

        Host.RunUntil(() => builds["main"] > 0, 1f);

        Assert.Empty(BackKeyManager.Instance._stack);
    }

    [Fact]
    public void TheLoadingSceneWakesTheApplicationOnceAndDetectsQualityEarly()
    {
        LoadingSceneBuilder.Register();
        SceneManager.LoadScene("loading");
        Host.RunUntil(() => builds["menu"] > 0, 1f);
        AppManager first = AppManager.instance!;
        Assert.True(QualityManager.hasInit);

        // The second pass brings another application object with it. The first must survive both
        // scene switches and remain the single AppManager in the world.
        SceneManager.LoadScene("loading");
        Host.RunUntil(() => builds["menu"] > 1, 1f);

        Assert.Same(first, AppManager.instance);
        Assert.Single(World.FindObjectsOfType<AppManager>());
        Assert.Equal(2, builds["menu"]);
    }

    [Fact]
    public void TheLoadingSceneRegistersTheGradeStarsAndPortraitBackgroundItsMenusUse()
    {
        LoadingSceneBuilder.Register();
        using LogCapture log = Log.Capture();
        SceneManager.LoadScene("loading");
        Host.Step(Host.FrameTime);
        // The sprites are created after the loading scene has run a frame, because the atlas they
        // are checked against is filled by that scene.
        UISprite[] sprites = Enumerable.Range(0, 5).Select(i => new GameObject("Star " + i).AddComponent<UISprite>()).ToArray();
        UIAtlas atlas = World.GetSystem<UISystem>().atlas;

        foreach (int grade in new[] { 0, 7, 10 })
        {
            PlayerUtils.SetStar(sprites, grade);
            Assert.All(sprites, s => Assert.NotNull(s.GetShape(atlas)));
        }

        PlayerUtils.SetPlayerBg(sprites, 4);
        Assert.NotNull(sprites[0].GetShape(atlas));
        Assert.DoesNotContain(log.Messages, m => m.Contains("UI sprite not found", StringComparison.Ordinal));
    }

    /// <summary>The loading screen alone, without the application object the real scene also carries.</summary>
    private static LoadingScene BuildLoadingScreen() => LoadingSceneBuilder.BuildScreen();

    private static int DrawnDots(World world, LoadingScene screen) =>
        screen.point.Count(p => IsDrawn(world, p!.GetComponent<UISprite>()!));

    /// <summary>
    /// Searches the draw list of the latest frame for this very widget object. A widget can exist
    /// and be active without appearing there, so this is a stricter test than checking its state.
    /// </summary>
    private static bool IsDrawn(World world, UIWidget widget)
    {
        foreach (UIDrawCommand command in world.GetSystem<UISystem>().DrawList.Commands)
        {
            if (ReferenceEquals(command.Widget, widget))
            {
                return true;
            }
        }

        return false;
    }
}
