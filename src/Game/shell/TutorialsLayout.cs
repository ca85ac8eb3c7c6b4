/*
 * Builds the guidance objects on one panel and hands them to a TutorialsManager through its
 * fields. Build places them with the layout constants of the menus they point at, plus some
 * offsets written out here, so a menu button that moves may need a matching change here.
 * Highlighted copies call the real menus' actions, while callouts call the manager's own step
 * methods. The helpers return their objects switched off, and the class keeps no state of its own.
 */
using System.Numerics;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The first-run guidance of the menu scene: the dimming backdrop (which keeps touches off the menus), the
/// highlighted copies of the buttons the walk-throughs press, the callouts that explain them and the pointing
/// hands. Everything starts hidden; <see cref="TutorialsManager"/> shows it step by step.
/// </summary>
public static class TutorialsLayout
{
    /// <summary>The overlay's panel depth: above the bars, below the popups.</summary>
    public const int OverlayDepth = 40;

    /// <summary>Builds the overlay under <paramref name="root"/>, wired to the menus it guides.</summary>
    public static TutorialsManager Build(Transform root, ShellManager shell, KickMenu kick, ReadyMenu ready)
    {
        UIPanel panel = UILayout.Panel(root, "Tutorials", OverlayDepth);
        Transform t = panel.transform;
        // The manager's step arrays must exist as soon as the component is added: Build writes
        // slots 0 to 2 of firstMain and loops over the length of firstSeason.
        TutorialsManager tutorials = panel.gameObject.AddComponent<TutorialsManager>();
        UISprite dim = MenuLayout.Fill(t, "Backdrop", new Color(0.02f, 0.03f, 0.08f, 0.66f), 0f, UIRoot.manualHeight, 0);
        // The collider takes the touches. The backdrop has depth 0, below the highlighted buttons
        // at depth 2, so those can still be pressed.
        dim.gameObject.AddComponent<UICollider>();
        tutorials.bg = Hidden(dim.gameObject);

        UIRect play = MainMenuLayout.PlayCard;
        // PlayCard gives its lower corner and size, but Highlight wants a centre, hence the added
        // halves: an XMin of -100 with a width of 200 gives x 0.
        tutorials.firstMain[0] = Highlight(t, "FirstMain0", "button_green", "PLAY BALL", play.XMin + play.Width / 2f, play.YMin + play.Height / 2f,
            (int)play.Width, (int)play.Height, 44, shell.KickPressed,
            "Welcome to the ballpark! Tap PLAY BALL to pick your first game.", 190f, -200f);
        // The kick menu's cards sit at -1.5, -0.5, 0.5 and 1.5 steps from the centre: quick game,
        // season, cup and challenge, as the positions below also use.
        float quickX = -1.5f * KickMenuLayout.CardStep;
        tutorials.firstMain[1] = Highlight(t, "FirstMain1", "button_green", "Play", quickX, KickMenuLayout.CardY - 118f, 150, 52, 22, kick.QuickGameAction,
            "A quick game is the best way to start. Tap Play.", 40f, 60f);
        tutorials.firstMain[2] = Highlight(t, "FirstMain2", "button_green", "PLAY", ReadyMenuLayout.PlayX, ReadyMenuLayout.BottomY, 190, 70, 34, () =>
            {
                // If the scene is not ready, the step stays up and the press can be repeated.
                // Otherwise the step is ended before the game is started.
                if (ShellManager.SceneReady("main", "The Ballpark"))
                {
                    tutorials.SetFirstMain(null);
                    ready.PlayAciton();
                }
            },
            "Your team bats first. Time your swings and tap PLAY to start!", 0f, -62f);

        tutorials.seasonItem = Highlight(t, "SeasonItem", "button", "New season", -0.5f * KickMenuLayout.CardStep, KickMenuLayout.CardY - 118f, 150, 52, 20,
            kick.SeasonAction, "The season is open! Play a full season and the playoffs.", 40f, 60f);
        tutorials.heatWarpItem = Callout(t, "HeatWarpItem", "Your ace is tired from his last start. A heat wrap gets him ready to pitch today.",
            -236f, -100f, "Got it", tutorials.SetFirstHeatWarp);
        tutorials.draftItem = Callout(t, "DraftItem", "You earned a draft pick in your first game. Draft a new player!",
            0f, 0f, "Draft", tutorials.DraftAction);
        for (int i = 0; i < tutorials.firstSeason.Length; i++)
        {
            tutorials.firstSeason[i] = SeasonStep(t, tutorials, i);
        }

        tutorials.handMenu = Hand(t, "HandMenu", ShellSprites.PointerUp, UIAnchor.Side.TopLeft, new Vector2(36f, -TopBarLayout.BarHeight - 30f));
        // Repeats the side menu's row formula, 120 - i * 66: Draft is row 3, at -78, and
        // Statistics row 4, at -144. If the rows in TopBarLayout.SideMenu move, these two hands
        // must move with them. The x of 254 lies just right of the 230-wide menu.
        tutorials.handDraft = Hand(t, "HandDraft", ShellSprites.PointerLeft, UIAnchor.Side.Left, new Vector2(TopBarLayout.SideWidth + 24f, 120f - 3 * 66f));
        tutorials.handStats = Hand(t, "HandStats", ShellSprites.PointerLeft, UIAnchor.Side.Left, new Vector2(TopBarLayout.SideWidth + 24f, 120f - 4 * 66f));
        tutorials.handDaily = Hand(t, "HandDaily", ShellSprites.PointerUp, UIAnchor.Side.Center, new Vector2(155f, 60f));
        tutorials.handField = Hand(t, "HandField", ShellSprites.PointerUp, UIAnchor.Side.Center, new Vector2(247f, 60f));
        tutorials.handCup = Hand(t, "HandCup", ShellSprites.PointerUp, UIAnchor.Side.Center, new Vector2(0.5f * KickMenuLayout.CardStep, KickMenuLayout.CardY - 182f));
        tutorials.handChallenge = Hand(t, "HandChallenge", ShellSprites.PointerUp, UIAnchor.Side.Center, new Vector2(1.5f * KickMenuLayout.CardStep, KickMenuLayout.CardY - 182f));
        return tutorials;
    }

