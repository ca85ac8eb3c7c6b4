using Pralix.App;
using Pralix.Data;
using Pralix.Platform;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>The trade of every inactive player for one draft ticket, the better the higher their grades add up.</summary>
public sealed class InactiveTrade
{
    private readonly StorageManager tables;
    private readonly StoreManager store;
    private readonly IShellHooks shell;

    /// <summary>Trades from these saved records, grading players by these tables.</summary>
    public InactiveTrade(StorageManager tables, StoreManager store, IShellHooks shell)
    {
        this.tables = tables;
        this.store = store;
        this.shell = shell;
    }

    /// <summary>
    /// Gives up both inactive lists for a ticket: kind 1 at a grade sum of 100 or more, kind 2 at 50, kind 3
    /// at 30, else kind 4. The players' career statistics stay.
    /// </summary>
    public void TradePlayer()
    {
        MyTeamData team = store.myTeamData;
        int stars = team.GetInactivePlayerStar(tables);
        team.inactiveBatter.Clear();
        team.inactivePitcher.Clear();
        int kind = TicketIndex(stars);
        team.draftNum[kind]++;
        Pralix.Platform.Platform.FlurryLogEvent(Flurry.Draft, FlurryType.DraftTrade, kind);
        team.showTrade = false;
        shell.RefreshTradeMenus();
        store.Save();
    }

    /// <summary>The draft-ticket index (0 to 3) a grade sum trades for.</summary>
    public static int TicketIndex(int stars)
    {
        int[] thresholds = GlobeData.InactivePlayerStarNum;
        for (int i = 0; i < 3; i++)
        {
            if (stars >= thresholds[i])
            {
                return i;
            }
        }
        return 3;
    }
}
