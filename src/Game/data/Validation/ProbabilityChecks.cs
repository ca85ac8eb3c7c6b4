using System.Globalization;

namespace Pralix.Data;

/// <summary>Checks of the grade-chance lists of the draft and team difficulty tables.</summary>
internal static class ProbabilityChecks
{
    /// <summary>
    /// Ten chances, none negative, whose running sum in single precision ends at exactly 1. The grade draws
    /// take a random number in [0, 1] and stop at the first entry where it is not above the running sum; a
    /// sum that ends just below 1 lets a draw of exactly 1 fall off the end, where the draw answers with the
    /// extreme grade instead (the worst from a draft pack, the best for a team).
    /// </summary>
    public static void GradeChances(TableProblems problems, TableInfo table, int index, string attribute, IReadOnlyList<float>? chances)
    {
        if (chances == null)
        {
            problems.Cell(table, index, attribute, "the list is missing");
            return;
        }

        if (chances.Count != 10)
        {
            problems.Cell(table, index, attribute, "has " + TableProblems.Text(chances.Count) + " chances, expected 10");
            return;
        }

        float sum = 0;
        for (int i = 0; i < chances.Count; i++)
        {
            float chance = chances[i];
            if (!(chance >= 0 && chance <= 1))
            {
                problems.Cell(table, index, attribute, "a chance of " + chance.ToString(CultureInfo.InvariantCulture) + " is not between 0 and 1");
                return;
            }

            sum += chance;
        }

        if (sum != 1f)
        {
            problems.Cell(table, index, attribute, "the chances add up to " + sum.ToString("R", CultureInfo.InvariantCulture) + ", not exactly 1");
        }
    }

    /// <summary>The grades with a chance above 0 in a list of grade 10 first (draft order) or grade 1 first.</summary>
    public static IEnumerable<int> Grades(IReadOnlyList<float>? chances, bool gradeOneFirst)
    {
        if (chances == null)
        {
            yield break;
        }

        for (int i = 0; i < chances.Count; i++)
        {
            if (chances[i] > 0)
            {
                yield return gradeOneFirst ? i + 1 : 10 - i;
            }
        }
    }
}
