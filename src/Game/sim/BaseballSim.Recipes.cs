/*
 * Turns a chosen result into a concrete ball flight. RunRecipe switches on hitResultToUse of the
 * launch, not on the stored hitResult, and the recipe writes distance, height, time and sometimes
 * a new angle into the same launch object. Most of the recipes here read the angle to pick
 * fielders, so it must be filled in beforehand. Time usually comes from distance divided by a
 * drawn speed, which is why distance is set first. Orders for the fielders go to FieldingManager
 * along the way.
 */
using System.Numerics;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Saves;

namespace Pralix.Sim;

// One launch recipe per batted-ball result: each fills the launch so that the ball does what the result says
// and tells the fielding manager who plays it. The angle has already been re-drawn by the launch.
public partial class BaseballSim
{
    /// <summary>
    /// These numbers share the indexing of the fielder arrays and of
    /// FindNearestLegalFielderForHitAngle, so they can't be renumbered alone.
    /// </summary>
    private const int Pitcher = 0;
    private const int FirstBaseman = 2;
    private const int SecondBaseman = 3;
    private const int ThirdBaseman = 4;
    private const int Shortstop = 5;
    private const int LeftFielder = 6;
    private const int CenterFielder = 7;
    private const int RightFielder = 8;

    /// <summary>Runs the recipe of the launch's result and sets the camera's follow flag; false when none exists.</summary>
    private bool RunRecipe(LaunchBallParams launch)
    {
        IFieldCamera? camera = FieldPresentation.Camera;
        // Results that need no flight of their own, such as Walk or Strikeout, return false and
        // leave the launch unfilled. The error results have no case either, so launching one takes
        // another result in hitResultToUse.
        switch (launch.hitResultToUse)
        {
            case EHitResult.HomeRun: DetermineHitBallPhysics_HomeRun(launch); break;
            case EHitResult.Double: DetermineHitBallPhysics_TripleOrDouble(launch); break;
            case EHitResult.Single: DetermineHitBallPhysics_Single(launch); break;
            case EHitResult.Popout: DetermineHitBallPhysics_PopoutFoulout(launch); SetBunt(camera); break;
            case EHitResult.Lineout: DetermineHitBallPhysics_Lineout(launch); break;
            case EHitResult.FlyOutRunnerOnThirdTags: DetermineHitBallPhysics_FlyOutRunnerOnThirdTags(launch); break;
            case EHitResult.FlyOut: DetermineHitBallPhysics_FlyOut(launch); break;
            case EHitResult.GroundOutPossibleDP: DetermineHitBallPhysics_GroundOutPossibleDP(launch); break;
            case EHitResult.GroundOutPossibleFieldersChoice: DetermineHitBallPhysics_GroundOutPossibleFieldersChoice(launch); break;
            case EHitResult.GroundOutRunnersAdvance: DetermineHitBallPhysics_GroundOutRunnersAdvance(launch); break;
            case EHitResult.BuntPopout: DetermineHitBallPhysics_BuntPopout(launch); SetBunt(camera); break;
            case EHitResult.FoulBunt:
                DetermineHitBallPhysics_FoulBunt(launch);
                if (camera != null)
                {
                    // A foul bunt freezes the camera instead of setting the bunt flag.
                    camera.bFreeze = true;
                }

                break;
            case EHitResult.SingleOnBunt or EHitResult.InfieldSingle: DetermineHitBallPhysics_SingleOnBunt(launch); SetBunt(camera); break;
            case EHitResult.SacrificeBuntRunnersAdvance: DetermineHitBallPhysics_SacrificeBuntRunnersAdvance(launch); SetBunt(camera); break;
            case EHitResult.InfieldInGrounderLeadRunnerOut or EHitResult.HitByPitch:
                DetermineHitBallPhysics_LeadRunnerOut(launch);
                if (OnThird)
                {
                    SetBunt(camera);
                }

                break;
            case EHitResult.InfieldSingleInHole: DetermineHitBallPhysics_InfieldSingleInHole(launch); break;
            default: return false;
        }

        return true;
    }

    /// <summary>Over the wall: 100 to 110 units at 95 to 120, chased by the nearest outfielder.</summary>
    public void DetermineHitBallPhysics_HomeRun(LaunchBallParams launchParams)
    {
        launchParams.fDistance = Random.Range(100f, 110f);
        launchParams.fHeight = 0f;
        // Gives a time between about 0.83 (100 / 120) and 1.16 (110 / 95).
        launchParams.fTime = launchParams.fDistance / Random.Range(95f, 120f);
        SetOutfieldersToPursue(launchParams.fHitAngle);
    }

