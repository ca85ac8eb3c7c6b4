using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Field;

// The batter's and the base runners' script for each batted ball, picked by the simulator's hit result. A runner
// on b is the body of base b when base b was occupied at the start of the play; bodies of empty bases get nothing.
public partial class FieldingManager
{
    /// <summary>Turns the batter and the runners to run, then gives each his queue for the batted ball.</summary>
    public void StartBaserunnersAfterBallHit()
    {
        Batter?.SetFacing(Player.FacingState.FaceRunDirection, 0.2f);
        for (int b = 1; b <= 3; b++)
        {
            if (RunnerOn(b) is { } runner)
            {
                runner.SetIdle();
                runner.QueueFaceRunningDirection(false);
            }
        }

        switch (BaseballSim.instance?.hitResult ?? EHitResult.None)
        {
            case EHitResult.HomeRun:
                StartBaserunners_HomeRun();
                break;
            case EHitResult.Double:
                StartBaserunners_Double();
                break;
            case EHitResult.Single:
            case EHitResult.SingleOnBunt:
                StartBaserunners_Single();
                break;
            case EHitResult.Popout:
                StartBaserunners_Popout();
                break;
            case EHitResult.BuntPopout:
                StartBaserunners_BuntPopout();
                break;
            case EHitResult.Lineout:
                StartBaserunners_LineOut();
                break;
            case EHitResult.FlyOutRunnerOnThirdTags:
                StartBaserunners_FlyOutRunnerOnThirdTags();
                break;
            case EHitResult.FlyOut:
                StartBaserunners_FlyOut();
                break;
            case EHitResult.GroundOutPossibleDP:
                StartBaserunners_GroundOutPossibleDP();
                break;
            case EHitResult.GroundOutPossibleFieldersChoice:
                StartBaserunners_GroundOutPossibleFieldersChoice();
                break;
            case EHitResult.GroundOutRunnersAdvance:
                StartBaserunners_GroundOutRunnersAdvance();
                break;
            case EHitResult.ErrorOneBaseOnFlyBall:
                StartBaserunners_ErrorOneBaseOnFlyBall();
                break;
            case EHitResult.ErrorOneBaseOnGrounderField:
            case EHitResult.InfieldSingle:
            case EHitResult.InfieldSingleInHole:
                StartBaserunners_InfieldSingle();
                break;
            case EHitResult.Strikeout:
                StartBaserunners_Strikeout();
                break;
            case EHitResult.SacrificeBuntRunnersAdvance:
                StartBaserunners_SacrificeBuntRunnersAdvance();
                break;
            case EHitResult.InfieldInGrounderLeadRunnerOut:
                StartBaserunners_LeadRunnerOut();
                break;
        }
    }

    /// <summary>Each runner on b runs to b + 1 (home: then to the bench).</summary>
    public void AllRunnersAdvance()
    {
        for (int b = 1; b <= 3; b++)
        {
            RunnerOn(b)?.AddQueueRunnerBase(b + 1);
        }
    }

    /// <summary>The third out on a ball in the air: the runners run out the play and leave.</summary>
    public void RunnerGameOver(bool bFast)
    {
        RunnerOn(1)?.AddQueueRunnerBaseToBench(2, bFast ? 2 : 3);
        RunnerOn(2)?.AddQueueRunnerBaseToBench(3, bFast ? 3 : 4);
        RunnerOn(3)?.AddQueueRunnerBaseToBench(4, 4);
    }

    /// <summary>Everybody trots home.</summary>
    public void StartBaserunners_HomeRun()
    {
        Batter?.AddQueueBatterHomeRun();
        for (int b = 1; b <= 3; b++)
        {
            RunnerOn(b)?.AddQueueRunnerHomeRun(b + 1);
        }
    }

    /// <summary>The batter to second, every runner two bases (or home).</summary>
    public void StartBaserunners_Double()
    {
        Batter?.AddQueueBatterBase(2);
        for (int b = 1; b <= 3; b++)
        {
            RunnerOn(b)?.AddQueueRunnerDouble(b + 1);
        }
    }

    /// <summary>The batter to first, every runner one base.</summary>
    public void StartBaserunners_Single()
    {
        Batter?.AddQueueBatterBase(1);
        for (int b = 1; b <= 3; b++)
        {
            RunnerOn(b)?.AddQueueRunnerSingle(b + 1);
        }
    }

    /// <summary>The batter to first; the runners hurry one base, the one from third on to the bench.</summary>
    public void StartBaserunners_InfieldSingle()
    {
        Batter?.AddQueueBatterBase(1);
        for (int b = 1; b <= 3; b++)
        {
            if (RunnerOn(b) is not { } runner)
            {
                continue;
            }

            runner.QueueRunToBase(b + 1, true, false, true, false);
            QueueStandOrLeave(runner, b + 1);
        }
    }

    /// <summary>The batter runs till the catch; the runners go back (with 2 outs they run the play out).</summary>
    public void StartBaserunners_Popout()
    {
        Batter?.AddQueueBatterPopOut();
        RunnersBackOrGameOver(true);
    }

