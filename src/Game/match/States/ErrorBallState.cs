using Pralix.Field;

namespace Pralix.Match;

/// <summary>A fielder misplayed the ball: he goes after it, and the play ends a second after it is fielded.</summary>
public sealed class ErrorBallState : MatchState
{
    public ErrorBallState()
        : base(StateID.ErrorBall)
    {
    }

    public override void DoBeforeEntering()
    {
        CrowdForRunningPlay();
        Runner.bBallDroppedIn = true;
        if (Gameplay is { } gameplay)
        {
            gameplay.bBallErrored = false;
            Field?.RestartFieldersAfteError(gameplay.iFieldingPlayerWithBall);
        }
    }

    public override void Reason()
    {
        if (Gameplay is { bBallFieldedOrCaught: true } gameplay)
        {
            gameplay.bBallFieldedOrCaught = false;
            Control?.SetTransition(1f, Transition.ProcessFinish);
        }
    }
}
