using System.Numerics;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Shell;
using Pralix.UI;

namespace Pralix.Scenes;

/// <summary>
/// Builds the HUD of the batting-challenge scene in UI units: the full-screen swing tap, the clock, score and
/// record along the top, the pause control, the start banner, the pause panel, the end panel and the templates
/// of the hit popup and the "Foul" text.
/// </summary>
public static class ChallengeHudBuilder
{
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

        Transform hudPanel = UIBuild.Panel(root, "UIPlaying", HudDepth).transform;
        UISprite tap = UIBuild.Sprite(hudPanel, "TapToSwing", "white", 0f, 0f, 3000, 3000, 0, new Color(1f, 1f, 1f, 0f));
        tap.type = UISprite.Type.Simple;
        tap.gameObject.AddComponent<UICollider>();
        UIEventListener.Get(tap.gameObject).onPress = (_, pressed) =>
        {
            if (pressed)
            {
                hud.HitOnChallenge();
            }
        };

        DialogChallenge panel = BuildPanel(hudPanel);
        UIButton pause = UIBuild.Button(Anchored(hudPanel, "Pause", UIAnchor.Side.TopRight, new Vector2(-40f, -36f)), "PauseButton",
            "button", "II", 0f, 0f, 56, 52, 4);
        pause.onClick.Add(challenge.ShowPause);

        hud.dialogChallenge = panel;
        hud.popupsRoot = UIBuild.Panel(root, "Popups", PopupDepth).transform;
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
        dialog.backdrop = UIBuild.Sprite(t, "Backdrop", "panel_dark", 0f, 0f, 300, 190, 0, new Color(1f, 1f, 1f, 0.92f));
        dialog.labelInfo = UIBuild.Label(t, "LabelInfo", string.Empty, 0f, 68f, 280, 40, 34, UIPalette.Gold, 2);
        dialog.labelName1 = UIBuild.Label(t, "LabelName1", "Distance:", -120f, 28f, 130, 28, 20, UIPalette.Cream, 2, UIPivot.Left);
        dialog.label1 = UIBuild.Label(t, "Label1", string.Empty, 120f, 28f, 130, 28, 22, UIPalette.White, 2, UIPivot.Right);
        dialog.labelName2 = UIBuild.Label(t, "LabelName2", string.Empty, -120f, -2f, 130, 28, 20, UIPalette.Cream, 2, UIPivot.Left);
        dialog.label2 = UIBuild.Label(t, "Label2", string.Empty, 120f, -2f, 130, 28, 22, UIPalette.White, 2, UIPivot.Right);
        dialog.labelName3 = UIBuild.Label(t, "LabelName3", string.Empty, -120f, -32f, 130, 28, 20, UIPalette.Cream, 2, UIPivot.Left);
        dialog.label3 = UIBuild.Label(t, "Label3", string.Empty, 120f, -32f, 130, 28, 22, UIPalette.White, 2, UIPivot.Right);
        dialog.labelScore = UIBuild.Label(t, "LabelScore", string.Empty, 0f, -70f, 280, 36, 30, UIPalette.Green, 2);

