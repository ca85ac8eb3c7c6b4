/*
 * Pins down what TableReader accepts as a table document and how it turns cells into members,
 * using short XML strings written into each case. Most tests go through Read, which returns the
 * rows together with the problems found; Batter narrows that to one sound batter row. Accepted
 * input must leave the problem list empty, and rejected input must give one problem with a fixed
 * wording. Cell faults name the table, the row counted from one and the attribute, while faults of
 * the document as a whole name just the table.
 */
using System.Text;
using Pralix.Data;

namespace Pralix.Game.Tests.Data;

/// <summary>The document shape and cell rules shared by all tables, on tiny hand-written documents.</summary>
public sealed class TableReaderTests
{
    /// <summary>
    /// The reader adds to the list passed in and does not throw for bad content, so callers must
    /// look at Problems to tell a clean read from a failed one. The row type has to be the one the
    /// table's columns describe.
    /// </summary>
    private static (List<TRow> Rows, List<string> Problems) Read<TRow>(TableInfo table, string xml)
        where TRow : class, ITableRow, new()
    {
        var problems = new List<string>();
        return (TableReader.Read<TRow>(table, xml, problems), problems);
    }

    /// <summary>
    /// Puts the attributes into a single row and fails on any problem, so it suits only cells that
    /// should be accepted. Quotes inside the argument must already be valid XML.
    /// </summary>
    private static PlayerData Batter(string attributes)
    {
        var (rows, problems) = Read<PlayerData>(BatterDataList.Table, "<BatterDataList><PlayerData " + attributes + " /></BatterDataList>");
        Assert.Empty(problems);
        return Assert.Single(rows);
    }

    [Theory]
    [InlineData("Grade=\" 12 \"", 12)]
    [InlineData("Grade=\"+7\"", 7)]
    [InlineData("Grade=\"-3\"", -3)]
    [InlineData("ID=\"5\"", 0)]
    public void Typed_integer_cells_allow_white_space_and_sign_and_default_to_zero(string attributes, int grade)
    {
        // The Grade column fills OverallRating. The last case has no Grade at all, and that reads
        // 0 without a problem.
        Assert.Equal(grade, Batter(attributes).OverallRating);
    }

    [Theory]
    [InlineData("Handedness=\"R\"", EHandedness.Right)]
    [InlineData("Handedness=\"L\"", EHandedness.Left)]
    [InlineData("Handedness=\"Both\"", EHandedness.Both)]
    [InlineData("ID=\"1\"", EHandedness.Right)]
    public void Handedness_reads_its_xml_names(string attributes, EHandedness expected)
    {
        // An absent cell leaves Right, the same result as "R".
        Assert.Equal(expected, Batter(attributes).Handedness);
    }

    [Theory]
    [InlineData("LF OF", 288)]
    [InlineData("  SP\tLRP ", 3072)]
    [InlineData("", 0)]
    [InlineData("None", 0)]
    [InlineData("C", 1)]
    public void Positions_read_as_a_set_of_names_separated_by_white_space(string cell, int expected)
    {
        // Each name adds its flag: 288 is 256 + 32 and 3072 is 2048 + 1024. Empty text and "None"
        // both give the empty set, and runs of blanks or tabs between names count as one
        // separator.
        Assert.Equal((EPlayerPosition)expected, Batter("PlayerPosition=\"" + cell + "\"").PlayerPosition);
    }

