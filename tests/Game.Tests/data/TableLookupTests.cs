/*
 * Checks how the table lookups turn a caller's number into a row and a text cell into a value,
 * using lists built in code instead of documents. Fixture values mostly depend on the row's
 * position, so a lookup that is off by one returns a visibly different number. The numbering
 * differs by table: bats, uniforms, drafts, supplies, cups and team difficulty count from one,
 * while upgrade costs, pitch types and achievements count from zero. Season lookups combine a
 * level from one with a club from zero. Failed lookups are checked through the captured log as
 * well as the returned value.
 */
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Game.Tests.Data;

/// <summary>The lookups' row addressing (1-based numbers against 0-based positions) on small fixtures.</summary>
public sealed class TableLookupTests
{
    /// <summary>
    /// The maker receives the 0-based position, so number n of a table that counts from one holds
    /// the values made for i = n - 1.
    /// </summary>
    private static List<T> Rows<T>(int count, Func<int, T> make) => Enumerable.Range(0, count).Select(make).ToList();

    /// <summary>
    /// Invariant culture keeps the cell text the same whatever the machine's regional settings.
    /// </summary>
    private static string Text(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void Typed_lookups_take_numbers_from_one_and_cost_lookups_levels_from_zero()
    {
        var bats = new BatDataList { bat = Rows(3, i => new BatData { hit = 10 + i, power = 20 + i, artID = 30 + i, price = 40 + i, priceType = i }) };
        var uniforms = new UniformDataList { uniform = Rows(2, i => new UniformData { artID = 5 + i, price = 100 + i, priceType = i }) };
        var costs = new UpgradeCostDataList { UpgradeCost = Rows(3, i => new UpgradeCostData { money = 1000 * i, gem = 10 * i }) };
        var drafts = new DraftDataList { Drafts = Rows(4, i => new DraftData { price = 7 + i, priceType = i % 2 }) };

        Assert.Equal((10, 20, 30, 40, 0), (bats.GetHit(1), bats.GetPower(1), bats.GetArtId(1), bats.GetPrice(1), bats.GetType(1)));
        // Bat 3 is position 2, hence 10 + 2, 20 + 2 and price type 2.
        Assert.Equal((12, 22, 2), (bats.GetHit(3), bats.GetPower(3), bats.GetType(3)));
        Assert.Equal((5, 100, 0), (uniforms.GetArtId(1), uniforms.GetPrice(1), uniforms.GetType(1)));
        // Level 1 is the second row here, because cost levels start at zero: 1000 * 1 and 10 * 1.
        Assert.Equal((1000, 10), (costs.GetMoney(1), costs.GetGem(1)));
        // Draft 4 is position 3: price 7 + 3 = 10 and price type 3 % 2 = 1.
        Assert.Equal((10, 1), (drafts.GetPrice(4), drafts.GetType(4)));
    }

    /// <summary>
    /// The rows hold strings, and each lookup converts its own cell when called. White space around
    /// a number, a sign and an exponent are accepted, as " 30 ", "-2" and "1e-1" show.
    /// </summary>
    [Fact]
    public void Supplies_and_pitch_types_parse_their_text_cells_at_each_call()
    {
        var supplies = new SuppliesDataList
        {
            SuppliesData = Rows(3, i => new SuppliesDataListSuppliesData { name = "B" + Text(i), description = "D" + Text(i), singleprice = " 30 ", tripleprice = "8" + Text(i), tenprice = "-2" }),
        };
        var pitches = new PitchTypeDataList
        {
            PitchTypeData = Rows(2, i => new PitchTypeDataListPitchTypeData
            {
                pitchDifficulty = Text(i + 1), timePct = " 0.5", ballNotBatAdd = "-0.25", strikeBatAdd = "-0.3", strikeContactAdd = "1e-1", goodBatAdd = Text(i),
            }),
        };

        // Supply 3 is position 2, so its triple price is "8" + "2", read as 82.
        Assert.Equal((30, 82, -2, "B2", "D2"), (supplies.GetPrice1(3), supplies.GetPrice2(3), supplies.GetPrice3(3), supplies.GetName(3), supplies.GetInfo(3)));
        Assert.Equal((1, 0.5f, -0.25f, -0.3f, 0.1f, 0f), (pitches.GetDiffNum(0), pitches.GetTimePct(0), pitches.GetBllNotSwing(0),
            pitches.GetStrikeSwing(0), pitches.GetStrikeContact(0), pitches.GetHitGood(0)));
        // Pitch types are addressed from zero, so index 1 is the second row, whose difficulty text
        // is "2".
        Assert.Equal(2, pitches.GetDiffNum(1));
    }

    /// <summary>
    /// A bad lookup does not throw: numbers come back as 0 and text as null, with one error logged
    /// for each call. The capture must be open before the first lookup, and the expected errors
    /// stand in call order. Cell errors give the row counted from one, while a missing row is
    /// reported by its 0-based index, so GetHit(2) says index 1 and GetName(0) says index -1.
    /// </summary>
    [Fact]
    public void A_lookup_past_the_table_or_of_an_unparsable_cell_logs_and_reads_a_neutral_value()
    {
        var supplies = new SuppliesDataList { SuppliesData = Rows(1, _ => new SuppliesDataListSuppliesData { singleprice = "lots" }) };
        var bats = new BatDataList { bat = Rows(1, _ => new BatData { hit = 3 }) };
        using LogCapture log = Log.Capture();

        Assert.Equal(0, supplies.GetPrice1(1));
        Assert.Equal(0, supplies.GetPrice2(1));
        Assert.Equal(0, bats.GetHit(2));
        Assert.Null(supplies.GetName(0));

        Assert.Equal(
            new[]
            {
                "Data/SuppliesDataList row 1, attribute \"singleprice\": \"lots\" is not an integer",
                "Data/SuppliesDataList row 1, attribute \"tripleprice\": the cell is absent",
                "Data/BatDataList: no row at index 1 (the table has 1 rows)",
                "Data/SuppliesDataList: no row at index -1 (the table has 1 rows)",
            },
            log.Errors);
    }

    [Fact]
    public void Season_rows_are_seventeen_clubs_per_level_and_upgrades_outside_the_categories_read_zero()
    {
        // 34 rows make two levels of 17 clubs each.
        var season = new SeasonDataList
        {
            SeasonData = Rows(34, i => new SeasonDataListSeasonData
            {
                Name = "Club " + Text(i), ArtID = " 5 ", TeamDifficulty = Text(i % 20 + 1), District = Text(i % 6),
                HittingCoach = "1", BaseCoach = "2", Trainer = "3", PitchingCoach = "4", PitchCalling = "5", CatcherArm = "6",
                InfieldHands = "7", OutfieldHands = "8", OutfieldArms = "9",
            }),
        };

        // The row is (level - 1) * 17 + club, so level 2, club 0 is position 17, and level 1, club
        // 16 is the last row of the first level.
        Assert.Equal("Club 17", season.GetSeasonTeamName(2, 0));
        Assert.Equal("Club 16", season.GetSeasonTeamName(1, 16));
        Assert.Equal(5, season.GetArtId(2, 3));
        // Level 2, club 1 is position 18: difficulty 18 % 20 + 1 = 19 and district 18 % 6 = 0.
        Assert.Equal((19, 0), (season.GetDifficulty(2, 1), season.GetDistrict(2, 1)));
        // The nine categories must keep the order of the coach columns, HittingCoach first and
        // OutfieldArms last, since the cells hold 1 to 9 in that order.
        Assert.Equal(Enumerable.Range(1, 9), Enum.GetValues<EUpgradeCategory>().Select(u => season.GetUpgradeLevel(1, 0, u)));
        Assert.Equal((0, 0), (season.GetUpgradeLevel(1, 0, (EUpgradeCategory)9), season.GetUpgradeLevel(1, 0, (EUpgradeCategory)(-1))));
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 3, 4)]
    [InlineData(2, 5, 6)]
    [InlineData(3, 7, 8)]
    [InlineData(7, 7, 8)]
    [InlineData(-1, 7, 8)]
    public void Cup_rounds_read_their_bounds_and_any_other_round_reads_the_final(int round, int bottom, int top)
    {
        var cups = new TournamentDataList
        {
            TournamentData = Rows(2, i => new TournamentDataListTournamentData
            {
                FirstDifficultyBottom = "1", FirstDifficultyTop = "2", SecondDifficultyBottom = "3", SecondDifficultyTop = "4",
                SemiDifficultyBottom = "5", SemiDifficultyTop = "6", FinalDifficultyBottom = "7", FinalDifficultyTop = "8",
                EntryFee = Text(100 * (i + 1)), LimitedTimeReward = Text(i + 1),
            }),
        };

        // Rounds 0, 1 and 2 have columns of their own; 3, 7 and -1 all end at the final's bounds,
        // 7 and 8.
        Assert.Equal((bottom, top), (cups.GetMinDifficulty(2, round), cups.GetMaxDifficulty(2, round)));
        // Cup 2 is position 1: fee 100 * 2 and reward pack 2.
        Assert.Equal((200, 2), (cups.GetEntryFeeNum(2), cups.GetRewardPack(2)));
    }

