namespace Pralix.Data;

/// <summary>Checks of the draft, team difficulty and reward pack tables.</summary>
internal static class OddsTableChecks
{
    /// <summary>The team difficulty level of the user's starting roster.</summary>
    public const int StartingRosterLevel = 21;

    // The game draws from pack 9 after a game and from pack 10 for the daily tasks.
    private const int HighestFixedPack = 10;

    // The draft page promises each pack a star range: "GUARANTEED 3 - 5 STARS PLAYER", "2 - 5", "1 - 4" and
    // "1 - 3" for packs 1 to 4. A player shows half a star per grade, so these are grades 6 to 10, 4 to 10,
    // 2 to 8 and 2 to 6; a pack that can give a grade outside its range breaks the promise.
    private static readonly (int Lowest, int Highest)[] PromisedGrades = { (6, 10), (4, 10), (2, 8), (2, 6) };

    public static void Check(TableProblems problems, StorageManager tables)
    {
        CheckDrafts(problems, tables.DraftDataList.Drafts);
        CheckDifficulty(problems, tables.TeamDifficultyDataList.TeamDifficultyData);
        CheckRewardPacks(problems, tables);
    }

    private static void CheckDrafts(TableProblems problems, List<DraftData> drafts)
    {
        TableInfo table = DraftDataList.Table;
        problems.RowCount(table, drafts.Count, 4, 4);
        for (int i = 0; i < drafts.Count; i++)
        {
            DraftData d = drafts[i];
            CheckDraftList(problems, i, "firstProbabilityArray", d.firstProbability);
            CheckDraftList(problems, i, "threeDaysProbabilityArray", d.threeDaysProbability);
            CheckDraftList(problems, i, "dayFirstProbabilityArray", d.dayFirstProbability);
            CheckDraftList(problems, i, "normalProbabilityArray", d.normalProbability);
            problems.InRange(table, i, "price", d.price, 1, 10_000_000);
            problems.InRange(table, i, "priceType", d.priceType, 0, 1);
            problems.HasText(table, i, "name", d.name);
        }
    }

    private static void CheckDraftList(TableProblems problems, int index, string attribute, List<float>? chances)
    {
        ProbabilityChecks.GradeChances(problems, DraftDataList.Table, index, attribute, chances);
        if (index >= PromisedGrades.Length)
        {
            return;
        }

        (int lowest, int highest) = PromisedGrades[index];
        foreach (int grade in ProbabilityChecks.Grades(chances, gradeOneFirst: false))
        {
            if (grade < lowest || grade > highest)
            {
                problems.Cell(DraftDataList.Table, index, attribute, "can give grade " + TableProblems.Text(grade) + " ("
                    + Stars(grade) + " stars), outside the " + Stars(lowest) + " to " + Stars(highest) + " stars the draft page promises");
            }
        }
    }

    private static string Stars(int grade) => (grade / 2f).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);

    private static void CheckDifficulty(TableProblems problems, List<TeamDifficultyDataListTeamDifficultyData> levels)
    {
        TableInfo table = TeamDifficultyDataList.Table;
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
                string item = "Item" + TableProblems.Text(k + 1);
                if (!(pack.itemProb[k] >= 0 && pack.itemProb[k] <= 1))
                {
                    problems.Cell(table, i, item + "Prob", "a chance must lie between 0 and 1");
                }

                sum += pack.itemProb[k];
                if (RewardChecks.Describe(tables, pack.itemType[k], pack.itemId[k], pack.itemNum[k]) is { } wrong)
                {
                    problems.Cell(table, i, item + wrong.Cell, wrong.Detail);
                }
            }

            // The draw gives item 9 whatever the first eight leave, so item 9's own cell should say so.
            if (Math.Abs(sum - 1f) > 1e-4f)
            {
                problems.Cell(table, i, "Item9Prob", "the nine chances add up to " + sum.ToString("R", System.Globalization.CultureInfo.InvariantCulture) + ", not 1");
            }
        }
    }
}
