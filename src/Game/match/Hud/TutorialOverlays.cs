using System.Numerics;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>
/// Builds the guided first game's overlays on the match HUD. The steps the player reads and then taps away are
/// panels over a full-screen tap area, and the hints that point at the HUD's own controls are banners; both sit
/// at the foot of the screen, clear of the scoreboard at the top, the strike-zone boxes and the batter in the
/// middle and the pitch-type column on the right. Only the end panel, with the match over, takes the middle.
/// </summary>
public static class TutorialOverlays
{
    /// <summary>Where the hint banners sit, in UI units from the screen centre.</summary>
    public static readonly Vector2 BannerAt = new(-70f, -172f);

    /// <summary>The hint banners' size: below the batting box, left of the pitch-type column at every aspect.</summary>
    public static readonly Vector2 BannerSize = new(360f, 56f);

    /// <summary>Where the tap-away panels are centred, in UI units from the screen centre: below the batting box.</summary>
    public static readonly Vector2 PanelAt = new(0f, -184f);

    /// <summary>The tap-away panels' size.</summary>
    public static readonly Vector2 PanelSize = new(540f, 92f);

    /// <summary>Where the end panel is centred: the middle of the screen, the match being over.</summary>
    public static readonly Vector2 EndAt = new(0f, 10f);

    /// <summary>Where the place hand first points: just above the aim box's drag handle.</summary>
    public static readonly Vector3 PlaceHandFrom = new(HudLayout.ZoneCentre.X, HudLayout.ZoneCentre.Y + UIPlaying.AimStart.Y + 34f, 0f);

    /// <summary>Where the place hand's drag gesture ends: up and to the side, across the aim box.</summary>
    public static readonly Vector3 PlaceHandTo = PlaceHandFrom + new Vector3(44f, 58f, 0f);

    // Above the HUD's controls and the tap-to-play overlay, below the popups.
    private const int Depth = 24;

    /// <summary>Builds every overlay under the HUD panel <paramref name="t"/>, each hidden, into <paramref name="g"/>.</summary>
    public static void Build(Transform t, DialogGame g)
    {
        g.tutorialsWarmUp = Panel(t, "WarmUp", "Warm up: tap the screen to swing as the ball comes", "Tap to face the first pitch",
            static () => GameplayManager.Instance?.DismissBatterPopup());
        g.tutorialsTapHit = Panel(t, "TapHit", "Tap now to hit!", "The ball is almost there: tap anywhere to swing",
            static () => GameplayManager.Instance?.TutorialsHit());
        g.tutorialsBatBall = Panel(t, "BatBall", "Watch the ball and time your swing", "This time the swing is all yours. Tap to go on",
            static () => GameplayManager.Instance?.TutorialsBall());
        g.tutorialsStrikeZone = Panel(t, "StrikeZone", "Pitches inside the box are strikes", "Swing at those, let the others go. Tap to play",
            static () => GameplayManager.Instance?.TutorialsStrikeZone());
        g.tutorialsStrikeOpponent = Panel(t, "StrikeOpponent", "Now you pitch: strike the batter out!", "Tap to take the mound",
            static () => GameplayManager.Instance?.PitcherThrowBall());
        g.tutorialsChosePitch = Banner(t, "ChosePitch", "Choose a pitch on the right");
        g.tutorialsChosePlace = Banner(t, "ChosePlace", "Drag the ball to aim your pitch");
        g.tutorialsPlaceHand = PlaceHand(g.tutorialsChosePlace.transform);
        g.tutorialsEnd = End(t, out g.tutorialsEndReward);
    }

    // A step read and tapped away: a panel in the middle of the field over a tap area across the whole screen.
    private static GameObject Panel(Transform t, string name, string title, string hint, Action tap)
    {
        GameObject panel = UILayout.Child(t, "Tutorial " + name, PanelAt.X, PanelAt.Y);
        Transform p = panel.transform;
        TapAnywhere(panel, tap);
        UILayout.Sprite(p, "Backdrop", "panel_dark", 0f, 0f, (int)PanelSize.X, (int)PanelSize.Y, Depth);
        UILabel caption = UILayout.Label(p, "Label", title, 0f, 15f, (int)PanelSize.X - 30, 36, 26, UIPalette.Gold, Depth + 1);
        caption.overflowMethod = UILabel.Overflow.ShrinkContent;
        UILabel line = UILayout.Label(p, "Hint", hint, 0f, -22f, (int)PanelSize.X - 30, 26, 18, UIPalette.Cream, Depth + 1);
        line.overflowMethod = UILabel.Overflow.ShrinkContent;
        Pulse(line.gameObject);
        panel.SetActive(false);
        return panel;
    }