    [Theory]
    [InlineData(" 0.25 ", 0.25f)]
    [InlineData("1e-2", 0.01f)]
    [InlineData("INF", float.PositiveInfinity)]
    [InlineData("-INF", float.NegativeInfinity)]
    [InlineData("NaN", float.NaN)]
    public void Float_cells_read_decimal_notation_and_the_xml_words(string cell, float expected)
    {
        // The element names come from the table, not from the class: UpgradeDataList reads
        // TeamUpgrade rows under TeamUpgradeDataList, and upgradeQuantity fills addNum.
        var (rows, problems) = Read<UpgradeData>(UpgradeDataList.Table, "<TeamUpgradeDataList><TeamUpgrade upgradeQuantity=\"" + cell + "\" /></TeamUpgradeDataList>");

        Assert.Empty(problems);
        // Assert.Equal compares with Equals, under which NaN equals NaN, so the NaN case can pass
        // although == would be false.
        Assert.Equal(expected, Assert.Single(rows).addNum);
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData(" true ", true)]
    [InlineData("false", false)]
    public void Boolean_cells_read_true_false_one_and_zero(string cell, bool expected)
    {
        // The sellOrNot column fills isSell; white space around the word is allowed.
        var (rows, problems) = Read<BatData>(BatDataList.Table, "<BatDataList><BatData sellOrNot=\"" + cell + "\" /></BatDataList>");

        Assert.Empty(problems);
        Assert.Equal(expected, Assert.Single(rows).isSell);
    }

    [Fact]
    public void Extra_attributes_and_child_elements_are_ignored_and_text_columns_keep_their_text()
    {
        PlayerData player = Batter("ID=\"3\" Nickname=\"x\" PlayerName=\" Two  spaces \"");
        var (rows, problems) = Read<PlayerData>(BatterDataList.Table,
            "<BatterDataList><PlayerData ID=\"4\"><Extra a=\"1\">text</Extra></PlayerData>stray text<Other /></BatterDataList>");

        // Text cells are not trimmed, unlike numbers: the outer blanks and the double space inside
        // stay.
        Assert.Equal(" Two  spaces ", player.PlayerName);
        Assert.Empty(problems);
        // Neither the child element, the stray text nor the Other element adds a row or disturbs
        // the one that is there.
        Assert.Equal(4, Assert.Single(rows).ID);
    }

    [Fact]
    public void Absent_text_columns_hold_no_text_while_empty_ones_hold_empty_text()
    {
        // Three states must stay apart: description is absent and stays null, name is present but
        // empty, and singleprice keeps its blanks until the lookup converts it to 12.
        var (rows, _) = Read<SuppliesDataListSuppliesData>(SuppliesDataList.Table,
            "<SuppliesDataList><SuppliesData name=\"\" singleprice=\" 12 \" /></SuppliesDataList>");

        SuppliesDataListSuppliesData row = Assert.Single(rows);
        Assert.Null(row.description);
        Assert.Equal(string.Empty, row.name);
        Assert.Equal(" 12 ", row.singleprice);
        Assert.Equal(12, new SuppliesDataList { SuppliesData = rows }.GetPrice1(1));
    }

    [Fact]
    public void Rows_in_a_namespace_or_inside_a_wrapper_are_not_rows()
    {
        // Only a direct child of the root, with the row's name and no namespace, counts. Rows 1
        // and 2 break one rule each and are passed over without a problem, so just ID 3 is left.
        var (rows, problems) = Read<PlayerData>(BatterDataList.Table,
            "<BatterDataList xmlns:x=\"urn:x\"><x:PlayerData ID=\"1\" /><List><PlayerData ID=\"2\" /></List><PlayerData ID=\"3\" /></BatterDataList>");

        Assert.Empty(problems);
        Assert.Equal(3, Assert.Single(rows).ID);
    }

    [Fact]
    public void A_document_in_utf16_with_a_byte_order_mark_loads()
    {
        string xml = "<?xml version=\"1.0\" encoding=\"utf-16\"?><BatterDataList><PlayerData ID=\"7\" PlayerName=\"Zoë\" /></BatterDataList>";
        // GetBytes writes no byte order mark, so the preamble is put in front by hand. The letter
        // ë would come out wrong if the bytes were decoded in another encoding.
        byte[] bytes = Encoding.Unicode.GetPreamble().Concat(Encoding.Unicode.GetBytes(xml)).ToArray();
        var problems = new List<string>();

        List<PlayerData> rows = TableReader.Read<PlayerData>(BatterDataList.Table, bytes, problems);

        Assert.Empty(problems);
        Assert.Equal("Zoë", Assert.Single(rows).PlayerName);
    }

