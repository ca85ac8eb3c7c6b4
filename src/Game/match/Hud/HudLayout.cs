/*
 * Assembles the match HUD as a tree of objects and returns the UIPlaying component that holds the
 * references to it. Build is the entry point: it registers the art, makes the root, then calls one
 * builder per region, whose objects end up in hud or in its DialogGame. The builders share small
 * helpers for anchoring to a screen edge and for adding tweens, and no state is kept between
 * calls. Parts needed only at certain moments, such as the meter, the aim boxes and the pitch
 * column, are built switched off, so the code that drives the match has to activate them.
 */
using System.Numerics;
using Pralix.App;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>
/// Builds the match HUD in code: its UI root, the full-screen tap area, the scoreboard and the pause button at the
/// top corners, the pitch-type column on the right, the aim and batting boxes with the speed read-out in the
/// middle, the timing meter at the foot, the base-running map, the overlays and the popup templates.
/// </summary>
public static class HudLayout
{
    /// <summary>The HUD panel's depth; popups sit above it.</summary>
    public const int HudDepth = 10;

    /// <summary>Where the aim and batting boxes are centred, in UI units.</summary>
    public static readonly Vector2 ZoneCentre = new(0f, -40f);

    /// <summary>The timing meter's track length, in UI units: the needle crosses it as the timing ratio goes from 0 to 1.</summary>
    public const float MeterTrack = 380f;

    /// <summary>The meter's designed crossing time for a time percentage of 1 (the ratio reaches 1 at 2.5 s).</summary>
    public const float MeterCrossing = 2.5f;

    private static readonly Color Glass = new(0.04f, 0.06f, 0.14f, 0.72f);
    /// <summary>
    /// Used for the outer edge of the strike zone alone; the inner dividing lines are the same
    /// white at 0.35 alpha.
    /// </summary>
    private static readonly Color ZoneLine = new(1f, 1f, 1f, 0.85f);
    /// <summary>
    /// The zone's own 0.1 white lies over this fill, so the zone reads as about 0.17 white (1 -
    /// 0.92 × 0.9) against 0.08 around it.
    /// </summary>
    private static readonly Color ZoneFill = new(1f, 1f, 1f, 0.08f);

    /// <summary>Builds the HUD in the current world and returns it.</summary>
    public static UIPlaying Build()
    {
        // The sprites below are looked up by name ("white", "ball", "panel_dark"), so the art is
        // registered before anything is built.
        UIAtlas atlas = World.Current.GetSystem<UISystem>().atlas;
        GameSprites.AddTo(atlas);
        ShellSprites.AddTo(atlas);
        PortraitArt.Register();

        var rootObject = new GameObject("UI Root");
        rootObject.AddComponent<UIRoot>();
        rootObject.AddComponent<UICamera>();
        Transform root = rootObject.transform;
        // UIPlaying sits beside the HUD panel rather than under it, so switching the panel off
        // would not switch off its component.
        UIPlaying hud = UILayout.Child(root, "UIPlaying").AddComponent<UIPlaying>();
        Transform t = UILayout.Child(root, "HUD").AddComponent<UIPanel>().transform;
        t.GetComponent<UIPanel>()!.depth = HudDepth;
        // The holder comes with the new UIPlaying; the builders fill that same instance in place,
        // so hud sees each reference as soon as it is stored.
        DialogGame g = hud.dialogGame;
        g.spriteBg = TapArea(t);
        Scoreboard(t, hud);
        Pause(t, g);
        PitchButtons(t, g);
        Zone(t, hud);
        Meter(t, g);
        BaseMap(t, g);
        hud.homeRunPlayer = HomeRunCard(t);
        Overlays(t, g);
        // Five below the popups' depth, so floating texts stay under an open dialog.
        hud.textRoot = UILayout.Panel(root, "Texts", DialogLayouts.DialogDepth - 5).transform;
        hud.popupsRoot = UILayout.Panel(root, "Popups", DialogLayouts.DialogDepth).transform;
        // Runs last, when hud already has its popup root and its scene references.
        MatchDialogLayouts.Templates(hud);
        return hud;
    }

