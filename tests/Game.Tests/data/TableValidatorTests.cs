/*
 * Shows that damaged tables are caught, at two stages. The start-up tests edit the text of a
 * shipped table, put it in place with Resources.OverrideText and expect
 * StorageManager.LoadPlayerData to throw a DataTableException listing the problems. The Faults
 * theory first loads the shipped tables, requires TableValidator.Check to find nothing, then
 * changes the loaded objects in memory and checks again. Both kinds depend on the shipped data:
 * rows, names and counts in the expectations come from it, so a change to a table can require a
 * change here.
 */
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Game.Tests.Data;

/// <summary>The validator finds each kind of fault when one is put into otherwise sound tables.</summary>
public sealed class TableValidatorTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each one starts from a reset World and
    /// not from what the case before it left behind.
    /// </summary>
    public TableValidatorTests() => World.Reset();

    /// <summary>
    /// Each entry holds a description for the failure message, an edit of the loaded tables, and
    /// the start of the problem it must cause. Edits use 0-based list positions while problems
    /// count rows from one, so SeasonData[4] is reported as row 5 and itemType[6] belongs to Item7.
    /// Pitch numbers shift in the same way: (EPitchType)19 is reported as pitch number 20, just
    /// past the allowed 1 to 19. An entry relies on the shipped value it edits; for example, the
    /// duplicate player expects the first batter's ID to be 10001.
    /// </summary>
    public static TheoryData<string, Action<StorageManager>, string> Faults => new()
    {
        {
            "a club's first coach upgrade above the top level",
            t => t.SeasonDataList.SeasonData[4].HittingCoach = "21",
            "Data/SeasonDataList row 5, attribute \"HittingCoach\": 21 is outside 0 to 20"
        },
        {
            "a club's last coach upgrade that is no number",
            t => t.SeasonDataList.SeasonData[0].OutfieldArms = "max",
            "Data/SeasonDataList row 1, attribute \"OutfieldArms\": \"max\" is not an integer"
        },
        {
            "an ID in both player tables",
            t => t.PitcherDataList.Players[0].ID = t.BatterDataList.Players[0].ID,
            "Data/PitcherDataList row 1, attribute \"ID\": 10001 is already used by Data/BatterDataList row 1"
        },
        {
            "a pitcher position in the batter table",
            t => t.BatterDataList.Players[2].PlayerPosition = EPlayerPosition.Starter,
            "Data/BatterDataList row 3, attribute \"PlayerPosition\": Starter is not one position of this table"
        },
        {
            "a portrait the art does not draw",
            t => t.PitcherDataList.Players[4].Photo = 41,
            "Data/PitcherDataList row 5, attribute \"Photo\": 41 is outside 1 to 40"
        },
        {
            "a pitch number outside the pitch types",
            t => t.PitcherDataList.Players[1].PitchTypes![1] = (EPitchType)19,
            "Data/PitcherDataList row 2, attribute \"PitchTypes\": pitch number 20 names no pitch type (1 to 19)"
        },
        {
            "too few players of one position and grade",
            t => t.BatterDataList.Players.RemoveAll(p => p.OverallRating == 4 && p.PlayerPosition == EPlayerPosition.Outfield && p.ID % 3 != 0),
            "Data/BatterDataList: grade 4 has 1 players at Outfield, fewer than 3"
        },
        {
            "a missing bat",
            t => t.BatDataList.bat.RemoveAt(10),
            "Data/BatDataList: has 10 rows, expected 11"
        },
        {
            "draft chances that fall short of 1",
            t => t.DraftDataList.Drafts[2].normalProbability![4] -= 0.001f,
            "Data/DraftDataList row 3, attribute \"normalProbabilityArray\": the chances add up to 0.999, not exactly 1"
        },
        {
            "a rookie draft that can give a half-star player",
            t => { var chances = t.DraftDataList.Drafts[3].normalProbability!; chances[9] = chances[8]; chances[8] = 0; },
            "Data/DraftDataList row 4, attribute \"normalProbabilityArray\": can give grade 1 (0.5 stars), outside the 1 to 3 stars the draft page promises"
        },
        {
            "a reward naming a draft pack that does not exist",
            t => { var pack = t.RewardsPackDataList.RewardsPackData[9]; pack.itemType[6] = 1; pack.itemId[6] = 5; },
            "Data/RewardsPackDataList row 10, attribute \"Item7Id\": draft pack 5 does not exist"
        },
        {
            "a reward pack item of no chips",
            t => t.RewardsPackDataList.RewardsPackData[8].itemNum[2] = 0,
            "Data/RewardsPackDataList row 9, attribute \"Item3No\": the amount 0 gives nothing"
        },
        {
            "a bat in a reward pack, which the reward icon cannot show",
            t => { var pack = t.RewardsPackDataList.RewardsPackData[0]; pack.itemType[7] = -1; pack.itemId[7] = 3; },
            "Data/RewardsPackDataList row 1, attribute \"Item8Type\": reward kind -1 is not a boost, draft ticket, chips or coins"
        },
        {
            "a season level with all clubs in one district",
            t => t.SeasonDataList.SeasonData.Take(17).ToList().ForEach(club => club.District = "0"),
            "Data/SeasonDataList: season level 1 has districts of 17, 0, 0, 0, 0, 0 clubs; five of three and one of two are needed"
        },
        {
            "a cup round whose lowest level is above its highest",
            t => t.TournamentDataList.TournamentData[3].SemiDifficultyBottom = "20",
            "Data/TournamentDataList row 4, attribute \"SemiDifficultyBottom\": the round's lowest level is above its highest"
        },
        {
            "a behaviour target whose third parameter the events never send",
            t => t.LevelDataList.LevelData[1].con2Para3 = "4",
            "Data/LevelDataList row 2, attribute \"upgradeCon2\": the third parameter must be absent: the events leave it at -1"
        },
        {
            "a season target before the season is unlocked",
            t => { var row = t.LevelDataList.LevelData[1]; row.upgradeCon1 = "14"; },
            "Data/LevelDataList row 2, attribute \"upgradeCon1\": needs Season, which is still locked at level 1"
        },
        {
            "the season unlocked later than level 2",
            t => t.LevelDataList.LevelData[1].reward1Type = "3",
            "Data/LevelDataList: the season must unlock at level 2, as the loading tip says"
        },
        {
            "a coach level given at the wrong level",
            t => t.LevelDataList.LevelData[8].reward1ID = "4",
            "Data/LevelDataList: coach level 3 must be given on reaching level 9"
        },
        {
            "a level reward of a kind that gives nothing",
            t => t.LevelDataList.LevelData[10].reward1Type = "7",
            "Data/LevelDataList row 11, attribute \"reward1Type\": reward kind 7 gives nothing"
        },
        {
            "a level reward of no coins",
            t => t.LevelDataList.LevelData[10].reward1Count = "0",
            "Data/LevelDataList row 11, attribute \"reward1Count\": the amount gives nothing"
        },
        {
            "achievement thresholds that do not rise",
            t => t.AchievementDataList.AchievementData[5].level3ConPara = "1",
            "Data/AchievementDataList row 6, attribute \"level1ConPara\": the thresholds must rise from bronze to silver to gold"
        },
        {
            "an achievement shown under another category's title",
            t => t.AchievementDataList.AchievementData[6].achiType = "0",
            "Data/AchievementDataList row 7, attribute \"achiType\": 0 is not the category Advanced that the achievement page shows this row under"
        },
        {
            "a daily task without its description",
            t => t.DailyTaskDataList.DailyTaskData[2].TaskDes = null,
            "Data/DailyTaskDataList row 3, attribute \"TaskDes\": the text is missing"
        },
        {
            "a daily task of a kind that is never met",
            t => t.DailyTaskDataList.DailyTaskData[19].TaskType = "0",
            "Data/DailyTaskDataList row 20, attribute \"TaskType\": task kind 0 is never met"
        },
        {
            "a pitch type that pins the swing chance near its cap once the batter's rating term is counted",
            t => t.PitchTypeDataList.PitchTypeData[0].strikeBatAdd = "0.05",
            "Data/PitchTypeDataList row 1, attribute \"strikeBatAdd\": gives a chance of 0.97 for a well-timed pitch in an average matchup, outside 0.25 to 0.9"
        },
        {
            "a pitch type's timing scale of zero",
            t => t.PitchTypeDataList.PitchTypeData[3].timePct = "0",
            "Data/PitchTypeDataList row 4, attribute \"timePct\": the timing scale must be above 0"
        },
    };

    // One edit of one shipped table's text, and the one problem start-up must stop with.
    [Theory]
    [InlineData("Data/BatDataList", "id=\"2\" name=\"Birch Trainer\"", "id=\"1\" name=\"Birch Trainer\"",
        "Data/BatDataList row 2, attribute \"id\": 1 is already used by row 1")]
    [InlineData("Data/SeasonDataList", "<SeasonData Id=\"3\" ", "<SeasonData Id=\"1\" ",
        "Data/SeasonDataList row 3, attribute \"Id\": 1 is already used by row 1")]
    [InlineData("Data/LevelDataList", "<LevelData id=\"2\" level=\"2\"", "<LevelData id=\"2\" level=\"1\"",
        "Data/LevelDataList row 3, attribute \"level\": 1 is already used by row 2")]
    [InlineData("Data/DailyTaskDataList", "TaskPara2=\"0\" RewardPackId=\"10\"", "TaskPara2=\"0\" RewardPackId=\"11\"",
        "Data/DailyTaskDataList row 2, attribute \"RewardPackId\": names no reward pack (1 to 10)")]
    [InlineData("Data/BatDataList", " name=\"Maple Contact\"", "",
        "Data/BatDataList row 3, attribute \"name\": the attribute is missing")]
    [InlineData("Data/BatDataList", " name=\"Maple Contact\"", " name=\"\"",
        "Data/BatDataList row 3, attribute \"name\": the text is missing")]
    [InlineData("Data/SeasonDataList", " Name=\"Gwelvale Comets\"", "",
        "Data/SeasonDataList row 2, attribute \"Name\": the attribute is missing")]
    public void A_shipped_table_broken_in_one_way_stops_start_up_with_that_problem(string table, string find, string replace, string expected)
    {
        // The edited text is built before the override is set, so Edited still starts from the
        // shipped version. The override must be in place before LoadPlayerData runs, since that is
        // where the tables are read.
        Resources.OverrideText(table, Edited(table, find, replace));
        using LogCapture log = Log.Capture();

        DataTableException error = Assert.Throws<DataTableException>(new StorageManager().LoadPlayerData);

        // The whole list is compared, so an edit that set off a second problem would fail the
        // test. The row is the position in the table, not the id: the level row with id 2 is
        // reported as row 3.
        Assert.Equal(new[] { expected }, error.Problems);
        // The same problem must also be logged, once, besides being carried by the exception.
        Assert.Equal(new[] { expected }, log.Errors);
    }

    /// <summary>
    /// Loading must not stop at the first bad table: faults from two tables have to arrive together
    /// in one exception.
    /// </summary>
    [Fact]
    public void Problems_of_several_tables_stop_start_up_with_one_error_listing_them_all()
    {
        Resources.OverrideText("Data/BatDataList", Edited("Data/BatDataList", " name=\"Maple Contact\"", ""));
        // Unlike Edited, this replaces each occurrence of the text, so one change breaks many rows
        // of the table.
        Resources.OverrideText("Data/DailyTaskDataList", Shipped("Data/DailyTaskDataList").Replace("RewardPackId=\"10\"", "RewardPackId=\"0\"", StringComparison.Ordinal));
        using LogCapture log = Log.Capture();

        DataTableException error = Assert.Throws<DataTableException>(new StorageManager().LoadPlayerData);

        Assert.Contains("Data/BatDataList row 3, attribute \"name\": the attribute is missing", error.Problems);
        // One problem comes from the missing bat name and 20 from the daily tasks whose reward
        // pack became 0. Adding or removing a task that gives pack 10 changes this count.
        Assert.Equal(21, error.Problems.Count);
        // Skipping one entry works only if the bat problem comes first; anywhere later it would
        // fail the ending asked for here. Problems are therefore expected in table order, bats
        // before daily tasks.
        Assert.All(error.Problems.Skip(1), p => Assert.EndsWith("attribute \"RewardPackId\": names no reward pack (1 to 10)", p));
        // The message is the problems in list order, joined by a plain line feed and not by the
        // platform's line ending.
        Assert.Equal(string.Join("\n", error.Problems), error.Message);
    }

    /// <summary>The shipped text of a table with the first occurrence of <paramref name="find"/> replaced.</summary>
    private static string Edited(string table, string find, string replace)
    {
        // Starts from the shipped text each time, so edits do not build on one another: two edits
        // of one table would need both changes made on the same string.
        string text = Shipped(table);
        int at = text.IndexOf(find, StringComparison.Ordinal);
        // Stops with a readable message when the shipped table no longer contains the text;
        // otherwise the slice below would throw for a position of -1.
        Assert.True(at >= 0, find + " is not in " + table);
        // Cuts the text around the match, so later occurrences stay as they are. An empty
        // replacement removes the match, which is how the cases drop a whole attribute; their
        // search text begins with a blank so that the remaining attributes stay properly
        // separated.
        return string.Concat(text.AsSpan(0, at), replace, text.AsSpan(at + find.Length));
    }

    private static string Shipped(string table)
    {
        // The game assembly is registered before the text is asked for by its table name. One test
        // comes through here twice, so registering the same assembly again has to be harmless.
        Resources.AddAssembly(typeof(StorageManager).Assembly);
        return Resources.LoadText(table)!;
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_is_reported_with_its_table_and_row(string fault, Action<StorageManager> breakIt, string expected)
    {
        var tables = new StorageManager();
        tables.LoadPlayerData();
        // The untouched tables must be free of problems first; without this, a fault already in
        // the shipped data could be mistaken for the effect of the edit.
        Assert.Empty(TableValidator.Check(tables));

        // The edit changes the loaded objects, not their text, so this exercises the validator's
        // rules without reading the documents again.
        breakIt(tables);
        IReadOnlyList<string> problems = TableValidator.Check(tables);

        // One edit may break several rules, so it is enough that one problem begins with the
        // expected text. For example, moving a whole level into district 0 is a fault of the
        // level, not of a single row. On failure the message lists the problems that were found.
        Assert.True(problems.Any(p => p.StartsWith(expected, StringComparison.Ordinal)),
            fault + ": expected \"" + expected + "\" among\n" + string.Join("\n", problems));
    }
}