    [Fact]
    public void Team_difficulty_levels_count_from_one_with_grade_one_first()
    {
        var row = new TeamDifficultyDataListTeamDifficultyData { Star1Prob = "0.5", Star2Prob = "0.25", Star3Prob = "0.25" };
        // The star cells not set above get "0", so that Init finds text in each of them.
        foreach (var field in typeof(TeamDifficultyDataListTeamDifficultyData).GetFields().Where(f => f.Name.StartsWith("Star", StringComparison.Ordinal) && f.GetValue(row) == null))
        {
            field.SetValue(row, "0");
        }

        var errors = new List<CellError>();
        // Init converts the text cells and collects failures in the list; it has to run before the
        // lookup below reads the chances.
        row.Init(errors);
        var table = new TeamDifficultyDataList { TeamDifficultyData = new() { row } };

        Assert.Empty(errors);
        Assert.Equal(new[] { 0.5f, 0.25f, 0.25f, 0, 0, 0, 0, 0, 0, 0 }, table.GetTeamDifficultyLevel(1));
    }

    [Fact]
    public void Achievements_convert_their_row_and_read_grade_rewards()
    {
        var achievements = new AchievementDataList
        {
            AchievementData = Rows(4, i => new AchievementDataListAchievementData
            {
                achiType = "2", achiDes = "Wins " + Text(i), levelCon1 = "1", level1ConPara = "10", level2ConPara = "50", level3ConPara = "200",
                level1RewardType = "0", level1Reward = "500", level2RewardType = "0", level2Reward = "2000", level3RewardType = "1", level3Reward = "15",
            }),
        };

        // IDs are 0-based positions here: ID 3 is the fourth row, "Wins 3".
        Achievement a = achievements.GetById(3)!;

        Assert.Equal((3, "Wins 3", EAchievements.TotalUserWins, EAchSortCategory.Expert), (a.ID, a.NameID, a.Type, a.sortCategory));
        Assert.Equal((10, 50, 200), (a.iNeededForBronze, a.iNeededForSilver, a.iNeededForGold));
        Assert.Equal((0, 500, 0, 2000), (achievements.GetCoinType(3, 1), achievements.GetCoinNum(3, 1), achievements.GetCoinType(3, 2), achievements.GetCoinNum(3, 2)));
        // The third grade is asked for as 4, after 1 and 2, so the grade numbers double and do not
        // count up.
        Assert.Equal((1, 15), (achievements.GetCoinType(3, 4), achievements.GetCoinNum(3, 4)));
    }
}