    // A copy of a menu's button above the backdrop, doing what the button does, with a callout and a hand.
    private static GameObject Highlight(Transform t, string name, string sprite, string caption, float x, float y, int width, int height, int size,
        Action press, string text, float calloutX, float calloutY)
    {
        Transform group = UILayout.Child(t, name).transform;
        // 18 units larger than the button in both directions, which leaves a rim of 9 on each
        // side.
        UILayout.Sprite(group, "Glow", "button_gold", x, y - 2f, width + 18, height + 18, 1, new Color(1f, 1f, 1f, 0.55f));
        UIButton button = MenuLayout.Button(group, "Button", sprite, string.Empty, x, y, width, height, 2, press);
        UILayout.Label(button.transform, "Caption", caption, 0f, 3f, width - 16, height - 12, size, UIPalette.Cream, 4);
        // Tells where the hand goes. A button in the upper half gets it underneath, pointing up;
        // one at or below the centre gets it on top. With height 52, a button at y 100 puts the
        // hand at 50, and one at y -100 puts it at -48.
        bool below = y > 0f;
        UILayout.Icon(group, "Hand", below ? ShellSprites.PointerUp : ShellSprites.Pointer, x + width / 2f - 10f, below ? y - height / 2f - 24f : y + height / 2f + 26f, 46, 5);
        Bubble(group, text, calloutX, calloutY, 4);
        return Hidden(group.gameObject);
    }

    // A callout with a button, for the steps no menu button stands for.
    private static GameObject Callout(Transform t, string name, string text, float x, float y, string caption, Action press)
    {
        Transform group = UILayout.Child(t, name).transform;
        // The bubble is 70 high and the button 48, so with centres 62 apart a gap of 3 units is
        // left between them.
        Bubble(group, text, x, y + 20f, 2);
        MenuLayout.Button(group, "Button", "button_green", caption, x, y - 42f, 150, 48, 4, press);
        return Hidden(group.gameObject);
    }

    /// <summary>
    /// Steps 1 and 4 are just a hand above the ready menu's play button; their empty texts keep the
    /// array in line with the step numbers. There are five texts, so firstSeason must not be longer
    /// than five.
    /// </summary>
    private static GameObject SeasonStep(Transform t, TutorialsManager tutorials, int step)
    {
        string[] texts =
        {
            "This is your season. Each game you win moves you up the standings.",
            string.Empty,
            "A season game is ready. Your starting pitchers rest between starts.",
            "Tap PLAY when you are ready. Good luck this season!",
            string.Empty,
        };
        if (step == 1 || step == 4)
        {
            return Hand(t, "Season" + step, ShellSprites.Pointer, UIAnchor.Side.Center, new Vector2(ReadyMenuLayout.PlayX, ReadyMenuLayout.BottomY + 64f));
        }

        return Callout(t, "Season" + step, texts[step], 0f, 40f, "Next", () => tutorials.SetSeason(null));
    }

    private static void Bubble(Transform group, string text, float x, float y, int depth)
    {
        UILayout.Sprite(group, "Bubble", "panel", x, y, 420, 70, depth);
        UILabel label = UILayout.Label(group, "Text", text, x, y, 390, 56, 20, UIPalette.Cream, depth + 1);
        label.alignment = UILabel.Alignment.Center;
        // The text box is 390 by 56 inside a 420 by 70 bubble; longer text is made smaller instead
        // of running over the edge.
        label.overflowMethod = UILabel.Overflow.ShrinkContent;
    }

    // A bobbing pointer placed against one side of the screen.
    private static GameObject Hand(Transform t, string name, string sprite, UIAnchor.Side side, Vector2 offset)
    {
        Transform place = MenuLayout.Anchored(t, name, side, offset);
        UISprite hand = UILayout.Icon(place, "Hand", sprite, 0f, 0f, 46, 5);
        // The tween sits on the inner icon and moves around zero. On the anchored holder it would
        // pull the hand away from its place.
        TweenPosition bob = hand.gameObject.AddComponent<TweenPosition>();
        bool sideways = sprite == ShellSprites.PointerLeft;
        bob.from = Vector3.Zero;
        // The hand draws back from what it points at: right for a left pointer, down for an up
        // pointer, up for the plain one. At half a second each way, a full bob takes one second.
        bob.to = sideways ? new Vector3(10f, 0f, 0f) : new Vector3(0f, sprite == ShellSprites.PointerUp ? -10f : 10f, 0f);
        bob.duration = 0.5f;
        bob.style = UITweener.Style.PingPong;
        return Hidden(place.gameObject);
    }

    /// <summary>
    /// Returns the object it was given, so the builders can switch it off and hand it back in one
    /// expression.
    /// </summary>
    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }
}
