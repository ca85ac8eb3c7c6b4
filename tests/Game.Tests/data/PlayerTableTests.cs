/*
 * Builds player tables from small XML texts or from lists made in code and checks how rows are
 * indexed by ID and how pitch lists are parsed. Load follows the two loading steps, reading rows
 * and then handing them to SetPlayers, with one problem list for both. Later tests assign Players
 * directly, where a duplicate is logged instead, and look players up across the batter and pitcher
 * tables.
 */
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Game.Tests.Data;

/// <summary>The player tables: the ID index, the pitch-type lists and the batter-first lookup.</summary>
public sealed class PlayerTableTests
{
    /// <summary>
    /// Returns the problems instead of asserting on them, so that tests of broken tables can use it
    /// too. T supplies the table description through Info, which makes one helper serve batters and
    /// pitchers.
    /// </summary>
    private static (T Table, List<string> Problems) Load<T>(string xml)
        where T : PlayerDataTable, new()
    {
        var table = new T();
        var problems = new List<string>();
        using var reader = new StringReader(xml);
        // The same list goes to both steps, so it holds unreadable cells from the reader as well
        // as the pitch list and duplicate ID problems found while the rows are set.
        table.SetPlayers(TableReader.Read<PlayerData>(table.Info, reader, problems), problems);
        return (table, problems);
    }

    /// <summary>
    /// Each argument is the attribute text of one row, and its position counted from one is the row
    /// number in problem messages.
    /// </summary>
    private static string Pitchers(params string[] rows) =>
        "<PitcherDataList>" + string.Concat(rows.Select(r => "<PlayerData " + r + " />")) + "</PitcherDataList>";

    [Fact]
    public void A_pitch_list_keeps_its_order_and_names_number_minus_one()
    {
        // The numbers are not in steps of one, so a list built from positions instead of cell
        // values would fail: 1, 3 and 19 must give Fastball, Changeup and Spitball.
        var (table, problems) = Load<PitcherDataList>(Pitchers("ID=\"5\" PitchTypes=\"1,3,19\""));

        Assert.Empty(problems);
        Assert.Equal(new[] { EPitchType.Fastball, EPitchType.Changeup, EPitchType.Spitball }, table.getByID(5)!.PitchTypes);
    }

    /// <summary>
    /// Pieces are split at commas only and are not trimmed, so " 5" fails because of its space and
    /// "1;2" is one piece. An empty cell counts as one empty piece.
    /// </summary>
    [Theory]
    [InlineData("3,,5", "piece \"\" of \"3,,5\" is not an integer")]
    [InlineData("3,5,", "piece \"\" of \"3,5,\" is not an integer")]
    [InlineData("", "piece \"\" of \"\" is not an integer")]
    [InlineData("3, 5", "piece \" 5\" of \"3, 5\" is not an integer")]
    [InlineData("1;2", "piece \"1;2\" of \"1;2\" is not an integer")]
    public void A_pitch_list_with_a_piece_that_is_not_a_number_breaks_the_table(string cell, string detail)
    {
        // The valid first row shows that the message names the row of the bad cell, here 2.
        var (table, problems) = Load<PitcherDataList>(Pitchers("ID=\"1\" PitchTypes=\"1\"", "ID=\"2\" PitchTypes=\"" + cell + "\""));

        Assert.Equal(new[] { "Data/PitcherDataList row 2, attribute \"PitchTypes\": " + detail }, problems);
        // The row keeps its place in the index although its list was rejected; only PitchTypes
        // stays null.
        Assert.Null(table.getByID(2)!.PitchTypes);
    }

    [Fact]
    public void Rows_with_id_zero_stay_listed_but_are_neither_indexed_nor_given_pitches()
    {
        // The second row has no ID attribute and so keeps the value zero. The third has an ID but
        // no PitchTypes attribute, which leaves the list null without a problem, unlike the empty
        // cell tested above.
        var (table, problems) = Load<PitcherDataList>(Pitchers("ID=\"0\" PitchTypes=\"1,2\"", "PitchTypes=\"3\"", "ID=\"8\""));

        Assert.Empty(problems);
        Assert.Equal(3, table.Players.Count);
        Assert.Null(table.getByID(0));
        Assert.All(table.Players.Take(2), p => Assert.Null(p.PitchTypes));
        Assert.Null(table.getByID(8)!.PitchTypes);
    }

