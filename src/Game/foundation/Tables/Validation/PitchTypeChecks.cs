using System.Globalization;
using Pralix.Field;

namespace Pralix.Foundation;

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

    public static void Check(TableProblems problems, PitchTypeDataList pitchTypes)
    {
        TableInfo table = PitchTypeDataList.Table;
        List<PitchTypeDataListPitchTypeData> rows = pitchTypes.PitchTypeData;
        problems.RowCount(table, rows.Count, (int)EPitchType.Spitball + 1, (int)EPitchType.Spitball + 1);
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

            CheckChance(problems, i, "strikeBatAdd", problems.Float(table, i, "strikeBatAdd", row.strikeBatAdd));
            CheckChance(problems, i, "ballNotBatAdd", problems.Float(table, i, "ballNotBatAdd", row.ballNotBatAdd));
            CheckChance(problems, i, "strikeContactAdd", problems.Float(table, i, "strikeContactAdd", row.strikeContactAdd));
            if (problems.Float(table, i, "goodBatAdd", row.goodBatAdd) is < -0.2f or > 0.2f)
            {
                problems.Cell(table, i, "goodBatAdd", "a hit-chance shift beyond 0.2 swamps the batter's own chance");
            }
        }
    }

    private static void CheckChance(TableProblems problems, int index, string attribute, float? shift)
    {
        if (shift is not { } value)
        {
            return;
        }

        float chance = 1f + PerfectTiming + value;
        if (chance < Lowest || chance > Highest)
        {
            problems.Cell(PitchTypeDataList.Table, index, attribute, "gives a chance of " + chance.ToString("0.00", CultureInfo.InvariantCulture)
                + " for a well-timed average pitch, outside " + Lowest.ToString(CultureInfo.InvariantCulture) + " to "
                + Highest.ToString(CultureInfo.InvariantCulture));
        }
    }
}
