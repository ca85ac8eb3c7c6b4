using Pralix.Saves;

namespace Pralix.Sim;

// The statistics of a play, by standard scoring: the batter's plate appearance, the runners' steals and
// runs, the pitcher's outs, hits, walks, strikeouts and earned runs, and both clubs' totals.
public partial class BaseballSim
{
    // Player keys are the identifiers as decimal text; kept so that booking a play allocates nothing.
    private readonly Dictionary<int, string> playerKeys = new();

    /// <summary>
    /// Records the play's statistics. <paramref name="iOuts"/> is the number of outs the play made; the hit
    /// and error flags add to the clubs' box-score counts.
    /// </summary>
    public void UpdatePlayerAndTeamStatsForHitResult(int iRuns, int iEarnedRuns, int iOuts, bool bHit, bool bError)
    {
        TeamData? batting = BattingTeam;
        TeamData? fielding = FieldingTeam;
        if (batting == null || fielding == null)
        {
            return;
        }

        if (bHit)
        {
            batting.hitNum++;
        }

        if (bError)
        {
            fielding.errorNum++;
        }

        int batter = BatterAtPlateID();
        if (EndsPlateAppearance(hitResult))
        {
            NoteAppearance(batting, batter);
            RecordPlateAppearance(batting, batter, iRuns, fielding);
        }

        RecordRunningPlay(batting, batter, iRuns);
        RecordPitching(fielding, iOuts, iEarnedRuns);
    }

    /// <summary>Credits the runs scored: to the club, then to the runners from third, second and first, then the batter.</summary>
    public void UpdatePlayerAndTeamBattingRunsScoredStats(int iRuns, int strIncomingPlayerOnThirdID,
        int strIncomingPlayerOnSecondID, int strIncomingPlayerOnFirstID)
    {
        TeamData? batting = BattingTeam;
        if (iRuns <= 0 || batting == null)
        {
            return;
        }

        AddTeam(batting, EStats.Runs, iRuns);
        int left = iRuns;
        left = CreditRun(batting, strIncomingPlayerOnThirdID, left);
        left = CreditRun(batting, strIncomingPlayerOnSecondID, left);
        left = CreditRun(batting, strIncomingPlayerOnFirstID, left);
        if (left > 0)
        {
            AddPlayer(batting, BatterAtPlateID(), EStats.Runs, left);
        }
    }

    private void RecordPlateAppearance(TeamData batting, int batter, int runs, TeamData fielding)
    {
        switch (hitResult)
        {
            case EHitResult.HomeRun:
                AddBatting(batting, batter, EStats.AtBats, EStats.Hits, EStats.HomeRuns);
                break;
            case EHitResult.Double:
                AddBatting(batting, batter, EStats.AtBats, EStats.Hits, EStats.Doubles);
                break;
            case EHitResult.Single or EHitResult.SingleOnBunt or EHitResult.InfieldSingle or EHitResult.InfieldSingleInHole:
                AddBatting(batting, batter, EStats.AtBats, EStats.Hits);
                break;
            case EHitResult.Walk:
                AddBatting(batting, batter, EStats.Walks);
                AddPitcher(fielding, EStats.PitchingWalks, 1);
                break;
            case EHitResult.HitByPitch:
                AddBatting(batting, batter, EStats.HitByPitches);
                break;
            case EHitResult.FlyOutRunnerOnThirdTags when runs > 0:
                AddBatting(batting, batter, EStats.SacrificeFlies);
                break;
            case EHitResult.SacrificeBuntRunnersAdvance when Outs < OutsPerHalf && basesAtPlayStart.Count > 0:
                AddBatting(batting, batter, EStats.SacrificeBunts);
                break;
            default:
                // Every other plate appearance (outs, errors, fielder's choices) is an at-bat.
                AddBatting(batting, batter, EStats.AtBats);
                break;
        }

        if (hitResult is EHitResult.HomeRun or EHitResult.Double or EHitResult.Single or EHitResult.SingleOnBunt
            or EHitResult.InfieldSingle or EHitResult.InfieldSingleInHole)
        {
            AddPitcher(fielding, EStats.PitchingHitsAllowed, 1);
        }

        if (hitResult == EHitResult.Strikeout)
        {
            AddPitcher(fielding, EStats.PitchingStrikeouts, 1);
        }

        // No run is batted in on a double play or an error.
        if (runs > 0 && hitResult is not (EHitResult.GroundOutPossibleDP or EHitResult.ErrorOneBaseOnFlyBall
                or EHitResult.ErrorOneBaseOnGrounderField))
        {
            AddBatting(batting, batter, EStats.RBIs, runs);
        }
    }

