using Pralix.Saves;

namespace Pralix.Match;

/// <summary>
/// The batted ball in the air: waits for a catch on the fly, or for the landing, where a fair or foul grounder
/// may be overridden; a ball that can only end in a catch keeps waiting for it.
/// </summary>
public sealed class HitInAirState : MatchState
{
    public HitInAirState()
        : base(StateID.HitInAirState)
    {
    }

    public override void DoBeforeEntering()
    {
        if (UserBats)
        {
            Hud?.ShowDialogMidText("Great!");
        }

        Hud?.ShowBoxInHit(false);
        Gameplay?.ShowBaseRun();
        if (!UserBats)
        {
            Camera?.SetHit();
        }

        Gameplay?.StartHitBall();
    }

    public override void Reason()
    {
        if (Gameplay is not { } gameplay || Field is not { } field || field.Ball is not { } ball || Sim is not { } sim)
        {
            return;
        }

        if (gameplay.bBallFieldedOrCaught)
        {
            gameplay.bBallFieldedOrCaught = false;
            field.LetRunnersKnowThatHitBallWasCaughtOnTheFly();
            Ask(Transition.CaughtOnFly);
            return;
        }

        if (!ball.HasLanded() || EndsWithACatch(sim.hitResult))
        {
            return;
        }

        bool fair = ball.IsLandingPositionFair();
        if ((fair && sim.ShouldWeOverrideAFairLandingSpotOnAGrounder(ball))
            || (!fair && !sim.ShouldWeOverrideAFoulLandingSpotOnAGrounder(ball)))
        {
            field.StopAllFieldersImmediately();
            sim.ForceHitResultToFoul();
        }

        Ask(Transition.HitLand);
    }

    /// <summary>Whether a result can only end with the ball caught.</summary>
    public static bool EndsWithACatch(EHitResult result) => result is EHitResult.Popout or EHitResult.Lineout
        or EHitResult.FlyOutRunnerOnThirdTags or EHitResult.FlyOut or EHitResult.BuntPopout;
}