    /// <summary>A bunt pop-up plays as a pop-up.</summary>
    public void StartBaserunners_BuntPopout() => StartBaserunners_Popout();

    /// <summary>The batter goes halfway till the catch; the runners as on a pop-up.</summary>
    public void StartBaserunners_LineOut()
    {
        Batter?.AddQueueBatterLineOut();
        RunnersBackOrGameOver(true);
    }

    /// <summary>The batter rounds first; the runners lean off and tag up (with 2 outs they run the play out).</summary>
    public void StartBaserunners_FlyOut() => FlyOutRunners(thirdTagsAndScores: false);

    /// <summary>As a fly out, but the runner on third tags up and scores on the catch.</summary>
    public void StartBaserunners_FlyOutRunnerOnThirdTags() => FlyOutRunners(thirdTagsAndScores: true);

    /// <summary>The batter runs it out and leaves; the runners as the outs and the force on first say.</summary>
    public void StartBaserunners_GroundOutPossibleDP()
    {
        int outs = Outs;
        if (Batter is { } batter)
        {
            batter.QueueDelayUntilSwingEnd();
            batter.QueueFaceRunningDirection(false);
            batter.QueueRunToBase(1, false, false, false, false);
            batter.QueueReturnToBench();
        }

        Runner? first = RunnerOn(1);
        Runner? second = RunnerOn(2);
        Runner? third = RunnerOn(3);
        if (outs <= 1 && first != null)
        {
            first.QueueRunToBase(2, false, true, true, false);
            first.QueueDelay(2f);
            first.QueueReturnToBench();
            RunAndFaceHome(second, 3, true);
            if (third != null)
            {
                third.QueueRunToBase(4, false, false, true, false);
                if (outs == 0)
                {
                    third.QueueReturnToBench();
                }
            }
        }
        else if (outs == 2)
        {
            first?.QueueRunToBase(2, true, true, true, false);
            RunAndFaceHome(second, 3, true);
            RunAndFaceHome(third, 4, true);
        }
        else
        {
            RunAndFaceHome(second, 2, false);
            RunAndFaceHome(third, 3, false);
        }
    }

    /// <summary>The runner from first is forced out at second; the batter reaches first when there is time.</summary>
    public void StartBaserunners_GroundOutPossibleFieldersChoice()
    {
        int outs = Outs;
        Runner? first = RunnerOn(1);
        Batter? batter = Batter;
        batter?.QueueDelayUntilSwingEnd();
        batter?.QueueFaceRunningDirection(false);
        if (first != null)
        {
            if (batter != null)
            {
                if (outs <= 1)
                {
                    batter.QueueRunToBaseWithSuperAcceleration(1, false, true);
                }
                else
                {
                    batter.QueueBatterRunToBaseALittleSlowerThanNormal();
                }

                if (outs < 2)
                {
                    batter.QueueRunToBase(1, false, false, true, false);
                    batter.QueueFaceHomePlate();
                }
                else
                {
                    batter.QueueReturnToBench();
                }
            }

            first.QueueRunToBase(2, false, true, true, false);
            first.QueueDelay(1f);
            first.QueueReturnToBench();
            RunAndFaceHome(RunnerOn(2), 3, true);
            if (RunnerOn(3) is { } third)
            {
                third.QueueRunToBase(4, true, false, true, false);
                if (outs < 2)
                {
                    third.QueueReturnToBench();
                }
                else
                {
                    third.QueueFaceHomePlate();
                }
            }

            return;
        }

        batter?.QueueBatterRunToBaseALittleSlowerThanNormal();
        batter?.QueueReturnToBench();
        if (outs < 2)
        {
            RunAndFaceHome(RunnerOn(2), 2, false);
            RunAndFaceHome(RunnerOn(3), 3, false);
        }
        else
        {
            RunAndFaceHome(RunnerOn(2), 3, true);
            RunnerOn(3)?.QueueRunToBase(4, true, false, true, false);
        }
    }

    /// <summary>The batter is thrown out at first; every runner moves up.</summary>
    public void StartBaserunners_GroundOutRunnersAdvance()
    {
        if (Batter is { } batter)
        {
            batter.QueueDelayUntilSwingEnd();
            batter.QueueFaceRunningDirection(false);
            batter.QueueBatterRunToBaseALittleSlowerThanNormal();
            batter.QueueReturnToBench();
        }

        AllRunnersAdvance();
    }

    /// <summary>The bunter is thrown out at first; every runner moves up.</summary>
    public void StartBaserunners_SacrificeBuntRunnersAdvance()
    {
        if (Batter is { } batter)
        {
            batter.QueueDelayUntilSwingEnd();
            batter.QueueFaceRunningDirection(false);
            batter.QueueRunToBase(1, false, false, true, false);
            batter.QueueReturnToBench();
        }

        AllRunnersAdvance();
    }

