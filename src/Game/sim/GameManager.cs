using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;
using Pralix.Saves;

namespace Pralix.Sim;

/// <summary>
/// Builds a new game from two rosters (starting pitchers from the user's rotation, batting orders from
/// ratings, a fresh scoreboard) and folds the user's statistics of a finished game into the career totals.
/// </summary>
public class GameManager
{
    /// <summary>Number of batters in a batting order.</summary>
    public const int BattingOrderLength = 9;

    private const int RotationSlots = 5;

    // Weights (hit, power, "speed") of the nine picks and the batting slot each pick fills.
    private static readonly float[,] PickWeights =
    {
        { 0.6f, 0.2f, 0.2f }, { 0.3f, 0.1f, 0.6f }, { 0.1f, 0.8f, 0.1f }, { 0.1f, 0.1f, 0.8f }, { 0.4f, 0.6f, 0.0f },
        { 0.5f, 0.3f, 0.2f }, { 0.5f, 0.3f, 0.2f }, { 0.5f, 0.3f, 0.2f }, { 0.5f, 0.3f, 0.2f },
    };

    private static readonly int[] PickSlots = [2, 0, 3, 1, 4, 5, 6, 7, 8];

    /// <summary>
    /// A new game of the given type and length: the first roster is the home team, the second the visitors,
    /// each side holding its club's own roster object.
    /// </summary>
    public GameData CreateGame(EMatchType matchType, EMatchInnings matchInnings, RosterData playerRosterData,
        RosterData opponenRostertData)
    {
        var game = new GameData
        {
            Matchup = matchType,
            MatchInnings = matchInnings,
            ID = MatchTypeName(matchType),
            HomeTeam = NewTeam(playerRosterData),
            VisitingTeam = NewTeam(opponenRostertData),
        };
        SetupBattingOrdersPitchersAndScoreboardForNewGame(game, matchType);
        return game;
    }

    /// <summary>
    /// For a game not yet set up, the starters and batting orders; always a fresh scoreboard, a new half-inning
    /// to begin with and both pitchers rested.
    /// </summary>
    public void SetupBattingOrdersPitchersAndScoreboardForNewGame(GameData game, EMatchType matchType)
    {
        if (game.Scoreboard == null)
        {
            int slot = GetBestAvailablePitchingRotationSlotForUser(matchType);
            SetStartingPitcherForTeam(game.VisitingTeam, slot);
            SetStartingPitcherForTeam(game.HomeTeam, slot);
            SetBattingOrderForTeamGivenOpposingPitcher(game.VisitingTeam, game.HomeTeam.Pitcher);
            SetBattingOrderForTeamGivenOpposingPitcher(game.HomeTeam, game.VisitingTeam.Pitcher);
        }

        game.Scoreboard = NewScoreboard();
        game.PlayStyle = EPlayStyle.InningOfStart;
        RestPitcher(game.HomeTeam);
        RestPitcher(game.VisitingTeam);
    }

    /// <summary>
    /// The first rotation slot (1 to 5) whose starter is rested for this match type, else 1. The same slot
    /// number gives the opponent's starter. Saves the store.
    /// </summary>
    public int GetBestAvailablePitchingRotationSlotForUser(EMatchType matchType)
    {
        AppManager? app = AppManager.instance;
        MyTeamData? team = app?.StoreManager?.myTeamData;
        int result = 1;
        if (team?.rotationData != null && team.rosterData != null)
        {
            for (int slot = 1; slot <= RotationSlots; slot++)
            {
                if (team.rotationData.IsActive(GetStartingPitcherIDForSlot(team.rosterData, slot), matchType))
                {
                    result = slot;
                    break;
                }
            }
        }

        app?.StoreManager?.Save();
        return result;
    }

    /// <summary>The roster's starter of a rotation slot; any value other than 2 to 5 gives the ace.</summary>
    public int GetStartingPitcherIDForSlot(RosterData rosterData, int iSlot) => iSlot switch
    {
        2 => rosterData.SP2,
        3 => rosterData.SP3,
        4 => rosterData.SP4,
        5 => rosterData.SP5,
        _ => rosterData.SP1,
    };

    /// <summary>Puts the team's starter of the slot on the mound.</summary>
    public void SetStartingPitcherForTeam(TeamData teamData, int iSlot) =>
        teamData.Pitcher = GetStartingPitcherIDForSlot(teamData.RosterData, iSlot);

