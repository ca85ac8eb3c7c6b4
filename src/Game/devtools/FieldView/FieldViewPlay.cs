using System.Numerics;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Match;
using Pralix.Saves;
using Pralix.Sim;

namespace Pralix.DevTools;

/// <summary>
/// Plays one batted ball in the field view: after a moment at the plate the ball is hit (a fly to centre field or
/// a grounder to the shortstop), the ball camera follows it, and the match flow's part is played by reading the
/// fielders' flags each frame and calling the fielding manager's follow-ups, as the match states do.
/// </summary>
public sealed class FieldViewPlay : Behaviour, IUpdatable
{
    /// <summary>Seconds at the plate before the ball is hit.</summary>
    public const float HitTime = 0.5f;

    public FieldViewShot shot;
    public MatchStage? stage;

    private float clock;
    private bool hit;
    private bool landedTold;

    public void Update()
    {
        clock += Time.DeltaTime;
        FieldingManager? field = FieldingManager.instance;
        GameplayManager? gameplay = GameplayManager.Instance;
        if (field == null || gameplay == null || stage == null)
        {
            return;
        }

        if (!hit && clock >= HitTime)
        {
            hit = true;
            Hit(field);
        }

        if (hit)
        {
            Follow(field, gameplay);
        }
    }

    private void Hit(FieldingManager field)
    {
        Ball ball = stage!.Ball;

        // The fielders' follow-ups ask the simulator what the at-bat came to (a grounder is thrown to first only
        // on a ground out), so the view decides it as the simulator would have.
        if (BaseballSim.instance is { } sim)
        {
            sim.hitResult = shot == FieldViewShot.Outfield ? EHitResult.FlyOut : EHitResult.GroundOutRunnersAdvance;
        }

        field.Pitcher?.ReleaseBall();
        if (shot == FieldViewShot.Outfield)
        {
            field.LaunchBallAfterHit(new Vector3(0f, 1f, 0f), new Vector3(50f, 0f, 56f), 19f, 0f, out _);
            int catcher = field.DeterminePositionWhoShouldCatchFlyBallOrPopup();
            field.defendingPlayers[catcher].CatchBall(ball);
            field.defendingPlayers[field.DetermineSecondaryOutfieldPositionWhoShouldCatchFlyBall(catcher)].SetUpRelayMan(ball, false, false);
            field.Batter?.AddQueueBatterFlyOut();
            field.FirstBaseRunner?.AddQueueRunnerGoHalf(2);
        }
        else
        {
            var to = new Vector3(MathF.Cos(60f * MathfEx.Deg2Rad) * 12f, 0f, MathF.Sin(60f * MathfEx.Deg2Rad) * 12f);
            field.LaunchBallAfterHit(new Vector3(0f, 1f, 0f), to, 24f, 0f, out _);
            const int shortstop = (int)FieldingManager.DefensePosition.Shortstop;
            Player fielder = field.defendingPlayers[shortstop];
            FieldingManager.SetFielderForGroundBall(shortstop);
            FieldingManager.SetFielderDirectionForHardGrounder(fielder.GetCurrentLocation());
            fielder.FieldHardGrounder(ball);
            field.CoverAllBases((int)FieldingManager.DefensePosition.Shortstop, true);
            field.Batter?.QueueDelayUntilSwingEnd();
            field.Batter?.QueueBatterRunToBaseALittleSlowerThanNormal();
        }

        ball.SetTrailRender(true);
        Vector3 flat = shot == FieldViewShot.Outfield ? new Vector3(50f, 0f, 56f) : new Vector3(6f, 0f, 10.4f);
        float angle = MathF.Atan2(flat.Z, flat.X) * MathfEx.Rad2Deg;
        stage.Cameras.FollowBallWithCameraRotating(ball, field.GetWallPosAndHeight(angle), angle, true);
    }

    private void Follow(FieldingManager field, GameplayManager gameplay)
    {
        Ball ball = stage!.Ball;
        if (gameplay.bBallErrored)
        {
            Runner.bBallDroppedIn = true;
            gameplay.bBallErrored = false;
            field.RestartFieldersAfteError(gameplay.iFieldingPlayerWithBall);
        }

        if (!landedTold && ball.HasLanded())
        {
            landedTold = true;
            field.LetRunnersKnowThatHitBallLanded();
        }

        if (gameplay.bBallFieldedOrCaught)
        {
            gameplay.bBallFieldedOrCaught = false;
            int fielder = gameplay.iFieldingPlayerWithBall;
            if (!ball.HasLanded() && !Runner.bBallDroppedIn)
            {
                field.LetRunnersKnowThatHitBallWasCaughtOnTheFly();
            }
            else if (fielder <= (int)FieldingManager.DefensePosition.Shortstop)
            {
                field.StartFieldersAfterGrounderFielded(fielder);
            }
        }

        if (gameplay.bFielderTouchingBaseWithBall)
        {
            gameplay.bFielderTouchingBaseWithBall = false;
            field.RestartFieldersWhenBallAtBase(gameplay.iBaseTouchedByFielder, gameplay.iFieldingPlayerWithBall);
        }
    }
}
