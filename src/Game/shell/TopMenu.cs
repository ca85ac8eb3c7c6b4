using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Engine.UI;
using Pralix.Saves;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>
/// The bar over every menu: the coin and chip counters with their buttons to buy more, and a back button that
/// acts as the back key. Every change of coins or chips is followed by <see cref="Refresh"/>.
/// </summary>
public class TopMenu : ShellMenu
{
    /// <summary>The coins.</summary>
    public UILabel? money;

    /// <summary>The chips.</summary>
    public UILabel? gem;

    public override void Init()
    {
        base.Init();
        Refresh();
    }

    /// <summary>Shows the saved coins and chips.</summary>
    public override void Refresh()
    {
        base.Refresh();
        MyTeamData? team = AppManager.instance?.StoreManager?.myTeamData;
        if (team == null)
        {
            return;
        }

        if (money != null)
        {
            money.text = team.money.ToString(CultureInfo.InvariantCulture);
        }

        if (gem != null)
        {
            gem.text = team.gem.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void AddGemAction() => ShellManager.instance?.ShowDialogPurchase(ECurrencyType.HARD);

    public void AddMoneyAction() => ShellManager.instance?.ShowDialogPurchase(ECurrencyType.SOFT);

    /// <summary>The on-screen back button: the back key of the menu scene.</summary>
    public void BackAction() => BackKeyManager.Instance?.BackClickInMenu();

    protected override void Start() => Refresh();
}
