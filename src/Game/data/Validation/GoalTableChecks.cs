/*
 * Reports rows of the level, achievement and daily-task tables that would not work in play, such
 * as a reward that gives nothing or a task whose feature is still locked. The level table goes
 * first, because its pass yields unlockLevel, the earliest team level at which each feature opens,
 * and the daily tasks are judged against that. Findings collect in the shared TableProblems, and
 * checking continues after one. CheckTarget serves level targets and daily tasks alike and leaves
 * it to TaskRules to say which parameters fit a task and which feature it needs.
 */
using Pralix.App;

namespace Pralix.Data;

/// <summary>Checks of the level, achievement and daily-task tables.</summary>
internal static class GoalTableChecks
{
    // Rows 1 to 49 hold the targets of levels 1 to 49.
    private const int MaxLevel = GlobeData.MaxLevel;

    // Bats that the locker hands out at a team level instead of selling them: bat 2 at level 7, bat 4 at 49.
    private static readonly (int Bat, int Level)[] LevelBats = { (2, 7), (4, 49) };

    /// <summary>
    /// The table needs at least this many rows; it may hold more, but CheckDailyTasks looks at no
    /// row past this count.
    /// </summary>
    private const int DailyRows = 20;

    /// <summary>
    /// The names stand in the order of CheckTarget's p1, p2 and p3, so that a finding on a
    /// parameter names the cell it was read from.
    /// </summary>
    private static readonly string[] Target1 = { "con1Para1", "con1Para2", "con1Para3" };
    private static readonly string[] Target2 = { "con2Para1", "con2Para2", "con2Para3" };
    private static readonly string[] Target3 = { "con3Para1", "con3Para2", "con3Para3" };
    private static readonly string[] DailyParameters = { "TaskPara1", "TaskPara2", "TaskPara3" };

    public static void Check(TableProblems problems, StorageManager tables)
    {
        int[] unlockLevel = LevelChecks(problems, tables);
        CheckAchievements(problems, tables.AchievementDataList.AchievementData);
        CheckDailyTasks(problems, tables.DailyTaskDataList.DailyTaskData, unlockLevel, tables.RewardsPackDataList.RewardsPackData.Count);
    }

    /// <summary>Checks the level table; returns the team level from which each feature is open (by feature number).</summary>
    private static int[] LevelChecks(TableProblems problems, StorageManager tables)
    {
        TableInfo table = LevelDataList.Table;
        List<LevelDataListLevelData> rows = tables.LevelDataList.LevelData;
        problems.RowCount(table, rows.Count, MaxLevel, int.MaxValue);
        // One entry per feature number 0 to 4. int.MaxValue means that no row has unlocked the
        // feature yet; it lets Math.Min take the first real level and makes the feature count as
        // locked at lower levels.
        int[] unlockLevel = { int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue };
        // Coach level to the team level that gives it, and below it bat number to team level. A
        // later row that gives the same thing overwrites the earlier one, so the last one is
        // compared in CheckFixedRewards.
        var coachAt = new Dictionary<int, int>();
        var batAt = new Dictionary<int, int>();
        var levels = new Dictionary<int, int>();
        // Level numbers must differ over the whole table, row 0 included, while the reward and
        // target loops below start at row 1 and stop before MaxLevel.
        for (int i = 0; i < rows.Count; i++)
        {
            problems.Unique(table, i, "level", problems.Int(table, i, "level", rows[i].level), levels);
        }

        for (int i = 1; i < rows.Count && i < MaxLevel; i++)
        {
            CheckReward(problems, tables, i, rows[i], unlockLevel, coachAt, batAt);
        }

        // Has to run before the batting challenge is lowered to level 3 below: after that its
        // entry can no longer be int.MaxValue, and a table that has no reward for it would go
        // unreported.
        CheckFixedRewards(problems, unlockLevel, coachAt, batAt);

        // Every start also opens the batting challenge once the team is above level 2.
        int challenge = (int)TaskRules.Feature.BatterChallenge;
        // Above level 2 means from level 3. The minimum keeps an earlier unlock from the table: 10
        // becomes 3, but 2 stays 2.
        unlockLevel[challenge] = Math.Min(unlockLevel[challenge], 3);
        for (int i = 1; i < rows.Count && i < MaxLevel; i++)
        {
            LevelDataListLevelData row = rows[i];
            // The level passed is i, although the row's reward arrives at i + 1, so a feature that
            // a row unlocks is too late for that row's own targets. If row 1 unlocks the season at
            // level 2, a season target in row 1 is reported and one in row 2 passes.
            CheckTarget(problems, table, i, "upgradeCon1", Target1, row.upgradeCon1, row.con1Para1, row.con1Para2, row.con1Para3, ("upgradeCon1Des", row.upgradeCon1Des), i, unlockLevel);
            CheckTarget(problems, table, i, "upgradeCon2", Target2, row.upgradeCon2, row.con2Para1, row.con2Para2, row.con2Para3, ("upgradeCon2Des", row.upgradeCon2Des), i, unlockLevel);
            CheckTarget(problems, table, i, "upgradeCon3", Target3, row.upgradeCon3, row.con3Para1, row.con3Para2, row.con3Para3, ("upgradeCon3Des", row.upgradeCon3Des), i, unlockLevel);
        }

        return unlockLevel;
    }

