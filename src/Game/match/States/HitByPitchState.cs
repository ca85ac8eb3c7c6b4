namespace Pralix.Match;

/// <summary>The batter was hit by the pitch: he takes first, and the play ends 3 s later.</summary>
public sealed class HitByPitchState : MatchState
{
    public HitByPitchState()
        : base(StateID.HitByPitch)
    {
    }

    public override void DoBeforeEntering()
    {
        CrowdForRunningPlay();
        Gameplay?.StartHitByPitch();
        Control?.SetTransition(3f, Transition.ProcessFinish);
    }
}