    // A clear sprite over the whole screen at the bottom of the HUD: taps that hit nothing else land here.
    private static GameObject TapArea(Transform t)
    {
        // Alpha 0 keeps it invisible, and 3000 units a side lets it reach past the screen edges.
        // Depth 0 puts it beneath the other HUD sprites, which start at 1.
        UISprite area = UILayout.Sprite(t, "TapArea", "white", 0f, 0f, 3000, 3000, 0, new Color(1f, 1f, 1f, 0f));
        area.type = UISprite.Type.Simple;
        area.gameObject.AddComponent<UICollider>();
        // The button's tint is pointed at an empty child, so a press has no sprite to colour and
        // the clear area stays clear.
        area.gameObject.AddComponent<UIButton>().tweenTarget = UILayout.Child(area.transform, "NoTint");
        area.gameObject.AddComponent<ButtonClickListener>();
        return area.gameObject;
    }

    private static void Scoreboard(Transform t, UIPlaying hud)
    {
        GameObject container = Anchored(t, "Scoreboard", UIAnchor.Side.TopLeft, new Vector2(158f, -54f));
        hud.dialogGame.containerBoard = container;
        ScoreBoard board = container.AddComponent<ScoreBoard>();
        hud.scoreBoard = board;
        Transform c = container.transform;
        UILayout.Sprite(c, "Backdrop", "panel_dark", 0f, 0f, 300, 96, 1);
        UILayout.Sprite(c, "VisitRow", "white", -62f, 21f, 164, 30, 2, new Color(1f, 1f, 1f, 0.06f)).type = UISprite.Type.Simple;
        UILayout.Sprite(c, "HomeRow", "white", -62f, -13f, 164, 30, 2, new Color(1f, 1f, 1f, 0.06f)).type = UISprite.Type.Simple;
        // With the left pivot, x is the text's left edge, so names of different lengths line up at
        // -138; shrinking keeps a long one out of the score column.
        board.VTeamName = UILayout.Label(c, "VTeamName", string.Empty, -138f, 21f, 116, 26, 18, UIPalette.Cream, 3, UIPivot.Left);
        board.VTeamName.overflowMethod = UILabel.Overflow.ShrinkContent;
        board.VTeamScore = UILayout.Label(c, "VTeamScore", "0", 2f, 21f, 36, 28, 24, UIPalette.Gold, 3);
        board.HTeamName = UILayout.Label(c, "HTeamName", string.Empty, -138f, -13f, 116, 26, 18, UIPalette.Cream, 3, UIPivot.Left);
        board.HTeamName.overflowMethod = UILabel.Overflow.ShrinkContent;
        board.HTeamScore = UILayout.Label(c, "HTeamScore", "0", 2f, -13f, 36, 28, 24, UIPalette.Gold, 3);
        // TOP and BOT occupy the same spot, so just one of the two may be active at a time; the
        // board starts on TOP.
        board.TopInningIndicator = UILayout.Label(c, "TopInningIndicator", "TOP", 62f, 32f, 40, 16, 12, UIPalette.Gold, 3).gameObject;
        board.BottomInningIndicator = UILayout.Label(c, "BottomInningIndicator", "BOT", 62f, 32f, 40, 16, 12, UIPalette.Gold, 3).gameObject;
        board.BottomInningIndicator.SetActive(false);
        board.Inning = UILayout.Label(c, "Inning", "1st", 62f, 13f, 60, 24, 20, UIPalette.Cream, 3);
        board.BallsAndStrikes = UILayout.Label(c, "BallsAndStrikes", "0-0", 62f, -10f, 60, 24, 20, UIPalette.Cream, 3);
        board.Outs = UILayout.Label(c, "Outs", "No Outs", 62f, -30f, 70, 18, 13, UIPalette.Steel, 3);
        board.FirstBaseActive = Base(c, "First", 130f, 4f);
        board.SecondBaseActive = Base(c, "Second", 115f, 19f);
        board.ThirdBaseActive = Base(c, "Third", 100f, 4f);
        UILayout.Label(c, "PitchesCaption", "PITCHES", -100f, -38f, 70, 16, 12, UIPalette.Steel, 3);
        board.pitchesNum = UILayout.Label(c, "pitchesNum", "0", -50f, -38f, 40, 16, 13, UIPalette.Cream, 3, UIPivot.Left);
    }

