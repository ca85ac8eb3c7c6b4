/*
 * Loads the game's own tables into a fresh world and runs the validator and some lookups on them.
 * The test framework makes a new instance for each test, so each one resets the world and loads
 * again. The culture test loads a second set under unusual number symbols and compares it with the
 * set loaded by the constructor.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Game.Tests.Data;

/// <summary>The tables the game ships: they load and meet every invariant the game relies on.</summary>
public sealed class ShippedTablesTests
{
    /// <summary>
    /// Field initializers run in the order they are written and before the constructor body, so
    /// this has to stay above the storage manager.
    /// </summary>
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "Made first for its side effect, so that everything below is made in a fresh game.")]
    private readonly World game = World.Reset();

    private readonly StorageManager tables = new();

    public ShippedTablesTests()
    {
        tables.LoadPlayerData();
    }

    [Fact]
    public void Shipped_tables_meet_every_invariant()
    {
        IReadOnlyList<string> problems = TableValidator.Check(tables);

        // Joins the problems into the failure message, so that one run shows them all.
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Players_resolve_through_the_batter_table_first()
    {
        PlayerData batter = tables.BatterDataList.Players[0];
        PlayerData pitcher = tables.PitcherDataList.Players[0];

        Assert.Same(batter, tables.GetPlayerByID(batter.ID));
        Assert.Same(pitcher, tables.GetPlayerByID(pitcher.ID));
        Assert.Null(tables.GetPlayerByID(0));
        // The batter table must not know the pitcher's ID, which proves that the lookup above went
        // on to the pitcher table.
        Assert.Null(tables.BatterDataList.getByID(pitcher.ID));
    }

    [Fact]
    public void Shipped_tables_read_the_same_under_a_culture_with_other_number_symbols()
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        // Clones the invariant culture because the shared instance is read-only. With these
        // symbols a culture-dependent parse would take the point in "0.5" as a group separator and
        // give 5, and would reject "-1".
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.NumberFormat.NegativeSign = "~";
        try
        {
            CultureInfo.CurrentCulture = culture;
            var other = new StorageManager();
            other.LoadPlayerData();

            Assert.Empty(TableValidator.Check(other));
            // The validator alone could accept a value that was misread but in range, so some
            // fractional columns are compared directly.
            Assert.Equal(tables.TeamDifficultyDataList.GetTeamDifficultyLevel(1), other.TeamDifficultyDataList.GetTeamDifficultyLevel(1));
            Assert.Equal(tables.DraftDataList.Drafts[1].normalProbability, other.DraftDataList.Drafts[1].normalProbability);
            Assert.Equal(
                Enumerable.Range(0, 19).Select(tables.PitchTypeDataList.GetStrikeSwing),
                Enumerable.Range(0, 19).Select(other.PitchTypeDataList.GetStrikeSwing));
            Assert.Equal(tables.UpgradeDataList.Upgrade.Select(u => u.addNum), other.UpgradeDataList.Upgrade.Select(u => u.addNum));
        }
        finally
        {
            // Restored even when an assertion fails, since later code on this thread would
            // otherwise keep the odd symbols.
            CultureInfo.CurrentCulture = previous;
        }
    }
}
