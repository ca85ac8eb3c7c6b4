/*
 * Builds the match HUD's popups in code as trees of game objects. `Templates` hands the builder
 * methods to a `UIPlaying`, and a popup is laid out only when its builder is called. A builder
 * makes a root, adds the dialog component to it, creates the widgets, stores those the dialog
 * needs in the component's fields, binds the buttons to the component's action methods and returns
 * the root. The component has to be added before the widgets, because fields and click handlers
 * belong to that instance. Positions are relative to the parent, with y growing upwards, so titles
 * have positive y and bottom buttons negative.
 */
using System.Numerics;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Match;

/// <summary>The templates of the HUD's popups: the pre-pitch cards, the substitution, the end of an inning and of the game, the pause, the extra base and the verdict.</summary>
public static class MatchDialogLayouts
{
    /// <summary>The size of the pre-pitch cards.</summary>
    public static readonly Vector2 CardSize = new(620f, 330f);

    /// <summary>The size of the substitution dialog.</summary>
    public static readonly Vector2 ChangeSize = new(620f, 360f);

    /// <summary>The size of the end-of-inning dialog.</summary>
    public static readonly Vector2 InningSize = new(440f, 280f);

    /// <summary>The size of the end-of-game dialog.</summary>
    public static readonly Vector2 GameSize = new(560f, 360f);

    /// <summary>The size of the pause dialog.</summary>
    public static readonly Vector2 PauseSize = new(360f, 300f);

    /// <summary>The size of the prompt after a lost game.</summary>
    public static readonly Vector2 LoseSize = new(460f, 260f);

    /// <summary>The size of the extra-base dialog.</summary>
    public static readonly Vector2 ExtraBaseSize = new(480f, 300f);

    /// <summary>
    /// Shared tone for secondary text such as rating captions, row captions and pitch types, which
    /// keeps it apart from the values in `UIPalette.Cream` and `UIPalette.Gold`.
    /// </summary>
    private static readonly Color Muted = UIPalette.Hex(0x8FA3C8);

    /// <summary>Gives <paramref name="hud"/> its popup templates.</summary>
    public static void Templates(UIPlaying hud)
    {
        // These assignments pass the methods themselves, without calling them, so no popup exists
        // until the HUD invokes a field. Each invocation builds a fresh tree; nothing is cached
        // here.
        hud.dialogBatterInfo = BatterInfo;
        hud.dialogPitcherInfo = PitcherInfo;
        hud.dialogChange = Change;
        hud.dialogEndOfInning = EndOfInning;
        hud.dialogEndOfGame = EndOfGame;
        hud.dialogPause = Pause;
        hud.dialogGoExtraBase = GoExtraBase;
        hud.dialogMidText = MidText;
        // The plain text popup is the one template here that comes straight from `DialogLayouts`.
        // `Lose` is not assigned in this method.
        hud.dialogText = DialogLayouts.Text;
    }

    /// <summary>The batter's card.</summary>
    public static GameObject BatterInfo()
    {
        // The size given to `Frame` has to be the one the positions below were worked out for:
        // `CardSize` is 620 by 330, so its edges lie at x ±310 and y ±165.
        GameObject root = Frame("DialogBatterInfo", CardSize, "AT BAT");
        DialogBatterInfo card = root.AddComponent<DialogBatterInfo>();
        Transform t = root.transform;
        // `Matchup` fills the fields both cards share through their `MatchupCard` type; only the
        // button row below differs between the batter's and the pitcher's card.
        Matchup(t, card);
        card.ButtonBunt = CardButton(t, "Bunt", "button", "BUNT", -225f, card.BuntAction);
        card.ButtonSteal = CardButton(t, "Steal", "button", "STEAL", -75f, card.StealAction);
        // Both labels are children of the steal button, so they move and hide with it. The button
        // is 54 high, so a local y of 40 puts them above its top edge at 27; on the card that is
        // -118 + 40 = -78, just under the pitch types line, which ends at -68.
        card.stealBase = UILayout.Label(card.ButtonSteal.transform, "Base", string.Empty, -30f, 40f, 50, 20, 15, UIPalette.Gold, 4);
        card.stealSpeed = UILayout.Label(card.ButtonSteal.transform, "Speed", string.Empty, 25f, 40f, 90, 20, 14, UIPalette.Cream, 4);
        card.ButtonPinchHit = CardButton(t, "PinchHit", "button", "PINCH HIT", 75f, card.PinchAction);
        // The returned object is dropped because the card keeps no reference to this button; its
        // click handler is already bound inside `CardButton`.
        CardButton(t, "Hit", "button_green", "HIT", 225f, card.HitAction);
        return root;
    }

