using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.DevTools;

/// <summary>
/// Walks the front end as a player would: once the menu scene is up it presses the named buttons one after
/// another with injected touches, leaving time for each slide. A walk other than the tutorial's marks the
/// first-run guidance as seen before the menu scene is built, so its screens show without the overlay.
/// </summary>
public sealed class ShellWalkDriver : Behaviour, IUpdatable
{
    /// <summary>Frames from one press to the next: enough for any slide to end and, at 60 frames a second, for the
    /// one-second click debounce to pass.</summary>
    public const int StepFrames = 75;

    /// <summary>The paths, under the UI root, of the buttons to press in order.</summary>
    public string[] presses = Array.Empty<string>();

    /// <summary>Whether the first-run guidance runs (a fresh player) or is marked seen.</summary>
    public bool withTutorial;

    private bool flagsSet;
    private int menuFrames;
    private int next;
    private Vector2? held;

    public void Update()
    {
        MarkGuidanceSeen();
        if (SceneManager.ActiveSceneName != "menu" || ShellManager.instance == null)
        {
            menuFrames = 0;
            return;
        }

        menuFrames++;
        UISystem ui = World.GetSystem<UISystem>();
        if (held is Vector2 pixel)
        {
            ui.InjectTouch(1, UITouchPhase.Ended, pixel);
            held = null;
            return;
        }

        if (next < presses.Length && menuFrames >= StepFrames * (next + 1))
        {
            string path = presses[next];
            next++;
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