    [Fact]
    public void A_batter_row_keeps_its_pitch_text_but_builds_no_list()
    {
        var (table, _) = Load<BatterDataList>("<BatterDataList><PlayerData ID=\"4\" PitchTypes=\"1,2\" /></BatterDataList>");

        PlayerData batter = table.getByID(4)!;
        Assert.Equal("1,2", batter.PitchTypesStr);
        Assert.Null(batter.PitchTypes);
    }

    [Fact]
    public void A_second_row_with_an_indexed_id_breaks_the_table_and_the_first_keeps_the_id()
    {
        // The two rows with ID 0 do not clash, as zero is not indexed, but they still count in the
        // numbering, so the second 7 is reported as row 4.
        var (table, problems) = Load<BatterDataList>(
            "<BatterDataList><PlayerData ID=\"7\" PlayerName=\"First\" /><PlayerData ID=\"0\" /><PlayerData ID=\"0\" /><PlayerData ID=\"7\" /></BatterDataList>");

        Assert.Equal(new[] { "Data/BatterDataList row 4, attribute \"ID\": 7 is already used by row 1" }, problems);
        Assert.Equal("First", table.getByID(7)!.PlayerName);
    }

    [Fact]
    public void Setting_players_outside_loading_logs_a_duplicate_instead_of_failing()
    {
        using LogCapture log = Log.Capture();

        // The property setter has no problem list to add to, so the duplicate goes to the log and
        // the index keeps one entry.
        var table = new PitcherDataList { Players = new List<PlayerData> { new() { ID = 3 }, new() { ID = 3 } } };

        Assert.Single(table.byID);
        Assert.Equal(new[] { "Data/PitcherDataList row 2, attribute \"ID\": 3 is already used by row 1" }, log.Errors);
    }

    [Fact]
    public void Players_are_looked_up_in_the_batter_table_first()
    {
        // ID 11 is in both tables to show which one wins, and ID 12 only in the pitcher table to
        // show the fallback.
        var storage = new StorageManager();
        var batter = new PlayerData { ID = 11, PlayerName = "Batter" };
        var pitcher = new PlayerData { ID = 11, PlayerName = "Pitcher" };
        var onlyPitcher = new PlayerData { ID = 12 };
        storage.BatterDataList = new BatterDataList { Players = new List<PlayerData> { batter } };
        storage.PitcherDataList = new PitcherDataList { Players = new List<PlayerData> { pitcher, onlyPitcher } };

        Assert.Same(batter, storage.GetPlayerByID(11));
        Assert.Same(onlyPitcher, storage.GetPlayerByID(12));
        Assert.Null(storage.GetPlayerByID(13));
        Assert.Null(storage.BatterDataList.getByID(12));
    }

    /// <summary>
    /// The positions are flags. A single pitcher flag makes a pitcher, while None and a combination
    /// of two pitcher flags both count as a batter.
    /// </summary>
    [Theory]
    [InlineData(EPlayerPosition.LeftField | EPlayerPosition.Outfield, true)]
    [InlineData(EPlayerPosition.None, true)]
    [InlineData(EPlayerPosition.Catcher, true)]
    [InlineData(EPlayerPosition.Starter, false)]
    [InlineData(EPlayerPosition.ShortRelief, false)]
    [InlineData(EPlayerPosition.Starter | EPlayerPosition.LongRelief, true)]
    public void Only_exactly_one_pitcher_position_is_not_a_batter(EPlayerPosition position, bool isBatter)
    {
        Assert.Equal(isBatter, new PlayerData { PlayerPosition = position }.IsBatter());
    }
}