    /// <summary>The pitcher's card.</summary>
    public static GameObject PitcherInfo()
    {
        GameObject root = Frame("DialogPitcherInfo", CardSize, "ON THE MOUND");
        DialogPitcherInfo card = root.AddComponent<DialogPitcherInfo>();
        Transform t = root.transform;
        Matchup(t, card);
        card.ButtonPickOff = CardButton(t, "PickOff", "button", "PICK OFF", -225f, card.PickOffAction);
        card.ButtonChange = CardButton(t, "Change", "button", "CHANGE", -75f, card.ChangeAction);
        card.ButtonEnery = CardButton(t, "Energy", "button_gold", "DRINK", 75f, card.DrinkAction);
        // The gem and the owned count hang on the drink button, so their positions are local to
        // it. At x 52 the 22 wide gem ends at 63, inside the button's half width of 69.
        card.eneryGem = UILayout.Sprite(card.ButtonEnery.transform, "Gem", "gem", 52f, 16f, 22, 22, 5).gameObject;
        card.eneryOwn = UILayout.Label(card.ButtonEnery.transform, "Own", string.Empty, 0f, 40f, 120, 20, 15, UIPalette.Gold, 4);
        CardButton(t, "Throw", "button_green", "THROW", 225f, card.ThrowAction);
        return root;
    }

