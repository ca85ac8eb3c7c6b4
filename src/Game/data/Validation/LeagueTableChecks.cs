/*
 * Holds the season clubs and the cups against fixed table sizes and against the row counts of the
 * tables they refer to, so that a difficulty or prize pack number cannot point past the end of its
 * table unnoticed. Check reads those counts and hands them on as upper limits. Clubs are checked
 * one by one and then level by level for their spread over districts, and cups round by round.
 * Findings are added to TableProblems and do not stop the run.
 */
using Pralix.App;

namespace Pralix.Data;

/// <summary>Checks of the season and cup tables.</summary>
internal static class LeagueTableChecks
{
    /// <summary>
    /// Serves both tables: the season has this many blocks of ClubsPerLevel rows, and the cup table
    /// has one row per level.
    /// </summary>
    private const int Levels = 8;

    /// <summary>
    /// Each entry pairs two attribute names with the readers of the same two cells. They must stay
    /// matched, or a finding would name a cell other than the one that was read.
    /// </summary>
    private static readonly (string Bottom, string Top, Func<TournamentDataListTournamentData, string?> Low, Func<TournamentDataListTournamentData, string?> High)[] Rounds =
    {
        ("FirstDifficultyBottom", "FirstDifficultyTop", r => r.FirstDifficultyBottom, r => r.FirstDifficultyTop),
        ("SecondDifficultyBottom", "SecondDifficultyTop", r => r.SecondDifficultyBottom, r => r.SecondDifficultyTop),
        ("SemiDifficultyBottom", "SemiDifficultyTop", r => r.SemiDifficultyBottom, r => r.SemiDifficultyTop),
        ("FinalDifficultyBottom", "FinalDifficultyTop", r => r.FinalDifficultyBottom, r => r.FinalDifficultyTop),
    };

    public static void Check(TableProblems problems, StorageManager tables)
    {
        int difficulties = tables.TeamDifficultyDataList.TeamDifficultyData.Count;
        CheckSeason(problems, tables.SeasonDataList.SeasonData, difficulties);
        CheckCups(problems, tables.TournamentDataList.TournamentData, difficulties, tables.RewardsPackDataList.RewardsPackData.Count);
    }

    private static void CheckSeason(TableProblems problems, List<SeasonDataListSeasonData> clubs, int difficulties)
    {
        TableInfo table = SeasonDataList.Table;
        // Minimum and maximum are equal, so the count must be exact; a club's level follows from
        // its row position alone.
        problems.RowCount(table, clubs.Count, Levels * SeasonDataList.ClubsPerLevel, Levels * SeasonDataList.ClubsPerLevel);
        // Ordinal comparison, so names that differ only in case count as different. The first club
        // with a name passes and each later one is reported.
        var names = new HashSet<string>(StringComparer.Ordinal);
        var ids = new Dictionary<int, int>();
        for (int i = 0; i < clubs.Count; i++)
        {
            SeasonDataListSeasonData club = clubs[i];
            problems.Unique(table, i, "Id", problems.Int(table, i, "Id", club.Id), ids);
            problems.HasText(table, i, "Name", club.Name);
            if (club.Name != null && !names.Add(club.Name))
            {
                problems.Cell(table, i, "Name", "\"" + club.Name + "\" names two clubs");
            }

            problems.InRange(table, i, "TeamDifficulty", problems.Int(table, i, "TeamDifficulty", club.TeamDifficulty), 1, difficulties);
            problems.InRange(table, i, "District", problems.Int(table, i, "District", club.District), 0, 5);
            problems.InRange(table, i, "ArtID", problems.Int(table, i, "ArtID", club.ArtID), 1, 999);
            // UpgradeColumns and UpgradeCells run in parallel: u picks a column's name and the
            // function that reads that column from the club.
            for (int u = 0; u < SeasonDataList.UpgradeColumns.Length; u++)
            {
                string name = SeasonDataList.UpgradeColumns[u];
                problems.InRange(table, i, name, problems.Int(table, i, name, SeasonDataList.UpgradeCells[u](club)), 0, GlobeData.UpgradeLevel);
            }
        }

        // Takes only levels whose clubs are all present, because CheckDistricts indexes a full
        // block and would run past the end of a short table.
        for (int level = 1; level <= Levels && level * SeasonDataList.ClubsPerLevel <= clubs.Count; level++)
        {
            CheckDistricts(problems, clubs, level);
        }
    }

    /// <summary>A season has six districts of three with the user's club; the level's clubs fill five and leave one with two.</summary>
    private static void CheckDistricts(TableProblems problems, List<SeasonDataListSeasonData> clubs, int level)
    {
        var counts = new int[6];
        for (int t = 0; t < SeasonDataList.ClubsPerLevel; t++)
        {
            // Parsed directly and not through problems, since CheckSeason has already checked this
            // cell. A district that cannot be read or is out of range is left out of the counts,
            // and the test also guards the array index.
            if (CellParser.TryInt(clubs[(level - 1) * SeasonDataList.ClubsPerLevel + t].District, true, out int d) && d is >= 0 and < 6)
            {
                counts[d]++;
            }
        }

        int threes = 0;
        int twos = 0;
        foreach (int count in counts)
        {
            threes += count == 3 ? 1 : 0;
            twos += count == 2 ? 1 : 0;
        }

        // Any district may be the one with two, as the user's club fills it. Counts of 3, 3, 2, 3,
        // 3, 3 pass; 4, 3, 3, 3, 2, 2 also make 17 clubs but give three threes and two twos, and
        // are reported.
        if (threes != 5 || twos != 1)
        {
            problems.Table(SeasonDataList.Table, "season level " + TableProblems.Text(level) + " has districts of "
                + string.Join(", ", counts.Select(TableProblems.Text)) + " clubs; five of three and one of two are needed");
        }
    }

    private static void CheckCups(TableProblems problems, List<TournamentDataListTournamentData> cups, int difficulties, int packs)
    {
        TableInfo table = TournamentDataList.Table;
        problems.RowCount(table, cups.Count, Levels, Levels);
        for (int i = 0; i < cups.Count; i++)
        {
            TournamentDataListTournamentData cup = cups[i];
            foreach (var round in Rounds)
            {
                int? low = problems.Int(table, i, round.Bottom, round.Low(cup));
                int? high = problems.Int(table, i, round.Top, round.High(cup));
                problems.InRange(table, i, round.Bottom, low, 1, difficulties);
                problems.InRange(table, i, round.Top, high, 1, difficulties);
                // False when either limit is null, so an unreadable cell adds no second finding
                // here. Equal limits pass and leave the round a single difficulty level.
                if (low > high)
                {
                    problems.Cell(table, i, round.Bottom, "the round's lowest level is above its highest");
                }
            }

            problems.InRange(table, i, "LimitedTimeReward", problems.Int(table, i, "LimitedTimeReward", cup.LimitedTimeReward), 1, packs);
            // A fee of 0 is allowed, which makes a free cup valid.
            problems.InRange(table, i, "EntryFee", problems.Int(table, i, "EntryFee", cup.EntryFee), 0, 10_000_000);
        }
    }
}
