namespace Pralix.Field;

// The runner's task queue: single tasks and the composite runs the play scripts are built from.
public partial class Runner
{
    /// <summary>One running task. The speed given is stored at a quarter.</summary>
    public sealed class StateInfo
    {
        public StateInfo(RunnerState state, float speed, int targetBase, float duration, bool slide, bool stopOnTarget) =>
            Reset(state, speed, targetBase, duration, slide, stopOnTarget);

        /// <summary>Wait time of a timed wait; for a turn to the running direction, 0 means at once.</summary>
        public float duration;

        /// <summary>Slide into the target base.</summary>
        public bool slide;

        /// <summary>Goal speed of the run, m/s.</summary>
        public float speed;

        /// <summary>The task kind.</summary>
        public RunnerState state;

        /// <summary>Brake so as to stop on the target base.</summary>
        public bool stopOnTarget;

        /// <summary>Base index 0 to 4.</summary>
        public int targetBase;

        internal void Reset(RunnerState kind, float givenSpeed, int target, float seconds, bool slides, bool stops)
        {
            state = kind;
            speed = givenSpeed * 0.25f;
            targetBase = target;
            duration = seconds;
            slide = slides;
            stopOnTarget = stops;
        }
    }

    private int LastTarget => statesQueue.Count > 0 ? statesQueue[^1].targetBase : currentState.targetBase;

    /// <summary>Queues a start: the run clip, at once.</summary>
    public void QueueRunReady() => Queue(RunnerState.RunReady, 0f, LastTarget);

    /// <summary>Queues a straight run to a base (7.25 m/s stealing third, else 8.75 fast or 5).</summary>
    public void QueueRunToBase(int targetBase, bool bFast, bool bSlide, bool bStopOnTarget, bool isStealThird)
    {
        QueueRunReady();
        Queue(RunnerState.RunToBaseStraight, isStealThird ? 29f : bFast ? 35f : 20f, targetBase, 0f, bSlide, bSlide || bStopOnTarget);
    }

    /// <summary>Queues a run to the rounding point before a base (8.75 m/s fast, else 4.25).</summary>
    public void QueueRunToBaseWithRounding(int targetBase, bool bFast, bool bSlide, bool bStopOnTarget)
    {
        QueueRunReady();
        Queue(RunnerState.RunToBaseWithRounding, bFast ? 35f : 17f, targetBase, 0f, bSlide, bSlide || bStopOnTarget);
    }

    /// <summary>Queues a straight run at 11.25 m/s with the stronger start.</summary>
    public void QueueRunToBaseWithSuperAcceleration(int targetBase, bool bSlide, bool bStopOnTarget) =>
        Queue(RunnerState.RunToBaseStraightWithSuperAcceleration, 45f, targetBase, 0f, bSlide, bSlide || bStopOnTarget);

    /// <summary>Queues the batter's run to first at 6.375 m/s.</summary>
    public void QueueBatterRunToBaseALittleSlowerThanNormal() => Queue(RunnerState.RunToBaseStraight, 25.5f, 1);

    /// <summary>Queues a few steps past the previous base towards <paramref name="targetBase"/>.</summary>
    public void QueueGoALittleBitTowardBase(int targetBase, bool bFast) =>
        Queue(RunnerState.GoALittleBitTowardBase, bFast ? 35f : 17f, targetBase);

    /// <summary>Queues a run halfway towards a base.</summary>
    public void QueueGoHalfwayToBase(int targetBase) => Queue(RunnerState.GoHalfwayToBase, 35f, targetBase);

    /// <summary>Queues a run back onto a base to tag up.</summary>
    public void QueueGetReadyToTagUpFromBase(int targetBase, bool bFast) =>
        Queue(RunnerState.ReadyToTagUpFromBase, bFast ? 35f : 17f, targetBase);

    /// <summary>Queues a dive into a base.</summary>
    public void QueueDiveIntoBase(int iBase) => Queue(RunnerState.DiveIntoBase, 10f, iBase);

    /// <summary>Queues a wait of <paramref name="duration"/> seconds.</summary>
    public void QueueDelay(float duration) => Queue(RunnerState.DelayTime, 0f, LastTarget, duration);

    /// <summary>Queues a wait until the batted ball is caught.</summary>
    public void QueueDelayUntilBallCaught() => Queue(RunnerState.DelayUntilBallCaught, 0f, LastTarget);