    /// <summary>The substitution dialog.</summary>
    public static GameObject Change()
    {
        GameObject root = Frame("DialogChange", ChangeSize, string.Empty);
        DialogChange dialog = root.AddComponent<DialogChange>();
        Transform t = root.transform;
        // The title text is empty, but `Frame` still creates the label, and the dialog takes it
        // over as its own heading. It is found by name, so "Title" must stay the same in `Frame`;
        // the `!` only silences the nullable warning and checks nothing at run time.
        dialog.labelTitle = t.Find("Title")!.GetComponent<UILabel>();
        // Column centres. With wells 192 wide, the columns cover -301 to -109, -96 to 96 and 109
        // to 301, which leaves gaps of 13 and stays inside the 620 wide frame.
        float[] xs = { -205f, 0f, 205f };
        for (int c = 0; c < 3; c++)
        {
            Transform col = UILayout.Child(t, "Column " + c, xs[c], 0f).transform;
            UILayout.Sprite(col, "Well", "panel_dark", 0f, 5f, 192, 250, 2);
            for (int i = 0; i < 4; i++)
            {
                // Rows go down in steps of 24 from the column's centre: 0, -24, -48, -72.
                float y = 0f - i * 24f;
                // Each column is one flat array: slots 0 to 3 hold the captions and slots 4 to 7
                // the matching values, so row 2 has its caption in slot 2 and its value in slot 6.
                // The component must already have three such arrays of at least eight entries,
                // since only the entries are set here.
                dialog.columns[c][i] = UILayout.Label(col, "Var" + (i + 1), string.Empty, -82f, y, 60, 22, 15, Muted, 4, UIPivot.Left);
                UILabel value = UILayout.Label(col, "Num" + (i + 1), string.Empty, 82f, y, 110, 22, 17, UIPalette.Cream, 4, UIPivot.Right);
                dialog.columns[c][4 + i] = value;
            }

            dialog.stars[c] = Stars(col, 0f, 40f, 4);
        }

        // The columns are looked up by the names the loop gave them, so this must come after the
        // loop, and the two name patterns must change together.
        Transform c0 = t.Find("Column 0")!;
        UILayout.Label(c0, "Caption", "IN THE GAME", 0f, 115f, 180, 20, 14, UIPalette.Gold, 4);
        dialog.playerImg = Photo(c0, -55f, 78f, 56, 64);
        dialog.player0Name = UILayout.Label(c0, "Name", string.Empty, 20f, 92f, 110, 22, 16, UIPalette.Cream, 4, UIPivot.Left);
        dialog.player0Name.overflowMethod = UILabel.Overflow.ShrinkContent;
        dialog.player0Position = UILayout.Label(c0, "Position", string.Empty, 20f, 68f, 50, 20, 15, UIPalette.Gold, 4, UIPivot.Left);
        dialog.labelVitality = UILayout.Label(c0, "Vitality", string.Empty, 62f, 68f, 70, 20, 14, UIPalette.Cream, 4);
        dialog.pitchType = UILayout.Label(c0, "PitchTypes", string.Empty, 0f, -92f, 180, 20, 13, Muted, 4);
        dialog.pitchType.overflowMethod = UILabel.Overflow.ShrinkContent;
        Transform c1 = t.Find("Column 1")!;
        Transform c2 = t.Find("Column 2")!;
        // The two candidate columns are kept as whole objects, so switching one off also takes its
        // well, rows, stars and button with it.
        dialog.playerLeft = c1.gameObject;
        dialog.playerRight = c2.gameObject;
        dialog.player1Name = CandidateName(c1);
        dialog.player2Name = CandidateName(c2);
        UIButton one = UILayout.Button(c1, "Change1", "button_green", "SUB IN", 0f, -145f, 170, 50, 4);
        one.onClick.Add(dialog.Change1Action);
        // The button creates its own caption label; fetching it from the children lets the dialog
        // change the text. "SUB IN" is only the starting caption.
        dialog.labelButtonName1 = one.GetComponentInChildren<UILabel>();
        UIButton two = UILayout.Button(c2, "Change2", "button_green", "SUB IN", 0f, -145f, 170, 50, 4);
        two.onClick.Add(dialog.Change2Action);
        dialog.labelButtonName2 = two.GetComponentInChildren<UILabel>();
        UILayout.Button(c0, "Back", "button_red", "BACK", 0f, -145f, 170, 50, 4).onClick.Add(dialog.BackAction);
        return root;
    }

    /// <summary>The end of a half-inning.</summary>
    public static GameObject EndOfInning()
    {
        GameObject root = Frame("DialogEndOfInning", InningSize, string.Empty);
        DialogEndOfInning dialog = root.AddComponent<DialogEndOfInning>();
        Transform t = root.transform;
        // The heading built by `Frame` becomes the inning text, so the title is passed in empty
        // and needs no second label.
        dialog.inning = t.Find("Title")!.GetComponent<UILabel>();
        UILayout.Sprite(t, "Well", "panel_dark", 0f, 12f, 390, 130, 2);
        // The visitors' row sits at y 44 and the home row at -18. Logo, name and score of a team
        // must share that y to stay in line inside the well, which reaches from -53 to 77.
        dialog.visitLogo = Photo(t, -160f, 44f, 44, 44);
        dialog.visitName = UILayout.Label(t, "VisitName", string.Empty, -128f, 44f, 220, 30, 22, UIPalette.Cream, 4, UIPivot.Left);
        dialog.visitName.overflowMethod = UILabel.Overflow.ShrinkContent;
        dialog.visitScore = UILayout.Label(t, "VisitScore", "0", 150f, 44f, 60, 40, 34, UIPalette.Gold, 4);
        dialog.homeLogo = Photo(t, -160f, -18f, 44, 44);
        dialog.homeName = UILayout.Label(t, "HomeName", string.Empty, -128f, -18f, 220, 30, 22, UIPalette.Cream, 4, UIPivot.Left);
        dialog.homeName.overflowMethod = UILabel.Overflow.ShrinkContent;
        dialog.homeScore = UILayout.Label(t, "HomeScore", "0", 150f, -18f, 60, 40, 34, UIPalette.Gold, 4);
        UILayout.Button(t, "Play", "button_green", "PLAY", 0f, -95f, 200, 56, 4).onClick.Add(dialog.PlayAction);
        return root;
    }