    /// <summary>
    /// Checks the reward of row i, which the team gets on reaching level i + 1, and records
    /// unlocks, coach levels and bats for the checks that follow.
    /// </summary>
    private static void CheckReward(TableProblems problems, StorageManager tables, int i, LevelDataListLevelData row,
        int[] unlockLevel, Dictionary<int, int> coachAt, Dictionary<int, int> batAt)
    {
        TableInfo table = LevelDataList.Table;
        int? type = problems.Int(table, i, "reward1Type", row.reward1Type);
        // An absent id or amount counts as 0 and is not reported here, since some reward kinds do
        // without one of them; RewardProblem objects where the kind needs it.
        int id = row.reward1ID == null ? 0 : problems.Int(table, i, "reward1ID", row.reward1ID) ?? 0;
        int count = row.reward1Count == null ? 0 : problems.Int(table, i, "reward1Count", row.reward1Count) ?? 0;
        // RewardProblem goes by reward kind, and for items by id range, with the catch-all for
        // kind 0 after the ranges because the first matching arm wins. A null kind gives no
        // finding at this point.
        if (RewardProblem(tables, type, id, count) is { } wrong)
        {
            problems.Cell(table, i, wrong.Attribute, wrong.Detail);
        }

        // Several rows may unlock the same feature, and the earliest counts. The range test also
        // keeps the id inside the five-entry array.
        if (type == 1 && id is >= 0 and <= 4)
        {
            unlockLevel[id] = Math.Min(unlockLevel[id], i + 1);
        }
        else if (type == 2)
        {
            coachAt[id] = i + 1;
        }
        else if (type == 0 && id is >= 40040000 and <= 40049999)
        {
            // The last two digits of the item id are the bat number: 40040002 in row 6 records bat
            // 2 at level 7, which is what LevelBats asks for.
            batAt[id % 100] = i + 1;
        }
    }

    /// <summary>What is wrong with a level reward, and the cell it is in; null when the reward gives something.</summary>
    private static (string Attribute, string Detail)? RewardProblem(StorageManager tables, int? type, int id, int count) => type switch
    {
        0 when id is >= 40040000 and <= 40049999 => RewardChecks.Exists(id % 100, tables.BatDataList.bat.Count) ? null : ("reward1ID", "names no bat"),
        0 when id is >= 40010000 and <= 40019999 => id % 100 is >= 1 and <= 3 && count >= 1 ? null : ("reward1ID", "names no boost, or none of it"),
        0 when id is >= 40020000 and <= 40029999 =>
            RewardChecks.Exists(id % 100, tables.DraftDataList.Drafts.Count) && count >= 1 ? null : ("reward1ID", "names no draft pack, or none of it"),
        0 => ("reward1ID", "item " + TableProblems.Text(id) + " is in no item range and gives nothing"),
        1 => id is >= 0 and <= 4 ? null : ("reward1ID", "feature " + TableProblems.Text(id) + " is not 0 to 4"),
        2 => id is >= 3 and <= 20 ? null : ("reward1ID", "coach level " + TableProblems.Text(id) + " is not 3 to 20 (every start gives 2)"),
        3 or 4 => count >= 1 ? null : ("reward1Count", "the amount gives nothing"),
        null => null,
        _ => ("reward1Type", "reward kind " + TableProblems.Text(type.Value) + " gives nothing"),
    };

