/*
 * Builds the page shown before a game and hands the widgets that change later to fields of the
 * ReadyMenu component on that page. Build creates the page first, then each section helper hangs
 * its widgets under the page transform and fills its own group of fields, either through out
 * parameters or by assignment. Positions are relative to the parent, so moving a panel moves its
 * contents too. The page comes back inactive, and the two chip prices are read from the supplies
 * table once, during the build.
 */
using System.Globalization;
using Pralix.App;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The ready menu's screen: the visiting team on the left and the home team on the right, each with its
/// ratings and its starting pitcher's card, "VS" and the innings choice between them, and along the bottom the
/// heat-wrap offer (with the rested ace's card), the auto-play offer and the PLAY button.
/// </summary>
public static class ReadyMenuLayout
{
    /// <summary>A team panel's size in UI units; the panels sit at ± <see cref="TeamX"/>.</summary>
    public static readonly UIRect TeamPanel = UIRect.FromCenter(0f, 0f, 240f, 270f);

    /// <summary>The distance of each team panel's centre from the screen centre.</summary>
    public const float TeamX = 262f;

    /// <summary>The height of the offers and the PLAY button.</summary>
    public const float BottomY = -190f;

    /// <summary>The PLAY button's centre across the screen.</summary>
    public const float PlayX = 282f;

    /// <summary>Builds the ready menu.</summary>
    public static ReadyMenu Build(Transform root)
    {
        // The component has to exist before anything else is built, because the helpers write into
        // its fields and bind its methods as click handlers.
        ReadyMenu menu = MenuLayout.Page<ReadyMenu>(root, "ReadyMenu");
        Transform t = menu.transform;
        menu.matchType = MenuLayout.Title(t, "QUICK GAME", 152f, 300);
        Visitors(t, menu);
        Home(t, menu);
        Centre(t, menu);
        HeatWrap(t, menu);
        AutoPlay(t, menu);
        // The button gets an empty caption because its text and icon are added as separate
        // children, which lets the icon sit left of centre (-52) and the word right of it (14).
        UIButton play = MenuLayout.Button(t, "Play", "button_green", string.Empty, PlayX, BottomY, 190, 70, 3, menu.PlayAciton);
        UILayout.Label(play.transform, "Caption", "PLAY", 14f, 3f, 120, 40, 34, UIPalette.Cream, 5);
        UILayout.Icon(play.transform, "Icon", "icon_play", -52f, 3f, 30, 5);
        menu.gameObject.SetActive(false);
        return menu;
    }

    private static void Visitors(Transform t, ReadyMenu menu)
    {
        // The out arguments write straight into the menu, so these members must stay fields; a
        // property cannot be passed this way. The visitors own the fields ending in 1, the home
        // team those ending in 2.
        Transform p = TeamCard(t, "Visitors", -TeamX, "VISITORS", out menu.visitName, out menu.visitBat, out menu.visitPitch, out menu.team1);
        PitcherCard(p, out menu.name1, out menu.photo1, out menu.stars1, out menu.playerBg1, out menu.labelArm1, out menu.labelCtl1, out menu.labelStf1);
    }

    private static void Home(Transform t, ReadyMenu menu)
    {
        // Same layout as the visitors' panel, mirrored only in its centre: +262 instead of -262.
        // With panels 240 wide the inner edges lie at ±142, which leaves 284 units for the centre
        // column.
        Transform p = TeamCard(t, "Home", TeamX, "HOME", out menu.homeName, out menu.homeBat, out menu.homePitch, out menu.team2);
        PitcherCard(p, out menu.name2, out menu.photo2, out menu.stars2, out menu.playerBg2, out menu.labelArm2, out menu.labelCtl2, out menu.labelStf2);
    }

    /// <summary>
    /// Returns the panel's transform so that PitcherCard can add its widgets to the same panel.
    /// Coordinates are measured from the panel's centre, so contents must stay within ±120 across
    /// and ±135 up and down.
    /// </summary>
    private static Transform TeamCard(Transform t, string name, float x, string tag, out UILabel? teamName, out UILabel? bat, out UILabel? pitch, out UITexture? logo)
    {
        Transform p = UILayout.Child(t, name, x, -8f).transform;
        MenuLayout.Card(p, "Frame", 0f, 0f, (int)TeamPanel.Width, (int)TeamPanel.Height, 1);
        UILayout.Label(p, "Tag", tag, 0f, 118f, 200, 20, 16, UIPalette.Gold, 3);
        logo = UILayout.Child(p, "Logo", -92f, 88f).AddComponent<UITexture>();
        logo.SetSize(40, 40);
        logo.depth = 3;
        teamName = UILayout.Label(p, "Name", string.Empty, -64f, 88f, 176, 30, 22, UIPalette.Cream, 3, UIPivot.Left);
        // The name starts at -64 and is 176 wide, so it ends at 112, just inside the panel's edge
        // at 120. Shrinking the text keeps a long team name within that width.
        teamName.overflowMethod = UILabel.Overflow.ShrinkContent;
        UILayout.Label(p, "BatCaption", "BAT", -100f, 54f, 50, 22, 17, MenuLayout.Muted, 3, UIPivot.Left);
        bat = UILayout.Label(p, "Bat", "0", -58f, 54f, 50, 24, 22, UIPalette.Gold, 3, UIPivot.Left);
        UILayout.Label(p, "PitchCaption", "PITCH", 2f, 54f, 60, 22, 17, MenuLayout.Muted, 3, UIPivot.Left);
        pitch = UILayout.Label(p, "Pitch", "0", 60f, 54f, 50, 24, 22, UIPalette.Gold, 3, UIPivot.Left);
        UISprite rule = UILayout.Sprite(p, "Rule", "white", 0f, 36f, 210, 2, 2, UIPalette.NavyLight);
        rule.type = UISprite.Type.Simple;
        UILayout.Label(p, "StarterCaption", "STARTING PITCHER", 0f, 20f, 220, 20, 15, MenuLayout.Muted, 3);
        return p;
    }