    /// <summary>The end of the game.</summary>
    public static GameObject EndOfGame()
    {
        GameObject root = Frame("DialogEndOfGame", GameSize, string.Empty);
        DialogEndOfGame dialog = root.AddComponent<DialogEndOfGame>();
        Transform t = root.transform;
        // The same height at which `Frame` puts its title: 360 / 2 - 28 = 152. The frame's own
        // title stays empty, and the win and lost headings take its place.
        float top = GameSize.Y / 2f - 28f;
        // Both headings occupy the same spot and are built here without hiding either, so the
        // dialog has to leave just one of them showing. The fields hold the game objects rather
        // than the labels.
        dialog.win = UILayout.Label(t, "Win", "YOU WIN!", 0f, top, 400, 40, 34, UIPalette.Night, 4).gameObject;
        dialog.lost = UILayout.Label(t, "Lost", "YOU LOST", 0f, top, 400, 40, 34, UIPalette.RedDark, 4).gameObject;
        UILayout.Sprite(t, "Well", "panel_dark", 0f, 50f, 500, 120, 2);
        string[] heads = { "R", "H", "E" };
        for (int i = 0; i < 3; i++)
        {
            // Column heads at x 110, 170 and 230. The `BoxNumber` calls below repeat these numbers
            // by hand, so moving a head means moving both teams' figures too.
            UILayout.Label(t, "Head " + heads[i], heads[i], 110f + i * 60f, 90f, 40, 22, 18, Muted, 4);
        }

        dialog.visitName = UILayout.Label(t, "VisitName", string.Empty, -230f, 58f, 300, 30, 22, UIPalette.Cream, 4, UIPivot.Left);
        dialog.visitName.overflowMethod = UILabel.Overflow.ShrinkContent;
        dialog.visitR = BoxNumber(t, "VisitR", 110f, 58f, UIPalette.Gold);
        dialog.visitH = BoxNumber(t, "VisitH", 170f, 58f, UIPalette.Cream);
        dialog.visitE = BoxNumber(t, "VisitE", 230f, 58f, UIPalette.Cream);
        dialog.homeName = UILayout.Label(t, "HomeName", string.Empty, -230f, 20f, 300, 30, 22, UIPalette.Cream, 4, UIPivot.Left);
        dialog.homeName.overflowMethod = UILabel.Overflow.ShrinkContent;
        dialog.homeR = BoxNumber(t, "HomeR", 110f, 20f, UIPalette.Gold);
        dialog.homeH = BoxNumber(t, "HomeH", 170f, 20f, UIPalette.Cream);
        dialog.homeE = BoxNumber(t, "HomeE", 230f, 20f, UIPalette.Cream);
        UILayout.Label(t, "RewardCaption", "REWARD", -120f, -52f, 140, 26, 20, Muted, 4);
        dialog.reward = RewardItemLayout.Build(UILayout.Child(t, "Reward", 10f, -52f), 0f, 0f, 44, 30f, 0f, 26, 4);
        dialog.loseObj = UILayout.Label(t, "LoseNote", "Train your team and try again!", 0f, -92f, 440, 24, 17, Muted, 4).gameObject;
        UILayout.Button(t, "Menu", "button_green", "CONTINUE", 0f, -138f, 220, 54, 4).onClick.Add(dialog.MenuAction);
        return root;
    }

