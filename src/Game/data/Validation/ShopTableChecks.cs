/*
 * Tests the tables behind the locker, the supplies and the coach upgrades against fixed row counts
 * and value ranges. Check hands each table to its own method; these share no state except the
 * TableProblems they add to, so their order decides just the order of the report. A wrong row
 * count is reported without stopping the row tests, whose loops follow the real number of rows.
 * The attribute texts passed along are the names shown in the report and can differ from the
 * member read, as with upgradeQuantity and addNum.
 */
using Pralix.App;

namespace Pralix.Data;

/// <summary>Checks of the bat, uniform, supplies, coach upgrade and upgrade cost tables.</summary>
internal static class ShopTableChecks
{
    /// <summary>Bats and uniforms: the saved owned-item flags have room for numbers 1 to 11.</summary>
    public const int ItemCount = 11;

    public static void Check(TableProblems problems, StorageManager tables)
    {
        CheckBats(problems, tables.BatDataList.bat);
        CheckUniforms(problems, tables.UniformDataList.uniform);
        CheckSupplies(problems, tables.SuppliesDataList.SuppliesData);
        CheckUpgrades(problems, tables.UpgradeDataList.Upgrade);
        CheckCosts(problems, tables.UpgradeCostDataList.UpgradeCost);
    }

    private static void CheckBats(TableProblems problems, List<BatData> bats)
    {
        TableInfo table = BatDataList.Table;
        problems.RowCount(table, bats.Count, ItemCount, ItemCount);
        var ids = new Dictionary<int, int>();
        for (int i = 0; i < bats.Count; i++)
        {
            // Bat ids have to differ from one another, but their order and range are not tested
            // here.
            problems.Unique(table, i, "id", bats[i].id, ids);
            problems.HasText(table, i, "name", bats[i].name);
            // The locker draws each bonus as a bar of bonus / 10.
            problems.InRange(table, i, "hit", bats[i].hit, 0, 10);
            problems.InRange(table, i, "power", bats[i].power, 0, 10);
            problems.InRange(table, i, "artID", bats[i].artID, 1, ItemCount);
            // A price of 0 is accepted for bats and uniforms, while supplies and upgrade levels
            // must cost at least 1.
            problems.InRange(table, i, "price", bats[i].price, 0, 1_000_000);
            problems.InRange(table, i, "priceType", bats[i].priceType, 0, 1);
        }
    }

    private static void CheckUniforms(TableProblems problems, List<UniformData> uniforms)
    {
        TableInfo table = UniformDataList.Table;
        problems.RowCount(table, uniforms.Count, ItemCount, ItemCount);
        for (int i = 0; i < uniforms.Count; i++)
        {
            problems.InRange(table, i, "artID", uniforms[i].artID, 1, ItemCount);
            problems.InRange(table, i, "price", uniforms[i].price, 0, 1_000_000);
            problems.InRange(table, i, "priceType", uniforms[i].priceType, 0, 1);
        }

        // The opponents wear arts 10 and 9 (9 when the user wears 10).
        foreach (int art in new[] { 9, 10 })
        {
            // Looks through all the rows, since the art may sit in any of them; an empty table is
            // reported for both arts.
            if (!uniforms.Any(u => u.artID == art))
            {
                problems.Table(table, "no uniform has art " + TableProblems.Text(art) + ", which the opponents wear");
            }
        }
    }

    private static void CheckSupplies(TableProblems problems, List<SuppliesDataListSuppliesData> supplies)
    {
        TableInfo table = SuppliesDataList.Table;
        problems.RowCount(table, supplies.Count, 3, 3);
        for (int i = 0; i < supplies.Count; i++)
        {
            SuppliesDataListSuppliesData s = supplies[i];
            problems.HasText(table, i, "name", s.name);
            problems.HasText(table, i, "description", s.description);
            // Supply prices are stored as text. Int reports a cell it cannot read and returns
            // null, which InRange passes over, so a bad cell yields one problem and not two.
            problems.InRange(table, i, "singleprice", problems.Int(table, i, "singleprice", s.singleprice), 1, 10_000);
            problems.InRange(table, i, "tripleprice", problems.Int(table, i, "tripleprice", s.tripleprice), 1, 10_000);
            problems.InRange(table, i, "tenprice", problems.Int(table, i, "tenprice", s.tenprice), 1, 10_000);
        }
    }

    private static void CheckUpgrades(TableProblems problems, List<UpgradeData> upgrades)
    {
        TableInfo table = UpgradeDataList.Table;
        problems.RowCount(table, upgrades.Count, 9, 9);
        for (int i = 0; i < upgrades.Count; i++)
        {
            UpgradeData u = upgrades[i];
            // Ids must run 1, 2, 3 in row order: the row at index 3 must carry id 4.
            if (u.id != i + 1)
            {
                problems.Cell(table, i, "id", TableProblems.Text(u.id) + " is not the row's position " + TableProblems.Text(i + 1));
            }

            problems.InRange(table, i, "type", u.type, 0, 1);
            problems.HasText(table, i, "name", u.name);
            problems.HasText(table, i, "shortDescription", u.shortInfo);
            // Written as a negated range so that NaN, which fails both comparisons, is reported
            // too. Exactly 0.25 passes.
            if (!(u.addNum > 0 && u.addNum <= 0.25f))
            {
                problems.Cell(table, i, "upgradeQuantity", "the bonus per level should be above 0 and at most 0.25");
            }
        }
    }

    private static void CheckCosts(TableProblems problems, List<UpgradeCostData> costs)
    {
        TableInfo table = UpgradeCostDataList.Table;
        // The extra row is index 0, which the loop below leaves out; levels 1 to UpgradeLevel are
        // read at the index of the same number.
        problems.RowCount(table, costs.Count, GlobeData.UpgradeLevel + 1, int.MaxValue);
        // The first condition keeps a table that is too short from being read past its end, and
        // the second leaves rows beyond the top level untested.
        for (int i = 1; i < costs.Count && i <= GlobeData.UpgradeLevel; i++)
        {
            problems.InRange(table, i, "costCoin", costs[i].money, 1, 10_000_000);
            problems.InRange(table, i, "costGem", costs[i].gem, 1, 100_000);
            // Level 1 has no tested level below it, so the comparison starts at 2. Equal costs
            // pass, and a fall in either currency is enough: coins from 500 to 600 with gems from
            // 20 to 15 is a problem, filed once under costCoin.
            if (i > 1 && (costs[i].money < costs[i - 1].money || costs[i].gem < costs[i - 1].gem))
            {
                problems.Cell(table, i, "costCoin", "a level costs less than the level below it");
            }
        }
    }
}
