using Pralix.App;
using Pralix.Engine;
using Pralix.Game.Tests.App;
using Pralix.Saves;
using Pralix.Scenes;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.Game.Tests.Shell;

/// <summary>
/// The game started headless from a fresh data folder into the menu scene, as a player starts it: the test may
/// change the saved progress and the scene values before the menu scene is built, then presses buttons with
/// injected touches, moves real time on and presses the back key. The match scene is a stand-in, so a game
/// that starts can be seen leaving for it.
/// </summary>
public abstract class FrontEndTestBase : AppCoreTestBase
{
    /// <summary>The fixed local time the tests start at.</summary>
    protected static readonly DateTime Start = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    protected FrontEndTestBase()
    {
        Host.SetScreenSize(800, 480);
        DeviceClock.Source = Clock;
    }

    protected ManualDeviceClock Clock { get; } = new(Start, TimeSpan.Zero);

    protected ShellManager Shell => ShellManager.instance!;

    protected AppManager App => AppManager.instance!;

    protected MyTeamData Team => App.StoreManager.myTeamData;

    /// <summary>
    /// Boots the game; <paramref name="beforeMenu"/> runs once the new team exists and before the menu scene is
    /// built. With <paramref name="guidanceSeen"/> the first-run guidance is marked seen.
    /// </summary>
    protected void StartFrontEnd(Action<AppManager>? beforeMenu = null, bool guidanceSeen = true)
    {
        GameScenes.Start();

        // Stand-ins for the match scenes, so that a game leaving for them is seen without playing it.
        SceneManager.Register("main", static () => { });
        SceneManager.Register("main1", static () => { });
        Assert.True(Host.RunUntil(() => AppManager.instance?.StoreManager?.myTeamData?.rosterData != null, 5f));
        if (guidanceSeen)
        {
            MarkGuidanceSeen(App.StoreManager.myTeamData.tutorialsData);
        }

        beforeMenu?.Invoke(App);
        Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == MenuSceneBuilder.SceneName && ShellManager.instance != null, 5f));
        Settle();
    }

    /// <summary>Lets slides and the click debounce run out.</summary>
    protected void Settle() => Host.RunFrames(70);

    /// <summary>Presses and releases the object at <paramref name="path"/> under the UI root.</summary>
    protected void Press(string path)
    {
        GameObject root = GameObject.Find("UI Root")!;
        Transform? target = root.transform.Find(path);
        Assert.True(target != null && target.gameObject.activeInHierarchy, "no active button at " + path);
        InjectedInput.Click(Host, root.transform, target!.gameObject);
    }

    /// <summary>Presses Escape and lets it go.</summary>
    protected void PressBack() => InjectedInput.PressBack(Host);

    /// <summary>Whether an object under the UI root is showing.</summary>
    protected static bool Showing(string path)
    {
        Transform? target = GameObject.Find("UI Root")!.transform.Find(path);
        return target != null && target.gameObject.activeInHierarchy;
    }

    /// <summary>The open dialogs of type <typeparamref name="T"/>.</summary>
    protected T[] Dialogs<T>()
        where T : UIDialog => World.FindObjectsOfType<T>().Where(d => !d.IsDestroyed && d.gameObject.activeInHierarchy).ToArray();

    protected static void MarkGuidanceSeen(MyTutorials t)
    {
        t.firstMain = t.firstPlay = t.firstSeasonPlay = t.firstHeatWrapReady = t.firstSeasonKick = t.firstCupKick = true;
        t.firstChallengeKick = t.firstDailyTaskMain = t.firstFieldMain = t.firstStatsMain = t.firstDraftMain = true;
    }
}