    // A base of the scoreboard's diamond: a dim square with its lit face on top.
    private static GameObject Base(Transform c, string name, float x, float y)
    {
        // The dim square stays visible for an empty base. The lit face is returned, so switching
        // that object on or off is enough to show a runner.
        UILayout.Sprite(c, name + "Base", "white", x, y, 13, 13, 3, new Color(1f, 1f, 1f, 0.25f)).type = UISprite.Type.Simple;
        UISprite lit = UILayout.Sprite(c, name + "BaseActive", "white", x, y, 13, 13, 4, UIPalette.Gold);
        lit.type = UISprite.Type.Simple;
        lit.gameObject.SetActive(false);
        return lit.gameObject;
    }

    private static void Pause(Transform t, DialogGame g)
    {
        GameObject container = Anchored(t, "PauseContainer", UIAnchor.Side.TopRight, new Vector2(-42f, -42f));
        g.containerPause = container;
        UIButton pause = UILayout.Button(container.transform, "Pause", "button", "II", 0f, 0f, 56, 56, 2);
        pause.gameObject.AddComponent<ButtonClickListener>();
        g.buttonPause = pause.gameObject;
    }

    /// <summary>
    /// Builds the whole column hidden and stores the buttons in pitch order, so the index in
    /// buttonPitch is the row counted from the top.
    /// </summary>
    private static void PitchButtons(Transform t, DialogGame g)
    {
        GameObject row = Anchored(t, "PitchButtons", UIAnchor.Side.Right, new Vector2(-108f, -20f));
        Transform r = row.transform;
        UILayout.Sprite(r, "Backdrop", "panel_dark", 0f, 0f, 200, 330, 1);
        UILayout.Label(r, "Title", "CHOOSE A PITCH", 0f, 142f, 180, 24, 17, UIPalette.Gold, 2);
        for (int i = 0; i < g.buttonPitch.Length; i++)
        {
            // Rows are 56 apart for buttons 48 high, leaving gaps of 8: the five centres fall at
            // 100, 44, -12, -68 and -124. The first is green, the others use the plain button
            // sprite.
            UIButton button = UILayout.Button(r, "Pitch " + (i + 1), i == 0 ? "button_green" : "button", string.Empty, 0f, 100f - i * 56f, 176, 48, 3);
            // Captions start empty and are written later, so the label shrinks to fit whatever
            // name it is given.
            button.GetComponentInChildren<UILabel>()!.overflowMethod = UILabel.Overflow.ShrinkContent;
            button.GetComponentInChildren<UILabel>()!.fontSize = 19;
            button.gameObject.AddComponent<ButtonClickListener>();
            g.buttonPitch[i] = button.gameObject;
        }

        row.SetActive(false);
    }

