namespace Pralix.Match;

/// <summary>The fielder at the base may throw on; the state waits for the next base touched with the ball.</summary>
public sealed class WatingFieldState : MatchState
{
    public WatingFieldState()
        : base(StateID.WatingField)
    {
    }

    public override void DoBeforeEntering()
    {
        if (Gameplay is { } gameplay)
        {
            Field?.RestartFieldersWhenBallAtBase(gameplay.iBaseTouchedByFielder, gameplay.iFieldingPlayerWithBall);
        }
    }

    public override void Reason()
    {
        if (Gameplay is { bFielderTouchingBaseWithBall: true } gameplay)
        {
            gameplay.bFielderTouchingBaseWithBall = false;
            Ask(Transition.HitInfield);
        }
    }
}
