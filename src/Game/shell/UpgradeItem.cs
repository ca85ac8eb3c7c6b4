using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// One coach upgrade's row: its level out of 20, the bonus now and at the next level, and the next level's coin
/// and chip prices. A level at or above the team's coach level is locked and names the team level that opens it.
/// </summary>
public class UpgradeItem : Behaviour
{
    public UISprite? logo;
    public UILabel? name;
    public UILabel? level;
    public UILabel? nowNum;
    public UILabel? addNum;
    public UILabel? shortInfo;
    public UILabel? money;
    public UILabel? gem;

    /// <summary>The level bar.</summary>
    public UISprite? scroll;

    /// <summary>The coin buy button.</summary>
    public GameObject? money1;

    /// <summary>The chip buy button.</summary>
    public GameObject? money2;

    public GameObject? lockObj;
    public UILabel? labelLock;

    private int id;

    public void Set(int id)
    {
        this.id = id;
        UpdateItem();
    }

    /// <summary>Fills the row from the saved levels.</summary>
    public void UpdateItem()
    {
        AppManager? app = AppManager.instance;
        MyTeamData? team = app?.StoreManager?.myTeamData;
        UpgradeData? row = app?.StorageManager.UpgradeDataList.Upgrade.Find(u => u.id == id);
        if (team?.rosterData == null || row == null)
        {
            return;
        }

        int current = team.rosterData.GetUpgradeLevel((EUpgradeCategory)(id - 1));
        if (logo != null && id >= 1 && id <= GlobeData.spriteNameUpgradeLogo.Length)
        {
            logo.spriteName = GlobeData.spriteNameUpgradeLogo[id - 1];
        }

        LabelText.Set(name, row.name ?? string.Empty);
        LabelText.Set(level, PlayerCardItem.Number(current) + "/" + PlayerCardItem.Number(GlobeData.UpgradeLevel));
        LabelText.Set(nowNum, Bonus(current, row.addNum));
        bool top = current >= GlobeData.UpgradeLevel;
        bool open = !top && current < team.coachLevel;
        lockObj?.SetActive(!top && !open);
        money1?.SetActive(open);
        money2?.SetActive(open);
        addNum?.gameObject.SetActive(open);
        if (open)
        {
            var costs = app!.StorageManager.UpgradeCostDataList;
            LabelText.Set(addNum, Bonus(current + 1, row.addNum));
            LabelText.Set(money, PlayerCardItem.Number(costs.GetMoney(current + 1)));
            LabelText.Set(gem, PlayerCardItem.Number(costs.GetGem(current + 1)));
        }
        else if (!top)
        {
            LabelText.Set(labelLock, "LV." + PlayerCardItem.Number(GlobeData.UnlockUpgradeLevel[current + 1]) + "\nto unlock");
        }

        LabelText.Set(shortInfo, row.shortInfo ?? string.Empty);
        if (scroll != null)
        {
            // The bar's pivot is its left end, so scaling it across fills it from the left.
            scroll.transform.localScale = new System.Numerics.Vector3(current / (float)GlobeData.UpgradeLevel, 1f, 1f);
        }
    }

    /// <summary>The bonus of <paramref name="level"/> levels at <paramref name="perLevel"/> each, as "+18.75%".</summary>
    public static string Bonus(int level, float perLevel)
    {
        float percent = level * perLevel * 100f;
        return "+" + percent.ToString("G7", CultureInfo.InvariantCulture) + "%";
    }

    public void BuyWithSoftCurrency() => BuyAction(ECurrencyType.SOFT);

    public void BuyWithHardCurrency() => BuyAction(ECurrencyType.HARD);

    public void BuyAction(ECurrencyType type) => AppManager.instance?.StorageManager.PurchaseUpgrade(id, type, OnPurchaseFinished);

    public void OnPurchaseFinished(bool success)
    {
        if (!success)
        {
            return;
        }

        AudioManager.instance?.PlaySound(SoundIds.TeamUpgrade);
        UpdateItem();
        ShellManager.instance?.RefreshTopMenu();
    }
}