    // The aim box, the batting box, both balls and the speed read-out share one frame, so the read-out can sit
    // beside either ball.
    private static void Zone(Transform t, UIPlaying hud)
    {
        DialogGame g = hud.dialogGame;
        // Positions under this transform are relative to ZoneCentre, so moving that constant moves
        // both boxes, both balls and the read-out together.
        Transform z = UILayout.Child(t, "Zone", ZoneCentre.X, ZoneCentre.Y).transform;
        // Both boxes are centred on AimStart, but each takes its size from its own pair of
        // GlobeData steps, four steps across and four high.
        g.spriteBoxInThrow = ZoneBox(z, "AimBox", UIPlaying.AimStart, 4f * GlobeData.fThrowX, 4f * GlobeData.fThrowY);
        g.spriteBoxInHit = ZoneBox(z, "HitBox", UIPlaying.AimStart, 4f * GlobeData.fHitX, 4f * GlobeData.fHitY);
        // 128 is half the aim area's height of 256, which centres the prompt on the area's top
        // edge.
        g.spritePress = UILayout.Label(z, "DragPrompt", "DRAG TO AIM, LET GO TO SET", 0f, UIPlaying.AimStart.Y + 128f, 320, 26, 18, UIPalette.Gold, 6).gameObject;
        g.spritePress.SetActive(false);

        // This invisible area takes the drag. It is a child of the aim box, so no drag can start
        // while the box is hidden.
        UISprite area = UILayout.Sprite(g.spriteBoxInThrow.transform, "AimArea", "white", 0f, 0f, 180, 256, 4, new Color(1f, 1f, 1f, 0f));
        area.type = UISprite.Type.Simple;
        area.gameObject.AddComponent<UICollider>();
        UISprite handle = UILayout.Sprite(area.transform, "Handle", "ball", 0f, 0f, 54, 54, 5, new Color(1f, 1f, 1f, 0.28f));
        handle.type = UISprite.Type.Simple;
        g.moveInThrow = handle.gameObject;
        // The ball is a child of the zone frame, not of the aim box, so it can stay on screen as
        // the pitch marker after the box is hidden. Its start is therefore AimStart, while the
        // handle inside the box starts at 0, 0.
        UISprite ball = UILayout.Sprite(z, "AimBall", "ball", UIPlaying.AimStart.X, UIPlaying.AimStart.Y, 30, 30, 7);
        ball.type = UISprite.Type.Simple;
        g.spriteBall = ball.gameObject;
        ButtonDrag drag = area.gameObject.AddComponent<ButtonDrag>();
        drag.ball = ball.transform;
        drag.move = handle.transform;
        drag.parent = g.spriteBoxInThrow.transform;
        drag.hud = hud;
        ball.gameObject.SetActive(false);

        UISprite marker = UILayout.Sprite(z, "PitchMarker", "ball", 0f, 0f, 26, 26, 7, UIPalette.Gold);
        marker.type = UISprite.Type.Simple;
        g.spriteBallHit = marker.gameObject;
        marker.gameObject.SetActive(false);

        UISprite speed = UILayout.Sprite(z, "SpeedBg", "panel_dark", 100f, 0f, 150, 56, 8);
        g.spriteSpeedBg = speed.gameObject;
        g.labelSpeed = UILayout.Label(speed.transform, "Speed", string.Empty, 0f, 10f, 136, 26, 24, UIPalette.Gold, 9);
        g.labelPitch = UILayout.Label(speed.transform, "Pitch", string.Empty, 0f, -13f, 136, 20, 15, UIPalette.Cream, 9);
        g.labelPitch.overflowMethod = UILabel.Overflow.ShrinkContent;
        speed.gameObject.SetActive(false);

        // Parented to the HUD and not to the zone, so its -200 is measured from the HUD's centre
        // and does not follow ZoneCentre.
        UIButton pickOff = UILayout.Button(t, "PickOff", "button_red", "PICK OFF", 0f, -200f, 150, 48, 6);
        pickOff.gameObject.AddComponent<ButtonClickListener>();
        g.spritePickOff = pickOff.gameObject;
        g.spritePickOff.SetActive(false);
    }

