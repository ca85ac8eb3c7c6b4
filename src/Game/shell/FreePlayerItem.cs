using Pralix.App;
using Pralix.Career;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>A free agent's row: his card, his chip and coin prices and a buy button for each.</summary>
public class FreePlayerItem : PlayerCardItem
{
    /// <summary>The chip price.</summary>
    public UILabel? price1;

    /// <summary>The coin price.</summary>
    public UILabel? price2;

    private int id;
    private ERosterPositionType swapPosition = ERosterPositionType.Inactive;

    /// <summary>The player the row offers.</summary>
    public int PlayerId => id;

    /// <summary>Shows free agent <paramref name="playerID"/> and his prices.</summary>
    public void Set(int playerID)
    {
        id = playerID;
        if (FillCard(playerID) is { } player)
        {
            LabelText.Set(price1, PlayerUtils.GetFreePlayerGem(player.OverallRating));
            LabelText.Set(price2, PlayerUtils.GetFreePlayerMoney(player.OverallRating));
        }
    }

    public void BuyWithHardCurrency() => BuyAction(ECurrencyType.HARD);

    public void BuyWithSoftCurrency() => BuyAction(ECurrencyType.SOFT);

    public void BuyAction(ECurrencyType type) => AppManager.instance?.StorageManager.PurchaseFreePlayer(id, type, OnPurchaseFinished);

    public void OnPurchaseFinished(bool success)
    {
        if (!success)
        {
            return;
        }

        AudioManager.instance?.PlaySound(SoundIds.PurchaseSuccess);
        AddPlayerToRoster();
        ShellManager? shell = ShellManager.instance;
        shell?.RefreshTopMenu();
        if (AppManager.instance?.StorageManager.GetPlayerByID(id) is { } player)
        {
            shell?.ShowDialogGetPlayer(player, swapPosition);
        }
    }

    /// <summary>Signs the bought player and rebuilds the pages that show the roster; the purchase saves right after.</summary>
    public void AddPlayerToRoster()
    {
        AppManager? app = AppManager.instance;
        if (app?.StoreManager == null)
        {
            return;
        }

        swapPosition = NewPlayerSigning.Sign(app.StoreManager.myTeamData, app.StorageManager, id);
        ShellManager.instance?.UpdateMenusAfterPlayerBought();
    }
}
