/*
 * Draws one kind of draft pick and handles its purchase. Set stores the kind and shows either the
 * owned count or the price with its currency; BuyAction hands that kind to the StorageManager
 * together with OnPurchaseFinished, which on success records task progress, refreshes the menus
 * and saves. Set must come before BuyAction, because the kind defaults to 0 and an unfilled row
 * would ask for the first one. Kinds count from 0 here but go to the purchase and the tasks as id
 * + 1.
 */
using Pralix.App;
using Pralix.Art;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>A pick row of the draft store: the kind's picture, name, description, star range and price or owned count.</summary>
public class DraftItem : Behaviour
{
    /// <summary>The star ranges the four kinds guarantee.</summary>
    public static readonly string[] StarRanges =
    {
        "GUARANTEED 3 - 5 STARS PLAYER", "GUARANTEED 2 - 5 STARS PLAYER", "GUARANTEED 1 - 4 STARS PLAYER", "GUARANTEED 1 - 3 STARS PLAYER",
    };

    public UILabel? labelName;
    public UILabel? labelInfo;
    public UILabel? labelYellow;

    /// <summary>One picture per kind.</summary>
    public GameObject[] logo = Array.Empty<GameObject>();

    /// <summary>The price.</summary>
    public UILabel? labelNum;

    /// <summary>The currency icon; its parent's sprite is the button's background.</summary>
    public UISprite? spriteMoney;

    /// <summary>The owned count.</summary>
    public UILabel? labelButton;

    private int id;

    /// <summary>The kind shown, 0 to 3.</summary>
    public int Kind => id;

    /// <summary>Fills the row for kind <paramref name="id"/> (0 to 3).</summary>
    public void Set(int id)
    {
        this.id = id;
        // Leaves at most one picture on and turns off that of a kind the row showed earlier.
        for (int i = 0; i < logo.Length; i++)
        {
            logo[i].SetActive(i == id);
        }

        AppManager? app = AppManager.instance;
        // Null without an app or when the list is too short for the kind; the name and description
        // are then blank and the price reads 0.
        DraftData? row = app != null && id < app.StorageManager.DraftDataList.Drafts.Count ? app.StorageManager.DraftDataList.Drafts[id] : null;
        LabelText.Set(labelName, row?.name ?? string.Empty);
        LabelText.Set(labelInfo, row?.description ?? string.Empty);
        LabelText.Set(labelYellow, id >= 0 && id < StarRanges.Length ? StarRanges[id] : string.Empty);
        // Falls back to 0 without a store, without counts or for a kind outside them, which leads
        // to the price display.
        int owned = app?.StoreManager?.myTeamData.draftNum is { } counts && id >= 0 && id < counts.Length ? counts[id] : 0;
        // Both outcomes set the visibility of price, icon and count, because a row can be
        // refilled: when the count drops from 1 to 0, the price has to come back and the count has
        // to go.
        if (owned > 0)
        {
            spriteMoney?.gameObject.SetActive(false);
            labelNum?.gameObject.SetActive(false);
            labelButton?.gameObject.SetActive(true);
            LabelText.Set(labelButton, "OWN:" + PlayerCardItem.Number(owned));
            return;
        }

        bool chips = Purse.IsChips(row?.priceType ?? 0);
        labelNum?.gameObject.SetActive(true);
        LabelText.Set(labelNum, PlayerCardItem.Number(row?.price ?? 0));
        if (spriteMoney != null)
        {
            spriteMoney.gameObject.SetActive(true);
            spriteMoney.spriteName = chips ? StoreSprites.Chip : StoreSprites.Coin;
            if (spriteMoney.transform.parent?.GetComponent<UISprite>() is { } background)
            {
                background.spriteName = chips ? StoreSprites.ChipButton : StoreSprites.CoinButton;
            }
        }

        labelButton?.gameObject.SetActive(false);
    }

    /// <summary>Uses an owned pick of this kind, or buys one.</summary>
    public void BuyAction() => AppManager.instance?.StorageManager.PurchaseDraft(id + 1, OnPurchaseFinished);

    public void OnPurchaseFinished(bool success)
    {
        if (!success)
        {
            return;
        }

        AudioManager.instance?.PlaySound(SoundIds.PurchaseSuccess);
        MyLevelDataAndDailyTask? tasks = AppManager.instance?.StoreManager?.myTeamData.levelDataAndDailyTask;
        // Progress is reported twice: with 0, which no kind has because id + 1 starts at 1, and
        // with the kind's own number. For kind 2 that is 0, then 3.
        tasks?.UpdateLevelUpAndDailyTask(ETask.Draft, 1, 0, -1);
        tasks?.UpdateLevelUpAndDailyTask(ETask.Draft, 1, id + 1, -1);
        Pralix.Platform.Platform.FlurryLogEvent(Flurry.Draft, FlurryType.DraftOpen, id);
        ShellManager? shell = ShellManager.instance;
        shell?.RefreshTopMenu();
        shell?.storeDraftMenu?.Refresh();
        // Saving comes last so that the task progress recorded above is written too.
        AppManager.instance?.StoreManager?.Save();
    }
}
