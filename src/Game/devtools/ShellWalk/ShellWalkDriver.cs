using System.Globalization;
using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Shell;

namespace Pralix.DevTools;

/// <summary>
/// Walks the front end as a player would: once the menu scene is up it presses the named buttons one after
/// another with injected touches, far enough apart in real time for each slide to end and for the one-second
/// click debounce to pass, then closes the game once the last screen has settled, so the last frame shows it.
/// A walk other than the tutorial's marks the first-run guidance as seen before the menu scene is built, so its
/// screens show without the overlay. A walk into a match lets the match scene play the game it starts and, once
/// the end-of-game dialog has been up a moment, takes its way back to the menu.
/// </summary>
public sealed class ShellWalkDriver : Behaviour, IUpdatable
{
    /// <summary>Real seconds from the menu scene's start, and from one press to the next, before a press.</summary>
    public const float StepSeconds = 1.3f;

    /// <summary>Real seconds the last screen is given to settle before the game closes.</summary>
    public const float SettleSeconds = 1f;

    /// <summary>Real seconds a screen of the hand-played walk is given to end its slides before its buttons are logged.</summary>
    public const float ButtonsSettleSeconds = 0.4f;

    /// <summary>The paths, under the UI root, of the buttons to press in order.</summary>
    public string[] presses = Array.Empty<string>();

    /// <summary>Steps that open a screen through the shell itself, run one per step after the presses.</summary>
    public Action<ShellManager>[] actions = Array.Empty<Action<ShellManager>>();

    /// <summary>Whether the first-run guidance runs (a fresh player) or is marked seen.</summary>
    public bool withTutorial;

    /// <summary>Run once on the new team's records before the menu scene is built, with the guidance marked seen.</summary>
    public Action<AppManager>? seed;

    /// <summary>When set, the walk ends only once this holds after the last press (a screen's own state, not a time).</summary>
    public Func<bool>? doneWhen;

    /// <summary>Whether the walk plays the quick game it starts and comes back from it.</summary>
    public bool playMatch;

    /// <summary>Whether the game closes in the first frame the home menu is up, pressing nothing.</summary>
    public bool quitOnFirstMenuFrame;

    /// <summary>Whether the walk is left to the mouse: it presses nothing, never closes and logs each screen it comes to.</summary>
    public bool byHand;

    private bool flagsSet;
    private float endShownAt = -1f;
    private bool leftMatch;
    private readonly HudTouchPlayer matchPlayer = new(1);
    private float nextAt = -1f;
    private int next;
    private Vector2? held;
    private string lastScreen = string.Empty;
    private float buttonsAt = -1f;

    public void Update()
    {
        MarkGuidanceSeen();
        if (playMatch)
        {
            LeaveTheFinishedMatch();
        }

        if (SceneManager.ActiveSceneName != "menu" || ShellManager.instance == null)
        {
            nextAt = -1f;
            return;
        }

        if (byHand)
        {
            ReportScreen(ShellManager.instance);
            return;
        }

        if (quitOnFirstMenuFrame)
        {
            Log.Info("shell walk: the home menu's first frame");
            Application.Quit();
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

        int steps = presses.Length + actions.Length;
        if (next == steps)
        {
            if (doneWhen != null && !doneWhen())
            {
                return;
            }

            Log.Info("shell walk: done");
            Application.Quit();
            return;
        }

        int step = next++;
        nextAt = now + (next == steps ? SettleSeconds : StepSeconds);
        if (step >= presses.Length)
        {
            actions[step - presses.Length](ShellManager.instance);
            Log.Info("shell walk: opened step " + (step - presses.Length + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }

        string path = presses[step];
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

    private void LeaveTheFinishedMatch()
    {
        if (GameplayManager.Instance is { ResultHandedOver: false })
        {
            // The match is played as a person plays it: by touches on the HUD.
            matchPlayer.Step();
            return;
        }

        if (leftMatch || GameplayManager.Instance is not { ResultHandedOver: true } gameplay)
        {
            return;
        }

        float now = Time.RealtimeSinceStartup;
        if (endShownAt < 0f)
        {
            endShownAt = now;
            GameData? game = AppManager.instance?.ActiveGame;
            Log.Info("shell walk: the match ended " + (game?.IsPlayerWin() == true ? "won" : "lost") + " at "
                + now.ToString("0.0", CultureInfo.InvariantCulture) + " s");
            return;
        }

        if (now >= endShownAt + StepSeconds)
        {
            leftMatch = true;
            Log.Info("shell walk: left the match");
            gameplay.MenuAction();
        }
    }

    // One line whenever the menu on screen, its title, the side menu or the popups over it change, and once the
    // screen has settled a line with where its buttons are, so that a script outside can press them.
    private void ReportScreen(ShellManager shell)
    {
        string screen = shell.activeMenu == null ? "none" : shell.activeMenu.gameObject.Name + TitleOf(shell.activeMenu.transform);
        if (shell.SecondaryMenuOn)
        {
            screen += " + side menu";
        }

        Transform? popups = shell.popupsRoot;
        for (int i = 0; popups != null && i < popups.childCount; i++)
        {
            Transform popup = popups.GetChild(i);
            if (popup.gameObject.activeInHierarchy)
            {
                screen += " + " + popup.gameObject.Name.Replace("(Clone)", string.Empty, StringComparison.Ordinal) + TitleOf(popup);
            }
        }

        float now = Time.RealtimeSinceStartup;
        if (screen != lastScreen)
        {
            lastScreen = screen;
            buttonsAt = now + ButtonsSettleSeconds;
            Log.Info("shell walk: showing " + screen);
        }
        else if (buttonsAt >= 0f && now >= buttonsAt)
        {
            buttonsAt = -1f;
            Log.Info("shell walk: buttons " + ButtonsOnScreen());
        }
    }

    // Every button that takes touches now, as its path under the UI root and its centre in window pixels from the
    // top-left corner: "path@x,y", separated by semicolons.
    private static string ButtonsOnScreen()
    {
        GameObject? root = GameObject.Find("UI Root");
        if (root == null)
        {
            return string.Empty;
        }

        var entries = new List<string>();
        foreach (UIButton button in root.GetComponentsInChildren<UIButton>())
        {
            if (!button.gameObject.activeInHierarchy || !button.isEnabled)
            {
                continue;
            }

            string path = button.gameObject.Name;
            for (Transform? t = button.transform.parent; t != null && t != root.transform; t = t.parent)
            {
                path = t.gameObject.Name + "/" + path;
            }

            Vector3 ui = Vector3.Transform(button.transform.position, root.transform.worldToLocalMatrix);
            Vector2 pixel = UIRoot.UIToScreen(new Vector2(ui.X, ui.Y));
            entries.Add(string.Create(CultureInfo.InvariantCulture, $"{path}@{(int)MathF.Round(pixel.X)},{(int)MathF.Round(Screen.height - pixel.Y)}"));
        }

        return string.Join(";", entries);
    }

    // The page's or dialog's title and lit section tab, as they read now.
    private static string TitleOf(Transform t)
    {
        string text = string.Empty;
        foreach (string path in new[] { "Title", "Section/Title", "Section/Tab On/Label" })
        {
            if (t.Find(path) is Transform found && found.gameObject.activeInHierarchy && found.GetComponent<UILabel>() is UILabel label)
            {
                text += " \"" + label.text + "\"";
            }
        }

        return text;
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
