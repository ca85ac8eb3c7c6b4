/*
 * Replaces shipped tables with broken texts through resource overrides and checks what
 * LoadPlayerData reports. Loading goes on past a broken table, gathers the problems of all tables
 * and then throws one DataTableException. Two tests call TableLoader directly to see what a single
 * table contributes. The overrides belong to the world, which the constructor resets before each
 * test.
 */
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Game.Tests.Data;

/// <summary>Loading all tables through the resources: order and the stop on a broken table.</summary>
public sealed class StorageManagerLoadTests
{
    public StorageManagerLoadTests() => World.Reset();

    [Fact]
    public void Tables_load_in_the_fixed_order_with_daily_tasks_and_pitch_types_last()
    {
        string[] expected =
        {
            "Data/BatterDataList", "Data/PitcherDataList", "Data/TeamUpgradeDataList", "Data/TeamUpgradeCostDataList",
            "Data/BatDataList", "Data/UniformDataList", "Data/DraftDataList", "Data/SuppliesDataList",
            "Data/TeamDifficultyDataList", "Data/RewardsPackDataList", "Data/SeasonDataList", "Data/TournamentDataList",
            "Data/LevelDataList", "Data/AchievementDataList", "Data/DailyTaskDataList", "Data/PitchTypeDataList",
        };
        // A wrong root makes each table give exactly one problem that starts with its path, so the
        // list of problems doubles as a record of the load order.
        foreach (string path in expected)
        {
            Resources.OverrideText(path, "<Wrong />");
        }

        using LogCapture log = Log.Capture();
        DataTableException error = Assert.Throws<DataTableException>(new StorageManager().LoadPlayerData);

        // Each table reports its own root, so the problems come in the order the tables were read.
        Assert.Equal(expected, error.Problems.Select(p => p[..p.IndexOf(':', StringComparison.Ordinal)]));
        Assert.Equal(expected, StorageManager.LoadOrder.Select(t => t.Path));
    }

    [Fact]
    public void Broken_tables_stop_loading_with_every_problem_in_load_order_and_logged()
    {
        // The overrides are set in a different order from the one the tables load in, so the
        // expected order can only come from the loader.
        Resources.OverrideText("Data/PitchTypeDataList", "<Wrong />");
        Resources.OverrideText("Data/AchievementDataList", "<AchievementDataList><AchievementData></AchievementDataList>");
        Resources.OverrideText("Data/DraftDataList", "<DraftDataList><DraftData price=\"cheap\" normalProbabilityArray=\"0.5,,0.5\" /></DraftDataList>");
        Resources.OverrideText("Data/TeamDifficultyDataList", "<TeamDifficultyDataList><TeamDifficultyData Star3Prob=\"x\" /></TeamDifficultyDataList>");
        using LogCapture log = Log.Capture();
        var storage = new StorageManager();

        DataTableException error = Assert.Throws<DataTableException>(storage.LoadPlayerData);

        // Rows this short also lack many attributes, and those entries are filtered out to leave
        // the cells that could not be read. Both bad cells of the draft row are reported, so one
        // does not hide the other, and the draft table comes before team difficulty as in the load
        // order.
        Assert.Equal(
            new[]
            {
                "Data/DraftDataList row 1, attribute \"price\": \"cheap\" is not an integer",
                "Data/DraftDataList row 1, attribute \"normalProbabilityArray\": piece \"\" of \"0.5,,0.5\" is not a number",
                "Data/TeamDifficultyDataList row 1, attribute \"Star1Prob\": the cell is absent",
            },
            error.Problems.Where(p => !p.EndsWith(": the attribute is missing", StringComparison.Ordinal)).Take(3));
        Assert.Contains("Data/DraftDataList row 1, attribute \"name\": the attribute is missing", error.Problems);
        Assert.Contains("Data/TeamDifficultyDataList row 1, attribute \"Star3Prob\": \"x\" is not a number", error.Problems);
        // What could not be read comes first, in load order; the rows that lack attributes follow.
        string[] unread = error.Problems.Where(p => !p.EndsWith(": the attribute is missing", StringComparison.Ordinal)).ToArray();
        // Compares the filtered list with the start of the full one, which fails if a missing
        // attribute is listed before an unreadable cell.
        Assert.Equal(unread, error.Problems.Take(unread.Length));
        // Achievements load before pitch types, and the daily tasks between them are intact, so
        // these two problems are the last in the list.
        Assert.StartsWith("Data/AchievementDataList: the document is not well-formed: ", unread[^2], StringComparison.Ordinal);
        Assert.Equal("Data/PitchTypeDataList: the root element is \"Wrong\", expected \"PitchTypeDataList\"", unread[^1]);
        Assert.Equal(string.Join("\n", error.Problems), error.Message);
        // The log gets one error for each problem, while the exception message joins the same
        // problems with line breaks.
        Assert.Equal(error.Problems, log.Errors);
    }

    [Fact]
    public void A_missing_resource_is_a_problem_of_its_table()
    {
        var problems = new List<string>();
        using LogCapture log = Log.Capture();

        // A resource that does not exist gives an empty list and a problem instead of an
        // exception, which is what lets the remaining tables be read.
        List<BatData> rows = TableLoader.Load<BatData>(new TableInfo("Data/NoSuchTable", "NoSuchTable", "Row"), problems);

        Assert.Empty(rows);
        Assert.Equal(new[] { "Data/NoSuchTable: the resource is missing" }, problems);
    }

    [Fact]
    public void A_table_without_rows_reads_as_an_empty_list_and_the_checks_stop_start_up()
    {
        Resources.OverrideText("Data/SuppliesDataList", "<SuppliesDataList />");
        var problems = new List<string>();
        using LogCapture log = Log.Capture();

        // Reading finds nothing wrong with an empty root. The row count is a rule of the checks
        // made in LoadPlayerData, so only the full load below fails.
        Assert.Empty(TableLoader.Load<SuppliesDataListSuppliesData>(SuppliesDataList.Table, problems));
        Assert.Empty(problems);
        DataTableException error = Assert.Throws<DataTableException>(new StorageManager().LoadPlayerData);
        // The single entry also shows that the other tables, which are not overridden here, add no
        // problems.
        Assert.Equal(new[] { "Data/SuppliesDataList: has 0 rows, expected 3" }, error.Problems);
    }
}
