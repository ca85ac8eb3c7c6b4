using System.Globalization;

namespace Pralix.Data;

/// <summary>Checks of the pitch-type table.</summary>
internal static class PitchTypeChecks
{
    // The computer batter's swing, take and contact chances each start from a count factor of 1 and are
    // capped at 0.95. For an average matchup with a well-timed pitch (timing offset −0.2, no repeat bonus)
    // each chance must stay inside this band, or the pitch type leaves the decision pinned at the cap or
    // makes it almost never happen.
    private const float Lowest = 0.25f;
    private const float Highest = 0.9f;
    private const float PerfectTiming = -0.2f;

    public static void Check(TableProblems problems, StorageManager tables)
    {
        TableInfo table = PitchTypeDataList.Table;
        List<PitchTypeDataListPitchTypeData> rows = tables.PitchTypeDataList.PitchTypeData;
        problems.RowCount(table, rows.Count, (int)EPitchType.Spitball + 1, (int)EPitchType.Spitball + 1);
        (float swingTerm, float contactTerm) = AverageMatchup(tables);
        for (int i = 0; i < rows.Count; i++)
        {
            PitchTypeDataListPitchTypeData row = rows[i];
            int? id = problems.Int(table, i, "id", row.id);
            if (id != null && id != i + 1)
            {
                problems.Cell(table, i, "id", TableProblems.Text(id.Value) + " is not pitch number " + TableProblems.Text(i + 1));
            }

            problems.InRange(table, i, "pitchDifficulty", problems.Int(table, i, "pitchDifficulty", row.pitchDifficulty), 0, 5);
            if (problems.Float(table, i, "timePct", row.timePct) is <= 0)
            {
                problems.Cell(table, i, "timePct", "the timing scale must be above 0");
            }

            CheckChance(problems, i, "strikeBatAdd", problems.Float(table, i, "strikeBatAdd", row.strikeBatAdd), swingTerm);
            CheckChance(problems, i, "ballNotBatAdd", problems.Float(table, i, "ballNotBatAdd", row.ballNotBatAdd), contactTerm);
            CheckChance(problems, i, "strikeContactAdd", problems.Float(table, i, "strikeContactAdd", row.strikeContactAdd), contactTerm);
            if (problems.Float(table, i, "goodBatAdd", row.goodBatAdd) is < -0.2f or > 0.2f)
            {
                problems.Cell(table, i, "goodBatAdd", "a hit-chance shift beyond 0.2 swamps the batter's own chance");
            }
        }
    }

    /// <summary>
    /// The rating terms the simulator adds for an average matchup, from the players of the middle grades 5
    /// and 6: the swing at a strike adds (batter's hitting + speed + arm − pitcher's control + stuff +
    /// power) / 300, the take and the contact add (batter's hitting − pitcher's stuff) / 100.
    /// </summary>
    private static (float Swing, float Contact) AverageMatchup(StorageManager tables)
    {
        int batters = MiddleGradeSums(tables.BatterDataList.Players, p => p.HittingRating + p.SpeedRating + p.ArmRating, p => p.HittingRating,
            out long batterSwing, out long batterContact);
        int pitchers = MiddleGradeSums(tables.PitcherDataList.Players, p => p.ControlRating + p.StuffRating + p.PowerRating, p => p.StuffRating,
            out long pitcherSwing, out long pitcherContact);
        if (batters == 0 || pitchers == 0)
        {
            return (0, 0);
        }

        double swing = (double)batterSwing / batters - (double)pitcherSwing / pitchers;
        double contact = (double)batterContact / batters - (double)pitcherContact / pitchers;
        return ((float)(swing / 300), (float)(contact / 100));
    }

    /// <summary>How many players are of grade 5 or 6, with the sums of their swing and contact terms.</summary>
    private static int MiddleGradeSums(List<PlayerData> players, Func<PlayerData, int> swingTerm, Func<PlayerData, int> contactTerm,
        out long swing, out long contact)
    {
        swing = 0;
        contact = 0;
        int count = 0;
        foreach (PlayerData p in players)
        {
            if (p.OverallRating is 5 or 6)
            {
                swing += swingTerm(p);
                contact += contactTerm(p);
                count++;
            }
        }

        return count;
    }

    private static void CheckChance(TableProblems problems, int index, string attribute, float? shift, float ratingTerm)
    {
        if (shift is not { } value)
        {
            return;
        }

        float chance = 1f + ratingTerm + PerfectTiming + value;
        if (chance < Lowest || chance > Highest)
        {
            problems.Cell(PitchTypeDataList.Table, index, attribute, "gives a chance of " + chance.ToString("0.00", CultureInfo.InvariantCulture)
                + " for a well-timed pitch in an average matchup, outside " + Lowest.ToString(CultureInfo.InvariantCulture) + " to "
                + Highest.ToString(CultureInfo.InvariantCulture));
        }
    }
}