    [Theory]
    [InlineData("<Players><PlayerData ID=\"1\" /></Players>", "Data/BatterDataList: the root element is \"Players\", expected \"BatterDataList\"")]
    [InlineData("<BatterDataList xmlns=\"urn:x\" />", "Data/BatterDataList: the root element \"BatterDataList\" is in the namespace \"urn:x\"; tables use no namespace")]
    [InlineData("<BatterDataList><PlayerData Grade=\"ten\" /></BatterDataList>", "Data/BatterDataList row 1, attribute \"Grade\": \"ten\" is not an integer")]
    [InlineData("<BatterDataList><PlayerData /><PlayerData Handedness=\"r\" /></BatterDataList>", "Data/BatterDataList row 2, attribute \"Handedness\": \"r\" is not a EHandedness name")]
    [InlineData("<BatterDataList><PlayerData PlayerPosition=\"LF XF\" /></BatterDataList>", "Data/BatterDataList row 1, attribute \"PlayerPosition\": \"XF\" in \"LF XF\" is not a EPlayerPosition name")]
    [InlineData("<BatterDataList><PlayerData ID=\"99999999999\" /></BatterDataList>", "Data/BatterDataList row 1, attribute \"ID\": \"99999999999\" is not an integer")]
    public void A_broken_document_gives_one_problem_naming_table_row_and_attribute(string xml, string expected)
    {
        // Only the problems matter here. Enumeration names are case-sensitive, so "r" fails where
        // "R" is accepted; the fault sits in the second row and is reported as row 2. 99999999999
        // is above the int maximum of 2147483647 and counts as no integer instead of wrapping
        // round.
        var (_, problems) = Read<PlayerData>(BatterDataList.Table, xml);

        Assert.Equal(new[] { expected }, problems);
    }

    [Theory]
    [InlineData("<BatterDataList><PlayerData ID=\"1\"></BatterDataList>")]
    [InlineData("<!DOCTYPE BatterDataList [<!ENTITY e \"x\">]><BatterDataList />")]
    [InlineData("")]
    public void A_document_that_is_not_well_formed_or_brings_a_dtd_is_rejected(string xml)
    {
        var (rows, problems) = Read<PlayerData>(BatterDataList.Table, xml);

        // The first case has a row start before the error, yet no rows come back: a document that
        // breaks off yields nothing.
        Assert.Empty(rows);
        // The rest of the message is left open, so only the fixed start is compared.
        Assert.StartsWith("Data/BatterDataList: the document is not well-formed: ", Assert.Single(problems), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("yes", "\"yes\" is not a boolean (true, false, 1 or 0)")]
    [InlineData("", "\"\" is not a boolean (true, false, 1 or 0)")]
    public void Boolean_cells_outside_the_rules_are_problems(string cell, string detail)
    {
        var (_, problems) = Read<BatData>(BatDataList.Table, "<BatDataList><BatData sellOrNot=\"" + cell + "\" /></BatDataList>");

        // Empty text is a fault for a boolean, whereas an empty position cell reads as no
        // position.
        Assert.Equal("Data/BatDataList row 1, attribute \"sellOrNot\": " + detail, Assert.Single(problems));
    }

    [Theory]
    [InlineData("Infinity")]
    [InlineData("1,5")]
    [InlineData("0x10")]
    public void Float_cells_outside_the_rules_are_problems(string cell)
    {
        // The infinity word is "INF", so "Infinity" is refused. A comma is no decimal sign, and it
        // must not be skipped as a group separator either, which would turn "1,5" into 15.
        var (_, problems) = Read<UpgradeData>(UpgradeDataList.Table, "<TeamUpgradeDataList><TeamUpgrade upgradeQuantity=\"" + cell + "\" /></TeamUpgradeDataList>");

        Assert.Equal("Data/TeamUpgradeDataList row 1, attribute \"upgradeQuantity\": \"" + cell + "\" is not a number", Assert.Single(problems));
    }
}