    /// <summary>
    /// Fills the lower half of a team panel, below the "STARTING PITCHER" caption that TeamCard
    /// placed at y 20. Both teams use it, so a change of position here moves both cards alike.
    /// </summary>
    private static void PitcherCard(Transform p, out UILabel? name, out UITexture? photo, out UISprite[] stars, out UISprite[] bg,
        out UILabel? arm, out UILabel? control, out UILabel? stuff)
    {
        // A 70-unit portrait centred at -76 reaches from -111 to -41, which keeps it clear of the
        // name that starts at -34.
        Portrait(p, -76f, -30f, 70, out photo, out bg);
        name = UILayout.Label(p, "PitcherName", string.Empty, -34f, -12f, 150, 26, 19, UIPalette.Cream, 3, UIPivot.Left);
        name.overflowMethod = UILabel.Overflow.ShrinkContent;
        stars = Stars(p, -24f, -42f, 20);
        // The three boxes are 62 wide and 70 apart, so 8 units separate them and the row spans
        // -101 to 101.
        arm = Rating(p, "Arm", "ARM", -70f);
        control = Rating(p, "Ctl", "CTL", 0f);
        stuff = Rating(p, "Stf", "STF", 70f);
    }

    private static void Centre(Transform t, ReadyMenu menu)
    {
        Transform centre = UILayout.Child(t, "Centre", 0f, 110f).transform;
        Transform icon = UILayout.Child(centre, "PlayerIcon", 0f, -86f).transform;
        // "VS", the game length caption and the innings box are all children of this object, so
        // switching it off hides the whole centre group at once.
        menu.playerIcon = icon.gameObject;
        UILayout.Label(icon, "Vs", "VS", 0f, 0f, 120, 50, 44, UIPalette.Gold, 3);
        UILayout.Label(icon, "InningsCaption", "GAME LENGTH", 0f, -44f, 140, 20, 15, MenuLayout.Muted, 3);
        UISprite box = UILayout.Sprite(icon, "Innings", "button", 0f, -76f, 140, 44, 3);
        // The popup list sits on a plain sprite rather than on a button made by MenuLayout, so the
        // collider that receives its clicks is added by hand.
        box.gameObject.AddComponent<UICollider>();
        UIPopupList list = box.gameObject.AddComponent<UIPopupList>();
        list.items.AddRange(ReadyMenu.InningTexts);
        list.fontSize = 20;
        // Starts on the first entry of InningTexts, so that array must hold at least one text or
        // the build throws. The same label is given to the list below as its textLabel, so the
        // menu and the list refer to one widget.
        menu.labelInning = UILayout.Label(box.transform, "Label", ReadyMenu.InningTexts[0], -8f, 3f, 110, 28, 20, UIPalette.Cream, 5);
        UILayout.Icon(box.transform, "Arrow", ShellSprites.Caret, 54f, 3f, 16, 5);
        list.textLabel = menu.labelInning;
        list.onChange.Add(menu.InningChange);
        menu.popupList = list;
    }

