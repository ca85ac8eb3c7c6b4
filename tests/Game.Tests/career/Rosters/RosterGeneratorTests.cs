/*
 * Tests RosterGenerator, which fills the 22 slots of a roster by drawing a grade from a difficulty
 * row and then a player of that grade, and which also builds cup and quick game opponents. Tests
 * of general rules run many seeds against the game's own tables. Tests of exact results use a
 * small GenerationFixture and a scripted random source, whose values must be pushed in the order
 * the generator consumes them. AssertFilledWithoutRepeats holds the checks common to complete
 * rosters.
 */
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Rosters;

public sealed class RosterGeneratorTests
{
    /// <summary>
    /// Loaded once, on first use, and then shared by the tests of this class, so a test must not
    /// change these tables. Tests that need other players or difficulty rows build a
    /// GenerationFixture instead.
    /// </summary>
    private static readonly Lazy<StorageManager> Shipped = new(() =>
    {
        var storage = new StorageManager();
        storage.LoadPlayerData();
        return storage;
    });

    public RosterGeneratorTests() => World.Reset();

    private static StorageManager Tables => Shipped.Value;

    [Fact]
    public void The_users_starting_roster_over_many_seeds()
    {
        float[] start = Tables.TeamDifficultyDataList.GetTeamDifficultyLevel(RosterGenerator.UsersStartDifficultyRow)!;
        for (int seed = 0; seed < 200; seed++)
        {
            Rand.Seed(seed);
            RosterData roster = new RosterGenerator(Tables, new MyTeamData()).GetInitRoster();

            Assert.Equal((GlobeData.UserName, 0, 0), (roster.Name, roster.ID, roster.ArtId));
            List<PlayerData> players = AssertFilledWithoutRepeats(roster);
            // Chances are indexed from 0 and grades from 1, so grade 5 is looked up at index 4. A
            // zero there would mean the player's grade could not have been drawn from this row.
            Assert.All(players, p => Assert.True(start[p.OverallRating - 1] > 0f, "grade " + p.OverallRating));
            int ace = players[(int)ERosterPositionType.SP1].OverallRating;
            // Slots 12 to 16 are the five starters, and the user's first roster must have the best
            // grade among them at SP1.
            Assert.Equal(players.Skip(12).Take(5).Max(p => p.OverallRating), ace);
        }
    }

    [Fact]
    public void Opponent_rosters_fit_their_slots_and_never_take_the_users_players()
    {
        var team = new MyTeamData();
        Rand.Seed(99);
        team.rosterData = new RosterGenerator(Tables, team).GetInitRoster();
        // Adds a batter from outside the roster as inactive, so that the check below covers
        // players the user owns without fielding them.
        team.inactiveBatter.Add(Tables.BatterDataList.Players.First(p => !OnRoster(team, p.ID)).ID);
        var owned = Enumerable.Range(0, RosterData.SlotCount).Select(team.rosterData.GetRosterPositionType)
            .Concat(team.inactiveBatter).ToHashSet();

        int levels = Tables.TeamDifficultyDataList.TeamDifficultyData.Count;
        for (int seed = 0; seed < 100; seed++)
        {
            Rand.Seed(seed);
            // Cycles through the table's levels, starting again at 1 after the last.
            int level = 1 + seed % levels;
            RosterData roster = new RosterGenerator(Tables, team).GetRosterData(level);
            float[] chances = Tables.TeamDifficultyDataList.GetTeamDifficultyLevel(level)!;

            List<PlayerData> players = AssertFilledWithoutRepeats(roster);
            Assert.DoesNotContain(players, p => owned.Contains(p.ID));
            Assert.All(players, p => Assert.True(chances[p.OverallRating - 1] > 0f, "grade " + p.OverallRating));
        }
    }

    [Fact]
    public void Each_slot_gets_the_grade_drawn_for_it()
    {
        var fixture = new GenerationFixture().Fill(1, 10, 3);
        float[] tenths = [0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f];
        fixture.Levels(tenths);

        // Slot k draws its grade with (k + 0.5) / 22, then its player: with ten equal chances a draw in the
        // n-th tenth gives grade n.
        var script = new ScriptedRandomSource { Strict = true };
        for (int slot = 0; slot < RosterData.SlotCount; slot++)
        {
            script.Push((slot + 0.5f) / RosterData.SlotCount, 0.5f);
        }

        // Slot 6 draws 6.5 / 22 = 0.295, in the third tenth, so grade 3; slot 7 draws 0.341, so
        // grade 4. Slots 12 to 16 keep their drawn grades 6, 7, 7, 8, 8, so here the best starter
        // is not moved to SP1.
        int[] expected = [1, 1, 2, 2, 3, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8, 8, 9, 9, 10, 10];

        Rand.Source = script;
        RosterData roster = new RosterGenerator(fixture.Storage, fixture.Team).GetRosterData(1);

        Assert.Equal(expected, Enumerable.Range(0, RosterData.SlotCount)
            .Select(s => fixture.Storage.GetPlayerByID(roster.GetRosterPositionType(s))!.OverallRating));
    }

