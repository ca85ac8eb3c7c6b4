/*
 * Assembles the challenge's interface in code and wires it to the objects that run it. Build
 * creates the root with the ChallengeHud, then the playing, pause and end panels, and stores the
 * pieces that change later in the ChallengeHud and the DialogChallenge. Swing, resume, the pause
 * panel's home and coin doubling call the ChallengeHud; pause and the end panel's home call the
 * HitChallenge. BuildPanel must run before BuildEnd, which fills in further labels of the same
 * DialogChallenge.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Scenes;

/// <summary>
/// Builds the HUD of the batting-challenge scene in UI units: the full-screen swing tap, the clock, score and
/// record along the top, the pause control, the start banner, the pause panel, the end panel and the templates
/// of the hit popup and the "Foul" text.
/// </summary>
public static class ChallengeHudBuilder
{
    /// <summary>
    /// Panel depths rise from the playing HUD through popups and pause to the end panel, so that a
    /// dialog covers what it interrupts. A hit popup uses 31, one above its root, and has to stay
    /// below the pause panel's 40.
    /// </summary>
    private const int HudDepth = 5;
    private const int PopupDepth = 30;
    private const int PauseDepth = 40;
    private const int EndDepth = 50;

    /// <summary>Builds the HUD for <paramref name="challenge"/> under a new UI root.</summary>
    public static ChallengeHud Build(HitChallenge challenge)
    {
        var rootObject = new GameObject("UI Root");
        rootObject.AddComponent<UIRoot>();
        rootObject.AddComponent<UICamera>();
        Transform root = rootObject.transform;
        ChallengeHud hud = rootObject.AddComponent<ChallengeHud>();

        Transform hudPanel = UILayout.Panel(root, "UIPlaying", HudDepth).transform;
        // Alpha 0 hides the sprite, but its collider still takes presses over the whole 3000 by
        // 3000 area. Depth 0 keeps it beneath the pause button, which has 4 in the same panel.
        UISprite tap = UILayout.Sprite(hudPanel, "TapToSwing", "white", 0f, 0f, 3000, 3000, 0, new Color(1f, 1f, 1f, 0f));
        tap.type = UISprite.Type.Simple;
        tap.gameObject.AddComponent<UICollider>();
        UIEventListener.Get(tap.gameObject).onPress = (_, pressed) =>
        {
            // The handler runs for the press and again for the release; without this test one tap
            // would call the swing twice.
            if (pressed)
            {
                hud.HitOnChallenge();
            }
        };

        DialogChallenge panel = BuildPanel(hudPanel);
        UIButton pause = UILayout.Button(Anchored(hudPanel, "Pause", UIAnchor.Side.TopRight, new Vector2(-40f, -36f)), "PauseButton",
            "button", "II", 0f, 0f, 56, 52, 4);
        pause.onClick.Add(challenge.ShowPause);

        hud.dialogChallenge = panel;
        hud.popupsRoot = UILayout.Panel(root, "Popups", PopupDepth).transform;
        // The method itself is stored, not a popup, so each call builds a new object with its own
        // labels and tweens.
        hud.dialogChallengeText = HitPopup;
        hud.dialogText = DialogLayouts.Text;
        hud.dialogPause = BuildPause(root, hud);
        panel.dialogEnd = BuildEnd(root, panel, hud, challenge);
        return hud;
    }

    /// <summary>The hit popup: the kind of hit, its distance, the streak and home-run rows and the points.</summary>
    public static GameObject HitPopup()
    {
        var root = new GameObject("DialogChallengeText");
        root.AddComponent<UIPanel>().depth = PopupDepth + 1;
        root.transform.localPosition = new Vector3(0f, 70f, 0f);
        DialogChallengeText dialog = root.AddComponent<DialogChallengeText>();
        Transform t = root.transform;
        dialog.backdrop = UILayout.Sprite(t, "Backdrop", "panel_dark", 0f, 0f, 300, 190, 0, new Color(1f, 1f, 1f, 0.92f));
        dialog.labelInfo = UILayout.Label(t, "LabelInfo", string.Empty, 0f, 68f, 280, 40, 34, UIPalette.Gold, 2);
        // The three rows lie 30 units apart, at 28, -2 and -32, with names aligned left and values
        // aligned right. Only this name is fixed; the other two rows start empty.
        dialog.labelName1 = UILayout.Label(t, "LabelName1", "Distance:", -120f, 28f, 130, 28, 20, UIPalette.Cream, 2, UIPivot.Left);
        dialog.label1 = UILayout.Label(t, "Label1", string.Empty, 120f, 28f, 130, 28, 22, UIPalette.White, 2, UIPivot.Right);
        dialog.labelName2 = UILayout.Label(t, "LabelName2", string.Empty, -120f, -2f, 130, 28, 20, UIPalette.Cream, 2, UIPivot.Left);
        dialog.label2 = UILayout.Label(t, "Label2", string.Empty, 120f, -2f, 130, 28, 22, UIPalette.White, 2, UIPivot.Right);
        dialog.labelName3 = UILayout.Label(t, "LabelName3", string.Empty, -120f, -32f, 130, 28, 20, UIPalette.Cream, 2, UIPivot.Left);
        dialog.label3 = UILayout.Label(t, "Label3", string.Empty, 120f, -32f, 130, 28, 22, UIPalette.White, 2, UIPivot.Right);
        dialog.labelScore = UILayout.Label(t, "LabelScore", string.Empty, 0f, -70f, 280, 36, 30, UIPalette.Green, 2);

        // In quickly, then a slow drift upwards that keeps the popup readable before it goes.
        DialogLayouts.AddTween<TweenScale>(root, 2, 0.2f, s => (s.from, s.to) = (new Vector3(0.6f, 0.6f, 1f), Vector3.One));
        DialogLayouts.AddTween<TweenAlpha>(root, 2, 0.2f, a => (a.from, a.to) = (0f, 1f));
        // Starts at 70, the height given to the root above, so the popup does not jump when the
        // drift begins, then rises 20 units in 1.6 seconds. Change both heights together.
        DialogLayouts.AddTween<TweenPosition>(root, 2, 1.6f, p => (p.from, p.to) = (new Vector3(0f, 70f, 0f), new Vector3(0f, 90f, 0f)));
        // Reverses the fade-in; it carries 1 where the three entering tweens carry 2, which
        // distinguishes the two alpha tweens on this object.
        DialogLayouts.AddTween<TweenAlpha>(root, 1, 0.3f, a => (a.from, a.to) = (1f, 0f));
        root.AddComponent<ControlStateController>();
        return root;
    }

    private static DialogChallenge BuildPanel(Transform hud)
    {
        DialogChallenge panel = hud.gameObject.AddComponent<DialogChallenge>();
        // Three boxes and the pause control share the top edge without touching, down to a 4:3 screen.
        Transform time = Anchored(hud, "Time", UIAnchor.Side.TopLeft, new Vector2(90f, -36f));
        UILayout.Sprite(time, "Backdrop", "panel_dark", 0f, 0f, 150, 56, 1);
        UILayout.Label(time, "Caption", "TIME", -62f, 0f, 50, 24, 16, UIPalette.Gold, 2, UIPivot.Left);
        // The right pivot pins the last digit at x 62, so a longer number grows to the left.
        panel.labelTime = UILayout.Label(time, "LabelTime", "100.00", 62f, 0f, 84, 34, 26, UIPalette.Cream, 2, UIPivot.Right);

        Transform score = Anchored(hud, "Score", UIAnchor.Side.Top, new Vector2(0f, -36f));
        UILayout.Sprite(score, "Backdrop", "panel_dark", 0f, 0f, 170, 56, 1);
        UILayout.Label(score, "Caption", "SCORE", -72f, 0f, 60, 24, 16, UIPalette.Gold, 2, UIPivot.Left);
        panel.labelScore = UILayout.Label(score, "LabelScore", "0", 72f, 0f, 84, 34, 26, UIPalette.Cream, 2, UIPivot.Right);

        // Measured from the right edge this box covers 75 to 225 and the pause button 12 to 68, a
        // gap of 7 units. The score box reaches 85 from the centre, so the two boxes would meet on
        // a screen 620 units wide (310 - 225 = 85).
        Transform record = Anchored(hud, "Record", UIAnchor.Side.TopRight, new Vector2(-150f, -36f));
        UILayout.Sprite(record, "Backdrop", "panel_dark", 0f, 0f, 150, 56, 1);
        UILayout.Label(record, "Caption", "BEST", -62f, 0f, 50, 24, 16, UIPalette.Gold, 2, UIPivot.Left);
        panel.labelRecordUp = UILayout.Label(record, "LabelRecordUp", "0", 62f, 0f, 84, 34, 24, UIPalette.Cream, 2, UIPivot.Right);

        Transform start = Anchored(hud, "DialogStart", UIAnchor.Side.Bottom, new Vector2(0f, 70f));
        UILayout.Sprite(start, "Backdrop", "panel_dark", 0f, 0f, 460, 76, 1, new Color(1f, 1f, 1f, 0.9f));
        UILayout.Label(start, "Title", "BATTING CHALLENGE", 0f, 14f, 440, 30, 26, UIPalette.Gold, 2);
        UILayout.Label(start, "Hint", "Tap anywhere to swing. Hit it far for 100 seconds!", 0f, -16f, 440, 24, 18, UIPalette.Cream, 2);
        // Hidden once its children are built; switching this one object shows or hides the
        // backdrop and both lines together.
        start.gameObject.SetActive(false);
        panel.dialogStart = start.gameObject;
        return panel;
    }

    private static GameObject BuildPause(Transform root, ChallengeHud hud)
    {
        Transform pause = UILayout.Panel(root, "DialogPause", PauseDepth).transform;
        Shade(pause);
        UILayout.Sprite(pause, "Frame", "panel", 0f, 0f, 360, 230, 1);
        UILayout.Sprite(pause, "Header", "header", 0f, 85f, 336, 48, 2);
        UILayout.Label(pause, "Title", "PAUSED", 0f, 87f, 300, 32, 26, UIPalette.Night, 3);
        UILayout.Button(pause, "Resume", "button_green", "Resume", 0f, 10f, 220, 56, 3).onClick.Add(hud.PauseResume);
        UILayout.Button(pause, "Home", "button", "Home", 0f, -60f, 220, 56, 3).onClick.Add(hud.PauseHome);
        pause.gameObject.SetActive(false);
        return pause.gameObject;
    }

    private static GameObject BuildEnd(Transform root, DialogChallenge panel, ChallengeHud hud, HitChallenge challenge)
    {
        Transform end = UILayout.Panel(root, "DialogEnd", EndDepth).transform;
        Shade(end);
        UILayout.Sprite(end, "Frame", "panel", 0f, 0f, 440, 330, 1);
        UILayout.Sprite(end, "Header", "header", 0f, 135f, 416, 50, 2);
        UILayout.Label(end, "Title", "TIME'S UP!", 0f, 137f, 380, 34, 28, UIPalette.Night, 3);
        UILayout.Label(end, "ScoreCaption", "Score", -170f, 48f, 160, 30, 22, UIPalette.Cream, 3, UIPivot.Left);
        panel.labelScoreInEnd = UILayout.Label(end, "LabelScoreInEnd", "0", 170f, 48f, 180, 36, 32, UIPalette.White, 3, UIPivot.Right);
        UILayout.Label(end, "RecordCaption", "Best", -170f, 4f, 160, 30, 22, UIPalette.Cream, 3, UIPivot.Left);
        panel.labelRecordNum = UILayout.Label(end, "LabelRecordNum", "0", 170f, 4f, 180, 30, 26, UIPalette.White, 3, UIPivot.Right);
        // Shares the row and right edge of the record number, so the two would be drawn over each
        // other if both were shown. It is kept as a GameObject so that it can be switched on and
        // off.
        panel.labelNewRecord = UILayout.Label(end, "LabelNewRecord", "NEW RECORD!", 170f, 4f, 200, 30, 24, UIPalette.Red, 3, UIPivot.Right).gameObject;
        UILayout.Label(end, "RewardCaption", "Reward", -170f, -40f, 160, 30, 22, UIPalette.Cream, 3, UIPivot.Left);
        UILayout.Sprite(end, "Coin", "coin", 60f, -40f, 28, 28, 3).type = UISprite.Type.Simple;
        // Only 100 wide, against 180 in the rows above, so that its left end at x 70 leaves room
        // for the coin centred at 60.
        panel.labelRewardNum = UILayout.Label(end, "LabelRewardNum", "0", 170f, -40f, 100, 30, 26, UIPalette.Gold, 3, UIPivot.Right);
        UILayout.Button(end, "Double", "button_gold", "Double coins", -100f, -112f, 180, 56, 3).onClick.Add(hud.WatchAd);
        UILayout.Button(end, "Home", "button_green", "Home", 100f, -112f, 180, 56, 3).onClick.Add(challenge.HomeAction);
        end.gameObject.SetActive(false);
        return end.gameObject;
    }

    /// <summary>
    /// Dims what lies behind a dialog and takes the presses there, so that they do not reach the
    /// swing sprite and pause button underneath. As a child of the dialog it appears and disappears
    /// with it.
    /// </summary>
    private static void Shade(Transform parent)
    {
        UISprite shade = UILayout.Sprite(parent, "Dim", "white", 0f, 0f, 3000, 3000, 0, new Color(0.02f, 0.03f, 0.08f, 0.55f));
        shade.type = UISprite.Type.Simple;
        shade.gameObject.AddComponent<UICollider>();
    }

    /// <summary>
    /// Creates an empty object held at a screen edge; whatever is placed under it is measured from
    /// that point, so the group moves as one when the screen's shape changes. An offset of (-40,
    /// -36) from the top right lies 40 left of the corner and 36 below it.
    /// </summary>
    private static Transform Anchored(Transform parent, string name, UIAnchor.Side side, Vector2 offset)
    {
        GameObject go = UILayout.Child(parent, name).gameObject;
        UIAnchor anchor = go.AddComponent<UIAnchor>();
        anchor.side = side;
        anchor.pixelOffset = offset;
        return go.transform;
    }
}