    /// <summary>The prompt after a lost game.</summary>
    public static GameObject Lose()
    {
        GameObject root = Frame("DialogLose", LoseSize, "TOUGH LOSS");
        DialogLose dialog = root.AddComponent<DialogLose>();
        Transform t = root.transform;
        UILayout.Label(t, "Note", "Draft new players to strengthen your team!", 0f, 60f, 400, 28, 20, UIPalette.Cream, 4).overflowMethod = UILabel.Overflow.ShrinkContent;
        // The component decides how many tickets there are, so its `obj` array must be allocated
        // by the time `AddComponent` returns. The icons are stacked at one position and differ
        // only in tint, which is counted from 1: icon 0 takes `DraftTint(1)`.
        for (int i = 0; i < dialog.obj.Length; i++)
        {
            dialog.obj[i] = UILayout.Icon(t, "Ticket " + i, ShellSprites.DraftCard, -30f, 0f, 64, 4, RewardItemLayout.DraftTint(i + 1)).gameObject;
        }

        dialog.labelBg = UILayout.Label(t, "CountBg", "OWNED", 50f, 14f, 100, 20, 16, Muted, 4, UIPivot.Left);
        dialog.labelNum = UILayout.Label(t, "Count", "X0", 50f, -10f, 100, 30, 26, UIPalette.Gold, 4, UIPivot.Left);
        UILayout.Button(t, "Go", "button_green", "TO THE DRAFT", 0f, -80f, 230, 56, 4).onClick.Add(dialog.GoAction);
        return root;
    }

    /// <summary>The pause.</summary>
    public static GameObject Pause()
    {
        GameObject root = Frame("DialogPause", PauseSize, "PAUSED");
        DialogPause dialog = root.AddComponent<DialogPause>();
        Transform t = root.transform;
        // The three buttons are 64 apart and 54 high, which leaves 10 between them; a fourth at
        // the same step would reach -169, past the frame's lower edge at -150.
        UILayout.Button(t, "Resume", "button_green", "RESUME", 0f, 50f, 230, 54, 4).onClick.Add(dialog.ResumeAction);
        UILayout.Button(t, "Setting", "button", "SETTINGS", 0f, -14f, 230, 54, 4).onClick.Add(dialog.SettingAction);
        UILayout.Button(t, "Home", "button_red", "HOME", 0f, -78f, 230, 54, 4).onClick.Add(dialog.HomeAction);
        return root;
    }

    /// <summary>The go-for-an-extra-base question.</summary>
    public static GameObject GoExtraBase()
    {
        GameObject root = Frame("DialogGoExtraBase", ExtraBaseSize, string.Empty);
        DialogGoExtraBase dialog = root.AddComponent<DialogGoExtraBase>();
        Transform t = root.transform;
        dialog.resultInfo = t.Find("Title")!.GetComponent<UILabel>();
        dialog.runnerInfo = UILayout.Label(t, "RunnerInfo", string.Empty, 0f, 58f, 440, 28, 20, UIPalette.Cream, 4);
        dialog.runnerInfo.overflowMethod = UILabel.Overflow.ShrinkContent;
        dialog.playerName = UILayout.Label(t, "PlayerName", string.Empty, 0f, 18f, 400, 30, 24, UIPalette.Gold, 4);
        dialog.speed = UILayout.Label(t, "Speed", string.Empty, 0f, -14f, 300, 24, 18, Muted, 4);
        // Both buttons start without a caption, and their labels are handed to the dialog, which
        // has to supply the words. At 208 wide and centred on ±112 they leave a gap of 16.
        UIButton go = UILayout.Button(t, "Go", "button_green", string.Empty, -112f, -92f, 208, 56, 4);
        go.onClick.Add(dialog.GoAction);
        dialog.buttonGo = go.GetComponentInChildren<UILabel>();
        UIButton stay = UILayout.Button(t, "Stay", "button", string.Empty, 112f, -92f, 208, 56, 4);
        stay.onClick.Add(dialog.StayAction);
        dialog.buttonStay = stay.GetComponentInChildren<UILabel>();
        return root;
    }

    /// <summary>The timing verdict: one big word that pops in and leaves by itself.</summary>
    public static GameObject MidText()
    {
        // This popup uses `DialogRoot` with dimming off instead of `Frame`, so it gets no title
        // and no buttons.
        GameObject root = DialogLayouts.DialogRoot("DialogMidText", dim: false);
        DialogMidText dialog = root.AddComponent<DialogMidText>();
        Transform t = UILayout.Child(root.transform, "Words", 0f, 100f).transform;
        // The three words share one position under "Words", so they would cover each other if
        // shown together. Their text comes from `Verdicts`, which keeps the wording in one place.
        dialog.great = Word(t, "Great", Verdicts.Great, UIPalette.Green);
        dialog.early = Word(t, "Early", Verdicts.TooEarly, UIPalette.Gold);
        dialog.late = Word(t, "Late", Verdicts.TooLate, UIPalette.Red);
        return root;
    }

