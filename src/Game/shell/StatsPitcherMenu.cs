using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>The pitching grid: every player with an out pitched, by innings pitched.</summary>
public class StatsPitcherMenu : StatsPlayerMenu
{
    protected override string Title => "PITCHING";

    protected override EStats[] Columns => StatColumns.Pitching;

    protected override EStats ListedWhen => EStats.OutsPitched;

    protected override PlayerDataTable NameTable(StorageManager tables) => tables.PitcherDataList;
}