    [Theory]
    [InlineData(RosterGenerator.UsersStartLevel, 7)]
    [InlineData(21, 7)]
    [InlineData(1, 1)]
    [InlineData(20, 4)]
    public void The_users_start_draws_from_difficulty_row_21_and_other_levels_from_their_own_row(int level, int grade)
    {
        var fixture = new GenerationFixture().Fill(1, 7, 5);
        // Row 1 gives only grade 1, row 21 only grade 7 and the rest only grade 4, so the grade of
        // the players reveals which row was read. Five players per position and grade are enough
        // for the five starter slots, so no pick has to widen to another grade.
        float[][] rows = Enumerable.Range(1, 21)
            .Select(row => GenerationFixture.Always(row == 1 ? 1 : row == 21 ? 7 : 4)).ToArray();
        fixture.Levels(rows);
        Rand.Seed(8);

        RosterData roster = new RosterGenerator(fixture.Storage, fixture.Team).GetRosterData(level);

        Assert.All(AssertFilledWithoutRepeats(roster, fixture.Storage), p => Assert.Equal(grade, p.OverallRating));
    }

    [Fact]
    public void Cup_opponents_are_four_distinct_clubs_numbered_from_one()
    {
        for (int seed = 0; seed < 100; seed++)
        {
            Rand.Seed(seed);
            int level = 1 + seed % 8;
            MyCupData cup = new RosterGenerator(Tables, new MyTeamData()).GetMyCupData(level);

            Assert.Equal((0, -1, 0), (cup.roundNum, cup.resetNum, cup.resetTime));
            Assert.Equal(4, cup.rosterData.Length);
            Assert.Equal(4, cup.rosterData.Select(r => r.ID).Distinct().Count());
            foreach (RosterData roster in cup.rosterData)
            {
                Assert.InRange(roster.ID, 1, 17);
                // A club's ID is its table index plus one, and its name and logo are read from
                // season level 1 whatever the cup level is.
                Assert.Equal(Tables.SeasonDataList.GetSeasonTeamName(1, roster.ID - 1), roster.Name);
                Assert.Equal(Tables.SeasonDataList.GetArtId(1, roster.ID - 1), roster.ArtId);
                AssertFilledWithoutRepeats(roster);
            }
        }
    }

    [Fact]
    public void Cup_rounds_draw_their_strength_and_club_from_the_scripted_values()
    {
        var fixture = new GenerationFixture().Fill(1, 3, 5).Clubs();
        fixture.Levels(GenerationFixture.Always(1), GenerationFixture.Always(2), GenerationFixture.Always(3));
        fixture.Storage.TournamentDataList.TournamentData[0].FinalDifficultyTop = "3";
        var script = new ScriptedRandomSource();
        float[] clubDraws = [0f, 0f, 0.99f, 0.5f];
        // Each round consumes its draws in a fixed order: strength, then grade and player for each
        // of the 22 slots, then the club. One value too many or too few would shift the meaning of
        // those after it.
        for (int round = 0; round < 4; round++)
        {
            // Strength 1 in rounds 0 to 2; the final draws from 1 to 3 and takes the top.
            script.Push(round == 3 ? 1f : 0f);
            for (int slot = 0; slot < RosterData.SlotCount; slot++)
            {
                script.Push(0.5f, 0.5f);
            }

            script.Push(clubDraws[round]);
        }

        Rand.Source = script;
        MyCupData cup = new RosterGenerator(fixture.Storage, fixture.Team).GetMyCupData(1);

        // Pool 0..16: take 0, then 1 (0 left the pool), then the last (16), then entry 7 of the 14 left (9).
        Assert.Equal([1, 2, 17, 10], cup.rosterData.Select(r => r.ID));
        Assert.Equal(["Club 0", "Club 1", "Club 16", "Club 9"], cup.rosterData.Select(r => r.Name));
        Assert.Equal(3, fixture.Storage.GetPlayerByID(cup.rosterData[3].SP1)!.OverallRating);
        Assert.Equal(1, fixture.Storage.GetPlayerByID(cup.rosterData[0].SP1)!.OverallRating);
    }