        // In quickly, then a slow drift upwards that keeps the popup readable before it goes.
        DialogLayouts.AddTween<TweenScale>(root, 2, 0.2f, s => (s.from, s.to) = (new Vector3(0.6f, 0.6f, 1f), Vector3.One));
        DialogLayouts.AddTween<TweenAlpha>(root, 2, 0.2f, a => (a.from, a.to) = (0f, 1f));
        DialogLayouts.AddTween<TweenPosition>(root, 2, 1.6f, p => (p.from, p.to) = (new Vector3(0f, 70f, 0f), new Vector3(0f, 90f, 0f)));
        DialogLayouts.AddTween<TweenAlpha>(root, 1, 0.3f, a => (a.from, a.to) = (1f, 0f));
        root.AddComponent<ControlStateController>();
        return root;
    }

    private static DialogChallenge BuildPanel(Transform hud)
    {
        DialogChallenge panel = hud.gameObject.AddComponent<DialogChallenge>();
        // Three boxes and the pause control share the top edge without touching, down to a 4:3 screen.
        Transform time = Anchored(hud, "Time", UIAnchor.Side.TopLeft, new Vector2(90f, -36f));
        UIBuild.Sprite(time, "Backdrop", "panel_dark", 0f, 0f, 150, 56, 1);
        UIBuild.Label(time, "Caption", "TIME", -62f, 0f, 50, 24, 16, UIPalette.Gold, 2, UIPivot.Left);
        panel.labelTime = UIBuild.Label(time, "LabelTime", "100.00", 62f, 0f, 84, 34, 26, UIPalette.Cream, 2, UIPivot.Right);

        Transform score = Anchored(hud, "Score", UIAnchor.Side.Top, new Vector2(0f, -36f));
        UIBuild.Sprite(score, "Backdrop", "panel_dark", 0f, 0f, 170, 56, 1);
        UIBuild.Label(score, "Caption", "SCORE", -72f, 0f, 60, 24, 16, UIPalette.Gold, 2, UIPivot.Left);
        panel.labelScore = UIBuild.Label(score, "LabelScore", "0", 72f, 0f, 84, 34, 26, UIPalette.Cream, 2, UIPivot.Right);

        Transform record = Anchored(hud, "Record", UIAnchor.Side.TopRight, new Vector2(-150f, -36f));
        UIBuild.Sprite(record, "Backdrop", "panel_dark", 0f, 0f, 150, 56, 1);
        UIBuild.Label(record, "Caption", "BEST", -62f, 0f, 50, 24, 16, UIPalette.Gold, 2, UIPivot.Left);
        panel.labelRecordUp = UIBuild.Label(record, "LabelRecordUp", "0", 62f, 0f, 84, 34, 24, UIPalette.Cream, 2, UIPivot.Right);

        Transform start = Anchored(hud, "DialogStart", UIAnchor.Side.Bottom, new Vector2(0f, 70f));
        UIBuild.Sprite(start, "Backdrop", "panel_dark", 0f, 0f, 460, 76, 1, new Color(1f, 1f, 1f, 0.9f));
        UIBuild.Label(start, "Title", "BATTING CHALLENGE", 0f, 14f, 440, 30, 26, UIPalette.Gold, 2);
        UIBuild.Label(start, "Hint", "Tap anywhere to swing. Hit it far for 100 seconds!", 0f, -16f, 440, 24, 18, UIPalette.Cream, 2);
        start.gameObject.SetActive(false);
        panel.dialogStart = start.gameObject;
        return panel;
    }

    private static GameObject BuildPause(Transform root, ChallengeHud hud)
    {
        Transform pause = UIBuild.Panel(root, "DialogPause", PauseDepth).transform;
        Shade(pause);
        UIBuild.Sprite(pause, "Frame", "panel", 0f, 0f, 360, 230, 1);
        UIBuild.Sprite(pause, "Header", "header", 0f, 85f, 336, 48, 2);
        UIBuild.Label(pause, "Title", "PAUSED", 0f, 87f, 300, 32, 26, UIPalette.Night, 3);
        UIBuild.Button(pause, "Resume", "button_green", "Resume", 0f, 10f, 220, 56, 3).onClick.Add(hud.PauseResume);
        UIBuild.Button(pause, "Home", "button", "Home", 0f, -60f, 220, 56, 3).onClick.Add(hud.PauseHome);
        pause.gameObject.SetActive(false);
        return pause.gameObject;
    }

    private static GameObject BuildEnd(Transform root, DialogChallenge panel, ChallengeHud hud, HitChallenge challenge)
    {
        Transform end = UIBuild.Panel(root, "DialogEnd", EndDepth).transform;
        Shade(end);
        UIBuild.Sprite(end, "Frame", "panel", 0f, 0f, 440, 330, 1);
        UIBuild.Sprite(end, "Header", "header", 0f, 135f, 416, 50, 2);
        UIBuild.Label(end, "Title", "TIME'S UP!", 0f, 137f, 380, 34, 28, UIPalette.Night, 3);
        UIBuild.Label(end, "ScoreCaption", "Score", -170f, 48f, 160, 30, 22, UIPalette.Cream, 3, UIPivot.Left);
        panel.labelScoreInEnd = UIBuild.Label(end, "LabelScoreInEnd", "0", 170f, 48f, 180, 36, 32, UIPalette.White, 3, UIPivot.Right);
        UIBuild.Label(end, "RecordCaption", "Best", -170f, 4f, 160, 30, 22, UIPalette.Cream, 3, UIPivot.Left);
        panel.labelRecordNum = UIBuild.Label(end, "LabelRecordNum", "0", 170f, 4f, 180, 30, 26, UIPalette.White, 3, UIPivot.Right);
        panel.labelNewRecord = UIBuild.Label(end, "LabelNewRecord", "NEW RECORD!", 170f, 4f, 200, 30, 24, UIPalette.Red, 3, UIPivot.Right).gameObject;
        UIBuild.Label(end, "RewardCaption", "Reward", -170f, -40f, 160, 30, 22, UIPalette.Cream, 3, UIPivot.Left);
        UIBuild.Sprite(end, "Coin", "coin", 60f, -40f, 28, 28, 3).type = UISprite.Type.Simple;
        panel.labelRewardNum = UIBuild.Label(end, "LabelRewardNum", "0", 170f, -40f, 100, 30, 26, UIPalette.Gold, 3, UIPivot.Right);
        UIBuild.Button(end, "Double", "button_gold", "Double coins", -100f, -112f, 180, 56, 3).onClick.Add(hud.WatchAd);
        UIBuild.Button(end, "Home", "button_green", "Home", 100f, -112f, 180, 56, 3).onClick.Add(challenge.HomeAction);
        end.gameObject.SetActive(false);
        return end.gameObject;
    }

    private static void Shade(Transform parent)
    {
        UISprite shade = UIBuild.Sprite(parent, "Dim", "white", 0f, 0f, 3000, 3000, 0, new Color(0.02f, 0.03f, 0.08f, 0.55f));
        shade.type = UISprite.Type.Simple;
        shade.gameObject.AddComponent<UICollider>();
    }

    private static Transform Anchored(Transform parent, string name, UIAnchor.Side side, Vector2 offset)
    {
        GameObject go = UIBuild.Child(parent, name).gameObject;
        UIAnchor anchor = go.AddComponent<UIAnchor>();
        anchor.side = side;
        anchor.pixelOffset = offset;
        return go.transform;
    }
}
