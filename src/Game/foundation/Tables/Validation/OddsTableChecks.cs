/*
 * Checks the draft, team difficulty and reward pack tables after loading, and passes what it finds
 * to the shared TableProblems instead of stopping at the first bad cell. Check runs one pass per
 * table; each tests the row count, then walks the rows by position. The reward pack pass also
 * needs the whole StorageManager, because RewardChecks.Describe takes it to judge an item. The
 * chances are read as numeric arrays, so the rows must have been through InitRows first.
 */
namespace Pralix.Foundation;

/// <summary>Checks of the draft, team difficulty and reward pack tables.</summary>
internal static class OddsTableChecks
{
    /// <summary>The team difficulty level of the user's starting roster.</summary>
    public const int StartingRosterLevel = 21;

    // The game draws from pack 9 after a game and from pack 10 for the daily tasks.
    private const int HighestFixedPack = 10;

    public static void Check(TableProblems problems, StorageManager tables)
    {
        CheckDrafts(problems, tables.DraftDataList.Drafts);
        CheckDifficulty(problems, tables.TeamDifficultyDataList.TeamDifficultyData);
        CheckRewardPacks(problems, tables);
    }

    private static void CheckDrafts(TableProblems problems, List<DraftData> drafts)
    {
        TableInfo table = DraftDataList.Table;
        // Equal bounds demand exactly four rows.
        problems.RowCount(table, drafts.Count, 4, 4);
        for (int i = 0; i < drafts.Count; i++)
        {
            DraftData d = drafts[i];
            ProbabilityChecks.GradeChances(problems, table, i, "firstProbabilityArray", d.firstProbability);
            ProbabilityChecks.GradeChances(problems, table, i, "threeDaysProbabilityArray", d.threeDaysProbability);
            ProbabilityChecks.GradeChances(problems, table, i, "dayFirstProbabilityArray", d.dayFirstProbability);
            ProbabilityChecks.GradeChances(problems, table, i, "normalProbabilityArray", d.normalProbability);
            problems.InRange(table, i, "price", d.price, 1, 10_000_000);
            problems.InRange(table, i, "priceType", d.priceType, 0, 1);
            problems.HasText(table, i, "name", d.name);
        }
    }

    private static void CheckDifficulty(TableProblems problems, List<TeamDifficultyDataListTeamDifficultyData> levels)
    {
        TableInfo table = TeamDifficultyDataList.Table;
        // Extra levels are allowed, but 20 rows would leave the starting roster's level 21 without
        // one.
        problems.RowCount(table, levels.Count, StartingRosterLevel, int.MaxValue);
        for (int i = 0; i < levels.Count; i++)
        {
            ProbabilityChecks.GradeChances(problems, table, i, "Star1Prob", levels[i].starProb);
        }
    }

    private static void CheckRewardPacks(TableProblems problems, StorageManager tables)
    {
        TableInfo table = RewardsPackDataList.Table;
        List<RewardsPackDataListRewardsPackData> packs = tables.RewardsPackDataList.RewardsPackData;
        problems.RowCount(table, packs.Count, HighestFixedPack, int.MaxValue);
        for (int i = 0; i < packs.Count; i++)
        {
            RewardsPackDataListRewardsPackData pack = packs[i];
            float sum = 0;
            for (int k = 0; k < 9; k++)
            {
                // Columns count from 1 and the arrays from 0, so k = 0 reports under Item1Prob.
                string item = "Item" + TableProblems.Text(k + 1);
                // The negated form also catches NaN, which fails both comparisons and would slip
                // past a test for below 0 or above 1.
                if (!(pack.itemProb[k] >= 0 && pack.itemProb[k] <= 1))
                {
                    problems.Cell(table, i, item + "Prob", "a chance must lie between 0 and 1");
                }

                // An out-of-range chance is still added, so one bad cell can also bring the
                // total's report.
                sum += pack.itemProb[k];
                string? wrong = RewardChecks.Describe(tables, pack.itemType[k], pack.itemId[k], pack.itemNum[k]);
                if (wrong != null)
                {
                    // The message goes under the Type column whichever of type, id or amount
                    // caused it.
                    problems.Cell(table, i, item + "Type", wrong);
                }
            }

            // The draw gives item 9 whatever the first eight leave, so item 9's own cell should say so.
            if (Math.Abs(sum - 1f) > 1e-4f)
            {
                // The tolerance absorbs float rounding across nine additions; nine chances of 0.11
                // total about 0.99 and are reported.
                problems.Cell(table, i, "Item9Prob", "the nine chances add up to " + sum.ToString("R", System.Globalization.CultureInfo.InvariantCulture) + ", not 1");
            }
        }
    }
}
