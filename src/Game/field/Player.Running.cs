using System.Numerics;
using Pralix.Engine;

namespace Pralix.Field;

// Straight-line running towards a goal, stepped with the physics step.
public partial class Player
{
    /// <summary>
    /// Starts a run. A goal within about 0.03 m puts the player straight onto it and changes nothing else. A player
    /// at rest waits <paramref name="delaySec"/> and sets off straight at the goal; a running one keeps his
    /// direction and turns.
    /// </summary>
    public void RunTo(Vector3 goal, float speed, float accel, float delaySec, bool decelToGoal, bool stopAtGoal)
    {
        Vector3 position = Tr.position;
        if (Vector3.DistanceSquared(position, goal) < 0.001f)
        {
            Tr.position = goal;
            return;
        }

        CrossfadeAnimation(AnimationName.run, 0.2f);
        goalPos = goal;
        goalSpeed = speed;
        currentAccel = accel;
        currentDecel = 30f;
        goalDirection = Vector3.Normalize(goal - position);
        shouldDecelToGoal = decelToGoal;
        shouldStopAtGoal = stopAtGoal;
        if (currentSpeed == 0f)
        {
            runningDelayTimer = delaySec;
            currentDirection = goalDirection;
        }

        currentRunningTaskFinished = false;
    }

    /// <summary>Brakes at 30 m/s²; an urgent stop is at once and ends the run.</summary>
    public void StopRunning(bool urgent)
    {
        goalSpeed = 0f;
        currentDecel = 30f;
        if (urgent)
        {
            currentSpeed = 0f;
            currentRunningTaskFinished = true;
        }
    }

    /// <summary>Brakes at <paramref name="decel"/>.</summary>
    public void StopRunning(float decel)
    {
        goalSpeed = 0f;
        currentDecel = decel;
    }

    /// <summary>Brakes gently and ends the run.</summary>
    public void StopRunningGradual()
    {
        goalSpeed = 0f;
        currentDecel = 10f;
        currentRunningTaskFinished = true;
    }

    /// <summary>Sets the braking rate.</summary>
    public void SetDecelerationRate(float decel) => currentDecel = decel;

    /// <summary>One physics step of running; true when the player ends it at rest.</summary>
    public bool UpdateRunning(float dt)
    {
        if (runningDelayTimer > 0f)
        {
            runningDelayTimer -= dt;
            return false;
        }

        // Standing with nowhere to go: nothing below would move him, so the transform is left alone.
        if (currentSpeed == 0f && goalSpeed == 0f && (currentRunningTaskFinished || Tr.position != goalPos))
        {
            return true;
        }

        if (goalSpeed > currentSpeed)
        {
            currentSpeed = MathF.Min(currentSpeed + currentAccel * dt, goalSpeed);
        }
        else if (goalSpeed < currentSpeed)
        {
            currentSpeed = MathF.Max(currentSpeed - currentDecel * dt, goalSpeed);
        }

        if (currentDirection == Vector3.Zero)
        {
            currentDirection = goalDirection;
        }
        else if (currentDirection != goalDirection)
        {
            float maxTurn = dt * MathF.PI;
            if (currentSpeed > 12f)
            {
                maxTurn *= currentSpeed / 12f;
            }

            currentDirection = Vector3.Normalize(VectorEx.RotateTowards(currentDirection, goalDirection, maxTurn, 0f));
        }

        float v = currentSpeed;
        Vector3 position = Tr.position;
        float d2 = HorizontalDistanceSquared(position, goalPos);
        if (shouldDecelToGoal)
        {
            float stopping = v * (v - 2f) / currentDecel * 0.5f;
            if (d2 <= stopping * stopping)
            {
                goalSpeed = 0f;
            }
        }

        float step = v * dt;
        if (d2 <= 4f * step * step)
        {
            if (shouldDecelToGoal || shouldStopAtGoal)
            {
                position = goalPos;
                currentSpeed = 0f;
                goalSpeed = 0f;
                currentDecel = 30f;
                step = 0f;
            }

            currentRunningTaskFinished = true;
        }

        if (step != 0f)
        {
            position += currentDirection * step;
        }

        if (!currentRunningTaskFinished && position != goalPos)
        {
            goalDirection = Vector3.Normalize(goalPos - position);
        }

        Tr.position = position;
        return currentSpeed == 0f;
    }
}
