using Pralix.Saves;

namespace Pralix.Sim;

// The earned-run shadow: the same half-inning replayed as if no error had been made. An error that puts the
// batter on base is an out there, and a run is earned when a shadow runner crosses home before the
// shadow's third out. A runner put out never stays on a shadow base.
public partial class BaseballSim
{
    private const int OutsPerHalf = 3;

    /// <summary>Moves the shadow for the play's result and returns the earned runs.</summary>
    private int ApplyShadowPlay(ScoreboardData board)
    {
        if (board.EarnedRunOuts >= OutsPerHalf)
        {
            return 0;
        }

        RunnerBases shadow = RunnerBases.Shadow(board);
        int earned = ApplyShadowHitOrWalk(board, ref shadow, out bool handled);
        if (!handled)
        {
            earned = ApplyShadowOutOrRunningPlay(board, ref shadow);
        }

        shadow.WriteShadow(board);
        return earned;
    }

    private int ApplyShadowHitOrWalk(ScoreboardData board, ref RunnerBases shadow, out bool handled)
    {
        handled = true;
        int earned = 0;
        switch (hitResult)
        {
            case EHitResult.HomeRun:
                earned = shadow.HomeRun();
                break;
            case EHitResult.Double:
                earned = shadow.Double(batterOfPlay);
                break;
            case EHitResult.Single or EHitResult.SingleOnBunt or EHitResult.InfieldSingle or EHitResult.InfieldSingleInHole:
                earned = shadow.Single(batterOfPlay);
                break;
            case EHitResult.ErrorOneBaseOnFlyBall or EHitResult.ErrorOneBaseOnGrounderField or EHitResult.Popout
                or EHitResult.Lineout or EHitResult.FlyOut or EHitResult.Strikeout or EHitResult.BuntPopout:
                board.EarnedRunOuts++;
                break;
            case EHitResult.Walk or EHitResult.HitByPitch:
                earned = shadow.ForcedAdvance(batterOfPlay);
                break;
            case EHitResult.WildPitch or EHitResult.PassedBall:
                earned = shadow.AdvanceAll();
                break;
            default:
                handled = false;
                break;
        }

        return earned;
    }

    private int ApplyShadowOutOrRunningPlay(ScoreboardData board, ref RunnerBases shadow)
    {
        switch (hitResult)
        {
            case EHitResult.FlyOutRunnerOnThirdTags:
                board.EarnedRunOuts++;
                return board.EarnedRunOuts < OutsPerHalf ? ScoreFromThird(ref shadow) : 0;
            case EHitResult.GroundOutPossibleDP:
                return ShadowDoublePlay(board, ref shadow);
            case EHitResult.GroundOutPossibleFieldersChoice:
                board.EarnedRunOuts++;
                return board.EarnedRunOuts < OutsPerHalf && shadow.OnFirst ? shadow.FieldersChoice(batterOfPlay) : 0;
            case EHitResult.GroundOutRunnersAdvance or EHitResult.SacrificeBuntRunnersAdvance:
                board.EarnedRunOuts++;
                return board.EarnedRunOuts < OutsPerHalf ? shadow.AdvanceAll() : 0;
            case EHitResult.InfieldInGrounderLeadRunnerOut:
                board.EarnedRunOuts++;
                if (board.EarnedRunOuts < OutsPerHalf)
                {
                    shadow.LeadRunnerOut(batterOfPlay);
                }

                return 0;
            default:
                return ApplyShadowRunnerPlay(board, ref shadow);
        }
    }

    private int ApplyShadowRunnerPlay(ScoreboardData board, ref RunnerBases shadow)
    {
        switch (hitResult)
        {
            case EHitResult.SafeGoingForExtraBase:
                return shadow.TakeExtraBase();
            case EHitResult.OutGoingForExtraBase:
                if (shadow.RemoveLeadRunnerOfExtraBase())
                {
                    board.EarnedRunOuts++;
                }

                return 0;
            case EHitResult.SafeOnSteal:
                shadow.Steal();
                return 0;
            case EHitResult.OutOnSteal:
                if (shadow.RemoveStealingRunner())
                {
                    board.EarnedRunOuts++;
                }

                return 0;
            case EHitResult.OutOnPickoff:
                // The runner picked off is the one on first; another shadow runner must not be taken instead.
                if (shadow.OnFirst)
                {
                    shadow.First = RunnerBases.Empty;
                    board.EarnedRunOuts++;
                }

                return 0;
            default:
                return 0;
        }
    }

    /// <summary>
    /// A double play in the shadow: the runner from first is out at second and the batter at first, so
    /// neither stays on a shadow base; the runner on second moves to third.
    /// </summary>
    private int ShadowDoublePlay(ScoreboardData board, ref RunnerBases shadow)
    {
        board.EarnedRunOuts++;
        if (board.EarnedRunOuts >= OutsPerHalf || !shadow.OnFirst)
        {
            return 0;
        }

        board.EarnedRunOuts++;
        shadow.First = RunnerBases.Empty;
        if (board.EarnedRunOuts >= OutsPerHalf)
        {
            return 0;
        }

        int earned = shadow.OnThird ? 1 : 0;
        shadow.Third = shadow.Second;
        shadow.Second = RunnerBases.Empty;
        return earned;
    }

    private static int ScoreFromThird(ref RunnerBases bases)
    {
        int scored = bases.OnThird ? 1 : 0;
        bases.Third = RunnerBases.Empty;
        return scored;
    }
}
