using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Pralix.App;
using Pralix.Data;

namespace Pralix.Field;

// The plays that start without a ball in play: walks, strikeouts, wild pitches, steals, pick-offs and a runner
// sent for an extra base after a hit. The simulator has decided each outcome; these only act it out.
public partial class FieldingManager
{
    /// <summary>Where the camera looks while it follows a pick-off throw.</summary>
    public static readonly Vector3 PickOffCameraPoint = new(80f, 0f, 80f);

    /// <summary>The camera that follows a thrown ball; the match camera when it can, or a stand-in set here.</summary>
    public IFollowCamera? FollowCamera;

    private IFollowCamera? Camera => FollowCamera ?? FieldPresentation.Camera;

    /// <summary>
    /// Ball four (or a hit batter): the batter walks to first after his delay, and only forced runners move up.
    /// <paramref name="waitForBatterToFinish"/> changes nothing.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The batter always waits for the end of his swing, so the flag the plays pass changes nothing.")]
    public void StartBaserunnersAfterWalk(bool waitForBatterToFinish, float batterDelay)
    {
        if (Batter is { } batter)
        {
            batter.QueueDelayUntilSwingEnd();
            batter.QueueDelay(batterDelay);
            batter.QueueFaceRunningDirection(false);
            batter.QueueRunToBase(1, false, false, true, false);
            batter.QueueFacePitchingRubber();
        }

        Runner? first = RunnerOn(1);
        Runner? second = RunnerOn(2);
        Runner? third = RunnerOn(3);
        if (first == null)
        {
            StayOn(second, 2);
            StayOn(third, 3);
            return;
        }

        ForcedUp(first, 2);
        if (second == null)
        {
            return;
        }

        ForcedUp(second, 3);
        if (third != null)
        {
            third.SetIdle();
            third.QueueFaceRunningDirection(false);
            third.QueueRunToBase(4, false, false, false, false);
            third.QueueReturnToBench();
        }
    }

    /// <summary>Strike three on a pitch not put in play: the batter walks off; the runners stay.</summary>
    public void StartBaserunnersAfterStrikeout()
    {
        if (Batter is { } batter)
        {
            batter.QueueDelayUntilSwingEnd();
            batter.QueueFaceRunningDirection(false);
            batter.QueueReturnToBenchBatter();
        }
    }

    /// <summary>A wild pitch or passed ball: every runner takes the next base, the one from third on to the bench.</summary>
    public void StartBaserunnersOnWildPitchOrPassedBall()
    {
        for (int b = 1; b <= 3; b++)
        {
            if (RunnerOn(b) is not { } runner)
            {
                continue;
            }

            runner.SetIdle();
            runner.QueueFaceRunningDirection(false);
            runner.QueueRunToBaseWithSuperAcceleration(b + 1, b > 1, true);
            if (b == 3)
            {
                runner.QueueDelay(1f);
                runner.QueueReturnToBench();
            }
            else
            {
                runner.QueueFaceHomePlate();
            }
        }
    }

    /// <summary>
    /// A steal is on: the third baseman takes the throw at third on a steal of third; on a steal of second the
    /// shortstop takes it against a left-handed batter, the second baseman otherwise.
    /// </summary>
    public void StartFieldersAtBeginningOfSteal()
    {
        if (Ball == null)
        {
            return;
        }

        if (IsSecondOccupied())
        {
            Fielder((int)DefensePosition.ThirdBase)?.CoverBaseAndPrepareToCatchThrow(3, Ball);
            return;
        }

        DefensePosition coverer = Batter?.handedness == EHandedness.Left ? DefensePosition.Shortstop : DefensePosition.SecondBase;
        Fielder((int)coverer)?.CoverBaseAndPrepareToCatchThrow(2, Ball);
    }

    /// <summary>The stealing runner (from second when it is occupied, else from first) runs as the simulator decided.</summary>
    public void StartBaserunnerOnSteal(bool bSafe)
    {
        bool third = IsSecondOccupied();
        Runner? runner = third ? RunnerOn(2) : RunnerOn(1);
        if (runner == null)
        {
            return;
        }

        int target = third ? 3 : 2;
        runner.QueueFaceRunningDirection(false);
        if (bSafe)
        {
            runner.QueueRunToBase(target, third, true, true, third);
            runner.QueueFaceHomePlate();
            runner.QueueDelay(1f);
            runner.QueueCelebrate();
        }
        else
        {
            runner.QueueDelay(1f);
            runner.QueueRunToBase(target, false, true, true, false);
            runner.QueueDelay(1f);
            runner.QueueReturnToBench();
        }
    }

