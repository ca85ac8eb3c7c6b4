namespace Pralix.TableGen;

/// <summary>The season and cup tables.</summary>
internal static class LeagueTables
{
    public const int SeasonLevels = 8;
    public const int ClubsPerLevel = 17;

    private static readonly string[] Upgrades =
    {
        "HittingCoach", "BaseCoach", "Trainer", "PitchingCoach", "PitchCalling", "CatcherArm", "InfieldHands", "OutfieldHands", "OutfieldArms",
    };

    public static void Write(string directory, ulong seed, NameMaker names)
    {
        WriteSeasons(directory, SplitMix.ForTable(seed, "SeasonDataList"), names);
        WriteCups(directory);
    }

    /// <summary>
    /// Every season level has its own 17 clubs, each with its own name and logo (logo = row position + 1, so
    /// logos 1 to 136; logo 0 is the user's). Level 1's clubs also lend their names and logos to the cup and
    /// quick-game opponents. Districts: five hold three clubs and one holds two, which the user completes;
    /// the short district changes from level to level. Roster strength climbs two team difficulty levels per
    /// season level with a spread of six within a level (level 1: 1 to 6, level 8: 15 to 20), and the coach
    /// upgrades climb with it, from 0 to 2 at level 1 to 12 to 14 at level 8 (the top is 20).
    /// </summary>
    private static void WriteSeasons(string directory, SplitMix random, NameMaker names)
    {
        var table = new XmlTable("SeasonDataList", "SeasonData");
        for (int level = 1; level <= SeasonLevels; level++)
        {
            foreach (int district in Districts(random))
            {
                int difficulty = Math.Min(OddsTables.OpponentLevels, 2 * level - 1 + random.Range(0, 6));
                var cells = new List<(string, object?)>
                {
                    ("Id", table.RowCount + 1), ("Name", names.Club()), ("SeasonDifficulty", level),
                    ("TeamDifficulty", difficulty), ("District", district),
                };
                foreach (string upgrade in Upgrades)
                {
                    cells.Add((upgrade, Math.Min(20, (level - 1) * 3 / 2 + random.Range(0, 3) + (level == SeasonLevels ? 2 : 0))));
                }

                cells.Add(("ArtID", table.RowCount + 1));
                table.Add(cells.ToArray());
            }
        }

        table.Save(directory);
    }

    /// <summary>The districts of one level's 17 clubs in table order: three each, two for one short district.</summary>
    private static List<int> Districts(SplitMix random)
    {
        int shortDistrict = random.Range(0, 6);
        var districts = new List<int>();
        for (int d = 0; d < 6; d++)
        {
            districts.AddRange(Enumerable.Repeat(d, d == shortDistrict ? 2 : 3));
        }

        random.Shuffle(districts);
        return districts;
    }

    /// <summary>
    /// One cup per cup level. Each round's opponent range sits above the previous one, starting at team
    /// difficulty 2 × level − 1, so a cup is a climb and the final is the hardest game (capped at level
    /// 20). The entry fee rises with the level but stays below what winning the cup games pays; the prize
    /// is reward pack number = cup level.
    /// </summary>
    private static void WriteCups(string directory)
    {
        var table = new XmlTable("TournamentDataList", "TournamentData");
        int[] fees = { 300, 500, 800, 1200, 1600, 2000, 2500, 3000 };
        for (int level = 1; level <= SeasonLevels; level++)
        {
            int b = 2 * level - 1;
            table.Add(
                ("ID", level), ("TournamentDifficulty", level),
                ("FirstDifficultyBottom", Cap(b)), ("FirstDifficultyTop", Cap(b + 1)),
                ("SecondDifficultyBottom", Cap(b + 1)), ("SecondDifficultyTop", Cap(b + 2)),
                ("SemiDifficultyBottom", Cap(b + 2)), ("SemiDifficultyTop", Cap(b + 3)),
                ("FinalDifficultyBottom", Cap(b + 3)), ("FinalDifficultyTop", Cap(b + 5)),
                ("WinRewardType", 3), ("WinReward", fees[level - 1] * 3), ("LostRewardType", 3), ("LostReward", fees[level - 1] / 2),
                ("LimitedTimeReward", level), ("RefreshTime", 24), ("EntryFeeType", 0), ("EntryFee", fees[level - 1]));
        }

        table.Save(directory);
    }

    private static int Cap(int level) => Math.Min(OddsTables.OpponentLevels, level);
}
