/*
 * Turns the stored hitResult into runner moves, outs, runs and a banner. ApplyRealPlay handles the
 * common results and passes the rest through its default case to ApplyRealOutOrRunningPlay, which
 * passes what is left to ApplyRealRunnerPlay. The runners and the tally travel by ref, so changes
 * reach the caller, while outs and strikes go straight onto the board. Out plays count the out
 * first and then test the new total, because runners move on those plays only if the inning is
 * still alive.
 */
using Pralix.Saves;

namespace Pralix.Sim;

// How each result moves the real runners, counts the outs and the runs, and picks the banner line.
public partial class BaseballSim
{
    /// <summary>
    /// A result matched by none of the three switches, such as SafeOnPickoff, changes nothing.
    /// </summary>
    private void ApplyRealPlay(ScoreboardData board, ref RunnerBases bases, ref PlayTally play)
    {
        switch (hitResult)
        {
            case EHitResult.HomeRun:
                play.Runs = bases.HomeRun();
                play.Hit = true;
                // The banner is overwritten even when no run scores, since RunsBanner(0) gives
                // None.
                specialPostPlayInfoToShow = RunsBanner(play.Runs);
                break;
            case EHitResult.Double:
                play.Runs = bases.Double(batterOfPlay);
                play.Hit = true;
                specialPostPlayInfoToShow = RunsBanner(play.Runs);
                break;
            case EHitResult.Single or EHitResult.SingleOnBunt or EHitResult.InfieldSingle
                or EHitResult.InfieldSingleInHole or EHitResult.ErrorOneBaseOnFlyBall
                or EHitResult.ErrorOneBaseOnGrounderField:
                ApplySingle(ref bases, ref play);
                break;
            case EHitResult.Popout or EHitResult.Lineout or EHitResult.FlyOut or EHitResult.Strikeout
                or EHitResult.BuntPopout:
                board.Outs++;
                break;
            case EHitResult.Walk or EHitResult.HitByPitch:
                ApplyForcedAdvance(ref bases, ref play);
                break;
            case EHitResult.Foul or EHitResult.FoulBunt:
                // A foul adds a strike only up to two: one strike becomes two, and two stay two.
                if (board.Strikes < 2)
                {
                    board.Strikes++;
                }

                break;
            default:
                ApplyRealOutOrRunningPlay(board, ref bases, ref play);
                break;
        }
    }

    private void ApplyRealOutOrRunningPlay(ScoreboardData board, ref RunnerBases bases, ref PlayTally play)
    {
        switch (hitResult)
        {
            case EHitResult.FlyOutRunnerOnThirdTags:
                board.Outs++;
                // The out is already counted. With one out before the fly the total is 2 and the
                // runner scores; with two before, it is 3 and he does not. Only third base is
                // emptied; the other runners hold.
                if (board.Outs <= 2 && bases.OnThird)
                {
                    play.Runs = 1;
                    bases.Third = RunnerBases.Empty;
                    specialPostPlayInfoToShow = ESpecialPostPlayInfoToShow.OneRunScoresOnSacFly;
                }

                break;
            case EHitResult.GroundOutPossibleDP:
                ApplyDoublePlay(board, ref bases, ref play);
                break;
            case EHitResult.GroundOutPossibleFieldersChoice:
                ApplyFieldersChoice(board, ref bases, ref play);
                break;
            case EHitResult.GroundOutRunnersAdvance or EHitResult.SacrificeBuntRunnersAdvance:
                board.Outs++;
                if (board.Outs < 3)
                {
                    // Must be read before AdvanceAll moves the runners, or the banner would
                    // describe the new positions. It separates a real advance from a grounder with
                    // the bases empty, which shows no banner.
                    bool pushed = bases.OnFirst || bases.OnSecond;
                    play.Runs = bases.AdvanceAll();
                    specialPostPlayInfoToShow = play.Runs > 0 ? ESpecialPostPlayInfoToShow.OneRunScores
                        : pushed ? ESpecialPostPlayInfoToShow.AllRunnersAdvance : ESpecialPostPlayInfoToShow.None;
                }

                break;
            case EHitResult.InfieldInGrounderLeadRunnerOut:
                board.Outs++;
                bases.LeadRunnerOut(batterOfPlay);
                break;
            case EHitResult.WildPitch or EHitResult.PassedBall:
                // No out is counted and the batter is not handed over, because he is still at the
                // plate.
                play.Runs = bases.AdvanceAll();
                specialPostPlayInfoToShow = ESpecialPostPlayInfoToShow.AllRunnersAdvance;
                break;
            default:
                ApplyRealRunnerPlay(board, ref bases, ref play);
                break;
        }
    }

