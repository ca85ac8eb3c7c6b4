/*
 * Checks how achievements are measured, graded, reported and counted for the badge.
 * AchievementValues turns the career records and the user's side of a game into one number per
 * kind, and GradeOf compares that number with three thresholds. UpdateAtEndOfGame does this for
 * each row of a table, stores the grade in lockNum under the row's index and logs it. Most tests
 * start from Career, which fills the team's records and returns a matching game side, and use the
 * thresholds 10, 25 and 50.
 */
using System.Globalization;
using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Achievements;

public sealed class AchievementsTests
{
    private readonly MyTeamData team = new();

    [Theory]
    [InlineData(9, EUserAchievementLevel.None)]
    [InlineData(10, EUserAchievementLevel.Bronze)]
    [InlineData(24, EUserAchievementLevel.Bronze)]
    [InlineData(25, EUserAchievementLevel.Silver)]
    [InlineData(50, EUserAchievementLevel.Gold)]
    [InlineData(500, EUserAchievementLevel.Gold)]
    public void The_grade_is_the_highest_threshold_the_value_meets(int wins, EUserAchievementLevel grade)
    {
        // Index 1 holds the wins; index 0 holds the games played.
        team.statsData.allGame[1] = wins;

        Assert.Equal((int)grade, Pralix.Career.Achievements.GradeOf(Definition(EAchievements.TotalUserWins), team.statsData, null, true, false));
    }

    /// <summary>
    /// Kinds named for a game read the user's side of that game, the others the career records.
    /// Sacrifices add flies and bunts, 4 + 5 = 9. The home-run kind takes the best single player,
    /// 15, and not the sum of 23. A number outside the known kinds gives 0.
    /// </summary>
    public static TheoryData<EAchievements, int> ValueKinds => new()
    {
        { EAchievements.TotalUserWins, 7 },
        { EAchievements.TotalUserGamesPlayed, 12 },
        { EAchievements.TotalUserTeamRunsScored, 40 },
        { EAchievements.TotalTeamHitsInAGame, 11 },
        { EAchievements.TotalTeamHRsInAGame, 2 },
        { EAchievements.TotalTeamRunsInAGame, 6 },
        { EAchievements.TotalTeamSBsInAGame, 1 },
        { EAchievements.TotalUserTeamSacrifices, 9 },
        { EAchievements.TotalUserTeamPitchingShutouts, 3 },
        { EAchievements.TotalTeamDoublesInAGame, 4 },
        { EAchievements.CareerHRsByAPlayer, 15 },
        { EAchievements.TotalUserTeamHits, 90 },
        { (EAchievements)30, 0 },
    };

    [Theory]
    [MemberData(nameof(ValueKinds))]
    public void Each_kind_measures_its_own_count(EAchievements type, int value)
    {
        TeamData userSide = Career();

        Assert.Equal(value, AchievementValues.ValueOf(type, team.statsData, userSide, false));
    }

    [Fact]
    public void A_game_in_progress_adds_its_own_counts_to_the_career_ones()
    {
        TeamData userSide = Career();

        // The career's 40 runs and the game's 6 make 46.
        Assert.Equal(46, AchievementValues.ValueOf(EAchievements.TotalUserTeamRunsScored, team.statsData, userSide, true));
        // The game is added player by player before the best is chosen: player 102 has 8 + 9 = 17
        // and passes player 101, who stays at 15.
        Assert.Equal(17, AchievementValues.ValueOf(EAchievements.CareerHRsByAPlayer, team.statsData, userSide, true));
        // The game side has no shutout set, so the career's 3 stands.
        Assert.Equal(3, AchievementValues.ValueOf(EAchievements.TotalUserTeamPitchingShutouts, team.statsData, userSide, true));
    }

    [Fact]
    public void An_automatic_game_grades_only_career_wins_and_games()
    {
        Career();
        AchievementDataList table = Table(EAchievements.TotalUserWins, EAchievements.TotalTeamHitsInAGame, EAchievements.TotalUserGamesPlayed, EAchievements.TotalUserTeamHits);
        using LogCapture log = Log.Capture();

        // No game record exists for an automatic game, so null is passed.
        Pralix.Career.Achievements.UpdateAtEndOfGame(team, table, null, false);

        // Only the 12 games reach a threshold. The 7 wins stay below 10, and the 90 career hits
        // would be gold but are left ungraded.
        Assert.Equal(new[] { 0, 0, 1, 0 }, team.achievementData.lockNum.Take(4));
        // The message ends in the row index followed by the grade: row 2, grade 1.
        Assert.Equal(new[] { "Achievement AchievementComplete 21" }, log.Messages);
    }

