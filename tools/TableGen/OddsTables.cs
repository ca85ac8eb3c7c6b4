namespace Pralix.TableGen;

/// <summary>The draft, team difficulty and reward pack tables: the odds behind players and prizes.</summary>
internal static class OddsTables
{
    /// <summary>Team difficulty levels for opponents; the next row, 21, is the user's starting roster.</summary>
    public const int OpponentLevels = 20;

    /// <summary>Reward packs: 1 to 8 are the cup prizes by cup level, 9 replaces a game's coins, 10 pays the daily tasks.</summary>
    public const int RewardPacks = 10;

    // Draft packs, best first (the best trade of inactive players and the weekly offer give pack 1; the
    // daily bonus hands out packs 4, 3 and 2). For each style: chances in 1/256 of grades 10 down to 1.
    // The very first draw ever is generous so the first pick feels good; the three days after the first
    // start stay a little better than normal, and so does the first draw of each later day.
    // The draft page promises each pack a star range ("GUARANTEED 3 - 5 STARS PLAYER", then 2 - 5, 1 - 4 and
    // 1 - 3) and a player shows half a star per grade, so pack 1 stays within grades 6 to 10, pack 2 within
    // 4 to 10, pack 3 within 2 to 8 and pack 4 within 2 to 6. The descriptions count stars the same way.
    private static readonly (string Name, string Description, int Price, int PriceType, int[] First, int[] ThreeDays, int[] DayFirst, int[] Normal)[] Drafts =
    {
        ("Legend Draft", "A player of 3.5 to 5 stars.", 300, 1,
            new[] { 32, 96, 128, 0, 0, 0, 0, 0, 0, 0 }, new[] { 16, 48, 96, 96, 0, 0, 0, 0, 0, 0 },
            new[] { 12, 36, 80, 128, 0, 0, 0, 0, 0, 0 }, new[] { 8, 24, 64, 160, 0, 0, 0, 0, 0, 0 }),
        ("Star Draft", "A player of 2.5 to 4.5 stars.", 100, 1,
            new[] { 0, 16, 64, 176, 0, 0, 0, 0, 0, 0 }, new[] { 0, 8, 24, 80, 96, 48, 0, 0, 0, 0 },
            new[] { 0, 4, 20, 64, 100, 68, 0, 0, 0, 0 }, new[] { 0, 3, 13, 51, 103, 86, 0, 0, 0, 0 }),
        ("Pro Draft", "A player of 1.5 to 3.5 stars.", 20000, 0,
            new[] { 0, 0, 0, 16, 64, 176, 0, 0, 0, 0 }, new[] { 0, 0, 0, 8, 24, 80, 96, 48, 0, 0 },
            new[] { 0, 0, 0, 4, 20, 64, 100, 68, 0, 0 }, new[] { 0, 0, 0, 3, 13, 51, 103, 86, 0, 0 }),
        ("Rookie Draft", "A player of 1 to 3 stars.", 3000, 0,
            new[] { 0, 0, 0, 0, 0, 16, 64, 176, 0, 0 }, new[] { 0, 0, 0, 0, 8, 24, 80, 96, 48, 0 },
            new[] { 0, 0, 0, 0, 4, 20, 64, 100, 68, 0 }, new[] { 0, 0, 0, 0, 3, 13, 51, 103, 86, 0 }),
    };

    public static void Write(string directory)
    {
        WriteDrafts(directory);
        WriteTeamDifficulty(directory);
        WriteRewardPacks(directory);
    }

    private static void WriteDrafts(string directory)
    {
        var table = new XmlTable("DraftDataList", "DraftData");
        for (int i = 0; i < Drafts.Length; i++)
        {
            var d = Drafts[i];
            table.Add(
                ("id", i + 1), ("name", d.Name), ("description", d.Description), ("price", d.Price), ("priceType", d.PriceType),
                ("firstProbabilityArray", Dyadic.ToCell(d.First)), ("threeDaysProbabilityArray", Dyadic.ToCell(d.ThreeDays)),
                ("dayFirstProbabilityArray", Dyadic.ToCell(d.DayFirst)), ("normalProbabilityArray", Dyadic.ToCell(d.Normal)));
        }

        table.Save(directory);
    }

