using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Shell;

/// <summary>The batting grid: every player with an at-bat, by at-bats.</summary>
public class StatsBatterMenu : StatsPlayerMenu
{
    protected override string Title => "BATTING";

    protected override EStats[] Columns => StatColumns.Batting;

    protected override EStats ListedWhen => EStats.AtBats;

    protected override PlayerDataTable NameTable(StorageManager tables) => tables.BatterDataList;
}
