using Pralix.App;
using Pralix.Career;
using Pralix.Data;
using Pralix.Saves;

namespace Pralix.Sim;

// The end of a play: outs, runners, runs and score, the earned-run shadow, the banner line, the decision
// candidates, the pitcher's charge, the level and task events and the play's statistics.
public partial class BaseballSim
{
    // The state of the play being booked, read by the statistics once the bases have moved.
    private RunnerBases basesAtPlayStart;
    private int batterOfPlay;

    /// <summary>Applies the play's result to the active game; called once when the play is over.</summary>
    public void UpdateGameStatusAtEndOfPlay()
    {
        if (Game is not { Scoreboard: { } board })
        {
            LogMissing("active game to book the play on");
            return;
        }

        int visitingBefore = board.VisitingTeamScore;
        int homeBefore = board.HomeTeamScore;
        int outsBefore = board.Outs;
        basesAtPlayStart = RunnerBases.Real(board);
        batterOfPlay = Field?.Batter?.Data?.ID ?? BatterAtPlateID();
        specialPostPlayInfoToShow = ESpecialPostPlayInfoToShow.None;

        RunnerBases bases = basesAtPlayStart;
        var play = new PlayTally();
        ApplyRealPlay(board, ref bases, ref play);
        bases.WriteReal(board);
        int earned = ApplyShadowPlay(board);
        DropRetiredRunnersFromShadow(board, bases, play.Runs);

        if (play.Runs > 0 && AddsRuns(hitResult))
        {
            if (IsBottomHalf(board))
            {
                board.HomeTeamScore += play.Runs;
            }
            else
            {
                board.VisitingTeamScore += play.Runs;
            }

            UpdatePotentialWinningLosingAndSavePitcherStatusForScoreChange(visitingBefore, homeBefore);
        }

        ReducePitcherVitality(play.Runs);
        UpdateLevelData(play.Runs);
        UpdatePlayerAndTeamStatsForHitResult(play.Runs, earned, board.Outs - outsBefore, play.Hit, play.Error);
        UpdatePlayerAndTeamBattingRunsScoredStats(play.Runs, basesAtPlayStart.Third, basesAtPlayStart.Second,
            basesAtPlayStart.First);
    }

    /// <summary>
    /// Takes every player put out on this play off the shadow's bases. The shadow moves runners by base,
    /// and when it lags behind the real bases its rows can pick the wrong runner; a player who is out must
    /// never score an earned run later. Runners who left the bases scored, lead runners first, or were out.
    /// </summary>
    private void DropRetiredRunnersFromShadow(ScoreboardData board, RunnerBases after, int runs)
    {
        int scoredLeft = runs;
        RunnerBases shadow = RunnerBases.Shadow(board);
        for (int i = 0; i < 4; i++)
        {
            int id = i switch
            {
                0 => basesAtPlayStart.Third,
                1 => basesAtPlayStart.Second,
                2 => basesAtPlayStart.First,
                _ => EndsPlateAppearance(hitResult) ? batterOfPlay : RunnerBases.Empty,
            };
            if (id == RunnerBases.Empty || after.Holds(id))
            {
                continue;
            }

            if (scoredLeft > 0)
            {
                scoredLeft--;
                continue;
            }

            shadow.Remove(id);
        }

        shadow.WriteShadow(board);
    }

    /// <summary>Whether the result ends the batter's plate appearance.</summary>
    private static bool EndsPlateAppearance(EHitResult result) =>
        result is not (EHitResult.None or EHitResult.Foul or EHitResult.FoulBunt or EHitResult.SafeGoingForExtraBase
            or EHitResult.OutGoingForExtraBase or EHitResult.SafeOnSteal or EHitResult.OutOnSteal
            or EHitResult.SafeOnPickoff or EHitResult.OutOnPickoff or EHitResult.WildPitch or EHitResult.PassedBall);

    /// <summary>Whether a play with this result adds its runs to the score.</summary>
    private static bool AddsRuns(EHitResult result) => result is EHitResult.HomeRun or EHitResult.Double
        or EHitResult.Single or EHitResult.SingleOnBunt or EHitResult.InfieldSingle or EHitResult.InfieldSingleInHole
        or EHitResult.ErrorOneBaseOnFlyBall or EHitResult.ErrorOneBaseOnGrounderField
        or EHitResult.FlyOutRunnerOnThirdTags or EHitResult.GroundOutPossibleDP
        or EHitResult.GroundOutPossibleFieldersChoice or EHitResult.GroundOutRunnersAdvance
        or EHitResult.SacrificeBuntRunnersAdvance or EHitResult.Walk or EHitResult.HitByPitch
        or EHitResult.SafeGoingForExtraBase or EHitResult.WildPitch or EHitResult.PassedBall;

