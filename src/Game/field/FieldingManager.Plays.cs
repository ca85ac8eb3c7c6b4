using System.Numerics;
using Pralix.App;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.Field;

// Launching the ball, and the follow-ups the match flow calls when the ball is caught, lands, is fielded, reaches
// a base or is misplayed.
public partial class FieldingManager
{
    // The batted ball's path, built here and played by the ball; one list for the whole match.
    private readonly List<Vector3> hitPoints = new(40);

    /// <summary>Launches the pitch along its path.</summary>
    public void LaunchBall(List<Vector3> trajectory, float flightDuration) => Ball?.Launch(trajectory, flightDuration, 0f);

    /// <summary>
    /// Builds the batted ball's path from start to target at the given speed, bent sideways by the after-hit curve
    /// times <paramref name="curveMultiplier"/>, launches it, and gives the path's first segment as the spin axis.
    /// </summary>
    public virtual void LaunchBallAfterHit(Vector3 ballStartPos, Vector3 target, float speed, float curveMultiplier,
        out Vector3 v3RotationAxis)
    {
        float flight = TrajectoryManager.CalculateTotalTime(ballStartPos, target, speed);
        TrajectoryManager.CalculateGravityTrajectory(hitPoints, ballStartPos, target, speed);
        TrajectoryManager.ApplyTrajectoryOffsetCurved(hitPoints, AfterHitCurve, curveMultiplier);
        Ball?.Launch(hitPoints, flight, 0f);
        v3RotationAxis = hitPoints[1] - hitPoints[0];
    }

    /// <summary>The batted ball was caught on the fly: the runners' waits for the catch end.</summary>
    public void LetRunnersKnowThatHitBallWasCaughtOnTheFly() => Runner.bBallCaught = true;

    /// <summary>The batted ball landed: the runners' waits for the drop end.</summary>
    public void LetRunnersKnowThatHitBallLanded() => Runner.bBallDroppedIn = true;

    /// <summary>An infielder has fielded a grounder: where he takes the ball, by the hit result.</summary>
    public void StartFieldersAfterGrounderFielded(int iFielderWithBall)
    {
        EHitResult result = BaseballSim.instance?.hitResult ?? EHitResult.None;
        GameData? game = AppManager.instance?.ActiveGame;
        int outs = game?.Scoreboard?.Outs ?? 0;
        bool onFirst = game?.ManOnBase(1) ?? false;
        bool onSecond = game?.ManOnBase(2) ?? false;
        bool onThird = game?.ManOnBase(3) ?? false;
        bool hitAndRun = MatchPlay.Current?.isHitAndRun ?? false;
        switch (result)
        {
            case EHitResult.GroundOutRunnersAdvance:
            case EHitResult.SacrificeBuntRunnersAdvance:
                GetBallToBase(1, iFielderWithBall, false, 0f);
                break;
            case EHitResult.InfieldInGrounderLeadRunnerOut:
                GetBallToBase(onThird ? 4 : onSecond ? 3 : onFirst ? 2 : 1, iFielderWithBall, false, 0f);
                break;
            case EHitResult.GroundOutPossibleDP:
            case EHitResult.GroundOutPossibleFieldersChoice:
                if (outs < 2 || hitAndRun)
                {
                    GetBallToBase(onFirst && !hitAndRun ? 2 : 1, iFielderWithBall, false, 0f);
                }
                else if (onFirst)
                {
                    if (iFielderWithBall == (int)DefensePosition.ThirdBase && onSecond && Fielder(iFielderWithBall) is { } third)
                    {
                        float fromThird = FlatDistance(third.GetCurrentLocation(), BasePositions[3]);
                        GetBallToEasiestBase(1, fromThird >= 20f ? 2 : 3, (int)DefensePosition.ThirdBase);
                    }
                    else
                    {
                        GetBallToEasiestBase(1, 2, iFielderWithBall);
                    }
                }
                else
                {
                    GetBallToBase(1, iFielderWithBall, false, 0f);
                }

                break;
        }
    }

    /// <summary>The ball is at a base: the relay to first of a double play or fielder's choice, with at most one out.</summary>
    public void RestartFieldersWhenBallAtBase(int iBase, int iFieldingPlayerWithBall)
    {
        EHitResult result = BaseballSim.instance?.hitResult ?? EHitResult.None;
        int outs = AppManager.instance?.ActiveGame?.Scoreboard?.Outs ?? 0;
        if (iBase != 2 || outs > 1
            || (result != EHitResult.GroundOutPossibleDP && result != EHitResult.GroundOutPossibleFieldersChoice))
        {
            return;
        }

        if (result == EHitResult.GroundOutPossibleDP)
        {
            GetBallToBase(1, iFieldingPlayerWithBall, false, 0f);
            return;
        }

        Fielder(iFieldingPlayerWithBall)?.ThrowBallToBaseAfterDelay(1, 120f, 0f, false);
        Player? first = Fielder((int)DefensePosition.FirstBase);
        Player? pitcher = Fielder((int)DefensePosition.Pitcher);
        if (first == null || pitcher == null || Ball == null)
        {
            return;
        }

        Player coverer = FlatDistance(first.GetCurrentLocation(), FielderBasePositions[1])
            < FlatDistance(pitcher.GetCurrentLocation(), FielderBasePositions[1]) ? first : pitcher;
        coverer.CoverBaseAndPrepareToCatchThrow(1, Ball);
    }

    /// <summary>After an error, the fielder who made it goes after the loose ball.</summary>
    public void RestartFieldersAfteError(int iFielderWhoErroredIt)
    {
        if (Ball != null)
        {
            Fielder(iFielderWhoErroredIt)?.ChaseAndRetrieveBallAfterErrorDelay(Ball);
        }
    }
}
