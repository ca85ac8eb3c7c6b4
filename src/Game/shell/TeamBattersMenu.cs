using Pralix.App;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>The batters page: the nine starters, the three substitutes and the inactive batters.</summary>
public class TeamBattersMenu : TeamMenu
{
    private static readonly ERosterPositionType[] Starters =
    {
        ERosterPositionType.Catcher, ERosterPositionType.FirstBase, ERosterPositionType.SecondBase, ERosterPositionType.ThirdBase,
        ERosterPositionType.Shortstop, ERosterPositionType.LeftField, ERosterPositionType.CenterField, ERosterPositionType.RightField,
        ERosterPositionType.DesignatedHitter,
    };

    private static readonly ERosterPositionType[] Substitutes = { ERosterPositionType.Sub1, ERosterPositionType.Sub2, ERosterPositionType.Sub3 };

    /// <summary>Rebuilds the list; an inactive id the batter table does not hold as a batter is left off.</summary>
    public override void Refresh()
    {
        base.Refresh();
        var storage = AppManager.instance?.StorageManager;
        Build(Starters, Substitutes, Team?.inactiveBatter ?? new List<int>(),
            id => storage?.BatterDataList.getByID(id) is { } p && p.IsBatter());
    }
}