    private void ApplyRealRunnerPlay(ScoreboardData board, ref RunnerBases bases, ref PlayTally play)
    {
        switch (hitResult)
        {
            case EHitResult.SafeGoingForExtraBase:
                play.Runs = bases.TakeExtraBase();
                break;
            case EHitResult.OutGoingForExtraBase:
                board.Outs++;
                bases.RemoveLeadRunnerOfExtraBase();
                break;
            case EHitResult.SafeOnSteal:
                bases.Steal();
                specialPostPlayInfoToShow = ESpecialPostPlayInfoToShow.SafeOnSteal;
                break;
            case EHitResult.OutOnSteal:
                board.Outs++;
                bases.RemoveStealingRunner();
                specialPostPlayInfoToShow = ESpecialPostPlayInfoToShow.OutOnSteal;
                break;
            case EHitResult.OutOnPickoff:
                board.Outs++;
                // The throw goes to first, so that base is cleared directly; the play shares the
                // banner of a failed steal.
                bases.First = RunnerBases.Empty;
                specialPostPlayInfoToShow = ESpecialPostPlayInfoToShow.OutOnSteal;
                break;
        }
    }

    /// <summary>
    /// Hits and errors move the runners alike; only the tally differs, as an error is not credited
    /// as a hit.
    /// </summary>
    private void ApplySingle(ref RunnerBases bases, ref PlayTally play)
    {
        play.Runs = bases.Single(batterOfPlay);
        bool error = hitResult is EHitResult.ErrorOneBaseOnFlyBall or EHitResult.ErrorOneBaseOnGrounderField;
        play.Error = error;
        play.Hit = !error;
        // Tested after the runners have moved, so the bases are the new ones. First needs no test
        // for bases loaded, because the batter has just taken it.
        specialPostPlayInfoToShow = play.Runs > 0 ? ESpecialPostPlayInfoToShow.OneRunScores
            : bases.OnSecond && bases.OnThird ? ESpecialPostPlayInfoToShow.BasesLoaded
            : bases.OnThird ? ESpecialPostPlayInfoToShow.RunnerToThird
            : bases.OnSecond ? ESpecialPostPlayInfoToShow.RunnerToSecond
            : ESpecialPostPlayInfoToShow.None;
    }

    private void ApplyForcedAdvance(ref RunnerBases bases, ref PlayTally play)
    {
        play.Runs = bases.ForcedAdvance(batterOfPlay);
        // With no run the banner keeps its earlier value, and the play is not tallied as a hit.
        if (play.Runs > 0)
        {
            specialPostPlayInfoToShow = ESpecialPostPlayInfoToShow.OneRunScores;
        }
    }

    /// <summary>
    /// The second out needs a runner on first and fewer than three outs after the first. From no
    /// outs the total goes to 2 and the other runners move up; from one out it goes to 3 and no run
    /// counts; from two outs only the first out is added.
    /// </summary>
    private void ApplyDoublePlay(ScoreboardData board, ref RunnerBases bases, ref PlayTally play)
    {
        board.Outs++;
        if (board.Outs <= 2 && bases.OnFirst)
        {
            board.Outs++;
            if (board.Outs < 3)
            {
                if (bases.OnThird)
                {
                    play.Runs = 1;
                    specialPostPlayInfoToShow = ESpecialPostPlayInfoToShow.DoublePlayButRunComesHome;
                }

                // The order matters: the runner on third is scored before his base is overwritten,
                // and second is copied before it is emptied.
                bases.Third = bases.Second;
                bases.Second = RunnerBases.Empty;
            }

            // Keeps the banner of the scoring run. This relies on the banner being None before the
            // play, since an older value would hide the double play line.
            if (specialPostPlayInfoToShow == ESpecialPostPlayInfoToShow.None)
            {
                specialPostPlayInfoToShow = ESpecialPostPlayInfoToShow.DoublePlay;
            }
        }

        // Runs on every path, so first is empty even when only one out was made.
        bases.First = RunnerBases.Empty;
    }

    private void ApplyFieldersChoice(ScoreboardData board, ref RunnerBases bases, ref PlayTally play)
    {
        board.Outs++;
        // On the third out or with first empty, the play is just one out: no runner moves, the
        // batter gets no base and the banner is untouched.
        if (board.Outs > 2 || !bases.OnFirst)
        {
            return;
        }

        play.Runs = bases.FieldersChoice(batterOfPlay);
        specialPostPlayInfoToShow = play.Runs > 0
            ? ESpecialPostPlayInfoToShow.FieldersChoiceOutAtSecondButRunComesHome
            : ESpecialPostPlayInfoToShow.FieldersChoiceOutAtSecond;
    }

    /// <summary>
    /// Zero runs, or a count above four, gives no banner.
    /// </summary>
    private static ESpecialPostPlayInfoToShow RunsBanner(int runs) => runs switch
    {
        1 => ESpecialPostPlayInfoToShow.OneRunScores,
        2 => ESpecialPostPlayInfoToShow.TwoRunsScore,
        3 => ESpecialPostPlayInfoToShow.ThreeRunsScore,
        4 => ESpecialPostPlayInfoToShow.GrandSlam,
        _ => ESpecialPostPlayInfoToShow.None,
    };
}
