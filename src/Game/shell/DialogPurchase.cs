using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The currency shop: the six coin packs or the six chip packs, each with its amount, price and buy button, and
/// a tile that offers the same currency for a video when the platform can play one.
/// </summary>
public class DialogPurchase : UIDialog, IBackKeyAction, IPurchaseDialog
{
    /// <summary>Packs per currency.</summary>
    public const int PackCount = 6;

    /// <summary>The title.</summary>
    public UILabel? labelName;

    /// <summary>The packs' amounts.</summary>
    public UILabel?[] labelNum = new UILabel?[PackCount];

    /// <summary>The packs' prices.</summary>
    public UILabel?[] labelPrice = new UILabel?[PackCount];

    /// <summary>The chip icon of each pack.</summary>
    public GameObject?[] spriteGem = new GameObject?[PackCount];

    /// <summary>The coin icon of each pack.</summary>
    public GameObject?[] spriteMoney = new GameObject?[PackCount];

    /// <summary>The packs' buy buttons, each with its <see cref="MoneyItem"/>.</summary>
    public GameObject?[] buttonBuy = new GameObject?[PackCount];

    /// <summary>The player's chips, when the layout has them.</summary>
    public UILabel? labelGem;

    /// <summary>The video tile, when the layout has one.</summary>
    public AdsPurchaseItem? adItem;

    /// <summary>The currency on sale.</summary>
    public ECurrencyType CurrencyType { get; private set; }

    /// <summary>Fills the dialog with the packs of <paramref name="currencyType"/>.</summary>
    public void Setup(ECurrencyType currencyType)
    {
        CurrencyType = currencyType;
        bool chips = currencyType == ECurrencyType.HARD;
        Platform.Platform.HideFeatureView();
        TutorialHand.SetHandFalse();
        if (labelGem != null)
        {
            int gem = AppManager.instance?.StoreManager?.myTeamData.gem ?? 0;
            labelGem.text = gem.ToString(CultureInfo.InvariantCulture);
        }

        for (int i = 0; i < PackCount; i++)
        {
            int product = chips ? i + PackCount : i;
            LabelText.Set(labelPrice[i], Platform.Platform.moneyNum[i]);
            LabelText.Set(labelNum[i], Platform.Platform.coinNum[product].ToString(CultureInfo.InvariantCulture));
            spriteGem[i]?.SetActive(chips);
            spriteMoney[i]?.SetActive(!chips);
            MoneyItem? pack = buttonBuy[i]?.GetComponent<MoneyItem>();
            if (pack != null)
            {
                pack.id = product;
                pack.callBack = BuyCallBack;
            }
        }

        LabelText.Set(labelName, chips ? "CHIPS" : "COINS");
        if (adItem != null)
        {
            if (!Platform.Platform.CanShowVantuAds())
            {
                adItem.gameObject.SetActive(false);
            }
            else
            {
                adItem.isChips = chips;
                adItem.Refresh();
            }
        }
    }

    /// <summary>A pack was credited: the dialog stays open for more.</summary>
    public void BuyCallBack()
    {
        AudioManager.instance?.PlaySound(SoundIds.PurchaseSuccess);
        ShellManager.instance?.RefreshTopMenu();
        if (labelGem != null)
        {
            int gem = AppManager.instance?.StoreManager?.myTeamData.gem ?? 0;
            labelGem.text = gem.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void CloseAction() => StoreDialogs.Close(this);

    public void BackKeyAction() => CloseAction();
}