    // A hint at the foot of the screen that leaves the HUD's controls free to use.
    private static GameObject Banner(Transform t, string name, string text)
    {
        GameObject hint = UILayout.Child(t, "Tutorial " + name);
        UILayout.Sprite(hint.transform, "Backdrop", "panel_dark", BannerAt.X, BannerAt.Y, (int)BannerSize.X, (int)BannerSize.Y, Depth);
        UILabel label = UILayout.Label(hint.transform, "Label", text, BannerAt.X, BannerAt.Y, (int)BannerSize.X - 24, 32, 22, UIPalette.Gold, Depth + 1);
        label.overflowMethod = UILabel.Overflow.ShrinkContent;
        hint.SetActive(false);
        return hint;
    }

    // The hand that shows how to aim: it presses on the drag handle and pulls it across the box, over and over.
    private static GameObject PlaceHand(Transform chosePlace)
    {
        UISprite hand = UILayout.Sprite(chosePlace, "PlaceHand", ShellSprites.Pointer, PlaceHandFrom.X, PlaceHandFrom.Y, 46, 46, Depth + 2);
        hand.type = UISprite.Type.Simple;
        TweenScale press = hand.gameObject.AddComponent<TweenScale>();
        (press.from, press.to) = (Vector3.One, new Vector3(0.8f, 0.8f, 1f));
        (press.duration, press.style) = (0.3f, UITweener.Style.Once);
        TweenPosition drag = hand.gameObject.AddComponent<TweenPosition>();
        (drag.from, drag.to) = (PlaceHandFrom, PlaceHandTo);
        (drag.duration, drag.style, drag.delay) = (1.1f, UITweener.Style.Loop, 0.3f);
        foreach (UITweener tween in new UITweener[] { press, drag })
        {
            tween.ignoreTimeScale = false;
            tween.method = UITweener.Method.EaseInOut;
        }

        return hand.gameObject;
    }

    // The guided game's end: the panel freezes the match and a tap anywhere leaves the scene.
    private static GameObject End(Transform t, out GameObject reward)
    {
        GameObject panel = UILayout.Child(t, "Tutorial End", EndAt.X, EndAt.Y);
        Transform p = panel.transform;
        TapAnywhere(panel, static () => GameplayManager.Instance?.TutorialsEnd());
        UILayout.Sprite(p, "Backdrop", "panel_dark", 0f, 0f, (int)PanelSize.X, 170, Depth);
        UILayout.Label(p, "Label", "Tutorial complete!", 0f, 50f, (int)PanelSize.X - 30, 40, 30, UIPalette.Gold, Depth + 1);
        reward = UILayout.Child(p, "Reward", 0f, 4f);
        UILayout.Sprite(reward.transform, "Backdrop", "panel", 0f, 0f, 360, 40, Depth + 1);
        UILayout.Label(reward.transform, "Label", "Reward: 1 draft pick", 0f, 0f, 340, 26, 20, UIPalette.Cream, Depth + 2);
        reward.SetActive(false);
        UILabel hint = UILayout.Label(p, "Hint", "Tap to continue", 0f, -52f, 340, 26, 19, UIPalette.Cream, Depth + 1);
        Pulse(hint.gameObject);
        panel.SetActive(false);
        return panel;
    }

    private static void TapAnywhere(GameObject overlay, Action tap)
    {
        GameObject area = UILayout.Child(overlay.transform, "TapArea");
        area.AddComponent<UICollider>().size = new Vector2(4000f, 2000f);
        UIEventListener.Get(area).onClick = _ => tap();
    }

    private static void Pulse(GameObject go)
    {
        TweenAlpha pulse = go.AddComponent<TweenAlpha>();
        (pulse.from, pulse.to, pulse.duration, pulse.style) = (1f, 0.4f, 0.8f, UITweener.Style.PingPong);

        // The tap-away panels freeze the match; their pulse keeps to real time so they still look alive.
        pulse.ignoreTimeScale = true;
    }
}