    private static void HeatWrap(Transform t, ReadyMenu menu)
    {
        // The bottom row is tight: this panel covers -396 to -76, the auto-play button -40 to 120
        // and PLAY 187 to 377. Everything in the offer is a child of the panel, so spriteIce
        // switches the offer as a whole.
        UISprite panel = UILayout.Sprite(t, "SpriteIce", "panel_dark", -236f, BottomY, 320, 74, 2);
        menu.spriteIce = panel.gameObject;
        Transform p = panel.transform;
        Portrait(p, -128f, 0f, 54, out menu.photo3, out menu.playerBg3);
        UILayout.Label(p, "AceCaption", "Rested ace", -94f, 22f, 120, 18, 14, UIPalette.Gold, 4, UIPivot.Left);
        menu.name3 = UILayout.Label(p, "AceName", string.Empty, -94f, 1f, 124, 22, 17, UIPalette.Cream, 4, UIPivot.Left);
        menu.name3.overflowMethod = UILabel.Overflow.ShrinkContent;
        menu.stars3 = Stars(p, -88f, -21f, 14);
        UIButton use = MenuLayout.Button(p, "UseIce", "button_red", string.Empty, 92f, 0f, 122, 58, 4, menu.UseIceWeap);
        UILayout.Icon(use.transform, "Icon", ShellSprites.HeatWrap, -38f, 3f, 30, 6);
        UILayout.Label(use.transform, "Caption", "Heat wrap", 14f, 13f, 80, 20, 14, UIPalette.Cream, 6);
        // The price and the owned count are separate objects on the same line of the button (y
        // -8), so each can be switched alone; with both active they are drawn over each other.
        menu.icePrice = Price(use.transform, 2);
        menu.iceOwn = UILayout.Child(use.transform, "IceOwn").gameObject;
        menu.iceOwnLabel = UILayout.Label(menu.iceOwn.transform, "Label", "OWN:0", 14f, -8f, 80, 22, 17, UIPalette.Gold, 6);
    }

    private static void AutoPlay(Transform t, ReadyMenu menu)
    {
        UIButton auto = MenuLayout.Button(t, "AutoPlay", "button", string.Empty, 40f, BottomY, 160, 70, 3, menu.AutoAction);
        UILayout.Icon(auto.transform, "Icon", ShellSprites.Ticket, -50f, 3f, 40, 5);
        UILayout.Label(auto.transform, "Caption", "AUTO PLAY", 18f, 14f, 100, 22, 17, UIPalette.Cream, 5);
        // Row 1 of the supplies table prices auto-play, row 2 the heat wrap. As on that button,
        // the price shares its line with the owned count.
        menu.autoPrice = Price(auto.transform, 1);
        menu.autoOwn = UILayout.Child(auto.transform, "AutoOwn").gameObject;
        UILayout.Icon(menu.autoOwn.transform, "Owned", ShellSprites.Ticket, 4f, -8f, 22, 6);
        menu.autoOwnLabel = UILayout.Label(menu.autoOwn.transform, "Label", "0", 22f, -8f, 50, 22, 18, UIPalette.Gold, 6, UIPivot.Left);
    }

    // A chip price for supplies row <paramref name="supply"/>, read from the table when the game is running.
    private static GameObject Price(Transform button, int supply)
    {
        Transform price = UILayout.Child(button, "Price").transform;
        UILayout.Icon(price, "Gem", "gem", 2f, -8f, 20, 6);
        // Without a running AppManager or its StorageManager the chain gives null and the label
        // reads "-", so the page can still be built. Only the group object is returned, not the
        // label, so a price that changes after the build is not followed.
        int? chips = AppManager.instance?.StorageManager?.SuppliesDataList.GetPrice1(supply);
        string text = chips?.ToString(CultureInfo.InvariantCulture) ?? "-";
        UILayout.Label(price, "Label", text, 16f, -8f, 50, 22, 18, UIPalette.Cream, 6, UIPivot.Left);
        return price.gameObject;
    }

    private static void Portrait(Transform p, float x, float y, int size, out UITexture? photo, out UISprite[] bg)
    {
        // The frame is handed back in an array of one because the menu's background fields are
        // arrays. The photo is a child of the frame and moves with it.
        UISprite frame = UILayout.Sprite(p, "PlayerBg", Pralix.Career.PlayerUtils.PlayerBgSpriteName, x, y, size, size, 3);
        bg = new[] { frame };
        photo = UILayout.Child(frame.transform, "Photo").AddComponent<UITexture>();
        // Leaves 5 units of frame visible on each side: a size of 70 gives a photo of 60, and 54
        // gives 44. Depth 4 puts it above the frame's 3.
        photo.SetSize(size - 10, size - 10);
        photo.depth = 4;
    }

    private static UISprite[] Stars(Transform p, float x, float y, int size)
    {
        var stars = new UISprite[5];
        for (int i = 0; i < stars.Length; i++)
        {
            // The step is the star's size plus a gap of 2. With x -24 and size 20 the centres are
            // -24, -2, 20, 42 and 64; x is the first star's centre, not the middle of the row. The
            // stars start hollow, in order from left to right.
            stars[i] = UILayout.Icon(p, "Star " + i, GlobeData.spriteNameHollowStar, x + i * (size + 2), y, size, 4);
        }

        return stars;
    }

    /// <summary>
    /// Returns only the number's label, since the box and caption stay fixed. The box and number
    /// are placed at fixed heights, so the method suits only a panel laid out like the team card.
    /// </summary>
    private static UILabel Rating(Transform p, string name, string caption, float x)
    {
        UILayout.Sprite(p, name + "Box", "panel_dark", x, -96f, 62, 54, 2);
        UILayout.Label(p, name + "Caption", caption, x, -82f, 56, 18, 14, MenuLayout.Muted, 3);
        return UILayout.Label(p, name, "0", x, -104f, 56, 26, 22, UIPalette.Cream, 3);
    }
}