    // A strike-zone box: the whole target area faint, the zone (targets 1 to 3) outlined and split in nine.
    private static GameObject ZoneBox(Transform z, string name, Vector3 at, float width, float height)
    {
        GameObject box = UILayout.Child(z, name, at.X, at.Y);
        Transform b = box.transform;
        UILayout.Sprite(b, "Area", "white", 0f, 0f, (int)width, (int)height, 1, ZoneFill).type = UISprite.Type.Simple;
        // The strike zone is half the area in each direction, so a margin a quarter of the area
        // wide is left on every side for pitches outside it.
        float zw = width / 2f;
        float zh = height / 2f;
        UILayout.Sprite(b, "Zone", "white", 0f, 0f, (int)zw, (int)zh, 2, new Color(1f, 1f, 1f, 0.1f)).type = UISprite.Type.Simple;
        // Four lines each way make three columns and three rows. For a width of 240, zw is 120 and
        // the columns stand at -60, -20, 20 and 60; the first and last form the thick, bright
        // outline.
        for (int i = 0; i < 4; i++)
        {
            float x = -zw / 2f + i * zw / 3f;
            float y = -zh / 2f + i * zh / 3f;
            float thick = i is 0 or 3 ? 3f : 1f;
            Color c = i is 0 or 3 ? ZoneLine : new Color(1f, 1f, 1f, 0.35f);
            UILayout.Sprite(b, "Column " + i, "white", x, 0f, (int)thick, (int)zh + 2, 3, c).type = UISprite.Type.Simple;
            UILayout.Sprite(b, "Row " + i, "white", 0f, y, (int)zw + 2, (int)thick, 3, c).type = UISprite.Type.Simple;
        }

        box.SetActive(false);
        return box;
    }

    // The meter: a needle crosses the track as the timing ratio runs from 0 to 1, over the green window of a
    // good release; it draws in at the pitch type's pace and ends with a pop or a shake.
    private static void Meter(Transform t, DialogGame g)
    {
        GameObject meter = UILayout.Child(t, "Meter", 0f, -186f);
        g.pitchAll = meter;
        Transform m = meter.transform;
        // In this layout spriteCircle refers to the meter's rectangular backdrop, not to a circle.
        g.spriteCircle = UILayout.Sprite(m, "Backdrop", "panel_dark", 0f, 0f, 440, 92, 1).gameObject;
        UILayout.Label(m, "Caption", "TAP ANYWHERE TO THROW", 0f, 28f, 300, 18, 15, UIPalette.Gold, 3);
        // The outer frame carries the -16 offset so that the track itself rests at its local
        // origin. The shake tween and the reset on closing both write positions around zero, and
        // without the frame they would lift the track by 16.
        GameObject shake = UILayout.Child(UILayout.Child(m, "TrackFrame", 0f, -16f).transform, "Track");
        g.pitchBadX = shake;
        Transform s = shake.transform;
        UILayout.Sprite(s, "Early", "white", -MeterTrack / 4f, 0f, (int)(MeterTrack / 2f), 16, 2, UIPalette.GoldDark).type = UISprite.Type.Simple;
        UILayout.Sprite(s, "Late", "white", MeterTrack / 4f, 0f, (int)(MeterTrack / 2f), 16, 2, UIPalette.RedDark).type = UISprite.Type.Simple;
        // The green window covers ratios 0.48 to 0.60. On a track of 380 that is -7.6 to 38,
        // centred at 15.2, which the needle passes from 1.2 s to 1.5 s in a crossing of 2.5 s.
        // These fractions have to agree with the timing verdict, or the picture misleads the
        // player.
        float greatLeft = -MeterTrack / 2f + 0.48f * MeterTrack;
        float greatWidth = 0.12f * MeterTrack;
        UILayout.Sprite(s, "Great", "white", greatLeft + greatWidth / 2f, 0f, (int)greatWidth, 22, 3, UIPalette.Green).type = UISprite.Type.Simple;
        g.pitchBadY = UILayout.Child(s, "NeedleHolder");
        // The needle starts at the left end, ratio 0. Holder and needle are children of the track,
        // so they shake together with it.
        UISprite needle = UILayout.Sprite(g.pitchBadY.transform, "Needle", "white", -MeterTrack / 2f, 0f, 6, 36, 5, UIPalette.Cream);
        needle.type = UISprite.Type.Simple;
        g.pitchThrowY = needle.gameObject;
        UISprite star = UILayout.Sprite(needle.transform, "Star", "star", 0f, 22f, 18, 18, 6, UIPalette.Gold);
        star.type = UISprite.Type.Simple;
        g.spriteStar = star.gameObject;
        // Group numbers keep the meter's animations apart so each can be played alone: 0 is the
        // star's pulse, 1 the needle's crossing, 2 the pop and 3 the shake.
        Tween<TweenScale>(star.gameObject, 0, 0.4f, UITweener.Style.PingPong, s2 => (s2.from, s2.to) = (Vector3.One, new Vector3(1.3f, 1.3f, 1f)));

        // Runs from one end of the track to the other. The linear method matters here: it keeps
        // the needle's place proportional to the elapsed time, and so in step with the green
        // window.
        Tween<TweenPosition>(needle.gameObject, 1, MeterCrossing, UITweener.Style.Once,
            p => (p.from, p.to) = (new Vector3(-MeterTrack / 2f, 0f, 0f), new Vector3(MeterTrack / 2f, 0f, 0f)));
        Tween<TweenScale>(meter, 2, 0.25f, UITweener.Style.Once, sc => (sc.from, sc.to) = (Vector3.One, new Vector3(1.12f, 1.12f, 1f)));
        Tween<TweenPosition>(shake, 3, 0.08f, UITweener.Style.PingPong, p => (p.from, p.to) = (new Vector3(-6f, 0f, 0f), new Vector3(6f, 0f, 0f)));
        g.pitchController = meter.AddComponent<PitchController>();
        meter.SetActive(false);
    }

