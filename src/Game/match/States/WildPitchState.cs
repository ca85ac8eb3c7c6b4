using Pralix.Saves;

namespace Pralix.Match;

/// <summary>A wild pitch or a passed ball: the runners move up, and the play ends 3 s later.</summary>
public sealed class WildPitchState : MatchState
{
    public WildPitchState()
        : base(StateID.WildPitch)
    {
    }

    public override void DoBeforeEntering()
    {
        CrowdForRunningPlay();
        Hud?.HideSpeedAndBox();
        Hud?.ShowText(Result == EHitResult.WildPitch ? "Wild Pitch!" : "Passed Ball!", -1);
        Gameplay?.UpdateStatesAfterWildPitchOrPassedBall();
        Control?.SetTransition(3f, Transition.ProcessFinish);
    }
}
