using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Pralix.App;
using Pralix.Engine;
using Pralix.Engine.Physics;
using Pralix.Field;
using Pralix.Sim;

namespace Pralix.Match;

// The batted ball: its distance and flight, the wall in its way, the landing and the points it scores.
public partial class HitChallenge
{
    /// <summary>The shortest distance a batted ball is given, metres.</summary>
    public const float MinDistance = 50f;

    /// <summary>The longest distance, and the distance a home run is scored at, metres.</summary>
    public const float MaxDistance = 120f;

    /// <summary>A drawn distance this far past the wall clears it; a shorter overshoot is sent to the wall.</summary>
    public const float HomeRunMargin = 10f;

    /// <summary>The wall point when no wall lies in the direction asked.</summary>
    public static readonly Vector3 NoWallPoint = new(300f, 100f, 300f);

    /// <summary>Metres to feet as the challenge shows and scores them.</summary>
    public const float FeetPerMetre = 3.28f;

    /// <summary>The moment of contact: the batted ball's flight, which the camera then follows.</summary>
    public void StartHitBall()
    {
        isHomeRun = false;
        DetermineChallenge(hitPosition, Vector3.Zero, hitAngle);
        CameraManager.instance?.StartHitBall();
    }

    /// <summary>
    /// Draws the batted ball's distance and speed, shortens a ball that would end in the wall to the wall, makes a
    /// ball that would clear it by more than <see cref="HomeRunMargin"/> a home run, and launches it.
    /// </summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "Takes the simulator's launch arguments; the challenge drive sets its own direction.")]
    public void DetermineChallenge(Vector3 v3BallStartPos, Vector3 v3HitDirection, float fHitAngle)
    {
        float a = fHitAngle * MathfEx.Deg2Rad;
        var direction = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
        fDistance = Rand.Range(MinDistance, MaxDistance);
        float speed = Rand.Range(30f, 40f);
        float wall = GetWallPosAndHeight(fHitAngle).Length();
        if (fDistance > wall + HomeRunMargin)
        {
            fDistance = MaxDistance;
            isHomeRun = true;
        }
        else if (fDistance > wall)
        {
            fDistance = wall;
        }

        fFinalHitAngleUsed = fHitAngle;
        var target = new Vector3(v3BallStartPos.X + direction.X * fDistance, 0f, v3BallStartPos.Z + direction.Z * fDistance);
        fCameraRelativeHitAngle = CameraRelativeAngle(target.X - v3BallStartPos.X, target.Z - v3BallStartPos.Z);
        LaunchBallAfterHit(v3BallStartPos, target, speed);
    }

    /// <summary>Where a level ray from home plate in the direction <paramref name="angle"/> meets the outfield or foul wall.</summary>
    public Vector3 GetWallPosAndHeight(float angle)
    {
        float a = angle * MathfEx.Deg2Rad;
        var direction = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
        int mask = LayerMask.GetMask(StadiumGeometry.InFieldWallLayer, StadiumGeometry.FoulWallLayer);
        return PhysicsSystem.Current.Raycast(new Vector3(0f, 0.1f, 0f), direction, out RaycastHit hit, 1000f, mask)
            ? hit.point
            : NoWallPoint;
    }

    /// <summary>Launches the batted ball on the plain gravity arc from start to target at a horizontal speed.</summary>
    public void LaunchBallAfterHit(Vector3 ballStartPos, Vector3 target, float speed)
    {
        float flightTime = TrajectoryManager.CalculateTotalTime(ballStartPos, target, speed);
        TrajectoryManager.CalculateGravityTrajectory(hitTrajectory, ballStartPos, target, speed);
        Ball?.Launch(hitTrajectory, flightTime, 0f);
    }

    /// <summary>
    /// The points of a fair hit at <paramref name="dis"/> metres with <paramref name="hitStreakNum"/> fair hits in a
    /// row (this one counted): the distance in feet, times 1.5 for a home run and a tenth more for each hit of the
    /// streak after the first (up to half as much again), truncated.
    /// </summary>
    public static int GetScore(int hitStreakNum, float dis, bool isHomeRun)
    {
        float multiplier = isHomeRun ? 1.5f : 1f;
        multiplier += hitStreakNum switch
        {
            2 => 0.1f,
            3 => 0.2f,
            4 => 0.3f,
            5 => 0.4f,
            >= 6 => 0.5f,
            _ => 0f,
        };
        return (int)(dis * multiplier * FeetPerMetre);
    }

    // The flight's direction in the ground plane from its offset, as the camera turns by it.
    internal static float CameraRelativeAngle(float dx, float dz)
    {
        if (dx == 0f)
        {
            return 90f;
        }

        float c = MathF.Atan(MathF.Abs(dz) / MathF.Abs(dx)) * MathfEx.Rad2Deg;
        if (dx < 0f && dz < 0f)
        {
            return c + 180f;
        }

        if (dx < 0f)
        {
            return 180f - c;
        }

        return dz < 0f ? -c : c;
    }

    private void Land()
    {
        BaseballSim? sim = BaseballSim.instance;
        bool fair = Ball!.IsLandingPositionFair();
        bool foul = fair
            ? sim != null && sim.ShouldWeOverrideAFairLandingSpotOnAGrounder(Ball)
            : sim == null || !sim.ShouldWeOverrideAFoulLandingSpotOnAGrounder(Ball);
        int points = 0;
        if (foul)
        {
            UpdateLevelDataInHit();
            hitStreakNum = 0;
        }
        else
        {
            isHit = true;
            hitStreakNum++;
            points = GetScore(hitStreakNum, fDistance, isHomeRun);
            hitScore += points;
            Hud?.UpdateScore(hitScore);
            AudioManager? audio = AudioManager.instance;
            audio?.PlaySound(isHomeRun ? SoundIds.CrowdBigHit2 : SoundIds.CrowdHit);
            audio?.PlaySound(isHomeRun ? SoundIds.HomeRun : SoundIds.Hit);
        }

        Hud?.ShowResult(foul, fDistance, points, hitStreakNum, isHomeRun);
        landTime = LandPause;
        state = ChallengeState.hitLand;
    }
}
