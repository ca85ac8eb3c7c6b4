/*
 * Builds the two cards shown when a season phase or a cup ends, and the level reward slot used on
 * the second. Result and Reward both start from TitledCard, store the changing widgets in their
 * menu's fields and return the page inactive. The result card holds three alternative panels at
 * the same spot, and ResultMenu.OnEnter picks the one to show. The reward card has three slots,
 * the middle of which belongs to a LevelRewardSlot, so an ending's reward and a level's reward can
 * use the same place.
 */
using Pralix.Art;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The endings' screens: the result card (champion's trophy, the round of an elimination with its try-again
/// button, or the regular season's rank and record) and the reward card with its three reward slots.
/// </summary>
public static class ResultLayouts
{
    /// <summary>The distance between two reward slots.</summary>
    public const float SlotStep = 170f;

    /// <summary>Builds the result menu.</summary>
    public static ResultMenu Result(Transform root)
    {
        ResultMenu menu = MenuLayout.Page<ResultMenu>(root, "ResultMenu");
        Transform t = menu.transform;
        (menu.bg, menu.labelTitle) = TitledCard(t, 520);
        // The title contains the season number and varies in length, so it shrinks to fit the bar:
        // 520 less 30, or 490 units.
        menu.labelTitle.overflowMethod = UILabel.Overflow.ShrinkContent;

        // Champion, Result and Regular are all centred at (0, 40) and would cover one another, so
        // each is its own object that ResultMenu.OnEnter switches.
        Transform champion = UILayout.Child(t, "Champion", 0f, 40f).transform;
        menu.champion = champion.gameObject;
        UILayout.Icon(champion, "Trophy", ShellSprites.Trophy, 0f, 18f, 80, 3);
        menu.chaResult = UILayout.Label(champion, "Result", string.Empty, 0f, -44f, 480, 40, 36, UIPalette.Gold, 3);
        // ResultMenu never rewrites this text; it only shows the label for a playoffs champion and
        // hides it for a cup winner.
        menu.chaType = UILayout.Label(champion, "Type", "Playoffs", 0f, 56f, 200, 22, 18, MenuLayout.Muted, 3);

        Transform result = UILayout.Child(t, "Result", 0f, 40f).transform;
        menu.result = result.gameObject;
        menu.resType = UILayout.Label(result, "Type", string.Empty, 0f, 36f, 300, 28, 22, MenuLayout.Muted, 3);
        menu.resResult = UILayout.Label(result, "Round", string.Empty, 0f, -4f, 480, 44, 40, UIPalette.Cream, 3);

        Transform regular = UILayout.Child(t, "Regular", 0f, 40f).transform;
        menu.regular = regular.gameObject;
        // Two boxes 190 wide at ±110 leave a gap of 30 between them.
        Stat(regular, "Rank", "DIVISION RANK", -110f, out menu.regRank);
        Stat(regular, "Record", "RECORD", 110f, out menu.regRecord);

        menu.labelInfo = UILayout.Label(t, "Info", string.Empty, 0f, -55f, 540, 52, 20, UIPalette.Cream, 3);
        menu.labelInfo.alignment = UILabel.Alignment.Center;
        UIButton retry = MenuLayout.Button(t, "TryAgain", "button_gold", string.Empty, -120f, -125f, 200, 56, 3, menu.RetryAction);
        UILayout.Label(retry.transform, "Caption", "Try again", -20f, 3f, 120, 28, 22, UIPalette.Night, 5);
        UILayout.Icon(retry.transform, "Gem", "gem", 48f, 3f, 24, 5);
        // ResultMenu.Offer replaces this number with the current price before it shows the button.
        menu.butNum = UILayout.Label(retry.transform, "Price", "2", 64f, 3f, 40, 26, 22, UIPalette.Night, 5, UIPivot.Left);
        // This field is the retry button alone. Continue is not kept in a field, as it stays
        // available for each kind of ending.
        menu.button = retry.gameObject;
        MenuLayout.Button(t, "Continue", "button_green", "Continue", 120f, -125f, 200, 56, 3, menu.ContinueAction);
        menu.gameObject.SetActive(false);
        return menu;
    }

