using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Saves;

namespace Pralix.Sim;

// Turning the decided result and the bat's hit angle into a flight the fielders can play out, and the
// fielder-choice and reach-time helpers the launch recipes use.
public partial class BaseballSim
{
    // One set of launch parameters, refilled for every launch so that a launch allocates nothing.
    private readonly LaunchBallParams launchScratch = new();

    /// <summary>
    /// Launches the batted ball for the current result: re-draws the angle, runs the result's recipe, sets
    /// the camera's follow flag and hands the flight to the fielding manager. A result without a recipe
    /// (nothing was decided) is not launched. Both spin values come back zero.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Each result's recipe sets its own direction; the one the callers pass is not needed.")]
    public void DetermineHitBallPhysicsFromHitResultThenLaunchBall(Vector3 v3BallStartPos, Vector3 v3HitDirection,
        float fHitAngle, out Vector3 spinRotationAxis, out float spinRotationSpeed)
    {
        spinRotationAxis = Vector3.Zero;
        spinRotationSpeed = 0f;
        LaunchBallParams launch = PrepareLaunch(v3BallStartPos);
        launch.fHitAngle = PerturbHitAngle(fHitAngle);
        launch.hitResultToUse = hitResult switch
        {
            EHitResult.ErrorOneBaseOnGrounderField => EHitResult.GroundOutPossibleDP,
            EHitResult.ErrorOneBaseOnFlyBall => EHitResult.FlyOut,
            _ => hitResult,
        };
        if (!RunRecipe(launch))
        {
            Log.Warning("BaseballSim: no launch for the result " + ((int)hitResult).ToString(CultureInfo.InvariantCulture));
            return;
        }

        fFinalHitAngleUsed = launch.fHitAngle;
        DoLaunchBall(launch, out spinRotationAxis, out spinRotationSpeed);
    }

    /// <summary>Turns launch parameters into the fielding manager's launch: target, speed and curve.</summary>
    public void DoLaunchBall(LaunchBallParams launchParams, out Vector3 spinRotationAxis, out float spinRotationSpeed)
    {
        float a = fFinalHitAngleUsed;
        float d = launchParams.fDistance;
        Vector3 start = launchParams.v3BallStartPos;
        var target = new Vector3(start.X + MathF.Cos(a * MathfEx.Deg2Rad) * d, launchParams.fHeight,
            start.Z + MathF.Sin(a * MathfEx.Deg2Rad) * d);
        float v = d / launchParams.fTime;
        float signedAngle = a > 180f ? a - 360f : a;
        float curve = (signedAngle - 45f) / 70f * (d / 30f);
        if (v > 80f)
        {
            curve *= 1.1f;
        }

        if (d < 50f)
        {
            curve = 0f;
        }

        fCameraRelativeHitAngle = CameraAngle(target - start);
        Vector3 rotationAxis = Vector3.Zero;
        Field?.LaunchBallAfterHit(start, target, v * 0.25f, curve, out rotationAxis);
        spinRotationAxis = Vector3.Zero;
        spinRotationSpeed = 0f;
    }

    /// <summary>Records a fielder's start position as an angle and a distance from home plate.</summary>
    public void InitAngleAndDistanceFromHomeToFielder(int iFielder, Vector3 v3Location)
    {
        if (iFielder < 0 || iFielder >= FielderCount)
        {
            Log.Warning("BaseballSim: no fielder " + iFielder.ToString(CultureInfo.InvariantCulture));
            return;
        }

        av3InitialLocationOfFielders[iFielder] = v3Location;
        afAngleFromHomeToFielders[iFielder] = v3Location.X == 0f ? 90f : AngleFromFirstBaseLine(v3Location);
        afDistanceFromHomeToFielders[iFielder] = v3Location.Length();
    }

