namespace Pralix.Match;

/// <summary>
/// Starts the pitch: the computer's pitch when the user bats (the decisions first), the pitch choice when the
/// user pitches (the decisions once the user has thrown).
/// </summary>
public sealed class ThrowBallState : MatchState
{
    public ThrowBallState()
        : base(StateID.ThrowBallState)
    {
    }

    public override void DoBeforeEntering()
    {
        if (Gameplay is not { } gameplay)
        {
            return;
        }

        if (UserBats)
        {
            // The guided game's second pitch, the first the player times alone, waits while the HUD explains the
            // swing and the strike zone.
            if (IsTutorial && Game?.PitchingTeam.pitchesNum == 1)
            {
                Hud?.ShowBatBall();
            }

            gameplay.BeforeThrowBall();
            gameplay.StartPrePitchInHit();
        }
        else
        {
            gameplay.StartPrePitchInThrow();
        }
    }

    public override void Reason()
    {
        if (Gameplay is { } gameplay && (UserBats || !gameplay.isStartInThrow))
        {
            Ask(Transition.BallInAir);
        }
    }

    public override void DoBeforeLeaving()
    {
        if (!UserBats)
        {
            Gameplay?.BeforeThrowBall();
        }
    }
}