    [Fact]
    public void A_quick_game_opponent_has_the_strength_of_a_club_at_the_quick_level_and_a_level_one_identity()
    {
        // At season level 2 only club 5 plays at difficulty 2; the name and logo come from level 1.
        var fixture = new GenerationFixture().Fill(1, 3, 5)
            .Clubs(2, (level, club) => level == 1 ? 1 : club == 5 ? 2 : 3);
        fixture.Levels(GenerationFixture.Always(1), GenerationFixture.Always(2), GenerationFixture.Always(3));
        fixture.Team.quickData.difficulty = 2;
        using LogCapture log = Log.Capture();

        // Club 5 for the strength, then grade and player for each slot, then number 17.
        var script = new ScriptedRandomSource(0.3f) { Strict = true };
        for (int slot = 0; slot < RosterData.SlotCount; slot++)
        {
            script.Push(0.5f, 0.5f);
        }

        // Taken from 17 clubs, 0.99 gives index 16 and therefore ID 17. Club 16 plays at
        // difficulty 3 in level 2, so players of grade 2 show that strength and identity come from
        // separate draws.
        script.Push(0.99f);
        Rand.Source = script;

        RosterData roster = new RosterGenerator(fixture.Storage, fixture.Team).GetQucikGameRoster();

        Assert.Equal((17, "Club 16", 116), (roster.ID, roster.Name, roster.ArtId));
        Assert.Contains("QuickMacth GameStart 2", log.Messages);
        Assert.All(AssertFilledWithoutRepeats(roster, fixture.Storage), p => Assert.Equal(2, p.OverallRating));
    }

    [Fact]
    public void A_table_too_small_for_a_roster_leaves_the_missing_slots_empty()
    {
        var fixture = new GenerationFixture();
        fixture.Add(EPlayerPosition.Catcher, 3);
        fixture.Add(EPlayerPosition.Starter, 8);
        // Only grade 5 can be drawn, and nobody has it: the catcher's slot widens down to 3 and
        // the first starter's up to 8. Once both are used, the other 20 slots find nobody, log one
        // message each and stay 0.
        fixture.Levels(GenerationFixture.Always(5));
        using LogCapture log = Log.Capture();

        RosterData roster = new RosterGenerator(fixture.Storage, fixture.Team).GetInitRoster();

        int[] slots = Enumerable.Range(0, RosterData.SlotCount).Select(roster.GetRosterPositionType).ToArray();
        Assert.Equal(2, slots.Count(id => id != 0));
        Assert.Equal(1000, roster.Catcher);
        Assert.Equal(5000, roster.SP1);
        Assert.Equal(20, log.Messages.Count());
    }

    [Fact]
    public void A_level_the_table_lacks_gives_an_empty_roster()
    {
        var fixture = new GenerationFixture().Fill(1, 1, 1);
        fixture.Levels(GenerationFixture.Always(1));
        using LogCapture log = Log.Capture();

        RosterData roster = new RosterGenerator(fixture.Storage, fixture.Team).GetRosterData(40);

        // Level 40 is looked up at index 39. Exactly one error is expected, so the missing row is
        // reported once and not for each slot.
        Assert.All(Enumerable.Range(0, RosterData.SlotCount), s => Assert.Equal(0, roster.GetRosterPositionType(s)));
        Assert.Equal(new[] { "Data/TeamDifficultyDataList: no row at index 39 (the table has 21 rows)" }, log.Errors);
    }

    /// <summary>
    /// Checks that each slot holds a known player of an accepted position and that no player
    /// appears twice. The returned list is in slot order, which callers use to index it by slot. A
    /// roster made from a fixture must be passed with that fixture's storage, because IDs are
    /// otherwise looked up in the shared tables.
    /// </summary>
    private static List<PlayerData> AssertFilledWithoutRepeats(RosterData roster, StorageManager? storage = null)
    {
        storage ??= Tables;
        var players = new List<PlayerData>();
        for (int slot = 0; slot < RosterData.SlotCount; slot++)
        {
            PlayerData? player = storage.GetPlayerByID(roster.GetRosterPositionType(slot));
            Assert.NotNull(player);
            // Each slot has a bit mask of the positions it accepts, so one common bit is enough.
            Assert.True(((int)player.PlayerPosition & GlobeData.RosterPositionNum[slot]) != 0,
                player.PlayerPosition + " in slot " + (ERosterPositionType)slot);
            players.Add(player);
        }

        Assert.Equal(RosterData.SlotCount, players.Select(p => p.ID).Distinct().Count());
        return players;
    }

    private static bool OnRoster(MyTeamData team, int id) =>
        Enumerable.Range(0, RosterData.SlotCount).Any(s => team.rosterData.GetRosterPositionType(s) == id);
}
