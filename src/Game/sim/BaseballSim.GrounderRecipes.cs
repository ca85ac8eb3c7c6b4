using System.Numerics;
using Pralix.Field;
using Pralix.Saves;

namespace Pralix.Sim;

// The launch recipes of balls on the ground and bunts: each names the fielder who plays the ball and, where
// he would arrive too late, redirects or slows the ball so that the scripted play can happen.
public partial class BaseballSim
{
    /// <summary>A hard grounder straight at an infielder (also an error on a grounder).</summary>
    public void DetermineHitBallPhysics_GroundOutPossibleDP(LaunchBallParams launchParams)
    {
        launchParams.fHeight = 0f;
        launchParams.fDistance = Random.Range(12f, 13f);
        launchParams.fTime = launchParams.fDistance / 90f;
        float a = launchParams.fHitAngle;
        bool pitcherLegal = Random.Range(0f, 1f) < 0.25f;
        int f = FindNearestLegalFielderForHitAngle(a, pitcherLegal, true, false);
        if (f == FirstBaseman && OnFirst && Outs <= 1 && a > -4f && afAngleFromHomeToFielders[FirstBaseman] < 10f)
        {
            // The first baseman is holding the runner at the bag; the second baseman takes the ball.
            f = SecondBaseman;
        }

        if (a > -4f && a < 94f)
        {
            launchParams.fHitAngle = Random.Range(afAngleFromHomeToFielders[f] - 1f, afAngleFromHomeToFielders[f] + 1f);
        }

        SetGrounderFielder(f);
        if (launchParams.fHitAngle > -4f && launchParams.fHitAngle < 94f)
        {
            RedirectForLateFielder(launchParams, f, 90f);
        }
    }

    /// <summary>A grounder in a lane, fielded for a force at second.</summary>
    public void DetermineHitBallPhysics_GroundOutPossibleFieldersChoice(LaunchBallParams launchParams)
    {
        float a = SnapToLane(launchParams.fHitAngle);
        launchParams.fHitAngle = a;
        launchParams.fDistance = Random.Range(30f, 35f) / 3.5f;
        launchParams.fHeight = 0f;
        bool slowRoller = Random.Range(0f, 1f) <= 0.1f && a <= 42f && !(OnFirst && Outs < 2);
        float speed = slowRoller ? Random.Range(65f, 70f) : Random.Range(85f, 90f);
        launchParams.fTime = launchParams.fDistance / speed;
        int f = FindNearestLegalFielderForHitAngle(a, true, true, false);
        SetGrounderFielder(f);
        if (a > -1f && a < 91f)
        {
            RedirectForLateFielder(launchParams, f, speed);
        }
    }

    /// <summary>A routine grounder in a lane; the batter is out and the runners move up.</summary>
    public void DetermineHitBallPhysics_GroundOutRunnersAdvance(LaunchBallParams launchParams)
    {
        float a = SnapToLane(launchParams.fHitAngle);
        launchParams.fHitAngle = a;
        launchParams.fDistance = Random.Range(8f, 9f);
        launchParams.fHeight = 0f;
        launchParams.fTime = launchParams.fDistance / 80f;
        int f = FindNearestLegalFielderForHitAngle(a, false, true, false);
        SetGrounderFielder(f);
        if (a > 0f && a < 90f)
        {
            SlowDownForLateFielder(launchParams, f, 80f);
        }
    }

    /// <summary>A bunt popped up in front of the plate.</summary>
    public void DetermineHitBallPhysics_BuntPopout(LaunchBallParams launchParams)
    {
        launchParams.fHitAngle = Random.Range(15f, 75f);
        launchParams.fDistance = Random.Range(11f, 15f);
        launchParams.fHeight = 2f;
        launchParams.fTime = Random.Range(0.5f, 0.7f);
        bBallPopOut = true;
    }

    /// <summary>A bunt rolling foul on the side it was pushed to.</summary>
    public void DetermineHitBallPhysics_FoulBunt(LaunchBallParams launchParams)
    {
        launchParams.fHitAngle = launchParams.fHitAngle > 45f ? Random.Range(100f, 120f) : Random.Range(-30f, -10f);
        launchParams.fDistance = Random.Range(8f, 15f);
        launchParams.fHeight = 0f;
        launchParams.fTime = launchParams.fDistance / Random.Range(10f, 38f);
    }

    /// <summary>A bunt (or a slow infield hit) dropped along a line, too slow to throw the batter out.</summary>
    public void DetermineHitBallPhysics_SingleOnBunt(LaunchBallParams launchParams)
    {
        launchParams.fHitAngle = launchParams.fHitAngle > 45f ? Random.Range(70f, 85f) : Random.Range(3f, 10f);
        launchParams.fDistance = Random.Range(5f, 6f);
        launchParams.fHeight = 0f;
        launchParams.fTime = launchParams.fDistance / Random.Range(15f, 20f);
        SetGrounderFielder(FindNearestLegalFielderForHitAngle(launchParams.fHitAngle, true, true, false));
    }