    /// <summary>
    /// Groups a backdrop and its label under one object, so a verdict can be shown, hidden or moved
    /// as a unit. The label's depth of 2 puts it over the backdrop at 1.
    /// </summary>
    private static GameObject Word(Transform t, string name, string text, Color colour)
    {
        GameObject word = UILayout.Child(t, name);
        UILayout.Sprite(word.transform, "Backdrop", "panel_dark", 0f, 0f, 260, 58, 1);
        UILayout.Label(word.transform, "Label", text, 0f, 2f, 240, 48, 38, colour, 2);
        return word;
    }

    /// <summary>
    /// Creates the framed root and always adds a child named "Title", even for empty text, because
    /// some builders look it up by that name. The title sits 28 below the top edge and leaves 30
    /// free on each side: a 620 by 330 card gives y 137 and width 560. Longer text shrinks to fit.
    /// </summary>
    private static GameObject Frame(string name, Vector2 size, string title)
    {
        GameObject root = DialogLayouts.Framed(name, size);
        UILayout.Label(root.transform, "Title", title, 0f, size.Y / 2f - 28f, (int)size.X - 60, 36, 26, UIPalette.Night, 3).overflowMethod = UILabel.Overflow.ShrinkContent;
        return root;
    }

    // The matchup: the pitcher on the left, the batter on the right, with photos, ratings and stars.
    private static void Matchup(Transform t, MatchupCard card)
    {
        // The two wells mirror each other around x 0, covering -300 to -10 and 10 to 300. Widgets
        // below use the card's coordinates, not the well's, so moving a well does not move its
        // contents.
        UILayout.Sprite(t, "PitcherWell", "panel_dark", -155f, 20f, 290, 190, 2);
        UILayout.Sprite(t, "BatterWell", "panel_dark", 155f, 20f, 290, 190, 2);
        UILayout.Label(t, "Versus", "VS", 0f, 60f, 40, 30, 24, UIPalette.Gold, 5);
        card.pitcherTexture = Photo(t, -255f, 70f, 72, 84);
        card.pitcherName = Name(t, "PitcherName", -210f);
        card.pitcherPosition = UILayout.Label(t, "PitcherPosition", string.Empty, -210f, 70f, 40, 22, 16, UIPalette.Gold, 4, UIPivot.Left);
        card.pitch = UILayout.Label(t, "PitcherHand", string.Empty, -172f, 70f, 30, 22, 16, UIPalette.Cream, 4, UIPivot.Left);
        UILayout.Label(t, "VitCaption", "STA", -210f, 46f, 40, 20, 14, Muted, 4, UIPivot.Left);
        card.pitcherVit = UILayout.Label(t, "PitcherVit", string.Empty, -176f, 46f, 110, 20, 16, UIPalette.Cream, 4, UIPivot.Left);
        // Stars of 13 make a row 69 wide, which fits under the 72 wide photo centred on the same
        // x; the default size of 16 would need 84.
        card.pitcherStar = Stars(t, -255f, 16f, 4, 13);
        // The ratings stand 75 either side of the well's centre: -230, -155 and -80 here, and 80,
        // 155 and 230 for the batter.
        card.arm = Rating(t, "ARM", -230f);
        card.ctl = Rating(t, "CTL", -155f);
        card.stf = Rating(t, "STF", -80f);
        card.pitchType = UILayout.Label(t, "PitchTypes", string.Empty, -155f, -58f, 276, 20, 14, Muted, 4);
        card.pitchType.overflowMethod = UILabel.Overflow.ShrinkContent;

        card.batterTexture = Photo(t, 55f, 70f, 72, 84);
        card.batterName = Name(t, "BatterName", 100f);
        card.batterPosition = UILayout.Label(t, "BatterPosition", string.Empty, 100f, 70f, 40, 22, 16, UIPalette.Gold, 4, UIPivot.Left);
        card.bat = UILayout.Label(t, "BatterHand", string.Empty, 138f, 70f, 30, 22, 16, UIPalette.Cream, 4, UIPivot.Left);
        card.batterStar = Stars(t, 55f, 16f, 4, 13);
        card.hit = Rating(t, "HIT", 80f);
        card.power = Rating(t, "PWR", 155f);
        card.speed = Rating(t, "SPD", 230f);
    }

