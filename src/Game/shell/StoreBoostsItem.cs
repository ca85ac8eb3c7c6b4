/*
 * Fills one store row from the supplies table and handles its buy buttons. Set must run before a
 * purchase, because it stores the id that buying and counting use. Each purchase hands
 * OnPurchaseFinished to the storage manager, and a successful result refreshes the top menu and
 * rereads the owned count from the team data.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>One boost's row: its logo, name, description, the count owned and the prices of 1, 3 and 10.</summary>
public class StoreBoostsItem : Behaviour
{
    public UILabel? labelName;
    public UILabel? info;
    public UILabel? ownNum;
    public UILabel? price1;
    public UILabel? price2;
    public UILabel? price3;
    public UISprite? logo;

    private int id;

    /// <summary>Shows boost <paramref name="id"/> (1 to 3).</summary>
    public void Set(int id)
    {
        // Stored before UpdateNum runs below, which picks its counter by this field.
        this.id = id;
        var supplies = AppManager.instance?.StorageManager.SuppliesDataList;
        if (supplies != null)
        {
            LabelText.Set(labelName, supplies.GetName(id) ?? string.Empty);
            LabelText.Set(info, supplies.GetInfo(id) ?? string.Empty);
            LabelText.Set(price1, PlayerCardItem.Number(supplies.GetPrice1(id)));
            LabelText.Set(price2, PlayerCardItem.Number(supplies.GetPrice2(id)));
            LabelText.Set(price3, PlayerCardItem.Number(supplies.GetPrice3(id)));
        }

        // Ids start at 1 but the array at 0, so id 3 reads index 2; an id out of range leaves the
        // sprite unchanged.
        if (logo != null && id >= 1 && id <= GlobeData.spriteNameBoosts.Length)
        {
            logo.spriteName = GlobeData.spriteNameBoosts[id - 1];
        }

        UpdateNum();
    }

    /// <summary>Writes the count owned.</summary>
    public void UpdateNum()
    {
        MyTeamData? team = AppManager.instance?.StoreManager?.myTeamData;
        // Without team data the count is 0; any id but 1 or 2 reads energyNum.
        int count = team == null ? 0 : id switch { 1 => team.autoPlayNum, 2 => team.iceWrapNum, _ => team.energyNum };
        LabelText.Set(ownNum, "YOU OWN:" + PlayerCardItem.Number(count));
    }

    public void BuySingle() => BuyAction(1);

    public void BuyTriple() => BuyAction(2);

    public void BuyTen() => BuyAction(3);

    /// <summary>
    /// The type is a price tier, not a quantity: BuyTen passes 3.
    /// </summary>
    public void BuyAction(int type) => AppManager.instance?.StorageManager.PurchaseBoosts(id, type, OnPurchaseFinished);

    public void OnPurchaseFinished(bool success)
    {
        if (!success)
        {
            return;
        }

        AudioManager.instance?.PlaySound(SoundIds.PurchaseSuccess);
        ShellManager.instance?.RefreshTopMenu();
        UpdateNum();
    }
}