    /// <summary>The unlocks, coach levels and bats that other screens promise at given team levels.</summary>
    private static void CheckFixedRewards(TableProblems problems, int[] unlockLevel, Dictionary<int, int> coachAt, Dictionary<int, int> batAt)
    {
        TableInfo table = LevelDataList.Table;
        // In feature-number order, so that f picks the name and the unlock level of the same
        // feature.
        string[] features = { "the season", "the daily tasks", "the cup", "the batting challenge", "the field" };
        for (int f = 0; f < features.Length; f++)
        {
            if (unlockLevel[f] == int.MaxValue)
            {
                problems.Table(table, "no level unlocks " + features[f]);
            }
        }

        // A season that no row unlocks still holds int.MaxValue here, so it gets this finding as
        // well as the one above.
        if (unlockLevel[0] != 2)
        {
            problems.Table(table, "the season must unlock at level 2, as the loading tip says");
        }

        // The upgrade menu names, for each coach upgrade level, the team level that opens it; the level
        // table must raise the coach level to n when that team level is reached.
        int[] unlockAt = GlobeData.UnlockUpgradeLevel;
        // Starts at 3 because every start already gives coach level 2. A missing coach level and
        // one given at the wrong team level lead to the same finding.
        for (int n = 3; n < unlockAt.Length; n++)
        {
            if (!coachAt.TryGetValue(n, out int level) || level != unlockAt[n])
            {
                problems.Table(table, "coach level " + TableProblems.Text(n) + " must be given on reaching level " + TableProblems.Text(unlockAt[n]));
            }
        }

        foreach ((int bat, int level) in LevelBats)
        {
            if (!batAt.TryGetValue(bat, out int at) || at != level)
            {
                problems.Table(table, "bat " + TableProblems.Text(bat) + " must be given on reaching level " + TableProblems.Text(level));
            }
        }
    }

    /// <summary>
    /// Checks one task: its kind, description and parameters, then whether its feature is open at
    /// the given team level. The level is the row number for a level target and the level that
    /// opens daily tasks for a daily task.
    /// </summary>
    private static void CheckTarget(TableProblems problems, TableInfo table, int index, string attribute, string[] parameters, string? task,
        string? p1, string? p2, string? p3, (string Attribute, string? Text) description, int level, int[] unlockLevel)
    {
        int? kind = problems.Int(table, index, attribute, task);
        // Without a kind there is no rule to hold the parameters against, so the description and
        // parameters are skipped too.
        if (kind == null)
        {
            return;
        }

        problems.HasText(table, index, description.Attribute, description.Text);
        int? a = Parameter(problems, table, index, parameters[0], p1);
        int? b = Parameter(problems, table, index, parameters[1], p2);
        int? c = Parameter(problems, table, index, parameters[2], p3);
        // The cast accepts any number, even one that ETask does not define, so TaskRules.Check is
        // handed the raw kind. An absent parameter reaches it as null.
        string? wrong = TaskRules.Check((ETask)kind.Value, a, b, c);
        if (wrong != null)
        {
            problems.Cell(table, index, attribute, wrong);
            return;
        }

        // Reached only by tasks that TaskRules.Check accepted. A feature that opens exactly at the
        // level passes: unlocked at 5, it is reported for level 4 but not for level 5. None is
        // ruled out before it can be used as an index.
        TaskRules.Feature needed = TaskRules.Needs((ETask)kind.Value, a, b);
        if (needed != TaskRules.Feature.None && unlockLevel[(int)needed] > level)
        {
            problems.Cell(table, index, attribute, "needs " + needed.ToString() + ", which is still locked at level " + TableProblems.Text(level));
        }
    }

    /// <summary>A parameter cell: absent stays null, present must parse.</summary>
    private static int? Parameter(TableProblems problems, TableInfo table, int index, string attribute, string? cell) =>
        cell == null ? null : problems.Int(table, index, attribute, cell);