    /// <summary>
    /// Keeps the winning, losing and save candidates of both teams up to date after the score changed from
    /// the given incoming scores: a lead taken names them, a tie clears them all.
    /// </summary>
    public void UpdatePotentialWinningLosingAndSavePitcherStatusForScoreChange(int iIncomingVisScore, int iIncomingHomeScore)
    {
        GameData? game = Game;
        if (game?.Scoreboard is not { } board)
        {
            return;
        }

        int v1 = board.VisitingTeamScore;
        int h1 = board.HomeTeamScore;
        if (iIncomingVisScore <= iIncomingHomeScore && v1 > iIncomingHomeScore)
        {
            TakeLead(game.VisitingTeam, game.HomeTeam);
        }
        else if (iIncomingHomeScore <= iIncomingVisScore && h1 > iIncomingVisScore)
        {
            TakeLead(game.HomeTeam, game.VisitingTeam);
        }
        else if (v1 == h1)
        {
            ClearCandidates(game.VisitingTeam);
            ClearCandidates(game.HomeTeam);
        }
    }

    /// <summary>
    /// Whether the play is over when a fielder with the ball touches base <paramref name="iBase"/>: a force
    /// play goes on to its second out unless that out was the last one.
    /// </summary>
    public bool IsPlayOverWhenBallAtBase(int iBase) => hitResult switch
    {
        EHitResult.GroundOutPossibleFieldersChoice => iBase == 1 || iBase == 2 || Outs == 2,
        EHitResult.GroundOutPossibleDP => iBase == 1 || Outs == 2,
        _ => true,
    };

    /// <summary>Whether an infielder fielding the ball ends the play (the infield hits).</summary>
    public bool IsPlayOverHitFieldedInInfield() =>
        hitResult is EHitResult.SingleOnBunt or EHitResult.InfieldSingle or EHitResult.InfieldSingleInHole;

    /// <summary>Reports the play to the player's level targets and daily tasks.</summary>
    public void UpdateLevelData(int iRuns)
    {
        if (Gameplay is { } gameplay && gameplay.WasPitchAStrike() && Field?.Pitcher is { } onMound)
        {
            int type = (int)onMound.currentPitch;
            if (type >= 0 && type < gameplay.pitchFlag.Length)
            {
                gameplay.pitchFlag[type] = true;
            }
        }

        MyLevelDataAndDailyTask? level = AppManager.In(World)?.StoreManager?.myTeamData?.levelDataAndDailyTask;
        if (level == null || Board is not { } board)
        {
            return;
        }

        bool loaded = RunnerBases.Real(board).Loaded;
        bool doublePlay = specialPostPlayInfoToShow is ESpecialPostPlayInfoToShow.DoublePlay
            or ESpecialPostPlayInfoToShow.DoublePlayButRunComesHome;
        level.UpdateByHitResult(hitResult, iRuns, board.Strikes == 2, board.Balls == 3, loaded, doublePlay);
    }

    private void TakeLead(TeamData leader, TeamData trailer)
    {
        PlayerData? pitcher = Player(leader.Pitcher);
        bool starterTooEarly = pitcher?.PlayerPosition == EPlayerPosition.Starter && leader.CurrentPitcherInningsPitched < 5;
        if (!starterTooEarly)
        {
            leader.PotentialWinningPitcher = leader.Pitcher;
        }

        leader.PotentialLosingPitcher = -1;
        leader.PotentialSavePitcher = -1;
        trailer.PotentialWinningPitcher = -1;
        trailer.PotentialSavePitcher = -1;
        trailer.PotentialLosingPitcher = trailer.Pitcher;
    }

    private static void ClearCandidates(TeamData team)
    {
        team.PotentialWinningPitcher = -1;
        team.PotentialLosingPitcher = -1;
        team.PotentialSavePitcher = -1;
    }

    /// <summary>What a play adds up to: its runs and whether it was a hit or an error.</summary>
    private struct PlayTally
    {
        public int Runs;
        public bool Hit;
        public bool Error;
    }
}
