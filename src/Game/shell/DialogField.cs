using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The stadium dialog: the offer to buy the stadium, or the owned stadium with its level, the price of the next
/// level and the day's chips to collect.
/// </summary>
public class DialogField : UIDialog, IBackKeyAction
{
    /// <summary>The billing product of the stadium.</summary>
    public const int FieldProduct = 12;

    public GameObject? buyObj;
    public GameObject? collectObj;
    public UILabel? labelLevel;
    public UILabel? labelLevelUp;
    public UILabel? labelCollectNum;
    public GameObject? levelUpObj;
    public GameObject? collectedObj;
    public GameObject? buttonCollectObj;
    public GameObject? field1;
    public GameObject? field2;
    public UILabel? labelCollect;
    public UILabel? todayLabel;

    private static StadiumField? Field =>
        AppManager.instance?.StoreManager is { } store ? new StadiumField(store, ShellHooks.Instance) : null;

    /// <summary>Called by the shell before the dialog shows.</summary>
    public void Setup()
    {
        TutorialsManager.instance?.SetHandFalse();
        UpdateDialog();
        TutorialsManager.instance?.SetFirstFeild();
        Pralix.Platform.Platform.HideFeatureView();
    }

    /// <summary>Shows the offer, or the owned stadium's state.</summary>
    public void UpdateDialog()
    {
        StadiumData? stadium = AppManager.instance?.StoreManager?.myTeamData.stadiumData;
        if (stadium == null)
        {
            buyObj?.SetActive(true);
            collectObj?.SetActive(false);
            return;
        }

        buyObj?.SetActive(false);
        if (collectObj != null)
        {
            collectObj.SetActive(true);
            foreach (Transform child in collectObj.transform.GetComponentsInChildren<Transform>(includeInactive: true))
            {
                child.gameObject.SetActive(true);
            }
        }

        LabelText.Set(labelLevel, "LEVEL." + PlayerCardItem.Number(stadium.level));
        if (stadium.level >= StadiumField.TopLevel)
        {
            levelUpObj?.SetActive(false);
        }
        else
        {
            LabelText.Set(labelLevelUp, "X" + PlayerCardItem.Number(StadiumField.LevelUpPrice(stadium.level)));
        }

        (stadium.level >= 6 ? field1 : field2)?.SetActive(false);
        if (stadium.IsReady())
        {
            LabelText.Set(labelCollectNum, PlayerCardItem.Number(StadiumField.DailyChipsAt(stadium.level)));
            collectedObj?.SetActive(false);
        }
        else
        {
            buttonCollectObj?.SetActive(false);
        }
    }

    /// <summary>Asks the platform to sell the stadium; it is granted when the platform reports the purchase.</summary>
    public void BuyAction() => Pralix.Platform.Platform.Billing(FieldProduct, OnPurchaseSuccess);

    public void OnPurchaseSuccess()
    {
        AudioManager.instance?.PlaySound(SoundIds.PurchaseSuccess);
        UpdateDialog();
    }

    /// <summary>Collects today's chips when they are ready.</summary>
    public void GetDailyAction()
    {
        if (Field is not { IsReady: true } field)
        {
            return;
        }

        CareerViews.Click();
        field.Collect();
        ShellManager? shell = ShellManager.instance;
        shell?.RefreshTopMenu();
        UpdateDialog();
        shell?.mainMenu?.Refresh();
    }

    /// <summary>Raises the stadium one level for its chips.</summary>
    public void LevelUpAction()
    {
        if (Field is not { } field || AppManager.instance?.StoreManager?.myTeamData.stadiumData is not { } stadium || stadium.level >= StadiumField.TopLevel)
        {
            return;
        }

        if (AppManager.instance.StoreManager.myTeamData.gem >= StadiumField.LevelUpPrice(stadium.level))
        {
            AudioManager.instance?.PlaySound(SoundIds.PurchaseSuccess);
        }

        if (field.LevelUp())
        {
            ShellManager.instance?.RefreshTopMenu();
            UpdateDialog();
        }
    }

    public void ShowLevel() => ShellManager.instance?.ShowDialogFieldLevel();

    /// <summary>The back key closes the dialog as its close button does.</summary>
    public void BackKeyAction() => CloseAction();

    public void CloseAction()
    {
        Close();
        ShellManager? shell = ShellManager.instance;
        if (shell != null && !shell.IsBuyMenu())
        {
            Pralix.Platform.Platform.ShowFeatureView();
        }
    }
}