    /// <summary>The batter reaches first; the lead runner is thrown out at the next base and leaves.</summary>
    public void StartBaserunners_LeadRunnerOut()
    {
        Batter?.AddQueueBatterBase(1);
        Runner? lead;
        int leadBase;
        if (RunnerOn(3) is { } third)
        {
            RunAndFaceHome(RunnerOn(1), 2, true);
            RunAndFaceHome(RunnerOn(2), 3, true);
            (lead, leadBase) = (third, 4);
        }
        else if (RunnerOn(2) is { } second)
        {
            RunAndFaceHome(RunnerOn(1), 2, true);
            (lead, leadBase) = (second, 3);
        }
        else
        {
            (lead, leadBase) = (RunnerOn(1), 2);
        }

        if (lead != null)
        {
            lead.QueueRunToBase(leadBase, false, true, true, false);
            lead.QueueDelay(1f);
            lead.QueueReturnToBench();
        }
    }

    /// <summary>A dropped fly ball: everyone gains exactly one base once the ball is on the ground.</summary>
    public void StartBaserunners_ErrorOneBaseOnFlyBall()
    {
        Batter?.AddQueueBatterBase(1);
        bool twoOuts = Outs == 2;
        if (RunnerOn(1) is { } first)
        {
            if (twoOuts)
            {
                RunThroughAndComeBack(first, 2);
            }
            else
            {
                first.QueueGoHalfwayToBase(2);
                first.QueueDelayUntilBallDropsIn();
                first.QueueRunToBase(2, true, false, true, false);
                first.QueueFaceHomePlate();
            }
        }

        if (RunnerOn(2) is { } second)
        {
            if (twoOuts)
            {
                RunThroughAndComeBack(second, 3);
            }
            else
            {
                second.QueueGoALittleBitTowardBase(3, true);
                second.QueueGetReadyToTagUpFromBase(2, true);
                second.QueueDelayUntilBallDropsIn();
                second.QueueRunToBase(3, true, false, true, false);
                second.QueueFaceHomePlate();
            }
        }

        if (RunnerOn(3) is { } third)
        {
            if (twoOuts)
            {
                third.QueueRunToBaseWithRounding(4, true, false, true);
                third.QueueRunToBase(4, true, false, true, false);
            }
            else
            {
                third.QueueGetReadyToTagUpFromBase(3, true);
                third.QueueDelayUntilBallDropsIn();
                third.QueueRunToBase(4, true, false, true, false);
            }

            third.QueueReturnToBench();
        }
    }

    /// <summary>A strikeout with the ball in play: the batter leaves, the runners go back to their bases.</summary>
    public void StartBaserunners_Strikeout()
    {
        if (Batter is { } batter)
        {
            batter.QueueDelay(1f);
            batter.QueueFaceRunningDirection(false);
            batter.QueueReturnToBench();
        }

        for (int b = 1; b <= 3; b++)
        {
            RunAndFaceHome(RunnerOn(b), b, false);
        }
    }

    private void FlyOutRunners(bool thirdTagsAndScores)
    {
        Batter?.AddQueueBatterFlyOut();
        if (Outs == 2)
        {
            RunnerGameOver(false);
            return;
        }

        RunnerOn(1)?.AddQueueRunnerGoHalf(2);
        RunnerOn(2)?.AddQueueRunnerGoALittle(3);
        if (RunnerOn(3) is not { } third)
        {
            return;
        }

        if (!thirdTagsAndScores)
        {
            third.AddQueueRunnerGetReadyToTagUpFromBase(3);
            return;
        }

        third.QueueGetReadyToTagUpFromBase(3, true);
        third.QueueDelayUntilBallCaught();
        third.QueueRunToBase(4, true, true, true, false);
        third.QueueReturnToBench();
    }

    private void RunnersBackOrGameOver(bool bFast)
    {
        if (Outs == 2)
        {
            RunnerGameOver(bFast);
            return;
        }

        for (int b = 1; b <= 3; b++)
        {
            RunAndFaceHome(RunnerOn(b), b, false);
        }
    }

    // With 2 outs on a dropped fly ball: through the next base, a lean towards the one after, back once it drops.
    private static void RunThroughAndComeBack(Runner runner, int next)
    {
        runner.QueueRunToBaseWithRounding(next, true, false, false);
        runner.QueueRunToBase(next, true, false, false, false);
        runner.QueueGoALittleBitTowardBase(next + 1, true);
        runner.QueueDelayUntilBallDropsIn();
        runner.QueueRunToBase(next, false, false, true, false);
        runner.QueueFaceHomePlate();
    }

    private static void RunAndFaceHome(Runner? runner, int target, bool fast)
    {
        if (runner == null)
        {
            return;
        }

        runner.QueueRunToBase(target, fast, false, true, false);
        runner.QueueFaceHomePlate();
    }

    private static void QueueStandOrLeave(Runner runner, int reached)
    {
        if (reached == 4)
        {
            runner.QueueReturnToBench();
        }
        else
        {
            runner.QueueFaceHomePlate();
        }
    }
}