    /// <summary>
    /// The x is the left edge of the text, not its centre. The width of 200 takes the pitcher's
    /// name from -210 to -10 and the batter's from 100 to 300, each ending at its well's right
    /// edge; longer names shrink.
    /// </summary>
    private static UILabel Name(Transform t, string name, float x)
    {
        UILabel label = UILayout.Label(t, name, string.Empty, x, 96f, 200, 26, 20, UIPalette.Cream, 4, UIPivot.Left);
        label.overflowMethod = UILabel.Overflow.ShrinkContent;
        return label;
    }

    /// <summary>
    /// Creates the fixed caption and, 22 below it, an empty label for the number. Only the number
    /// is returned, since the caption never needs to be reached again.
    /// </summary>
    private static UILabel Rating(Transform t, string caption, float x)
    {
        UILayout.Label(t, caption + "Caption", caption, x, -10f, 70, 18, 14, Muted, 4);
        return UILayout.Label(t, caption, string.Empty, x, -32f, 74, 24, 19, UIPalette.Cream, 4);
    }

    /// <summary>
    /// A box score figure, centred on x so that it lines up under its column head. It reads "0"
    /// until the dialog writes to it.
    /// </summary>
    private static UILabel BoxNumber(Transform t, string name, float x, float y, Color colour) =>
        UILayout.Label(t, name, "0", x, y, 50, 30, 24, colour, 4);

    /// <summary>
    /// Centred in a candidate's column; the width of 176 keeps 8 free on each side of the 192 wide
    /// well, and longer names shrink.
    /// </summary>
    private static UILabel CandidateName(Transform col)
    {
        UILabel label = UILayout.Label(col, "Name", string.Empty, 0f, 92f, 176, 26, 19, UIPalette.Cream, 4);
        label.overflowMethod = UILabel.Overflow.ShrinkContent;
        return label;
    }

    /// <summary>
    /// Creates the picture widget with size and depth but no image; the dialog has to supply that.
    /// Every such child is named "Photo", and some popups hold two, so reach them through the
    /// returned reference rather than by name.
    /// </summary>
    private static UITexture Photo(Transform t, float x, float y, int width, int height)
    {
        UITexture photo = UILayout.Child(t, "Photo", x, y).AddComponent<UITexture>();
        photo.SetSize(width, height);
        photo.depth = 4;
        return photo;
    }

    /// <summary>
    /// Builds a row of five stars centred on x, one unit apart, and returns them from left to
    /// right. With the default size of 16 the offsets are -34, -17, 0, 17 and 34. All five are
    /// created whatever the player's rating, so showing the right number is up to the dialog.
    /// </summary>
    private static UISprite[] Stars(Transform t, float x, float y, int depth, int size = 16)
    {
        var stars = new UISprite[5];
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i] = UILayout.Sprite(t, "Star " + i, "star", x + (i - 2) * (size + 1), y, size, size, depth);
            stars[i].type = UISprite.Type.Simple;
        }

        return stars;
    }

    /// <summary>
    /// Makes one button of the row at the bottom of a card. The callers place them 150 apart, from
    /// -225 to 225; at 138 wide that leaves 12 between them and keeps the row within ±294. Returns
    /// the game object, so a card can show or hide the button.
    /// </summary>
    private static GameObject CardButton(Transform t, string name, string sprite, string caption, float x, Action click)
    {
        UIButton button = UILayout.Button(t, name, sprite, caption, x, -118f, 138, 54, 4);
        button.onClick.Add(click);
        return button.gameObject;
    }
}
