using Pralix.Engine;

namespace Pralix.Foundation;

/// <summary>
/// Holds the data tables and the operations over them. <see cref="LoadPlayerData"/> reads every table once at
/// start-up, before anything looks a value up; afterwards the tables only change if loaded again.
/// </summary>
public sealed class StorageManager
{
    /// <summary>The position players.</summary>
    public BatterDataList BatterDataList { get; internal set; } = new();

    /// <summary>The pitchers.</summary>
    public PitcherDataList PitcherDataList { get; internal set; } = new();

    /// <summary>The bats.</summary>
    public BatDataList BatDataList { get; internal set; } = new();

    /// <summary>The batting side of the pitch types.</summary>
    public PitchTypeDataList PitchTypeDataList { get; internal set; } = new();

    /// <summary>
    /// Loads every table, in the fixed load order, from the game's resources. A missing or broken table logs
    /// each problem and stops start-up with one <see cref="DataTableException"/> listing them all.
    /// </summary>
    public void LoadPlayerData()
    {
        Resources.AddAssembly(typeof(StorageManager).Assembly);
        var problems = new List<string>();
        LoadTables(problems);
        if (problems.Count == 0)
        {
            return;
        }

        foreach (string problem in problems)
        {
            Log.Error(problem);
        }

        throw new DataTableException(problems);
    }

    /// <summary>The player of an identifier: the batter table first, then the pitcher table; null when neither knows it.</summary>
    public PlayerData? GetPlayerByID(int id) => BatterDataList.getByID(id) ?? PitcherDataList.getByID(id);

    private void LoadTables(List<string> problems)
    {
        BatterDataList = new BatterDataList();
        BatterDataList.SetPlayers(TableLoader.Load<PlayerData>(BatterDataList.Table, problems), problems);
        PitcherDataList = new PitcherDataList();
        PitcherDataList.SetPlayers(TableLoader.Load<PlayerData>(PitcherDataList.Table, problems), problems);
        BatDataList = new BatDataList { bat = TableLoader.Load<BatData>(BatDataList.Table, problems) };
        PitchTypeDataList = new PitchTypeDataList
        {
            PitchTypeData = TableLoader.Load<PitchTypeDataListPitchTypeData>(PitchTypeDataList.Table, problems),
        };
    }
}
