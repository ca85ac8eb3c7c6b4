using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.DevTools;

/// <summary>
/// Walks the front end as a player would: once the menu scene is up it presses the named buttons one after
/// another with injected touches, far enough apart in real time for each slide to end and for the one-second
/// click debounce to pass, then closes the game once the last screen has settled, so the last frame shows it.
/// A walk other than the tutorial's marks the first-run guidance as seen before the menu scene is built, so its
/// screens show without the overlay.
/// </summary>
public sealed class ShellWalkDriver : Behaviour, IUpdatable
{
    /// <summary>Real seconds from the menu scene's start, and from one press to the next, before a press.</summary>
    public const float StepSeconds = 1.3f;

    /// <summary>Real seconds the last screen is given to settle before the game closes.</summary>
    public const float SettleSeconds = 1f;

    /// <summary>The paths, under the UI root, of the buttons to press in order.</summary>
    public string[] presses = Array.Empty<string>();

    /// <summary>Whether the first-run guidance runs (a fresh player) or is marked seen.</summary>
    public bool withTutorial;

    /// <summary>Run once on the new team's records before the menu scene is built, with the guidance marked seen.</summary>
    public Action<AppManager>? seed;

    /// <summary>When set, the walk ends only once this holds after the last press (a screen's own state, not a time).</summary>
    public Func<bool>? doneWhen;

    private bool flagsSet;
    private float nextAt = -1f;
    private int next;
    private Vector2? held;

    public void Update()
    {
        MarkGuidanceSeen();
        if (SceneManager.ActiveSceneName != "menu" || ShellManager.instance == null)
        {
            nextAt = -1f;
            return;
        }

        float now = Time.RealtimeSinceStartup;
        if (nextAt < 0f)
        {
            nextAt = now + StepSeconds;
        }

        UISystem ui = World.GetSystem<UISystem>();
        if (held is Vector2 pixel)
        {
            ui.InjectTouch(1, UITouchPhase.Ended, pixel);
            held = null;
            return;
        }

        if (now < nextAt)
        {
            return;
        }

        if (next == presses.Length)
        {
            if (doneWhen != null && !doneWhen())
            {
                return;
            }

            Log.Info("shell walk: done");
            Application.Quit();
            return;
        }

        string path = presses[next++];
        nextAt = now + (next == presses.Length ? SettleSeconds : StepSeconds);
        if (PixelOf(path) is Vector2 at)
        {
            ui.InjectTouch(1, UITouchPhase.Began, at);
            held = at;
            Log.Info("shell walk: pressed " + path);
        }
        else
        {
            Log.Warning("shell walk: no button at " + path);
        }
    }

    private void MarkGuidanceSeen()
    {
        if (withTutorial || flagsSet)
        {
            return;
        }

        MyTeamData? team = AppManager.instance?.StoreManager?.myTeamData;
        if (team?.rosterData == null || SceneManager.ActiveSceneName == "menu")
        {
            return;
        }

        MyTutorials t = team.tutorialsData;
        t.firstMain = t.firstPlay = t.firstSeasonPlay = t.firstHeatWrapReady = t.firstSeasonKick = t.firstCupKick = true;
        t.firstChallengeKick = t.firstDailyTaskMain = t.firstFieldMain = t.firstStatsMain = t.firstDraftMain = true;
        flagsSet = true;
        seed?.Invoke(AppManager.instance!);
    }

    private static Vector2? PixelOf(string path)
    {
        GameObject? root = GameObject.Find("UI Root");
        Transform? target = root?.transform.Find(path);
        if (root == null || target == null || !target.gameObject.activeInHierarchy)
        {
            return null;
        }

        Vector3 ui = Vector3.Transform(target.position, root.transform.worldToLocalMatrix);
        return UIRoot.UIToScreen(new Vector2(ui.X, ui.Y));
    }
}