    /// <summary>Queues a wait until the batted ball drops in.</summary>
    public void QueueDelayUntilBallDropsIn() => Queue(RunnerState.DelayUntilBallDropsIn, 0f, LastTarget);

    /// <summary>Queues a wait until the swing is over (about 0.5 s).</summary>
    public void QueueDelayUntilSwingEnd() => Queue(RunnerState.DelayUntilSwingEnd, 0f, LastTarget);

    /// <summary>Queues a turn to the running direction, at once or over 0.2 s.</summary>
    public void QueueFaceRunningDirection(bool instant) =>
        Queue(RunnerState.FaceRunningDirection, 0f, LastTarget, instant ? 0f : 1f);

    /// <summary>Queues a turn to the ball.</summary>
    public void QueueFaceBall() => Queue(RunnerState.FaceBall, 0f, LastTarget);

    /// <summary>Queues a turn to home plate.</summary>
    public void QueueFaceHomePlate() => Queue(RunnerState.FaceHomePlate, 0f, LastTarget);

    /// <summary>Queues a turn to first base.</summary>
    public void QueueFaceFirstBase() => Queue(RunnerState.FaceFirstBase, 0f, LastTarget);

    /// <summary>Queues a turn to the pitching rubber.</summary>
    public void QueueFacePitchingRubber() => Queue(RunnerState.FacePitchingRubber, 0f, LastTarget);

    /// <summary>Queues the walk to the bench.</summary>
    public void QueueReturnToBench() => Queue(RunnerState.ReturnToBench, 20f, LastTarget);

    /// <summary>Queues the batter's walk to the bench; he drops his bat when it starts.</summary>
    public void QueueReturnToBenchBatter()
    {
        isBatter = true;
        QueueReturnToBench();
    }

    /// <summary>Queues a two-second celebration.</summary>
    public void QueueCelebrate() => Queue(RunnerState.Celebrate, 0f, 0);

    /// <summary>The batter's run to first (a single) or second (a double), rounding and coming back to stand.</summary>
    public void AddQueueBatterBase(int iBase)
    {
        QueueDelayUntilSwingEnd();
        QueueFaceRunningDirection(false);
        if (iBase == 1)
        {
            QueueRunToBase(1, true, false, false, false);
            QueueGoALittleBitTowardBase(2, false);
            QueueRunToBase(1, false, false, true, false);
            QueueFaceHomePlate();
        }
        else if (iBase == 2)
        {
            QueueRunToBaseWithRounding(1, true, false, false);
            QueueRunToBase(1, true, false, false, false);
            QueueRunToBaseWithRounding(2, true, false, false);
            QueueRunToBase(2, true, false, false, false);
            QueueGoALittleBitTowardBase(3, false);
            QueueRunToBase(2, false, false, true, false);
            QueueFaceHomePlate();
        }
    }

    /// <summary>The batter on a fly out: round first, wait for the catch, leave.</summary>
    public void AddQueueBatterFlyOut()
    {
        QueueDelayUntilSwingEnd();
        QueueFaceRunningDirection(false);
        QueueRunToBaseWithRounding(1, false, false, false);
        QueueRunToBase(1, false, false, false, false);
        QueueDelayUntilBallCaught();
        QueueReturnToBench();
    }

    /// <summary>The batter on a line out: halfway to first, wait for the catch, leave.</summary>
    public void AddQueueBatterLineOut()
    {
        QueueDelayUntilSwingEnd();
        QueueFaceRunningDirection(false);
        QueueGoHalfwayToBase(1);
        QueueDelayUntilBallCaught();
        QueueReturnToBench();
    }

    /// <summary>The batter on a pop-up: run to first, wait for the catch, leave.</summary>
    public void AddQueueBatterPopOut()
    {
        QueueDelayUntilSwingEnd();
        QueueFaceRunningDirection(false);
        QueueRunToBase(1, true, false, false, false);
        QueueDelayUntilBallCaught();
        QueueReturnToBench();
    }

    /// <summary>The batter's trot around the bases.</summary>
    public void AddQueueBatterHomeRun()
    {
        QueueDelayUntilSwingEnd();
        QueueFaceRunningDirection(false);
        for (int b = 1; b <= 3; b++)
        {
            QueueRunToBaseWithRounding(b, true, false, false);
            QueueRunToBase(b, true, false, false, false);
        }

        QueueRunToBaseWithRounding(4, true, false, true);
        QueueRunToBase(4, true, false, false, false);
        QueueReturnToBench();
    }

