/*
 * Feeds XML texts to the light scanner and to the full reader and compares the outcomes as text.
 * BothWays runs the two readers, Describe and Format turn rows, problems and missing entries into
 * one string, and AssertSameAsFullReader adds the check of the string overload of Read. The
 * theories use bat rows with hand-written documents, while the last test walks the load order and
 * closes BothWays over each table's row type by reflection.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Game.Tests.Data;

/// <summary>
/// The light scanner against the full XML reader: where it takes a document it gives the same rows and problems,
/// and it hands every document outside the plain form (malformed or merely unusual) to the full reader.
/// </summary>
public sealed class PlainTableTextTests
{
    /// <summary>
    /// A constant, because attribute arguments such as the InlineData texts below accept only
    /// constant expressions.
    /// </summary>
    private const string Row = "<BatData id=\"1\" name=\"Ash\" artID=\"2\" hit=\"3\" power=\"4\" price=\"5\" priceType=\"1\" sellOrNot=\"1\" unlockLv=\"0\" />";

    /// <summary>
    /// Plain describes the syntax, not the content: the third document has an unknown element,
    /// unknown attributes and id="x", yet the scanner still has to take it and report what the full
    /// reader reports. The others cover both quote styles, comments around the root, the five named
    /// entities, a bare &gt; inside a value and a table without rows.
    /// </summary>
    [Theory]
    [InlineData("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<BatDataList>\n  " + Row + "\n</BatDataList>\n")]
    [InlineData("<?xml version='1.0' encoding='UTF-8' standalone='yes' ?><!-- made by hand --><BatDataList note=\"x\"><!-- - a - --><BatData name=\"A &amp; B &lt;&gt; &quot;&apos;\" id = '7' /></BatDataList><!-- end -->")]
    [InlineData("<BatDataList><Other a=\"1\" b=\"1\"/>" + Row + "<BatData id=\"x\" extra=\"1\" more=\"2\"/></BatDataList>")]
    [InlineData("<BatDataList/>")]
    [InlineData("<BatDataList></BatDataList >")]
    [InlineData("<BatDataList><BatData name=\"Zoë ☂ >\" /></BatDataList>")]
    public void Plain_documents_are_scanned_with_the_same_rows_and_problems_as_the_full_reader(string xml)
    {
        AssertSameAsFullReader(xml, expectPlain: true);
    }

    /// <summary>
    /// Some of these are valid XML that needs real processing, such as a DOCTYPE, CDATA, a
    /// namespace, &amp;#65; or a tab in a value, which XML normalizes to a space. Others are
    /// malformed, such as a repeated attribute, a missing end tag or the empty text. Nothing here
    /// catches an exception, so malformed text has to come back from the full reader as problems.
    /// </summary>
    [Theory]
    [InlineData("<!DOCTYPE BatDataList><BatDataList />")]
    [InlineData("<BatDataList xmlns=\"urn:x\"><BatData id=\"1\" /></BatDataList>")]
    [InlineData("<BatDataList xmlns:x=\"urn:x\"><x:BatData id=\"1\" /><BatData id=\"2\" /></BatDataList>")]
    [InlineData("<BatDataList><BatData id=\"1\"><Extra /></BatData></BatDataList>")]
    [InlineData("<BatDataList>stray<BatData id=\"1\" /></BatDataList>")]
    [InlineData("<BatDataList><BatData name=\"a\tb\" /></BatDataList>")]
    [InlineData("<BatDataList><BatData name=\"a\r\nb\" /></BatDataList>")]
    [InlineData("<BatDataList><BatData name=\"&#65;\" /></BatDataList>")]
    [InlineData("<BatDataList><BatData name=\"&nbsp;\" /></BatDataList>")]
    [InlineData("<BatDataList><BatData name=\"a & b\" /></BatDataList>")]
    [InlineData("<BatDataList><BatData id=\"1\" id=\"2\" /></BatDataList>")]
    [InlineData("<BatDataList><BatData x=\"1\" x=\"2\" /></BatDataList>")]
    [InlineData("<BatDataList a=\"1\" a=\"1\"></BatDataList>")]
    [InlineData("<BatDataList><BatData id=\"1\"name=\"a\" /></BatDataList>")]
    [InlineData("<BatDataList><BatData id=1 /></BatDataList>")]
    [InlineData("<BatDataList><BatData name=\"a<b\" /></BatDataList>")]
    [InlineData("<BatDataList><BatData id=\"1\" /></BatDataList><BatDataList />")]
    [InlineData("<BatDataList><BatData id=\"1\" /></BatDataList>tail")]
    [InlineData("<BatDataList><BatData id=\"1\" /></Other>")]
    [InlineData("<BatDataList><BatData id=\"1\" />")]
    [InlineData("<Bats><BatData id=\"1\" /></Bats>")]
    [InlineData("<BatDataList><!-- a -- b --><BatData id=\"1\" /></BatDataList>")]
    [InlineData("<BatDataList><!-- a ---><BatData id=\"1\" /></BatDataList>")]
    [InlineData("\uFEFF<BatDataList />")]
    [InlineData(" <?xml version=\"1.0\"?><BatDataList />")]
    [InlineData("<?xml version=\"1.0\" encoding=\"utf-16\"?><BatDataList />")]
    [InlineData("<?xml version=\"1.1\"?><BatDataList />")]
    [InlineData("<?xml-stylesheet href=\"a\"?><BatDataList />")]
    [InlineData("<BatDataList><![CDATA[x]]><BatData id=\"1\" /></BatDataList>")]
    [InlineData("<BatDataList><BatData name=\"\u0001\" /></BatDataList>")]
    [InlineData("<BatDataList><BatData name=\"\uD83D\uDE00\" /></BatDataList>")]
    [InlineData("<BatDataList><1BatData id=\"1\" /></BatDataList>")]
    [InlineData("")]
    public void Documents_outside_the_plain_form_go_to_the_full_reader(string xml)
    {
        AssertSameAsFullReader(xml, expectPlain: false);
    }

    [Fact]
    public void Every_shipped_table_is_in_the_plain_form_and_scans_to_the_same_rows()
    {
        // A fresh world: one left on this thread by an earlier test may still hold its table overrides.
        World.Reset();
        Resources.AddAssembly(typeof(StorageManager).Assembly);
        // Walking LoadOrder brings a newly added table into this test by itself; RowType then
        // throws until it has an entry for the new path.
        foreach (TableInfo table in StorageManager.LoadOrder)
        {
            string text = Resources.LoadText(table.Path)!;
            Type row = RowType(table);
            // The row type is known only at run time, so the generic method is closed over it
            // here. BothWays is private and static, hence the binding flags, and the boxed result
            // is unboxed as a plain pair because tuple element names do not exist at run time.
            var (plain, full) = ((string, string))typeof(PlainTableTextTests).GetMethod(nameof(BothWays), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(row).Invoke(null, new object[] { table, text })!;

            // Checked before the comparison so that a declined table fails with its path instead
            // of a long text difference.
            Assert.True(plain.Length > 0, table.Path + " is not in the plain form");
            Assert.Equal(full, plain);
        }
    }

    /// <summary>
    /// Checks two things: whether the scanner took the document, and whether the string overload of
    /// Read agrees with the full reader in either case.
    /// </summary>
    private static void AssertSameAsFullReader(string xml, bool expectPlain)
    {
        var (plain, full) = BothWays<BatData>(BatDataList.Table, xml);

        // An empty text can only mean that the scanner declined, since Describe writes its
        // "problems:" line even for a table with no rows and no problems.
        Assert.Equal(expectPlain, plain.Length > 0);
        var problems = new List<string>();
        var missing = new List<string>();
        // Fresh lists are needed because the readers add to the lists they are given, and entries
        // from another reading would show up in the description.
        List<BatData> rows = TableReader.Read<BatData>(BatDataList.Table, xml, problems, missing);
        Assert.Equal(full, Describe(rows, problems, missing));
    }

    /// <summary>The scanner's reading (empty when it declines the document) and the full reader's, each as one text.</summary>
    private static (string Plain, string Full) BothWays<TRow>(TableInfo table, string xml)
        where TRow : class, ITableRow, new()
    {
        var plainProblems = new List<string>();
        var plainMissing = new List<string>();
        List<TRow>? plainRows = TableReader.TryReadPlain<TRow>(table, xml, plainProblems, plainMissing);
        // A scanner that gives up halfway must leave no entries behind, or a caller that falls
        // back to the full reader with the same lists would report them twice.
        if (plainRows == null)
        {
            Assert.Empty(plainProblems);
            Assert.Empty(plainMissing);
        }

        var problems = new List<string>();
        var missing = new List<string>();
        // Passing a TextReader selects the overload that stands for the full reader;
        // AssertSameAsFullReader passes the string itself to reach the other one.
        using var reader = new StringReader(xml);
        List<TRow> rows = TableReader.Read<TRow>(table, reader, problems, missing);
        return (plainRows == null ? string.Empty : Describe(plainRows, plainProblems, plainMissing), Describe(rows, problems, missing));
    }

    /// <summary>
    /// Builds one line per row from the public properties and fields, then the problems and the
    /// missing entries in their order, so a single string comparison covers values, row order and
    /// messages.
    /// </summary>
    private static string Describe<TRow>(List<TRow> rows, List<string> problems, List<string> missing)
    {
        var text = new StringBuilder();
        foreach (TRow row in rows)
        {
            // Indexers are left out because GetValue without index arguments would throw on them.
            foreach (PropertyInfo property in typeof(TRow).GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.GetIndexParameters().Length == 0))
            {
                text.Append(property.Name).Append('=').Append(Format(property.GetValue(row))).Append(';');
            }

            foreach (FieldInfo field in typeof(TRow).GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                text.Append(field.Name).Append('=').Append(Format(field.GetValue(row))).Append(';');
            }

            text.Append('\n');
        }

        text.Append("problems: ").AppendJoin(" | ", problems).Append("\nmissing: ").AppendJoin(" | ", missing);
        return text.ToString();
    }

    /// <summary>
    /// The order of the arms matters: a string is itself enumerable and has to be kept out of the
    /// list arm. Strings end up in quotes, so the text "null" differs from a null value, and a list
    /// of 1 and 2 becomes [1,2]. Numbers use the invariant culture, which keeps the result
    /// independent of the machine.
    /// </summary>
    private static string Format(object? value) => value switch
    {
        null => "null",
        System.Collections.IEnumerable list and not string => "[" + string.Join(",", list.Cast<object?>().Select(Format)) + "]",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => "\"" + value + "\"",
    };

    /// <summary>
    /// Maps a table's path to the type of its rows; the batter and pitcher tables share PlayerData.
    /// </summary>
    private static Type RowType(TableInfo table) => table.Path switch
    {
        "Data/BatterDataList" or "Data/PitcherDataList" => typeof(PlayerData),
        "Data/TeamUpgradeDataList" => typeof(UpgradeData),
        "Data/TeamUpgradeCostDataList" => typeof(UpgradeCostData),
        "Data/BatDataList" => typeof(BatData),
        "Data/UniformDataList" => typeof(UniformData),
        "Data/DraftDataList" => typeof(DraftData),
        "Data/SuppliesDataList" => typeof(SuppliesDataListSuppliesData),
        "Data/TeamDifficultyDataList" => typeof(TeamDifficultyDataListTeamDifficultyData),
        "Data/RewardsPackDataList" => typeof(RewardsPackDataListRewardsPackData),
        "Data/SeasonDataList" => typeof(SeasonDataListSeasonData),
        "Data/TournamentDataList" => typeof(TournamentDataListTournamentData),
        "Data/LevelDataList" => typeof(LevelDataListLevelData),
        "Data/AchievementDataList" => typeof(AchievementDataListAchievementData),
        "Data/DailyTaskDataList" => typeof(DailyTaskDataListDailyTaskData),
        "Data/PitchTypeDataList" => typeof(PitchTypeDataListPitchTypeData),
        _ => throw new ArgumentException(table.Path),
    };
}
