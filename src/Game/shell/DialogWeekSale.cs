using Pralix.App;
using Pralix.Career;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Platform;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>The weekly offer: one pack, three purchases a week, with the purchases and the time left in the week.</summary>
public class DialogWeekSale : UIDialog, IBackKeyAction
{
    public UILabel? labelRemain;

    public UILabel? labelTime;

    /// <summary>The buy button's sprite.</summary>
    public UISprite? button;

    /// <summary>Starts a new week when one has begun and shows the purchases and the time left.</summary>
    public void Setup()
    {
        TutorialHand.SetHandFalse();
        Platform.Platform.HideFeatureView();
        MySaleData? sale = SaleOffers.Sale;
        if (sale == null)
        {
            return;
        }

        sale.UpdateWeek();
        if (labelRemain != null)
        {
            labelRemain.text = SaleOffers.RemainingText(sale.weekTimes);
        }

        if (button != null)
        {
            button.spriteName = SaleOffers.ButtonSprite(sale.weekTimes);
        }

        if (labelTime != null)
        {
            labelTime.text = "Time Left:" + sale.RemainWeekTime();
        }
    }

    /// <summary>Asks the store for the weekly offer while purchases are left this week.</summary>
    public void BuyAction()
    {
        if (SaleOffers.Sale is { weekTimes: > 0 })
        {
            Platform.Platform.Billing(SaleOffers.WeekSaleProduct, CallBack);
        }
    }

    /// <summary>The purchase went through (the offer is already credited).</summary>
    public void CallBack()
    {
        AudioManager.instance?.PlaySound(SoundIds.PurchaseSuccess);
        Close();
    }

    public void CloseAction() => StoreDialogs.Close(this);

    public void BackKeyAction() => CloseAction();
}
