namespace Pralix.Match;

/// <summary>A fielder touches a base with the ball: the play is over, or the fielders go on throwing.</summary>
public sealed class BaseWithBallState : MatchState
{
    public BaseWithBallState()
        : base(StateID.BaseWithBall)
    {
    }

    public override void Reason()
    {
        int touched = Gameplay?.iBaseTouchedByFielder ?? -1;
        Ask(Sim?.IsPlayOverWhenBallAtBase(touched) != false ? Transition.ProcessFinish : Transition.WatingInfield);
    }
}