    [Fact]
    public void A_grade_reached_stays_after_a_weaker_game_and_each_new_grade_is_reported_once()
    {
        // The four rows of wins only push the hits row to index 4; at 7 wins they earn and report
        // nothing.
        AchievementDataList table = Table(EAchievements.TotalUserWins, EAchievements.TotalUserWins, EAchievements.TotalUserWins, EAchievements.TotalUserWins,
            EAchievements.TotalTeamHitsInAGame);
        TeamData side = Career();
        GameData strong = GameOf(side);
        // This replaces the 11 hits set by Career, so the first update goes straight to gold.
        side.TeamStats.Set(EStats.Hits, 60);
        using LogCapture log = Log.Capture();

        Pralix.Career.Achievements.UpdateAtEndOfGame(team, table, strong, false);
        side.TeamStats.Set(EStats.Hits, 3);
        Pralix.Career.Achievements.UpdateAtEndOfGame(team, table, strong, false);

        Assert.Equal(3, team.achievementData.lockNum[4]);
        Assert.Equal(1, log.Messages.Count(m => m == "Achievement AchievementComplete 43"));
        // Skipping past bronze does not report it, and the weak second game, worth grade 0, is not
        // reported either.
        Assert.DoesNotContain(log.Messages, m => m.EndsWith(" 41", StringComparison.Ordinal) || m.EndsWith(" 40", StringComparison.Ordinal));
    }

    [Fact]
    public void The_badge_counts_the_grades_reached_above_the_collected_ones()
    {
        MyAchievementData data = team.achievementData;
        data.lockNum[0] = 2;
        data.collcetNum[0] = 1;
        data.lockNum[1] = 3;
        data.collcetNum[1] = 3;
        data.lockNum[5] = 1;

        // Row 0 has one grade waiting (2 − 1), row 1 none (3 − 3) and row 5 one (1 − 0).
        Assert.Equal(2, Pralix.Career.Achievements.CollectableCount(data, 6));
        // The second argument limits the rows looked at, so row 5 drops out.
        Assert.Equal(1, Pralix.Career.Achievements.CollectableCount(data, 2));
    }

    /// <summary>Career counts of the user's team and players; returns the user's side of a finished game.</summary>
    private TeamData Career()
    {
        MyStatsData stats = team.statsData;
        stats.allGame[0] = 12;
        stats.allGame[1] = 7;
        stats.team.Set(EStats.Runs, 40);
        stats.team.Set(EStats.SacrificeFlies, 4);
        stats.team.Set(EStats.SacrificeBunts, 5);
        stats.team.Set(EStats.Shutouts, 3);
        stats.team.Set(EStats.Hits, 90);
        // Two players are needed here: 101 leads the career alone, and 102 overtakes him once the
        // game's 9 are added.
        stats.playerStats.Set(101, EStats.HomeRuns, 15);
        stats.playerStats.Set(102, EStats.HomeRuns, 8);
        var userSide = new TeamData { UserName = GlobeData.UserName };
        userSide.TeamStats.Set(EStats.Hits, 11);
        userSide.TeamStats.Set(EStats.HomeRuns, 2);
        userSide.TeamStats.Set(EStats.Runs, 6);
        userSide.TeamStats.Set(EStats.StolenBases, 1);
        userSide.TeamStats.Set(EStats.Doubles, 4);
        userSide.PlayerStats.Set(102, EStats.HomeRuns, 9);
        return userSide;
    }

    /// <summary>A finished game where the user was the visitor.</summary>
    private static GameData GameOf(TeamData userSide) => new MatchBuilder().Sides(MatchBuilder.Side("Rival"), userSide).Record();

    /// <summary>Thresholds 10, 25 and 50 for every row.</summary>
    private static Achievement Definition(EAchievements type) => new(0, "", type, 10, 25, 50, EAchSortCategory.Beginner);

    /// <summary>
    /// Makes one row for each type in the order given, so a type's position is also its index in
    /// lockNum. The same type may appear more than once.
    /// </summary>
    private static AchievementDataList Table(params EAchievements[] types)
    {
        var table = new AchievementDataList();
        foreach (EAchievements type in types)
        {
            // The table numbers its conditions from 1 and the enum from 0, hence the added one.
            // Numbers are stored as text, as the table's fields are strings.
            table.AchievementData.Add(new AchievementDataListAchievementData
            {
                achiType = "0", levelCon1 = ((int)type + 1).ToString(CultureInfo.InvariantCulture),
                level1ConPara = "10", level2ConPara = "25", level3ConPara = "50",
            });
        }
        return table;
    }
}
