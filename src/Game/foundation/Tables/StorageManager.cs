using Pralix.Engine;

namespace Pralix.Foundation;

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
    /// Loads the 16 tables in <see cref="LoadOrder"/> from the game's resources. A missing or broken table
    /// logs each problem and stops start-up with one <see cref="DataTableException"/> listing them all.
    /// </summary>
    public void LoadPlayerData()
    {
        Resources.AddAssembly(typeof(StorageManager).Assembly);
        var problems = new List<string>();
        LoadTypedTables(problems);
        LoadTextTables(problems);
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

    private void LoadTypedTables(List<string> problems)
    {
        BatterDataList = new BatterDataList();
        BatterDataList.SetPlayers(TableLoader.Load<PlayerData>(BatterDataList.Table, problems), problems);
        PitcherDataList = new PitcherDataList();
        PitcherDataList.SetPlayers(TableLoader.Load<PlayerData>(PitcherDataList.Table, problems), problems);
        UpgradeDataList = new UpgradeDataList { Upgrade = TableLoader.Load<UpgradeData>(UpgradeDataList.Table, problems) };
        UpgradeCostDataList = new UpgradeCostDataList
        {
            UpgradeCost = TableLoader.Load<UpgradeCostData>(UpgradeCostDataList.Table, problems),
        };
        BatDataList = new BatDataList { bat = TableLoader.Load<BatData>(BatDataList.Table, problems) };
        UniformDataList = new UniformDataList { uniform = TableLoader.Load<UniformData>(UniformDataList.Table, problems) };
        DraftDataList = new DraftDataList { Drafts = TableLoader.Load<DraftData>(DraftDataList.Table, problems) };
        TableLoader.InitRows(DraftDataList.Table, DraftDataList.Drafts, (row, errors) => row.Init(errors), problems);
    }

    private void LoadTextTables(List<string> problems)
    {
        SuppliesDataList = new SuppliesDataList { SuppliesData = TableLoader.Load<SuppliesDataListSuppliesData>(SuppliesDataList.Table, problems) };
        TeamDifficultyDataList = new TeamDifficultyDataList
        {
            TeamDifficultyData = TableLoader.Load<TeamDifficultyDataListTeamDifficultyData>(TeamDifficultyDataList.Table, problems),
        };
        TableLoader.InitRows(TeamDifficultyDataList.Table, TeamDifficultyDataList.TeamDifficultyData, (row, errors) => row.Init(errors), problems);
        RewardsPackDataList = new RewardsPackDataList
        {
            RewardsPackData = TableLoader.Load<RewardsPackDataListRewardsPackData>(RewardsPackDataList.Table, problems),
        };
        TableLoader.InitRows(RewardsPackDataList.Table, RewardsPackDataList.RewardsPackData, (row, errors) => row.Init(errors), problems);
        SeasonDataList = new SeasonDataList { SeasonData = TableLoader.Load<SeasonDataListSeasonData>(SeasonDataList.Table, problems) };
        TournamentDataList = new TournamentDataList
        {
            TournamentData = TableLoader.Load<TournamentDataListTournamentData>(TournamentDataList.Table, problems),
        };
        LevelDataList = new LevelDataList { LevelData = TableLoader.Load<LevelDataListLevelData>(LevelDataList.Table, problems) };
        AchievementDataList = new AchievementDataList
        {
            AchievementData = TableLoader.Load<AchievementDataListAchievementData>(AchievementDataList.Table, problems),
        };
        DailyTaskDataList = new DailyTaskDataList
        {
            DailyTaskData = TableLoader.Load<DailyTaskDataListDailyTaskData>(DailyTaskDataList.Table, problems),
        };
        PitchTypeDataList = new PitchTypeDataList
        {
            PitchTypeData = TableLoader.Load<PitchTypeDataListPitchTypeData>(PitchTypeDataList.Table, problems),
        };
    }
}
