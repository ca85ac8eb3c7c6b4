using System.Numerics;
using Pralix.App;
using Pralix.Data;
using Pralix.Engine;

namespace Pralix.Field;

/// <summary>
/// A ballplayer who runs the bases (and, as <see cref="Batter"/>, the batter): a first-in first-out queue of small
/// running tasks that the play scripts fill. Each frame the current task is checked and, once finished, the next one
/// starts. The runner decides nothing about the play; it publishes the base it last reached and whether it is done.
/// </summary>
public partial class Runner : Player
{
    // A play queues a handful of tasks for each runner; the queue and the pool of spare tasks start that big, so
    // that a match's first plays build none. The pool also takes back the task the runner starts with.
    private const int SpareTaskCount = 32;

    /// <summary>The kinds of running task.</summary>
    public enum RunnerState
    {
        Idle = 0,
        RunReady = 1,
        RunToBaseStraight = 2,
        RunToBaseStraightWithSuperAcceleration = 3,
        RunToBaseWithRounding = 4,
        DelayUntilBallCaught = 5,
        DelayUntilBallDropsIn = 6,
        DelayTime = 7,
        GoHalfwayToBase = 8,
        GoALittleBitTowardBase = 9,
        ReturnToBench = 10,
        ReadyToTagUpFromBase = 11,
        FaceBall = 12,
        FaceRunningDirection = 13,
        FaceHomePlate = 14,
        FaceFirstBase = 15,
        FacePitchingRubber = 16,
        DelayUntilSwingEnd = 17,
        DiveIntoBase = 18,
        Celebrate = 19,
    }

    /// <summary>Where a runner walks off to when his part of the play is over.</summary>
    public static readonly Vector3 BenchPosition = new(-55f, 0f, 15f);

    /// <summary>The base the runner was placed on; running does not change it.</summary>
    public int currentBase;

    /// <summary>The task being carried out.</summary>
    public StateInfo currentState = new(RunnerState.Idle, 0f, 0, 0f, false, false);

    /// <summary>When the present wait began, on the game clock.</summary>
    public double delayStartTime;

    /// <summary>The base most recently reached.</summary>
    public int lastBaseTouched;

    /// <summary>A slide or dive has been started since the last placement.</summary>
    public bool slideStarted;

    /// <summary>The waiting tasks, first to run first.</summary>
    public readonly List<StateInfo> statesQueue = new(SpareTaskCount);

    /// <summary>Countdown of the wait for the end of the swing.</summary>
    public float swingTime;

    /// <summary>Countdown of the celebration.</summary>
    public float celebrateTime;

    /// <summary>The next walk to the bench makes the batter drop his bat.</summary>
    public bool isBatter;

    private readonly StateInfo idleTask = new(RunnerState.Idle, 0f, 0, 0f, false, false);
    private readonly Stack<StateInfo> spareTasks = SpareTasks();

    /// <summary>The batted ball has been caught on the fly.</summary>
    public static bool bBallCaught
    {
        get => Shared.bBallCaught;
        set => Shared.bBallCaught = value;
    }

    /// <summary>The batted ball has landed, or a fielder has dropped it.</summary>
    public static bool bBallDroppedIn
    {
        get => Shared.bBallDroppedIn;
        set => Shared.bBallDroppedIn = value;
    }

    private static RunnerFlags Shared => World.Current.GetState<RunnerFlags>();

    private static Stack<StateInfo> SpareTasks()
    {
        var spare = new Stack<StateInfo>(SpareTaskCount + 1);
        for (int i = 0; i < SpareTaskCount; i++)
        {
            spare.Push(new StateInfo(RunnerState.Idle, 0f, 0, 0f, false, false));
        }

        return spare;
    }

    /// <summary>Stores the record and starts idle at home plate.</summary>
    public override void Init(PlayerData playerData)
    {
        base.Init(playerData);
        Retire(currentState);
        idleTask.Reset(RunnerState.Idle, 0f, 0, 0f, false, false);
        currentState = idleTask;
        slideStarted = false;
        currentBase = 0;
        lastBaseTouched = 0;
    }

    /// <summary>Puts the runner on the lead-off spot of <paramref name="baseIndex"/>, idle.</summary>
    public virtual void InitPosition(int baseIndex)
    {
        currentBase = baseIndex;
        InitPosition(FieldingManager.LeadingPositions[baseIndex]);
        SetIdle();
        slideStarted = false;
        lastBaseTouched = baseIndex;
    }

    /// <summary>Empties the queue, brakes and stands.</summary>
    public void SetIdle()
    {
        for (int i = 0; i < statesQueue.Count; i++)
        {
            Retire(statesQueue[i]);
        }

        statesQueue.Clear();
        StopRunning(false);

        // An idle runner goes idle again every frame; its one idle task is reused rather than made anew.
        Retire(currentState);
        idleTask.Reset(RunnerState.Idle, 0f, currentBase, 0f, false, false);
        currentState = idleTask;
    }

    /// <summary>Whether the runner is done: idle, or walking to the bench.</summary>
    public bool IsRunningOver() => currentState.state is RunnerState.ReturnToBench or RunnerState.Idle;

