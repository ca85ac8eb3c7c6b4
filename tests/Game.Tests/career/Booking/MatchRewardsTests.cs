/*
 * Checks what a single game, a regular season and a playoff run pay, read back as a reward's type,
 * id and count. Each test puts the difficulty on the team record and, where chance plays a part,
 * scripts the random draws, then asks a newly built MatchRewards. The random source is static, so
 * the script has to be in place before the reward is asked for.
 */
using System.Diagnostics.CodeAnalysis;
using Pralix.Career;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Game.Tests.Career.Progress;
using Pralix.Saves;

namespace Pralix.Game.Tests.Career.Booking;

public sealed class MatchRewardsTests
{
    [SuppressMessage("Style", "IDE0052:Remove unread private members", Justification = "Made first for its side effect, so that everything below is made in a fresh game.")]
    private readonly World game = World.Reset();

    private readonly MyTeamData team = new();
    private readonly StorageManager tables = new() { RewardsPackDataList = TaskTablesFixture.RewardPacks() };

    private MatchRewards Rewards => new(tables, team);

    /// <summary>
    /// The rows fit (8 + 2 × difficulty + 100 for a win or 50 for a loss) × innings. A cup game
    /// lost at difficulty 5 over six innings gives (18 + 50) × 6 = 408. Type 7 gets no difficulty
    /// part, which leaves 100 × 9 = 900.
    /// </summary>
    [Theory]
    [InlineData(EMatchType.QuickGame, EMatchInnings.nine, 8, true, 1116)]
    [InlineData(EMatchType.QuickGame, EMatchInnings.one, 1, false, 60)]
    [InlineData(EMatchType.LeagueGame, EMatchInnings.three, 2, true, 336)]
    [InlineData(EMatchType.CupGame, EMatchInnings.six, 5, false, 408)]
    [InlineData((EMatchType)7, EMatchInnings.nine, 8, true, 900)]
    public void A_games_coins_are_the_difficulty_bonus_plus_the_result_times_the_innings(
        EMatchType matchup, EMatchInnings innings, int difficulty, bool won, int coins)
    {
        // All three difficulties are set alike, so a row holds whichever of them its match type
        // reads.
        team.quickData.difficulty = team.seasonDiffNum = team.cupDiffNum = difficulty;
        // A draw of 0.9 still pays coins; 0.95 in the next test does not.
        Rand.Source = new ScriptedRandomSource(0.9f);

        RewardData reward = Rewards.GetGameReward(won, matchup, innings);

        Assert.Equal((3, coins), (reward.type, reward.num));
    }

    [Fact]
    public void One_game_in_ten_pays_from_reward_pack_nine_instead()
    {
        Rand.Source = new ScriptedRandomSource(0.95f, 0.1f);

        RewardData reward = Rewards.GetGameReward(true, EMatchType.QuickGame, EMatchInnings.nine);

        Assert.Equal((3, 9), (reward.type, reward.num));
    }

    [Fact]
    public void Without_a_game_the_reward_is_of_the_kind_being_set_up_over_nine_innings()
    {
        team.quickData.difficulty = 1;
        Rand.Source = new ScriptedRandomSource(0f);

        // At difficulty 1 a win over nine innings is (10 + 100) × 9 = 990.
        Assert.Equal(990, Rewards.GetGameReward(true, null).num);
    }

    /// <summary>
    /// A win is worth 50, 75 or 100 coins depending on how many there are, times 1 + 0.2 for each
    /// difficulty step above 1: 21 × 100 × 2.4 = 5040. A short season steps up sooner, with 75 a
    /// win at 4 wins where a long one still pays 50 at 10.
    /// </summary>
    [Theory]
    [InlineData(7, false, 3, 490)]
    [InlineData(10, false, 1, 500)]
    [InlineData(11, false, 1, 825)]
    [InlineData(21, false, 8, 5040)]
    [InlineData(3, true, 1, 150)]
    [InlineData(4, true, 2, 360)]
    [InlineData(7, true, 6, 1400)]
    public void Regular_season_coins_rise_with_the_wins_and_the_difficulty_exactly(int wins, bool isShort, int difficulty, int coins)
    {
        team.seasonDiffNum = difficulty;

        RewardData reward = Rewards.GetRegularSeasonMoney(wins, isShort);

        Assert.Equal((3, coins), (reward.type, reward.num));
    }

    /// <summary>
    /// Difficulty scales chips by the same factor as season coins: 200 × 2.4 = 480 for round 4, 75
    /// × 1.4 = 105 for round 2.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1, 10)]
    [InlineData(3, true, 1, 20)]
    [InlineData(4, true, 1, 40)]
    [InlineData(4, true, 8, 96)]
    [InlineData(4, false, 1, 200)]
    [InlineData(4, false, 8, 480)]
    [InlineData(2, false, 3, 105)]
    public void Playoff_chips_by_the_round_reached(int round, bool isShort, int difficulty, int chips)
    {
        team.seasonDiffNum = difficulty;

        RewardData reward = Rewards.GetPlayoffsGem(round, isShort);

        Assert.Equal((2, chips), (reward.type, reward.num));
    }

    /// <summary>
    /// Draws of 0 and 0.999 reach the two ends of a range, so five wins in a short season give 1 to
    /// 3 tickets.
    /// </summary>
    [Theory]
    [InlineData(3, true, 0f, 1)]
    [InlineData(5, true, 0f, 1)]
    [InlineData(5, true, 0.999f, 3)]
    [InlineData(7, true, 0f, 2)]
    [InlineData(10, false, 0f, 2)]
    [InlineData(15, false, 0.999f, 6)]
    [InlineData(30, false, 0f, 8)]
    public void Regular_season_inning_tickets(int wins, bool isShort, float draw, int tickets)
    {
        Rand.Source = new ScriptedRandomSource(draw);

        RewardData reward = Rewards.GetRegularSeasonAuto(wins, isShort);

        Assert.Equal((0, 1, tickets), (reward.type, reward.id, reward.num));
    }

    /// <summary>
    /// At difficulty 1 a draw of exactly 0.01 still takes the first item; at difficulty 8 the first
    /// item lasts past 0.04 and is over at 0.05.
    /// </summary>
    [Theory]
    [InlineData(1, 0.005f, 1, 1)]
    [InlineData(1, 0.01f, 1, 1)]
    [InlineData(1, 0.1f, 1, 2)]
    [InlineData(1, 0.4f, 1, 3)]
    [InlineData(1, 0.5f, 0, 2)]
    [InlineData(1, 0.9f, 0, 3)]
    [InlineData(8, 0.04f, 1, 1)]
    [InlineData(8, 0.05f, 1, 2)]
    public void The_playoff_item_is_drawn_from_the_difficultys_row(int difficulty, float draw, int type, int id)
    {
        team.seasonDiffNum = difficulty;
        Rand.Source = new ScriptedRandomSource(draw);

        RewardData reward = Rewards.GetPlayoffsReward();

        Assert.Equal((type, id, 1), (reward.type, reward.id, reward.num));
    }
}
