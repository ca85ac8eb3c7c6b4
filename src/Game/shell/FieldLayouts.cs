/*
 * Builds the stadium dialog and the list of stadium levels, handing each dialog component the
 * objects and labels it will need later. Field lays two groups over the same area, one with the
 * purchase offer and one for the owned stadium, and exposes them as buyObj and collectObj. Levels
 * builds an empty list and passes Row as the maker of its lines, which FieldItem.Set then fills.
 * Nothing here reads the player's data, so labels for changing values start empty.
 */
using System.Numerics;
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>The stadium dialog (the offer, or the owned stadium with its level and daily chips) and the list of its levels.</summary>
public static class FieldLayouts
{
    private static readonly Vector2 Size = new(600f, 360f);

    /// <summary>The stadium dialog's template.</summary>
    public static GameObject Field()
    {
        GameObject root = DialogLayouts.Framed("DialogField", Size);
        Transform t = root.transform;
        // The component is added before any button is built, because the buttons take its methods
        // as their callbacks.
        DialogField dialog = root.AddComponent<DialogField>();
        UILayout.Label(t, "Title", "YOUR STADIUM", 0f, Size.Y / 2f - 28f, 400, 34, 26, UIPalette.Night, 3);
        TeamLayouts.CloseButton(t, Size, dialog.CloseAction);

        // Buy and Collect overlap and are both left active here, so which one shows is decided
        // through the two fields, not by this layout.
        Transform buy = UILayout.Child(t, "Buy").transform;
        UILayout.Icon(buy, "Stadium", ShellSprites.Stadium, -150f, 10f, 150, 3);
        UILayout.Label(buy, "Offer", "Own a stadium of your own!", 90f, 70f, 300, 30, 22, UIPalette.Cream, 3);
        // The 125 chips and the ten levels are fixed text, not read from any table, so a change to
        // those values must be repeated here.
        UILayout.Label(buy, "Chips", "125 chips at once, then free chips every day.", 90f, 30f, 300, 50, 17, PlayerCardLayout.Caption, 3);
        UILayout.Label(buy, "Levels", "Raise it through ten levels for bigger daily chips.", 90f, -14f, 300, 50, 17, PlayerCardLayout.Caption, 3);
        MenuLayout.Button(buy, "BuyButton", "button_green", "BUY STADIUM", 90f, -90f, 220, 56, 3, dialog.BuyAction);
        dialog.buyObj = buy.gameObject;

        Transform owned = UILayout.Child(t, "Collect").transform;
        dialog.field1 = UILayout.Icon(owned, "Field1", ShellSprites.Stadium, -160f, 30f, 140, 3).gameObject;
        // Shares its centre with Field1 but is larger (160 against 140) and tinted gold, so the
        // two are alternatives for one spot.
        dialog.field2 = UILayout.Icon(owned, "Field2", ShellSprites.Stadium, -160f, 30f, 160, 3, UIPalette.Gold).gameObject;
        dialog.labelLevel = UILayout.Label(owned, "Level", string.Empty, -160f, -60f, 180, 30, 24, UIPalette.Gold, 3);
        PlayerCardLayout.Button(owned, "Levels", "button", "ALL LEVELS", -160f, -110f, 150, 42, 3, dialog.ShowLevel, 16);

        UILayout.Sprite(owned, "TodayBg", "panel_dark", 110f, 50f, 300, 110, 2);
        dialog.todayLabel = UILayout.Label(owned, "Today", "TODAY'S CHIPS", 110f, 86f, 280, 24, 18, PlayerCardLayout.Caption, 3);
        UILayout.Icon(owned, "ChipIcon", StoreSprites.Chip, 60f, 52f, 32, 3);
        dialog.labelCollectNum = UILayout.Label(owned, "CollectNum", string.Empty, 110f, 52f, 80, 34, 30, UIPalette.Cream, 3, UIPivot.Left);
        UIButton collect = PlayerCardLayout.Button(owned, "CollectButton", "button_green", "COLLECT", 110f, 10f, 150, 40, 3, dialog.GetDailyAction, 17);
        dialog.buttonCollectObj = collect.gameObject;
        // The caption was created inside the button helper, so it is fetched from the button's
        // children; this relies on the helper giving the button a label.
        dialog.labelCollect = collect.GetComponentInChildren<UILabel>();
        // Lies on the same centre as the collect button, as the text that takes its place, so the
        // two are meant to show one at a time.
        dialog.collectedObj = UILayout.Label(owned, "Collected", "COLLECTED - BACK TOMORROW", 110f, 10f, 280, 30, 16, UIPalette.Green, 3).gameObject;

        // The helper gets an empty caption because this button's face is made of three pieces: the
        // words, a chip icon and a price. They are children of the button, so hiding levelUpObj
        // hides them too.
        UIButton levelUp = PlayerCardLayout.Button(owned, "LevelUp", StoreSprites.ChipButton, string.Empty, 110f, -80f, 220, 56, 3, dialog.LevelUpAction);
        UILayout.Label(levelUp.transform, "Caption", "LEVEL UP", -40f, 2f, 110, 26, 19, UIPalette.White, 4);
        UILayout.Icon(levelUp.transform, "Icon", StoreSprites.Chip, 30f, 2f, 22, 4);
        dialog.labelLevelUp = UILayout.Label(levelUp.transform, "Price", string.Empty, 72f, 2f, 70, 26, 19, UIPalette.White, 4);
        dialog.levelUpObj = levelUp.gameObject;
        dialog.collectObj = owned.gameObject;
        return root;
    }

    /// <summary>The levels dialog's template.</summary>
    public static GameObject Levels()
    {
        var size = new Vector2(360f, 420f);
        GameObject root = DialogLayouts.Framed("DialogFieldLevel", size);
        Transform t = root.transform;
        DialogFieldLevel dialog = root.AddComponent<DialogFieldLevel>();
        UILayout.Label(t, "Title", "STADIUM LEVELS", 0f, size.Y / 2f - 28f, 300, 34, 24, UIPalette.Night, 3);
        TeamLayouts.CloseButton(t, size, dialog.Close);
        UILayout.Label(t, "Caption", "CHIPS EVERY DAY", 60f, 138f, 160, 22, 14, PlayerCardLayout.Caption, 3);
        // Rows hang from this point, 112 above the centre. If they step down by the height of 30,
        // ten rows put the last centre at 112 - 9 * 30 = -158, above the dialog's lower edge at
        // -210.
        dialog.parent = UILayout.Child(t, "Rows", 0f, 112f).transform;
        // The row background is 26 high, so a step of 30 leaves 4 units between rows.
        dialog.height = 30f;
        dialog.rowPrefab = Row;
        return root;
    }

    /// <summary>
    /// Makes one unfilled line per call. The number starts at x = 56, just right of the chip icon
    /// that ends at 49, and its left pivot keeps numbers of any length aligned there.
    /// </summary>
    private static GameObject Row()
    {
        var row = new GameObject("Level");
        FieldItem item = row.AddComponent<FieldItem>();
        UILayout.Sprite(row.transform, "Bg", "row", 0f, 0f, 300, 26, 2);
        item.level = UILayout.Label(row.transform, "Level", string.Empty, -120f, 0f, 140, 22, 17, UIPalette.Cream, 3, UIPivot.Left);
        UILayout.Icon(row.transform, "Chip", StoreSprites.Chip, 40f, 0f, 18, 3);
        item.num = UILayout.Label(row.transform, "Num", string.Empty, 56f, 0f, 80, 22, 17, UIPalette.Gold, 3, UIPivot.Left);
        return row;
    }
}
