using Pralix.Engine;

namespace Pralix.Data;

/// <summary>
/// Holds the 16 data tables and the operations over them. <see cref="LoadPlayerData"/> reads every table once
/// at start-up, before anything looks a value up; nothing replaces a table afterwards.
/// </summary>
public sealed partial class StorageManager
{
    /// <summary>The tables in load order.</summary>
    public static readonly IReadOnlyList<TableInfo> LoadOrder = new[]
    {
        BatterDataList.Table,
        PitcherDataList.Table,
        UpgradeDataList.Table,
        UpgradeCostDataList.Table,
        BatDataList.Table,
        UniformDataList.Table,
        DraftDataList.Table,
        SuppliesDataList.Table,
        TeamDifficultyDataList.Table,
        RewardsPackDataList.Table,
        SeasonDataList.Table,
        TournamentDataList.Table,
        LevelDataList.Table,
        AchievementDataList.Table,
        DailyTaskDataList.Table,
        PitchTypeDataList.Table,
    };

    /// <summary>The position players.</summary>
    public BatterDataList BatterDataList { get; internal set; } = new();

    /// <summary>The pitchers.</summary>
    public PitcherDataList PitcherDataList { get; internal set; } = new();

    /// <summary>The nine coach upgrades.</summary>
    public UpgradeDataList UpgradeDataList { get; internal set; } = new();

    /// <summary>The coach upgrade prices by level.</summary>
    public UpgradeCostDataList UpgradeCostDataList { get; internal set; } = new();

    /// <summary>The bats.</summary>
    public BatDataList BatDataList { get; internal set; } = new();

    /// <summary>The uniforms.</summary>
    public UniformDataList UniformDataList { get; internal set; } = new();

    /// <summary>The four draft packs.</summary>
    public DraftDataList DraftDataList { get; internal set; } = new();

    /// <summary>The three boosts.</summary>
    public SuppliesDataList SuppliesDataList { get; internal set; } = new();

    /// <summary>The team difficulty levels.</summary>
    public TeamDifficultyDataList TeamDifficultyDataList { get; internal set; } = new();

    /// <summary>The reward packs.</summary>
    public RewardsPackDataList RewardsPackDataList { get; internal set; } = new();

    /// <summary>The season opponents.</summary>
    public SeasonDataList SeasonDataList { get; internal set; } = new();

    /// <summary>The cups.</summary>
    public TournamentDataList TournamentDataList { get; internal set; } = new();

    /// <summary>The player levels.</summary>
    public LevelDataList LevelDataList { get; internal set; } = new();

    /// <summary>The achievements.</summary>
    public AchievementDataList AchievementDataList { get; internal set; } = new();

    /// <summary>The daily tasks.</summary>
    public DailyTaskDataList DailyTaskDataList { get; internal set; } = new();

    /// <summary>The batting side of the pitch types.</summary>
    public PitchTypeDataList PitchTypeDataList { get; internal set; } = new();

