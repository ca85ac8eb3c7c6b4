/*
 * Tests the batter and pitcher rows one at a time, then tests figures that hold for a whole table,
 * such as how average ratings climb with the grade. Check runs the steps in order, and each step
 * adds its findings to the shared TableProblems and lets the run go on, so one pass gathers the
 * problems of both tables. The two CheckRows calls share one dictionary of IDs, which makes an ID
 * unique across both tables and not just within one. The last step reads the draft table as well,
 * because the grades its packs can give decide how many players a grade needs.
 */
using System.Globalization;

namespace Pralix.Data;

/// <summary>Checks of the batter and pitcher tables.</summary>
internal static class PlayerTableChecks
{
    /// <summary>Portrait numbers the art draws: "Player/1" to "Player/40".</summary>
    public const int PortraitCount = 40;

    // Per grade, every exact position keeps this many players, so the roster generators, free agents and
    // position picks still have a choice when the user already owns some of them.
    private const int PerPositionAndGrade = 3;

    // The draft reel shows 31 distinct players of the drawn grade, none of them on the user's 22 roster
    // slots; a grade a draft pack can give therefore needs 31 + 22 players.
    private const int PerDraftGrade = 31 + 22;

    /// <summary>
    /// This list has two uses: CheckRows accepts no other position in the batter table, and
    /// CheckCandidates wants three players at each entry in each of the ten grades. Ten positions
    /// therefore call for at least 10 x 10 x 3 = 300 batters, and adding a position raises that by
    /// 30.
    /// </summary>
    private static readonly EPlayerPosition[] BatterPositions =
    {
        EPlayerPosition.Catcher, EPlayerPosition.FirstBase, EPlayerPosition.SecondBase, EPlayerPosition.ThirdBase,
        EPlayerPosition.Shortstop, EPlayerPosition.LeftField, EPlayerPosition.CenterField, EPlayerPosition.RightField,
        EPlayerPosition.Outfield, EPlayerPosition.DesignatedHitter,
    };

    /// <summary>
    /// Used like the batter list: four positions call for at least 4 x 10 x 3 = 120 pitchers.
    /// </summary>
    private static readonly EPlayerPosition[] PitcherPositions =
    {
        EPlayerPosition.Starter, EPlayerPosition.LongRelief, EPlayerPosition.MiddleRelief, EPlayerPosition.ShortRelief,
    };

    public static void Check(TableProblems problems, StorageManager tables)
    {
        // Where each ID was first met: the row index times two, plus one in the pitcher table.
        var seen = new Dictionary<int, int>();
        // Batters go first, so an ID used in both tables is reported at the pitcher row and points
        // back to the batter row.
        CheckRows(problems, BatterDataList.Table, tables.BatterDataList.Players, BatterPositions, seen);
        CheckRows(problems, PitcherDataList.Table, tables.PitcherDataList.Players, PitcherPositions, seen);
        for (int i = 0; i < tables.PitcherDataList.Players.Count; i++)
        {
            CheckRepertoire(problems, i, tables.PitcherDataList.Players[i]);
        }

        CheckFastballsFirst(problems, tables.PitcherDataList.Players);
        CheckRatingsRise(problems, BatterDataList.Table, tables.BatterDataList.Players, p => p.HittingRating + p.PowerRating + p.SpeedRating);
        CheckRatingsRise(problems, PitcherDataList.Table, tables.PitcherDataList.Players, p => p.ArmRating + p.ControlRating + p.StuffRating);
        CheckCandidates(problems, BatterDataList.Table, tables.BatterDataList.Players, BatterPositions);
        CheckCandidates(problems, PitcherDataList.Table, tables.PitcherDataList.Players, PitcherPositions);
        CheckDraftGrades(problems, tables);
    }

    /// <summary>
    /// Both tables pass through here with their own position list; the caller hands the same
    /// dictionary to both calls and must not clear it in between.
    /// </summary>
    private static void CheckRows(TableProblems problems, TableInfo table, List<PlayerData> players, EPlayerPosition[] positions,
        Dictionary<int, int> seen)
    {
        for (int i = 0; i < players.Count; i++)
        {
            PlayerData p = players[i];
            // A row with ID 0 never enters the dictionary, so several such rows each get this
            // problem and none is called a duplicate.
            if (p.ID == 0)
            {
                problems.Cell(table, i, "ID", "0 is never looked up");
            }
            else if (!seen.TryAdd(p.ID, i * 2 + (table == PitcherDataList.Table ? 1 : 0)))
            {
                int first = seen[p.ID];
                TableInfo firstTable = first % 2 == 1 ? PitcherDataList.Table : BatterDataList.Table;
                problems.Cell(table, i, "ID", TableProblems.Text(p.ID) + " is already used by " + firstTable.Path + " row " + TableProblems.Text(first / 2 + 1));
            }

            if (!IsOneOf(p.PlayerPosition, positions))
            {
                problems.Cell(table, i, "PlayerPosition", p.PlayerPosition.ToString() + " is not one position of this table");
            }

            problems.InRange(table, i, "Grade", p.OverallRating, 1, 10);
            problems.InRange(table, i, "Photo", p.Photo, 1, PortraitCount);
            problems.InRange(table, i, "Vitality", p.Vitality, 1, 999);
            problems.HasText(table, i, "PlayerName", p.PlayerName);
            CheckRatings(problems, table, i, p);
        }
    }

