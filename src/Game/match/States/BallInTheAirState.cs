using System.Numerics;
using Pralix.Engine;
using Pralix.Field;
using Pralix.Saves;

namespace Pralix.Match;

/// <summary>
/// Watches the pitch on its way: the computer's swing and the catcher's catch when the user pitches, the steal,
/// the pick-off, contact, the batter backing away or being hit; it ends the pitch on the first of these that asks
/// for a transition, or when the pitch has passed.
/// </summary>
public sealed class BallInTheAirState : MatchState
{
    private const float PitchSeconds = 3f;
    private const float StealStartsBelow = 2.4f;
    private const float StealDecidedBelow = 0.1f;
    private const float TestHitBelow = 0.7f;

    /// <summary>Seconds left before the pitch counts as past.</summary>
    public float time;

    /// <summary>The computer's swing has been taken for this pitch.</summary>
    public bool bHitInThrow;

    /// <summary>The catcher's catch has been started for this pitch.</summary>
    public bool bCatchThrow;

    /// <summary>The ball's last ground position (x, z).</summary>
    public Vector2 v2BallPos;

    /// <summary>Where the catcher takes the pitch.</summary>
    public Vector2 v2Base = new(-2f, -2f);

    /// <summary>The tutorial's tap hint has been shown.</summary>
    public bool showTapHit;

    private bool stealStarted;

    public BallInTheAirState()
        : base(StateID.BallInTheAirState)
    {
    }

    public override void DoBeforeEntering()
    {
        showTapHit = false;
        stealStarted = false;
        time = PitchSeconds;
        if (UserBats)
        {
            if (Hud is { } hud)
            {
                hud.isInAir = true;
            }

            return;
        }

        bHitInThrow = false;
        bCatchThrow = false;
        if (Gameplay?.didHit == true)
        {
            Field?.Ball?.SetTrailRender(true);
        }
    }

    public override void Act()
    {
        if (UserBats || Gameplay is not { } gameplay || Field?.Ball is not { } ball)
        {
            return;
        }

        Vector3 at = ball.CurrentPosition();
        v2BallPos = new Vector2(at.X, at.Z);
        if (v2BallPos.Length() < 3f && !bHitInThrow)
        {
            bHitInThrow = true;
            gameplay.HitInThrow();
        }

        if (!gameplay.didHit && Vector2.Distance(v2BallPos, v2Base) < 3f && !bCatchThrow)
        {
            bCatchThrow = true;
            gameplay.CatcherCatchBall();
        }
    }

    public override void Reason()
    {
        if (Gameplay is not { } gameplay)
        {
            return;
        }

        ShowTutorialTapHint();
        if (gameplay.IsStealing && Steal())
        {
            return;
        }

        if (gameplay.IsPickOff)
        {
            Ask(Transition.HitLose);
            return;
        }

        if (gameplay.didHit && gameplay.fDidHitTime <= 0f)
        {
            Ask(Transition.HitBall);
            return;
        }

        BackAwayOrTakeThePitch(gameplay);
        if (gameplay.DidHitByPitch())
        {
            Ask(Transition.HitByPitch);
            return;
        }

        float next = time - Time.DeltaTime;
        if (Pralix.App.AppManager.instance?.testHit != null && time >= TestHitBelow && next < TestHitBelow)
        {
            gameplay.TestHit();
        }

        time = next;
        if (time < 0f)
        {
            Ask(Transition.HitLose);
        }
    }

    public override void DoBeforeLeaving()
    {
        if (Hud is { } hud)
        {
            hud.isInAir = false;
        }
    }

    // The runner goes 0.6 s into the pitch; the throw decides it 0.1 s before the pitch is over.
    private bool Steal()
    {
        float next = time - Time.DeltaTime;
        if (!stealStarted && time > StealStartsBelow && next < StealStartsBelow)
        {
            stealStarted = true;
            Field?.StartBaserunnerOnSteal(Result == EHitResult.SafeOnSteal);
        }

        if (time >= StealDecidedBelow)
        {
            return false;
        }

        if (!UserBats)
        {
            Camera?.SetHit();
        }

        Field?.HaveCatcherThrowBallOnStealAttempt();
        Ask(Transition.HitLose);
        return true;
    }

    private void ShowTutorialTapHint()
    {
        if (!IsTutorial || !UserBats || showTapHit || Game?.PitchingTeam.pitchesNum != 1 || Field?.Ball is not { } ball)
        {
            return;
        }

        Vector3 at = ball.CurrentPosition();
        if (new Vector2(at.X, at.Z).Length() < 4f)
        {
            showTapHit = true;
            Hud?.ShowTapHit();
        }
    }

    private static void BackAwayOrTakeThePitch(GameplayManager gameplay)
    {
        Batter? batter = Field?.Batter;
        Pitcher? pitcher = Field?.Pitcher;
        if (gameplay.IsBackAway() && batter != null && pitcher != null)
        {
            bool inside = batter.handedness == Data.EHandedness.Right ? pitcher.fHorizontalTarget < 1f : pitcher.fHorizontalTarget > 3f;
            if (inside)
            {
                gameplay.didBackAway = true;
                batter.CrossfadeAnimation(AnimationName.backAway, 0.2f);
            }
        }

        if (gameplay.IsHitByPitch())
        {
            gameplay.didHitByPitch = true;
            batter?.CrossfadeAnimation(AnimationName.hitByPitch, 0.2f);
        }
    }
}
