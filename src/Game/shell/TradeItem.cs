using Pralix.App;
using Pralix.Career;
using Pralix.Engine;
using Pralix.Engine.UI;
using Pralix.Match;
using Pralix.UI;

namespace Pralix.Shell;

/// <summary>The draft store's row that trades every inactive player for a pick.</summary>
public class TradeItem : Behaviour
{
    public UILabel? labelInfo;

    /// <summary>Names how many inactive players the trade gives up.</summary>
    public void Set()
    {
        var team = AppManager.instance?.StoreManager?.myTeamData;
        int count = (team?.inactiveBatter.Count ?? 0) + (team?.inactivePitcher.Count ?? 0);
        LabelText.Set(labelInfo, "TRADE ALL " + PlayerCardItem.Number(count) + " OF YOUR INACTIVES FOR PICK");
    }

    /// <summary>Trades at once, without asking again.</summary>
    public void TradeAction() => AppManager.instance?.StorageManager.TradePlayer();
}