    /// <summary>The legal fielder whose start position is nearest the target point; −1 when none is legal.</summary>
    public int FindNearestLegalFielderForHitTarget(Vector3 v3HitTarget, bool bCatcherLegal, bool bPitcherLegal,
        bool bInfieldersLegal, bool bOutfieldersLegal)
    {
        var ground = new Vector3(v3HitTarget.X, 0f, v3HitTarget.Z);
        int best = -1;
        float bestDistance = 0f;
        for (int n = 0; n < FielderCount; n++)
        {
            // The catcher is asked first, then the pitcher, then the infielders and the outfielders.
            int i = n == 0 ? 1 : n == 1 ? 0 : n;
            if (!IsLegal(i, bCatcherLegal, bPitcherLegal, bInfieldersLegal, bOutfieldersLegal))
            {
                continue;
            }

            float distance = Vector3.Distance(ground, av3InitialLocationOfFielders[i]);
            if (best < 0 || distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }

        return best;
    }

    /// <summary>The legal fielder whose start angle is nearest the hit angle; the catcher never counts.</summary>
    public int FindNearestLegalFielderForHitAngle(float fHitAngle, bool bPitcherLegal, bool bInfieldersLegal,
        bool bOutfieldersLegal)
    {
        int best = -1;
        float bestDifference = 0f;
        for (int i = 0; i < FielderCount; i++)
        {
            if (!IsLegal(i, false, bPitcherLegal, bInfieldersLegal, bOutfieldersLegal))
            {
                continue;
            }

            float difference = MathF.Abs(fHitAngle - afAngleFromHomeToFielders[i]);
            if (best < 0 || difference < bestDifference)
            {
                best = i;
                bestDifference = difference;
            }
        }

        return best;
    }

    /// <summary>
    /// Roughly how long a fielder needs from his start position to a spot: he accelerates at 13.5 m/s² for
    /// 0.8 s (fast start) or 2.592592 s up to 35 m/s, then runs on; the result is scaled by 0.7.
    /// </summary>
    public float GetRoughMinimumTimeNeededForFielderToGetToSpot(int iFielder, Vector3 v3Spot, bool bCanGoSuperFast)
    {
        if (iFielder < 0 || iFielder >= FielderCount)
        {
            Log.Warning("BaseballSim: no fielder " + iFielder.ToString(CultureInfo.InvariantCulture));
            return 0f;
        }

        Vector3 from = av3InitialLocationOfFielders[iFielder];
        float dx = v3Spot.X - from.X;
        float dz = v3Spot.Z - from.Z;
        float distance = MathF.Sqrt(dx * dx + dz * dz);
        float t = bCanGoSuperFast ? 0.8f : 2.592592f;
        float accelerationDistance = t * 35f * 0.5f;
        float time = distance < accelerationDistance
            ? (float)Math.Sqrt(2.0 * distance * t / 35.0)
            : t + (distance - accelerationDistance) / 35f;
        return time * 0.7f;
    }

    /// <summary>Whether a fair grounder that landed next to home plate will cross a foul line before the bag.</summary>
    public bool ShouldWeOverrideAFairLandingSpotOnAGrounder(Ball ball) => ProjectedPastLine(ball, 25f, out float c) && c < 0f;

    /// <summary>Whether a foul grounder that landed next to home plate will roll back fair before the bag.</summary>
    public bool ShouldWeOverrideAFoulLandingSpotOnAGrounder(Ball ball) => ProjectedPastLine(ball, 45f, out float c) && c >= 0f;

    private LaunchBallParams PrepareLaunch(Vector3 start)
    {
        LaunchBallParams launch = launchScratch;
        launch.v3BallStartPos = start;
        launch.hitResultToUse = hitResult;
        launch.fDistance = 0f;
        launch.fHeight = 0f;
        launch.fTime = 0f;
        launch.fHitAngle = 0f;
        return launch;
    }

    /// <summary>Every launch angle is re-drawn; one just foul comes out fair three times in eight.</summary>
    private float PerturbHitAngle(float a)
    {
        if (a > -8f && a < 0f)
        {
            return Random.Range(-5f, 3f);
        }

        if (a > 90f && a < 98f)
        {
            return Random.Range(87f, 95f);
        }

        return a + Random.Range(-8f, 8f);
    }

    private static float CameraAngle(Vector3 delta)
    {
        if (delta.X == 0f)
        {
            return 90f;
        }

        float c = MathF.Atan(MathF.Abs(delta.Z) / MathF.Abs(delta.X)) * MathfEx.Rad2Deg;
        if (delta.X < 0f)
        {
            return delta.Z < 0f ? c + 180f : 180f - c;
        }

        return delta.Z < 0f ? -c : c;
    }

    private static float AngleFromFirstBaseLine(Vector3 location)
    {
        float length = location.Length();
        if (length < 1e-15f)
        {
            return 0f;
        }

        float cos = Math.Clamp(location.X / length, -1f, 1f);
        return MathF.Acos(cos) * MathfEx.Rad2Deg;
    }

    private static bool IsLegal(int i, bool catcher, bool pitcher, bool infielders, bool outfielders) => i switch
    {
        0 => pitcher,
        1 => catcher,
        <= 5 => infielders,
        _ => outfielders,
    };

    /// <summary>
    /// Projects a ball that landed next to home plate: below the threshold angle to x = 25 (the first-base
    /// line's bag) giving the z it will have there, else to z = 25 giving the x.
    /// </summary>
    private bool ProjectedPastLine(Ball ball, float thresholdAngle, out float coordinate)
    {
        coordinate = 0f;
        if (!ball.IsLandingPositionVeryCloseToHomePlate())
        {
            return false;
        }

        Vector3 p = ball.CurrentPosition();
        Vector3 v = ball.CurrentVelocity();
        coordinate = fFinalHitAngleUsed < thresholdAngle
            ? p.Z + v.Z * (v.X > 0f ? (25f - p.X) / v.X : 1f)
            : p.X + v.X * (v.Z > 0f ? (25f - p.Z) / v.Z : 1f);
        return true;
    }
}