    /// <summary>
    /// Levels 1 to 20: a bell of grades (spread 1.1 grades) whose centre climbs evenly from grade 1 to grade
    /// 9.5, so level 1 fields 1 and 2 star players and level 20 mostly 9 and 10 star players. Level 21, the
    /// user's first roster, is weak on purpose (grades 1 to 4) so the draft and free agents matter early.
    /// </summary>
    private static void WriteTeamDifficulty(string directory)
    {
        var table = new XmlTable("TeamDifficultyDataList", "TeamDifficultyData");
        for (int level = 1; level <= OpponentLevels; level++)
        {
            double centre = 1 + (level - 1) * 8.5 / (OpponentLevels - 1);
            double[] weights = Enumerable.Range(1, 10).Select(g => Math.Exp(-Math.Pow(g - centre, 2) / (2 * 1.1 * 1.1))).ToArray();
            AddDifficulty(table, level, "Opponent level " + level, Dyadic.Quantize(weights));
        }

        AddDifficulty(table, OpponentLevels + 1, "Starting roster", new[] { 64, 96, 64, 32, 0, 0, 0, 0, 0, 0 });
        table.Save(directory);
    }

    private static void AddDifficulty(XmlTable table, int level, string description, int[] counts)
    {
        var cells = new List<(string, object?)> { ("ID", level), ("Description", description) };
        for (int grade = 1; grade <= 10; grade++)
        {
            cells.Add(("Star" + grade + "Prob", Dyadic.ToFloat(counts[grade - 1])));
        }

        table.Add(cells.ToArray());
    }

    /// <summary>
    /// Reward kinds: 0 boost (1 ticket, 2 heat wrap, 3 drink), 1 draft ticket of a pack, 2 chips, 3 coins.
    /// No bats: the screens that show a drawn reward (cup, game end, daily tasks) have icons for these four
    /// kinds only and would show a bat as one coin. Cup prizes grow with the cup level: more coins and chips
    /// and better draft packs, with a rare ticket of the next better pack. Pack 9 replaces a game's coins
    /// one game in ten, so it offers a bit more than a game's coins. Pack 10 pays a daily task: small,
    /// mostly coins and boosts. Item 9 takes the chance the first eight leave.
    /// </summary>
    private static void WriteRewardPacks(string directory)
    {
        var table = new XmlTable("RewardsPackDataList", "RewardsPackData");
        for (int level = 1; level <= 8; level++)
        {
            int draft = level <= 2 ? 4 : level <= 5 ? 3 : 2;
            AddPack(table, level,
                (3, 0, 1500 * level, 0.30), (3, 0, 3000 * level, 0.15), (2, 0, 10 * level, 0.15), (1, draft, 1, 0.12),
                (0, 2, 2, 0.08), (0, 3, 3, 0.08), (0, 1, 2, 0.06), (1, draft - 1, 1, 0.02), (2, 0, 30 * level, 0.04));
        }

        AddPack(table, 9,
            (3, 0, 1500, 0.35), (3, 0, 2500, 0.15), (2, 0, 10, 0.15), (0, 1, 1, 0.1),
            (0, 2, 1, 0.08), (0, 3, 2, 0.08), (1, 4, 1, 0.06), (1, 3, 1, 0.02), (2, 0, 25, 0.01));
        AddPack(table, 10,
            (3, 0, 300, 0.3), (3, 0, 600, 0.2), (0, 3, 1, 0.15), (0, 2, 1, 0.1),
            (0, 1, 1, 0.1), (2, 0, 3, 0.08), (1, 4, 1, 0.05), (2, 0, 8, 0.015), (3, 0, 1500, 0.005));
        table.Save(directory);
    }

    private static void AddPack(XmlTable table, int id, params (int Type, int Id, int Num, double Prob)[] items)
    {
        var cells = new List<(string, object?)> { ("ID", id) };
        for (int n = 0; n < items.Length; n++)
        {
            string item = "Item" + (n + 1);
            cells.Add((item + "Type", items[n].Type));
            cells.Add((item + "Id", items[n].Id));
            cells.Add((item + "No", items[n].Num));
            cells.Add((item + "Prob", items[n].Prob));
        }

        table.Add(cells.ToArray());
    }
}
