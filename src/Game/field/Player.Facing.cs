using System.Numerics;
using Pralix.Engine;

namespace Pralix.Field;

// Facing: what the body looks at, chosen by a mode and turned smoothly after each frame.
public partial class Player
{
    /// <summary>Faces by <paramref name="facing"/>; a transition time of 0 turns at once.</summary>
    public void SetFacing(FacingState facing, float transitionTime)
    {
        facingState = facing;
        UpdateGoalFacing();
        StartTurn(transitionTime);
    }

    /// <summary>Faces the point <paramref name="lookAt"/> and keeps that direction; a point at the feet is ignored.</summary>
    public void SetFacing(Vector3 lookAt, float transitionTime)
    {
        Vector3 to = Flat(lookAt - Tr.position);
        if (to.LengthSquared() <= 0.001f)
        {
            return;
        }

        goalFacing = Vector3.Normalize(to);
        facingState = FacingState.FaceConstantDirection;
        StartTurn(transitionTime);
    }

    /// <summary>Faces where the ball is now and keeps that direction.</summary>
    public void FaceBallOnce(float transitionTime)
    {
        if (ballToCatch != null)
        {
            SetFacing(ballToCatch.CurrentPosition(), transitionTime);
        }
    }

    /// <summary>After each frame: turns the facing towards its goal at the transition speed.</summary>
    public void UpdateFacing(float dt)
    {
        UpdateGoalFacing();

        // Once turned (to within rounding), the body is left as it is rather than re-turned by a hair every frame.
        if (Vector3.DistanceSquared(goalFacing, currentFacing) < 1e-10f)
        {
            return;
        }

        currentFacing = Vector3.Normalize(VectorEx.RotateTowards(currentFacing, goalFacing, facingTransitionSpeed * dt, 0f));
        Tr.rotation = QuaternionEx.LookRotation(currentFacing, Vector3.UnitY);
    }

    private void StartTurn(float transitionTime)
    {
        if (MathF.Abs(transitionTime) < 1e-6f)
        {
            currentFacing = goalFacing;
            Tr.rotation = QuaternionEx.LookRotation(currentFacing, Vector3.UnitY);
            return;
        }

        float radians = VectorEx.Angle(currentFacing, goalFacing) * 0.01745329f / transitionTime;
        facingTransitionSpeed = MathF.Max(radians, MathF.PI);
    }

    private void UpdateGoalFacing()
    {
        Vector3 before = goalFacing;
        Vector3 position = Tr.position;
        Vector3 goal = goalFacing;
        switch (facingState)
        {
            case FacingState.FaceRunDirection:
                if (currentSpeed > 0f)
                {
                    goal = currentDirection;
                }

                break;
            case FacingState.FaceBall:
                Ball? ball = FieldingManager.instance?.Ball;
                if (ball != null)
                {
                    goal = ball.CurrentPosition() - position;
                }

                break;
            case FacingState.FaceHomePlate:
                goal = FieldingManager.BasePositions[0] - position;
                break;
            case FacingState.FacePitchingRubber:
                goal = FieldingManager.PitchingRubberPos - position;
                break;
            case FacingState.FaceFirstBase:
                goal = FieldingManager.BasePositions[1] - position;
                break;
        }

        goal.Y = 0f;
        float lengthSquared = goal.LengthSquared();
        if (lengthSquared < 0.01f)
        {
            goalFacing = before;
        }
        else
        {
            goalFacing = lengthSquared > 0.01f ? Vector3.Normalize(goal) : goal;
        }
    }
}