    /// <summary>The player's frame, then the countdowns and the task queue.</summary>
    public override void Update()
    {
        base.Update();
        float dt = Time.DeltaTime;
        if (swingTime > 0f)
        {
            swingTime -= dt;
        }

        if (celebrateTime > 0f)
        {
            celebrateTime -= dt;
        }

        StateInfo task = currentState;
        if (task == null)
        {
            return;
        }

        bool nearBase = Vector3.DistanceSquared(GetCurrentLocation(), FieldingManager.RunnerBasePositions[task.targetBase]) < 16f;
        if (task.state == RunnerState.DiveIntoBase && nearBase && !slideStarted)
        {
            PlayAnimation(AnimationName.dive);
            slideStarted = true;
        }

        if (task.slide && nearBase && !slideStarted)
        {
            AudioManager.instance?.PlaySound(SoundIds.FielderSliding);
            PlayAnimation(AnimationName.slide);
            slideStarted = true;
        }

        if (!IsCurrentTaskFinished())
        {
            return;
        }

        if (statesQueue.Count == 0)
        {
            SetIdle();
        }
        else
        {
            Retire(currentState);
            currentState = statesQueue[0];
            statesQueue.RemoveAt(0);
        }

        OnNewState();
    }

    private bool IsCurrentTaskFinished()
    {
        StateInfo task = currentState;
        switch (task.state)
        {
            case RunnerState.RunReady:
                CrossfadeAnimation(AnimationName.run, 0.2f);
                return true;
            case RunnerState.RunToBaseStraight:
            case RunnerState.RunToBaseStraightWithSuperAcceleration:
            case RunnerState.RunToBaseWithRounding:
            case RunnerState.ReadyToTagUpFromBase:
            case RunnerState.DiveIntoBase:
                if (!currentRunningTaskFinished)
                {
                    return false;
                }

                lastBaseTouched = task.targetBase;
                FieldingManager.currentManOnBase[task.targetBase] = true;
                return true;
            case RunnerState.DelayUntilBallCaught:
                return bBallCaught;
            case RunnerState.DelayUntilBallDropsIn:
                return bBallDroppedIn;
            case RunnerState.DelayTime:
                return Time.TimeSinceStart > delayStartTime + task.duration;
            case RunnerState.GoHalfwayToBase:
            case RunnerState.GoALittleBitTowardBase:
            case RunnerState.ReturnToBench:
                return currentRunningTaskFinished;
            case RunnerState.DelayUntilSwingEnd:
                return swingTime < 0f;
            case RunnerState.Celebrate:
                return celebrateTime <= 0f;
            default:
                return true;
        }
    }

    private void OnNewState()
    {
        StateInfo task = currentState;
        switch (task.state)
        {
            case RunnerState.RunToBaseStraight:
            case RunnerState.RunToBaseStraightWithSuperAcceleration:
            case RunnerState.ReadyToTagUpFromBase:
                float accel = lastBaseTouched == 0 ? 45f
                    : task.state == RunnerState.RunToBaseStraightWithSuperAcceleration ? 13.5f : 12f;
                RunTo(FieldingManager.RunnerBasePositions[task.targetBase], task.speed, accel, 0f, task.stopOnTarget, false);
                if (task.slide)
                {
                    currentDecel = 80f;
                }

                break;
            case RunnerState.RunToBaseWithRounding:
                RunTo(FieldingManager.BaseRunningTrajectory[FieldingManager.Base_Running_Start_Index[task.targetBase]], task.speed,
                    lastBaseTouched == 0 ? 45f : 12f, 0f, false, false);
                break;
            case RunnerState.DelayUntilBallCaught:
            case RunnerState.DelayUntilBallDropsIn:
                PlayAnimation(AnimationName.idlePlayer);
                StopRunning(true);
                break;
            case RunnerState.DelayTime:
                delayStartTime = Time.TimeSinceStart;
                break;
            case RunnerState.GoHalfwayToBase:
                int from = task.targetBase == 0 ? 3 : task.targetBase - 1;
                int to = task.targetBase == 0 ? 4 : task.targetBase;
                RunTo((FieldingManager.RunnerBasePositions[from] + FieldingManager.RunnerBasePositions[to]) * 0.5f, 5f, 5f, 0f, true, false);
                break;
            case RunnerState.GoALittleBitTowardBase:
                RunTo(FieldingManager.ALittleBitTowardBase[task.targetBase], 17f, 12f, 0f, true, false);
                break;
            case RunnerState.ReturnToBench:
                if (isBatter)
                {
                    isBatter = false;
                    FieldingManager.instance?.Batter?.DropBat();
                }

                RunTo(BenchPosition, 5f, 12f, 0f, true, false);
                break;
            case RunnerState.FaceBall:
                SetFacing(FacingState.FaceBall, 0.2f);
                break;
            case RunnerState.FaceFirstBase:
                SetFacing(FacingState.FaceFirstBase, 0.2f);
                break;
            case RunnerState.FacePitchingRubber:
                SetFacing(FacingState.FacePitchingRubber, 0.2f);
                break;
            case RunnerState.FaceRunningDirection:
                SetFacing(FacingState.FaceRunDirection, task.duration == 0f ? 0f : 0.2f);
                break;
            case RunnerState.FaceHomePlate:
                SetFacing(FacingState.FaceHomePlate, 0.2f);
                CrossfadeAnimation(AnimationName.idlePlayer, 0.2f);
                break;
            case RunnerState.DelayUntilSwingEnd:
                swingTime = 0.5f;
                break;
            case RunnerState.DiveIntoBase:
                RunTo(FieldingManager.RunnerBasePositions[task.targetBase], 35f, 45f, 0f, false, true);
                SetFacing(FacingState.FaceRunDirection, 0.2f);
                break;
            case RunnerState.Celebrate:
                CrossfadeAnimation(AnimationName.celebrate, 0.2f);
                celebrateTime = 2f;
                break;
        }
    }

    // The runners' shared flags belong to the world: a new game starts with neither set.
    private sealed class RunnerFlags
    {
        public bool bBallCaught;
        public bool bBallDroppedIn;
    }
}
