/*
 * Checks the text shown for batting, pitching and win-loss statistics, from raw counters to the
 * finished string. The direct calculators are tested first with plain numbers, then the versions
 * that read a Stats or DictionaryOfStats table, and the GetFormatted methods that pick a format by
 * statistic. Three concerns run through the tables: what a zero denominator reads as, how halves
 * round, and that the culture in force has no influence. The expected strings are exact, so the
 * number of decimals and a dropped leading zero count as part of the result.
 */
using System.Globalization;
using Pralix.Career;
using Pralix.Saves;

namespace Pralix.Game.Tests.Sim;

public sealed class BaseballStatFormatTests
{
    /// <summary>
    /// An average below 1 loses its leading zero, one of 1 or more keeps its whole part, and no
    /// at-bats read .000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, ".000")]
    [InlineData(1, 3, ".333")]
    [InlineData(2, 3, ".667")]
    [InlineData(1, 1, "1.000")]
    [InlineData(5, 4, "1.250")]
    [InlineData(667, 2000, ".334")] // stored as 0.33349999: written with 7 digits (0.3335000) before rounding
    public void Batting_average(int hits, int atBats, string expected)
    {
        Assert.Equal(expected, BaseballStatFormat.CalculateBattingAverage(hits, atBats));
    }

    /// <summary>
    /// Earned runs × 27 / outs: one run in 2 outs is 27 / 2 = 13.50. Without outs, runs read 99.99
    /// and no runs read 0.00, so there is no division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0.00")]
    [InlineData(2, 0, "99.99")]
    [InlineData(1, 2, "13.50")]
    [InlineData(1, 27, "1.00")]
    [InlineData(5, 10, "13.50")]
    [InlineData(1, 216, "0.13")] // 0.125: a half rounds away from zero
    public void Earned_run_average_divides_by_fractional_innings(int earned, int outs, string expected)
    {
        Assert.Equal(expected, BaseballStatFormat.CalculateEarnedRunAverage(earned, outs));
    }

    /// <summary>
    /// The digit after the point counts leftover outs and is not a decimal fraction: 29 outs are 9
    /// innings and 2 outs, written 9.2.
    /// </summary>
    [Theory]
    [InlineData(7, "2.1")]
    [InlineData(0, "0.0")]
    [InlineData(29, "9.2")]
    public void Innings_pitched(int outs, string expected)
    {
        Assert.Equal(expected, BaseballStatFormat.CalculateInningsPitched(outs));
    }

    /// <summary>
    /// Strikeouts × 27 / outs: 2 in 7 outs is 7.71, shown as 7.7. One strikeout without an out
    /// reads 27.0, the same as with one out, and not the 99.99 of the earned run average.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "27.0")]
    [InlineData(0, 0, "0.0")]
    [InlineData(9, 27, "9.0")]
    [InlineData(2, 7, "7.7")]
    [InlineData(1, 60, "0.5")] // 0.45 is stored as 0.44999999
    public void Strikeouts_per_nine(int strikeouts, int outs, string expected)
    {
        Assert.Equal(expected, BaseballStatFormat.CalculateStrikeoutsPer9InningsPitched(strikeouts, outs));
    }

