using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The monthly offer: four tiers on tabs, ten purchases in 30 days, with the selected tier's tickets, chips,
/// coins and price, the purchases left and the time left in the period.
/// </summary>
public class DialogMonthSale : UIDialog, IBackKeyAction
{
    public UILabel? labelRemain;

    /// <summary>The tier's draft tickets, as "X" and the count.</summary>
    public UILabel? labelName1;

    /// <summary>The tier's chips.</summary>
    public UILabel? labelName2;

    /// <summary>The tier's coins.</summary>
    public UILabel? labelName3;

    public UILabel? labelPrice;

    public UILabel? labelTime;

    /// <summary>The highlight of each tab, shown on the selected tier.</summary>
    public GameObject?[] objYellow = new GameObject?[4];

    /// <summary>The plain background of each tab, shown on the others.</summary>
    public GameObject?[] objBlack = new GameObject?[4];

    /// <summary>The buy button's sprite.</summary>
    public UISprite? button;

    private int id;

    /// <summary>The selected tier, 0 to 3.</summary>
    public int SelectedTier => id;

    /// <summary>Starts a new period when one has begun, shows the purchases and the time left, and selects tier 0.</summary>
    public void Setup()
    {
        Platform.Platform.HideFeatureView();
        TutorialHand.SetHandFalse();
        id = 0;
        MySaleData? sale = SaleOffers.Sale;
        if (sale != null)
        {
            sale.UpdateMonth();
            if (labelRemain != null)
            {
                labelRemain.text = SaleOffers.RemainingText(sale.monthTimes);
            }

            if (labelTime != null)
            {
                labelTime.text = "Time Left:" + sale.RemainMonthTime();
            }

            if (button != null)
            {
                button.spriteName = SaleOffers.ButtonSprite(sale.monthTimes);
            }
        }

        SetTab(id);
    }

    public void Tab1Action() => SelectTier(0);

    public void Tab2Action() => SelectTier(1);

    public void Tab3Action() => SelectTier(2);

    public void Tab4Action() => SelectTier(3);

    /// <summary>Shows tier <paramref name="tier"/>'s contents and price and highlights its tab.</summary>
    public void SetTab(int tier)
    {
        AudioManager.instance?.PlaySound(SoundIds.ButtonClick);
        if (tier < 0 || tier >= SaleOffers.MonthPrices.Length)
        {
            Log.Error("DialogMonthSale: no tier " + tier.ToString(CultureInfo.InvariantCulture));
            return;
        }

        LabelText.Set(labelName1, "X" + Invariant(GlobeData.saleNum3[tier]));
        LabelText.Set(labelName2, Invariant(GlobeData.saleNum1[tier]));
        LabelText.Set(labelName3, Invariant(GlobeData.saleNum2[tier]));
        LabelText.Set(labelPrice, SaleOffers.MonthPrices[tier]);
        for (int i = 0; i < objYellow.Length; i++)
        {
            objYellow[i]?.SetActive(i == tier);
        }

        for (int i = 0; i < objBlack.Length; i++)
        {
            objBlack[i]?.SetActive(i != tier);
        }
    }

    /// <summary>Asks the store for the selected tier while purchases are left in the period.</summary>
    public void BuyAction()
    {
        AudioManager.instance?.PlaySound(SoundIds.ButtonClick);
        if (SaleOffers.Sale is { monthTimes: > 0 })
        {
            Platform.Platform.Billing(SaleOffers.FirstMonthSaleProduct + id, CallBack);
        }
    }

    /// <summary>The purchase went through (the tier is already credited).</summary>
    public void CallBack()
    {
        Close();
        AudioManager.instance?.PlaySound(SoundIds.PurchaseSuccess);
    }

    public void CloseAction() => StoreDialogs.Close(this);

    public void BackKeyAction() => CloseAction();

    private void SelectTier(int tier)
    {
        id = tier;
        SetTab(id);
    }

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);
}