    /// <summary>The catcher takes the ball and throws to the base being stolen.</summary>
    public void HaveCatcherThrowBallOnStealAttempt()
    {
        if (Ball == null || Fielder((int)DefensePosition.Catcher) is not { } catcher)
        {
            return;
        }

        catcher.ForceBallToPlayer(Ball);
        catcher.ThrowBallToBaseAfterDelay(IsSecondOccupied() ? 3 : 2, 20f, 0.67f, false);
    }

    /// <summary>The pitcher throws over to first; the runner dives back, and leaves when he is out.</summary>
    public void StartPickOff(bool bSafe)
    {
        if (Ball != null)
        {
            Pitcher?.ThrowBallToBaseAfterDelay(1, 30f, 0.67f, false);
            Camera?.FollowBall(Ball, PickOffCameraPoint);
            Fielder((int)DefensePosition.FirstBase)?.CoverBaseAndPrepareToCatchThrow(1, Ball);
        }

        if (RunnerOn(1) is not { } runner)
        {
            return;
        }

        runner.QueueFaceRunningDirection(true);
        if (bSafe)
        {
            runner.QueueDiveIntoBase(1);
            return;
        }

        runner.QueueDelay(1f);
        runner.QueueDiveIntoBase(1);
        runner.QueueDelay(1f);
        runner.QueueReturnToBench();
    }

    /// <summary>
    /// A runner sent for an extra base after a hit: the one now on third tries for home, else the one who started
    /// on first tries for third.
    /// </summary>
    public void StartBaserunnerGoingForExtraBase(int iBasesGainedBefore, bool bSafe)
    {
        if (AppManager.instance?.ActiveGame?.ManOnBase(3) == true)
        {
            Runner? body = iBasesGainedBefore switch
            {
                0 => ThirdBaseRunner,
                1 => SecondBaseRunner,
                _ => FirstBaseRunner,
            };
            if (body != null && body.gameObject.activeInHierarchy)
            {
                RunnerGoExtraHomeBase(body, bSafe);
            }

            return;
        }

        if (FirstBaseRunner is not { } first || !first.gameObject.activeInHierarchy)
        {
            return;
        }

        DashFor(first, 3, bSafe);
        if (bSafe)
        {
            first.QueueCelebrate();
        }
        else
        {
            first.QueueReturnToBench();
        }
    }

    /// <summary>The runner tries for home, then leaves for the bench.</summary>
    public void RunnerGoExtraHomeBase(Runner runner, bool bSafe)
    {
        DashFor(runner, 4, bSafe);
        if (bSafe)
        {
            runner.QueueCelebrate();
        }

        runner.QueueReturnToBench();
    }

    // An extra-base dash: from a stand, sliding in (flat out when he makes it), then a pause at the base.
    private static void DashFor(Runner runner, int target, bool safe)
    {
        runner.SetIdle();
        runner.QueueFaceRunningDirection(false);
        runner.QueueRunToBase(target, safe, true, true, false);
        runner.QueueDelay(1.25f);
    }

    /// <summary>
    /// The throw on an extra-base try: the catcher covers home when third is occupied, else the third baseman
    /// covers third, and the fielder with the ball throws there. The last two arguments change nothing.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The throw leaves on a fixed delay; the timing the plays pass changes nothing.")]
    public void StartFieldersAndHaveFielderThrowBallOnExtraBaseAttempt(int iFielder, float fDeltaTimeForThrowToArriveRelativeToRunner,
        int iBasesGainedByRunnersBeforeExtraBaseChoice)
    {
        if (Ball == null || Fielder(iFielder) is not { } thrower)
        {
            return;
        }

        bool home = AppManager.instance?.ActiveGame?.ManOnBase(3) == true;
        int target = home ? 4 : 3;
        Fielder(home ? (int)DefensePosition.Catcher : (int)DefensePosition.ThirdBase)?.CoverBaseAndPrepareToCatchThrow(target, Ball);
        thrower.ForceBallToPlayer(Ball);
        thrower.ThrowBallToBaseAfterDelay(target, 22f, 1.5f, false);
    }

    private static bool IsSecondOccupied() => AppManager.instance?.ActiveGame?.ManOnBase(2) == true;

    private static void ForcedUp(Runner runner, int next)
    {
        runner.SetIdle();
        runner.QueueFaceRunningDirection(false);
        runner.QueueRunToBase(next, false, false, true, false);
        runner.QueueFaceHomePlate();
    }

    private static void StayOn(Runner? runner, int b)
    {
        if (runner == null)
        {
            return;
        }

        runner.QueueFaceRunningDirection(false);
        runner.QueueRunToBase(b, false, false, true, false);
        runner.QueueFaceHomePlate();
    }
}