    /// <summary>Into a gap and off the wall: the angle snaps to a gap and the rebound rotation is set.</summary>
    public void DetermineHitBallPhysics_TripleOrDouble(LaunchBallParams launchParams)
    {
        float a = launchParams.fHitAngle;
        // The upper bounds are exclusive: 29 snaps to 12, while 30 and 40 both snap to 37 with a
        // turn of 20 degrees. The turn changes sign at 45, mirroring the two sides of the field.
        // Angles on or outside the lines are kept.
        if (a > 0f && a < 90f)
        {
            (float angle, float turn) = a < 30f ? (12f, 40f) : a < 45f ? (37f, 20f) : a < 60f ? (52f, -20f) : (77f, -40f);
            launchParams.fHitAngle = angle;
            FieldingManager.angleDouble = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn * MathfEx.Deg2Rad);
        }

        launchParams.fDistance = Random.Range(72f, 75f);
        launchParams.fHeight = 0f;
        launchParams.fTime = launchParams.fDistance / Random.Range(95f, 120f);
        // Uses the snapped angle, so the outfielders chase the ball where it will really go.
        SetOutfieldersToPursue(launchParams.fHitAngle);
    }

    /// <summary>A single through the infield (grounder) or over it (liner), picked up by an outfielder.</summary>
    public void DetermineHitBallPhysics_Single(LaunchBallParams launchParams)
    {
        bool grounder = Random.Value() < 0.5f;
        float speed = grounder ? 140f : 80f;
        // The grounder's target is a near point where it meets the ground, reached fast: 10.5
        // units at 140 take 0.075. The liner's is in the shallow outfield: 44 units at 80 take
        // 0.55.
        launchParams.fDistance = grounder ? Random.Range(7f, 12f) : Random.Range(43f, 45f);
        launchParams.fHeight = 0f;
        launchParams.fTime = launchParams.fDistance / speed;
        float a = launchParams.fHitAngle;
        int outfielder = FindNearestLegalFielderForHitAngle(a, false, false, true);
        SetGrounderFielder(outfielder);
        if (a > 0f && a < 90f)
        {
            SlowDownForLateFielder(launchParams, outfielder, speed);
        }

        FieldingManager.SetSingleTypeIsGrounder(false);
        // The flags now ask for an infielder, where the earlier call asked for an outfielder. He
        // only pretends to go for the ball.
        int feinter = FindNearestLegalFielderForHitAngle(a, false, true, false);
        FieldingManager.SetFielderDirectionForInfielderFeigningCatch(av3InitialLocationOfFielders[feinter]);
        FieldingManager.SetInfielderToFeignAtOutfieldSingle(feinter, 1.0f);
        if (grounder)
        {
            // Steered last, after both fielders were picked from the drawn angle. Without it a
            // grounder could run straight through the infielder.
            launchParams.fHitAngle = SteerPastInfielder(a, afAngleFromHomeToFielders[feinter]);
        }
    }

    /// <summary>A pop-up: 7 to 13 units out, 3.5 high; fielders wait for it to come down.</summary>
    public void DetermineHitBallPhysics_PopoutFoulout(LaunchBallParams launchParams)
    {
        launchParams.fDistance = Random.Range(7f, 13f);
        launchParams.fHeight = 3.5f;
        // Drawn directly instead of from a speed. The resulting speed is only about 7 to 19, far
        // below the 80 and more of the fly recipes, so the ball hangs.
        launchParams.fTime = Random.Range(0.7f, 1f);
        bBallPopOut = true;
    }

    /// <summary>A liner straight at the nearest infielder, slow enough for him to reach.</summary>
    public void DetermineHitBallPhysics_Lineout(LaunchBallParams launchParams)
    {
        int f = FindNearestLegalFielderForHitAngle(launchParams.fHitAngle, false, true, false);
        float a = afAngleFromHomeToFielders[f];
        float distance = afDistanceFromHomeToFielders[f];
        // The ball is turned to the fielder, not the fielder to the ball, so the drawn angle only
        // decides who catches it.
        launchParams.fHitAngle = a;
        launchParams.fDistance = Random.Range(distance - 0.5f, distance + 0.5f);
        launchParams.fHeight = 2f;
        float t = launchParams.fDistance / 90f;
        if (a > -1f && a < 91f)
        {
            Vector3 spot = Direction(a) * launchParams.fDistance + new Vector3(0f, 2f, 0f);
            // The longer time wins. At 27 units the ball needs 0.3; if the fielder needs 0.45, the
            // time becomes 0.45 and the speed drops from 90 to 60. The spot's height of 2 must
            // match fHeight.
            t = Math.Max(t, GetRoughMinimumTimeNeededForFielderToGetToSpot(f, spot, true));
        }

        launchParams.fTime = t;
    }

    /// <summary>A deep fly, just short of the wall, so that a runner on third can tag up.</summary>
    public void DetermineHitBallPhysics_FlyOutRunnerOnThirdTags(LaunchBallParams launchParams)
    {
        // Must come before the wall lookup, because the distance to the wall depends on the final
        // angle.
        launchParams.fHitAngle = KeepFlyOffTheLines(launchParams.fHitAngle);
        Vector3 wall = Field?.GetWallPosAndHeight(launchParams.fHitAngle) ?? FieldingManager.WallMissPoint;
        // Horizontal distance to the wall less 2.25%, so the ball stays in the park. A wall 80
        // units away gives 78.2 and a target from 68.2 to 78.2. With no Field, WallMissPoint
        // stands in for the wall.
        float w = 0.9775f * MathF.Sqrt(wall.X * wall.X + wall.Z * wall.Z);
        launchParams.fDistance = Random.Range(w - 10f, w);
        launchParams.fHeight = 2f;
        launchParams.fTime = launchParams.fDistance / Random.Range(80f, 90f);
    }

    /// <summary>A routine fly, 60 to 70 units out.</summary>
    public void DetermineHitBallPhysics_FlyOut(LaunchBallParams launchParams)
    {
        launchParams.fHitAngle = KeepFlyOffTheLines(launchParams.fHitAngle);
        // A fixed range that does not ask for the wall, giving times from about 0.67 to 0.875.
        launchParams.fDistance = Random.Range(60f, 70f);
        launchParams.fHeight = 2f;
        launchParams.fTime = launchParams.fDistance / Random.Range(80f, 90f);
    }

    private static void SetBunt(IFieldCamera? camera)
    {
        if (camera != null)
        {
            camera.bBunt = true;
        }
    }

    private void SetOutfieldersToPursue(float a)
    {
        int primary = FindNearestLegalFielderForHitAngle(a, false, false, true);
        // Keeps the two chasers different. The centre fielder backs up a corner outfielder; when
        // he is the primary himself, the left fielder helps above 45 degrees and the right fielder
        // otherwise.
        int secondary = primary != CenterFielder ? CenterFielder : a > 45f ? LeftFielder : RightFielder;
        FieldingManager.SetFielderToPursueHomeRunOrExtraBaseHit(primary);
        FieldingManager.SetSecondaryFielderToPursueHomeRunOrExtraBaseHit(secondary);
    }

    /// <summary>
    /// Foul angles are pulled into fair ground too: -3 becomes 10 to 15 and 83 becomes 75 to 80,
    /// while 7 stays 7.
    /// </summary>
    private float KeepFlyOffTheLines(float a) =>
        a < 5f ? Random.Range(10, 15) : a > 80f ? Random.Range(75, 80) : a;

    /// <summary>
    /// Pushes a fair ball to the edge of a 10-degree gap on the side it already leans to. With the
    /// infielder at 30, 34 becomes 40, 23 becomes 20 and 45 stays. Balls on or outside a line go to
    /// a fixed 5 degrees foul.
    /// </summary>
    private static float SteerPastInfielder(float a, float infielder)
    {
        if (a <= 0f)
        {
            return -5f;
        }

        if (a >= 90f)
        {
            return 95f;
        }

        if (a > infielder && a < infielder + 10f)
        {
            return infielder + 10f;
        }

        return a > infielder - 10f && a < infielder ? infielder - 10f : a;
    }

    /// <summary>
    /// Unit vector on the ground: 0 degrees points along +X, the first-base line, and 90 along +Z.
    /// Multiply by a distance to get a spot.
    /// </summary>
    private static Vector3 Direction(float a) =>
        new(MathF.Cos(a * MathfEx.Deg2Rad), 0f, MathF.Sin(a * MathfEx.Deg2Rad));
}
