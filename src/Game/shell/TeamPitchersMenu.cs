using Pralix.App;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>The pitchers page: the five starters, the five relievers and the inactive pitchers.</summary>
public class TeamPitchersMenu : TeamMenu
{
    private static readonly ERosterPositionType[] Starters =
    {
        ERosterPositionType.SP1, ERosterPositionType.SP2, ERosterPositionType.SP3, ERosterPositionType.SP4, ERosterPositionType.SP5,
    };

    private static readonly ERosterPositionType[] Relievers =
    {
        ERosterPositionType.LongRelief, ERosterPositionType.RP1, ERosterPositionType.RP2, ERosterPositionType.SetupMan, ERosterPositionType.Closer,
    };

    /// <summary>Rebuilds the list; an inactive id the pitcher table does not hold is left off.</summary>
    public override void Refresh()
    {
        base.Refresh();
        var storage = AppManager.instance?.StorageManager;
        Build(Starters, Relievers, Team?.inactivePitcher ?? new List<int>(), id => storage?.PitcherDataList.getByID(id) != null);
    }
}