    /// <summary>
    /// Loads the 16 tables in <see cref="LoadOrder"/> from the game's resources and checks them with
    /// <see cref="TableValidator"/>. A missing or broken table logs each problem and stops start-up with one
    /// <see cref="DataTableException"/> listing them all: first what could not be read, then the rows that lack
    /// a required attribute, then what the checks find. The checks need every table read (a row without an
    /// attribute still reads); over half-read tables they would only repeat the reading problems.
    /// </summary>
    public void LoadPlayerData()
    {
        var problems = new List<string>();
        var missing = new List<string>();
        bool allRead = ReadTables(problems, missing);
        problems.AddRange(missing);
        if (allRead)
        {
            // A cell already reported as missing is not reported again as empty.
            problems.AddRange(TableValidator.Check(this).Where(p => !missing.Any(m => p.StartsWith(m[..^TableReader.MissingAttribute.Length], StringComparison.Ordinal))));
        }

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

    /// <summary>
    /// Reads the 16 tables without checking them; true when every one could be read (rows without a required
    /// attribute, added to <paramref name="missing"/>, still read).
    /// </summary>
    internal bool ReadTables(List<string> problems, List<string> missing)
    {
        Resources.AddAssembly(typeof(StorageManager).Assembly);
        LoadTypedTables(problems, missing);
        LoadTextTables(problems, missing);
        return problems.Count == 0;
    }

    /// <summary>The player of an identifier: the batter table first, then the pitcher table; null when neither knows it.</summary>
    public PlayerData? GetPlayerByID(int id) => BatterDataList.getByID(id) ?? PitcherDataList.getByID(id);

    private void LoadTypedTables(List<string> problems, List<string> missing)
    {
        BatterDataList = new BatterDataList();
        BatterDataList.SetPlayers(TableLoader.Load<PlayerData>(BatterDataList.Table, problems, missing), problems);
        PitcherDataList = new PitcherDataList();
        PitcherDataList.SetPlayers(TableLoader.Load<PlayerData>(PitcherDataList.Table, problems, missing), problems);
        UpgradeDataList = new UpgradeDataList { Upgrade = TableLoader.Load<UpgradeData>(UpgradeDataList.Table, problems, missing) };
        UpgradeCostDataList = new UpgradeCostDataList
        {
            UpgradeCost = TableLoader.Load<UpgradeCostData>(UpgradeCostDataList.Table, problems, missing),
        };
        BatDataList = new BatDataList { bat = TableLoader.Load<BatData>(BatDataList.Table, problems, missing) };
        UniformDataList = new UniformDataList { uniform = TableLoader.Load<UniformData>(UniformDataList.Table, problems, missing) };
        DraftDataList = new DraftDataList { Drafts = TableLoader.Load<DraftData>(DraftDataList.Table, problems, missing) };
        TableLoader.InitRows(DraftDataList.Table, DraftDataList.Drafts, (row, errors) => row.Init(errors), problems);
    }

    private void LoadTextTables(List<string> problems, List<string> missing)
    {
        SuppliesDataList = new SuppliesDataList { SuppliesData = TableLoader.Load<SuppliesDataListSuppliesData>(SuppliesDataList.Table, problems, missing) };
        TeamDifficultyDataList = new TeamDifficultyDataList
        {
            TeamDifficultyData = TableLoader.Load<TeamDifficultyDataListTeamDifficultyData>(TeamDifficultyDataList.Table, problems, missing),
        };
        TableLoader.InitRows(TeamDifficultyDataList.Table, TeamDifficultyDataList.TeamDifficultyData, (row, errors) => row.Init(errors), problems);
        RewardsPackDataList = new RewardsPackDataList
        {
            RewardsPackData = TableLoader.Load<RewardsPackDataListRewardsPackData>(RewardsPackDataList.Table, problems, missing),
        };
        TableLoader.InitRows(RewardsPackDataList.Table, RewardsPackDataList.RewardsPackData, (row, errors) => row.Init(errors), problems);
        SeasonDataList = new SeasonDataList { SeasonData = TableLoader.Load<SeasonDataListSeasonData>(SeasonDataList.Table, problems, missing) };
        TournamentDataList = new TournamentDataList
        {
            TournamentData = TableLoader.Load<TournamentDataListTournamentData>(TournamentDataList.Table, problems, missing),
        };
        LevelDataList = new LevelDataList { LevelData = TableLoader.Load<LevelDataListLevelData>(LevelDataList.Table, problems, missing) };
        AchievementDataList = new AchievementDataList
        {
            AchievementData = TableLoader.Load<AchievementDataListAchievementData>(AchievementDataList.Table, problems, missing),
        };
        DailyTaskDataList = new DailyTaskDataList
        {
            DailyTaskData = TableLoader.Load<DailyTaskDataListDailyTaskData>(DailyTaskDataList.Table, problems, missing),
        };
        PitchTypeDataList = new PitchTypeDataList
        {
            PitchTypeData = TableLoader.Load<PitchTypeDataListPitchTypeData>(PitchTypeDataList.Table, problems, missing),
        };
    }
}