    /// <summary>
    /// All six ratings are tested in both tables, so a batter also needs control and stuff ratings
    /// from 1 to 99.
    /// </summary>
    private static void CheckRatings(TableProblems problems, TableInfo table, int index, PlayerData p)
    {
        (string Name, int Value)[] ratings =
        {
            ("HittingRating", p.HittingRating), ("PowerRating", p.PowerRating), ("SpeedRating", p.SpeedRating),
            ("ArmRating", p.ArmRating), ("ControlRating", p.ControlRating), ("StuffRating", p.StuffRating),
        };
        foreach ((string name, int value) in ratings)
        {
            problems.InRange(table, index, name, value, 1, 99);
        }
    }

    /// <summary>Two to five distinct pitch numbers 1 to 19 (the user's pitch choice shows the first five).</summary>
    private static void CheckRepertoire(TableProblems problems, int index, PlayerData p)
    {
        TableInfo table = PitcherDataList.Table;
        // The tests below read the list, so a missing one ends the check of this pitcher here.
        if (p.PitchTypes == null)
        {
            problems.Cell(table, index, "PitchTypes", "the pitcher has no pitch types");
            return;
        }

        // A wrong count does not end the check, so the same row can also be reported for an
        // unknown or repeated pitch.
        if (p.PitchTypes.Count < 2 || p.PitchTypes.Count > 5)
        {
            problems.Cell(table, index, "PitchTypes", "has " + TableProblems.Text(p.PitchTypes.Count) + " pitches, expected 2 to 5");
        }

        for (int k = 0; k < p.PitchTypes.Count; k++)
        {
            EPitchType type = p.PitchTypes[k];
            // The enum value is one less than the pitch number in the table, so the message adds
            // 1: a value of 19 is reported as pitch number 20.
            if (type < EPitchType.Fastball || type > EPitchType.Spitball)
            {
                problems.Cell(table, index, "PitchTypes", "pitch number " + TableProblems.Text((int)type + 1) + " names no pitch type (1 to 19)");
            }
        }

        if (NamesAPitchTwice(p.PitchTypes))
        {
            problems.Cell(table, index, "PitchTypes", "\"" + p.PitchTypesStr + "\" names a pitch twice");
        }
    }

    // Pitch numbers are small, so one bit each tells which were met (a number out of range is reported above).
    private static bool NamesAPitchTwice(List<EPitchType> types)
    {
        ulong seen = 0;
        for (int k = 0; k < types.Count; k++)
        {
            // The types 0, 3, 0 take seen from 0 to 1 to 9, and the second 0 then finds its bit
            // already set. The mask keeps the shift within the 64 bits of the ulong for numbers
            // out of range, negative ones included.
            ulong bit = 1UL << ((int)types[k] & 63);
            if ((seen & bit) != 0)
            {
                return true;
            }

            seen |= bit;
        }

        return false;
    }

    private static void CheckFastballsFirst(TableProblems problems, List<PlayerData> pitchers)
    {
        int fastballFirst = 0;
        foreach (PlayerData p in pitchers)
        {
            // A pitcher with a null or empty list does not count as leading with the fastball, yet
            // still counts in the total that the share is taken from.
            if (p.PitchTypes is { Count: > 0 } types && types[0] == EPitchType.Fastball)
            {
                fastballFirst++;
            }
        }

        // Whole-number arithmetic for a share below 70 percent, free of rounding: of 100 pitchers,
        // 70 pass (700 is not below 700) and 69 are reported.
        if (pitchers.Count > 0 && fastballFirst * 10 < pitchers.Count * 7)
        {
            problems.Table(PitcherDataList.Table, "only " + TableProblems.Text(fastballFirst) + " of " + TableProblems.Text(pitchers.Count)
                + " pitchers lead with the fastball; most should");
        }
    }

