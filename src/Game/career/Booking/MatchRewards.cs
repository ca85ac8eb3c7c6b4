using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Career;

/// <summary>
/// The rewards of games and seasons. Amounts raised by the season difficulty d, by 20 % a level, are computed
/// exactly in integers as base × (d + 4) / 5, so 350 at difficulty 3 is 490 (never 489 from rounding).
/// </summary>
public sealed class MatchRewards
{
    /// <summary>The reward pack that now and then replaces a game's coins.</summary>
    public const int GamePack = 9;

    /// <summary>Above this draw the game pays from <see cref="GamePack"/> instead of coins.</summary>
    public const float PackChance = 0.9f;

    // Playoff chips before the difficulty raise, by the round reached: 1, 2, 3, then the title.
    private static readonly int[] ShortPlayoffsGems = { 10, 15, 20, 40 };
    private static readonly int[] LongPlayoffsGems = { 50, 75, 100, 200 };

    private readonly StorageManager tables;
    private readonly MyTeamData team;

    /// <summary>Rewards for <paramref name="team"/>, drawing packs from <paramref name="tables"/>.</summary>
    public MatchRewards(StorageManager tables, MyTeamData team)
    {
        this.tables = tables;
        this.team = team;
    }

    /// <summary>A base amount raised by the difficulty: base × (d + 4) / 5, the exact form of base × ((d − 1) × 0.2 + 1).</summary>
    public static int ByDifficulty(int amount, int difficulty) => amount * (difficulty + 4) / 5;

    /// <summary>
    /// The reward of the game just played: kind and length from <paramref name="activeGame"/>, or without one
    /// <paramref name="pendingMatchup"/> (the kind the front end is setting up) over nine innings. An automatic game passes its own kind and length to
    /// the other form, since the active game is then still the previous match.
    /// </summary>
    public RewardData GetGameReward(bool isWin, GameData? activeGame, EMatchType pendingMatchup = EMatchType.QuickGame) => GetGameReward(
        isWin,
        activeGame?.Matchup ?? pendingMatchup,
        activeGame?.MatchInnings ?? EMatchInnings.nine);

    /// <summary>
    /// The reward of one game of <paramref name="matchup"/> over <paramref name="innings"/>: mostly coins,
    /// (difficulty bonus + 100 for a win or 50) × the innings; one draw in ten a pack reward instead.
    /// </summary>
    public RewardData GetGameReward(bool isWin, EMatchType matchup, EMatchInnings innings)
    {
        if (Rand.Value > PackChance)
        {
            return tables.RewardsPackDataList.GetReward(GamePack);
        }

        int bonus = GlobeData.GameDiffcultRewradNum[DifficultyOf(matchup)];
        int factor = innings switch
        {
            EMatchInnings.three => 3,
            EMatchInnings.six => 6,
            EMatchInnings.nine => 9,
            _ => 1,
        };
        return Coins((bonus + (isWin ? 100 : 50)) * factor);
    }

    /// <summary>The regular season's coins: the wins at a rate that rises with them, raised by the season difficulty.</summary>
    public RewardData GetRegularSeasonMoney(int winNum, bool isShort)
    {
        int rate = isShort
            ? winNum <= 3 ? 50 : winNum <= 6 ? 75 : 100
            : winNum <= 10 ? 50 : winNum <= 20 ? 75 : 100;
        return Coins(ByDifficulty(winNum * rate, team.seasonDiffNum));
    }

    /// <summary>The regular season's inning tickets, more for more wins.</summary>
    public RewardData GetRegularSeasonAuto(int winNum, bool isShort)
    {
        int num = isShort
            ? winNum <= 3 ? 1 : winNum <= 6 ? Rand.Range(1, 4) : Rand.Range(2, 5)
            : winNum <= 10 ? Rand.Range(2, 5) : winNum <= 20 ? Rand.Range(4, 7) : Rand.Range(8, 11);
        return new RewardData { type = RewardCredits.BoostRewardType, id = Boosts.InningTicket, num = num };
    }

    /// <summary>The playoffs' chips by the round reached (<paramref name="roundNum"/> 1 to 3, anything else the title), raised by the season difficulty.</summary>
    public RewardData GetPlayoffsGem(int roundNum, bool isShort)
    {
        int[] bases = isShort ? ShortPlayoffsGems : LongPlayoffsGems;
        int amount = roundNum is >= 1 and <= 3 ? bases[roundNum - 1] : bases[3];
        return new RewardData { type = RewardCredits.ChipsRewardType, num = ByDifficulty(amount, team.seasonDiffNum) };
    }

    /// <summary>One item of the playoffs, drawn by the season difficulty's row of chances: a draft pick of kind 1 to 3, a heat wrap or a drink.</summary>
    public RewardData GetPlayoffsReward()
    {
        int row = (team.seasonDiffNum - 1) * 5;
        float r = Rand.Value;
        float sum = 0f;
        for (int k = 0; k < 5; k++)
        {
            sum += GlobeData.PlayoffsRewardProb[row + k];
            if (r <= sum)
            {
                return PlayoffItem(k);
            }
        }
        return PlayoffItem(4);
    }

    private static RewardData PlayoffItem(int position) => position switch
    {
        < 3 => new RewardData { type = RewardCredits.DraftRewardType, id = position + 1, num = 1 },
        3 => new RewardData { type = RewardCredits.BoostRewardType, id = Boosts.HeatWrap, num = 1 },
        _ => new RewardData { type = RewardCredits.BoostRewardType, id = Boosts.FunctionalDrink, num = 1 },
    };

    private int DifficultyOf(EMatchType matchup) => matchup switch
    {
        EMatchType.CupGame => team.cupDiffNum,
        EMatchType.LeagueGame => team.seasonDiffNum,
        EMatchType.QuickGame => team.quickData.difficulty,
        _ => 0,
    };

    private static RewardData Coins(int num) => new() { type = RewardCredits.CoinsRewardType, num = num };
}