    // The endings' card with its title bar of <paramref name="titleWidth"/> across its top edge.
    private static (GameObject Card, UILabel Title) TitledCard(Transform t, int titleWidth)
    {
        // The title bar and the title are children of the page, not of the card, so showing or
        // hiding the returned card leaves them as they are.
        GameObject card = MenuLayout.Card(t, "Card", 0f, -10f, 600, 310, 1).gameObject;
        UILayout.Sprite(t, "TitleBar", "header", 0f, 130f, titleWidth, 48, 2);
        return (card, UILayout.Label(t, "Title", string.Empty, 0f, 132f, titleWidth - 30, 32, 24, UIPalette.Night, 3));
    }

    private static void Stat(Transform parent, string name, string caption, float x, out UILabel? value)
    {
        UILayout.Sprite(parent, name + "Bg", "panel_dark", x, 0f, 190, 100, 2);
        UILayout.Label(parent, name + "Caption", caption, x, 30f, 180, 22, 16, MenuLayout.Muted, 3);
        value = UILayout.Label(parent, name, string.Empty, x, -10f, 180, 48, 40, UIPalette.Gold, 3);
    }

    /// <summary>Builds the reward menu.</summary>
    public static RewardMenu Reward(Transform root)
    {
        RewardMenu menu = MenuLayout.Page<RewardMenu>(root, "RewardMenu");
        Transform t = menu.transform;
        (menu.bg, menu.labelName) = TitledCard(t, 420);
        UILayout.Icon(t, "Gift", ShellSprites.Gift, 0f, 74f, 52, 3);
        for (int i = 0; i < menu.rewardArry.Length; i++)
        {
            // Centres the row on the middle slot: indices 0, 1 and 2 give -170, 0 and 170. The
            // boxes are 150 wide, which leaves 20 between neighbours.
            float x = (i - 1) * SlotStep;
            UILayout.Sprite(t, "SlotBg " + i, "panel_dark", x, -10f, 150, 130, 2);
            // Slot 1 is left out because the level slot below builds its own reward group there;
            // building one here as well would put two on the same spot.
            if (i != 1)
            {
                menu.rewardArry[i] = RewardItemLayout.Stacked(t, "Slot " + i, x, -4f, 64, 3);
            }
        }

        // The holder already stands at (0, -4), so the group inside it is placed at (0, 0) and
        // lines up with the outer slots.
        menu.levelSlot = LevelSlot(t, 0f, -4f, h => RewardItemLayout.Stacked(h, "Slot 1", 0f, 0f, 64, 3));
        // Must follow LevelSlot, which creates this group. RewardMenu puts a lone reward in slot
        // 1, so that reward appears in the middle.
        menu.rewardArry[1] = menu.levelSlot.reward;
        MenuLayout.Button(t, "Continue", "button_green", "Continue", 0f, -125f, 220, 56, 3, menu.ContinueAction);
        menu.gameObject.SetActive(false);
        return menu;
    }

    /// <summary>
    /// A level reward's slot: the reward group that <paramref name="item"/> builds under it, the bat picture, the
    /// unlock text and the six feature pictures in the same place.
    /// </summary>
    public static LevelRewardSlot LevelSlot(Transform t, float x, float y, Func<Transform, RewardItem> item)
    {
        GameObject holder = UILayout.Child(t, "LevelReward", x, y);
        LevelRewardSlot slot = holder.AddComponent<LevelRewardSlot>();
        // The caller's function runs at once and receives the holder, so the group it builds must
        // use positions relative to the holder, not to the page.
        slot.reward = item(holder.transform);
        slot.bat = UILayout.Icon(holder.transform, "Bat", ShellSprites.Bat, 0f, 10f, 64, 4).gameObject;
        slot.labelReward = UILayout.Label(holder.transform, "Text", string.Empty, 0f, -40f, 260, 26, 20, UIPalette.Gold, 4);
        // The position in this array is the index in newReward, so reordering the pictures changes
        // which one an index stands for. The slot's newReward array needs room for all six.
        string[] pictures = { ShellSprites.Calendar, ShellSprites.Clipboard, ShellSprites.Trophy, ShellSprites.Bat, ShellSprites.Stadium, ShellSprites.Team };
        for (int i = 0; i < pictures.Length; i++)
        {
            slot.newReward[i] = UILayout.Icon(holder.transform, "Feature " + i, pictures[i], 0f, 14f, 60, 4).gameObject;
        }

        // Drawn last, once every part has been assigned. RewardMenu makes the same call when it
        // shows an ending's rewards instead of a level's.
        slot.Draw(null);
        return slot;
    }
}