    [Fact]
    public void Numbers_are_written_the_same_under_any_culture()
    {
        // Kept for the finally block, since a failed assertion would otherwise leave the comma
        // culture in force for code that runs later in this context.
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            // A culture whose decimal point is a comma (the test host runs without culture data).
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            // Only the clone can be changed; the invariant culture itself is read-only and would
            // throw here.
            comma.NumberFormat.NumberDecimalSeparator = ",";
            comma.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = comma;
            Assert.Equal(".333", BaseballStatFormat.CalculateBattingAverage(1, 3));
            Assert.Equal("13.50", BaseballStatFormat.CalculateEarnedRunAverage(1, 2));
            Assert.Equal("7.7", BaseballStatFormat.CalculateStrikeoutsPer9InningsPitched(2, 7));
            Assert.Equal("2.1", BaseballStatFormat.CalculateInningsPitched(7));
            // Four digits are needed to catch a group separator: formatting with this culture's
            // grouping would give 1.234.
            Assert.Equal("1234", BaseballStatFormat.GetFormattedTeamStat(EStats.Runs, Runs(1234)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Hits and walks × 3 / outs: (2 + 2) × 3 / 4 = 3.00. Dividing by whole innings would turn 4
    /// outs into one inning and give 4.00.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2, "4.50")] // two outs are two thirds of an inning
    [InlineData(3, 0, 3, "3.00")]
    [InlineData(2, 2, 4, "3.00")] // 4 outs: 1.33 innings
    [InlineData(1, 0, 0, "99.99")]
    [InlineData(0, 0, 0, "0.00")]
    public void Whip_divides_by_outs_over_three(int hits, int walks, int outs, string expected)
    {
        var team = new Stats();
        team.Set(EStats.PitchingHitsAllowed, hits);
        team.Set(EStats.PitchingWalks, walks);
        team.Set(EStats.OutsPitched, outs);
        Assert.Equal(expected, BaseballStatFormat.CalculateWhipForTeam(team));
        // The general formatter must give the same text as the direct call, including the two
        // cases without outs.
        Assert.Equal(expected, BaseballStatFormat.GetFormattedTeamStat(EStats.Whip, team));
    }

    [Fact]
    public void Player_rates_from_the_counters_with_an_extra_table()
    {
        // Hits already include the double and the home run, so total bases are 3 + 1 + 3 = 7.
        // On-base is hits plus walks over at-bats, walks and sacrifice flies: 4 / (8 + 1 + 1).
        var career = new DictionaryOfStats();
        career.Set(5, EStats.Hits, 3);
        career.Set(5, EStats.Doubles, 1);
        career.Set(5, EStats.HomeRuns, 1);
        career.Set(5, EStats.AtBats, 8);
        career.Set(5, EStats.Walks, 1);
        career.Set(5, EStats.SacrificeFlies, 1);
        // The extra table is added counter by counter before dividing, not averaged as a second
        // rate: 3 + 1 hits and 8 + 2 at-bats. Passing null leaves the career figures alone.
        var game = new DictionaryOfStats();
        game.Set(5, EStats.Hits, 1);
        game.Set(5, EStats.AtBats, 2);

        Assert.Equal(".400", BaseballStatFormat.CalculateOnBasePercentageForPlayer(5, career, null)); // 4 / 10
        Assert.Equal(".417", BaseballStatFormat.CalculateOnBasePercentageForPlayer(5, career, game)); // 5 / 12
        Assert.Equal(".875", BaseballStatFormat.CalculateSluggingPercentageForPlayer(5, career, null)); // 7 / 8
        Assert.Equal(".800", BaseballStatFormat.CalculateSluggingPercentageForPlayer(5, career, game)); // 8 / 10
        // The sum of the two rates above, 0.400 + 0.875; it passes 1 and so keeps its whole part.
        Assert.Equal("1.275", BaseballStatFormat.CalculateOPSForPlayer(5, career));
        Assert.Equal("7", BaseballStatFormat.CalculateTotalBasesForPlayer(5, career));
        Assert.Equal("7", BaseballStatFormat.GetFormattedPlayerStat(5, EStats.TotalBases, career));
        Assert.Equal(".375", BaseballStatFormat.GetFormattedPlayerStat(5, EStats.BattingAverage, career));
        Assert.Equal("1", BaseballStatFormat.GetFormattedPlayerStat(5, EStats.SacrificeFlies, career));
        // A player with no entry in the table reads 0 and does not fail.
        Assert.Equal("0", BaseballStatFormat.GetFormattedPlayerStat(6, EStats.Runs, career));
    }

    [Fact]
    public void Rates_without_a_denominator_read_zero()
    {
        // Hits without at-bats are inconsistent on purpose: the numerator is not zero, so only a
        // check of the denominator yields .000 instead of infinity.
        var hitsOnly = new Stats();
        hitsOnly.Set(EStats.Hits, 2);
        Assert.Equal(".000", BaseballStatFormat.CalculateOPSForTeam(hitsOnly));
        Assert.Equal(".000", BaseballStatFormat.CalculateSluggingPercentageForTeam(hitsOnly));
        Assert.Equal(".000", BaseballStatFormat.GetFormattedTeamStat(EStats.OnBasePlusSlugging, hitsOnly));
        Assert.Equal("0.0", BaseballStatFormat.GetFormattedTeamStat(EStats.InningsPitched, hitsOnly));
    }

    [Theory]
    [InlineData(0, ETeamStats.PCT, ".000")] // no games: .000
    [InlineData(1, ETeamStats.PCT, ".667")]
    [InlineData(1, ETeamStats.Losses, "1")]
    [InlineData(3, ETeamStats.Wins, "2")]
    [InlineData(9, ETeamStats.Champions, "4")] // an unknown record type reads the all-games entry
    public void Win_loss_columns(int type, ETeamStats stat, string expected)
    {
        // Entry 0 holds the games, entry 1 the wins and entry 4 the championships. Losses come out
        // as 3 − 2 = 1, and the percentage as 2 / 3. Only the all-games record holds 4
        // championships, which shows where type 9 ends up.
        var record = new MyStatsData();
        record.season = [3, 2, 0, 0, 1];
        record.quickGame = [3, 2, 0, 0, 0];
        record.allGame = [0, 0, 0, 0, 4];
        Assert.Equal(expected, BaseballStatFormat.GetFormattedTeamStat(type, stat, record));
    }

    [Fact]
    public void Highest_career_value_counts_this_game_on_top()
    {
        // Player 1 leads on career figures alone, but player 2 overtakes him with this game added:
        // 9 + 3 = 12. The sum has to be made per player before comparing, since adding the two
        // separate maxima would give 13.
        var career = new DictionaryOfStats();
        career.Set(1, EStats.HomeRuns, 10);
        career.Set(2, EStats.HomeRuns, 9);
        var team = new TeamData();
        team.PlayerStats.Set(2, EStats.HomeRuns, 3);
        // Player 3 has no career entry; his 2 alone must not disturb the result.
        team.PlayerStats.Set(3, EStats.HomeRuns, 2);

        Assert.Equal(10, BaseballStatFormat.GetHighestCareerStatForAnyPlayer(EStats.HomeRuns, career, null));
        Assert.Equal(12, BaseballStatFormat.GetHighestCareerStatForAnyPlayer(EStats.HomeRuns, career, team));
        Assert.Equal(0, BaseballStatFormat.GetHighestCareerStatForAnyPlayer(EStats.Saves, new DictionaryOfStats(), null));
    }

    /// <summary>
    /// WIN doubles as the fallback, both for a defined statistic without a label of its own and for
    /// a value outside the enum. Hits made and hits allowed share the label H.
    /// </summary>
    [Theory]
    [InlineData(EStats.SacrificeFlies, "WIN")]
    [InlineData(EStats.PitchingHitsAllowed, "H")]
    [InlineData(EStats.Hits, "H")]
    [InlineData(EStats.PitchingStrikeoutsPer9Innings, "SO/9")]
    [InlineData(EStats.Whip, "WHIP")]
    [InlineData((EStats)99, "WIN")]
    public void Statistic_abbreviations(EStats stat, string expected)
    {
        Assert.Equal(expected, BaseballStatFormat.GetStatAbbreviation(stat));
    }

    /// <summary>
    /// The overload for ETeamStats has its own labels: Wins reads WON here, so WIN can only mean
    /// the fallback.
    /// </summary>
    [Theory]
    [InlineData(ETeamStats.Wins, "WON")]
    [InlineData(ETeamStats.Champions, "CHAMPIONS")]
    [InlineData((ETeamStats)7, "WIN")]
    public void Win_loss_abbreviations(ETeamStats stat, string expected)
    {
        Assert.Equal(expected, BaseballStatFormat.GetStatAbbreviation(stat));
    }

    /// <summary>
    /// Builds a team table holding only runs, for the culture test above.
    /// </summary>
    private static Stats Runs(int runs)
    {
        var team = new Stats();
        team.Set(EStats.Runs, runs);
        return team;
    }
}