    /// <summary>The average of the main ratings rises from grade to grade, and the middle grades sit around 50.</summary>
    private static void CheckRatingsRise(TableProblems problems, TableInfo table, List<PlayerData> players, Func<PlayerData, int> sumOfThree)
    {
        // Starting at the smallest double lets the first grade that has players pass the rise test
        // whatever its mean.
        double previous = double.MinValue;
        for (int grade = 1; grade <= 10; grade++)
        {
            double sum = 0;
            int count = 0;
            foreach (PlayerData p in players)
            {
                if (p.OverallRating == grade)
                {
                    // Dividing by 3.0 keeps the fraction and brings the sum of three ratings back
                    // to the scale of one, which the band of 40 to 60 below relies on.
                    sum += sumOfThree(p) / 3.0;
                    count++;
                }
            }

            // Skipping an empty grade avoids 0 / 0 and leaves previous alone, so with no players
            // in grade 5, grade 6 is compared with grade 4. CheckCandidates reports the empty
            // grade.
            if (count == 0)
            {
                continue;
            }

            double mean = sum / count;
            if (mean <= previous)
            {
                problems.Table(table, "the average rating of grade " + TableProblems.Text(grade) + " does not rise above the grade below");
            }

            if ((grade == 5 || grade == 6) && (mean < 40 || mean > 60))
            {
                problems.Table(table, "the average rating of grade " + TableProblems.Text(grade) + " is "
                    + mean.ToString("0.0", CultureInfo.InvariantCulture) + ", not around 50");
            }

            // Set even after a failed test, so each grade is measured against its nearest filled
            // neighbour: means of 30, 45, 44 and 44.5 give one problem, at the third.
            previous = mean;
        }
    }

    private static void CheckCandidates(TableProblems problems, TableInfo table, List<PlayerData> players, EPlayerPosition[] positions)
    {
        for (int grade = 1; grade <= 10; grade++)
        {
            foreach (EPlayerPosition position in positions)
            {
                int count = 0;
                foreach (PlayerData p in players)
                {
                    // The position must match exactly: a player listed as Outfield does not help
                    // to fill LeftField.
                    if (p.OverallRating == grade && p.PlayerPosition == position)
                    {
                        count++;
                    }
                }

                if (count < PerPositionAndGrade)
                {
                    problems.Table(table, "grade " + TableProblems.Text(grade) + " has " + TableProblems.Text(count) + " players at "
                        + position.ToString() + ", fewer than " + TableProblems.Text(PerPositionAndGrade));
                }
            }
        }
    }

    /// <summary>
    /// Goes through the draft lists twice, first to size the array and then to mark the grades,
    /// since a list of the wrong length is reported elsewhere but still reaches this code.
    /// </summary>
    private static void CheckDraftGrades(TableProblems problems, StorageManager tables)
    {
        // Which grades some pack can give, from the lowest a list can name (a list longer than ten names
        // grades below 1) to 10.
        int lowest = 1;
        foreach (DraftData draft in tables.DraftDataList.Drafts)
        {
            foreach (List<float>? list in new[] { draft.firstProbability, draft.threeDaysProbability, draft.dayFirstProbability, draft.normalProbability })
            {
                // Entry i of a list stands for grade 10 - i, so a list of n entries ends at grade
                // 11 - n: 10 entries end at 1 and 12 at -1. A missing list gives 11, which cannot
                // lower the minimum.
                lowest = Math.Min(lowest, 11 - (list?.Count ?? 0));
            }
        }

        // Grade g sits in slot g - lowest. With lowest at 1 there are ten slots; with -1 there are
        // twelve, from slot 0 for grade -1 to slot 11 for grade 10.
        var given = new bool[11 - lowest];
        foreach (DraftData draft in tables.DraftDataList.Drafts)
        {
            foreach (List<float>? list in new[] { draft.firstProbability, draft.threeDaysProbability, draft.dayFirstProbability, draft.normalProbability })
            {
                foreach (int grade in ProbabilityChecks.Grades(list, gradeOneFirst: false))
                {
                    given[grade - lowest] = true;
                }
            }
        }

        for (int grade = lowest; grade <= 10; grade++)
        {
            if (!given[grade - lowest])
            {
                continue;
            }

            // The reel's need is met by batters and pitchers together, so neither table has to
            // reach 53 alone.
            int count = CountOfGrade(tables.BatterDataList.Players, grade) + CountOfGrade(tables.PitcherDataList.Players, grade);
            if (count < PerDraftGrade)
            {
                // A problem line names one table, so this shortage in both is filed under the
                // batter table.
                problems.Table(BatterDataList.Table, "a draft pack can give grade " + TableProblems.Text(grade) + ", which has only "
                    + TableProblems.Text(count) + " players in both tables; the draft reel needs " + TableProblems.Text(PerDraftGrade));
            }
        }
    }

    private static int CountOfGrade(List<PlayerData> players, int grade)
    {
        int count = 0;
        foreach (PlayerData p in players)
        {
            if (p.OverallRating == grade)
            {
                count++;
            }
        }

        return count;
    }

    private static bool IsOneOf(EPlayerPosition position, EPlayerPosition[] positions)
    {
        foreach (EPlayerPosition candidate in positions)
        {
            if (candidate == position)
            {
                return true;
            }
        }

        return false;
    }
}