    /// <summary>A runner's run to the next base, then the bench from home or a look home from a base.</summary>
    public void AddQueueRunnerBase(int iBase)
    {
        QueueRunToBase(iBase, true, false, true, false);
        if (iBase == 4)
        {
            QueueReturnToBench();
        }
        else
        {
            QueueFaceHomePlate();
        }
    }

    /// <summary>The runners leaving after the third out: fast up to <paramref name="iBase2"/>, then off the field.</summary>
    public void AddQueueRunnerBaseToBench(int iBase1, int iBase2)
    {
        for (int b = iBase1; b < iBase2; b++)
        {
            QueueRunToBaseWithRounding(b, true, false, false);
            QueueRunToBase(b, true, false, false, false);
        }

        QueueRunToBaseWithRounding(iBase2, false, false, false);
        QueueRunToBase(iBase2, false, false, true, false);
        QueueReturnToBench();
    }

    /// <summary>A runner on a double: two bases, or home.</summary>
    public void AddQueueRunnerDouble(int iBase)
    {
        if (iBase == 4)
        {
            QueueRunToBaseWithRounding(4, true, false, true);
            QueueRunToBase(4, true, false, true, false);
            QueueReturnToBench();
            return;
        }

        QueueRunToBaseWithRounding(iBase, true, false, false);
        QueueRunToBase(iBase, true, false, false, false);
        QueueRunToBaseWithRounding(iBase + 1, true, false, false);
        QueueRunToBase(iBase + 1, true, false, true, false);
        if (iBase == 3)
        {
            QueueReturnToBench();
        }
        else
        {
            QueueFaceHomePlate();
        }
    }

    /// <summary>A runner on a single: one base, leaning on towards the next; from third he scores and celebrates.</summary>
    public void AddQueueRunnerSingle(int iBase)
    {
        if (iBase == 4)
        {
            QueueRunToBase(4, true, false, true, false);
            QueueCelebrate();
            QueueReturnToBench();
            return;
        }

        QueueRunToBaseWithRounding(iBase, true, false, false);
        QueueRunToBase(iBase, true, false, false, false);
        QueueGoALittleBitTowardBase(iBase + 1, false);
        QueueRunToBase(iBase, false, false, true, false);
        QueueFaceHomePlate();
    }

    /// <summary>A runner trotting home on a home run.</summary>
    public void AddQueueRunnerHomeRun(int iBase)
    {
        for (int b = iBase; b <= 4; b++)
        {
            QueueRunToBaseWithRounding(b, true, false, false);
            QueueRunToBase(b, true, false, false, false);
        }

        QueueReturnToBench();
    }

    /// <summary>A runner holding his base to tag up on a catch.</summary>
    public void AddQueueRunnerGetReadyToTagUpFromBase(int iBase)
    {
        QueueGetReadyToTagUpFromBase(iBase, true);
        QueueDelayUntilBallCaught();
        QueueFaceHomePlate();
    }

    /// <summary>A runner leaning off towards the next base, then back to tag up.</summary>
    public void AddQueueRunnerGoALittle(int iBase)
    {
        QueueGoALittleBitTowardBase(iBase, true);
        QueueGetReadyToTagUpFromBase(iBase - 1, true);
        QueueDelayUntilBallCaught();
        QueueFaceHomePlate();
    }

    /// <summary>A runner going halfway, then back on the catch.</summary>
    public void AddQueueRunnerGoHalf(int iBase)
    {
        QueueGoHalfwayToBase(iBase);
        QueueDelayUntilBallCaught();
        QueueRunToBase(iBase - 1, false, false, true, false);
        QueueFaceHomePlate();
    }

    // Tasks are reused once they are done, so scripting a play allocates nothing after the first plays.
    private void Queue(RunnerState kind, float speed, int targetBase, float duration = 0f, bool slide = false, bool stopOnTarget = false)
    {
        if (spareTasks.Count == 0)
        {
            statesQueue.Add(new StateInfo(kind, speed, targetBase, duration, slide, stopOnTarget));
            return;
        }

        StateInfo task = spareTasks.Pop();
        task.Reset(kind, speed, targetBase, duration, slide, stopOnTarget);
        statesQueue.Add(task);
    }

    private void Retire(StateInfo task)
    {
        if (task != idleTask)
        {
            spareTasks.Push(task);
        }
    }
}