    private void RecordRunningPlay(TeamData batting, int batter, int runs)
    {
        if (hitResult == EHitResult.SafeOnSteal)
        {
            int runner = basesAtPlayStart.StealingRunner;
            if (runner != RunnerBases.Empty)
            {
                AddBatting(batting, runner, EStats.StolenBases);
            }
        }
        else if (hitResult == EHitResult.SafeGoingForExtraBase && runs > 0)
        {
            AddBatting(batting, batter, EStats.RBIs, runs);
            if (hitResultBeforeRunnerMostRecentlyTriedForExtraBase == EHitResult.FlyOut)
            {
                // The fly out was booked as an at-bat; with the run home it becomes a sacrifice fly.
                AddBatting(batting, batter, EStats.SacrificeFlies);
                AddBatting(batting, batter, EStats.AtBats, -1);
            }
        }
    }

    private void RecordPitching(TeamData fielding, int outs, int earnedRuns)
    {
        NoteAppearance(fielding, fielding.Pitcher);
        if (outs > 0)
        {
            AddPitcher(fielding, EStats.OutsPitched, outs);
        }

        if (earnedRuns > 0)
        {
            AddPitcher(fielding, EStats.EarnedRuns, earnedRuns);
        }
    }

    /// <summary>
    /// The first play a player takes part in counts his game; a club's first pitcher, before any pitching
    /// change, also counts a game started.
    /// </summary>
    private void NoteAppearance(TeamData team, int id)
    {
        if (id <= 0)
        {
            return;
        }

        string key = PlayerKey(id);
        if (team.PlayerStats.Get(key, EStats.GamesPlayed) > 0)
        {
            return;
        }

        team.PlayerStats.Set(key, EStats.GamesPlayed, 1);
        if (id == team.Pitcher && !HasChangedPitcher(team))
        {
            team.PlayerStats.Set(key, EStats.GamesStarted, 1);
        }

        if (team.TeamStats.Get(EStats.GamesPlayed) == 0)
        {
            team.TeamStats.Set(EStats.GamesPlayed, 1);
        }
    }

    private static bool HasChangedPitcher(TeamData team)
    {
        if (team.UsedPitchers == null)
        {
            return false;
        }

        foreach (int id in team.UsedPitchers)
        {
            if (id != 0)
            {
                return true;
            }
        }

        return false;
    }

    private int CreditRun(TeamData batting, int runner, int left)
    {
        if (left <= 0 || runner == RunnerBases.Empty)
        {
            return left;
        }

        AddPlayer(batting, runner, EStats.Runs, 1);
        return left - 1;
    }

    private void AddBatting(TeamData batting, int batter, EStats stat, int value = 1)
    {
        AddPlayer(batting, batter, stat, value);
        AddTeam(batting, stat, value);
    }

    private void AddBatting(TeamData batting, int batter, EStats first, EStats second, EStats? third = null)
    {
        AddBatting(batting, batter, first);
        AddBatting(batting, batter, second);
        if (third is { } stat)
        {
            AddBatting(batting, batter, stat);
        }
    }

    private void AddPitcher(TeamData fielding, EStats stat, int value)
    {
        AddPlayer(fielding, fielding.Pitcher, stat, value);
        AddTeam(fielding, stat, value);
    }

    private void AddPlayer(TeamData team, int id, EStats stat, int value)
    {
        if (id > 0)
        {
            team.PlayerStats.AddTo(PlayerKey(id), stat, value);
        }
    }

    private static void AddTeam(TeamData team, EStats stat, int value) => team.TeamStats.AddTo(stat, value);

    private string PlayerKey(int id)
    {
        if (!playerKeys.TryGetValue(id, out string? key))
        {
            key = DictionaryOfStats.KeyOf(id);
            playerKeys[id] = key;
        }

        return key;
    }
}
