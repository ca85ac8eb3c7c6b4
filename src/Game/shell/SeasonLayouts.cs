/*
 * Builds the object trees of the season hub, the new-season page, the standings dialog and the
 * welcome dialog, and wires each to its component. A builder creates the root and component first,
 * because the buttons added next take the component's own methods as press actions. Parts that
 * change later are stored in the component's fields; in the hub, SeasonMenu fills the empty labels
 * and toggles the groups on entry. The two pages hang under the given root and are returned
 * inactive, while the dialogs take no parent. Nothing is kept between calls, so calling a builder
 * again makes a second tree.
 */
using System.Numerics;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The season's screens: the hub (today's matchup card with the schedule arrows, the level card, the standings
/// and play buttons), the new-season choice, the standings dialog with its league tabs, and the welcome banner.
/// </summary>
public static class SeasonLayouts
{
    /// <summary>The matchup card's place and size.</summary>
    public static readonly UIRect MatchCard = UIRect.FromCenter(-110f, -20f, 520f, 270f);

    /// <summary>The standings list's clipped area inside its dialog.</summary>
    public static readonly UIRect RankClip = UIRect.FromCenter(0f, -62f, 600f, 250f);

    /// <summary>The width of a standings row.</summary>
    public const int RowWidth = 580;

    /// <summary>
    /// Shared by the team names and the records, so both keep one colour across the matchup card.
    /// </summary>
    private static readonly Color Ink = UIPalette.Cream;