    private static void CheckAchievements(TableProblems problems, List<AchievementDataListAchievementData> rows)
    {
        TableInfo table = AchievementDataList.Table;
        // The saved progress keeps 32 achievement grades.
        problems.RowCount(table, rows.Count, 1, 32);
        for (int i = 0; i < rows.Count; i++)
        {
            AchievementDataListAchievementData a = rows[i];
            problems.HasText(table, i, "achiDes", a.achiDes);
            CheckCategory(problems, i, problems.Int(table, i, "achiType", a.achiType));
            problems.InRange(table, i, "levelCon1", problems.Int(table, i, "levelCon1", a.levelCon1), 1, 21);
            int? bronze = problems.Int(table, i, "level1ConPara", a.level1ConPara);
            int? silver = problems.Int(table, i, "level2ConPara", a.level2ConPara);
            int? gold = problems.Int(table, i, "level3ConPara", a.level3ConPara);
            // Comparisons with null are false, so a missing threshold fails here too. Each step
            // must be strictly higher: 10, 20, 50 passes and 10, 10, 50 does not. The finding is
            // put on the bronze cell whichever step is wrong.
            if (!(bronze >= 1 && silver > bronze && gold > silver))
            {
                problems.Cell(table, i, "level1ConPara", "the thresholds must rise from bronze to silver to gold");
            }

            // The digit builds the attribute names, such as "level2Reward", and the conditionals
            // below must pick the cells of that same grade.
            foreach (string grade in new[] { "1", "2", "3" })
            {
                string? typeCell = grade == "1" ? a.level1RewardType : grade == "2" ? a.level2RewardType : a.level3RewardType;
                string? amountCell = grade == "1" ? a.level1Reward : grade == "2" ? a.level2Reward : a.level3Reward;
                // The parsed value is dropped: the reward type is only put through the integer
                // check, while the amount must also lie within limits.
                problems.Int(table, i, "level" + grade + "RewardType", typeCell);
                problems.InRange(table, i, "level" + grade + "Reward", problems.Int(table, i, "level" + grade + "Reward", amountCell), 1, 1_000_000);
            }
        }
    }

    /// <summary>
    /// The achievement page shows the rows in groups of six under fixed titles, "BEGINNER" over rows 0 to 5,
    /// then "ADVANCED", "EXPERT", "INSANE" and, from row 24 on, "IMPOSSIBLE"; each row's sort category must
    /// be the one of the title it is shown under.
    /// </summary>
    private static void CheckCategory(TableProblems problems, int index, int? category)
    {
        // Integer division gives the group: row 13 falls in group 2. Rows 30 and 31 would fall in
        // group 5, which the cap brings back to the last title.
        int shownUnder = Math.Min(index / 6, (int)EAchSortCategory.Impossible);
        if (category is { } c && c != shownUnder)
        {
            problems.Cell(AchievementDataList.Table, index, "achiType", TableProblems.Text(c) + " is not the category "
                + ((EAchSortCategory)shownUnder).ToString() + " that the achievement page shows this row under");
        }
    }

    private static void CheckDailyTasks(TableProblems problems, List<DailyTaskDataListDailyTaskData> rows, int[] unlockLevel, int packs)
    {
        TableInfo table = DailyTaskDataList.Table;
        problems.RowCount(table, rows.Count, DailyRows, int.MaxValue);
        // The earliest level at which a player can meet a daily task, so every feature a task
        // needs must be open by then. If no level unlocks daily tasks this is int.MaxValue and no
        // feature counts as locked; CheckFixedRewards has reported the missing unlock by then.
        int dailyFrom = unlockLevel[(int)TaskRules.Feature.DailyTask];
        for (int i = 0; i < rows.Count && i < DailyRows; i++)
        {
            DailyTaskDataListDailyTaskData row = rows[i];
            problems.HasText(table, i, "TaskName", row.TaskName);
            // Packs are numbered from 1, so the row count of the pack table is also the highest
            // valid number.
            if (problems.Int(table, i, "RewardPackId", row.RewardPackId) is { } pack && !RewardChecks.Exists(pack, packs))
            {
                problems.Cell(table, i, "RewardPackId", "names no reward pack (1 to " + TableProblems.Text(packs) + ")");
            }

            CheckTarget(problems, table, i, "TaskType", DailyParameters, row.TaskType, row.TaskPara1, row.TaskPara2, row.TaskPara3, ("TaskDes", row.TaskDes), dailyFrom, unlockLevel);
        }
    }
}