    /// <summary>
    /// Builds the team's batting order from the nine lineup slots by weighted ratings: the best hitter bats
    /// third, then leadoff, cleanup, second, fifth, and the rest in pick order. The order does not depend on
    /// the opposing pitcher.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The batting order does not depend on the opposing pitcher; callers pass him with the team.")]
    public void SetBattingOrderForTeamGivenOpposingPitcher(TeamData teamData, int stringOpposingPitcher)
    {
        RosterData roster = teamData.RosterData;
        int[] ids = [roster.Catcher, roster.FirstBase, roster.SecondBase, roster.ThirdBase, roster.Shortstop,
            roster.LeftField, roster.CenterField, roster.RightField, roster.DesignatedHitter];
        var hit = new int[BattingOrderLength];
        var power = new int[BattingOrderLength];
        var control = new int[BattingOrderLength];
        for (int i = 0; i < BattingOrderLength; i++)
        {
            PlayerData? batter = AppManager.instance?.StorageManager?.BatterDataList.getByID(ids[i]);
            if (batter == null)
            {
                Log.Warning("GameManager: lineup player " + ids[i].ToString(CultureInfo.InvariantCulture) + " is not in the batter table");
                continue;
            }

            hit[i] = batter.HittingRating;
            power[i] = batter.PowerRating;
            control[i] = batter.ControlRating;
        }

        var picked = new bool[BattingOrderLength];
        var order = new int[BattingOrderLength];
        for (int pick = 0; pick < BattingOrderLength; pick++)
        {
            int winner = GetBatterNum(picked, hit, power, control,
                PickWeights[pick, 0], PickWeights[pick, 1], PickWeights[pick, 2]);
            order[PickSlots[pick]] = winner >= 0 ? ids[winner] : 0;
        }

        teamData.BattingOrder = order;
    }

    /// <summary>
    /// The unpicked candidate with the highest weighted score (a later one must score strictly higher), now
    /// marked picked; −1 when every candidate is picked.
    /// </summary>
    public int GetBatterNum(bool[] flag, int[] hit, int[] power, int[] speed, float fHit, float fPower, float fSpeed)
    {
        int best = -1;
        float bestScore = 0f;
        for (int i = 0; i < flag.Length; i++)
        {
            if (flag[i])
            {
                continue;
            }

            float score = hit[i] * fHit + power[i] * fPower + speed[i] * fSpeed;
            if (best < 0 || score > bestScore)
            {
                best = i;
                bestScore = score;
            }
        }

        if (best >= 0)
        {
            flag[best] = true;
        }

        return best;
    }

    /// <summary>Adds the user's team and player statistics of a finished game into the career totals and saves.</summary>
    public void UpdateAllUserTeamAndPlayerStatsForLocalUser(GameData activeGame)
    {
        TeamData user = activeGame.IsCurrentUserVisitingTeam() ? activeGame.VisitingTeam : activeGame.HomeTeam;
        MyTeamData? myTeam = AppManager.instance?.StoreManager?.myTeamData;
        if (myTeam?.statsData == null)
        {
            Log.Warning("GameManager: no career statistics to add the game to");
            return;
        }

        foreach (KeyValuePair<string, int> stat in user.TeamStats.Items)
        {
            myTeam.statsData.team.AddTo(stat.Key, stat.Value);
        }

        foreach (KeyValuePair<string, Stats> player in user.PlayerStats.Items)
        {
            foreach (KeyValuePair<string, int> stat in player.Value.Items)
            {
                myTeam.statsData.playerStats.AddTo(player.Key, stat.Key, stat.Value);
            }
        }

        if (myTeam.statsData.playerStats.Items.Count > 30)
        {
            myTeam.UpdateStatsToRemoveOldPlayers(AppManager.instance!.StorageManager);
        }

        AppManager.instance?.StoreManager?.Save();
    }

    private static TeamData NewTeam(RosterData roster) => new() { UserName = roster.Name, RosterData = roster };

    private static string MatchTypeName(EMatchType type) => type switch
    {
        EMatchType.QuickGame => "QuickGame",
        EMatchType.LeagueGame => "LeagueGame",
        EMatchType.CupGame => "CupGame",
        _ => type.ToString(),
    };

    /// <summary>The scoreboard of a new game: the first pitch of the top of the first, nobody on.</summary>
    internal static ScoreboardData NewScoreboard() => new()
    {
        Inning = 1,
        InningHalf = 0,
        PlayerOnFirst = -1,
        PlayerOnSecond = -1,
        PlayerOnThird = -1,
        EarnedRunPlayerOnFirst = -1,
        EarnedRunPlayerOnSecond = -1,
        EarnedRunPlayerOnThird = -1,
    };

    private static void RestPitcher(TeamData team)
    {
        team.CurrentPitcherVitality = AppManager.instance?.GetVitality(team.Pitcher) ?? 0;
        team.pitchesNum = 0;
        team.CurrentPitcherInningsPitched = 0;

        // No decision candidates yet: "none" is −1, and a candidate left at 0 would read as a player.
        team.PotentialWinningPitcher = -1;
        team.PotentialLosingPitcher = -1;
        team.PotentialSavePitcher = -1;
    }
}