    /// <summary>Builds the season hub.</summary>
    public static SeasonMenu Hub(Transform root)
    {
        SeasonMenu menu = MenuLayout.Page<SeasonMenu>(root, "SeasonMenu");
        Transform t = menu.transform;
        MenuLayout.Title(t, string.Empty, 150f, 380);
        // The heading starts empty because SeasonMenu writes the year and phase into it. It is
        // looked up by name, so the child must stay called "Title" or the hub fails while being
        // built.
        menu.labelType = t.Find("Title")!.GetComponent<UILabel>();
        Matchup(t, menu);
        Level(t, menu);
        // The x works out to the matchup card's centre, -110, so the button stays under the card
        // if MatchCard moves sideways; its y is fixed.
        UIButton play = MenuLayout.Button(t, "Play", "button_green", "PLAY", MatchCard.XMin + MatchCard.Width / 2f, -200f, 220, 58, 3, menu.PlayAction);
        play.GetComponentInChildren<UILabel>()!.fontSize = 30;
        // Kept as an object rather than a button because SeasonMenu only switches it, hiding it
        // during the playoffs.
        menu.buttonRank = MenuLayout.Button(t, "Standings", "button", "Standings", 270f, -200f, 190, 54, 3, menu.OnRankClick).gameObject;
        menu.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Builds today's game around the card's centre, so every position below is relative to
    /// MatchCard and moves with it. Ranks, records, logos and names hang on the card itself and
    /// stay in both phases; only the Regular and Playoffs groups and the arrows are switched.
    /// </summary>
    private static void Matchup(Transform t, SeasonMenu menu)
    {
        Transform card = UILayout.Child(t, "Matchup", MatchCard.XMin + MatchCard.Width / 2f, MatchCard.YMin + MatchCard.Height / 2f).transform;
        MenuLayout.Card(card, "Frame", 0f, 0f, (int)MatchCard.Width, (int)MatchCard.Height, 1);
        UILayout.Sprite(card, "DateBar", "panel_dark", 0f, 100f, 300, 50, 2);
        menu.labelDate = UILayout.Label(card, "Date", string.Empty, 0f, 110f, 280, 24, 22, UIPalette.Gold, 3);
        menu.labelGameNum = UILayout.Label(card, "GameNum", string.Empty, 0f, 88f, 280, 20, 17, MenuLayout.Muted, 3);
        menu.myTexture = Logo(card, "MyLogo", -160f);
        menu.aiTexture = Logo(card, "OpponentLogo", 160f);
        UILayout.Label(card, "Vs", "VS", 0f, 20f, 80, 44, 40, UIPalette.Gold, 3);
        menu.labelTeamName = UILayout.Label(card, "TeamName", string.Empty, -160f, -38f, 190, 28, 22, Ink, 3);
        menu.opponentName = UILayout.Label(card, "OpponentName", string.Empty, 160f, -38f, 190, 28, 22, Ink, 3);
        // A name wider than its 190 units shrinks, so the two names, centred 320 units apart,
        // cannot run into each other.
        menu.labelTeamName.overflowMethod = UILabel.Overflow.ShrinkContent;
        menu.opponentName.overflowMethod = UILabel.Overflow.ShrinkContent;
        (menu.userRank, menu.userRecord) = Standing(card, "User", -160f);
        (menu.opponentRank, menu.opponentRecord) = Standing(card, "Opponent", 160f);

        // Holds just the caption. The arrows are children of the card, not of this group, so
        // hiding it does not hide them and SeasonMenu switches them one by one.
        Transform regular = UILayout.Child(card, "Regular").transform;
        menu.regularObj = regular.gameObject;
        UILayout.Label(regular, "Caption", "DIVISION RANK   RECORD", 0f, -62f, 220, 20, 14, MenuLayout.Muted, 3);
        menu.buttonLeft = MenuLayout.IconButton(card, "Left", "button", ShellSprites.PointerLeft, -232f, 100f, 44, 3, menu.OnLeftClick).gameObject;
        menu.buttonRight = MenuLayout.IconButton(card, "Right", "button", ShellSprites.PointerLeft, 232f, 100f, 44, 3, menu.OnRightClick).gameObject;
        // Both arrows use the left-pointing sprite, and a scale of -1 across mirrors this one.
        // Only the "Icon" child is flipped, so the button's background keeps its look.
        menu.buttonRight.transform.Find("Icon")!.localScale = new Vector3(-1f, 1f, 1f);

        Transform playoffs = UILayout.Child(card, "Playoffs", 0f, -108f).transform;
        menu.playoffsObj = playoffs.gameObject;
        UILayout.Sprite(playoffs, "Bar", "button_gold", 0f, 0f, 300, 40, 2);
        menu.playoffsRound = UILayout.Label(playoffs, "Round", string.Empty, -40f, 1f, 200, 26, 20, UIPalette.Night, 3);
        menu.playoffsRecord = UILayout.Label(playoffs, "Record", string.Empty, 100f, 1f, 80, 26, 22, UIPalette.Night, 3);
        // Starts hidden, and SeasonMenu.UpdateItem shows it once the season's finalNum is not 0.
        playoffs.gameObject.SetActive(false);
    }

    /// <summary>
    /// Puts a 92-unit ring behind a 76-unit logo, leaving 8 units of ring on each side. The texture
    /// has no path yet; SeasonMenu sets it from the team's art number.
    /// </summary>
    private static UITexture Logo(Transform card, string name, float x)
    {
        UILayout.Sprite(card, name + "Ring", "panel_dark", x, 22f, 92, 92, 2);
        UITexture logo = UILayout.Child(card, name, x, 22f).AddComponent<UITexture>();
        logo.SetSize(76, 76);
        logo.depth = 3;
        return logo;
    }

    /// <summary>
    /// Places a team's rank and record side by side around x: for the user at -160, the rank lies
    /// at -196 and the record at -130.
    /// </summary>
    private static (UILabel Rank, UILabel Record) Standing(Transform card, string name, float x)
    {
        UILabel rank = UILayout.Label(card, name + "Rank", string.Empty, x - 36f, -84f, 50, 30, 26, UIPalette.Gold, 3);
        UILabel record = UILayout.Label(card, name + "Record", string.Empty, x + 30f, -84f, 90, 30, 24, Ink, 3);
        // A child of the rank label, so its -18 counts from the rank and not from the card. The
        // sign is fixed, and the rank's own text must therefore be the bare number.
        UILayout.Label(rank.transform, "Hash", "#", -18f, 0f, 20, 24, 18, MenuLayout.Muted, 3);
        return (rank, record);
    }

    /// <summary>
    /// Builds the level card beside the matchup card, with the same centre height and the same 270
    /// height. It holds two states that SeasonMenu.UpdateTeamManager switches between: caption and
    /// stars below the top level, or the MAX LEVEL text at it.
    /// </summary>
    private static void Level(Transform t, SeasonMenu menu)
    {
        Transform card = UILayout.Child(t, "Level", 270f, -20f).transform;
        MenuLayout.Card(card, "Frame", 0f, 0f, 190, 270, 1);
        UILayout.Label(card, "Caption", "TEAM LEVEL", 0f, 108f, 170, 24, 18, MenuLayout.Muted, 3);
        UILayout.Icon(card, "Badge", ShellSprites.Trophy, 0f, 56f, 64, 2);
        menu.labelLevel = UILayout.Label(card, "LevelNum", string.Empty, 0f, 2f, 170, 40, 34, UIPalette.Gold, 3);
        Transform targets = UILayout.Child(card, "Targets", 0f, -58f).transform;
        menu.yellowObj0 = UILayout.Label(targets, "Caption", "LEVEL TARGETS", 0f, 26f, 170, 20, 15, MenuLayout.Muted, 3).gameObject;
        Transform stars = UILayout.Child(targets, "Stars").transform;
        menu.yellowObj1 = stars.gameObject;
        // The count must not exceed the length of levelTask, which is 3, or the store below goes
        // out of range.
        for (int i = 0; i < 3; i++)
        {
            // Centres the three stars on the group: i = 0, 1, 2 gives x = -44, 0, 44.
            float x = (i - 1) * 44f;
            UILayout.Icon(stars, "Empty " + i, "star_empty", x, -6f, 36, 3);
            // The met star lies exactly over the empty one, one depth higher, so showing or hiding
            // it alone flips the target's look. With two targets met, stars 0 and 1 are shown and
            // the third place shows the empty star.
            menu.levelTask[i] = UILayout.Icon(stars, "Met " + i, "star", x, -6f, 36, 4).gameObject;
        }

        // Sits at the stars' height, since the group's -58 and their -6 also make -64. It must
        // therefore not be shown together with them, and starts hidden.
        menu.maxLevel = UILayout.Label(card, "MaxLevel", "MAX LEVEL", 0f, -64f, 170, 30, 24, UIPalette.Gold, 3).gameObject;
        menu.maxLevel.SetActive(false);
        // The manager is looked up at each press, not while building, so the hub can be built
        // before it exists; with none, a press does nothing.
        MenuLayout.Button(card, "Targets", "button_grey", "Targets", 0f, -108f, 150, 40, 3, () => ShellManager.instance?.ShowDialogTeamMananger());
    }

    /// <summary>Builds the new-season choice.</summary>
    public static NewSeasonMenu NewSeason(Transform root)
    {
        NewSeasonMenu menu = MenuLayout.Page<NewSeasonMenu>(root, "NewSeasonMenu");
        Transform t = menu.transform;
        MenuLayout.Title(t, "NEW SEASON", 150f, 320);
        menu.bg = MenuLayout.Card(t, "Card", 0f, -20f, 560, 270, 1).gameObject;
        UILayout.Icon(t, "Calendar", ShellSprites.Calendar, 0f, 70f, 64, 3);
        menu.labelName = UILayout.Label(t, "Name", string.Empty, 0f, 18f, 500, 30, 24, MenuLayout.Muted, 3);
        menu.labelWelcome = UILayout.Label(t, "Welcome", string.Empty, 0f, -16f, 520, 36, 30, UIPalette.Gold, 3);
        menu.labelInfo = UILayout.Label(t, "Info", "Choose the length of your season", 0f, -50f, 500, 26, 20, UIPalette.Cream, 3);
        // The game counts here and in the next line are plain text. They must be kept equal to
        // SeasonMenu.LongGames and ShortGames, which set the real season lengths.
        Choice(t, "Long", "LONG SEASON", "30 games", -130f, menu.LongSeason);
        Choice(t, "Short", "SHORT SEASON", "8 games", 130f, menu.ShortSeason);
        menu.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>
    /// Makes a two-line button: the caption is moved up to 9 and the game count goes below it at
    /// -14.
    /// </summary>
    private static void Choice(Transform t, string name, string caption, string games, float x, Action action)
    {
        UIButton button = MenuLayout.Button(t, name, "button", caption, x, -105f, 220, 60, 3, action);
        // Done before the games label is added, so the search for a label cannot find that one
        // instead of the caption.
        button.GetComponentInChildren<UILabel>()!.transform.localPosition = new Vector3(0f, 9f, 0f);
        UILayout.Label(button.transform, "Games", games, 0f, -14f, 200, 20, 16, UIPalette.Gold, 5);
    }

    /// <summary>The standings dialog's template.</summary>
    public static GameObject Standings()
    {
        GameObject root = DialogLayouts.Framed("DialogSeasonRank", new Vector2(640f, 420f));
        Transform t = root.transform;
        DialogSeasonRank dialog = root.AddComponent<DialogSeasonRank>();
        UILayout.Label(t, "Title", "STANDINGS", 0f, 182f, 400, 34, 26, UIPalette.Night, 3);
        (dialog.stateYellow, dialog.stateBlack) = Tab(t, "States", "STATES LEAGUE", -110f, 128f, 200, dialog.StateClick);
        (dialog.usYellow, dialog.usBlack) = Tab(t, "US", "US LEAGUE", 110f, 128f, 200, dialog.USClick);
        // The captions stand 14 units above the list's top edge: centre -62 plus half of 250 gives
        // 63, so y is 77. Their x values repeat those of the labels in RankRow and must change
        // together with them.
        float y = RankClip.YMax + 14f;
        UILayout.Label(t, "TeamCaption", "TEAM", -270f, y, 200, 20, 15, MenuLayout.Muted, 3, UIPivot.Left);
        UILayout.Label(t, "WLCaption", "W - L", 60f, y, 80, 20, 15, MenuLayout.Muted, 3);
        UILayout.Label(t, "PctCaption", "PCT", 160f, y, 80, 20, 15, MenuLayout.Muted, 3);
        UILayout.Label(t, "GbCaption", "GB", 250f, y, 80, 20, 15, MenuLayout.Muted, 3);
        dialog.table = StatsLayouts.ClippedList(t, "Table", RankClip, DialogLayouts.DialogDepth + 1);
        // Hands over the method itself, not a row, so each call by the dialog yields a new one.
        // The title row in the next line works the same way.
        dialog.rankItem = RankRow;
        dialog.rankTitle = () => StatsLayouts.TitleRow("Title", RowWidth, 34);
        MenuLayout.Button(t, "Close", "button_red", "X", 292f, 182f, 44, 44, 4, dialog.Close);
        return root;
    }

    /// <summary>A dialog's tab in its two looks, selected (gold) and not (grey), in one place; both press <paramref name="action"/>.</summary>
    public static (GameObject Yellow, GameObject Black) Tab(Transform t, string name, string caption, float x, float y, int width, Action action)
    {
        // The two looks share place, size and depth, and neither is hidden here, so the owner of
        // the pair must show one at a time.
        UIButton yellow = MenuLayout.Button(t, name + "Yellow", "button_gold", caption, x, y, width, 42, 3, action);
        UIButton black = MenuLayout.Button(t, name + "Black", "button_grey", caption, x, y, width, 42, 3, action);
        return (yellow.gameObject, black.gameObject);
    }

    /// <summary>
    /// Builds one standings row without a parent or texts; whoever calls it attaches and fills it.
    /// </summary>
    private static GameObject RankRow()
    {
        var row = new GameObject("Rank");
        // The row takes 38 units but its backgrounds are 34 high, which leaves a 4-unit gap
        // between rows. The 250-unit clip thus shows about six and a half rows.
        row.AddComponent<UIVTableItem>().Height = 38f;
        RankItem item = row.AddComponent<RankItem>();
        Transform t = row.transform;
        // Both backgrounds fill the same area at depth 0, under the labels at depth 1; the row's
        // component holds both so that it can choose between them.
        item.spriteYellow = UILayout.Sprite(t, "Yellow", "white", 0f, 0f, RowWidth, 34, 0, UIPalette.Hex(0xF4B63F, 0.35f)).gameObject;
        item.spriteBlack = UILayout.Sprite(t, "Black", "panel_dark", 0f, 0f, RowWidth, 34, 0).gameObject;
        item.labelName = UILayout.Label(t, "Name", string.Empty, -270f, 0f, 280, 28, 20, UIPalette.Cream, 1, UIPivot.Left);
        item.labelNum = UILayout.Label(t, "Num", string.Empty, 60f, 0f, 90, 28, 20, UIPalette.Cream, 1);
        item.labelPct = UILayout.Label(t, "Pct", string.Empty, 160f, 0f, 90, 28, 20, UIPalette.Cream, 1);
        item.labelGb = UILayout.Label(t, "Gb", string.Empty, 250f, 0f, 90, 28, 20, UIPalette.Gold, 1);
        // Uses the full 38 units rather than the visible 34, so the gaps between rows are covered
        // by the drag area too.
        StatsLayouts.AddDragTarget(row, new Vector2(RowWidth, 38f));
        return row;
    }

    /// <summary>The welcome banner's template.</summary>
    public static GameObject Welcome()
    {
        GameObject root = DialogLayouts.Framed("DialogNewSeason", new Vector2(480f, 260f));
        Transform t = root.transform;
        DialogNewSeason dialog = root.AddComponent<DialogNewSeason>();
        UILayout.Label(t, "Title", "NEW SEASON", 0f, 100f, 400, 34, 26, UIPalette.Night, 3);
        // The name and welcome labels are left empty for the dialog to fill, while the info line
        // below already carries its text.
        dialog.labelName = UILayout.Label(t, "Name", string.Empty, 0f, 40f, 420, 28, 22, MenuLayout.Muted, 3);
        dialog.labelWelcome = UILayout.Label(t, "Welcome", string.Empty, 0f, 4f, 440, 34, 28, UIPalette.Gold, 3);
        dialog.labelInfo = UILayout.Label(t, "Info", "Win your division to reach the playoffs.", 0f, -30f, 420, 24, 18, UIPalette.Cream, 3);
        MenuLayout.Button(t, "Ok", "button_green", "OK", 0f, -88f, 180, 54, 3, dialog.OkAction);
        return root;
    }
}
