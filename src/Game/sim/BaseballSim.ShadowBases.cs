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
                    ApplyLeadRunnerOut(ref shadow, batterOfPlay);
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
                return TakeExtraBase(ref shadow);
            case EHitResult.OutGoingForExtraBase:
                if (RemoveLeadRunnerOfExtraBase(ref shadow))
                {
                    board.EarnedRunOuts++;
                }

                return 0;
            case EHitResult.SafeOnSteal:
                StealBase(ref shadow);
                return 0;
            case EHitResult.OutOnSteal:
                if (RemoveStealingRunner(ref shadow))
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

    /// <summary>The runner on third scores on the try, or else the runner on second reaches third.</summary>
    private static int TakeExtraBase(ref RunnerBases bases)
    {
        if (bases.OnThird)
        {
            bases.Third = RunnerBases.Empty;
            return 1;
        }

        bases.Third = bases.Second;
        bases.Second = RunnerBases.Empty;
        return 0;
    }

    /// <summary>The runner thrown out on the try: the one on third, or else the one on second.</summary>
    private static bool RemoveLeadRunnerOfExtraBase(ref RunnerBases bases)
    {
        if (bases.OnThird)
        {
            bases.Third = RunnerBases.Empty;
            return true;
        }

        bool removed = bases.OnSecond;
        bases.Second = RunnerBases.Empty;
        return removed;
    }

    /// <summary>First to an empty second, else second to an empty third.</summary>
    private static void StealBase(ref RunnerBases bases)
    {
        if (bases.OnFirst && !bases.OnSecond)
        {
            bases.Second = bases.First;
            bases.First = RunnerBases.Empty;
        }
        else if (bases.OnSecond && !bases.OnThird)
        {
            bases.Third = bases.Second;
            bases.Second = RunnerBases.Empty;
        }
    }

    /// <summary>The runner caught stealing: from first to an empty second, else from second to an empty third.</summary>
    private static bool RemoveStealingRunner(ref RunnerBases bases)
    {
        if (bases.OnFirst && !bases.OnSecond)
        {
            bases.First = RunnerBases.Empty;
            return true;
        }

        if (bases.OnSecond && !bases.OnThird)
        {
            bases.Second = RunnerBases.Empty;
            return true;
        }

        return false;
    }

    /// <summary>The lead runner is out and the others are forced up behind him; the batter reaches first.</summary>
    private static void ApplyLeadRunnerOut(ref RunnerBases bases, int batter)
    {
        if (bases.OnThird)
        {
            bases.Third = bases.Second;
            bases.Second = bases.First;
        }
        else if (bases.OnSecond)
        {
            bases.Second = bases.First;
        }

        bases.First = batter;
    }
}