    private static void BaseMap(Transform t, DialogGame g)
    {
        GameObject container = Anchored(t, "BaseRun", UIAnchor.Side.TopLeft, new Vector2(92f, -88f));
        // Coordinates below are in the unscaled map; at 0.6 the 260 by 240 backdrop covers 156 by
        // 144.
        container.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        g.containerBase = container;
        Transform c = container.transform;
        UILayout.Sprite(c, "Backdrop", "panel_dark", 0f, 4f, 260, 240, 1);
        // Home, first, second and third, each 83 from the diamond's centre at 0, 8. Code that
        // moves the runner markers has to use these same points.
        Vector2[] bases = { new(0f, -75f), new(83f, 8f), new(0f, 91f), new(-83f, 8f) };
        foreach (Vector2 b in bases)
        {
            UILayout.Sprite(c, "Base", "white", b.X, b.Y, 18, 18, 2, UIPalette.Cream).type = UISprite.Type.Simple;
        }

        g.spriteBatter = Runner(c, "Batter", UIPalette.Gold);
        g.spriteFirst = Runner(c, "First", UIPalette.Blue);
        g.spriteSecond = Runner(c, "Second", UIPalette.Blue);
        g.spriteThird = Runner(c, "Third", UIPalette.Blue);
        container.SetActive(false);
    }

    /// <summary>
    /// A marker with an empty child label. All four start on home plate at 0, -75, so they overlap
    /// until they are placed.
    /// </summary>
    private static GameObject Runner(Transform c, string name, Color tint)
    {
        UISprite marker = UILayout.Sprite(c, name, "ball", 0f, -75f, 30, 30, 4, tint);
        marker.type = UISprite.Type.Simple;
        UILayout.Label(marker.transform, "Label", string.Empty, 0f, 0f, 30, 24, 18, UIPalette.Night, 5);
        return marker.gameObject;
    }

