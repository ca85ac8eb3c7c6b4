using Pralix.Engine;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>A currency pack tile: its button asks the store for its product, at most once per accepted click.</summary>
public class MoneyItem : Behaviour
{
    /// <summary>The product index of the pack.</summary>
    public int id;

    /// <summary>Run once the purchase has been credited.</summary>
    public Action? callBack;

    /// <summary>
    /// Asks for the product when the front end (or, during a match, the HUD) accepts the click; with neither on
    /// screen nothing happens.
    /// </summary>
    public void BuyAction()
    {
        ShellManager? shell = ShellManager.instance;
        IMatchBackKey? hud = BackKeyManager.Instance?.Match;
        bool accepted = shell != null ? shell.ProposeClick() : hud != null && hud.ProposeClick();
        if (accepted)
        {
            Platform.Platform.Billing(id, callBack);
        }
    }
}