    /// <summary>A sacrifice bunt, always fielded by the pitcher.</summary>
    public void DetermineHitBallPhysics_SacrificeBuntRunnersAdvance(LaunchBallParams launchParams)
    {
        launchParams.fHitAngle = launchParams.fHitAngle > 45f ? Random.Range(55f, 68f) : Random.Range(22f, 35f);
        launchParams.fDistance = Random.Range(2f, 5f);
        launchParams.fHeight = 0f;
        float speed = Random.Range(22f, 28f);
        launchParams.fTime = launchParams.fDistance / speed;
        SetGrounderFielder(Pitcher);
        SlowDownForLateFielder(launchParams, Pitcher, speed);
    }

    /// <summary>
    /// A soft roller to the pitcher, who throws out the lead runner; also the ball that trickles away after
    /// hitting a batter (1 to 2 units at d / 7).
    /// </summary>
    public void DetermineHitBallPhysics_LeadRunnerOut(LaunchBallParams launchParams)
    {
        bool hitByPitch = launchParams.hitResultToUse == EHitResult.HitByPitch;
        launchParams.fHitAngle = Random.Range(42f, 48f);
        launchParams.fDistance = hitByPitch ? Random.Range(1f, 2f) : Random.Range(3f, 5f);
        launchParams.fHeight = 0f;
        float speed = Random.Range(30f, 40f);
        launchParams.fTime = hitByPitch ? launchParams.fDistance / 7f : launchParams.fDistance / speed;
        SetGrounderFielder(Pitcher);
        if (IsFielderLate(launchParams, Pitcher, speed, out _, out _))
        {
            launchParams.fHitAngle = afAngleFromHomeToFielders[Pitcher];
        }
    }

    /// <summary>A grounder through the hole between third base and shortstop.</summary>
    public void DetermineHitBallPhysics_InfieldSingleInHole(LaunchBallParams launchParams)
    {
        launchParams.fHitAngle = 0.49f * afAngleFromHomeToFielders[ThirdBaseman] + 0.51f * afAngleFromHomeToFielders[Shortstop];
        launchParams.fDistance = Random.Range(12f, 15f) / 3.5f;
        launchParams.fHeight = 0f;
        launchParams.fTime = launchParams.fDistance / Random.Range(60f, 70f);
        SetGrounderFielder(FindNearestLegalFielderForHitAngle(launchParams.fHitAngle, true, true, false));
    }

    private void SetGrounderFielder(int f)
    {
        FieldingManager.SetFielderForGroundBall(f);
        FieldingManager.SetFielderDirectionForHardGrounder(av3InitialLocationOfFielders[f]);
    }

    /// <summary>
    /// Whether fielder <paramref name="f"/> reaches the ball's line later than the ball: the crossing of the
    /// ball's ground line with his lateral line, his fast reach time to it, and the ball's time at the speed.
    /// </summary>
    private bool IsFielderLate(LaunchBallParams launch, int f, float speed, out float crossingDistance, out float fielderTime)
    {
        Vector3 crossing = TrajectoryManager.Calculate2DIntersectionPoint(launch.v3BallStartPos, Direction(launch.fHitAngle),
            av3InitialLocationOfFielders[f], FieldingManager.v3FielderDirectionForHardGrounder);
        fielderTime = GetRoughMinimumTimeNeededForFielderToGetToSpot(f, crossing, true);
        crossingDistance = crossing.Length();
        return fielderTime > crossingDistance / speed;
    }

    /// <summary>Turns the ball halfway towards a late fielder, and straight at him when still late.</summary>
    private void RedirectForLateFielder(LaunchBallParams launch, int f, float speed)
    {
        if (!IsFielderLate(launch, f, speed, out _, out _))
        {
            return;
        }

        float toward = afAngleFromHomeToFielders[f];
        launch.fHitAngle -= (launch.fHitAngle - toward) * 0.5f;
        if (IsFielderLate(launch, f, speed, out _, out _))
        {
            launch.fHitAngle = toward;
        }
    }

    /// <summary>Slows the ball so that it reaches the late fielder's crossing point just as he does.</summary>
    private void SlowDownForLateFielder(LaunchBallParams launch, int f, float speed)
    {
        if (IsFielderLate(launch, f, speed, out float crossingDistance, out float fielderTime))
        {
            launch.fTime = launch.fDistance / (crossingDistance / fielderTime);
        }
    }

    private static float SnapToLane(float a) => a switch
    {
        > 0f and < 40f => 30f,
        <= 0f or (>= 40f and < 50f) => 45f,
        >= 50f and < 80f => 60f,
        >= 80f and < 90f => 85f,
        _ => a,
    };
}