    private static void Overlays(Transform t, DialogGame g)
    {
        GameObject tap = UILayout.Child(t, "TapPlay");
        // Depths 21 and 22 put the prompt above the scoreboard, zone and meter, whose depths stop
        // at 9.
        UILayout.Sprite(tap.transform, "Pill", "panel_dark", 0f, 0f, 380, 96, 21);
        UILayout.Label(tap.transform, "Title", "PLAY BALL!", 0f, 14f, 340, 44, 40, UIPalette.Gold, 22);
        UILayout.Label(tap.transform, "Hint", "Tap anywhere to start", 0f, -24f, 340, 24, 20, UIPalette.Cream, 22);
        // The lookup depends on the name given to the label just above; the hint fades to 0.35 and
        // back, 0.8 s each way.
        Tween<TweenAlpha>(tap.transform.Find("Hint")!.gameObject, 0, 0.8f, UITweener.Style.PingPong, a => (a.from, a.to) = (1f, 0.35f));
        tap.SetActive(false);
        g.tapPlay = tap;
        TutorialOverlays.Build(t, g);
    }

    // The home-run hitter's card, at the left edge below the scoreboard.
    private static HomeRunPlayer HomeRunCard(Transform t)
    {
        GameObject card = Anchored(t, "HomeRunPlayer", UIAnchor.Side.Left, new Vector2(150f, 10f));
        HomeRunPlayer player = card.AddComponent<HomeRunPlayer>();
        Transform c = card.transform;
        UILayout.Sprite(c, "Backdrop", "panel_dark", 0f, 0f, 260, 110, 6).color = Glass;
        player.playerBg = new[] { UILayout.Sprite(c, "Grade", "panel", -82f, 0f, 76, 90, 7) };
        // The photo is a texture added by hand, not an atlas sprite, so its size and depth are set
        // separately; depth 8 places it over the grade background at 7.
        player.playerTexture = UILayout.Child(c, "Photo", -82f, 0f).AddComponent<UITexture>();
        player.playerTexture.SetSize(68, 82);
        player.playerTexture.depth = 8;
        UILayout.Label(c, "Caption", "HOME RUN!", 40f, 30f, 150, 26, 22, UIPalette.Gold, 8);
        player.name = UILayout.Label(c, "Name", string.Empty, 40f, 0f, 150, 26, 20, UIPalette.Cream, 8);
        player.name.overflowMethod = UILabel.Overflow.ShrinkContent;
        // The card's array is empty by default, so it is created here. The stars are 19 apart
        // around x = 40: 2, 21, 40, 59 and 78.
        player.playerStar = new UISprite[5];
        for (int i = 0; i < player.playerStar.Length; i++)
        {
            player.playerStar[i] = UILayout.Sprite(c, "Star " + i, "star", 40f + (i - 2) * 19f, -30f, 18, 18, 8);
            player.playerStar[i].type = UISprite.Type.Simple;
        }

        card.SetActive(false);
        return player;
    }

    /// <summary>
    /// Creates an empty container that the anchor places at a side or corner of the screen. The
    /// offset is added to that point, so on the right and at the top negative values move it
    /// inwards.
    /// </summary>
    private static GameObject Anchored(Transform t, string name, UIAnchor.Side side, Vector2 offset)
    {
        GameObject go = UILayout.Child(t, name);
        UIAnchor anchor = go.AddComponent<UIAnchor>();
        anchor.side = side;
        anchor.pixelOffset = offset;
        return go;
    }

    /// <summary>
    /// Adds a tween with the shared settings. Start and end values differ in type between tweens (a
    /// vector for scale, a number for alpha), so the caller sets them through the ends callback.
    /// </summary>
    private static void Tween<T>(GameObject go, int group, float duration, UITweener.Style style, Action<T> ends)
        where T : UITweener, new()
    {
        T tween = go.AddComponent<T>();
        tween.tweenGroup = group;
        tween.duration = duration;
        tween.style = style;
        // The tween follows the game's time scale, so it slows or stops together with play.
        tween.ignoreTimeScale = false;
        tween.method = UITweener.Method.Linear;
        ends(tween);
    }
}
