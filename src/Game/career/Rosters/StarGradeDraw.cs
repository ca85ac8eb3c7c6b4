using Pralix.Engine;

namespace Pralix.Career;

/// <summary>
/// Star-grade draws over the ten-entry probability lists of the draft and team-difficulty tables.
/// Difficulty lists are in ascending grade order (entry i is grade i + 1); draft lists in descending grade
/// order (entry i is grade 10 − i).
/// </summary>
public static class StarGradeDraw
{
    /// <summary>The number of grades a probability list covers.</summary>
    public const int GradeCount = 10;

    /// <summary>
    /// Draws one grade from <paramref name="num"/>: the first entry whose running sum reaches the draw.
    /// <paramref name="isOrder"/> true reads the list in difficulty order, false in draft order.
    /// </summary>
    public static int GetDraftStar(IReadOnlyList<float> num, bool isOrder)
    {
        float r = Rand.Value;
        float sum = 0f;
        int lastChance = -1;
        int count = Math.Min(num.Count, GradeCount);
        for (int i = 0; i < count; i++)
        {
            // A grade with no chance is never drawn, not even by a draw of exactly 0.
            if (!(num[i] > 0f))
            {
                continue;
            }

            sum += num[i];
            lastChance = i;
            if (r <= sum)
            {
                return GradeAt(i, isOrder);
            }
        }

        // The chances may sum to a hair under 1 in single precision; the draw then belongs to the last
        // grade that can come out, never to a grade the list excludes.
        if (lastChance >= 0)
        {
            return GradeAt(lastChance, isOrder);
        }

        return isOrder ? GradeCount : 1;
    }

    /// <summary>The best grade a draft-order list can yield: 10 − i for its first entry above 0, else 1.</summary>
    public static int GetDraftMaxStar(IReadOnlyList<float> num)
    {
        int count = Math.Min(num.Count, GradeCount);
        for (int i = 0; i < count; i++)
        {
            if (num[i] > 0f)
            {
                return GradeCount - i;
            }
        }

        return 1;
    }

    /// <summary>The worst grade a draft-order list can yield: 10 − i for its last entry above 0, else 10.</summary>
    public static int GetDraftMinStar(IReadOnlyList<float> num)
    {
        int count = Math.Min(num.Count, GradeCount);
        for (int i = count - 1; i >= 0; i--)
        {
            if (num[i] > 0f)
            {
                return GradeCount - i;
            }
        }

        return GradeCount;
    }

    private static int GradeAt(int index, bool isOrder) => isOrder ? index + 1 : GradeCount - index;
}
